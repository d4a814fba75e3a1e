using System.Numerics;

namespace Quorvex.Engine.Physics;

/// <summary>
/// A circle carried into world space by its node's matrix: still a circle under even scale, an ellipse under
/// uneven scale. Point, box and ray queries are answered in the circle's own space, where the shape is round
/// again and straight lines stay straight; a circle query needs the true distance to the ellipse.
/// </summary>
internal struct WorldEllipse
{
    Matrix3x2 toLocal;
    Vector2 localCenter;
    float radius;
    Vector2 center;
    Vector2 majorAxis;
    float major;
    float minor;

    public Bounds2D Set(Vector2 offset, float localRadius, Matrix3x2 world)
    {
        radius = MathF.Abs(localRadius);
        localCenter = offset;
        if (radius == 0 || !Matrix3x2.Invert(world, out toLocal) || MathF.Abs(world.GetDeterminant()) < 1e-12f)
        {
            radius = 0;
            return Bounds2D.Empty;
        }
        center = Vector2.Transform(offset, world);

        // Semi-axes from the eigenvalues of S·Sᵀ, S being the circle's linear map.
        var p = world.M11 * world.M11 + world.M21 * world.M21;
        var s = world.M12 * world.M12 + world.M22 * world.M22;
        var q = world.M11 * world.M12 + world.M21 * world.M22;
        var mid = (p + s) / 2;
        var spread = MathF.Sqrt((p - s) * (p - s) / 4 + q * q);
        major = radius * MathF.Sqrt(mid + spread);
        minor = radius * MathF.Sqrt(MathF.Max(0, mid - spread));
        var axis = MathF.Abs(q) > 1e-12f ? new Vector2(q, mid + spread - p) : p >= s ? Vector2.UnitX : Vector2.UnitY;
        majorAxis = Vector2.Normalize(axis);

        return Bounds2D.Around(center, new Vector2(radius * MathF.Sqrt(p), radius * MathF.Sqrt(s)));
    }

    readonly Vector2 Local(Vector2 world) => Vector2.Transform(world, toLocal) - localCenter;

    public readonly bool HitsPoint(Vector2 p) => Local(p).LengthSquared() <= radius * radius;

    public readonly bool HitsCircle(Vector2 c, float r) => HitsPoint(c) || DistanceOutside(c) <= r;

    public readonly bool HitsBox(in OrientedBox box)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        for (var i = 0; i < 4; i++) corners[i] = Local(box.Corner(i));
        return Geometry2D.PolygonTouchesCircle(corners, Vector2.Zero, radius);
    }

    public readonly bool Raycast(Vector2 origin, Vector2 direction, float maxDistance, out float distance, out Vector2 normal)
    {
        distance = 0;
        normal = -direction;
        var o = Local(origin);
        var c = o.LengthSquared() - radius * radius;
        if (c <= 0) return true;
        // The local direction keeps the world parameter, so t below is a world distance.
        var d = Vector2.TransformNormal(direction, toLocal);
        var a = d.LengthSquared();
        var b = Vector2.Dot(o, d);
        var disc = b * b - a * c;
        if (a == 0 || disc < 0) return false;
        var t = (-b - MathF.Sqrt(disc)) / a;
        if (t < 0 || t > maxDistance) return false;
        distance = t;
        var n = o + d * t;
        normal = Vector2.Normalize(new Vector2(toLocal.M11 * n.X + toLocal.M12 * n.Y, toLocal.M21 * n.X + toLocal.M22 * n.Y));
        return true;
    }

    /// <summary>Distance from a point outside the ellipse to its edge.</summary>
    readonly float DistanceOutside(Vector2 p)
    {
        var d = p - center;
        var x = (double)MathF.Abs(Vector2.Dot(d, majorAxis));
        var y = (double)MathF.Abs(Geometry2D.Cross(majorAxis, d));
        double a = major, b = minor;
        if (b <= 0) return (float)Math.Sqrt(Math.Max(0, x - a) * Math.Max(0, x - a) + y * y);

        // The nearest edge point is (a²x/(t+a²), b²y/(t+b²)) for the root t ≥ 0 of a falling function.
        double a2 = a * a, b2 = b * b, lo = 0, hi = Math.Sqrt(a2 * x * x + b2 * y * y);
        for (var i = 0; i < 60; i++)
        {
            var t = (lo + hi) / 2;
            var u = a * x / (t + a2);
            var v = b * y / (t + b2);
            if (u * u + v * v > 1) lo = t;
            else hi = t;
        }
        var ex = a2 * x / (hi + a2) - x;
        var ey = b2 * y / (hi + b2) - y;
        return (float)Math.Sqrt(ex * ex + ey * ey);
    }
}
