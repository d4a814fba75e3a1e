using Quorvex.Engine.Core;

namespace Quorvex.Engine.Clips;

/// <summary>
/// Plays clips over the tree of parts below its node. By state name it plays on track 0 as the clip says
/// (<c>Play("Pemma_drink")</c>); by track it layers, with its own loop flag (<c>SetAnimation(1, "talk", true)</c>),
/// so a face can blink and talk while the body moves. Disabling it pauses every track where it is.
/// Events reach the node's components as messages by method name.
/// </summary>
public sealed partial class ClipPlayer : Component
{
    Dictionary<string, Clip> clips = [];
    Dictionary<Clip, object?[]> bindings = [];
    ClipTrack[] tracks = [new()];
    float speed = 1f;

    /// <summary>The state played on the first frame when nothing was asked for before.</summary>
    public string? DefaultState { get; set; }

    /// <summary>Multiplies the time of every track; 0 holds them still.</summary>
    public float Speed
    {
        get => speed;
        set => speed = float.IsFinite(value) ? Math.Max(0f, value) : 1f;
    }

    /// <summary>Raised at the end of each pass of any track, after the play's own completion callbacks.</summary>
    public event Action<ClipPlayer, int, Clip>? Completed;

    public IEnumerable<Clip> Clips => clips.Values;

    public ClipPlayer Add(Clip clip)
    {
        clips[clip.Name] = clip;
        bindings.Remove(clip);
        return this;
    }

    public ClipPlayer Add(params ReadOnlySpan<Clip> many)
    {
        foreach (var c in many) Add(c);
        return this;
    }

    public bool Has(string name) => clips.ContainsKey(name);

    /// <summary>Plays the state of that name from its start on track 0, looping as the clip says.</summary>
    public ClipPlay Play(string state) => clips.TryGetValue(state, out var clip) ? Start(0, clip, clip.Loop) : Missing(state);

    /// <summary>Plays the clip of that name from its start on a track, looping or once.</summary>
    public ClipPlay SetAnimation(int track, string name, bool loop) =>
        clips.TryGetValue(name, out var clip) ? Start(track, clip, loop) : Missing(name);

    /// <summary>
    /// Finds the parts a clip keys and readies the track it will play on, so its first play there makes
    /// nothing: for a clip that plays now and then on a quiet screen, such as a blink.
    /// </summary>
    public void Prepare(int track, string name)
    {
        if (clips.TryGetValue(name, out var clip)) TrackAt(track).Reserve(BindingOf(clip).Length);
    }

    /// <summary>Empties a track; its parts keep the pose it last gave them.</summary>
    public void Stop(int track = 0)
    {
        if (track >= 0 && track < tracks.Length) tracks[track].Clear();
    }

    public void StopAll()
    {
        foreach (var t in tracks) t.Clear();
    }

    /// <summary>The clip a track holds (still playing, or finished and holding its last pose), or none.</summary>
    public Clip? Current(int track = 0) => track >= 0 && track < tracks.Length ? tracks[track].Clip : null;

    public bool IsPlaying(int track = 0) => track >= 0 && track < tracks.Length && tracks[track].IsPlaying;

    public bool IsPlaying(string name, int track = 0) => IsPlaying(track) && tracks[track].Clip!.Name == name;

    /// <summary>Seconds into the current pass of a track.</summary>
    public float TimeOf(int track = 0) => track >= 0 && track < tracks.Length ? (float)tracks[track].Time : 0f;

    /// <summary>Finds the parts again, after parts of the rig have been replaced; playing tracks go on with the new parts.</summary>
    public void Rebind()
    {
        bindings.Clear();
        foreach (var t in tracks)
            if (t.Clip is { } clip) t.Targets = BindingOf(clip);
    }

    protected internal override void OnEnable() => World.System<ClipSystem>().Add(this);
    protected internal override void OnDisable() => World.System<ClipSystem>().Remove(this);

    protected internal override void OnStart()
    {
        if (DefaultState is { } state && tracks[0].Clip is null) Play(state);
    }

    protected override void OnCloned()
    {
        clips = new Dictionary<string, Clip>(clips);
        bindings = [];
        tracks = [new()];
        Completed = null;
    }

    internal bool IsCurrent(int track, int serial) => track < tracks.Length && tracks[track].Serial == serial && tracks[track].Clip is not null;
    internal int PassesOf(int track) => tracks[track].Passes;

    internal void AddCompletion(int track, int serial, Action action)
    {
        if (IsCurrent(track, serial)) tracks[track].OnComplete += action;
    }
}
