using System.Numerics;

namespace Quorvex.Engine.Physics;

public sealed partial class Physics2D
{
    readonly List<Hit2D> hitScratch = [];

    /// <summary>
    /// Casts a ray from <paramref name="origin"/> along <paramref name="direction"/> for <paramref name="distance"/> world
    /// units and answers every collider it meets, nearest along the ray first and, at equal distance, nearest the camera.
    /// A zero direction or a distance of 0 casts at the point only: every collider there, at distance 0, in depth order.
    /// </summary>
    public int RaycastAll(Vector2 origin, Vector2 direction, List<Hit2D> results, float distance = float.PositiveInfinity,
        int layerMask = AllLayers, float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity)
    {
        results.Clear();
        var length = direction.Length();
        if (length == 0 || distance <= 0)
        {
            direction = Vector2.Zero;
            distance = 0;
        }
        else direction /= length;

        var probe = Probe2D.Point(origin, layerMask, minDepth, maxDepth);
        foreach (var c in registry.All)
        {
            if (!probe.Admits(c) || !c.BuiltBounds.MeetsRay(origin, direction, distance)) continue;
            if (c.Raycast(origin, direction, distance, out var t, out var normal))
                results.Add(new Hit2D(c, origin + direction * t, normal, t));
        }
        if (results.Count > 1) results.Sort(NearestFirst.Hits);
        return results.Count;
    }

    public Hit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity,
        int layerMask = AllLayers, float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity)
    {
        RaycastAll(origin, direction, hitScratch, distance, layerMask, minDepth, maxDepth);
        var array = hitScratch.ToArray();
        hitScratch.Clear();
        return array;
    }

    /// <summary>The first collider the ray meets, as <see cref="RaycastAll(Vector2, Vector2, List{Hit2D}, float, int, float, float)"/> orders them.</summary>
    public bool Raycast(Vector2 origin, Vector2 direction, out Hit2D hit, float distance = float.PositiveInfinity,
        int layerMask = AllLayers, float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity)
    {
        RaycastAll(origin, direction, hitScratch, distance, layerMask, minDepth, maxDepth);
        var found = hitScratch.Count > 0;
        hit = found ? hitScratch[0] : default;
        hitScratch.Clear();
        return found;
    }
}
