using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Physics;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Sound;

namespace Quorvex.Game.Scenes.Cloth;

public sealed partial class CreditCardWindow
{
    /// <summary>
    /// Each frame: a touch on the printed slip brings the receipt up; then, while the finger is held, it signs, and
    /// when it lets go the stroke is measured from where it entered the signature line.
    /// </summary>
    protected override void OnUpdate()
    {
        var input = World.Input;
        if (Camera.Main(World) is not { } camera) return;
        var screen = new Vector3(input.Position, 0);
        var world = camera.ScreenToWorld(input.Position);
        var point = new Vector2(world.X, world.Y);
        // The mouse has no hover: only a touch on the slip counts.
        if (billColEnable && input.IsDown && bill?.Node.Get<Collider2D>() is { } slip && slip.OverlapPoint(point))
        {
            canSign = true;
            billColEnable = false;
        }
        if (!canSign) return;
        if (input.IsDown)
        {
            if (showSignFinger)
            {
                showSignFinger = false;
                if (sign_anim is not null)
                {
                    sign_anim.Enabled = false;
                    sign_anim.Node.SetActive(false);
                }
            }
            if (!isPop) PopReceipt();
            if (canCheckDraw && m_Paint?.Node.Get<Collider2D>() is { } pad && pad.OverlapPoint(point))
            {
                canCheckDraw = false;
                begin_pos = screen;
            }
            m_Paint?.Drawing(screen, camera);
        }
        else if (input.WentUp) Released(screen);
    }

    void PopReceipt()
    {
        isPop = true;
        AudioManager.Instance.PlaySoundEffect("Quorvex/Common/Lock On Button");
        HideFinger();
        bill?.Node.SetActive(false);
        receipt?.Tween().Scale(new Vector3(100f, 100f, 1f), 1f).OnComplete(() =>
        {
            ShowSignHand();
            canCheckDraw = true;
            AudioManager.Instance.PlaySoundEffect("Quorvex/Level1/113");
        });
    }

    void ShowSignHand()
    {
        if (sign_anim is not null)
        {
            sign_anim.Node.SetActive(true);
            sign_anim.Enabled = true;
        }
        showSignFinger = true;
    }

    void Released(Vector3 at)
    {
        m_Paint?.EndDraw();
        // A stroke that missed the line brings the signing hand back, so she sees again where to write.
        if (begin_pos == Vector3.Zero && canCheckDraw && showOkBtn) ShowSignHand();
        if (begin_pos != Vector3.Zero)
        {
            var reach = Vector2.Distance(new Vector2(begin_pos.X, begin_pos.Y), new Vector2(at.X, at.Y));
            Log.Info("Squrt" + reach);
            if (reach > SignatureReach)
            {
                showOkBtn = canCheckDraw = false;
                begin_pos = Vector3.Zero;
            }
            else canCheckDraw = true;
        }
        if (showOkBtn) return;
        showOkBtn = true;
        close?.Tween().Scale(0f, 1f);
        ok?.Tween().Scale(1f, 1f);
        AudioManager.Instance.PlaySoundEffect("Quorvex/UI/shiny");
    }
}
