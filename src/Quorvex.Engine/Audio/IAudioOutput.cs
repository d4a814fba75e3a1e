namespace Quorvex.Engine.Audio;

/// <summary>
/// Where sound is heard: the host's audio device, a recorder in tests, or nothing at all. The engine keeps time
/// itself, so a game without a device plays silently with the same timing.
/// </summary>
public interface IAudioOutput
{
    /// <summary>Starts a voice <paramref name="offset"/> seconds into the clip, at a volume of 0 to 1 (listener volume included).</summary>
    IAudioVoice Play(AudioClip clip, bool loop, float volume, float offset);
}
