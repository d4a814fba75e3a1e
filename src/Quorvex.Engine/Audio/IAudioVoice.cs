namespace Quorvex.Engine.Audio;

/// <summary>One sounding clip. The engine calls these as its sources change.</summary>
public interface IAudioVoice
{
    void SetVolume(float volume);
    void SetPaused(bool paused);
    void Stop();
}
