using Quorvex.Engine.Core;

namespace Quorvex.Engine.Routines;

/// <summary>The waits a routine yields. Yielding null waits for the next frame.</summary>
public static class Wait
{
    /// <summary>Resumes after drawing, at the end of this frame.</summary>
    public static readonly IWait EndOfFrame = new PhaseWait(endOfFrame: true);
    /// <summary>Resumes after the next fixed step.</summary>
    public static readonly IWait FixedStep = new PhaseWait(endOfFrame: false);

    /// <summary>Game seconds: stands still while the time scale is 0. Always at least one frame.</summary>
    public static IWait Seconds(float seconds) => new SecondsWait(seconds, real: false);

    /// <summary>Real seconds, unaffected by the time scale.</summary>
    public static IWait RealSeconds(float seconds) => new SecondsWait(seconds, real: true);

    public static IWait Until(Func<bool> condition) => new ConditionWait(condition, until: true);
    public static IWait While(Func<bool> condition) => new ConditionWait(condition, until: false);

    sealed class SecondsWait(float seconds, bool real) : IWait
    {
        double until;

        public void Begin(Clock clock) => until = Now(clock) + seconds;
        public bool KeepWaiting(Clock clock) => Now(clock) < until - 1e-6;
        double Now(Clock clock) => real ? clock.RealTime : clock.Time;
    }

    sealed class ConditionWait(Func<bool> condition, bool until) : IWait
    {
        public bool KeepWaiting(Clock clock) => condition() != until;
    }
}
