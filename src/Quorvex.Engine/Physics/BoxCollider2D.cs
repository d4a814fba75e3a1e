/*
 * Holds a box's size and delegates hit tests to a world-space outline, which Build refills from
 * the four local corners when the base class refreshes.
 */
using System.Numerics;

namespace Quorvex.Engine.Physics;

/// <summary>A rectangle of <see cref="Size"/> centred on <see cref="Collider2D.Offset"/> in its node's local space.</summary>
public sealed class BoxCollider2D : Collider2D
{
    Vector2 size = Vector2.One;
    WorldOutline outline = new();

    public Vector2 Size
    {
        get => size;
        set { if (size != value) { size = value; ShapeChanged(); } }
    }

    private protected override Bounds2D Build(Matrix3x2 world)
    {
        // The sign of a size is ignored: (-2, 4) gives half extents (1, 2).
        var h = Vector2.Abs(size) * 0.5f;
        Span<Vector2> corners = [new(-h.X, -h.Y), new(h.X, -h.Y), new(h.X, h.Y), new(-h.X, h.Y)];
        return outline.Set(corners, Offset, world);
    }

    /// <summary>
    /// Reads the outline as last built, so Refresh must have run first.
    /// </summary>
    internal override bool HitsPoint(Vector2 point) => outline.HitsPoint(point);
    internal override bool HitsCircle(Vector2 center, float radius) => outline.HitsCircle(center, radius);
    internal override bool HitsBox(in OrientedBox box) => outline.HitsBox(box);

    internal override bool Raycast(Vector2 origin, Vector2 direction, float maxDistance, out float distance, out Vector2 normal) =>
        outline.Raycast(origin, direction, maxDistance, out distance, out normal);

    private protected override void FreshBuffers() => outline = new WorldOutline();
}
