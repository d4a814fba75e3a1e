using Quorvex.Engine.Core;

namespace Quorvex.Engine.Physics;

/// <summary>
/// The order hit tests answer in. Smaller z is nearer the camera, which looks along +z, so it comes first; at equal
/// z the node later in tree order comes first, because drawing puts it on top. Ray hits go by distance first.
/// </summary>
internal sealed class NearestFirst : IComparer<Collider2D>, IComparer<Hit2D>, IComparer<MeshHit>
{
    public static readonly NearestFirst Instance = new();

    // Sorting through a comparer object makes a delegate on every call; these are made once.
    public static readonly Comparison<Collider2D> Colliders = Instance.Compare;
    public static readonly Comparison<Hit2D> Hits = Instance.Compare;
    public static readonly Comparison<MeshHit> MeshHits = Instance.Compare;

    public int Compare(Collider2D? a, Collider2D? b)
    {
        if (ReferenceEquals(a, b)) return 0;
        if (a is null) return 1;
        if (b is null) return -1;
        var byDepth = a.Depth.CompareTo(b.Depth);
        if (byDepth != 0) return byDepth;
        if (a.Node != b.Node) return -TreeOrder.Compare(a.Node, b.Node);
        return IndexOn(a).CompareTo(IndexOn(b));
    }

    public int Compare(Hit2D a, Hit2D b)
    {
        var byDistance = a.Distance.CompareTo(b.Distance);
        return byDistance != 0 ? byDistance : Compare(a.Collider, b.Collider);
    }

    public int Compare(MeshHit a, MeshHit b)
    {
        var byDistance = a.Distance.CompareTo(b.Distance);
        if (byDistance != 0 || a.Collider == b.Collider) return byDistance;
        if (a.Node != b.Node) return -TreeOrder.Compare(a.Node, b.Node);
        return IndexOn(a.Collider).CompareTo(IndexOn(b.Collider));
    }

    static int IndexOn(Component c)
    {
        var list = c.Node.Components;
        for (var i = 0; i < list.Count; i++)
            if (list[i] == c) return i;
        return -1;
    }
}
