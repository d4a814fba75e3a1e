/*
 * Starts plays and finds the objects their curves write to. Start readies the track, binds the
 * clip and returns a handle tied to that play. Bindings are kept per clip, so the tree is searched
 * once until Add or Rebind drops the entry.
 */
using Quorvex.Engine.Core;

namespace Quorvex.Engine.Clips;

public sealed partial class ClipPlayer
{
    ClipPlay Start(int track, Clip clip, bool loop)
    {
        var t = TrackAt(track);
        t.Start(clip, BindingOf(clip), loop);
        // Read after the track's Start, which bumps the serial; an earlier value would make the
        // handle stale at once.
        return new ClipPlay(this, track, t.Serial);
    }

    ClipTrack TrackAt(int track)
    {
        if (track < 0) throw new ArgumentOutOfRangeException(nameof(track));
        if (track >= tracks.Length)
        {
            // Asking for track 3 when only track 0 exists makes four; existing track objects move
            // over with their plays.
            var grown = new ClipTrack[track + 1];
            tracks.CopyTo(grown, 0);
            for (var i = tracks.Length; i < grown.Length; i++) grown[i] = new ClipTrack();
            tracks = grown;
        }
        return tracks[track];
    }

    ClipPlay Missing(string name)
    {
        Log.Warning($"{Node?.Path}: no clip named {name}.");
        return default;
    }

    object?[] BindingOf(Clip clip)
    {
        if (bindings.TryGetValue(clip, out var targets)) return targets;
        var curves = clip.CurveArray;
        targets = new object?[curves.Length];
        for (var i = 0; i < curves.Length; i++)
        {
            var c = curves[i];
            var part = c.Path.Length == 0 ? Node : Node.Find(c.Path);
            targets[i] = part is null ? null : c.Bind(part);
            // The null is cached too, so the warning is not repeated on every play.
            if (targets[i] is null)
                Log.Warning($"{Node.Path}: clip {clip.Name} keys {c.Channel} of {(c.Path.Length == 0 ? "the root" : c.Path)}, which has none.");
        }
        bindings[clip] = targets;
        return targets;
    }
}
