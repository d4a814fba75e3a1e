using System.Numerics;
using Quorvex.Engine.Core;

namespace Quorvex.Engine.Tweens;

/// <summary>Tweens of a node's transform. World moves and turns follow the parent; local ones are in the parent's units.</summary>
public static class NodeTweens
{
    /// <summary>The three vectors of a transform a tween can drive.</summary>
    enum Part { Position, LocalPosition, LocalScale }

    static Vector3 Get(Node n, Part part) => part switch
    {
        Part.Position => n.Position,
        Part.LocalPosition => n.LocalPosition,
        _ => n.LocalScale,
    };

    static void Set(Node n, Part part, Vector3 v)
    {
        switch (part)
        {
            case Part.Position: n.Position = v; break;
            case Part.LocalPosition: n.LocalPosition = v; break;
            default: n.LocalScale = v; break;
        }
    }

    static ValueTween<Vector3> Whole(TweenTarget<Node> t, Part part, Vector3 to, float seconds)
    {
        var n = t.Target;
        return t.Value(TweenValues.Vector3, () => Get(n, part), v => Set(n, part, v), to, seconds);
    }

    /// <summary>One axis (0 x, 1 y) of a part, leaving the others as they are at each step.</summary>
    static ValueTween<float> Axis(TweenTarget<Node> t, Part part, int axis, float to, float seconds)
    {
        var n = t.Target;
        return t.Value(TweenValues.Float, () => axis == 0 ? Get(n, part).X : Get(n, part).Y,
            v => Set(n, part, axis == 0 ? Get(n, part) with { X = v } : Get(n, part) with { Y = v }), to, seconds);
    }

    public static ValueTween<Vector3> Move(this TweenTarget<Node> t, Vector3 to, float seconds) => Whole(t, Part.Position, to, seconds);

    public static ValueTween<float> MoveX(this TweenTarget<Node> t, float x, float seconds) => Axis(t, Part.Position, 0, x, seconds);

    public static ValueTween<float> MoveY(this TweenTarget<Node> t, float y, float seconds) => Axis(t, Part.Position, 1, y, seconds);

    public static ValueTween<Vector3> LocalMove(this TweenTarget<Node> t, Vector3 to, float seconds) => Whole(t, Part.LocalPosition, to, seconds);

    public static ValueTween<float> LocalMoveX(this TweenTarget<Node> t, float x, float seconds) => Axis(t, Part.LocalPosition, 0, x, seconds);

    public static ValueTween<float> LocalMoveY(this TweenTarget<Node> t, float y, float seconds) => Axis(t, Part.LocalPosition, 1, y, seconds);

    public static ValueTween<Vector3> Scale(this TweenTarget<Node> t, Vector3 to, float seconds) => Whole(t, Part.LocalScale, to, seconds);

    /// <summary>The same scale on every axis.</summary>
    public static ValueTween<Vector3> Scale(this TweenTarget<Node> t, float to, float seconds) => t.Scale(new Vector3(to), seconds);

    public static ValueTween<float> ScaleX(this TweenTarget<Node> t, float x, float seconds) => Axis(t, Part.LocalScale, 0, x, seconds);

    public static ValueTween<float> ScaleY(this TweenTarget<Node> t, float y, float seconds) => Axis(t, Part.LocalScale, 1, y, seconds);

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
