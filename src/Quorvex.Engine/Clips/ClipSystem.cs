/*
 * Keeps the list of enabled players and advances each by the frame's scaled time. Players join and
 * leave through their enable and disable callbacks, which a clip event can trigger in the middle
 * of a step. Removal therefore leaves a null in place, and the list is compacted once no step is
 * running.
 */
using Quorvex.Engine.Core;

namespace Quorvex.Engine.Clips;

/// <summary>Steps every enabled clip player once a frame, just after the tweens, so a clip has the last word on its parts.</summary>
public sealed class ClipSystem : WorldSystem
{
    readonly List<ClipPlayer?> players = [];
    bool stepping;
    bool holes;

    public override FramePhase Phase => FramePhase.Animate;
    public override int Order => 1;
    public int Count
    {
        get
        {
            var n = 0;
            foreach (var p in players)
                if (p is not null) n++;
            return n;
        }
    }

    internal void Add(ClipPlayer player)
    {
        if (!players.Contains(player)) players.Add(player);
    }

    internal void Remove(ClipPlayer player)
    {
        var i = players.IndexOf(player);
        if (i < 0) return;
        players[i] = null;
        holes = true;
        if (!stepping) Sweep();
    }

    public override void Step()
    {
        var dt = World.Clock.DeltaTime;
        stepping = true;
        // Fixed before the loop, so a player added during the step waits for the next frame.
        var count = players.Count;
        for (var i = 0; i < count; i++)
        {
            var p = players[i];
            if (p is null || !p.IsActiveAndEnabled) continue;
            // Caught per player, so one failing handler does not stop the others or leave the
            // stepping flag set.
            try
            {
                p.Advance(dt);
            }
            catch (Exception e)
            {
                Log.Error($"Exception in the clips of {p}: {e}");
            }
        }
        stepping = false;
        if (holes) Sweep();
    }

    void Sweep()
    {
        holes = false;
        players.RemoveAll(static p => p is null);
    }
}
