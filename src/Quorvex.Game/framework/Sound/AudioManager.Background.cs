/*
 * Switches the music on a single source, m_musicAS: a path becomes a clip at once or through a
 * fetch routine, and both ways end in the overload that takes a clip.
 */
using Quorvex.Engine.Audio;
using Quorvex.Engine.Core;

namespace Quorvex.Game.Framework.Sound;

public sealed partial class AudioManager
{
    /// <summary>Puts the clip on the music channel; in continue mode the clip already playing there goes on undisturbed.</summary>
    public void PlayBgMusic(string resourcePath, bool isContinue = true, bool useSearchPath = true)
    {
        if (Streams) PlayBgMusicOnArrival(resourcePath, isContinue, useSearchPath);
        else PlayBgMusic(FindClip(resourcePath, useSearchPath), isContinue);
    }

    /// <summary>
    /// The continue check runs when the clip arrives, against whatever plays by then; a failed
    /// fetch only logs, so the current music stays.
    /// </summary>
    void PlayBgMusicOnArrival(string resourcePath, bool isContinue, bool useSearchPath) =>
        StreamClip(resourcePath, useSearchPath, arrived => PlayBgMusic(arrived, isContinue));

    public void PlayBgMusic(AudioClip? clip, bool isContinue = true)
    {
        // A built-in name that is not found arrives here as null and leaves the current music
        // playing.
        if (clip is null) return;
        if (isContinue && m_musicAS.Clip == clip && m_musicAS.IsPlaying) return;
        m_musicAS.Clip = clip;
        m_musicAS.Play();
    }

    public void StopBgMusic() => m_musicAS.Stop();

    /// <summary>Stops every track and effect, and the music channel when asked.</summary>
    public void StopAll(bool stopBgMusic = false)
    {
        foreach (var source in m_musicAudio.Values)
            if (source.IsAlive)
            {
                source.Stop();
                World.Destroy(source.Node);
            }
        m_musicAudio.Clear();
        m_musicPathAudio.Clear();
        keptGuids.Clear();
        readyGuids.Clear();
        foreach (var child in Node.Children.ToArray())
        {
            child.SetActive(false);
            World.Destroy(child);
        }
        effects.Clear();
        // Spare players were children too, so ReadyEffects must be called again after this.
        spareEffects.Clear();
        if (stopBgMusic) m_musicAS.Stop();
    }
}
