using Quorvex.Engine.Core;

namespace Quorvex.Engine.Hosting;

/// <summary>
/// Turns real elapsed time into whole world steps of one sixtieth of a second. Small vsync jitter counts as the
/// steps it nearly is, so a 60 Hz screen steps once per frame; a stall catches up a few steps and drops the rest,
/// so game time never jumps.
/// </summary>
public sealed class FramePacer
{
    public const double StepSeconds = Clock.FrameSeconds;
    /// <summary>The most steps one presented frame may run; time beyond them is dropped.</summary>
    public const int MaxStepsPerFrame = 4;
    /// <summary>How near a whole number of steps a frame's time must be to count as exactly that.</summary>
    public const double SnapSeconds = 0.0005;

    double accumulator;

    /// <summary>Time owed but not yet stepped, in seconds (less than one step after any call).</summary>
    public double Pending => accumulator;

    /// <summary>Seconds until the next step is due.</summary>
    public double SecondsUntilNextStep => Math.Max(0, StepSeconds - accumulator);

    /// <summary>How many steps to run for <paramref name="elapsedSeconds"/> of real time since the last call.</summary>
    public int Advance(double elapsedSeconds)
    {
        if (!double.IsFinite(elapsedSeconds) || elapsedSeconds < 0) elapsedSeconds = 0;
        var whole = Math.Round(elapsedSeconds / StepSeconds);
        if (whole >= 1 && Math.Abs(elapsedSeconds - whole * StepSeconds) < SnapSeconds) elapsedSeconds = whole * StepSeconds;

        accumulator += elapsedSeconds;
        var due = (int)Math.Min(Math.Floor((accumulator + 1e-9) / StepSeconds), int.MaxValue);
        accumulator = Math.Max(0, accumulator - due * StepSeconds);
        if (due > MaxStepsPerFrame) accumulator %= StepSeconds;
        return Math.Min(due, MaxStepsPerFrame);
    }
}
