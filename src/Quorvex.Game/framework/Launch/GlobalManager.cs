using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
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

    public static GlobalManager Instance
    {
        get
        {
            if (m_instance is { IsAlive: true } live && live.Node.World == World.Current) return live;
            var world = World.Current ?? throw new InvalidOperationException("The global manager needs a running world.");
            var node = new Node(ObjectName);
            var made = node.Add<GlobalManager>();
            world.Scenes.Persistent.Add(node);
            return made;
        }
    }

    protected override void OnCreate()
    {
        if (m_instance is { IsAlive: true } live && live != this && live.Node.World == World)
        {
            World.Destroy(Node);
            return;
        }
        m_instance = this;
        Node.Name = ObjectName;
        World.Scenes.KeepAcrossScenes(Node);
        Clock.TargetFrameRate = frameRate;
    }

    protected override void OnDestroy()
    {
        if (m_instance == this) m_instance = null;
    }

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
