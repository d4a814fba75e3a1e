using Quorvex.Engine.Interface;
using Quorvex.Game.Framework;
using Asset = Quorvex.Game.Framework.Pages.BasePageManager.Asset;

namespace Quorvex.Game.Sdk.Rate;

/// <summary>Where the rate-us popups' pictures are and how they are put on their images.</summary>
internal static class RatePictures
{
    public const string Folder = "/comm/rate/";
    public const string Bg = Folder + "RateBg.png", Bg2 = Folder + "RateBg2.png", Rate = Folder + "BtnRate.png",
        Why = Folder + "BtnWhy.png", NotNow = Folder + "BtnNotNow.png", Close = Folder + "BtnClose.png";

    /// <summary>The preload records of one popup: the path below the project root, without its leading slash.</summary>
    public static Asset[] Records(params string[] paths) => [.. paths.Select(p => new Asset(p.TrimStart('/')))];

    public static void Put(Framework.Popups.BasePopUp popup, Image? image, string path)
    {
        if (image is not null && popup.loadedSprite.TryGetValue(ProjectCode.S_ProjectCode + path, out var sprite)) image.Sprite = sprite;
    }
}
