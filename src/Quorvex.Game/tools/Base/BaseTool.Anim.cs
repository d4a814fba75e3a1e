/*
 * Animates the tool's picture and the plate under it: a hop for a tap, a lift with a wobble for a
 * picked tool, and a return to rest. Targets are worked out from the cached default position,
 * rotation and scale, not from the current ones, so repeated runs do not drift.
 */
using System.Numerics;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Tweens;

namespace Quorvex.Game.Tools.Base;

public partial class BaseTool
{
    RectTransform? PictureRect => PictureNode?.Get<RectTransform>();

    /// <summary>A tap makes the tool hop twice, the second hop half as high, while its plate blinks.</summary>
    public virtual void PlayJumpAnim()
    {
        if (PictureRect is not { } rect) return;
        // Drag and tool stay off for the 0.4 seconds of the hop; OnRelease checks m_drag.Enabled,
        // so a tap meanwhile starts no second hop.
        if (m_drag is not null) m_drag.Enabled = false;
        Enabled = false;
        var y = m_cacheDefaultPos.Y;
        var hop = rect.Node.Sequence()
            .Append(rect.Tween().AnchoredY(y + jumpHeight, 0.1f))
            .Append(rect.Tween().AnchoredY(y, 0.1f))
            .Append(rect.Tween().AnchoredY(y + jumpHeight * 0.5f, 0.1f))
            .Append(rect.Tween().AnchoredY(y, 0.1f));
        hop.OnComplete(() =>
        {
            if (m_drag is not null) m_drag.Enabled = true;
            Enabled = true;
        });
        // The plate is optional; its four fades of 0.1 seconds keep step with the hop.
        if (tool_bottom_img is not { } plate) return;
        plate.Node.Sequence()
            .Append(plate.Tween().Fade(0.2f, 0.1f)).Append(plate.Tween().Fade(1f, 0.1f))
            .Append(plate.Tween().Fade(0.2f, 0.1f)).Append(plate.Tween().Fade(1f, 0.1f));
    }

    /// <summary>The picked tool lifts and wobbles until it is put down.</summary>
    public virtual void PlayRotateAnim()
    {
        if (PictureRect is not { } rect) return;
        var node = rect.Node;
        node.KillTweens();
        rect.Tween().AnchoredY(m_cacheDefaultPos.Y + jumpHeight, 0.5f);
        // With a rotateAngle of 15 the picture turns to 15, then swings between 15 and -15 without
        // end, until KillTweens stops it.
        node.Sequence()
            .Append(node.Tween().LocalRotate(rotateAngle, 0.25f))
            .AppendCallback(() => node.Tween().LocalRotate(-rotateAngle, 0.5f).Ease(Ease.Linear).Loops(-1, LoopKind.Yoyo));
        FadePlate(0f);
    }

    public virtual void ResetAnim()
    {
        if (PictureRect is not { } rect) return;
        var node = rect.Node;
        // The wobble loops forever and would fight the turn back to rest.
        node.KillTweens();
        rect.Tween().AnchoredPos(new Vector2(m_cacheDefaultPos.X, m_cacheDefaultPos.Y), 0.5f);
        node.Tween().LocalRotate(m_cacheDefaultRotate.Z, 0.25f);
        node.Tween().Scale(m_cacheToolScale, 0.5f);
        FadePlate(1f);
    }

    void FadePlate(float alpha)
    {
        if (tool_bottom_img is null) return;
        tool_bottom_img.KillTweens();
        tool_bottom_img.Tween().Fade(alpha, 0.5f);
    }
}
