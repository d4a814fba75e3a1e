using Quorvex.Engine.Audio;
using Quorvex.Engine.Core;
using Quorvex.Game.Sdk.Ads;
using Quorvex.Game.Sdk.Bridge;

namespace Quorvex.Game.Sdk;

public sealed partial class PluginManager
{
    public const string ShowingError = "INTERSTITIAL_SHOWING_ERROR";

    /// <summary>Which ad kinds are on screen, from their expand until their collapse or showing error.</summary>
    public readonly Dictionary<AdType, bool> m_adsShowedKV = [];

    public event Action<AdType>? OnAdsShowHandler, OnAdsRemoveHandler, OnAdsWillRemoveHandler, OnAdsShowTimeoutHandler;
    public event Action<AdType, string>? OnAdsShowWithAdIdHandler;

    public bool CheckAdIsShowed(AdType kind) => m_adsShowedKV.TryGetValue(kind, out var on) && on;

    /// <summary>Whether a full-screen ad (anything but the banner) is on screen.</summary>
    public bool CheckScreenAdIsShowed()
    {
        foreach (var (kind, on) in m_adsShowedKV)
            if (on && kind != AdType.AdTypeBannerAds) return true;
        return false;
    }

    public bool CanShowAdOnResume() => true;

    [JavaAnswer]
    public void OnAdsLoaded(string message) => Log.Info("PluginManager>>OnAdsLoaded: " + message);

    [JavaAnswer]
    public void OnAdsClicked(string message) { }

    [JavaAnswer]
    public void OnAdsExpanded(string message)
    {
        if (Read<AdClass>(message, nameof(OnAdsExpanded)) is not { } ad) return;
        var kind = (AdType)ad.ad_type;
        if (kind.IsFullScreen() && !CheckAdIsShowed(kind)) Audio.Paused = true;
        m_adsShowedKV[kind] = true;
        Guarded(nameof(OnAdsShowHandler), () =>
        {
            OnAdsShowHandler?.Invoke(kind);
            OnAdsShowWithAdIdHandler?.Invoke(kind, ad.ad_id ?? "");
        });
    }

    [JavaAnswer]
    public void OnAdsWillCollapse(string message)
    {
        Log.Info("PluginManager>>OnAdsWillCollapse: " + message);
        if (Read<AdClass>(message, nameof(OnAdsWillCollapse)) is not { } ad) return;
        var kind = (AdType)ad.ad_type;
        Guarded(nameof(OnAdsWillRemoveHandler), () => OnAdsWillRemoveHandler?.Invoke(kind));
    }

    [JavaAnswer]
    public void OnAdsCollapsed(string message)
    {
        Log.Info("PluginManager>>OnAdsCollapsed: " + message);
        if (Read<AdClass>(message, nameof(OnAdsCollapsed)) is not { } ad) return;
        var kind = (AdType)ad.ad_type;
        m_adsShowedKV[kind] = false;
        if (kind.IsFullScreen())
        {
            internalSDk.removeLoadingView();
            Audio.Paused = false;
            // The page that stopped the time may have gone while the ad showed (a scene change under it); the time
            // comes back with the ad all the same, or the loading screen it left behind would wait for ever.
            World.Clock.TimeScale = 1f;
        }
        Guarded(nameof(OnAdsWillRemoveHandler), () => OnAdsWillRemoveHandler?.Invoke(kind));
        Guarded(nameof(OnAdsRemoveHandler), () => OnAdsRemoveHandler?.Invoke(kind));
    }

    /// <summary>
    /// A full-screen ad that could not show gives back the sound and the game's time: nothing removes it later,
    /// so no one else would. Whoever waits on it hears the time-out event.
    /// </summary>
    [JavaAnswer]
    public void OnAdsFailed(string message)
    {
        Log.Info("PluginManager>>OnAdsFailed: " + message);
        if (Read<AdClass>(message, nameof(OnAdsFailed)) is not { } ad) return;
        if (string.IsNullOrEmpty(ad.error_msg)) return;
        var kind = (AdType)ad.ad_type;
        if (!kind.IsFullScreen() || ad.error_msg != ShowingError) return;
        Log.Info("PluginManager>>Ad Timeout: " + ShowingError);
        Audio.Paused = false;
        World.Clock.TimeScale = 1f;
        m_adsShowedKV[kind] = false;
        Guarded(nameof(OnAdsShowTimeoutHandler), () => OnAdsShowTimeoutHandler?.Invoke(kind));
    }

    AudioSystem Audio => World.System<AudioSystem>();

    /// <summary>Ad subscribers run in a guard: one that throws stops the rest of its block, and the game goes on.</summary>
    static void Guarded(string eventName, Action raise)
    {
        try
        {
            raise();
        }
        catch (Exception e)
        {
            Log.Error("PluginManager>>" + eventName + " 处理有异常:" + e.Message);
        }
    }
}
