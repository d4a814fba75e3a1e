/*
 * Builds one tween sequence on the target's owner node: an optional wait, then two scalings run
 * back to back.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Tweens;

namespace Quorvex.Game.Framework.Effects;

/// <summary>A grow-then-shrink of a node's scale as one sequence.</summary>
public static class ScaleBeats
{
    public static Sequence Sequence(this TweenTarget<Node> target, float up, float upSeconds, Ease upEase, float down,
        float downSeconds, Ease downEase, float delay = 0f)
    {
        var node = target.Owner;
        var sequence = node.Sequence();
        if (delay > 0) sequence.AppendInterval(delay);
        // Sizes are absolute, not factors of the current scale: 1.2 then 0 swells a node to 1.2
        // and shrinks it away, while z goes to 1.
        sequence.Append(node.Tween().Scale(new Vector3(up, up, 1), upSeconds).Ease(upEase));
        sequence.Append(node.Tween().Scale(new Vector3(down, down, 1), downSeconds).Ease(downEase));
        return sequence;
    }
}
