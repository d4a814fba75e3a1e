using Quorvex.Engine.Core;
using Quorvex.Game.Sdk;
using Quorvex.Game.Sdk.Ads;

namespace Quorvex.Game.Framework.Launch;

/// <summary>Tells analytics which screen the player is on, once per change of screen.</summary>
public sealed class ModuleManager : Component
{
    public const string ObjectName = "[ModuleManager]";

    static ModuleManager? m_instance;

    /// <summary>The module last reported; kept for the whole run.</summary>
    public string _currentModuleName = "";

    public static ModuleManager Instance
    {
        get
        {
            if (m_instance is { IsAlive: true } live && live.Node.World == World.Current) return live;
            var world = World.Current ?? throw new InvalidOperationException("The module tracker needs a running world.");
            var node = new Node(ObjectName);
            var made = node.Add<ModuleManager>();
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
        World.Scenes.KeepAcrossScenes(Node);
    }

    protected override void OnDestroy()
    {
        if (m_instance == this) m_instance = null;
    }

    /// <summary>Reports a screen when it differs from the last one; with <paramref name="isShowAd"/> it may also ask for an interstitial.</summary>
    public bool EnterModule(string? moduleName, bool isShowAd = false)
    {
        if ((moduleName ?? "") == _currentModuleName) return false;
        _currentModuleName = moduleName ?? "";
        var plugin = PluginManager.Instance;
        plugin.analyticsPlugin.SendScreenEvent(_currentModuleName);
        if (!isShowAd) return false;
        return World.Scenes.Active.BuildIndex >= plugin.showBannerSceneIdx
            && plugin.adsPlugin.ShowAd((int)AdType.AdTypeInterstitialAds);
    }
}
