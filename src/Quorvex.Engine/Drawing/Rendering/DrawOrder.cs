using Quorvex.Engine.Core;

namespace Quorvex.Engine.Drawing;

/// <summary>
/// The frame's draw list in order: sorting layer, sorting order, z from far to near (larger z first), tree
/// order, then the order in which drawables joined. Keys are checked each frame and the list is sorted only
/// when one changed, a drawable joined or left, or the tree changed; an unchanged frame allocates nothing.
/// </summary>
internal sealed class DrawOrder : WorldSystem
{
    internal struct Entry
    {
        public IDrawable Drawable;
        public int Layer;
        public int Order;
        public float Z;
        public int Tree;
        public int Joined;
    }

    sealed class ByDrawOrder : IComparer<Entry>
    {
        public int Compare(Entry a, Entry b)
        {
            if (a.Layer != b.Layer) return a.Layer.CompareTo(b.Layer);
            if (a.Order != b.Order) return a.Order.CompareTo(b.Order);
            if (a.Z != b.Z) return b.Z.CompareTo(a.Z);
            if (a.Tree != b.Tree) return a.Tree.CompareTo(b.Tree);
            return a.Joined.CompareTo(b.Joined);
        }
    }

    static readonly ByDrawOrder comparer = new();
    readonly Dictionary<Node, int> treeIndex = [];
    Entry[] entries = [];
    int count;
    int registryVersion = -1;
    int orderVersion = -1;

    public override FramePhase Phase => FramePhase.BeforeDraw;
    /// <summary>The context every frame of this world draws with.</summary>
    public DrawContext? Context { get; set; }
    public override void Step() { }

    /// <summary>Forgets the last frame's nodes, so a scene that goes is not kept alive by them until the next draw.</summary>
    public override void SceneUnloading(Scene scene)
    {
        treeIndex.Clear();
        Array.Clear(entries, 0, count);
        count = 0;
        registryVersion = -1;
    }

    /// <summary>How many times the list has been sorted, for tests of the no-work path.</summary>
    public int Sorts { get; private set; }

    public ReadOnlySpan<Entry> Sorted(DrawRegistry registry)
    {
        var dirty = false;
        if (registry.Version != registryVersion || World.OrderVersion != orderVersion)
        {
            registryVersion = registry.Version;
            orderVersion = World.OrderVersion;
            Rebuild(registry);
            dirty = true;
        }
        for (var i = 0; i < count; i++)
        {
            ref var e = ref entries[i];
            var d = e.Drawable;
            var z = d.Node.WorldMatrix.M43;
            if (e.Layer == d.SortingLayer && e.Order == d.SortingOrder && e.Z == z) continue;
            e.Layer = d.SortingLayer;
            e.Order = d.SortingOrder;
            e.Z = z;
            dirty = true;
        }
        if (dirty)
        {
            Array.Sort(entries, 0, count, comparer);
            Sorts++;
        }
        return entries.AsSpan(0, count);
    }

    void Rebuild(DrawRegistry registry)
    {
        treeIndex.Clear();
        var next = 0;
        var scenes = World.Scenes.Loaded;
        for (var s = 0; s < scenes.Count; s++)
        {
            var roots = scenes[s].RootNodes;
            for (var r = 0; r < roots.Count; r++) Number(roots[r], ref next);
        }
        var items = registry.Items;
        if (entries.Length < items.Count) entries = new Entry[Math.Max(items.Count, entries.Length * 2)];
        Array.Clear(entries, 0, count);
        count = items.Count;
        for (var i = 0; i < count; i++)
        {
            var d = items[i];
            entries[i] = new Entry
            {
                Drawable = d,
                Layer = int.MinValue,
                Tree = treeIndex.TryGetValue(d.Node, out var t) ? t : int.MaxValue,
                Joined = i,
            };
        }
    }

    void Number(Node node, ref int next)
    {
        treeIndex[node] = next++;
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) Number(children[i], ref next);
    }
}
