/*
 * Checks Replay, which runs a stopped tween again from the node's current value to the same
 * target. The tests let a tween finish or kill it, replay it through the kept handle, and step
 * frames at 60 a second to see where it stands. They also cover when Replay returns false and what
 * an old handle may still affect.
 */
using Quorvex.Engine.Tests.Fakes;
using Quorvex.Engine.Tweens;

namespace Quorvex.Engine.Tests.Tweens;

/// <summary>A tween its maker keeps and plays again: the same move from where the node is now, made once.</summary>
public sealed class TweenReplayTests
{
    [Fact]
    public void A_finished_tween_plays_again_from_where_the_node_is_with_its_delay_and_callbacks_and_allocates_nothing()
    {
        using var t = new TestWorld();
        var node = t.Node();
        var completed = 0;
        var move = node.Tween().LocalMoveX(2f, 0.5f).Delay(0.25f).OnComplete(() => completed++);
        t.Frames(60);
        Assert.Equal((2f, 1, false), (node.LocalPosition.X, completed, move.IsActive));

        node.LocalPosition = new(-1f, 0, 0);
        // The window holds just the replay and its frames; the asserts wait until the count is
        // taken, as they may allocate themselves.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var replayed = move.Replay();
        // The delay is 15 frames, so 14 leave the node at -1. Sixteen more put it 15 frames into a
        // 30-frame move, and the last 30 finish it.
        t.Frames(14);
        var waiting = node.LocalPosition.X;
        t.Frames(16);
        var moving = node.LocalPosition.X;
        t.Frames(30);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(replayed);
        Assert.Equal(-1f, waiting);
        Assert.InRange(moving, -0.9f, 1.9f);
        Assert.Equal((2f, 2, 0L), (node.LocalPosition.X, completed, allocated));
    }

    [Fact]
    public void Only_a_stopped_tween_of_a_live_node_replays_and_a_kill_and_replay_in_one_frame_steps_it_once()
    {
        using var t = new TestWorld();
        var node = t.Node();
        var running = node.Tween().LocalMoveX(1f, 1f);
        var pulse = t.Node("pulse").Tween().ScaleX(2f, 1f).Ease(Ease.Linear);
        var sequence = node.Sequence().Append(node.Tween().LocalMoveY(1f, 0.1f));
        var gone = t.Node("gone").Tween().ScaleX(2f, 0.1f);
        t.Frames(12);
        // Still running at 12 of 60 frames, so it refuses. Below, a tween whose node is destroyed
        // and a finished sequence refuse too.
        Assert.False(running.Replay());
        t.World.Destroy(gone.Owner);
        t.Frames(12);
        Assert.False(gone.Replay());
        Assert.False(sequence.Replay());

        // Killed and played again before the frame's sweep: still one entry, stepped once a frame.
        pulse.Kill();
        pulse.Owner.LocalScale = new(1f, 1f, 1f);
        Assert.True(pulse.Replay());
        t.Frames(30);
        // Thirty of 60 linear frames from 1 to 2 give 1.5; stepping twice a frame would already
        // give 2.
        Assert.Equal(1.5f, pulse.Owner.LocalScale.X, 2);
        // The two left are the pulse and the running move, which is at frame 54 of 60.
        Assert.Equal(2, t.World.System<TweenSystem>().Count);
    }

    [Fact]
    public void A_replayed_tween_is_stopped_by_its_node_and_its_old_handle_never_reaches_a_newer_tween()
    {
        using var t = new TestWorld();
        var node = t.Node();
        var first = node.Tween().LocalMoveX(1f, 0.2f);
        t.Frames(20);
        Assert.True(first.Replay());
        t.Frames(3);
        // The replayed run counts as one of the node's tweens, just like a first run.
        Assert.Equal(1, node.KillTweens());
        Assert.False(first.IsActive);

        // Someone else moves the node now; killing the old run again changes nothing of theirs.
        var newer = node.Tween().LocalMoveX(5f, 0.5f);
        first.Kill();
        first.Kill(complete: true);
        t.Frames(40);
        Assert.True(newer.IsComplete);
        Assert.Equal(5f, node.LocalPosition.X);
    }
}
