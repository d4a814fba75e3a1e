using Quorvex.Engine.Core;
using Quorvex.Engine.Routines;

namespace Quorvex.Engine.Tweens;

/// <summary>
/// A change over time that belongs to a node: it waits out its delay, plays its passes and completes, or is
/// killed. A routine can yield it to wait for its end. A tween is never reused, so a kept handle can only
/// ever stop its own tween. Settings come from <see cref="TweenOptions"/>.
/// </summary>
public abstract partial class Tween : IWait
{
    const double Epsilon = 1e-6;

    internal Ease ease = Easing.Default;
    internal double delay;
    internal int loops = 1;
    internal LoopKind loopKind;
    internal bool realTime;
    internal Action? onStart, onStep, onComplete, onKill;

    readonly Component? ownerComponent;
    double elapsed;
    double lastTime = -1;
    int lastLoop;
    bool started;
    bool atEnd;
    bool paused;
    TweenState state;

    protected Tween(object target, Node owner, Component? ownerComponent, float duration)
    {
        Target = target;
        Owner = owner;
        this.ownerComponent = ownerComponent;
        Duration = Math.Max(0f, duration);
    }

    /// <summary>What the tween changes: the node, or the component whose property it drives.</summary>
    public object Target { get; }
    /// <summary>The node the tween dies with.</summary>
    public Node Owner { get; }
    /// <summary>Seconds of one pass, without the delay.</summary>
    public float Duration { get; private protected set; }
    /// <summary>Neither completed nor killed.</summary>
    public bool IsActive => state == TweenState.Active;
    public bool IsComplete => state == TweenState.Complete || (Parent is not null && atEnd);
    public bool IsPaused => paused;

    internal Sequence? Parent { get; set; }
    /// <summary>On its system's list of tweens to step.</summary>
    internal bool Listed { get; set; }
    internal bool HasStarted => started;

    /// <summary>Seconds from the start of the delay to the end of the last pass; infinite for endless loops.</summary>
    internal double Span => delay + (loops < 0 ? double.PositiveInfinity : Duration * (double)loops);

    internal bool OwnerAlive => Owner.IsAlive && (ownerComponent?.IsAlive ?? true);

    /// <summary>
    /// Plays a finished tween once more from the start of its delay, with all its settings, reading where it starts
    /// from again; for a caller that keeps its own handle to a move it repeats. Only a tween that has completed or
    /// been killed can be replayed, and only its maker holds it, so no other handle can stop the new run. Answers
    /// false, changing nothing, for a tween still running, one inside a sequence, a sequence, or one whose node has gone.
    /// </summary>
    public bool Replay()
    {
        if (IsActive || Parent is not null || this is Sequence || !OwnerAlive) return false;
        elapsed = 0;
        lastTime = -1;
        lastLoop = 0;
        started = atEnd = paused = false;
        state = TweenState.Active;
        TweenTarget<Node>.SystemOf(Owner).Add(this);
        return true;
    }

    public void Pause() => paused = true;
    public void Resume() => paused = false;

    /// <summary>Stops the tween where it is; with <paramref name="complete"/> it first jumps to its end and completes.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (!complete)
        {
            state = TweenState.Killed;
            Killed();
            onKill?.Invoke();
            return;
        }
        if (!started) StartNow();
        RenderEnd();
        atEnd = true;
        state = TweenState.Complete;
        onComplete?.Invoke();
    }

    bool IWait.KeepWaiting(Clock clock) => IsActive && !atEnd;

    /// <summary>Reads the starting values, once, when the delay is over.</summary>
    protected abstract void Begin();

    /// <summary>Shows the tween at an eased progress of a pass (0 start, 1 end; Back and Elastic go beyond).</summary>
    protected abstract void Apply(float eased, int loop);

    /// <summary>A restarting pass is about to begin again from its start.</summary>
    private protected virtual void Restarted() { }

    private protected virtual void Killed() { }

    internal void Step(double seconds)
    {
        if (!IsActive || paused) return;
        if (!OwnerAlive)
        {
            Kill();
            return;
        }
        elapsed += seconds;
        Seek(elapsed);
    }

    enum TweenState { Active, Complete, Killed }
}
