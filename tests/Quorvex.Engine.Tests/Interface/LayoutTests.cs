/*
 * Checks where interface rectangles end up when their size and place come from anchors, a resized
 * parent, a reparented node, a column or row layout, a tween, or a screen point. Each test builds
 * its own Stage, whose canvas is 768 by 1024 units with the origin in its middle, and 100 canvas
 * units make one world unit. Changes to a rectangle or its parent are read back at once, while a
 * screen resize, the first layout and the tween are given frames to take effect. Near, Center and
 * Bounds bring the results into a comparable form.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Tweens;

namespace Quorvex.Engine.Tests.Interface;

public class LayoutTests
{
    /// <summary>
    /// The tolerance is in whatever unit the caller passes: 0.01 is a whole canvas unit when world
    /// points are compared, but a hundredth of one for anchored positions.
    /// </summary>
    static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, was {actual}");

    [Theory]
    // Anchors, pivot, anchored position, size delta; then the world centre on the 768 stage and on a 1024 wide screen.
    [InlineData(0f, 1f, 0f, 1f, 0f, 1f, 60f, -60f, 100f, 80f, -2.74f, 4.12f, -4.02f, 4.12f)]   // pinned to the top left
    [InlineData(1f, 0f, 1f, 0f, 1f, 0f, -10f, 10f, 50f, 50f, 3.49f, -4.77f, 4.77f, -4.77f)]    // pinned to the bottom right
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, -380f, 200f, 90f, 0f, -3.8f, 0f, -3.8f)] // centred
    [InlineData(0f, 0f, 1f, 0f, 0.5f, 0f, 0f, 0f, 0f, 120f, 0f, -4.52f, 0f, -4.52f)]           // a bar along the bottom
    public void Anchored_rectangles_keep_their_place_on_a_resized_screen(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY,
        float x, float y, float w, float h, float stageX, float stageY, float wideX, float wideY)
    {
        using var stage = new Stage();
        var node = new Node("Item");
        var rect = node.Add(new RectTransform
        {
            AnchorMin = new(minX, minY),
            AnchorMax = new(maxX, maxY),
            Pivot = new(pivotX, pivotY),
            AnchoredPosition = new(x, y),
            SizeDelta = new(w, h),
        });
        stage.Root.AddChild(node);
        // The offset from the pivot to the middle, in the rectangle's own units. The top left case
        // gives (0.5, -0.5) * (100, 80) = (50, -40), so the centre is at x -384 + 60 + 50 = -274,
        // or -2.74 in the world.
        var centre = new Vector2(0.5f - pivotX, 0.5f - pivotY) * rect.Size;
        Near(new(stageX, stageY), Center(node, centre));

        // Only the width grows, so the scale stays and the left edge moves from -384 to -512. The
        // frame that follows is needed before the new size is read.
        stage.World.Screen.Resize(1024, 1024);
        stage.Test.Frames(1);
        Near(new(wideX, wideY), Center(node, centre));
        Assert.Equal(new Vector2(x, y), rect.AnchoredPosition);
        // Only the stretched bar has anchors apart; its width is the anchored share of the screen
        // plus the size delta, 1024 * 1 + 0.
        if (maxX > minX) Assert.Equal(1024f * (maxX - minX) + w, rect.Width, 3);
    }

    static Vector2 Center(Node node, Vector2 fromPivot)
    {
        var p = node.TransformPoint(new Vector3(fromPivot, 0));
        return new Vector2(p.X, p.Y);
    }

    [Fact]
    public void A_parent_that_changes_size_moves_and_stretches_its_children_at_once()
    {
        using var stage = new Stage();
        var panel = Stage.Box(stage.Root, "Panel", Vector2.Zero, new(400, 300));
        var fill = new Node("Fill");
        var fillRect = fill.Add(new RectTransform());
        panel.AddChild(fill);
        fillRect.Stretch();
        var corner = new Node("Close");
        corner.Add(new RectTransform { AnchorMin = Vector2.One, AnchorMax = Vector2.One, AnchoredPosition = new(-20, -20), SizeDelta = new(40, 40) });
        panel.AddChild(corner);
        var grandchild = Stage.Box(fill, "Deep", Vector2.Zero, new(10, 10));
        grandchild.Get<RectTransform>()!.AnchorMin = grandchild.Get<RectTransform>()!.AnchorMax = Vector2.Zero;

        // No frame is stepped after this, so the asserts hold only if the change reaches children
        // and grandchildren immediately. The top right corner moves to (300, 250), which puts the
        // close button at (280, 230).
        panel.Get<RectTransform>()!.SizeDelta = new(600, 500);

        Assert.Equal(new Rect(-300, -250, 600, 500), fillRect.Rect);
        Assert.Equal(new Vector3(280, 230, 0), corner.LocalPosition);
        Assert.Equal(new Vector3(-300, -250, 0), grandchild.LocalPosition);

        // Stretched to the whole panel (the upper anchor unchanged), it grows by the panel's size.
        var cornerRect = corner.Get<RectTransform>()!;
        // The size delta of (40, 40) survives the new anchors and now adds to the parent's size:
        // 600 + 40 by 500 + 40.
        cornerRect.SetAnchors(Vector2.Zero, Vector2.One);
        Assert.Equal(new Vector2(640, 540), cornerRect.Size);
    }

    [Fact]
    public void Moving_the_node_by_other_means_moves_its_anchored_position()
    {
        using var stage = new Stage();
        var panel = Stage.Box(stage.Root, "Panel", new(100, 0), new(400, 400));
        var item = Stage.Box(panel, "Item", Vector2.Zero, new(50, 50));
        var rect = item.Get<RectTransform>()!;
        // Changing the anchors keeps the anchored position and moves the node instead, so it still
        // reads (0, 0) although the item now sits on the panel's lower left corner.
        rect.AnchorMin = rect.AnchorMax = new Vector2(0, 0);
        Assert.Equal(new Vector2(0, 0), rect.AnchoredPosition);

        item.Position = new Vector3(0.5f, 0.5f, 0); // a drag putting it at a world point
        // World (0.5, 0.5) is canvas (50, 50), and the panel's lower left corner is at (100 - 200,
        // -200), so the distance from it is (150, 250).
        Near(new Vector2(150, 250), rect.AnchoredPosition);

        // Lifted out into the canvas keeping its world place, as a dragged item is: measured from the stage's corner now.
        item.SetParent(stage.Root, keepWorldPosition: true);
        Near(new Vector2(434, 562), rect.AnchoredPosition);
        Near(new Vector2(0.5f, 0.5f), new Vector2(item.Position.X, item.Position.Y));

        // Put under a parent as it stands, it keeps its anchored position there.
        item.SetParent(panel);
        Near(new Vector2(434, 562), rect.AnchoredPosition);
        // The anchored position is now measured from the panel's corner at local (-200, -200), so
        // the node itself jumps: -200 + 434 = 234 and -200 + 562 = 362.
        Assert.Equal(new Vector3(234, 362, 0), item.LocalPosition);
    }

    [Fact]
    public void A_column_stacks_its_active_children_from_the_top_and_fits_around_them()
    {
        using var stage = new Stage();
        var column = Stage.Box(stage.Root, "Column", Vector2.Zero, new(200, 10));
        var layout = column.Add(new LinearLayout { Vertical = true, Spacing = 10, Padding = 5, FitContent = true });
        var a = Stage.Box(column, "A", Vector2.Zero, new(100, 40));
        var hidden = Stage.Box(column, "Hidden", Vector2.Zero, new(100, 500));
        // At 500 high, this child would spoil the height and B's place if inactive nodes were
        // counted.
        hidden.SetActive(false);
        var b = Stage.Box(column, "B", Vector2.Zero, new(60, 60));
        // A pivot in the corner shows that the layout places the rectangle's edges and not its
        // pivot; B must still come out centred across the column.
        b.Get<RectTransform>()!.Pivot = new Vector2(0, 0);
        stage.Test.Frames(1);

        Assert.Equal(120, column.Get<RectTransform>()!.Height);              // 5 + 40 + 10 + 60 + 5
        // The column's top is at 60. Less the padding of 5, A fills 55 down to 15; after the
        // spacing of 10, B fills 5 down to -55.
        Assert.Equal(new Rect(-50, 15, 100, 40), Bounds(a));
        Assert.Equal(new Rect(-30, -55, 60, 60), Bounds(b));

        layout.Vertical = false;
        // Arranges straight away instead of waiting for a frame. The row is 5 + 100 + 10 + 60 + 5
        // = 180 wide, so A starts at -90 + 5 = -85.
        layout.Arrange();
        Assert.Equal(new Rect(-85, -20, 100, 40), Bounds(a)); // now a row 180 wide
    }

    /// <summary>
    /// Rect is measured from the node's pivot, so the local position is added to get edges in the
    /// parent's space. Turn and scale are left out, which suits the unscaled boxes here.
    /// </summary>
    static Rect Bounds(Node node)
    {
        var r = node.Get<RectTransform>()!.Rect;
        return r with { X = r.X + node.LocalPosition.X, Y = r.Y + node.LocalPosition.Y };
    }

    [Fact]
    public void A_tool_bar_tweened_along_its_anchored_x_slides_in_from_the_left_edge()
    {
        using var stage = new Stage();
        var bar = Stage.Box(stage.Root, "FirstBar", new(-90, 0), new(150, 700));
        var rect = bar.Get<RectTransform>()!;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0, 0.5f);
        Assert.Equal(-384 - 90, bar.LocalPosition.X);

        rect.Tween().AnchoredX(85, 0.4f).Ease(Ease.OutBack);
        stage.Test.Seconds(0.2f);
        // Halfway through the tween the bar must have left its start. OutBack runs past its goal
        // before settling, hence the 20 units allowed beyond 85.
        Assert.InRange(bar.LocalPosition.X, -384 - 90 + 1, -384 + 85 + 20);
        stage.Test.Seconds(0.3f);
        Assert.Equal(-384 + 85, bar.LocalPosition.X, 3);
        Assert.Equal(85, rect.AnchoredX, 3);
    }

    [Fact]
    public void Screen_points_land_in_interface_units_and_back()
    {
        using var stage = new Stage();
        var panel = Stage.Box(stage.Root, "Panel", new(100, 50), new(200, 200));
        panel.LocalScale = new Vector3(2, 2, 1);
        var rect = panel.Get<RectTransform>()!;

        // The point lies (100, 50) from the panel's middle, and the panel's scale of 2 halves that
        // to (50, 25).
        Near(new Vector2(50, 25), rect.ScreenToLocal(Stage.Screen(new(200, 100))));
        Near(Stage.Screen(new(200, 100)), InterfacePoints.LocalToScreen(panel, new(50, 25)));
        // Scaled by 2, the panel reaches 200 units each way from (100, 50), so x runs from -100 to
        // 300: 290 is inside and 310 outside.
        Assert.True(rect.ContainsScreenPoint(Stage.Screen(new(290, 240))));
        Assert.False(rect.ContainsScreenPoint(Stage.Screen(new(310, 50))));
        var item = Stage.Box(panel, "Item", Vector2.Zero, new(10, 10)).Get<RectTransform>()!;
        // World (0, 0.5) is canvas (0, 50), which is (-100, 0) from the panel's middle and (-50,
        // 0) after dividing by its scale.
        Near(new Vector2(-50, 0), item.WorldToAnchored(new Vector3(0, 0.5f, 0)));

        stage.World.Screen.Resize(384, 512); // the same stage at half the pixels
        stage.Test.Frames(1);
        // At half the pixels, canvas (200, 100) is 100 and 50 pixels from the screen's middle at
        // (192, 256). Screen y counts upwards here.
        Near(new Vector2(50, 25), rect.ScreenToLocal(new Vector2(192 + 100, 256 + 50)));
    }

    [Fact]
    public void A_rectangle_s_world_centre_is_the_middle_of_its_corners_whatever_its_pivot_turn_and_scale()
    {
        using var stage = new Stage();
        var box = Stage.Box(stage.Root, "Box", new(40, -30), new(120, 60));
        var rect = box.Get<RectTransform>()!;
        rect.Pivot = new Vector2(0.5f, 0f); // standing on its foot, as the gift boxes do
        box.LocalScale = new Vector3(1.5f, 0.5f, 1);
        box.LocalRotationZ = 35;
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.WorldCorners(corners);
        // Turning and scaling keep the shape a parallelogram, so the average of its corners is its
        // true middle, worked out independently of WorldCentre.
        var mean = (corners[0] + corners[1] + corners[2] + corners[3]) / 4f;

        var centre = InterfacePoints.WorldCentre(box);

        Assert.Equal(mean.X, centre.X, 3);
        Assert.Equal(mean.Y, centre.Y, 3);
        // Without a rectangle there is no shape to find a middle of, and the node's own position
        // is the answer.
        var plain = new Node("NoRect") { Position = new Vector3(1, 2, 0) };
        Assert.Equal(plain.Position, InterfacePoints.WorldCentre(plain));
    }
}
