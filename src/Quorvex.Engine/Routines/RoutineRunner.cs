/*
 * Keeps the list of started routines and steps each when its wait allows. Start runs a routine to
 * its first wait at once; after that the three resume methods, one per moment of the frame, pass
 * Resume a filter for the waits they serve. Stopping only marks a routine, and the end of the next
 * Resume drops it from the list.
 */
using Quorvex.Engine.Core;

namespace Quorvex.Engine.Routines;

/// <summary>Steps every live routine at its moment of the frame.</summary>
public sealed class RoutineRunner
{
    readonly World world;
    readonly List<Routine> running = [];
    readonly List<Routine> scratch = [];

    internal RoutineRunner(World world) => this.world = world;

    public int Count => running.Count;

    internal Routine Start(Component owner, IEnumerator<IWait?> steps)
    {
        var r = new Routine(owner, steps);
        if (!owner.IsAlive || !owner.Node.ActiveInHierarchy)
        {
            Log.Warning($"Routine not started: {owner} is inactive.");
            r.Stop();
            return r;
        }
        // Listed before its first step, so a StopAll made during that step reaches it too.
        running.Add(r);
        r.Advance(world.Clock);
        return r;
    }

    internal void StopAll(Component owner)
    {
        foreach (var r in running)
            if (r.Owner == owner) r.Stop();
    }

    internal void ResumeAfterUpdate() => Resume(static w => w is not PhaseWait);
    internal void ResumeAfterFixedStep() => Resume(static w => w is PhaseWait { EndOfFrame: false });
    internal void ResumeAtEndOfFrame() => Resume(static w => w is PhaseWait { EndOfFrame: true });

    void Resume(Func<IWait?, bool> due)
    {
        scratch.Clear();
        // A step may start routines and grow the running list, so the pass walks a copy; newcomers
        // wait for a later pass.
        scratch.AddRange(running);
        var clock = world.Clock;
        for (var i = 0; i < scratch.Count; i++)
        {
            var r = scratch[i];
            if (!r.IsRunning) continue;
            if (!r.Owner.IsAlive || !r.Owner.Node.ActiveInHierarchy) { r.Stop(); continue; }
            var wait = r.Current;
            if (!due(wait)) continue;
            // A wait yielded in this frame's update is first asked in the next frame, except phase waits.
            if (wait is not PhaseWait && r.StartedWaitingFrame == clock.Frame) continue;
            // A null wait has nothing to ask, so it resumes on the first update pass of a later
            // frame.
            if (wait is not null && wait is not PhaseWait && wait.KeepWaiting(clock)) continue;
            r.Advance(clock);
        }
        running.RemoveAll(static r => !r.IsRunning);
    }
}
