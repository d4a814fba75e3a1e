using Quorvex.Engine.Core;

namespace Quorvex.Engine.Routines;

/// <summary>Waits that resume at a particular moment of the frame rather than after the per-frame callbacks.</summary>
public sealed class PhaseWait : IWait
{
    internal PhaseWait(bool endOfFrame) => EndOfFrame = endOfFrame;
    internal bool EndOfFrame { get; }
    public bool KeepWaiting(Clock clock) => false;
}
