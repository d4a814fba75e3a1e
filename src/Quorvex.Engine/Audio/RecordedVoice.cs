namespace Quorvex.Engine.Audio;

/// <summary>One voice as the recorder saw it: what, how loud, and from when to when (real seconds and frames).</summary>
public sealed class RecordedVoice : IAudioVoice
{
    readonly RecordingAudioOutput recorder;

    internal RecordedVoice(RecordingAudioOutput recorder, AudioClip clip, bool loop, float volume, float offset)
    {
        this.recorder = recorder;
        Clip = clip;
        Loop = loop;
        StartVolume = Volume = volume;
        Offset = offset;
        StartedAt = recorder.Now;
        StartFrame = recorder.Frame;
    }

    public AudioClip Clip { get; }
    public string Name => Clip.Name;
    public bool Loop { get; }
    public float Offset { get; }
    public float StartVolume { get; }
    public float Volume { get; private set; }
    public bool Paused { get; private set; }
    public double StartedAt { get; }
    public long StartFrame { get; }
    /// <summary>When the engine stopped it (at its end, or earlier); null while it still sounds.</summary>
    public double? StoppedAt { get; private set; }
    public long? StopFrame { get; private set; }
    public bool Stopped => StoppedAt is not null;
    /// <summary>Heard right now: started, not stopped, not paused, not silent.</summary>
    public bool Audible => !Stopped && !Paused && Volume > 0f;

    /// <summary>Whether the two were ever on at the same time; a voice stopping as the other starts does not overlap.</summary>
    public bool Overlaps(RecordedVoice other) =>
        StartedAt < (other.StoppedAt ?? double.MaxValue) && other.StartedAt < (StoppedAt ?? double.MaxValue);

    public void SetVolume(float volume)
    {
        Volume = volume;
        recorder.Note(this, RecordedEventKind.Volume);
    }

    public void SetPaused(bool paused)
    {
        if (Paused == paused) return;
        Paused = paused;
        recorder.Note(this, paused ? RecordedEventKind.Pause : RecordedEventKind.Resume);
    }

    public void Stop()
    {
        if (Stopped) return;
        StoppedAt = recorder.Now;
        StopFrame = recorder.Frame;
        recorder.Note(this, RecordedEventKind.Stop);
    }

    public override string ToString() => $"{Name} at {StartedAt:0.###}s";
}
