using System.Numerics;
using Quorvex.Engine.Clips;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Physics;
using Quorvex.Engine.Routines;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Hints;
using Quorvex.Game.Framework.Popups;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Tools.Base;
using Quorvex.Game.Tools.Painting;

namespace Quorvex.Game.Scenes.Cloth;

/// <summary>
/// Paying at the counter: tap the card machine, slide the card in, tap the slip it prints, and sign the receipt
/// with a finger. The signature shows as it is drawn; a real stroke across the line brings the OK.
/// </summary>
public sealed partial class CreditCardWindow : BasePopUp
{
    public const string Background = "Quorvex/Level1_Cloth/accessories/bg2.png", Receipt = "Quorvex/Level1_Cloth/accessories/bill.png";
    public const string Printing = "newAnimation";
    /// <summary>How far, in pixels, a stroke must end from where it entered the line to count as a signature.</summary>
    public const float SignatureReach = 2f;

    public RenderTexturePainter? m_Paint;
    public Node? receipt;
    public Node? close, ok;
    public ClipPlayer? creditCard;
    public Node? card_drag;
    public Renderer? bill, card;
    public Image? bg1;
    public ClipPlayer? sign_anim;
    public FingerTips? finger;
    public bool canSign, billColEnable, isPop, showSignFinger, showOkBtn, canCheckDraw;
    public Vector3 begin_pos;
    /// <summary>Where the hint finger is made, so it draws over the machine and the receipt.</summary>
    public Node? hintLayer;

    bool paid;

    static ClothViewController? View => ClothPageManager.Instance is { IsAlive: true } page ? page.clothView : null;

    protected override void OnStartPopup()
    {
        base.OnStartPopup();
        m_Paint?.Init();
        canSign = billColEnable = isPop = showSignFinger = false;
        showOkBtn = true;
        if (bg1 is not null && loadedSprite.TryGetValue(Background, out var wall)) bg1.Sprite = wall;
        if (receipt?.Get<SpriteRenderer>() is { } paper && loadedSprite.TryGetValue(Receipt, out var slip)) paper.Sprite = slip;
    }

    protected override void OnShow()
    {
        base.OnShow();
        creditCard?.Node.SetActive(true);
        finger ??= FingerTips.Create(hintLayer ?? container?.Node ?? Node);
        if (creditCard is not null) finger?.showScale(creditCard.Node.Position, Vector3.One, new Vector3(1.2f, 1.2f, 1f), 1f, -1);
    }

    /// <summary>The machine wakes up and comes forward; then the card shows and the finger shows where it goes.</summary>
    public void ClickMachine(Node btn)
    {
        HideFinger();
        AudioManager.Instance.PlaySoundEffect("Quorvex/Common/Lock On Button");
        if (btn.Get<Image>() is { } image) image.Enabled = false;
        if (creditCard is null) return;
        var machine = creditCard.Node;
        machine.Tween().LocalMoveY(174f, 1f);
        machine.Tween().Scale(new Vector3(100f, 100f, 1f), 1f).OnComplete(() =>
        {
            card_drag?.SetActive(true);
            if (card_drag is not null && card is not null && finger is { IsAlive: true })
            {
                finger.Node.SetActive(true);
                finger.showTips(card_drag.Position, card.Node.Position, 2f, -1);
            }
            AudioManager.Instance.PlaySoundEffect("Quorvex/Level1/111");
        });
    }

    /// <summary>The card went into the slot: the machine prints, and the slip waits to be tapped.</summary>
    public void CreditCardEvent(SpriteCollisionTriggerTool spriteCol)
    {
        HideFinger();
        spriteCol.Node.SetActive(false);
        if (bill is not null) bill.Enabled = true;
        if (card is not null) card.Enabled = true;
        creditCard?.Play(Printing);
        AudioManager.Instance.PlaySoundEffect("Quorvex/Level1/CreditCard");
        StartRoutine(ShowSign());
    }

    /// <summary>Lets the card be dropped on the slot.</summary>
    public void ShowCollider()
    {
        if (card?.Node.Get<Collider2D>() is { } slot) slot.Enabled = true;
    }

    public IEnumerator<IWait?> ShowSign()
    {
        yield return Wait.Seconds(1f);
        AudioManager.Instance.PlaySoundEffect("Quorvex/Level1/112");
        AudioManager.Instance.PlaySoundEffect("Quorvex/Level1/Credit Card Insert In Machine");
        yield return Wait.Seconds(1f);
        if (bill is null) yield break;
        if (finger is { IsAlive: true })
        {
            finger.Node.SetActive(true);
            finger.showScale(bill.Node.Position + new Vector3(0.5f, -0.5f, 1f), Vector3.One, new Vector3(1.2f, 1.2f, 1f), 1f, -1);
        }
        if (bill.Node.Get<Collider2D>() is { } tap) tap.Enabled = true;
        billColEnable = true;
    }

    public void HideFinger()
    {
        if (finger is { IsAlive: true }) finger.Node.SetActive(false);
    }

    public void Ok()
    {
        if (paid) return;
        paid = true;
        ClothViewController.Say(Heroines.Role.Tavine, "Quorvex/Level1/114");
        Close();
        View?.FinishTool5();
    }

    public void CloseWindow() => Close();
}
