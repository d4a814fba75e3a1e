/*
 * Carries out what happens to a dragged thing on release. BackPosition announces the start, then
 * either shrinks or destroys the node itself or hands over to the abstract steps, which each kind
 * of drag fills in its own way.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Tweens;

namespace Quorvex.Game.Tools.Drag;

public abstract partial class DragBase
{
    /// <summary>Applies the release behaviour now.</summary>
    public void BackPosition() => BackPosition(backEffect);

    /// <summary>Applies the given release behaviour once; <see cref="backEffect"/> stays as it is.</summary>
    public void BackPosition(DragBackEffect effect)
    {
        // Keep leaves the thing where it is and raises nothing, not even the start.
        if (effect == DragBackEffect.Keep || TargetNode is not { } target) return;
        RaiseTweenStart();
        switch (effect)
        {
            case DragBackEffect.TweenPosition:
                ReturnByMove(target);
                break;
            case DragBackEffect.TweenScale:
                ReturnByGrowing(target);
                break;
            case DragBackEffect.ScaleDestroy:
                // The node lives on for the backDuring seconds of the shrink, so dragging is shut
                // off first.
                Enabled = false;
                m_canDrag = false;
                target.Tween().Scale(Vector3.Zero, backDuring).Ease(tweenEase).OnComplete(() =>
                {
                    // Destruction is requested before the return is raised, so listeners should
                    // not count on the node.
                    World.Destroy(target);
                    RaiseReturned();
                });
                break;
            case DragBackEffect.FadeOutDestroy:
                Enabled = false;
                m_canDrag = false;
                FadeAway(target);
                break;
            case DragBackEffect.Destroy:
                // Only the start is raised on this path; RaiseReturned is not called.
                World.Destroy(target);
                break;
            default:
                // None and Immediately both end up here.
                ReturnAtOnce(target);
                break;
        }
    }

    /// <summary>The release behaviour is starting.</summary>
    protected abstract void RaiseTweenStart();
    /// <summary>A tweened release behaviour has ended.</summary>
    protected abstract void RaiseReturned();
    protected abstract void ReturnAtOnce(Node target);
    protected abstract void ReturnByMove(Node target);
    protected abstract void ReturnByGrowing(Node target);
    protected abstract void FadeAway(Node target);
}
