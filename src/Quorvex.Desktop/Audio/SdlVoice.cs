using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quorvex.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Quorvex.Desktop.Audio;

/// <summary>
/// One clip sounding on its own SDL stream. The stream asks for samples as it drains; a looping clip is fed
/// round again from its start, so a loop never ends and never holds more than a moment of sound queued.
/// </summary>
sealed unsafe class SdlVoice : IAudioVoice
{
    // Enough queued to ride out a slow frame without a gap, little enough to hold no memory to speak of.
    const int FeedFrames = 4096;

    readonly SDL_AudioDeviceID device;
    readonly AudioClip clip;
    readonly bool loop;
    SDL_AudioStream* stream;
    GCHandle self;
    int position;          // next sample index to feed, interleaved; touched only by the stream's callback
    volatile bool fedAll;  // a one-shot has handed SDL its last sample
    bool paused;

    SdlVoice(SDL_AudioDeviceID device, AudioClip clip, bool loop, int position)
    {
        this.device = device;
        this.clip = clip;
        this.loop = loop;
        this.position = position;
    }

    public bool IsStopped => stream == null;
    /// <summary>A one-shot whose every sample has been heard.</summary>
    public bool HasPlayedOut => fedAll && stream != null && SDL_GetAudioStreamQueued(stream) == 0;

    public static SdlVoice? Start(SDL_AudioDeviceID device, AudioClip clip, bool loop, float volume, float offset)
    {
        var frames = clip.Samples.Length / Math.Max(1, clip.Channels);
        var startFrame = frames == 0 ? 0 : (int)Math.Clamp(offset * clip.SampleRate, 0, frames);
        if (loop && frames > 0) startFrame %= frames;

        var voice = new SdlVoice(device, clip, loop, startFrame * clip.Channels);
        var spec = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_S16LE, channels = clip.Channels, freq = clip.SampleRate };
        voice.stream = SDL_CreateAudioStream(&spec, null);
        if (voice.stream == null) return null;
        voice.self = GCHandle.Alloc(voice);
        SDL_SetAudioStreamGain(voice.stream, Math.Clamp(volume, 0f, 1f));
        SDL_SetAudioStreamGetCallback(voice.stream, &Feed, GCHandle.ToIntPtr(voice.self));
        if (!SDL_BindAudioStream(device, voice.stream))
        {
            voice.Stop();
            return null;
        }
        return voice;
    }

    public void SetVolume(float volume)
    {
        if (stream != null) SDL_SetAudioStreamGain(stream, Math.Clamp(volume, 0f, 1f));
    }

    /// <summary>A paused voice leaves the mix with its queued sound kept, and rejoins where it stopped.</summary>
    public void SetPaused(bool value)
    {
        if (stream == null || paused == value) return;
        paused = value;
        if (value) SDL_UnbindAudioStream(stream);
        else SDL_BindAudioStream(device, stream);
    }

    public void Stop()
    {
        if (stream == null) return;
        // Destroying takes the stream's lock, so no feed is running once it returns.
        SDL_DestroyAudioStream(stream);
        stream = null;
        if (self.IsAllocated) self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(IntPtr userdata, SDL_AudioStream* stream, int additional, int total)
    {
        if (GCHandle.FromIntPtr(userdata).Target is SdlVoice voice) voice.Fill(stream, additional);
    }

    void Fill(SDL_AudioStream* target, int additionalBytes)
    {
        var samples = clip.Samples;
        if (fedAll || samples.Length == 0) return;
        var wanted = Math.Max(additionalBytes / sizeof(short), FeedFrames * clip.Channels);
        fixed (short* all = samples)
        {
            while (wanted > 0)
            {
                var count = Math.Min(wanted, samples.Length - position);
                SDL_PutAudioStreamData(target, (IntPtr)(all + position), count * sizeof(short));
                position += count;
                wanted -= count;
                if (position < samples.Length) continue;
                if (!loop)
                {
                    fedAll = true;
                    SDL_FlushAudioStream(target);
                    return;
                }
                position = 0;
            }
        }
    }
}
