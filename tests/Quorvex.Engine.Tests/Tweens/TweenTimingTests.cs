/*
 * Checks tween timing against a clock stepped by hand at 60 frames a second, so 0.5 s is 30
 * frames. Most tests use linear easing, which makes the expected value a plain fraction of frames
 * run. They cover duration, delay, loops, time scale, pausing, callback order, and tweens awaited
 * by routines or started from callbacks.
 */
using System.Numerics;
using Quorvex.Engine.Tests.Fakes;
using Quorvex.Engine.Tweens;

namespace Quorvex.Engine.Tests.Tweens;

/// <summary>Durations, delays and loops counted in frames of the hand-driven clock.</summary>
public sealed class TweenTimingTests
{
    [Fact]
    public void A_tween_takes_exactly_its_duration_in_frames_and_lands_on_its_target()
    {
        using var t = new TestWorld();
        var node = t.Node();
        var completed = 0;
        var tween = node.Tween().LocalMoveX(85f, 0.4f).Ease(Ease.OutBack).OnComplete(() => completed++);

        // 0.4 s is 24 frames, so frame 23 is the last active one. The final value is compared
        // without tolerance: the tween must land on the target itself, not on a rounded easing
        // result.
        t.Frames(23);
        Assert.True(tween.IsActive);
        Assert.NotEqual(85f, node.LocalPosition.X);
        t.Frames(1);
        Assert.False(tween.IsActive);
        Assert.True(tween.IsComplete);
        Assert.Equal(85f, node.LocalPosition.X);
        t.Frames(10);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void A_delay_holds_the_start_until_it_ends_and_the_start_value_is_read_then()
    {
        using var t = new TestWorld();
        var node = t.Node();
        var startedAt = -1L;
        node.Tween().LocalMoveY(1f, 0.5f).Ease(Ease.Linear).Delay(0.5f).OnStart(() => startedAt = t.World.Clock.Frame);
        var firstFrame = t.World.Clock.Frame;

        t.Frames(10);
        node.LocalPosition = new Vector3(0, 0.5f, 0); // moved during the delay: the tween starts from here
        // Together with the first 10 this fills the 30-frame delay. The start callback runs in
        // that frame, with the node still at 0.5.
        t.Frames(20);
        Assert.Equal(firstFrame + 30, startedAt);
        Assert.Equal(0.5f, node.LocalPosition.Y, 5);
        // Fifteen of 30 frames from 0.5 to 1 give 0.75.
        t.Frames(15);
        Assert.Equal(0.75f, node.LocalPosition.Y, 4);
        t.Frames(15);
        Assert.Equal(1f, node.LocalPosition.Y);
        Assert.Equal(0, t.World.System<TweenSystem>().Count);
    }

    /// <summary>
    /// A pass is 30 frames, so frames is loops times 30. Restart ends on the target, yoyo ends on
    /// the start after an even number of passes and on the target after an odd one, and incremental
    /// adds the distance each pass: 3 times 1 is 3.
    /// </summary>
    [Theory]
    [InlineData(LoopKind.Restart, 3, 90, 1f)]
    [InlineData(LoopKind.Yoyo, 2, 60, 0f)]
    [InlineData(LoopKind.Yoyo, 3, 90, 1f)]
    [InlineData(LoopKind.Incremental, 3, 90, 3f)]
    public void Loops_run_their_passes_and_end_where_their_kind_says(LoopKind kind, int loops, int frames, float endX)
    {
        using var t = new TestWorld();
        var node = t.Node();
        var completed = 0;
        var tween = node.Tween().LocalMoveX(1f, 0.5f).Ease(Ease.Linear).Loops(loops, kind).OnComplete(() => completed++);

        t.Frames(frames - 1);
        Assert.True(tween.IsActive);
        t.Frames(1);
        Assert.False(tween.IsActive);
        Assert.Equal(endX, node.LocalPosition.X, 5);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void Restart_and_yoyo_passes_show_the_expected_values_on_the_way()
    {
        using var t = new TestWorld();
        var restart = t.Node("restart");
        var yoyo = t.Node("yoyo");
        restart.Tween().LocalMoveX(1f, 0.5f).Ease(Ease.Linear).Loops(-1);
        yoyo.Tween().LocalMoveX(1f, 0.5f).Ease(Ease.Linear).Loops(-1, LoopKind.Yoyo);

        t.Frames(45); // three quarters of the way into the second pass
        // Frame 45 is 15 frames into the second 30-frame pass, where the rising and the returning
        // value meet at 0.5.
        Assert.Equal(0.5f, restart.LocalPosition.X, 4);
        Assert.Equal(0.5f, yoyo.LocalPosition.X, 4);
        t.Frames(6);
        // Now 21 of 30 frames: restart shows 21/30 = 0.7 and yoyo 1 - 0.7 = 0.3.
        Assert.Equal(0.7f, restart.LocalPosition.X, 4);
        Assert.Equal(0.3f, yoyo.LocalPosition.X, 4);
        // A loop count of -1 has no end, so both still run after more than 21 passes.
        t.Frames(600);
        Assert.True(restart.IsTweening() && yoyo.IsTweening());
    }

    [Fact]
    public void Time_scale_zero_freezes_game_time_tweens_but_not_real_time_ones()
    {
        using var t = new TestWorld();
        var scaled = t.Node("scaled");
        var real = t.Node("real");
        scaled.Tween().LocalMoveX(1f, 1f).Ease(Ease.Linear);
        real.Tween().LocalMoveX(1f, 1f).Ease(Ease.Linear).RealTime();

        t.Frames(30);
        t.World.Clock.TimeScale = 0f;
        t.Frames(30);
        // The scaled move keeps its 30 of 60 frames while time stands still, and the real-time one
        // uses the frozen frames to finish.
        Assert.Equal(0.5f, scaled.LocalPosition.X, 4);
        Assert.Equal(1f, real.LocalPosition.X);
        t.World.Clock.TimeScale = 1f;
        t.Frames(30);
        Assert.Equal(1f, scaled.LocalPosition.X);
    }

    [Fact]
    public void A_paused_tween_holds_still_and_resumes_where_it_was()
    {
        using var t = new TestWorld();
        var node = t.Node();
        var tween = node.Tween().LocalMoveX(1f, 1f).Ease(Ease.Linear);
        t.Frames(15);
        tween.Pause();
        t.Frames(100);
        // 15 of 60 frames is 0.25. The 100 paused frames do not count, so exactly 45 remain after
        // resuming.
        Assert.Equal(0.25f, node.LocalPosition.X, 4);
        tween.Resume();
        t.Frames(45);
        Assert.Equal(1f, node.LocalPosition.X);
    }

    [Fact]
    public void Start_step_and_complete_callbacks_run_in_order_and_the_right_number_of_times()
    {
        using var t = new TestWorld();
        var node = t.Node();
        var log = new List<string>();
        // The whole run takes 9 frames, so the 20 stepped below would also reveal a callback that
        // fires after completion.
        node.Tween().LocalMoveX(1f, 0.1f).Delay(0.05f)
            .OnStart(() => log.Add("start")).OnStep(() => log.Add("step")).OnComplete(() => log.Add("complete"));
        t.Frames(20);
        // Three frames of delay, the third of which starts the pass at 0; six frames of 0.1 s.
        Assert.Equal(["start", "step", "step", "step", "step", "step", "step", "step", "complete"], log);
    }

    [Fact]
    public void A_routine_that_yields_a_tween_resumes_when_it_completes_as_it_would_after_the_same_wait()
    {
        using var t = new TestWorld();
        var node = t.Node();
        var firstBar = node.Add(new FakeRect());
        long afterTween = 0, afterWait = 0;
        node.Add(new Host { OnFirstFrame = _ => SlideIn(firstBar, () => afterTween = t.World.Clock.Frame) });
        node.Add(new Host { OnFirstFrame = _ => WaitThenMark(() => afterWait = t.World.Clock.Frame) });
        t.Frames(40);

        // Both marks start at 0, so without this check two routines that never resumed would
        // compare as equal.
        Assert.NotEqual(0, afterTween);
        Assert.Equal(afterWait, afterTween);
        Assert.Equal(85f, firstBar.AnchoredPosition.X);

        static IEnumerator<Routines.IWait?> SlideIn(FakeRect firstBar, Action mark)
        {
            yield return firstBar.Tween().AnchoredX(85, 0.4f).Ease(Ease.OutBack);
            mark();
        }

        static IEnumerator<Routines.IWait?> WaitThenMark(Action mark)
        {
            yield return Routines.Wait.Seconds(0.4f);
            mark();
        }
    }

    [Fact]
    public void A_tween_made_in_another_tweens_completion_starts_in_the_next_frame()
    {
        using var t = new TestWorld();
        var node = t.Node();
        node.Tween().LocalMoveX(1f, 0.5f).OnComplete(() => node.Tween().LocalMoveY(1f, 0.5f).Ease(Ease.Linear));
        // The first move ends in frame 30. The new one takes its first step in frame 31, which is
        // 1 of 30 frames, so Y is 1/30.
        t.Frames(31);
        Assert.Equal(1f / 30f, node.LocalPosition.Y, 4);
    }
}
