/*
 * Forwards ad requests to the Java ads manager by method name. AdsManagerScript calls in after its
 * phone check, and each call here fetches the manager through Ads, so no Java object is held in
 * this class. A missing manager becomes a JavaException instead of a null.
 */
using Quorvex.Game.Sdk.Bridge;

namespace Quorvex.Game.Sdk.Ads;

/// <summary>Calls the Java ads manager by the names it answers to.</summary>
public sealed class QelAdsVornAdapter
{
    static QelAdsVornAdapter? _instance;

    public readonly string _methodShowAd = "showAd";
    public readonly string _methodRemoveAd = "removeAd";
    public readonly string _methodPosition = "setBannerPosition";
    public readonly string _methodSetGameObjName = "setGameObjName";
    public readonly string _methodGetBannerWidth = "getAdBannerWidth";
    public readonly string _methodGetBannerHeight = "getAdBannerHeight";
    /// <summary>
    /// The Java names differ from the C# ones here: stopping calls "interruptAds" and starting
    /// calls "recoveryAds". Java finds the method by this text, so it must match the Java side
    /// exactly.
    /// </summary>
    public readonly string _methodStopAdsRequest = "interruptAds";
    public readonly string _methodStartAdsRequest = "recoveryAds";
    public readonly string _methodNotifyPreloadAds = "notifyToPreloadAds";
    public readonly string _methodIsBannerShowing = "isBannerShowing";
    public readonly string _methodShowAdWithInfo = "showAdWithInfo";

    /// <summary>
    /// Made on first use and kept. It can outlive a world because the cached Java objects live in
    /// AndroidHelper, which drops them when the bridge changes.
    /// </summary>
    public static QelAdsVornAdapter getInstance() => _instance ??= new QelAdsVornAdapter();

    static JavaObject Ads => AndroidHelper.getAdsManagerAndroidObject()
        ?? throw new JavaException("java.lang.NullPointerException", "the ads manager has no instance");

    public bool showAd(int adType) => Ads.Call<bool>(_methodShowAd, adType);

    /// <summary>
    /// The pairs are copied into a java.util.HashMap before the call.
    /// </summary>
    public bool showAdWithInfo(int adType, IReadOnlyDictionary<string, string> info) =>
        Ads.Call<bool>(_methodShowAdWithInfo, adType, AndroidHelper.javaMapFromDic(info));

    public void removeAd(int adType) => Ads.Call(_methodRemoveAd, adType);
    public void setBannerPosition(int adType, int positionType) => Ads.Call(_methodPosition, adType, positionType);
    public int getBannerWidth(int adType) => Ads.Call<int>(_methodGetBannerWidth, adType);
    public int getBannerHeight(int adType) => Ads.Call<int>(_methodGetBannerHeight, adType);
    public void startAdsRequests() => Ads.Call(_methodStartAdsRequest);
    public void stopAdsRequests() => Ads.Call(_methodStopAdsRequest);
    public void notifyToPreloadAds() => Ads.Call(_methodNotifyPreloadAds);
    public bool isBannerShowing() => Ads.Call<bool>(_methodIsBannerShowing);
    public void setGameObjName(string name) => Ads.Call(_methodSetGameObjName, name);
}
