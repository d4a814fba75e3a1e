/*
 * Keeps the main voice and the one-shots in step with the source's volume, pauses and clock.
 * AudioSystem calls Advance, RefreshVolumes and RefreshPause on the sources it lists as playing,
 * while Play, Stop and the property setters drive the same voices from the game's side. A voice's
 * output must be stopped before the voice is given back, because giving it back clears Output.
 */
using Quorvex.Engine.Core;

namespace Quorvex.Engine.Audio;

/// <summary>The source's voices: starting, holding, keeping their volume and time.</summary>
public sealed partial class AudioSource
{
    float Listener => Audio.Volume;

    /// <summary>An enabled source on an active node may play even before its own creation callback has run.</summary>
    bool CanPlay(string what)
    {
        if (Enabled && IsAlive && Node.World is not null && Node.ActiveInHierarchy) return true;
        Log.Warning($"{what} on a disabled audio source: {this}");
        return false;
    }

    void SetPaused(bool value)
    {
        paused = value;
        RefreshPause();
    }

    void StopMain()
    {
        if (main is null) return;
        main.Output.Stop();
        system?.GiveBack(main);
        main = null;
        // One-shots outlast the main clip, so the source stays listed while it has some.
        if (oneShots.Count == 0) system?.Ended(this);
    }

    void Restart(PlayingVoice voice, float at)
    {
        voice.Output.Stop();
        voice.Time = at;
        // Advance skips the start frame, so this frame's time is not added to the new place.
        voice.StartFrame = World.Clock.Frame;
        voice.Output = Audio.Start(voice.Clip, voice.Loop, VolumeOf(voice), at, held: paused);
    }

    /// <summary>
    /// Volume 0.5, scale 3 and listener 0.8 make 1.2, which is capped to 1.
    /// </summary>
    float VolumeOf(PlayingVoice voice) => Math.Min(1f, volume * voice.Scale * Listener);

    internal void RefreshVolumes()
    {
        if (main is not null) main.Output.SetVolume(VolumeOf(main));
        for (var i = 0; i < oneShots.Count; i++) oneShots[i].Output.SetVolume(VolumeOf(oneShots[i]));
    }

    internal void RefreshPause()
    {
        var held = paused || (system?.Paused ?? false);
        if (main is not null) main.Output.SetPaused(held);
        for (var i = 0; i < oneShots.Count; i++) oneShots[i].Output.SetPaused(held);
    }

    internal void Advance(float seconds, long frame)
    {
        if (paused) return;
        if (main is not null && !main.Advance(seconds, frame))
        {
            main.Output.Stop();
            system?.GiveBack(main);
            main = null;
        }
        // Runs backwards so that RemoveAt does not shift voices still to be visited.
        for (var i = oneShots.Count - 1; i >= 0; i--)
        {
            if (oneShots[i].Advance(seconds, frame)) continue;
            oneShots[i].Output.Stop();
            system?.GiveBack(oneShots[i]);
            oneShots.RemoveAt(i);
        }
        if (!IsPlaying) Stop();
    }
}
