using Quorvex.Engine.Core;

namespace Quorvex.Engine.Routines;

/// <summary>Something a routine can wait on. It is asked once a frame, after the per-frame callbacks.</summary>
public interface IWait
{
    /// <summary>Called once when the routine starts waiting on it.</summary>
    void Begin(Clock clock) { }
    bool KeepWaiting(Clock clock);
}
