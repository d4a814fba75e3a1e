using System.Numerics;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Routines;
using Quorvex.Game.Framework.Pages;
using Quorvex.Game.Framework.Resources;

namespace Quorvex.Game.Framework.Loading;

public sealed partial class Loading
{
    /// <summary>Which child of the bag group shows each of bag1 to bag6: the middle pair is crossed over.</summary>
    static readonly int[] BagChildren = [0, 1, 3, 2, 4, 5];

    void RequestPictures()
    {
        var res = ResManager.Instance;
        for (var i = 0; i < BagChildren.Length; i++)
        {
            var image = BagImage(BagChildren[i]);
            res.LoadSpriteFromStreamingAsset($"{ProjectCode.S_ProjectCode}/Loading/bag{i + 1}.png", s => Show(image, s),
                new Vector2(0.5f), isAsyncInIOS: false);
        }
        res.LoadSpriteFromStreamingAsset($"{ProjectCode.S_ProjectCode}/Loading/bg.png", s => Show(bag_bg, s),
            new Vector2(0.5f), isAsyncInIOS: false);
    }

    Image? BagImage(int child) =>
        bag_group is { } group && child < group.ChildCount ? group.GetChild(child).Get<Image>() : null;

    static void Show(Image? image, Sprite sprite)
    {
        if (image is { IsAlive: true }) image.Sprite = sprite;
    }

    /// <summary>A streaming texture for the screen, clamped and named after its url; a missing one is handed on as null.</summary>
    public IEnumerator<IWait?> LoadTexture(string url, Action<Texture?> callBack) => PictureLoads.Texture(url, callBack);

    /// <summary>The home page's picture as the background of an ordinary loading, still clear until it fades in.</summary>
    void ShowHomePicture(Texture? texture)
    {
        if (texture is null || m_Bg is not { IsAlive: true } bg) return;
        bg.Sprite = Sprite.Whole(texture, new Vector2(0.5f));
        bg.Color = new Color(1, 1, 1, 0);
    }
}
