using System.Numerics;

namespace Quorvex.Engine.Physics;

/// <summary>
/// A collider outline carried into world space: a box becomes a parallelogram, a polygon keeps its shape under
/// any turn, scale or shear. The point buffer is kept between frames so a moving collider allocates nothing.
/// </summary>
internal sealed class WorldOutline
{
    Vector2[] points = [];
    int count;

    ReadOnlySpan<Vector2> Points => points.AsSpan(0, count);

    /// <summary>Carries the local outline into world space and answers its bounds (empty when it has no area).</summary>
    public Bounds2D Set(ReadOnlySpan<Vector2> local, Vector2 offset, Matrix3x2 world)
    {
        count = 0;
        if (local.Length < 3) return Bounds2D.Empty;
        if (points.Length < local.Length) points = new Vector2[local.Length];
        var area = 0f;
        for (var i = 0; i < local.Length; i++)
        {
            points[i] = Vector2.Transform(local[i] + offset, world);
            if (i > 0) area += Geometry2D.Cross(points[i - 1], points[i]);
        }
        area += Geometry2D.Cross(points[local.Length - 1], points[0]);
        // A node scaled to zero on an axis, or an outline of points in a line, covers nothing and is never hit.
        if (MathF.Abs(area) < 1e-12f) return Bounds2D.Empty;
        count = local.Length;
        return Bounds2D.Around(Points);
    }

    public bool HitsPoint(Vector2 p) => Geometry2D.PolygonContains(Points, p);

    public bool HitsCircle(Vector2 center, float radius) => Geometry2D.PolygonTouchesCircle(Points, center, radius);

    public bool HitsBox(in OrientedBox box) => Geometry2D.PolygonTouchesBox(Points, box);

    public bool Raycast(Vector2 origin, Vector2 direction, float maxDistance, out float distance, out Vector2 normal)
    {
        distance = 0;
        normal = -direction;
        var pts = Points;
        if (Geometry2D.PolygonContains(pts, origin)) return true;
        var found = false;
        var nearest = maxDistance;
        for (int i = 0, j = pts.Length - 1; i < pts.Length; j = i++)
        {
            if (!Geometry2D.RayMeetsSegment(origin, direction, pts[j], pts[i], nearest, out var t)) continue;
            found = true;
            nearest = t;
            var edge = pts[i] - pts[j];
            normal = Vector2.Normalize(new Vector2(edge.Y, -edge.X));
            if (Vector2.Dot(normal, direction) > 0) normal = -normal;
        }
        distance = nearest;
        return found;
    }
}
