using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Game.Sdk.Ads;

namespace Quorvex.Game.Sdk.ADFix;

/// <summary>
/// Keeps a stretched rectangle clear of the banner: while the banner shows, the rectangle gives up the banner's
/// height at its bottom, so whatever it holds stays tappable. Every anchor follows every show and removal.
/// </summary>
public sealed class AdAutoAnchor : Component
{
    /// <summary>Whether the banner is up, for the whole run.</summary>
    public static bool s_BannerIsShow;

    /// <summary>The width, in canvas units, that the banner's pixel height is measured against.</summary>
    public const float ReferenceWidth = 768f;

    bool subscribed;

    RectTransform Rect => Node.Get<RectTransform>() ?? throw new InvalidOperationException(Node.Name + " has no rectangle to anchor.");

    protected override void OnStart()
    {
        var plugin = PluginManager.Instance;
        // The banner may have come while no anchor was listening: the facade knows whether it is up.
        s_BannerIsShow = plugin.CheckAdIsShowed(AdType.AdTypeBannerAds);
        plugin.OnAdsShowHandler += OnAdsShowHandler;
        plugin.OnAdsRemoveHandler += OnAdsRemoveHandler;
        subscribed = true;
        Layout();
    }

    protected override void OnDestroy()
    {
        if (!subscribed || World.Current != World || World.IsDisposed) return;
        var plugin = PluginManager.Instance;
        plugin.OnAdsShowHandler -= OnAdsShowHandler;
        plugin.OnAdsRemoveHandler -= OnAdsRemoveHandler;
        subscribed = false;
    }

    public void OnAdsShowHandler(AdType kind)
    {
        if (kind != AdType.AdTypeBannerAds) return;
        s_BannerIsShow = true;
        Layout();
    }

    public void OnAdsRemoveHandler(AdType kind)
    {
        if (kind != AdType.AdTypeBannerAds) return;
        s_BannerIsShow = false;
        Layout();
    }

    /// <summary>A fixed strip, to lay a screen out for the banner without one.</summary>
    public void OnAdsShowHandlerTest(AdType kind)
    {
        if (kind == AdType.AdTypeBannerAds) Rect.SizeDelta = new Vector2(0, -50);
    }

    /// <summary>The banner's height converted to the reference width, or nothing while it is down.</summary>
    public static float BannerHeight(float bannerPixels, float screenWidth) => bannerPixels / (screenWidth / ReferenceWidth);

    void Layout()
    {
        if (!s_BannerIsShow)
        {
            Rect.SizeDelta = Vector2.Zero;
            return;
        }
        var (width, height) = PluginManager.Instance.adsPlugin.GetBannerSize();
        Rect.SizeDelta = new Vector2(0, -BannerHeight(height, World.Screen.Width));
        Log.Info("Banner size is :" + width + "X" + height);
    }
}
