/*
 * Checks how a sequence places, replays, stops and refuses its child tweens. Each test builds a
 * node in a fresh TestWorld, chains up a sequence, then steps frames and compares values or the
 * frames on which callbacks ran. Time runs at 60 frames a second, so 0.25 seconds is 15 frames. A
 * tween placed in a sequence is driven by it, and the two count as one in TweenSystem and in
 * KillTweens.
 */
using System.Numerics;
using Quorvex.Engine.Tests.Fakes;
using Quorvex.Engine.Tweens;

namespace Quorvex.Engine.Tests.Tweens;

public sealed class SequenceTests
{
    [Fact]
    public void Append_join_insert_interval_and_callbacks_keep_their_times()
    {
        using var t = new TestWorld();
        var node = t.Node();
        var log = new List<(string What, long Frame)>();
        var start = t.World.Clock.Frame;
        void Mark(string what) => log.Add((what, t.World.Clock.Frame - start));

        // Timeline in seconds: x runs 0 to 0.5 and scale joins it at 0; the interval lasts to 1.0,
        // where the callback sits; y runs 1.0 to 1.5. Insert takes an absolute time, so the turn
        // runs 0.1 to 0.2 and does not move the end.
        var seq = node.Sequence()
            .Append(node.Tween().LocalMoveX(1f, 0.5f).OnComplete(() => Mark("x")))
            .Join(node.Tween().ScaleX(2f, 0.25f).OnComplete(() => Mark("scale")))
            .AppendInterval(0.5f)
            .AppendCallback(() => Mark("call"))
            .Append(node.Tween().LocalMoveY(1f, 0.5f).OnStart(() => Mark("y starts")))
            .Insert(0.1f, node.Tween().LocalRotate(90f, 0.1f).OnComplete(() => Mark("turn")))
            .OnComplete(() => Mark("done"));

        Assert.Equal(1.5f, seq.Duration, 5);
        Assert.Equal(1, t.World.System<TweenSystem>().Count);
        t.Frames(100);
        // Times become frames, as in 0.2 * 60 = 12. On frame 60 the callback comes before the
        // start of y because it was appended first.
        Assert.Equal([("turn", 12), ("scale", 15), ("x", 30), ("call", 60), ("y starts", 60), ("done", 90)], log);
        Assert.Equal(new Vector3(1, 1, 0), node.LocalPosition);
        Assert.Equal(2f, node.LocalScale.X);
    }

    [Fact]
    public void A_restarting_sequence_returns_everything_to_its_first_values_and_replays_its_calls()
    {
        using var t = new TestWorld();
        var node = t.Node();
        var calls = 0;
        var passes = 0;
        // Two moves of the same value: going back, the first move's start must win.
        node.Sequence()
            .AppendCallback(() => calls++)
            .AppendInterval(0.1f)
            .Append(node.Tween().LocalMoveX(1f, 0.25f).Ease(Ease.Linear))
            .Append(node.Tween().LocalMoveX(3f, 0.25f).Ease(Ease.Linear).OnComplete(() => passes++))
            .Loops(3);

        t.Frames(35);
        // One pass is 0.1 + 0.25 + 0.25 seconds, or 36 frames. The second move starts at frame 21,
        // so frame 35 is 14/15 through it: 1 + 2 * 14/15 = 3 - 2/15.
        Assert.Equal(3f - 2f / 15f, node.LocalPosition.X, 4);
        t.Frames(2); // over the wrap: one frame into the second pass, still in its opening pause
        Assert.Equal(0f, node.LocalPosition.X);
        t.Frames(6);
        // Frame 43 is frame 7 of the second pass: six frames of pause, then 1/15 of the first
        // move.
        Assert.Equal(1f / 15f, node.LocalPosition.X, 4);
        t.Frames(100);
        // The three passes end at frame 108 and 143 have run. The opening callback fires once per
        // pass, and the node stays at the last target instead of going back.
        Assert.Equal(3, calls);
        Assert.Equal(3, passes);
        Assert.Equal(3f, node.LocalPosition.X);
    }

    [Fact]
    public void A_sequence_of_squashes_relative_to_the_scale_it_started_from()
    {
        using var t = new TestWorld();
        var node = t.Node();
        node.LocalScale = new Vector3(2, 2, 1);
        // Read once before any step runs, so the targets are fixed at 1.4, 2.5 and 2 and do not
        // build on the squashed scale.
        var bx = node.LocalScale.X;
        // A tap's squash: each step aims at a multiple of the recorded scale.
        node.Sequence()
            .Append(node.Tween().ScaleX(bx * 0.7f, 0.1f))
            .Append(node.Tween().ScaleX(bx * 1.25f, 0.1f))
            .Append(node.Tween().ScaleX(bx, 0.05f));
        t.Frames(6);
        Assert.Equal(1.4f, node.LocalScale.X, 5);
        t.Frames(6);
        Assert.Equal(2.5f, node.LocalScale.X, 5);
        t.Frames(3);
        Assert.Equal(2f, node.LocalScale.X);
    }

    [Fact]
    public void Killing_the_owner_stops_the_sequence_and_its_tweens()
    {
        using var t = new TestWorld();
        var node = t.Node();
        var called = false;
        var child = node.Tween().LocalMoveX(1f, 0.5f);
        node.Sequence().Append(child).AppendCallback(() => called = true);
        t.Frames(10);
        // Returns 1 because the child belongs to the sequence and is not counted by itself. The
        // move is a third done at this point.
        Assert.Equal(1, node.KillTweens());
        // Long enough for the move to have ended and the callback to have fired, had anything
        // survived.
        t.Frames(40);
        Assert.False(called);
        Assert.False(child.IsActive);
        Assert.True(node.LocalPosition.X < 1f);
    }

    [Fact]
    public void A_sequence_refuses_tweens_it_cannot_place()
    {
        using var t = new TestWorld();
        var node = t.Node();
        // An endless tween has no end time, so it cannot take a place on a timeline.
        var endless = node.Tween().LocalMoveX(1f, 0.5f).Loops(-1);
        var taken = node.Tween().LocalMoveY(1f, 0.5f);
        var seq = node.Sequence().Append(taken);
        Assert.Throws<InvalidOperationException>(() => node.Sequence().Append(endless));
        Assert.Throws<InvalidOperationException>(() => node.Sequence().Append(taken));
        t.Frames(1);
        // The step has started the sequence, and from then on its timeline cannot be extended.
        Assert.Throws<InvalidOperationException>(() => seq.AppendInterval(1f));
    }
}
