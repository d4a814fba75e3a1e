using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Utilities;
using Quorvex.Game.Sdk;
using Quorvex.Game.Sdk.Ads;

namespace Quorvex.Game.Framework.Launch;

/// <summary>
/// Shows an interstitial when the app comes back to the foreground. No code makes it: it exists only where a
/// scene places it, and the first one placed stays for the run.
/// </summary>
public sealed class GlobalManager : Component
{
    public const string ObjectName = "[GlobalManager]";

    static GlobalManager? m_instance;

    public int frameRate = 60;
    public bool multiTouchEnabled;
    public bool resumeShowAd = true;
    public readonly EventList onAppResume = new(), onInterstitialWillShow = new();

    public static GlobalManager Instance => SingleInstance.Get(m_instance, ObjectName);

    protected override void OnCreate()
    {
        if (!SingleInstance.Claim(this, ref m_instance)) return;
        Node.Name = ObjectName;
        Clock.TargetFrameRate = frameRate;
    }

    protected override void OnDestroy() => SingleInstance.Release(this, ref m_instance);

    /// <summary>The Java side's message on every return to the foreground.</summary>
    public void OnApplicationWillEnterForeground()
    {
        onAppResume.Invoke();
        var plugin = PluginManager.Instance;
        if (!resumeShowAd || !plugin.CanShowAdOnResume()) return;
        if (World.Scenes.Active.BuildIndex < plugin.showBannerSceneIdx || plugin.CheckScreenAdIsShowed()) return;
        Log.Info("OnApplicationWillEnterForeground: will show interstitial.");
        if (plugin.adsPlugin.ShowAd((int)AdType.AdTypeInterstitialAds)) onInterstitialWillShow.Invoke();
    }
}
