using System.Numerics;

namespace Quorvex.Engine.Physics;

/// <summary>
/// A circle of <see cref="Radius"/> around <see cref="Collider2D.Offset"/> in its node's local space; under an uneven
/// world scale it is the ellipse that the node's matrix makes of it.
/// </summary>
public sealed class CircleCollider2D : Collider2D
{
    float radius = 0.5f;
    WorldEllipse ellipse;

    public float Radius
    {
        get => radius;
        set { if (radius != value) { radius = value; ShapeChanged(); } }
    }

    private protected override Bounds2D Build(Matrix3x2 world) => ellipse.Set(Offset, radius, world);

    internal override bool HitsPoint(Vector2 point) => ellipse.HitsPoint(point);
    internal override bool HitsCircle(Vector2 center, float r) => ellipse.HitsCircle(center, r);
    internal override bool HitsBox(in OrientedBox box) => ellipse.HitsBox(box);

    internal override bool Raycast(Vector2 origin, Vector2 direction, float maxDistance, out float distance, out Vector2 normal) =>
        ellipse.Raycast(origin, direction, maxDistance, out distance, out normal);
}
