namespace Quorvex.Game.Sdk.Ads;

public static class AdTypes
{
    /// <summary>The interstitial and the cross promotion cover the screen; the banner and native ads do not.</summary>
    public static bool IsFullScreen(this AdType kind) =>
        kind is AdType.AdTypeInterstitialAds or AdType.AdTypeCrossPromoAds;
}
