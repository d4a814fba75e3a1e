/*
 * Turns the storyboard the builder has gathered into a clip. Build sorts each curve's keys and the
 * events by time, because key lookup is a binary search and event sending stops at the first later
 * event. Sorting copies into new arrays, so later calls on the builder leave a built clip as it
 * is.
 */
using System.Numerics;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Tweens;

namespace Quorvex.Engine.Clips;

public sealed partial class ClipBuilder
{
    public Clip Build()
    {
        var built = new ClipCurve[curves.Count];
        var end = 0f;
        for (var i = 0; i < curves.Count; i++)
        {
            built[i] = Make(curves[i]);
            end = Math.Max(end, built[i].LastTime);
        }
        var ordered = events.OrderBy(e => e.Time).ToArray();
        if (ordered.Length > 0) end = Math.Max(end, ordered[^1].Time);
        // A given length wins even over a later key. With none, a last key at 1.6 and an event at
        // 2 give 2.
        return new Clip(name, seconds > 0f ? seconds : end, loop, built, ordered);
    }

    static ClipCurve Make(CurveKeys c) => c.Channel switch
    {
        ClipChannel.Position => new KeyCurve<Vector2>(c.Path, c.Channel, Sorted<Vector2>(c), TweenValues.Vector2, ClipChannels.Position),
        ClipChannel.Scale => new KeyCurve<Vector2>(c.Path, c.Channel, Sorted<Vector2>(c), TweenValues.Vector2, ClipChannels.Scale),
        ClipChannel.Rotation => new KeyCurve<float>(c.Path, c.Channel, Sorted<float>(c), TweenValues.Float, ClipChannels.Rotation),
        ClipChannel.Color => new KeyCurve<Color>(c.Path, c.Channel, Sorted<Color>(c), TweenValues.Color, ClipChannels.Tint),
        ClipChannel.Alpha => new KeyCurve<float>(c.Path, c.Channel, Sorted<float>(c), TweenValues.Float, ClipChannels.Alpha),
        ClipChannel.Active => new StepCurve<bool>(c.Path, c.Channel, Sorted<bool>(c), ClipChannels.Active),
        _ => new StepCurve<string>(c.Path, c.Channel, Sorted<string>(c), ClipChannels.Slot),
    };

    /// <summary>
    /// The cast holds only while each channel's type here matches the one its builder method passes
    /// to Key.
    /// </summary>
    static ClipKey<T>[] Sorted<T>(CurveKeys c) => ((List<ClipKey<T>>)c.Keys).OrderBy(k => k.Time).ToArray();
}
