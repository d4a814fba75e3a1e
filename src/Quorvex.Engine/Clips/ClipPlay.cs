using Quorvex.Engine.Core;
using Quorvex.Engine.Routines;

namespace Quorvex.Engine.Clips;

/// <summary>
/// One play of a clip on one track of a player. It only ever speaks for that play: once the track plays
/// something else, the handle does nothing. A routine can yield it to wait for the end of the first pass.
/// </summary>
public readonly struct ClipPlay : IWait
{
    readonly ClipPlayer? player;
    readonly int serial;

    internal ClipPlay(ClipPlayer player, int track, int serial)
    {
        this.player = player;
        Track = track;
        this.serial = serial;
    }

    public int Track { get; }
    /// <summary>False for the answer to a play of a clip the player does not know.</summary>
    public bool IsValid => player is not null;
    /// <summary>Still what its track plays.</summary>
    public bool IsCurrent => player is not null && player.IsCurrent(Track, serial);
    /// <summary>At least one pass has ended.</summary>
    public bool IsComplete => IsCurrent && player!.PassesOf(Track) > 0;

    /// <summary>Runs <paramref name="action"/> at the end of each pass of this play: once for a clip played once.</summary>
    public ClipPlay OnComplete(Action action)
    {
        player?.AddCompletion(Track, serial, action);
        return this;
    }

    public void Stop()
    {
        if (IsCurrent) player!.Stop(Track);
    }

    bool IWait.KeepWaiting(Clock clock) => IsCurrent && player!.IsAlive && !IsComplete;
}
