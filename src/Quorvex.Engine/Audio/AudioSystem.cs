using Quorvex.Engine.Core;

namespace Quorvex.Engine.Audio;

/// <summary>
/// The listener and the clock of every playing source. Sources count real time (the time scale does not slow
/// sound), and stand still while the listener is paused, as during a full-screen ad. Voices go to the world's
/// <see cref="IAudioOutput"/>; without one the game plays silently with the same timing.
/// </summary>
public sealed class AudioSystem : WorldSystem
{
    static readonly SilentAudioOutput Silence = new();

    readonly List<AudioSource> playing = [];
    // Voices whose sources have let them go, for the next clip to start; a few are made ahead, as many as
    // sound together at a busy moment.
    readonly Stack<PlayingVoice> spareVoices = new(Enumerable.Range(0, 8).Select(static _ => new PlayingVoice()));
    float volume = 1f;
    bool paused;

    public override FramePhase Phase => FramePhase.Animate;

    /// <summary>The master volume, 0 to 1, applied to every voice.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
            for (var i = 0; i < playing.Count; i++) playing[i].RefreshVolumes();
        }
    }

    /// <summary>Holds every source where it is; sources started meanwhile wait too.</summary>
    public bool Paused
    {
        get => paused;
        set
        {
            if (paused == value) return;
            paused = value;
            for (var i = 0; i < playing.Count; i++) playing[i].RefreshPause();
        }
    }

    /// <summary>Sources with a voice, paused ones included.</summary>
    public IReadOnlyList<AudioSource> Playing => playing;

    public override void Step()
    {
        if (paused) return;
        var seconds = World.Clock.UnscaledDeltaTime;
        var frame = World.Clock.Frame;
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            if (i >= playing.Count) continue;
            playing[i].Advance(seconds, frame);
        }
    }

    internal IAudioVoice Start(AudioClip clip, bool loop, float volume, float offset, bool held)
    {
        var output = World.Service<IAudioOutput>() ?? Silence;
        if (output is RecordingAudioOutput { Clock: null } recorder) recorder.Clock = World.Clock;
        var voice = output.Play(clip, loop, volume, offset);
        if (held || paused) voice.SetPaused(true);
        return voice;
    }

    /// <summary>A voice for a source to fill: one given back earlier if there is one.</summary>
    internal PlayingVoice TakeVoice() => spareVoices.Count > 0 ? spareVoices.Pop() : new PlayingVoice();

    /// <summary>Takes back a voice its source has stopped and dropped; nothing else holds it.</summary>
    internal void GiveBack(PlayingVoice voice)
    {
        voice.Clear();
        spareVoices.Push(voice);
    }

    internal void Began(AudioSource source)
    {
        if (!playing.Contains(source)) playing.Add(source);
    }

    internal void Ended(AudioSource source) => playing.Remove(source);
}
