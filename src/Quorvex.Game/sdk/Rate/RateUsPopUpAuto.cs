using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Popups;
using Quorvex.Game.Framework.Progress;

namespace Quorvex.Game.Sdk.Rate;

/// <summary>The first question: rate us, tell me why, or close. Why opens the second question as this one goes.</summary>
public sealed class RateUsPopUpAuto : BasePopUp
{
    public const string TemplateName = "RateUsPopUpAuto";

    public Image? bg, btnRateus, btnNotNow, btnClose, m_Title, m_Content;

    /// <summary>One listener for every first popup: the second question, opened when the first has gone.</summary>
    static readonly Action OpenSecond = () => Show<RateUsPopUpCustomPress>(RateUsPopUpCustomPress.TemplateName);

    protected override void OnStartPopup()
    {
        base.OnStartPopup();
        RatePictures.Put(this, bg, RatePictures.Bg);
        RatePictures.Put(this, btnRateus, RatePictures.Rate);
        RatePictures.Put(this, btnNotNow, RatePictures.Why);
        RatePictures.Put(this, btnClose, RatePictures.Close);
    }

    public void OnClickRateUs()
    {
        if (!Enabled) return;
        RateUs.Ask();
        Close();
    }

    public void OnClickWhy()
    {
        if (!Enabled) return;
        Close();
        onCloseEvent.Remove(OpenSecond);
        onCloseEvent.Add(OpenSecond);
    }

    public override void Close()
    {
        base.Close();
        UnlockManager.instance.ResetLvCompleteCount();
    }
}
