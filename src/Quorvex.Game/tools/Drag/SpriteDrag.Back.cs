/*
 * Supplies the ways a let-go sprite goes home or disappears, working from the pose that Begin
 * cached. The animated returns switch the component and m_canDrag off first, and their completion
 * callback turns both on again before raising the returned event, so no new drag can start midway.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Tweens;

namespace Quorvex.Game.Tools.Drag;

public sealed partial class SpriteDrag
{
    protected override void RaiseTweenStart() => OnTweenStartAction?.Invoke(this);

    protected override void RaiseReturned() => OnTweenBackAction?.Invoke(this);

    protected override void ReturnAtOnce(Node target)
    {
        RestoreSorting();
        // World position, but local rotation and scale: the same mix that Begin cached.
        target.Position = m_cachePosition;
        target.LocalRotationZ = m_cacheRotation;
        target.LocalScale = m_cacheScale;
    }

    protected override void ReturnByMove(Node target)
    {
        Enabled = false;
        m_canDrag = false;
        target.Tween().LocalRotate(m_cacheRotation, backDuring).Ease(tweenEase);
        target.Tween().Scale(m_cacheScale, backDuring).Ease(tweenEase);
        // The flight keeps the current depth, so only x and y move; the cached depth and sorting
        // come back on landing, which keeps the sprite in its dragged layer on the way.
        target.Tween().Move(m_cachePosition with { Z = target.Position.Z }, backDuring).Ease(tweenEase).OnComplete(() =>
        {
            Enabled = true;
            m_canDrag = true;
            target.Position = m_cachePosition;
            RestoreSorting();
            RaiseReturned();
        });
    }

    protected override void ReturnByGrowing(Node target)
    {
        Enabled = false;
        m_canDrag = false;
        // Sorting is restored before the growth, since the sprite is already at home.
        RestoreSorting();
        target.Position = m_cachePosition;
        target.LocalScale = Vector3.Zero;
        target.LocalRotationZ = m_cacheRotation;
        target.Tween().Scale(m_cacheScale, backDuring).Ease(tweenEase).OnComplete(() =>
        {
            Enabled = true;
            m_canDrag = true;
            RaiseReturned();
        });
    }

    protected override void FadeAway(Node target)
    {
        foreach (var r in Renderers()) r.Tween().Fade(0f, backDuring);
        // Waits 0.1 longer than the fade, so the node is not destroyed while its renderers are
        // still fading.
        target.Sequence().AppendInterval(backDuring + 0.1f).AppendCallback(() => World.Destroy(target));
    }
}
