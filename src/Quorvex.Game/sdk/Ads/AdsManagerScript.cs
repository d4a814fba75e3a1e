namespace Quorvex.Game.Sdk.Ads;

/// <summary>The game's way to ask for ads. Off a phone nothing is asked and every answer is the default.</summary>
public sealed class AdsManagerScript
{
    static QelAdsVornAdapter Adapter => QelAdsVornAdapter.getInstance();

    /// <summary>Whether the ad will show.</summary>
    public bool ShowAd(int adType) => SdkPlatform.IsPhone && Adapter.showAd(adType);

    public bool ShowAdWithInfo(int adType, IReadOnlyDictionary<string, string> info) =>
        SdkPlatform.IsPhone && Adapter.showAdWithInfo(adType, info);

    public void RemoveAd(int adType)
    {
        if (SdkPlatform.IsPhone) Adapter.removeAd(adType);
    }

    public void SetPosition(int adType, int positionType)
    {
        if (SdkPlatform.IsPhone) Adapter.setBannerPosition(adType, positionType);
    }

    /// <summary>The banner's size in pixels.</summary>
    public (float Width, float Height) GetBannerSize()
    {
        if (!SdkPlatform.IsPhone) return (0, 0);
        var banner = (int)AdType.AdTypeBannerAds;
        float width = Adapter.getBannerWidth(banner);
        float height = Adapter.getBannerHeight(banner);
        return (width, height);
    }

    public void StartAdsRequests()
    {
        if (SdkPlatform.IsPhone) Adapter.startAdsRequests();
    }

    public void StopAdsRequests()
    {
        if (SdkPlatform.IsPhone) Adapter.stopAdsRequests();
    }

    public void NotifyToPreloadAds()
    {
        if (SdkPlatform.IsPhone) Adapter.notifyToPreloadAds();
    }

    public bool IsBannerShowing() => SdkPlatform.IsPhone && Adapter.isBannerShowing();

    /// <summary>Names the scene object that receives the ad answers.</summary>
    public void SetGameObjectName(string name)
    {
        if (SdkPlatform.IsPhone) Adapter.setGameObjName(name);
    }

    public void VornIsReady() { }

    public bool CanShowAdOnResume() => true;
}
