/*
 * Supplies the ways a let-go interface item goes home or fades out. Home is a local pose and
 * sibling index under the old parent, so the item is put back in that parent before the pose is
 * applied. The animated returns disable the drag, and Home enables it again once the tween ends.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Tweens;

namespace Quorvex.Game.Tools.Drag;

public sealed partial class UGUIDrag
{
    protected override void RaiseTweenStart() => OnTweenStartAction?.Invoke(this);

    protected override void RaiseReturned() => OnTweenOverAction?.Invoke(this);

    void PutBackInParent()
    {
        // MoveUnder keeps the world position, so the item does not jump; with no parent recorded
        // it stays where it is.
        if (m_parent is not null) MoveUnder(m_parent);
    }

    protected override void ReturnAtOnce(Node target)
    {
        PutBackInParent();
        target.LocalPosition = m_cachePosition;
        target.LocalScale = m_cacheScale;
        target.LocalRotationZ = m_cacheRotation;
        // Set after the parent is back, as the index counts among that parent's children.
        target.SiblingIndex = m_cacheIndex;
        m_canDrag = true;
        m_isDown = m_isDragging = false;
        DropKeepTop();
    }

    protected override void ReturnByMove(Node target)
    {
        Enabled = false;
        m_canDrag = false;
        PutBackInParent();
        target.Tween().LocalRotate(m_cacheRotation, backDuring).Ease(tweenEase);
        target.Tween().Scale(m_cacheScale, backDuring).Ease(tweenEase);
        BackKeepTop();
        // Three tweens share one duration, and this one alone carries the completion, so Home runs
        // once.
        target.Tween().LocalMove(m_cachePosition, backDuring).Ease(tweenEase).OnComplete(() => Home(target));
    }

    protected override void ReturnByGrowing(Node target)
    {
        Enabled = false;
        m_canDrag = false;
        PutBackInParent();
        target.LocalPosition = m_cachePosition;
        target.LocalRotationZ = m_cacheRotation;
        target.LocalScale = Vector3.Zero;
        BackKeepTop();
        target.Tween().Scale(m_cacheScale, backDuring).Ease(tweenEase).OnComplete(() => Home(target));
    }

    void Home(Node target)
    {
        DropKeepTop();
        Enabled = true;
        m_canDrag = true;
        target.SiblingIndex = m_cacheIndex;
        // Raised last, so handlers find the item in its old place and ready to drag again.
        RaiseReturned();
    }

    protected override void FadeAway(Node target)
    {
        var group = target.Add<CanvasGroup>();
        // Lets the pointer through to what lies beneath while the item fades.
        group.BlocksRaycasts = false;
        group.Tween().Fade(0f, backDuring).Ease(tweenEase).OnComplete(() =>
        {
            World.Destroy(target);
            RaiseReturned();
        });
    }
}
