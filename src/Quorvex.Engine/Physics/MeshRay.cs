using System.Numerics;

namespace Quorvex.Engine.Physics;

/// <summary>Ray tests in a mesh's local space.</summary>
internal static class MeshRay
{
    /// <summary>Slab test against the mesh's local box; the direction need not be unit length.</summary>
    public static bool MeetsBox(Vector3 o, Vector3 d, Vector3 min, Vector3 max, float maxT)
    {
        var near = 0f;
        var far = maxT;
        for (var axis = 0; axis < 3; axis++)
        {
            float origin = o[axis], dir = d[axis], lo = min[axis], hi = max[axis];
            if (dir == 0)
            {
                if (origin < lo || origin > hi) return false;
                continue;
            }
            var t0 = (lo - origin) / dir;
            var t1 = (hi - origin) / dir;
            if (t0 > t1) (t0, t1) = (t1, t0);
            near = MathF.Max(near, t0);
            far = MathF.Min(far, t1);
            if (near > far) return false;
        }
        return true;
    }

    /// <summary>
    /// Where the ray o + t·d crosses triangle (a, b, c), from either side, with the corner weights of the point.
    /// Edges count as inside, with a hair of slack so a ray down a shared edge finds one of the two triangles.
    /// </summary>
    public static bool MeetsTriangle(Vector3 o, Vector3 d, Vector3 a, Vector3 b, Vector3 c, out float t, out Vector3 weights)
    {
        const float slack = 1e-6f;
        t = 0;
        weights = default;
        var ab = b - a;
        var ac = c - a;
        var p = Vector3.Cross(d, ac);
        var det = Vector3.Dot(ab, p);
        if (det * det <= 1e-14f * ab.LengthSquared() * ac.LengthSquared() * d.LengthSquared()) return false;
        var inv = 1f / det;
        var s = o - a;
        var u = Vector3.Dot(s, p) * inv;
        if (u < -slack || u > 1 + slack) return false;
        var q = Vector3.Cross(s, ab);
        var v = Vector3.Dot(d, q) * inv;
        if (v < -slack || u + v > 1 + slack) return false;
        t = Vector3.Dot(ac, q) * inv;
        weights = new Vector3(1 - u - v, u, v);
        return true;
    }
}
