using Quorvex.Engine.Audio;
using Quorvex.Engine.Core;
using SDL;
using static SDL.SDL3;

namespace Quorvex.Desktop.Audio;

/// <summary>
/// Sound through SDL: one audio stream per voice, all bound to the default playback device, which mixes them
/// and converts each clip's rate and channels to its own.
/// </summary>
sealed unsafe class SdlAudioOutput : IAudioOutput, IDisposable
{
    readonly SDL_AudioDeviceID device;
    readonly List<SdlVoice> voices = [];

    SdlAudioOutput(SDL_AudioDeviceID device) => this.device = device;

    /// <summary>The device's output, or silence with one line said when the machine has no sound.</summary>
    public static IAudioOutput Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return Silent($"no audio driver ({SDL_GetError()})");
        var device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        if (device == 0)
        {
            var error = SDL_GetError();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return Silent($"no audio device ({error})");
        }
        Log.Info($"Audio: {SDL_GetCurrentAudioDriver()}");
        return new SdlAudioOutput(device);
    }

    static SilentAudioOutput Silent(string why)
    {
        Log.Info($"Playing silently: {why}.");
        return new SilentAudioOutput();
    }

    public IAudioVoice Play(AudioClip clip, bool loop, float volume, float offset)
    {
        SweepFinished();
        var voice = SdlVoice.Start(device, clip, loop, volume, offset);
        if (voice is null)
        {
            Log.Warning($"Sound {clip.Name} could not be played ({SDL_GetError()}).");
            return new SilentAudioOutput().Play(clip, loop, volume, offset);
        }
        voices.Add(voice);
        return voice;
    }

    // A one-shot that has played out holds a stream until someone stops it; let it go at the next play.
    void SweepFinished()
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var v = voices[i];
            if (!v.IsStopped && !v.HasPlayedOut) continue;
            v.Stop();
            voices.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        foreach (var v in voices) v.Stop();
        voices.Clear();
        SDL_CloseAudioDevice(device);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
