using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Popups;
using Quorvex.Game.Framework.Progress;

namespace Quorvex.Game.Sdk.Rate;

/// <summary>The second question: rate us, or not now.</summary>
public sealed class RateUsPopUpCustomPress : BasePopUp
{
    public const string TemplateName = "RateUsPopUpCustomPress";

    public Image? bg, btnRateus, btnNotNow, btnClose, m_Content;

    protected override void OnStartPopup()
    {
        base.OnStartPopup();
        RatePictures.Put(this, bg, RatePictures.Bg2);
        RatePictures.Put(this, btnRateus, RatePictures.Rate);
        RatePictures.Put(this, btnNotNow, RatePictures.NotNow);
        RatePictures.Put(this, btnClose, RatePictures.Close);
    }

    public void OnClickRateUs()
    {
        if (!Enabled) return;
        RateUs.Ask();
        Close();
    }

    public override void Close()
    {
        base.Close();
        UnlockManager.instance.ResetLvCompleteCount();
    }
}
