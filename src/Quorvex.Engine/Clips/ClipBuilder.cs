using System.Numerics;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Tweens;

namespace Quorvex.Engine.Clips;

/// <summary>
/// Writes a clip as a storyboard: pick a part, pick a moment, say where the part is then.
/// <code>
/// Clip.Define("Pemma_drink", 2f)
///     .Part("Body/ArmR").At(0).Rotate(0).At(0.4f).Rotate(-60, Ease.OutBack).At(1.6f).Rotate(-60).At(2).Rotate(0)
///     .Part("Body/Head/Mouth").At(0.4f).Slot("open").At(1.6f).Slot("smile")
///     .At(2).Event("CupEnd")
/// </code>
/// Keys at the same moment of the same part and channel replace each other.
/// </summary>
public sealed partial class ClipBuilder
{
    readonly string name;
    readonly float seconds;
    readonly bool loop;
    readonly List<CurveKeys> curves = [];
    readonly List<ClipEvent> events = [];
    string part = "";
    float time;

    internal ClipBuilder(string name, float seconds, bool loop)
    {
        this.name = name;
        this.seconds = Math.Max(0f, seconds);
        this.loop = loop;
    }

    /// <summary>The part the next keys belong to: child names joined by '/', or empty for the player's own node.</summary>
    public ClipBuilder Part(string path)
    {
        part = path;
        return this;
    }

    /// <summary>The moment, in seconds from the start of the clip, of the next keys and events.</summary>
    public ClipBuilder At(float seconds)
    {
        time = Math.Max(0f, seconds);
        return this;
    }

    public ClipBuilder Move(float x, float y, Ease ease = Ease.Linear) => Key(ClipChannel.Position, new Vector2(x, y), ease);
    public ClipBuilder ScaleAll(float uniform, Ease ease = Ease.Linear) => Key(ClipChannel.Scale, new Vector2(uniform), ease);
    public ClipBuilder Scale(float x, float y, Ease ease = Ease.Linear) => Key(ClipChannel.Scale, new Vector2(x, y), ease);
    public ClipBuilder Rotate(float degrees, Ease ease = Ease.Linear) => Key(ClipChannel.Rotation, degrees, ease);
    public ClipBuilder Tint(Color color, Ease ease = Ease.Linear) => Key(ClipChannel.Color, color, ease);
    public ClipBuilder Fade(float alpha, Ease ease = Ease.Linear) => Key(ClipChannel.Alpha, alpha, ease);
    public ClipBuilder Show() => Key(ClipChannel.Active, true, Ease.Linear);
    public ClipBuilder Hide() => Key(ClipChannel.Active, false, Ease.Linear);

    /// <summary>Switches the part's slot to its display of that name.</summary>
    public ClipBuilder Slot(string display) => Key(ClipChannel.Slot, display, Ease.Linear);

    /// <summary>Sends the player's node a message by method name at this moment.</summary>
    public ClipBuilder Event(string method) => AddEvent(method, null);
    public ClipBuilder Event(string method, string argument) => AddEvent(method, argument);
    /// <summary>Numbers always arrive as floats, so a handler takes a float parameter.</summary>
    public ClipBuilder Event(string method, float argument) => AddEvent(method, argument);

    public static implicit operator Clip(ClipBuilder builder) => builder.Build();

    ClipBuilder AddEvent(string method, object? argument)
    {
        events.Add(new ClipEvent(time, method, argument));
        return this;
    }

    ClipBuilder Key<T>(ClipChannel channel, T value, Ease ease)
    {
        var keys = KeysOf<T>(channel);
        keys.RemoveAll(k => k.Time == time);
        keys.Add(new ClipKey<T>(time, value, ease));
        return this;
    }

    List<ClipKey<T>> KeysOf<T>(ClipChannel channel)
    {
        foreach (var c in curves)
            if (c.Path == part && c.Channel == channel) return (List<ClipKey<T>>)c.Keys;
        var keys = new List<ClipKey<T>>();
        curves.Add(new CurveKeys(part, channel, keys));
        return keys;
    }

    readonly record struct CurveKeys(string Path, ClipChannel Channel, object Keys);
}
