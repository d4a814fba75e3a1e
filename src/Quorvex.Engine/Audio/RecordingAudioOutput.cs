using Quorvex.Engine.Core;

namespace Quorvex.Engine.Audio;

/// <summary>
/// An output that plays nothing and remembers every voice, for tests and the scripted player to check what was
/// heard: that a spoken line ends before the next begins, that no loop outlives its scene.
/// </summary>
public sealed class RecordingAudioOutput(Clock? clock = null) : IAudioOutput
{
    readonly List<RecordedVoice> voices = [];
    readonly List<RecordedEvent> events = [];

    /// <summary>Where times come from: the world's clock (real seconds); a world takes a recorder without one.</summary>
    public Clock? Clock { get; set; } = clock;

    public IReadOnlyList<RecordedVoice> Voices => voices;
    public IReadOnlyList<RecordedEvent> Events => events;

    /// <summary>Voices not yet stopped, paused ones included.</summary>
    public IEnumerable<RecordedVoice> Sounding => voices.Where(static v => !v.Stopped);

    public IEnumerable<RecordedVoice> Named(string clipName) => voices.Where(v => v.Name == clipName);

    internal double Now => Clock?.RealTime ?? 0;
    internal long Frame => Clock?.Frame ?? 0;

    public IAudioVoice Play(AudioClip clip, bool loop, float volume, float offset)
    {
        var voice = new RecordedVoice(this, clip, loop, volume, offset);
        voices.Add(voice);
        Note(voice, RecordedEventKind.Start);
        return voice;
    }

    internal void Note(RecordedVoice voice, RecordedEventKind kind) =>
        events.Add(new RecordedEvent(kind, voice, voice.Volume, Now, Frame));

    public void Clear()
    {
        voices.Clear();
        events.Clear();
    }
}
