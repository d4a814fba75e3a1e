namespace Quorvex.Game.Sdk.Rate;

/// <summary>The second question: rate us, or not now.</summary>
public sealed class RateUsPopUpCustomPress : RateUsPopUp
{
    public const string TemplateName = "RateUsPopUpCustomPress";

    protected override (string Back, string NotNow) Pictures => (RatePictures.Bg2, RatePictures.NotNow);
}
