/*
 * Follows a UGUIDrag from pick-up to release, on a flower that lies in an interface tray and is
 * dropped over a vase in the world. The nested Scene builds both, writes the drag's events into
 * Events, and DragToVase makes the gesture. Each test sets the drag up through the constructor's
 * callback, then compares the event order with the flower's parent, slot and place. During a drag
 * the flower hangs under the canvas, so its parent tells whether it was put back.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Physics;
using Quorvex.Game.Tools.Drag;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Tests.Tools;

public sealed class InterfaceDragTests
{
    sealed class Scene : IDisposable
    {
        public readonly ToolStage Stage;
        /// <summary>
        /// Assigned in the callback given to ToolStage, which has to run before that constructor
        /// returns, since Drag is subscribed to right after it.
        /// </summary>
        public Node Tray = null!, Flower = null!, Vase = null!;
        public UGUIDrag Drag = null!;
        public readonly List<string> Events = [];

        public Scene(Action<UGUIDrag>? setUp = null)
        {
            Stage = new ToolStage(s =>
            {
                Vase = s.Sprite("Vase", new Vector2(1.5f, 1.5f), new Vector2(1.5f, 1.5f), "bubble");
                Vase.Add<Recorder>();
                Tray = Group("Tray", at: (-200, -380), size: (300, 150));
                Tray.SetParent(s.Canvas);
                // Takes sibling index 0, so the flower starts at 1 and a return to the wrong slot
                // would show.
                Group("Spacer", size: (10, 10)).SetParent(Tray);
                Flower = Image("Flower", s.Picture("flower_rose"), at: (30, 0), size: (110, 110), catchesTouches: true);
                Flower.SetParent(Tray);
                Flower.Add<Recorder>();
                Drag = Flower.Add<UGUIDrag>();
                Drag.rayCastMask = Physics2D.AllLayers;
                setUp?.Invoke(Drag);
            });
            Drag.OnBeginDragAction += (_, _) => Events.Add("begin");
            Drag.OnEndDragAction += (_, _) => Events.Add("end");
            Drag.OnTweenStartAction += _ => Events.Add("tween start");
            Drag.OnTweenOverAction += _ => Events.Add("tween over");
        }

        /// <summary>
        /// Both ends are off centre: the flower is gripped beside its middle and let go beside the
        /// vase's. At 60 frames a second, 0.25 seconds makes 15 moves.
        /// </summary>
        public void DragToVase(bool release = true) =>
            Stage.Finger.Drag(Stage.ScreenOf(Flower) + new Vector2(-20, 15), Stage.ScreenOf(Vase) + new Vector2(50, -45), 0.25f, release);

        public void Dispose() => Stage.Dispose();
    }

    /// <summary>
    /// Each row gives the effect, the events in order and the outcome that the switch below reads.
    /// "tween start" comes before "end" even for effects without a flight, such as Immediately;
    /// "tween over" follows only the four that take time; Keep has neither.
    /// </summary>
    public static TheoryData<DragBackEffect, string[], string> Returns => new()
    {
        { DragBackEffect.None, ["begin", "tween start", "end"], "home" },
        { DragBackEffect.Immediately, ["begin", "tween start", "end"], "home" },
        { DragBackEffect.TweenPosition, ["begin", "tween start", "end", "tween over"], "home" },
        { DragBackEffect.TweenScale, ["begin", "tween start", "end", "tween over"], "home" },
        { DragBackEffect.ScaleDestroy, ["begin", "tween start", "end", "tween over"], "gone" },
        { DragBackEffect.FadeOutDestroy, ["begin", "tween start", "end", "tween over"], "gone" },
        { DragBackEffect.Destroy, ["begin", "tween start", "end"], "gone" },
        { DragBackEffect.Keep, ["begin", "end"], "dropped" },
    };

    [Theory]
    [MemberData(nameof(Returns))]
    public void Each_release_behaviour_runs_its_events_and_ends_where_it_should(DragBackEffect effect, string[] events, string ends)
    {
        using var s = new Scene(d =>
        {
            d.releaseAutoBack = true;
            d.backEffect = effect;
            // A drag scale other than 1 gives the later comparison of LocalScale something to
            // catch.
            d.dragChangeScale = 1.2f;
        });
        var slot = s.Flower.LocalPosition;
        var scale = s.Flower.LocalScale;
        s.DragToVase();
        // Long enough for the slower effects to raise "tween over" before the lists are compared.
        s.Stage.Seconds(1f);
        Assert.Equal(events, s.Events);
        switch (ends)
        {
            case "home":
                Assert.Same(s.Tray, s.Flower.Parent);
                Assert.Equal(1, s.Flower.SiblingIndex);
                Assert.Equal(slot, s.Flower.LocalPosition);
                Assert.Equal(scale, s.Flower.LocalScale);
                // Back home, the flower must be ready for another drag, so the switches that a
                // drag may turn off are checked too.
                Assert.True(s.Drag.Enabled && s.Drag.canDrag);
                Assert.True(s.Flower.Get<Graphic>()!.RaycastTarget);
                // The keep-on-top canvas of the flight home is gone with it.
                Assert.Null(s.Flower.Get<Canvas>());
                break;
            case "gone":
                Assert.False(s.Flower.IsAlive);
                break;
            default:
                // Keep leaves the flower where the finger let go, over the vase.
                Assert.True(s.Vase.Get<Collider2D>()!.OverlapPoint(s.Flower.Position2));
                break;
        }
        Assert.Empty(s.Stage.Problems);
    }

    [Fact]
    public void While_dragged_it_rides_above_the_interface_and_let_go_it_drops_into_its_tray_where_it_is()
    {
        // releaseAutoBack is not set here, so letting go starts no flight home.
        using var s = new Scene(d => d.sendHoverEvent = true);
        s.DragToVase(release: false);
        Assert.Equal("Canvas", s.Flower.Parent!.Name);
        Assert.False(s.Flower.Get<Graphic>()!.RaycastTarget);
        // Released at the pointer's current position, so that letting go adds no movement of its
        // own.
        s.Stage.Finger.Release(s.Stage.World.Input.Position);
        Assert.Same(s.Tray, s.Flower.Parent);
        Assert.Equal(1, s.Flower.SiblingIndex);
        // The tray is the parent again, yet the flower still lies over the vase: changing parent
        // kept its place in the world.
        Assert.True(s.Vase.Get<Collider2D>()!.OverlapPoint(s.Flower.Position2));
        var vase = s.Vase.Get<Recorder>()!;
        // The drop goes to the node under the flower with the flower as argument, while OnHoverOut
        // is heard by the flower itself.
        Assert.Equal("OnDrop", vase.Heard[^1]);
        Assert.Same(s.Flower, vase.Arguments[^1]);
        Assert.Contains("OnHoverOut", s.Flower.Get<Recorder>()!.Heard);
    }

    [Fact]
    public void A_tap_without_moving_is_a_whole_drag_with_its_drop_and_release_behaviour()
    {
        using var s = new Scene(d =>
        {
            d.releaseAutoBack = true;
            d.backEffect = DragBackEffect.TweenScale;
        });
        s.Stage.Finger.Tap(s.Flower);
        // The tap never moves the pointer, yet it gives the same events as a real drag. Only the
        // flight is still under way, so "tween over" comes later.
        Assert.Equal(["begin", "tween start", "end"], s.Events);
        s.Stage.Seconds(0.6f);
        Assert.Equal("tween over", s.Events[^1]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Losing_the_finger_or_the_focus_mid_drag_sends_it_home(bool byFocus)
    {
        using var s = new Scene(d =>
        {
            d.releaseAutoBack = true;
            d.backEffect = DragBackEffect.TweenPosition;
        });
        var slot = s.Flower.LocalPosition;
        s.DragToVase(release: false);
        if (byFocus)
        {
            s.Stage.World.SetFocus(false);
            // SetFocus steps no frames, unlike Finger.Cancel, which steps two itself. This puts
            // both cases at the same moment.
            s.Stage.Frames(2);
        }
        else s.Stage.Finger.Cancel();
        Assert.Equal(["begin", "tween start", "end"], s.Events);
        s.Stage.Seconds(0.6f);
        Assert.Equal(slot, s.Flower.LocalPosition);
    }

    [Fact]
    public void Stopped_mid_drag_it_stays_in_the_drag_parent_deaf_to_the_finger()
    {
        using var s = new Scene(d => d.releaseAutoBack = true);
        s.DragToVase(release: false);
        // Switched off while held, the drag raises neither "tween start" nor "end" on release,
        // although releaseAutoBack is on, and the flower is left under the canvas.
        s.Drag.canDrag = false;
        s.Stage.Finger.Release(s.Stage.World.Input.Position);
        Assert.Equal(["begin"], s.Events);
        Assert.Equal("Canvas", s.Flower.Parent!.Name);
        s.Stage.Finger.Tap(s.Flower);
        Assert.Equal(["begin"], s.Events);
    }
}
