/*
 * Checks that a rectangle whose shape has already been read gives the right one after something
 * above it changes. The tests share one pattern: read a stretched rectangle so its shape is worked
 * out, change an ancestor, then read again. The changes cover size, anchors, pivot, parent, a
 * rectangle or canvas added late, copying, and the screen size. Leaving out the first read would
 * let a stale shape go unnoticed.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;

namespace Quorvex.Engine.Tests.Interface;

/// <summary>A rectangle keeps its worked-out shape between changes; every change that reaches it must be seen.</summary>
public class RectCacheTests
{
    /// <summary>
    /// The node joins its parent before it is stretched, and with no size delta it then fills
    /// whatever rectangle the parent has, or has zero size if there is none.
    /// </summary>
    static RectTransform Stretched(Node parent, string name)
    {
        var node = new Node(name);
        var rect = node.Add(new RectTransform());
        parent.AddChild(node);
        rect.Stretch();
        return rect;
    }

    [Fact]
    public void A_stretched_chain_follows_every_change_above_it_after_being_read()
    {
        using var stage = new Stage();
        var small = Stage.Box(stage.Root, "Small", Vector2.Zero, new(200, 100));
        var large = Stage.Box(stage.Root, "Large", Vector2.Zero, new(600, 400));
        var panel = Stage.Box(small, "Panel", Vector2.Zero, new(0, 0)).Get<RectTransform>()!;
        panel.Stretch();
        var fill = Stretched(panel.Node, "Fill");
        var deep = Stretched(fill.Node, "Deep");
        deep.SizeDelta = new(-20, -20);
        Assert.Equal(new Rect(-90, -40, 180, 80), deep.Rect);

        // Each step changes something two or three levels above the rectangle read last.
        small.Get<RectTransform>()!.SizeDelta = new(300, 100);
        Assert.Equal(new Rect(-140, -40, 280, 80), deep.Rect);

        panel.Node.SetParent(large);
        Assert.Equal(new Rect(-290, -190, 580, 380), deep.Rect);
        Assert.Equal(new Vector2(600, 400), fill.Size);

        panel.SetAnchors(new(0, 0), new(0.5f, 1));
        // Half of 600 is 300, less deep's 20 gives 280; the height is still 400 - 20.
        Assert.Equal(new Rect(-140, -190, 280, 380), deep.Rect);

        // Moving the panel's pivot shifts the panel but not its size, so only fill's halved height
        // shows in deep's rectangle, which is measured from deep's own pivot.
        panel.Pivot = new(0, 0);
        fill.AnchorMax = new(1, 0.5f);
        Assert.Equal(new Rect(-140, -90, 280, 180), deep.Rect);

        stage.World.Screen.Resize(1024, 1024);
        stage.Test.Frames(1);
        large.Get<RectTransform>()!.Stretch();
        // Large now fills the 1024 screen, the panel takes half its width and fill half its
        // height, leaving 512 by 512 before deep's 20 comes off.
        Assert.Equal(new Vector2(512 - 20, 512 - 20), deep.Size);
    }

    [Fact]
    public void A_rectangle_read_under_a_plain_node_sees_the_parent_rectangle_added_later()
    {
        using var stage = new Stage();
        var holder = new Node("Holder");
        stage.Root.AddChild(holder);
        var fill = Stretched(holder, "Fill");
        Assert.Equal(Rect.Zero, fill.Rect);

        holder.Add(new RectTransform { SizeDelta = new(40, 30) });
        Assert.Equal(new Rect(-20, -15, 40, 30), fill.Rect);
    }

    [Fact]
    public void A_copied_subtree_measures_itself_under_its_new_parent()
    {
        using var stage = new Stage();
        var small = Stage.Box(stage.Root, "Small", Vector2.Zero, new(100, 100));
        var large = Stage.Box(stage.Root, "Large", Vector2.Zero, new(500, 300));
        var fill = Stretched(small, "Fill");
        // This read comes before the copy on purpose: the copy must not go on using the width of
        // 100 found here.
        Assert.Equal(100, fill.Width);

        var copy = stage.World.Instantiate(fill.Node, large);
        Assert.Equal(new Vector2(500, 300), copy.Get<RectTransform>()!.Size);
        Assert.Equal(100, fill.Width);
    }

    [Fact]
    public void A_canvas_built_apart_and_then_shown_stretches_what_was_read_before_it_took_the_screen()
    {
        using var stage = new Stage();
        var root = new Node("Apart");
        var fill = Stretched(root, "Content");
        root.Add(new Canvas());
        var inner = Stretched(fill.Node, "Inner");
        // The canvas is in no scene yet and has no screen size to give, so zero is what gets
        // worked out first and must later be replaced.
        Assert.Equal(Vector2.Zero, inner.Size);

        stage.World.Scenes.Active.Add(root);
        stage.Test.Frames(1);
        Assert.Equal(new Vector2(768, 1024), fill.Size);
        Assert.Equal(new Vector2(768, 1024), inner.Size);
    }
}
