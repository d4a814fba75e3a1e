using System.Numerics;
using Quorvex.Engine.Core;

namespace Quorvex.Engine.Tweens;

/// <summary>Tweens of a node's transform. World moves and turns follow the parent; local ones are in the parent's units.</summary>
public static class NodeTweens
{
    public static ValueTween<Vector3> Move(this TweenTarget<Node> t, Vector3 to, float seconds)
    {
        var n = t.Target;
        return t.Value(TweenValues.Vector3, () => n.Position, v => n.Position = v, to, seconds);
    }

    public static ValueTween<float> MoveX(this TweenTarget<Node> t, float x, float seconds)
    {
        var n = t.Target;
        return t.Value(TweenValues.Float, () => n.Position.X, v => n.Position = n.Position with { X = v }, x, seconds);
    }

    public static ValueTween<float> MoveY(this TweenTarget<Node> t, float y, float seconds)
    {
        var n = t.Target;
        return t.Value(TweenValues.Float, () => n.Position.Y, v => n.Position = n.Position with { Y = v }, y, seconds);
    }

    public static ValueTween<Vector3> LocalMove(this TweenTarget<Node> t, Vector3 to, float seconds)
    {
        var n = t.Target;
        return t.Value(TweenValues.Vector3, () => n.LocalPosition, v => n.LocalPosition = v, to, seconds);
    }

    public static ValueTween<float> LocalMoveX(this TweenTarget<Node> t, float x, float seconds)
    {
        var n = t.Target;
        return t.Value(TweenValues.Float, () => n.LocalPosition.X, v => n.LocalPosition = n.LocalPosition with { X = v }, x, seconds);
    }

    public static ValueTween<float> LocalMoveY(this TweenTarget<Node> t, float y, float seconds)
    {
        var n = t.Target;
        return t.Value(TweenValues.Float, () => n.LocalPosition.Y, v => n.LocalPosition = n.LocalPosition with { Y = v }, y, seconds);
    }

    public static ValueTween<Vector3> Scale(this TweenTarget<Node> t, Vector3 to, float seconds)
    {
        var n = t.Target;
        return t.Value(TweenValues.Vector3, () => n.LocalScale, v => n.LocalScale = v, to, seconds);
    }

    /// <summary>The same scale on every axis.</summary>
    public static ValueTween<Vector3> Scale(this TweenTarget<Node> t, float to, float seconds) => t.Scale(new Vector3(to), seconds);

    public static ValueTween<float> ScaleX(this TweenTarget<Node> t, float x, float seconds)
    {
        var n = t.Target;
        return t.Value(TweenValues.Float, () => n.LocalScale.X, v => n.LocalScale = n.LocalScale with { X = v }, x, seconds);
    }

    public static ValueTween<float> ScaleY(this TweenTarget<Node> t, float y, float seconds)
    {
        var n = t.Target;
        return t.Value(TweenValues.Float, () => n.LocalScale.Y, v => n.LocalScale = n.LocalScale with { Y = v }, y, seconds);
    }

    /// <summary>
    /// Turns the node's world z rotation to <paramref name="degrees"/> the short way round; with
    /// <paramref name="spin"/> the number is taken as it stands, so 720 is two whole turns.
    /// </summary>
    public static ValueTween<float> Rotate(this TweenTarget<Node> t, float degrees, float seconds, bool spin = false)
    {
        var n = t.Target;
        return t.Value(spin ? TweenValues.Float : TweenValues.Angle, () => n.RotationZ, v => n.RotationZ = v, degrees, seconds);
    }

    /// <summary>Turns the node's local z rotation; see <see cref="Rotate"/> for <paramref name="spin"/>.</summary>
    public static ValueTween<float> LocalRotate(this TweenTarget<Node> t, float degrees, float seconds, bool spin = false)
    {
        var n = t.Target;
        return t.Value(spin ? TweenValues.Float : TweenValues.Angle, () => n.LocalRotationZ, v => n.LocalRotationZ = v, degrees, seconds);
    }

    /// <summary>Moves from where the node is through each world point in turn, at an even speed.</summary>
    public static PathTween Path(this TweenTarget<Node> t, ReadOnlySpan<Vector3> points, float seconds, PathKind kind = PathKind.Linear) =>
        t.Start(new PathTween(t.Target, t.Component, seconds, points.ToArray(), kind, local: false));

    /// <summary>Moves through points in the parent's space.</summary>
    public static PathTween LocalPath(this TweenTarget<Node> t, ReadOnlySpan<Vector3> points, float seconds, PathKind kind = PathKind.Linear) =>
        t.Start(new PathTween(t.Target, t.Component, seconds, points.ToArray(), kind, local: true));
}
