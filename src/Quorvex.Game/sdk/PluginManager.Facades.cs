/*
 * Gives the game its service facades as lazy properties, with a few shortcut calls on top of them.
 * The first read of a property builds the facade, and for those that go through Named it also
 * hands over this node's name, which the SDK needs to address its answers. The name is handed over
 * only at that first read, so OnCreate sets Node.Name before it touches internalSDk.
 */
using Quorvex.Game.Sdk.Ads;
using Quorvex.Game.Sdk.Analytics;
using Quorvex.Game.Sdk.Internal;
using Quorvex.Game.Sdk.MoreGames;
using Quorvex.Game.Sdk.Rate;
using Quorvex.Game.Sdk.Services;

namespace Quorvex.Game.Sdk;

public sealed partial class PluginManager
{
    /// <summary>
    /// These stay null until the matching property is first read, so read the property and not the
    /// field.
    /// </summary>
    InternalSDKManagerScript? m_internalSDk;
    AdsManagerScript? m_adsPlugin;
    AnalyticsSDKScript? m_analyticsPlugin;
    MoreGameManagerScript? m_moreGamePage;
    RateToolScript? m_rateTool;
    NewsBlastScript? m_newsBlast;
    ShareControllerScript? m_sharePlugin;
    RuntimePermissionScript? m_permissiom;

    // Each facade is made on first use; all but analytics and more games learn at once where the SDK answers.

    public InternalSDKManagerScript internalSDk => m_internalSDk ??= Named(new InternalSDKManagerScript(), static (f, n) => f.setGameObjectNameForInternal(n));
    public AdsManagerScript adsPlugin => m_adsPlugin ??= Named(new AdsManagerScript(), static (f, n) => f.SetGameObjectName(n));
    public AnalyticsSDKScript analyticsPlugin => m_analyticsPlugin ??= new AnalyticsSDKScript();
    public MoreGameManagerScript moreGame => m_moreGamePage ??= new MoreGameManagerScript();
    public RateToolScript rateTool => m_rateTool ??= Named(new RateToolScript(), static (f, n) => f.SetGameObjectNameForRT(n));
    public NewsBlastScript newsBlast => m_newsBlast ??= Named(new NewsBlastScript(), static (f, n) => f.SetGameObjectNameForNB(n));
    public ShareControllerScript sharePlugin => m_sharePlugin ??= Named(new ShareControllerScript(), static (f, n) => f.SetGameObjectNameForShare(n));
    public RuntimePermissionScript permissiom => m_permissiom ??= Named(new RuntimePermissionScript(), static (f, n) => f.setGameObjectName(n));

    /// <summary>
    /// Runs before ??= stores the facade: if tell throws, the field stays null and the next read
    /// builds and names a new one.
    /// </summary>
    T Named<T>(T facade, Action<T, string> tell)
    {
        tell(facade, Node.Name);
        return facade;
    }

    /// <summary>Opens the SDK's rating flow.</summary>
    public void RateUs() => Instance.internalSDk.rateUs();

    public bool HasRated() => rateTool.HasRated();

    public bool isShowRate => m_isShowRate;

    public bool newsblastIsShow => m_newsblastIsShow;

    public void StartToCheckMicrophone() => Instance.internalSDk.startToCheckMicrophone();

    public void StopCheckingMicrophone() => Instance.internalSDk.stopCheckingMicrophone();

    /// <summary>
    /// Reading permissiom names this object to the helper before the request goes out.
    /// </summary>
    public void RequestPermission() => permissiom.requestRuntimePermissions(100, 0x800000);
}
