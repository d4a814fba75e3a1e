/*
 * Feeds FramePacer made-up frame times and checks how many fixed steps each Advance call returns.
 * A pacer carries unspent time over in Pending, so each test makes its own and the order of its
 * calls matters. The cases cover steady and uneven displays, long stalls, unusable clock readings
 * and the countdown to the next step.
 */
using Quorvex.Engine.Hosting;

namespace Quorvex.Engine.Tests.Hosting;

public class FramePacerTests
{
    const double Step = FramePacer.StepSeconds;

    /// <summary>Frame intervals of a display, with a repeating jitter pattern, and the steps each frame must run.</summary>
    [Theory]
    [InlineData(60.0, 0.0, "1")]
    [InlineData(60.0, 0.0004, "1")]
    [InlineData(59.94, 0.0003, "1")]
    [InlineData(60.06, 0.0003, "1")]
    [InlineData(30.0, 0.0004, "2")]
    [InlineData(120.0, 0.0, "0,1")]
    public void A_steady_display_steps_evenly(double hertz, double jitter, string pattern)
    {
        var pacer = new FramePacer();
        var expected = pattern.Split(',').Select(int.Parse).ToArray();
        var seen = new List<int>();
        for (var frame = 0; frame < 1200; frame++)
        {
            // The wobble adds up to zero over three frames, so only the display's own rate can
            // drift.
            var wobble = frame % 3 == 0 ? jitter : frame % 3 == 1 ? -jitter : 0;
            seen.Add(pacer.Advance(1 / hertz + wobble));
        }
        // At 59.94 Hz, 1200 frames last about 0.02 s longer than 1200 steps, which is more than
        // one step, yet no frame may run two.
        Assert.All(seen.Select((steps, i) => (steps, i)), s => Assert.Equal(expected[s.i % expected.Length], s.steps));
    }

    [Theory]
    [InlineData(144.0)]
    [InlineData(75.0)]
    [InlineData(50.0)]
    public void An_uneven_display_still_runs_sixty_steps_a_second(double hertz)
    {
        var pacer = new FramePacer();
        var steps = 0;
        var frames = (int)(hertz * 10);
        for (var i = 0; i < frames; i++) steps += pacer.Advance(1 / hertz);
        // The last step may still be pending through rounding, so 599 passes.
        Assert.InRange(steps, 599, 600);
        Assert.InRange(pacer.Pending, 0, Step);
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(5.0)]
    [InlineData(3600.0)]
    public void A_stall_catches_up_a_few_steps_and_drops_the_rest(double stall)
    {
        var pacer = new FramePacer();
        for (var i = 0; i < 10; i++) pacer.Advance(Step);

        Assert.Equal(FramePacer.MaxStepsPerFrame, pacer.Advance(stall));
        Assert.InRange(pacer.Pending, 0, Step);
        // One step per normal frame shows that no backlog survived the stall.
        Assert.Equal(1, pacer.Advance(Step));
        Assert.Equal(1, pacer.Advance(Step));
    }

    [Theory]
    [InlineData(double.NaN)]
    [InlineData(-1.0)]
    [InlineData(double.NegativeInfinity)]
    [InlineData(double.PositiveInfinity)]
    public void A_broken_clock_reading_runs_no_step(double elapsed)
    {
        var pacer = new FramePacer();
        // Half a step is banked first: the bad reading must leave it untouched, so another half
        // completes exactly one step.
        pacer.Advance(Step / 2);

        Assert.Equal(0, pacer.Advance(elapsed));
        Assert.Equal(Step / 2, pacer.Pending, 9);
        Assert.Equal(1, pacer.Advance(Step / 2));
    }

    [Fact]
    public void Time_until_the_next_step_counts_down_what_is_owed()
    {
        var pacer = new FramePacer();
        Assert.Equal(Step, pacer.SecondsUntilNextStep, 9);
        pacer.Advance(Step * 0.25);
        Assert.Equal(Step * 0.75, pacer.SecondsUntilNextStep, 9);
    }
}
