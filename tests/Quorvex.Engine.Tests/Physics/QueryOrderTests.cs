/*
 * Runs the same filter and order checks against point, circle, box and zero-length ray queries.
 * Queries wraps each kind behind one signature, and the theories take its keys, so an entry added
 * there is covered by all of them. Disc stacks circles at the origin that differ in depth, layer
 * or parent, and the wrapped circle and box are placed off centre but still reach that stack.
 * Names turns the answer into text, so order and content are compared at once.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Physics;

namespace Quorvex.Engine.Tests.Physics;

/// <summary>Layer masks, depth ranges and the nearest-first order, alike for every kind of query.</summary>
public sealed class QueryOrderTests
{
    // Each query, run at the origin, with the mask and depth range given; all see the same stack of shapes there.
    static readonly Dictionary<string, Func<Physics2D, List<Collider2D>, int, float, float, int>> Queries = new()
    {
        ["point"] = (p, l, m, lo, hi) => p.OverlapPointAll(Vector2.Zero, l, m, lo, hi),
        ["circle"] = (p, l, m, lo, hi) => p.OverlapCircleAll(new(5, 0), 4.8f, l, m, lo, hi),
        ["box"] = (p, l, m, lo, hi) => p.OverlapBoxAll(new(0, 3), new(0.2f, 5.2f), 0, l, m, lo, hi),
        ["zero-length ray"] = (p, l, m, lo, hi) => Colliders(p, hit => p.RaycastAll(Vector2.Zero, Vector2.Zero, hit, 0, m, lo, hi), l),
    };

    public static TheoryData<string> Kinds => new(Queries.Keys);

    /// <summary>
    /// Makes a ray query look like the others by copying the colliders out of its hits in order.
    /// The target is cleared first because tests reuse one list for several queries.
    /// </summary>
    static int Colliders(Physics2D p, Func<List<Hit2D>, int> cast, List<Collider2D> into)
    {
        var hits = new List<Hit2D>();
        cast(hits);
        into.Clear();
        into.AddRange(hits.Select(h => h.Collider));
        return into.Count;
    }

    static Collider2D Disc(World w, string name, float z, int layer = 0, Node? parent = null) =>
        Stage.Put<CircleCollider2D>(w, new(0, 0, z), parent: parent, layer: layer, name: name);

    static string[] Names(List<Collider2D> list) => [.. list.Select(c => c.Name)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Answers_nearest_the_camera_first_and_later_in_the_tree_first_at_equal_depth(string kind)
    {
        using var t = new TestWorld();
        var w = t.World;
        Disc(w, "far", 2);
        Disc(w, "near", -1);
        var group = Stage.Group(w, new(0, 0, 0.5f));
        // World depth is 0.5 - 0.5 = 0, a tie with the two siblings although its local z differs.
        // A sort by local depth would put it before them.
        Disc(w, "child at world z 0", -0.5f, parent: group);
        Disc(w, "sibling drawn first", 0);
        Disc(w, "sibling drawn last", 0);
        var found = new List<Collider2D>();

        Queries[kind](w.Physics2D(), found, Physics2D.AllLayers, float.NegativeInfinity, float.PositiveInfinity);

        // Three discs tie at depth 0. The group came into the tree before the siblings, so its
        // child is answered last among them.
        Assert.Equal(["near", "sibling drawn last", "sibling drawn first", "child at world z 0", "far"], Names(found));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Sees_only_the_layers_in_its_mask(string kind)
    {
        using var t = new TestWorld();
        var w = t.World;
        Disc(w, "layer 0", 0, layer: 0);
        Disc(w, "layer 3", 1, layer: 3);
        Disc(w, "layer 31", 2, layer: 31);
        var found = new List<Collider2D>();

        // Bit 31 is the sign bit and makes the mask negative, so a layer check must compare with
        // zero for difference, not for being greater.
        Queries[kind](w.Physics2D(), found, (1 << 3) | (1 << 31), float.NegativeInfinity, float.PositiveInfinity);
        Assert.Equal(["layer 3", "layer 31"], Names(found));

        Queries[kind](w.Physics2D(), found, 0, float.NegativeInfinity, float.PositiveInfinity);
        // An empty mask matches no layer, and the two names from the query before must be gone
        // from the list.
        Assert.Empty(found);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Sees_only_depths_in_its_range_both_ends_included(string kind)
    {
        using var t = new TestWorld();
        var w = t.World;
        // -1 and 5 sit exactly on the limits used below, while 5.01 is just past the upper one.
        foreach (var z in new[] { -5f, -1f, 0f, 5f, 5.01f }) Disc(w, $"z {z}", z);
        var found = new List<Collider2D>();

        Queries[kind](w.Physics2D(), found, Physics2D.AllLayers, -1, 5);

        Assert.Equal(["z -1", "z 0", "z 5"], Names(found));
    }

    [Fact]
    public void The_single_answer_is_the_first_of_the_list()
    {
        using var t = new TestWorld();
        var w = t.World;
        Disc(w, "behind", 3);
        var front = Disc(w, "front", -3, layer: 2);
        Disc(w, "middle", 0);
        var p = w.Physics2D();

        Assert.Same(front, p.OverlapPoint(Vector2.Zero));
        // The query circle spans x 0.4 to 1.4, so it overlaps the edge of the discs without
        // containing their centres.
        Assert.Same(front, p.OverlapCircle(new(0.9f, 0), 0.5f));
        Assert.Same(front, p.OverlapBox(Vector2.Zero, Vector2.One, 30));
        // Mask 1 is layer 0 only, which leaves out "front" on layer 2 and makes "middle" the
        // nearest.
        Assert.Equal("middle", p.OverlapPoint(Vector2.Zero, layerMask: 1)?.Name);
        // Only "behind", at depth 3, is at or past 1.
        Assert.Equal("behind", p.OverlapPoint(Vector2.Zero, minDepth: 1)?.Name);
        Assert.Null(p.OverlapPoint(new(3, 3)));
        Assert.Equal(["front", "middle", "behind"], p.OverlapPointAll(Vector2.Zero).Select(c => c.Name));
    }
}
