/*
 * Drives one frame of the world, each stage working on what the earlier ones left. Exceptions from
 * posted actions, systems and drawing are logged here, so the frame goes on. Queued destruction
 * waits for the flush at the very end.
 */
namespace Quorvex.Engine.Core;

public sealed partial class World
{
    /// <summary>
    /// One frame: outside messages and finished loads; first-frame callbacks; fixed steps; pointer events;
    /// per-frame callbacks; routines; tweens and clips; late callbacks; drawing; end-of-frame routines; destruction.
    /// </summary>
    public void Step(Action? draw = null)
    {
        if (IsDisposed) return;
        Current = this;
        Clock.Advance();

        while (inbox.TryDequeue(out var action)) Run(action);
        // Takes at most one load per frame; one asked for by a posted action just above can be
        // built in this same frame.
        Scenes.FinishPendingLoad();
        Input.BeginFrame();

        Lifecycle.RunStarts();

        // The tolerance keeps rounding from delaying a step that is due. With 0.05 gathered and a
        // step of 0.02, two steps run and 0.01 carries over.
        while (Clock.FixedAccumulator >= Clock.FixedDeltaTime - 1e-7)
        {
            Clock.FixedAccumulator -= Clock.FixedDeltaTime;
            Lifecycle.FixedSteps.ForEach(static c => Lifecycle.Guard(c, static x => x.OnFixedStep()));
            Routines.ResumeAfterFixedStep();
        }

        RunSystems(FramePhase.Pointer);
        Lifecycle.Updates.ForEach(static c => Lifecycle.Guard(c, static x => x.OnUpdate()));
        Messages.Step();
        Routines.ResumeAfterUpdate();
        RunSystems(FramePhase.Animate);
        Lifecycle.LateUpdates.ForEach(static c => Lifecycle.Guard(c, static x => x.OnLateUpdate()));
        RunSystems(FramePhase.BeforeDraw);

        if (draw is not null) Run(draw);

        Routines.ResumeAtEndOfFrame();
        FlushDestroyed();
    }

    void RunSystems(FramePhase phase)
    {
        // Making a system replaces this array instead of changing it, so the walk keeps its own
        // copy.
        var inOrder = systemsInOrder;
        for (var i = 0; i < inOrder.Length; i++)
        {
            var s = inOrder[i];
            if (s.Phase != phase) continue;
            try
            {
                s.Step();
            }
            catch (Exception e)
            {
                Log.Error($"Exception in {s.GetType().Name}: {e}");
            }
        }
    }

    static void Run(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log.Error($"Exception in a posted action: {e}");
        }
    }

    /// <summary>
    /// Called before the old scene's roots are destroyed, so systems still find its nodes in place.
    /// </summary>
    internal void NotifySceneUnloading(Scene scene)
    {
        foreach (var s in systems) s.SceneUnloading(scene);
    }
}
