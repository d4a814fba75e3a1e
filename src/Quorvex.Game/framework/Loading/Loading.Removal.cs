/*
 * Takes the loading screen down once the network flag is set and, on a launch, m_LoadTime has
 * reached LaunchSeconds. Without an ad, the block fades in, the content is destroyed behind it and
 * the block fades out again; with one, the fades are skipped and the routine waits until the ad is
 * gone or has timed out.
 */
using Quorvex.Engine.Core;
using Quorvex.Engine.Routines;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Utilities;
using Quorvex.Game.Sdk;
using Quorvex.Game.Sdk.Ads;

namespace Quorvex.Game.Framework.Loading;

public sealed partial class Loading
{
    bool listening;

    public IEnumerator<IWait?> RemoveAnim()
    {
        while (!m_NetworkIsOk) yield return Wait.EndOfFrame;
        // The count starts only at the network flag: if that comes from the 5 s timeout, the
        // launch stays up for about 5 + 8 = 13 s.
        if (isLaunchLoading)
            while (m_LoadTime < LaunchSeconds) yield return Wait.EndOfFrame;
        if (!m_ShowAd && block is not null) yield return block.Tween().Fade(1f, tweenTime);
        if (m_ShowAd)
        {
            var plugin = PluginManager.Instance;
            if (plugin.adsPlugin.ShowAd((int)AdType.AdTypeCrossPromoAds))
            {
                plugin.OnAdsWillRemoveHandler += OnInterstitialAdsAdsRemoved;
                plugin.OnAdsShowTimeoutHandler += OnAdFailedToShow;
                listening = true;
            }
            else m_InterstitialAdsIsShow = true;
        }
        else m_InterstitialAdsIsShow = true;
        while (!m_InterstitialAdsIsShow) yield return Wait.EndOfFrame;
        World.Destroy(content);
        // Cleared before OnRemoved, so a handler that calls Create gets a new loading instead of
        // this one.
        current = null;
        OnRemoved?.Invoke(this);
        if (!m_ShowAd && block is not null) yield return block.Tween().Fade(0f, tweenTime);
        World.Destroy(Node);
        InputUtil.isOnUI = false;
        if (m_canvasBlock is { IsAlive: true } canvasBlock) World.Destroy(canvasBlock.Node);
    }

    void OnInterstitialAdsAdsRemoved(AdType kind) => m_InterstitialAdsIsShow = true;

    /// <summary>An accepted ad that then could not show never says it went: the screen lets go all the same.</summary>
    void OnAdFailedToShow(AdType kind)
    {
        Clock.TimeScale = 1f;
        m_InterstitialAdsIsShow = true;
    }

    void StopListening()
    {
        // OnDestroy calls this for every loading, so the flag limits the unsubscribing to those
        // that subscribed.
        if (!listening) return;
        listening = false;
        var plugin = PluginManager.Instance;
        plugin.OnAdsWillRemoveHandler -= OnInterstitialAdsAdsRemoved;
        plugin.OnAdsShowTimeoutHandler -= OnAdFailedToShow;
    }
}
