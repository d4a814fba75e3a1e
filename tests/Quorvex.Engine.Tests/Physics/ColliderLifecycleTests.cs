/*
 * Follows colliders through enabling, activation, destruction, scene changes, movement and
 * copying, and checks after each step what a point query finds. Found asks the world's 2D physics
 * and not the collider itself, so a test covers both the bookkeeping of which colliders take part
 * and the shape they are tested with. Several tests query once before a change on purpose, so that
 * a shape or entry left over from the first query would show up in the second.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Physics;

namespace Quorvex.Engine.Tests.Physics;

/// <summary>Which colliders can be found: enabled ones on active, live nodes, wherever their node is now.</summary>
public sealed class ColliderLifecycleTests
{
    /// <summary>
    /// Looks for one collider among all the answers, so others lying at the same point do not
    /// matter.
    /// </summary>
    static bool Found(World w, Collider2D c, Vector2 at) => w.Physics2D().OverlapPointAll(at).Contains(c);

    [Fact]
    public void Disabled_colliders_and_inactive_nodes_are_skipped_until_they_come_back()
    {
        using var t = new TestWorld();
        var w = t.World;
        var parent = Stage.Group(w);
        var box = Stage.Put<BoxCollider2D>(w, parent: parent);
        var p = w.Physics2D();

        box.Enabled = false;
        Assert.False(Found(w, box, Vector2.Zero));
        Assert.Equal(0, p.Count);
        box.Enabled = true;
        Assert.True(Found(w, box, Vector2.Zero));

        parent.SetActive(false);
        Assert.False(Found(w, box, Vector2.Zero));
        Assert.False(p.Raycast(new(-3, 0), Vector2.UnitX, out _));
        // Disabled while its parent is inactive: waking the parent must not bring the box back,
        // since both conditions have to hold.
        box.Enabled = false;
        parent.SetActive(true);
        Assert.False(Found(w, box, Vector2.Zero));
        box.Enabled = true;
        Assert.True(Found(w, box, Vector2.Zero));
        // Exactly one entry after all the switching, so coming back does not register the box
        // twice.
        Assert.Equal(1, p.Count);
    }

    [Fact]
    public void A_collider_built_disabled_or_under_an_inactive_node_waits_to_be_woken()
    {
        using var t = new TestWorld();
        var w = t.World;
        var node = new Node("Hidden");
        // Both switches are off before the node enters the scene, so the collider's first chance
        // to be found comes only after both are turned on.
        node.SetActive(false);
        var circle = node.Add(new CircleCollider2D { Enabled = false });
        w.Scenes.Active.Add(node);

        node.SetActive(true);
        Assert.False(Found(w, circle, Vector2.Zero));
        circle.Enabled = true;
        Assert.True(Found(w, circle, Vector2.Zero));
    }

    [Fact]
    public void Destroyed_colliders_and_nodes_leave_at_the_end_of_the_frame()
    {
        using var t = new TestWorld();
        var w = t.World;
        var a = Stage.Put<BoxCollider2D>(w, name: "a");
        var b = Stage.Put<BoxCollider2D>(w, name: "b");
        var parent = Stage.Group(w);
        var child = Stage.Put<CircleCollider2D>(w, parent: parent, name: "child");

        w.Destroy(a);
        w.Destroy(parent);
        // Destruction waits for the end of the frame, so all three are still found until a frame
        // has run.
        Assert.Equal(3, w.Physics2D().OverlapPointAll(Vector2.Zero).Length);
        t.Frames(1);

        Assert.Equal([b], w.Physics2D().OverlapPointAll(Vector2.Zero));
        // The circle was never destroyed directly; it goes with its parent.
        Assert.False(child.IsAlive);
        Assert.Equal(1, w.Physics2D().Count);
    }

    [Fact]
    public void A_scene_change_takes_the_old_scene_s_colliders_away_and_keeps_the_persistent_ones()
    {
        using var t = new TestWorld(scene =>
        {
            // Runs each time the scene is built, so the reload below makes a new box in place of
            // the first one.
            var node = new Node("Built with the scene");
            node.Add<BoxCollider2D>();
            scene.Add(node);
        });
        var w = t.World;
        var kept = Stage.Put<CircleCollider2D>(w, name: "kept");
        w.Scenes.KeepAcrossScenes(kept.Node);
        var first = w.Physics2D().OverlapPointAll(Vector2.Zero).Single(c => c is BoxCollider2D);

        w.Scenes.LoadAsync("Test");
        // The load takes effect while this frame runs; afterwards the world holds the kept circle
        // and the newly built box.
        t.Frames(1);

        var now = w.Physics2D().OverlapPointAll(Vector2.Zero);
        Assert.Equal(2, now.Length);
        Assert.Contains(kept, now);
        Assert.DoesNotContain(first, now);
        Assert.All(now, c => Assert.True(c.IsAlive));
    }

    [Fact]
    public void Moving_the_node_or_changing_the_shape_after_a_query_moves_what_is_found()
    {
        using var t = new TestWorld();
        var w = t.World;
        var parent = Stage.Group(w);
        var box = Stage.Put<BoxCollider2D>(w, parent: parent);
        var polygon = Stage.Put<PolygonCollider2D>(w, new(5, 0, 0), setup: c => c.Points = [new(-1, -1), new(1, -1), new(0, 1)]);
        // Queried before the move, so a world shape remembered from here would give a wrong answer
        // below.
        Assert.True(Found(w, box, Vector2.Zero));

        parent.LocalPosition = new(2, 0, 0);
        Assert.False(Found(w, box, Vector2.Zero));
        Assert.True(Found(w, box, new(2, 0)));

        box.Size = new(6, 1);
        box.Offset = new(-1, 0);
        // Node at x = 2, offset -1 and half width 3 give a span from -2 to 4, so -1.9 lies just
        // inside.
        Assert.True(Found(w, box, new(-1.9f, 0)));
        Assert.Equal(new Bounds2D(new(-2, -0.5f), new(4, 0.5f)), box.Bounds);

        // In the polygon's own space this is (0, -2), below the first triangle's base at -1. The
        // new triangle reaches down to -3 and lists its points in the opposite winding.
        Assert.False(Found(w, polygon, new(5, -2)));
        polygon.Points = [new(-1, 1), new(1, 1), new(0, -3)];
        Assert.True(Found(w, polygon, new(5, -2)));
    }

    [Fact]
    public void A_copied_collider_has_a_shape_of_its_own()
    {
        using var t = new TestWorld();
        var w = t.World;
        var original = Stage.Put<BoxCollider2D>(w, name: "original");
        // Makes the source collider work out its shape before it is copied, so a shape shared by
        // the two would be noticed.
        Assert.True(Found(w, original, Vector2.Zero));

        var copyNode = w.Instantiate(original.Node);
        copyNode.LocalPosition = new(3, 0, 0);
        var copy = copyNode.Get<BoxCollider2D>()!;

        Assert.Equal([copy], w.Physics2D().OverlapPointAll(new(3, 0)));
        Assert.Equal([original], w.Physics2D().OverlapPointAll(Vector2.Zero));
        Assert.Equal(2, w.Physics2D().Count);
    }
}
