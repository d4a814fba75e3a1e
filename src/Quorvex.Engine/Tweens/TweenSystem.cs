using Quorvex.Engine.Core;

namespace Quorvex.Engine.Tweens;

/// <summary>
/// Steps every running tween once a frame, after the routines. A tween made during this step (in another
/// tween's callback) takes its first step in the next frame.
/// </summary>
public sealed class TweenSystem : WorldSystem
{
    readonly List<Tween> tweens = [];

    public override FramePhase Phase => FramePhase.Animate;

    /// <summary>Running tweens, sequences counting once.</summary>
    public int Count
    {
        get
        {
            var n = 0;
            foreach (var t in tweens)
                if (t.IsActive && t.Parent is null) n++;
            return n;
        }
    }

    internal void Add(Tween tween)
    {
        // A tween killed and replayed within one frame is still on the list.
        if (tween.Listed) return;
        tween.Listed = true;
        tweens.Add(tween);
    }

    public override void Step()
    {
        var clock = World.Clock;
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var t = tweens[i];
            if (!t.IsActive || t.Parent is not null) continue;
            try
            {
                t.Step(t.realTime ? clock.UnscaledDeltaTime : clock.DeltaTime);
            }
            catch (Exception e)
            {
                Log.Error($"Exception in a tween of {t.Owner}: {e}");
                t.Kill();
            }
        }
        tweens.RemoveAll(Unlist);
    }

    static bool Unlist(Tween t)
    {
        if (t.IsActive && t.Parent is null) return false;
        t.Listed = false;
        return true;
    }

    /// <summary>
    /// Kills the tweens of a target: those made on it and, for a node, those of its components too.
    /// Answers how many it stopped.
    /// </summary>
    public int Kill(object target, bool complete = false)
    {
        var killed = 0;
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var t = tweens[i];
            if (!t.IsActive || t.Parent is not null) continue;
            if (t.Target != target && t.Owner != target) continue;
            t.Kill(complete);
            killed++;
        }
        return killed;
    }

    /// <summary>Whether a target has a running tween of its own (for a node, of its components too).</summary>
    public bool IsTweening(object target)
    {
        foreach (var t in tweens)
            if (t.IsActive && t.Parent is null && (t.Target == target || t.Owner == target)) return true;
        return false;
    }

    public override void NodeDestroyed(Node node)
    {
        for (var i = 0; i < tweens.Count; i++)
            if (tweens[i].Owner == node) tweens[i].Kill();
    }

    /// <summary>A node never placed in the world belongs to no scene; its tweens go with the scene that is ending.</summary>
    public override void SceneUnloading(Scene scene)
    {
        for (var i = 0; i < tweens.Count; i++)
            if (tweens[i].Owner.World is null) tweens[i].Kill();
    }
}
