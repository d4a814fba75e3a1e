using System.Globalization;
using Quorvex.Engine.Core;
using Quorvex.Engine.Platform;
using Quorvex.Engine.Routines;
using Quorvex.Game.Framework.Utilities;
using Quorvex.Game.Sdk.Ads;
using Quorvex.Game.Sdk.Bridge;

namespace Quorvex.Game.Sdk;

/// <summary>
/// The one way from the game to the publisher's SDK: it makes the service facades, hears the SDK's answers
/// as messages to "[PluginManager]", and turns them into callbacks and events. It lives for the whole run.
/// </summary>
public sealed partial class PluginManager : Component
{
    public const string ObjectName = "[PluginManager]";

    static PluginManager? m_instance;

    public bool supportLocalization;
    /// <summary>The alert texts, as key=value lines; either may be unset.</summary>
    public string? english, chinese;
    public Dictionary<string, string> _localization = [];
    public string _currentLang = "";
    public bool autoShowBanner = true;
    /// <summary>The lowest scene build index at which the banner and the resume and module ads may show.</summary>
    public int showBannerSceneIdx = 1;

    /// <summary>The live instance, made on a new persistent object when there is none.</summary>
    public static PluginManager Instance => SingleInstance.Get(m_instance, ObjectName);

    protected override void OnCreate()
    {
        if (!SingleInstance.Claim(this, ref m_instance)) return;
        Node.Name = ObjectName;
        if (autoShowBanner) StartRoutine(CheckIfBannerCanShow());
        // The Java side must learn where to answer before anything is asked.
        if (SdkPlatform.IsPhone) _ = internalSDk;
        SetEnglishCulture();
    }

    protected override void OnDestroy()
    {
        if (m_instance == this) m_instance = null;
    }

    /// <summary>Asks once for the banner, in the first scene whose build index reaches the threshold in force.</summary>
    IEnumerator<IWait?> CheckIfBannerCanShow()
    {
        while (World.Scenes.Active.BuildIndex < showBannerSceneIdx) yield return Wait.Seconds(0.5f);
        adsPlugin.ShowAd((int)AdType.AdTypeBannerAds);
    }

    static void SetEnglishCulture()
    {
        // With invariant globalization there is no "en" to make, and the invariant culture formats as it would.
        CultureInfo culture;
        try
        {
            culture = CultureInfo.GetCultureInfo("en");
        }
        catch (CultureNotFoundException)
        {
            culture = CultureInfo.InvariantCulture;
        }
        CultureInfo.DefaultThreadCurrentCulture = culture;
        CultureInfo.DefaultThreadCurrentUICulture = culture;
    }

    /// <summary>Whether the internet can be reached at all.</summary>
    public static bool netAvailable => Platform?.InternetReachable ?? false;

    /// <summary>Whether the internet is reached over a local network rather than the carrier's; the host knows only one way.</summary>
    public static bool isWifi => Platform?.InternetReachable ?? false;

    static PlatformInfo? Platform => World.Current?.Service<PlatformInfo>();

    /// <summary>Closes the application through the host activity.</summary>
    public void QuitGame()
    {
        if (!SdkPlatform.IsPhone) return;
        AndroidHelper.getObj()?.Call("quitGame");
    }
}
