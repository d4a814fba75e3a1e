namespace Quorvex.Engine.Clips;

/// <summary>
/// A named animation of a tree of cut-out parts: keyed curves per part and channel, and events at times.
/// Built once with <see cref="Define"/> and shared by every player that knows it.
/// </summary>
public sealed class Clip
{
    readonly ClipCurve[] curves;
    readonly ClipEvent[] events;

    internal Clip(string name, float length, bool loop, ClipCurve[] curves, ClipEvent[] events)
    {
        Name = name;
        Length = length;
        Loop = loop;
        this.curves = curves;
        this.events = events;
    }

    public string Name { get; }
    /// <summary>Seconds of one pass.</summary>
    public float Length { get; }
    /// <summary>Whether a player asked for it by name plays it again and again.</summary>
    public bool Loop { get; }
    public IReadOnlyList<ClipCurve> Curves => curves;
    /// <summary>In time order.</summary>
    public IReadOnlyList<ClipEvent> Events => events;

    internal ClipCurve[] CurveArray => curves;
    internal ClipEvent[] EventArray => events;

    /// <summary>
    /// Starts a storyboard: <c>Clip.Define("blink", 4, loop: true).Part("Head/Eyes").At(3.8f).Slot("shut")...</c>.
    /// Without a length the clip ends at its last key or event.
    /// </summary>
    public static ClipBuilder Define(string name, float seconds = 0f, bool loop = false) => new(name, seconds, loop);

    public override string ToString() => Name;
}
