using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Game.Sdk;
using Quorvex.Game.Sdk.Ads;

namespace Quorvex.Game.Framework.Layout;

/// <summary>
/// For scene pictures whose figures stand at the very foot of the stage: while the phone's banner shows, the node
/// rises by the banner's height, so feet, slippers and the dog show above the strip instead of under it, and its
/// top gives up as much. Nothing is squeezed, only its height moves (it may slide sideways meanwhile); off a phone
/// it does nothing.
/// </summary>
public sealed class LiftAboveBanner : Component
{
    float restY;
    bool onPhone;

    protected override void OnStart()
    {
        restY = Node.LocalPosition.Y;
        onPhone = SdkPlatform.IsPhone;
    }

    protected override void OnUpdate()
    {
        if (!onPhone || Camera.Main(World) is not { } camera) return;
        var y = restY + BannerUnits(camera);
        if (Node.LocalPosition.Y != y) Node.LocalPosition = Node.LocalPosition with { Y = y };
    }

    /// <summary>The banner's height in world units through the camera, or none while it is down.</summary>
    static float BannerUnits(Camera camera)
    {
        var plugin = PluginManager.Instance;
        if (!plugin.CheckAdIsShowed(AdType.AdTypeBannerAds)) return 0f;
        var pixels = plugin.adsPlugin.GetBannerSize().Height;
        return camera.ScreenToWorld(new Vector2(0, pixels)).Y - camera.ScreenToWorld(Vector2.Zero).Y;
    }
}
