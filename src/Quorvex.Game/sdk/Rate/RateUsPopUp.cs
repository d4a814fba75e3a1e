using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Popups;
using Quorvex.Game.Framework.Progress;

namespace Quorvex.Game.Sdk.Rate;

/// <summary>
/// What both rate-us questions share: the card, the star that asks the store for a rating, the other answer and
/// the cross. Whichever way one closes, the count of finished levels that brings it back starts again.
/// </summary>
public abstract class RateUsPopUp : BasePopUp
{
    public Image? bg, btnRateus, btnNotNow, btnClose, m_Content;

    /// <summary>The card's own back and the picture of its other answer.</summary>
    protected abstract (string Back, string NotNow) Pictures { get; }

    protected override void OnStartPopup()
    {
        base.OnStartPopup();
        RatePictures.Put(this, bg, Pictures.Back);
        RatePictures.Put(this, btnRateus, RatePictures.Rate);
        RatePictures.Put(this, btnNotNow, Pictures.NotNow);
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
