using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;

namespace Quorvex.Engine.Physics;

/// <summary>
/// Ray casts against the world's enabled mesh colliders on active nodes, answering hits nearest along the ray
/// first, one per collider (its nearest triangle); at equal distance the node later in tree order comes first. The list-filling form allocates nothing.
/// </summary>
public sealed class Physics3D : WorldSystem
{
    readonly ColliderRegistry<MeshCollider> registry = new();

    public override FramePhase Phase => FramePhase.Pointer;
    public override void Step() { }

    public int Count => registry.Count;

    internal void Add(MeshCollider c) => registry.Add(c);

    internal void Remove(MeshCollider c) => registry.Remove(c);

    public int RaycastAll(in Ray ray, List<MeshHit> results, float maxDistance = float.PositiveInfinity, int layerMask = Physics2D.AllLayers)
    {
        results.Clear();
        foreach (var c in registry.All)
            if ((layerMask & (1 << c.Node.Layer)) != 0 && c.Raycast(ray, out var hit, maxDistance))
                results.Add(hit);
        if (results.Count > 1) results.Sort(NearestFirst.MeshHits);
        return results.Count;
    }

    public bool Raycast(in Ray ray, out MeshHit hit, float maxDistance = float.PositiveInfinity, int layerMask = Physics2D.AllLayers)
    {
        hit = default;
        var found = false;
        foreach (var c in registry.All)
        {
            if ((layerMask & (1 << c.Node.Layer)) == 0 || !c.Raycast(ray, out var h, maxDistance)) continue;
            if (found && NearestFirst.Instance.Compare(h, hit) >= 0) continue;
            hit = h;
            found = true;
        }
        return found;
    }

    /// <summary>The nearest mesh under a screen point of the camera.</summary>
    public bool Raycast(Camera camera, Vector2 screen, out MeshHit hit, float maxDistance = float.PositiveInfinity, int layerMask = Physics2D.AllLayers) =>
        Raycast(camera.ScreenPointToRay(screen), out hit, maxDistance, layerMask);
}
