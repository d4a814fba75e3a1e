/*
 * Answers each play request with one shared voice whose methods do nothing, so callers can drive a
 * voice without checking for a device.
 */
namespace Quorvex.Engine.Audio;

/// <summary>Silence, for a machine with no audio device.</summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    public IAudioVoice Play(AudioClip clip, bool loop, float volume, float offset) => Voice.Instance;

    sealed class Voice : IAudioVoice
    {
        public static readonly Voice Instance = new();
        public void SetVolume(float volume) { }
        public void SetPaused(bool paused) { }
        public void Stop() { }
    }
}
