/*
 * Checks how a sprite follows the finger, what it tells others, and where it ends up after a
 * release, a cancel or a stop. Scene builds a cake to drag, a plate to drop it on and a lid to
 * cover it, and logs the drag's four events as words in one list. A test passes its settings to
 * Scene, which applies them while the stage is being built, then moves the finger and compares the
 * log and the cake's position. Release effects take time, so what is checked straight after a
 * release differs from what is checked some frames later.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Physics;
using Quorvex.Game.Tools.Drag;

namespace Quorvex.Game.Tests.Tools;

public sealed class SpriteDragTests
{
    static readonly Vector2 Home = new(-2, -2), PlateAt = new(2, 2);

    sealed class Scene : IDisposable
    {
        public readonly ToolStage Stage;
        /// <summary>
        /// Filled in by the callback given to ToolStage, which has to run inside that constructor
        /// because Drag is used right after it.
        /// </summary>
        public Node Cake = null!, Plate = null!, Lid = null!;
        public SpriteDrag Drag = null!;
        public readonly List<string> Events = [];

        public Scene(Action<SpriteDrag>? setUp = null)
        {
            Stage = new ToolStage(s =>
            {
                // The plate is 150 pixels across: a child's finger lands a cake on it without aiming.
                Plate = s.Sprite("Plate", PlateAt, new Vector2(1.5f, 1.5f), "flower_rose");
                Plate.Add<Recorder>();
                Cake = s.Sprite("Cake", Home, new Vector2(1.2f, 1.2f), "heart");
                Cake.Add<Recorder>();
                // Parked away from the cake and the plate until a test moves it over the cake.
                Lid = s.Sprite("Lid", new Vector2(3, -3), new Vector2(1, 1), "bubble");
                Drag = Cake.Add<SpriteDrag>();
                setUp?.Invoke(Drag);
            });
            // Subscribed after the test's settings are applied, so the log starts empty and holds
            // only what the finger causes.
            Drag.OnBeginDragAction += _ => Events.Add("begin");
            Drag.OnEndDragAction += _ => Events.Add("end");
            Drag.OnTweenStartAction += _ => Events.Add("tween start");
            Drag.OnTweenBackAction += _ => Events.Add("tween back");
        }

        /// <summary>A quick, sloppy drag: it aims a little off the plate's middle and takes a quarter of a second.</summary>
        public void DragToPlate(bool release = true) =>
            Stage.Finger.Drag(Stage.ScreenOf(Cake) + new Vector2(18, -12), Stage.ScreenOf(PlateAt) + new Vector2(-40, 35), 0.25f, release);

        public void Dispose() => Stage.Dispose();
    }

    /// <summary>
    /// Each row gives an effect, the full event log after one second, and how the cake ends. "tween
    /// start" comes before "end" and is expected even for None and Immediately, while "tween back"
    /// appears only for TweenPosition, TweenScale and ScaleDestroy. Keep logs neither, since the
    /// cake stays where it was dropped.
    /// </summary>
    public static TheoryData<DragBackEffect, string[], string> Returns => new()
    {
        { DragBackEffect.None, ["begin", "tween start", "end"], "home" },
        { DragBackEffect.Immediately, ["begin", "tween start", "end"], "home" },
        { DragBackEffect.TweenPosition, ["begin", "tween start", "end", "tween back"], "home" },
        { DragBackEffect.TweenScale, ["begin", "tween start", "end", "tween back"], "home" },
        { DragBackEffect.ScaleDestroy, ["begin", "tween start", "end", "tween back"], "gone" },
        { DragBackEffect.FadeOutDestroy, ["begin", "tween start", "end"], "gone" },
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
            // A scale other than 1 during the drag makes the later check that the old scale is
            // restored mean something.
            d.dragChangeScale = 1.2f;
        });
        var scale = s.Cake.LocalScale;
        s.DragToPlate();
        s.Stage.Seconds(1f);
        Assert.Equal(events, s.Events);
        switch (ends)
        {
            case "home":
                Assert.True(s.Cake.IsAlive);
                Assert.Equal(Home, s.Cake.Position2);
                Assert.Equal(scale, s.Cake.LocalScale);
                // Being home is not enough: the component must also be ready for another drag.
                Assert.True(s.Drag.Enabled && s.Drag.canDrag);
                break;
            case "gone":
                Assert.False(s.Cake.IsAlive);
                break;
            // Reached by "dropped": the cake's centre must still lie within the plate.
            default:
                Assert.True(s.Plate.Get<Collider2D>()!.OverlapPoint(s.Cake.Position2));
                break;
        }
        Assert.Empty(s.Stage.Problems);
    }

    [Fact]
    public void A_tweened_return_is_still_on_its_way_until_its_time_is_up_and_refuses_the_finger_meanwhile()
    {
        using var s = new Scene(d =>
        {
            d.releaseAutoBack = true;
            d.backEffect = DragBackEffect.TweenPosition;
        });
        s.DragToPlate();
        // No time has been stepped since the release helper returned, so the cake is caught in
        // flight.
        Assert.NotEqual(Home, s.Cake.Position2);
        Assert.False(s.Drag.Enabled);
        s.Stage.Finger.Drag(s.Stage.ScreenOf(s.Cake), s.Stage.ScreenOf(new Vector2(-3, 3)), 0.1f);
        // A second "begin" would mean the finger caught the cake in flight; "tween back" is
        // missing because the flight has not finished.
        Assert.Equal(["begin", "tween start", "end"], s.Events);
        s.Stage.Seconds(0.5f);
        Assert.Equal(Home, s.Cake.Position2);
    }

    [Fact]
    public void Dropped_on_a_plate_the_plate_hears_of_the_cake_and_the_cake_of_the_plate()
    {
        using var s = new Scene(d =>
        {
            d.sendHoverEvent = true;
            // The cake's own collider sits on a layer of its own, so an empty spot reads as empty.
            d.Node.Layer = 1;
            // 1 << 1 is the bit of layer 1, so the inverted mask takes in every layer but the
            // cake's.
            d.dropRayCastMask = ~(1 << 1);
        });
        s.DragToPlate(release: false);
        // The cake trails the finger, so these frames let it arrive over the plate before it is
        // let go.
        s.Stage.Frames(10);
        // Releases at the pointer's present position, so the drop adds no movement.
        s.Stage.Finger.Release(s.Stage.World.Input.Position);
        var plate = s.Plate.Get<Recorder>()!;
        var cake = s.Cake.Get<Recorder>()!;
        Assert.Contains("OnHover", plate.Heard);
        Assert.Equal("OnDrop", plate.Heard[^1]);
        // The last argument belongs to the last name, because Recorder fills both lists together.
        Assert.Same(s.Cake, plate.Arguments[^1]);
        // Before it reached the plate the cake heard that nothing was under it; over the plate, what was.
        Assert.Equal("OnHoverOut", cake.Heard[0]);
        Assert.Equal("OnDrop", cake.Heard[^1]);
        var found = Assert.IsType<Collider2D[]>(cake.Arguments[^1]);
        Assert.Contains(s.Plate.Get<Collider2D>(), found);
        // Without a release behaviour it stays where it was let go.
        Assert.True(s.Plate.Get<Collider2D>()!.OverlapPoint(s.Cake.Position2));
    }

    [Fact]
    public void The_follow_firms_up_until_the_sprite_sits_under_the_finger()
    {
        using var s = new Scene(d => d.isDragOriginPoint = true);
        var target = s.Stage.ScreenOf(new Vector2(1, 1));
        // After only 0.1 seconds the cake still lags behind the finger. It must close the gap in
        // the next 75 frames with the finger held still.
        s.Stage.Finger.Drag(s.Stage.ScreenOf(s.Cake), target, 0.1f, release: false);
        Assert.NotEqual(new Vector2(1, 1), s.Cake.Position2);
        s.Stage.Frames(75);
        Assert.Equal(1f, s.Cake.Position.X, 3);
        Assert.Equal(1f, s.Cake.Position.Y, 3);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Under_another_collider_it_is_pressed_only_when_it_may_be_reached_through(bool ignoreTop, bool moves)
    {
        // With true, a collider on top blocks the press and the cake stays; with false, the press
        // reaches through the lid and the cake moves.
        using var s = new Scene(d => d.dragIgnoreTop = ignoreTop);
        // Same place as the cake but with a smaller Z, which puts the lid in front.
        s.Lid.Position = s.Cake.Position with { Z = -1 };
        s.Stage.Finger.Drag(s.Stage.ScreenOf(s.Cake), s.Stage.ScreenOf(new Vector2(0, 2)), 0.3f);
        // No return is asked for here, so a cake that was dragged is still away from home.
        Assert.Equal(moves, s.Cake.Position2 != Home);
    }

    [Fact]
    public void A_press_let_go_in_the_next_frame_begins_nothing()
    {
        using var s = new Scene(d => d.releaseAutoBack = true);
        var at = s.Stage.ScreenOf(s.Cake);
        s.Stage.World.Input.Press(at);
        // No frame is stepped between press and release, so the drag has no chance to begin.
        s.Stage.World.Input.Release(at);
        s.Stage.Frames(3);
        Assert.Empty(s.Events);
    }

    [Fact]
    public void Stopped_mid_drag_it_stays_put_without_an_end_and_a_new_press_starts_afresh()
    {
        using var s = new Scene(d =>
        {
            d.releaseAutoBack = true;
            d.backEffect = DragBackEffect.Immediately;
        });
        s.DragToPlate(release: false);
        var where = s.Cake.Position2;
        // Ends the drag from outside: the move and release that follow must neither shift the cake
        // nor log an "end".
        s.Drag.canDrag = false;
        s.Stage.Finger.MoveTo(s.Stage.ScreenOf(new Vector2(-3, 3)));
        s.Stage.Finger.Release(s.Stage.ScreenOf(new Vector2(-3, 3)));
        Assert.Equal(where, s.Cake.Position2);
        Assert.Equal(["begin"], s.Events);
        // The test never sets canDrag back to true, yet this press must start a full drag with its
        // own begin and end.
        s.Stage.Finger.Drag(s.Stage.ScreenOf(s.Cake), s.Stage.ScreenOf(new Vector2(0, 0)), 0.2f);
        Assert.Equal(["begin", "begin", "tween start", "end"], s.Events);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Losing_the_finger_or_the_focus_mid_drag_lets_go_as_a_release_would(bool byFocus)
    {
        using var s = new Scene(d =>
        {
            d.releaseAutoBack = true;
            d.backEffect = DragBackEffect.TweenPosition;
        });
        s.DragToPlate(release: false);
        // Either way the finger never releases. Loss of focus is given two frames to take effect,
        // while a cancel is checked at once.
        if (byFocus)
        {
            s.Stage.World.SetFocus(false);
            s.Stage.Frames(2);
        }
        else s.Stage.Finger.Cancel();
        // "tween back" is absent because the cake is still flying; it is home 0.6 seconds later.
        Assert.Equal(["begin", "tween start", "end"], s.Events);
        s.Stage.Seconds(0.6f);
        Assert.Equal(Home, s.Cake.Position2);
    }
}
