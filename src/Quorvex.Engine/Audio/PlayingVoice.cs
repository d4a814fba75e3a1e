namespace Quorvex.Engine.Audio;

/// <summary>One clip sounding on a source, with the time the engine keeps for it.</summary>
internal sealed class PlayingVoice(AudioClip clip, bool loop, float scale, float time, long startFrame, IAudioVoice output)
{
    public AudioClip Clip { get; } = clip;
    public bool Loop { get; set; } = loop;
    /// <summary>The one-shot's own volume, multiplied with the source's.</summary>
    public float Scale { get; } = scale;
    public float Time { get; set; } = time;
    /// <summary>The frame it started in; that frame's time is not counted.</summary>
    public long StartFrame { get; set; } = startFrame;
    public IAudioVoice Output { get; set; } = output;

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
