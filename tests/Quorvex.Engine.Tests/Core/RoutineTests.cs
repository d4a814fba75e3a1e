/*
 * Checks when routines, delayed calls and messages run against the frame clock, and what ends them
 * early. Script is the usual probe: it notes the frame number when it starts and after each wait,
 * so the difference between entries is the length of the wait in frames. Starting a routine runs
 * it at once up to its first yield, which is why the first entry is there before any frame is
 * stepped.
 */
using Quorvex.Engine.Core;
using Quorvex.Engine.Routines;

namespace Quorvex.Engine.Tests.Core;

public sealed class RoutineTests
{
    sealed class Host : Component { }

    /// <summary>
    /// The builder runs while the TestWorld is constructed, so host is set by the time it is
    /// returned. The caller owns the world and must dispose of it.
    /// </summary>
    static (TestWorld, Host) Make()
    {
        Host host = null!;
        var t = new TestWorld(s => host = s.Add(new Node("host")).Add(new Host()));
        return (t, host);
    }

    static IEnumerator<IWait?> Script(List<long> frames, Clock clock, IWait? wait, int times = 1)
    {
        frames.Add(clock.Frame);
        for (var i = 0; i < times; i++)
        {
            yield return wait;
            frames.Add(clock.Frame);
        }
    }

    [Theory]
    [InlineData(0.5f, 30)]
    [InlineData(0f, 1)]
    [InlineData(1f / 60f, 1)]
    public void A_seconds_wait_resumes_after_that_many_frames_and_never_in_the_same_frame(float seconds, int frames)
    {
        var (t, host) = Make();
        using var _ = t;
        var seen = new List<long>();
        host.StartRoutine(Script(seen, t.World.Clock, Wait.Seconds(seconds)));
        var start = seen[0];
        t.Frames(frames + 2);
        // At 60 frames a second 0.5 s is 30 frames. A wait of zero still takes one frame, as does
        // a wait of exactly one frame. The two spare frames above let a late resume show up as a
        // wrong number instead of a missing entry.
        Assert.Equal(start + frames, seen[1]);
    }

    [Fact]
    public void Game_seconds_stand_still_at_time_scale_zero_and_real_seconds_do_not()
    {
        var (t, host) = Make();
        using var _ = t;
        var game = new List<long>();
        var real = new List<long>();
        host.StartRoutine(Script(game, t.World.Clock, Wait.Seconds(0.1f)));
        host.StartRoutine(Script(real, t.World.Clock, Wait.RealSeconds(0.1f)));
        t.World.Clock.TimeScale = 0;
        // 20 frames is a third of a second, well past the 0.1 s wait in real time, while game time
        // adds nothing.
        t.Frames(20);
        Assert.Single(game);
        Assert.Equal(2, real.Count);
        t.World.Clock.TimeScale = 1;
        // 0.1 s is six frames; the seventh leaves room for rounding in the summed time.
        t.Frames(7);
        Assert.Equal(2, game.Count);
    }

    [Fact]
    public void End_of_frame_waits_resume_after_drawing_and_a_routine_can_wait_on_another()
    {
        var (t, host) = Make();
        using var _ = t;
        var order = new List<string>();
        IEnumerator<IWait?> Inner()
        {
            yield return Wait.EndOfFrame;
            order.Add("inner");
            yield return null;
        }
        IEnumerator<IWait?> Outer()
        {
            yield return host.StartRoutine(Inner());
            order.Add("outer");
        }
        host.StartRoutine(Outer());
        t.World.Step(() => order.Add("draw"));
        t.World.Step(() => order.Add("draw"));
        t.World.Step(() => order.Add("draw"));
        // In the first step Inner resumes after the draw, then yields null and so lives into the
        // second step. It ends there, and Outer goes on in that same step before the draw.
        Assert.Equal(["draw", "inner", "outer", "draw", "draw"], order);
    }

    [Fact]
    public void Routines_die_with_their_node_and_stop_when_it_is_deactivated()
    {
        var (t, host) = Make();
        using var _ = t;
        var seen = new List<long>();
        // A hundred waits outlast the frames stepped here, so the routine can stop only by being
        // stopped.
        var a = host.StartRoutine(Script(seen, t.World.Clock, null, times: 100));
        host.Node.SetActive(false);
        // Deactivation stops the routine at once, with no frame in between.
        Assert.False(a.IsRunning);
        host.Node.SetActive(true);
        var b = host.StartRoutine(Script(seen, t.World.Clock, null, times: 100));
        t.World.Destroy(host.Node);
        t.Frames(2);
        Assert.False(b.IsRunning);
        Assert.Equal(0, t.World.Routines.Count);
    }

    [Fact]
    public void Delayed_calls_by_name_run_once_after_game_time_and_can_be_cancelled()
    {
        Counter counter = null!;
        using var t = new TestWorld(s => counter = s.Add(new Node("c")).Add(new Counter()));
        counter.CallLater(nameof(Counter.Bump), 0.5f);
        counter.CallLater(nameof(Counter.Bump), 1f);
        t.Seconds(0.5f);
        Assert.Equal(1, counter.Count);
        // The call due at 1 s is still waiting. Cancelling by name removes it, and the next second
        // runs past its time without a second bump.
        counter.CancelCallLater(nameof(Counter.Bump));
        t.Seconds(1f);
        Assert.Equal(1, counter.Count);
        // Send calls the method straight away and tells whether one was found, so the count rises
        // with no frame stepped.
        Assert.True(MessageRunner.Send(counter.Node, nameof(Counter.Bump)));
        Assert.False(MessageRunner.Send(counter.Node, "NoSuchMethod"));
        Assert.Equal(2, counter.Count);
    }

    [Fact]
    public void A_message_reaches_the_overload_that_takes_its_argument_and_skips_one_that_cannot()
    {
        Hearer hearer = null!;
        using var t = new TestWorld(s => hearer = s.Add(new Node("h")).Add(new Hearer()));
        MessageRunner.Send(hearer.Node, nameof(Hearer.Hear), new[] { 1, 2 });
        MessageRunner.Send(hearer.Node, nameof(Hearer.Hear), hearer.Node);
        MessageRunner.Send(hearer.Node, nameof(Hearer.Only), "not a node");
        // The string fits no overload of Only, so that message is dropped without an entry or a
        // reported problem.
        Assert.Equal(["numbers", "node"], hearer.Heard);
        Assert.Empty(t.Problems);
    }

    sealed class Counter : Component
    {
        public int Count { get; private set; }
        public void Bump() => Count++;
    }

    sealed class Hearer : Component
    {
        public List<string> Heard { get; } = [];
        public void Hear(Node n) => Heard.Add("node");
        public void Hear(int[] n) => Heard.Add("numbers");
        public void Only(Node n) => Heard.Add("only");
    }
}
