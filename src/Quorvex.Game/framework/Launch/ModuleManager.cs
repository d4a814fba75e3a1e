using Quorvex.Engine.Core;
using Quorvex.Game.Framework.Utilities;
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

    public static ModuleManager Instance => SingleInstance.Get(m_instance, ObjectName);

    protected override void OnCreate()
    {
        if (!SingleInstance.Claim(this, ref m_instance)) return;
    }

    protected override void OnDestroy() => SingleInstance.Release(this, ref m_instance);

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
