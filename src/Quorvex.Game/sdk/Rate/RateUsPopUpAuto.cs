using Quorvex.Engine.Interface;

namespace Quorvex.Game.Sdk.Rate;

/// <summary>The first question: rate us, tell me why, or close. Why opens the second question as this one goes.</summary>
public sealed class RateUsPopUpAuto : RateUsPopUp
{
    public const string TemplateName = "RateUsPopUpAuto";

    public Image? m_Title;

    /// <summary>One listener for every first popup: the second question, opened when the first has gone.</summary>
    static readonly Action OpenSecond = () => Show<RateUsPopUpCustomPress>(RateUsPopUpCustomPress.TemplateName);

    protected override (string Back, string NotNow) Pictures => (RatePictures.Bg, RatePictures.Why);

    public void OnClickWhy()
    {
        if (!Enabled) return;
        Close();
        onCloseEvent.Remove(OpenSecond);
        onCloseEvent.Add(OpenSecond);
    }
}
