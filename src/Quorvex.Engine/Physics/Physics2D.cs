using System.Numerics;
using Quorvex.Engine.Core;

namespace Quorvex.Engine.Physics;

/// <summary>
/// Flat hit tests over the world's enabled 2D colliders on active nodes. Every query takes a layer mask (bit n for
/// <see cref="Node.Layer"/> n) and a depth range on world z, both ends included, and answers nearest first:
/// the camera looks along +z, so smaller z is nearer, and at equal z the node drawn later (later in tree order) wins.
/// The list-filling forms clear the caller's list, fill it and allocate nothing, for use every frame.
/// </summary>
public sealed partial class Physics2D : WorldSystem
{
    public const int AllLayers = -1;

    readonly ColliderRegistry<Collider2D> registry = new();
    readonly List<Collider2D> scratch = [];

    public override FramePhase Phase => FramePhase.Pointer;
    public override void Step() { }

    /// <summary>How many colliders can be found right now.</summary>
    public int Count => registry.Count;

    internal void Add(Collider2D c) => registry.Add(c);

    internal void Remove(Collider2D c) => registry.Remove(c);

    // ---------------------------------------------------------------- point

    public Collider2D? OverlapPoint(Vector2 point, int layerMask = AllLayers, float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity) =>
        Nearest(Probe2D.Point(point, layerMask, minDepth, maxDepth));

    public Collider2D[] OverlapPointAll(Vector2 point, int layerMask = AllLayers, float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity) =>
        ToArray(Probe2D.Point(point, layerMask, minDepth, maxDepth));

    public int OverlapPointAll(Vector2 point, List<Collider2D> results, int layerMask = AllLayers, float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity) =>
        Collect(Probe2D.Point(point, layerMask, minDepth, maxDepth), results);

    // ---------------------------------------------------------------- circle

    public Collider2D? OverlapCircle(Vector2 center, float radius, int layerMask = AllLayers, float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity) =>
        Nearest(Probe2D.Circle(center, radius, layerMask, minDepth, maxDepth));

    public Collider2D[] OverlapCircleAll(Vector2 center, float radius, int layerMask = AllLayers, float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity) =>
        ToArray(Probe2D.Circle(center, radius, layerMask, minDepth, maxDepth));

    public int OverlapCircleAll(Vector2 center, float radius, List<Collider2D> results, int layerMask = AllLayers, float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity) =>
        Collect(Probe2D.Circle(center, radius, layerMask, minDepth, maxDepth), results);

    // ---------------------------------------------------------------- box

    /// <summary>A box of <paramref name="size"/> centred on <paramref name="center"/>, turned anticlockwise by <paramref name="angleDegrees"/>.</summary>
    public Collider2D? OverlapBox(Vector2 center, Vector2 size, float angleDegrees = 0, int layerMask = AllLayers, float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity) =>
        Nearest(Probe2D.Box(new OrientedBox(center, size, angleDegrees), layerMask, minDepth, maxDepth));

    public Collider2D[] OverlapBoxAll(Vector2 center, Vector2 size, float angleDegrees = 0, int layerMask = AllLayers, float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity) =>
        ToArray(Probe2D.Box(new OrientedBox(center, size, angleDegrees), layerMask, minDepth, maxDepth));

    public int OverlapBoxAll(Vector2 center, Vector2 size, float angleDegrees, List<Collider2D> results, int layerMask = AllLayers, float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity) =>
        Collect(Probe2D.Box(new OrientedBox(center, size, angleDegrees), layerMask, minDepth, maxDepth), results);

    // ---------------------------------------------------------------- walking

    Collider2D? Nearest(in Probe2D probe)
    {
        Collider2D? best = null;
        foreach (var c in registry.All)
            if (probe.Hits(c) && (best is null || NearestFirst.Instance.Compare(c, best) < 0)) best = c;
        return best;
    }

    int Collect(in Probe2D probe, List<Collider2D> results)
    {
        results.Clear();
        foreach (var c in registry.All)
            if (probe.Hits(c)) results.Add(c);
        if (results.Count > 1) results.Sort(NearestFirst.Colliders);
        return results.Count;
    }

    Collider2D[] ToArray(in Probe2D probe)
    {
        Collect(probe, scratch);
        var array = scratch.ToArray();
        scratch.Clear();
        return array;
    }
}
