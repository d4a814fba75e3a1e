using System.Numerics;

namespace Quorvex.Engine.Physics;

/// <summary>An axis-aligned rectangle in world units; <see cref="Empty"/> contains nothing and overlaps nothing.</summary>
public readonly record struct Bounds2D(Vector2 Min, Vector2 Max)
{
    public static Bounds2D Empty { get; } = new(new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));

    public bool IsEmpty => !(Min.X <= Max.X && Min.Y <= Max.Y);
    public Vector2 Center => (Min + Max) * 0.5f;
    public Vector2 Size => IsEmpty ? Vector2.Zero : Max - Min;

    public static Bounds2D Around(Vector2 center, Vector2 halfExtents) => new(center - halfExtents, center + halfExtents);

    public static Bounds2D Around(ReadOnlySpan<Vector2> points)
    {
        if (points.IsEmpty) return Empty;
        var min = points[0];
        var max = points[0];
        for (var i = 1; i < points.Length; i++)
        {
            min = Vector2.Min(min, points[i]);
            max = Vector2.Max(max, points[i]);
        }
        return new Bounds2D(min, max);
    }

    public bool Contains(Vector2 p) => p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y;

    public bool Overlaps(Bounds2D other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    /// <summary>The point inside the rectangle nearest to <paramref name="p"/>, for keeping a dragged thing in a zone.</summary>
    public Vector2 Clamp(Vector2 p) => IsEmpty ? p : Vector2.Clamp(p, Min, Max);

    /// <summary>Whether the ray from <paramref name="origin"/> along <paramref name="direction"/> meets the rectangle within <paramref name="maxDistance"/>.</summary>
    public bool MeetsRay(Vector2 origin, Vector2 direction, float maxDistance)
    {
        if (IsEmpty) return false;
        var near = 0f;
        var far = maxDistance;
        return Slab(origin.X, direction.X, Min.X, Max.X, ref near, ref far)
            && Slab(origin.Y, direction.Y, Min.Y, Max.Y, ref near, ref far);
    }

    static bool Slab(float origin, float direction, float min, float max, ref float near, ref float far)
    {
        if (direction == 0) return origin >= min && origin <= max;
        var t0 = (min - origin) / direction;
        var t1 = (max - origin) / direction;
        if (t0 > t1) (t0, t1) = (t1, t0);
        near = MathF.Max(near, t0);
        far = MathF.Min(far, t1);
        return near <= far;
    }
}
