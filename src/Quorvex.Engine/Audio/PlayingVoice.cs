namespace Quorvex.Engine.Audio;

/// <summary>
/// One clip sounding on a source, with the time the engine keeps for it. Only sources hold one, and a source
/// gives it back to the audio system once it has stopped, so the next clip started anywhere reuses it.
/// </summary>
internal sealed class PlayingVoice
{
    public AudioClip Clip { get; private set; } = null!;
    public bool Loop { get; set; }
    /// <summary>The one-shot's own volume, multiplied with the source's.</summary>
    public float Scale { get; private set; }
    public float Time { get; set; }
    /// <summary>The frame it started in; that frame's time is not counted.</summary>
    public long StartFrame { get; set; }
    public IAudioVoice Output { get; set; } = null!;

    public PlayingVoice Set(AudioClip clip, bool loop, float scale, float time, long startFrame, IAudioVoice output)
    {
        Clip = clip;
        Loop = loop;
        Scale = scale;
        Time = time;
        StartFrame = startFrame;
        Output = output;
        return this;
    }

    /// <summary>Lets go of the clip and the output's voice, so that a spare holds nothing alive.</summary>
    public void Clear()
    {
        Clip = null!;
        Output = null!;
    }

    /// <summary>Moves time on; answers false once a clip that does not loop has reached its end.</summary>
    public bool Advance(float seconds, long frame)
    {
        if (frame == StartFrame) return true;
        var length = Clip.Length;
        if (length <= 0f) return false;
        Time += seconds;
        if (Time < length - 1e-5f) return true;
        if (!Loop) return false;
        Time %= length;
        return true;
    }
}
