namespace Quorvex.Game.Sdk.Ads;

/// <summary>The ad kinds, with the codes the Java side shares. There is no kind 2721.</summary>
public enum AdType
{
    AdTypeNone = -1,
    AdTypeBannerAds = 2720,
    AdTypeInterstitialAds = 2722,
    AdTypeCrossPromoAds = 2723,
    AdTypeNativeAds = 2725,
}
