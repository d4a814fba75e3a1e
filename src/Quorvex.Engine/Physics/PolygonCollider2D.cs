using System.Numerics;

namespace Quorvex.Engine.Physics;

/// <summary>
/// An outline through <see cref="Points"/> (node-local, shifted by <see cref="Collider2D.Offset"/>), closed from the
/// last point back to the first. It may be concave; fewer than three points enclose nothing.
/// </summary>
public sealed class PolygonCollider2D : Collider2D
{
    Vector2[] points = [];
    WorldOutline outline = new();

    /// <summary>The outline's points; setting copies them, so later changes to the caller's array do not leak in.</summary>
    public IReadOnlyList<Vector2> Points
    {
        get => points;
        set { points = [.. value]; ShapeChanged(); }
    }

    private protected override Bounds2D Build(Matrix3x2 world) => outline.Set(points, Offset, world);

    internal override bool HitsPoint(Vector2 point) => outline.HitsPoint(point);
    internal override bool HitsCircle(Vector2 center, float radius) => outline.HitsCircle(center, radius);
    internal override bool HitsBox(in OrientedBox box) => outline.HitsBox(box);

    internal override bool Raycast(Vector2 origin, Vector2 direction, float maxDistance, out float distance, out Vector2 normal) =>
        outline.Raycast(origin, direction, maxDistance, out distance, out normal);

    private protected override void FreshBuffers() => outline = new WorldOutline();
}
