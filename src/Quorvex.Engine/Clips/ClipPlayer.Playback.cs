namespace Quorvex.Engine.Clips;

public sealed partial class ClipPlayer
{
    const double Epsilon = 1e-6;

    /// <summary>Moves every playing track on by <paramref name="seconds"/> of game time.</summary>
    internal void Advance(float seconds)
    {
        var dt = seconds * (double)speed;
        for (var i = 0; i < tracks.Length && IsActiveAndEnabled; i++)
            if (tracks[i].IsPlaying) Advance(i, tracks[i], dt);
    }

    void Advance(int index, ClipTrack t, double dt)
    {
        var clip = t.Clip!;
        var serial = t.Serial;
        var length = (double)clip.Length;
        var to = t.Time + dt;
        while (true)
        {
            var from = t.Fresh ? -1.0 : t.Time;
            if (to < length - Epsilon)
            {
                t.Time = to;
                t.Fresh = false;
                Sample(t, (float)to);
                Send(t, serial, from, to);
                return;
            }

            // The end of a pass: its last pose, its last events, then whoever waits for it.
            t.Time = length;
            t.Fresh = false;
            Sample(t, (float)length);
            if (!Send(t, serial, from, length)) return;
            t.Passes++;
            t.OnComplete?.Invoke();
            if (t.Serial != serial) return;
            Completed?.Invoke(this, index, clip);
            if (t.Serial != serial) return;
            if (!t.Loop || length <= 0)
            {
                t.Finished = true;
                return;
            }
            to -= length;
            t.Time = 0;
            t.Fresh = true;
        }
    }

    void Sample(ClipTrack t, float time)
    {
        var curves = t.Clip!.CurveArray;
        var targets = t.Targets;
        for (var i = 0; i < curves.Length; i++)
            if (targets[i] is { } target) t.LastKeys[i] = curves[i].Apply(target, time, t.LastKeys[i]);
    }

    /// <summary>Sends the events in (from, to]; answers false once a handler has moved the track on to another play.</summary>
    bool Send(ClipTrack t, int serial, double from, double to)
    {
        var events = t.Clip!.EventArray;
        for (var i = 0; i < events.Length; i++)
        {
            var at = events[i].Time;
            if (at <= from + Epsilon) continue;
            if (at > to + Epsilon) break;
            Core.MessageRunner.Send(Node, events[i].Method, events[i].Argument);
            if (t.Serial != serial) return false;
        }
        return true;
    }
}
