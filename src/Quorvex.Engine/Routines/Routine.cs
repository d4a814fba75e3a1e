using Quorvex.Engine.Core;

namespace Quorvex.Engine.Routines;

/// <summary>
/// A routine stepped once a frame. It belongs to its owner's node and dies with it, or when the node is
/// deactivated. Another routine can wait on it by yielding it.
/// </summary>
public sealed class Routine : IWait
{
    readonly IEnumerator<IWait?> steps;
    internal IWait? Current;
    internal long StartedWaitingFrame;
    /// <summary>The routine that yielded this one and resumes the moment it finishes.</summary>
    Routine? waiter;

    internal Routine(Component owner, IEnumerator<IWait?> steps)
    {
        Owner = owner;
        this.steps = steps;
    }

    public Component Owner { get; }
    public bool IsRunning { get; private set; } = true;

    public void Stop()
    {
        if (!IsRunning) return;
        IsRunning = false;
        steps.Dispose();
    }

    /// <summary>Runs to the next wait. Answers false when finished or stopped.</summary>
    internal bool Advance(Clock clock)
    {
        if (!IsRunning) return false;
        bool more;
        try
        {
            more = steps.MoveNext();
        }
        catch (Exception e)
        {
            Log.Error($"Exception in a routine of {Owner}: {e}");
            more = false;
        }
        if (!more)
        {
            IsRunning = false;
            var parent = waiter;
            waiter = null;
            if (parent is { IsRunning: true } && parent.Current == this) parent.Advance(clock);
            return false;
        }
        Current = steps.Current;
        Current?.Begin(clock);
        StartedWaitingFrame = clock.Frame;
        if (Current is Routine child)
        {
            if (child.IsRunning) child.waiter = this;
            else return Advance(clock);
        }
        return true;
    }

    bool IWait.KeepWaiting(Clock clock) => IsRunning;
}
