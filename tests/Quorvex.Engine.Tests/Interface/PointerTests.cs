/*
 * Checks which graphic a screen point hits and which events a press, drag, release or cancel then
 * sends. Each test lays out nodes on a fresh Stage and either asks for the front hit through
 * TopAt, or plays a gesture and compares the log that its Recorders share. The log's order
 * matters, since it shows how events run across nodes, from child to parent on entering and
 * leaving. A press goes to the nearest node that handles it, which may be a parent of the one hit.
 * Points are in canvas units from the middle of the stage, equal in size to pixels at this
 * resolution.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;

namespace Quorvex.Engine.Tests.Interface;

public class PointerTests
{
    /// <summary>Refuses every hit on its node and below, as a tool does while it flies home.</summary>
    sealed class Refuse : Component, IRaycastFilter
    {
        public bool AcceptsHit(Vector2 screenPoint, Vector3 worldPoint) => false;
    }

    /// <summary>
    /// The solid graphic gives the pointer something to hit and the Recorder hears the events.
    /// Passing one list to several targets puts their entries in a single sequence.
    /// </summary>
    static Node Target(Node parent, string name, Vector2 at, Vector2 size, List<string> log)
    {
        var node = Stage.Solid(parent, name, at, size, Color.White).Node;
        node.Add(new Recorder(log));
        return node;
    }

    /// <summary>
    /// Raycast lists its hits front first, so the first entry is the one that would take the
    /// pointer; null means nothing was hit. It only asks, and no events reach the log.
    /// </summary>
    string? TopAt(Stage stage, Vector2 canvas)
    {
        var hits = new List<RaycastHit>();
        stage.Events.Raycast(Stage.Screen(canvas), hits);
        return hits.Count == 0 ? null : hits[0].Node.Name;
    }

    [Fact]
    public void The_pointer_finds_the_front_graphic_and_passes_through_what_does_not_take_it()
    {
        using var stage = new Stage();
        var log = new List<string>();
        var raised = Stage.Box(stage.Root, "Raised", new(0, 300), new(200, 200));
        // Sorting order 5 lifts this whole branch above its siblings, so OnTop must win at (0,
        // 300) even over Hidden, which is added later and covers it.
        raised.Add(new Canvas { OverrideSorting = true, SortingOrder = 5 });
        Target(raised, "OnTop", Vector2.Zero, new(200, 200), log);
        Target(stage.Root, "Back", Vector2.Zero, new(768, 1024), log);
        Target(stage.Root, "Front", new(100, 0), new(200, 200), log);
        Stage.Solid(stage.Root, "Ghost", new(100, 0), new(50, 50), Color.White).RaycastTarget = false;
        var glass = Stage.Box(stage.Root, "Glass", new(-100, 0), new(100, 100));
        // The group stops its whole subtree from taking hits, so Pane is passed over although its
        // own graphic would accept them.
        glass.Add(new CanvasGroup { BlocksRaycasts = false });
        Stage.Solid(glass, "Pane", Vector2.Zero, new(100, 100), Color.White);
        Target(stage.Root, "Refused", new(0, -300), new(100, 100), log).Add(new Refuse());
        Target(stage.Root, "Hidden", new(0, 300), new(300, 300), log); // later in the tree, but under the raised canvas
        Target(stage.Root, "Closed", new(-300, 0), new(100, 100), log).LocalScale = Vector3.Zero; // a popup not yet open
        var faint = Stage.Box(stage.Root, "Faint", new(0, -150), new(100, 100));
        faint.Add(new CanvasGroup { BlocksRaycasts = false });
        var inFaint = Stage.Box(faint, "InFaint", Vector2.Zero, new(100, 100));
        // Order 9 would put Deaf in front of everything else here, so getting Back at (0, -150)
        // shows that the group above still applies across a nested canvas that sorts itself.
        inFaint.Add(new Canvas { OverrideSorting = true, SortingOrder = 9 });
        Target(inFaint, "Deaf", Vector2.Zero, new(100, 100), log); // its own canvas, still under the group

        var below = new Node("Below");
        // A second root canvas, added to the scene after the stage's own. Its order of -1 must
        // count for more than its later place, so Back covers Underneath at (300, 0).
        below.Add(new Canvas { SortingOrder = -1 });
        stage.World.Scenes.Active.Add(below);
        Target(below, "Underneath", new(300, 0), new(100, 100), log);
        stage.Test.Frames(1);

        Assert.Equal("Front", TopAt(stage, new(100, 0)));   // through the ghost
        Assert.Equal("Back", TopAt(stage, new(-100, 0)));   // through the glass
        Assert.Equal("Back", TopAt(stage, new(0, -300)));   // past the refusing filter
        Assert.Equal("OnTop", TopAt(stage, new(0, 300)));   // a canvas sorted higher beats later siblings
        Assert.Equal("Back", TopAt(stage, new(300, 0)));    // a canvas sorted lower loses
        Assert.Equal("Back", TopAt(stage, new(-300, 0)));   // nothing of a node at scale 0
        Assert.Equal("Back", TopAt(stage, new(0, -150)));
        Assert.True(stage.Events.IsOverInterface(Stage.Screen(new(0, -300))));

        stage.Tap(new(100, 0));
        // The log held nothing before the tap, so these five entries are all that was sent. Back
        // lies under the same point and hears none of them.
        Assert.Equal(["Front:enter", "Front:press", "Front:release", "Front:click", "Front:exit"], log);
    }

    [Fact]
    public void Masks_and_clear_pixels_let_hits_through()
    {
        using var stage = new Stage();
        var log = new List<string>();
        Target(stage.Root, "Below", Vector2.Zero, new(768, 1024), log);
        var window = Stage.Box(stage.Root, "Window", Vector2.Zero, new(100, 100));
        // Inside is 400 wide, but the mask cuts its hits down to the window, 50 units each way:
        // (40, 40) is in and (60, 0) is out.
        window.Add(new RectMask());
        Target(window, "Inside", Vector2.Zero, new(400, 400), log);
        var round = Stage.Box(stage.Root, "Round", new(0, 300), new(100, 100));
        round.Add(new Image { RaycastTarget = false });
        // Here the mask's own rectangle does the limiting, from y 250 to 350, so 340 reaches
        // InRound and 360 falls through to Below.
        round.Add(new Mask());
        Target(round, "InRound", Vector2.Zero, new(400, 400), log);
        stage.Test.Frames(1);

        Stage.Box(stage.Root, "Coin", new(0, -300), new(100, 100)).Add(new Image { Sprite = Pictures.Disc(32), AlphaHitThreshold = 0.5f });
        stage.Test.Frames(1);

        Assert.Equal("Coin", TopAt(stage, new(0, -300)));
        // This is (45, 45) from the coin's middle, about 64 units away, while the disc's radius is
        // 50. The pixel there has alpha 0, under the threshold of 0.5, so the hit passes on.
        Assert.Equal("Below", TopAt(stage, new(45, -255))); // the disc's clear corner
        Assert.Equal("Inside", TopAt(stage, new(40, 40)));
        Assert.Equal("Below", TopAt(stage, new(60, 0)));
        Assert.Equal("InRound", TopAt(stage, new(0, 340)));
        Assert.Equal("Below", TopAt(stage, new(0, 360)));
    }

    [Theory]
    [InlineData(0f, false, "A:enter A:press A:release A:click A:exit")]
    [InlineData(6f, false, "A:enter A:press A:release A:click A:exit")]                         // under the 10 pixel threshold
    [InlineData(30f, false, "A:enter A:press A:dragstart A:drag A:drag A:drag A:release A:click A:dragend A:exit")]
    [InlineData(30f, true, "A:enter A:press A:drag A:drag A:drag A:release A:click A:dragend A:exit")] // dragging from the press
    public void A_press_becomes_a_drag_only_past_the_threshold(float distance, bool dragAtPress, string expected)
    {
        using var stage = new Stage();
        var log = new List<string>();
        var a = Stage.Solid(stage.Root, "A", Vector2.Zero, new(200, 200), Color.White).Node;
        a.Add(new Recorder(log) { DragAtPress = dragAtPress });
        // Three steps over 30 units move 10 pixels each, and three drag entries show that the
        // first step already counts. The pointer stays within A, which handles both press and
        // drag, so the click still comes. Dragging from the press skips dragstart.
        stage.Drag(Vector2.Zero, new(distance, 0), steps: 3);
        Assert.Equal(expected, string.Join(' ', log));
    }

    [Fact]
    public void A_drag_on_a_parent_takes_the_press_from_the_child_and_cancels_its_click()
    {
        using var stage = new Stage();
        var log = new List<string>();
        // The list hears drags but the button on the item takes the press, so List logs no press
        // or release of its own.
        var list = Target(stage.Root, "List", Vector2.Zero, new(400, 400), log);
        var item = Stage.Solid(list, "Item", Vector2.Zero, new(100, 100), Color.White).Node;
        var button = item.Add(new Button());
        var clicks = 0;
        button.Clicked.Add(() => clicks++);

        stage.Drag(Vector2.Zero, new(0, 40), steps: 4);
        // The drag belongs to another node than the press, and that is what costs the button its
        // click; a node dragging itself keeps it, as the threshold cases show.
        Assert.Equal(0, clicks);
        Assert.Equal("List:enter List:dragstart List:drag List:drag List:drag List:drag List:dragend List:exit", string.Join(' ', log));

        // A plain tap must click again, so the cancelled press may leave nothing behind on the
        // button.
        stage.Tap(Vector2.Zero);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Enter_and_exit_follow_a_held_pointer_only()
    {
        using var stage = new Stage();
        var log = new List<string>();
        var parent = Stage.Box(stage.Root, "P", Vector2.Zero, new(400, 200));
        parent.Add(new Recorder(log));
        Target(parent, "A", new(-100, 0), new(200, 200), log);
        var b = Stage.Solid(parent, "B", new(100, 0), new(200, 200), Color.White).Node;
        Stage.Solid(b, "Label", Vector2.Zero, new(50, 50), Color.White); // no handler: B hears for it
        b.Add(new Recorder(log));

        stage.World.Input.Move(Stage.Screen(new(-100, 0))); // a mouse moving without a button: nothing
        stage.Test.Frames(2);
        Assert.Empty(log);

        // A covers x from -200 to 0 and B from 0 to 200, so the moves go from A to B, out of the
        // parent altogether at 300, and back to B. P is left and entered again only on that outer
        // trip.
        stage.Press(new(-100, 0));
        stage.Move(new(100, 0));
        stage.Move(new(300, 0));
        stage.Move(new(100, 0));
        stage.Release(new(100, 0));
        // Drag entries depend on the steps of the gesture and are not the matter here. What
        // remains shows the release going to A, which was pressed, with no click because the
        // pointer ended over B.
        log.RemoveAll(l => l.Contains("drag"));
        Assert.Equal(
            "A:enter P:enter A:press A:exit B:enter B:exit P:exit B:enter P:enter A:release B:exit P:exit",
            string.Join(' ', log));

        log.Clear();
        stage.Tap(new(100, 0));
        Assert.Equal("B:enter P:enter B:press B:release B:click B:exit P:exit", string.Join(' ', log));
        // The event keeps the graphic that was actually hit, the label, even though B is the node
        // that handled the press.
        Assert.Equal(stage.World.Find("Label"), b.Get<Recorder>()!.PressHitNode);
    }

    [Fact]
    public void The_pointer_is_over_the_interface_only_where_a_graphic_takes_it()
    {
        using var stage = new Stage();
        var glass = Stage.Box(stage.Root, "Glass", new(200, 0), new(100, 100));
        var group = glass.Add(new CanvasGroup());
        Stage.Solid(glass, "Pane", Vector2.Zero, new(100, 100), Color.White);
        stage.Test.Frames(1);

        // Nothing lies at the middle, as the glass spans x from 150 to 250. The question is asked
        // while the pointer is held, so each press is released before the next one.
        stage.Press(new(0, 0));
        Assert.False(stage.Events.IsPointerOverInterface());
        stage.Release(new(0, 0));
        stage.Press(new(200, 0));
        Assert.True(stage.Events.IsPointerOverInterface());
        stage.Release(new(200, 0));
        group.BlocksRaycasts = false;
        stage.Press(new(200, 0));
        Assert.False(stage.Events.IsPointerOverInterface());
        stage.Release(new(200, 0));
    }

    [Fact]
    public void Losing_focus_mid_press_lets_go_without_a_click()
    {
        using var stage = new Stage();
        var log = new List<string>();
        Target(stage.Root, "A", Vector2.Zero, new(100, 100), log);
        stage.Press(Vector2.Zero);
        stage.Move(new(30, 0));
        // The 30 unit move has already turned the press into a drag. A normal release would click
        // after it, as in the threshold cases; a cancel sends release, dragend and exit without
        // the click.
        stage.World.Input.Cancel();
        stage.Test.Frames(1);
        Assert.Equal("A:enter A:press A:dragstart A:drag A:release A:dragend A:exit", string.Join(' ', log));
    }

    [Fact]
    public void Two_quick_taps_count_as_a_double_tap()
    {
        using var stage = new Stage();
        var log = new List<string>();
        var recorder = Target(stage.Root, "A", Vector2.Zero, new(100, 100), log).Get<Recorder>()!;
        stage.Tap(Vector2.Zero);
        Assert.Equal(1, recorder.ClickCount);
        stage.Tap(Vector2.Zero);
        Assert.Equal(2, recorder.ClickCount);
        // Half a second is long enough to end the run of taps, so the next one counts from 1
        // again.
        stage.Test.Seconds(0.5f);
        stage.Tap(Vector2.Zero);
        Assert.Equal(1, recorder.ClickCount);
    }
}
