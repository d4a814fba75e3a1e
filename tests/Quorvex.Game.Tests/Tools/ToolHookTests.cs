/*
 * Covers the optional behaviours of draggable tools: hints, edge flipping, hovering once, staying
 * in a zone, and idling without allocations. The strip tests configure tools through the
 * StripScene callback, while the sprite tests build their own nodes in a bare ToolStage. In both,
 * the simulated finger drives the drag, and tests often leave it down to inspect the tool before
 * releasing. Events are gathered in lists or counters, so their order and number can be compared.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Physics;
using Quorvex.Game.Tools.Base;
using Quorvex.Game.Tools.Drag;

namespace Quorvex.Game.Tests.Tools;

public sealed class ToolHookTests
{
    [Fact]
    public void The_dragging_hints_show_while_dragged_and_hide_after_three_seconds_or_at_the_release()
    {
        Node hint = null!, gone = null!;
        using var s = new StripScene(t =>
        {
            // The callback is given other tools too, and the hints belong to the first one only.
            if (t.Node.Name != "Tool0") return;
            hint = new Node("Hint");
            gone = new Node("FirstTimeHint");
            t.Node.AddChild(hint);
            t.Node.AddChild(gone);
            t.draggingTip = hint;
            t.dragDestroyTip = gone;
        });
        // Hidden by hand, so that finding it active later proves the drag showed it.
        hint.SetActive(false);
        var tool = s.ToolNode(0);
        var finger = s.Stage.Finger;
        finger.Drag(s.Stage.ScreenOf(tool), s.Stage.ScreenOf(s.Face), 0.3f, release: false);
        Assert.True(hint.ActiveSelf);
        // The first-time hint is destroyed by the drag, not just hidden, so it cannot come back.
        Assert.False(gone.IsAlive);
        // 170 one-frame moves last about 2.83 seconds, and the 0.3 second drag before them takes
        // the total past three. The small sideways shift keeps the finger moving, so the hint must
        // go by time and not because the finger rests.
        for (var i = 0; i < 170; i++) finger.MoveTo(s.Stage.ScreenOf(s.Face) + new Vector2(i % 3, 0), 1);
        Assert.False(hint.ActiveSelf);
        finger.Release(s.Stage.ScreenOf(s.Face));
        s.Stage.Seconds(1f);
        // This second drag is released well before three seconds, so only the release can hide the
        // hint.
        finger.Drag(s.Stage.ScreenOf(tool), s.Stage.ScreenOf(s.Face), 0.3f, release: false);
        Assert.True(hint.ActiveSelf);
        finger.Release(s.Stage.ScreenOf(s.Face));
        Assert.False(hint.ActiveSelf);
    }

    [Fact]
    public void Near_the_left_edge_the_picture_turns_round_and_turns_back_only_near_the_right()
    {
        using var s = new StripScene(t => t.canEdgeFlip = true);
        var picture = s.Tools[1].tool_default_Image!.Node;
        var finger = s.Stage.Finger;
        finger.Drag(s.Stage.ScreenOf(s.ToolNode(1)), new Vector2(10, 500), 0.3f, release: false);
        Assert.True(picture.LocalScale.X < 0);
        // The middle of the screen must leave the picture mirrored; a single threshold there would
        // make it flicker as the finger wavered.
        finger.MoveTo(new Vector2(400, 500), 10);
        Assert.True(picture.LocalScale.X < 0);
        finger.MoveTo(new Vector2(760, 500), 10);
        Assert.True(picture.LocalScale.X > 0);
        finger.Release(new Vector2(760, 500));
    }

    [Fact]
    public void A_cake_hovering_a_mouth_is_reported_once_until_it_has_flown_home()
    {
        using var s = new ToolStage(stage =>
        {
            var mouth = stage.Sprite("Mouth", new Vector2(1.5f, 2f), new Vector2(1.4f, 1.2f), "petal_rose");
            var cake = stage.Sprite("Cake", new Vector2(-2f, -2f), new Vector2(1.2f, 1.2f), "heart");
            cake.Layer = 1;
            var drag = cake.Add<SpriteDrag>();
            // Every layer but the cake's own layer 1, so the drop ray passes through the cake to
            // what lies beneath.
            drag.dropRayCastMask = ~(1 << 1);
            drag.releaseAutoBack = true;
            drag.backEffect = DragBackEffect.TweenPosition;
            var tool = cake.Add<SpriteCollisionTriggerTool>();
            tool.cols = [mouth.Get<Collider2D>()!];
            tool.sendHoverOnce = true;
            tool.usedSprite = stage.Picture("star_gold");
        });
        var cake = s.World.Find("Cake")!;
        var mouth = s.World.Find("Mouth")!;
        var tool = cake.Get<SpriteCollisionTriggerTool>()!;
        var heard = new List<string>();
        tool.onHover.Add(() => heard.Add("hover"));
        tool.onBeginDrag.Add(() => heard.Add("begin"));
        tool.onEndDrag.Add(() => heard.Add("end"));
        // The tool keeps its target's collider off until a drag needs it.
        Assert.False(mouth.Get<Collider2D>()!.Enabled);
        s.Finger.Drag(s.ScreenOf(cake), s.ScreenOf(mouth), 0.3f, release: false);
        // Only the last part of the sprite name is compared, as the name may carry a folder path.
        Assert.Equal("star_gold", cake.Get<SpriteRenderer>()!.Sprite!.Name.Split('/')[^1]);
        // Twenty more frames over the mouth would add further hovers if sendHoverOnce did not hold
        // them back.
        s.Frames(20);
        s.Finger.Release(s.ScreenOf(mouth));
        Assert.Equal(["begin", "hover", "end"], heard);
        Assert.Same(mouth.Get<Collider2D>(), tool.currentCollider);
        Assert.Equal("heart", cake.Get<SpriteRenderer>()!.Sprite!.Name.Split('/')[^1]);
        // Time for the flight home, after which a new drag may report a hover again.
        s.Seconds(0.6f);
        s.Finger.Drag(s.ScreenOf(cake), s.ScreenOf(mouth), 0.3f);
        Assert.Equal(["begin", "hover", "end", "begin", "hover", "end"], heard);
    }

    [Fact]
    public void An_idle_tool_bar_with_a_watching_tick_allocates_nothing_of_its_own()
    {
        using var s = new StripScene();
        var page = s.Stage.Scene.Add(new Node("Page")).Add<FixturePage>();
        // Lets start-up work finish, so that its allocations stay out of the measurement.
        s.Stage.Seconds(1f);
        // Whatever the page itself costs is measured first, without the tick.
        var before = GC.GetAllocatedBytesForCurrentThread();
        s.Stage.Frames(60);
        var pageAlone = GC.GetAllocatedBytesForCurrentThread() - before;
        var icon = Quorvex.Game.Framework.Layout.Ui.Image("Icon", null, size: (100, 100));
        icon.SetParent(s.Stage.Canvas);
        icon.Add<Quorvex.Game.Tools.Icons.ToolCompleteFlag>();
        // The new icon gets the same settling time before the second count.
        s.Stage.Seconds(1f);
        before = GC.GetAllocatedBytesForCurrentThread();
        s.Stage.Frames(60);
        // Exact equality: a single small allocation by the tick in 60 frames would fail here.
        Assert.Equal(pageAlone, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.False(page.STEP_1);
    }
}

public sealed class SpriteDragToolTests
{
    [Fact]
    public void A_sprite_dragged_in_a_zone_stays_inside_it_and_reports_only_real_moves()
    {
        using var s = new ToolStage(stage =>
        {
            var zone = stage.Sprite("Table", new Vector2(0, 0), new Vector2(4, 3), "pearl");
            zone.Get<Collider2D>()!.Enabled = true;
            var cup = stage.Sprite("Cup", new Vector2(0, 0), new Vector2(1, 1), "bubble");
            cup.Layer = 1;
            var drag = cup.Add<SpriteDrag>();
            // Only layer 1 can be grabbed, so the table under the cup is not picked up in its
            // place.
            drag.dragRayCastMask = 1 << 1;
            var tool = cup.Add<SpriteDragTool>();
            tool.dragZone = zone.Get<Collider2D>();
        });
        var cup = s.World.Find("Cup")!;
        var tool = cup.Get<SpriteDragTool>()!;
        var moves = 0;
        var heard = new List<string>();
        tool.onDragStart.Add(() => heard.Add("start"));
        tool.onDragMove.Add(() => moves++);
        tool.onDragEnd.Add(() => heard.Add("end"));
        // The target lies outside the table, which reaches 2 units sideways and 1.5 up and down
        // from the centre.
        s.Finger.Drag(s.ScreenOf(cup), s.ScreenOf(new Vector2(3.5f, 3f)), 0.5f, release: false);
        var far = moves;
        Assert.True(far > 0);
        Assert.InRange(cup.Position.X, -2.001f, 2.001f);
        Assert.InRange(cup.Position.Y, -1.501f, 1.501f);
        // Resting against the edge, the cup no longer moves, so it reports no moves.
        s.Frames(90);
        // Counted after 90 frames at rest, so any last moves while the cup settles are not
        // mistaken for false reports.
        var resting = moves;
        s.Frames(30);
        Assert.Equal(resting, moves);
        s.Finger.Release(s.World.Input.Position);
        Assert.Equal(["start", "end"], heard);
        Assert.InRange(cup.Position.X, -2.001f, 2.001f);
        Assert.InRange(cup.Position.Y, -1.501f, 1.501f);
    }
}
