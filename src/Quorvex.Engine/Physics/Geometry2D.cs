using System.Numerics;

namespace Quorvex.Engine.Physics;

/// <summary>Flat geometry shared by the collider shapes. Polygons may be concave and wound either way.</summary>
internal static class Geometry2D
{
    /// <summary>Even-odd rule, so a concave outline or a mirrored one answers the same.</summary>
    public static bool PolygonContains(ReadOnlySpan<Vector2> polygon, Vector2 p)
    {
        var inside = false;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            var a = polygon[i];
            var b = polygon[j];
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X)
                inside = !inside;
        }
        return inside;
    }

    public static float SegmentDistanceSquared(Vector2 a, Vector2 b, Vector2 p)
    {
        var ab = b - a;
        var lengthSquared = ab.LengthSquared();
        var t = lengthSquared > 0 ? Math.Clamp(Vector2.Dot(p - a, ab) / lengthSquared, 0f, 1f) : 0f;
        return Vector2.DistanceSquared(a + ab * t, p);
    }

    /// <summary>A filled polygon against a filled circle: the centre is inside, or an edge comes within the radius.</summary>
    public static bool PolygonTouchesCircle(ReadOnlySpan<Vector2> polygon, Vector2 center, float radius)
    {
        if (PolygonContains(polygon, center)) return true;
        var r2 = radius * radius;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
            if (SegmentDistanceSquared(polygon[j], polygon[i], center) <= r2) return true;
        return false;
    }

    /// <summary>
    /// A filled polygon against a filled box. If no edge touches the box, either the box lies wholly inside the
    /// polygon (so its centre does) or the two are apart.
    /// </summary>
    public static bool PolygonTouchesBox(ReadOnlySpan<Vector2> polygon, in OrientedBox box)
    {
        if (PolygonContains(polygon, box.Center)) return true;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
            if (box.TouchesSegment(polygon[j], polygon[i])) return true;
        return false;
    }

    /// <summary>Where a ray (unit direction) first crosses a segment, if it does within <paramref name="maxDistance"/>.</summary>
    public static bool RayMeetsSegment(Vector2 origin, Vector2 direction, Vector2 a, Vector2 b, float maxDistance, out float distance)
    {
        distance = 0;
        var edge = b - a;
        var denominator = Cross(direction, edge);
        if (denominator == 0) return false;
        var toA = a - origin;
        var t = Cross(toA, edge) / denominator;
        var s = Cross(toA, direction) / denominator;
        if (t < 0 || t > maxDistance || s < 0 || s > 1) return false;
        distance = t;
        return true;
    }

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>The x-y part of a node's world matrix, as drawing flattens it.</summary>
    public static Matrix3x2 Flatten(Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
}
