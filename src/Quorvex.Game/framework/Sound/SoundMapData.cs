using Quorvex.Engine.Assets;
using Quorvex.Engine.Audio;
using Quorvex.Engine.Core;

namespace Quorvex.Game.Framework.Sound;

/// <summary>
/// A group of voice lines of which every n-th request plays one at random, never the same line twice running.
/// Lines are relative to the project root ("Common/socute").
/// </summary>
public sealed class SoundMapData
{
    string[] m_SoundList;
    readonly int m_PlayInterval;
    int m_PlayCallCount;
    int m_LastPlaySound;

    public SoundMapData(string[] snds, int playInterval)
    {
        if (snds.Length == 0) throw new ArgumentException("A voice group needs at least one line.", nameof(snds));
        m_SoundList = snds;
        m_PlayInterval = playInterval;
        // The first request plays.
        m_PlayCallCount = playInterval;
    }

    /// <summary>Plays a line when this request is the n-th since the last one played.</summary>
    public void RandomPlaySound(AudioSource audioSource)
    {
        m_PlayCallCount++;
        if (m_PlayCallCount < m_PlayInterval) return;
        ImmediatelyPlaySound(audioSource);
    }

    /// <summary>Plays a line now, whatever the count, and counts from here.</summary>
    public void ImmediatelyPlaySound(AudioSource audioSource)
    {
        m_PlayCallCount = 0;
        var random = audioSource.World.Random;
        var index = 0;
        if (m_SoundList.Length > 1)
            do index = random.Next(m_SoundList.Length);
            while (index == m_LastPlaySound);
        m_LastPlaySound = index;
        PlaySound(audioSource, index);
    }

    public void PlaySound(AudioSource audioSource, int index)
    {
        var path = ProjectCode.S_ProjectCode + "/" + m_SoundList[index];
        if (Builtin.Of(audioSource.World).Clip(path) is { } clip) audioSource.PlayOneShot(clip, 1f);
        else Log.Warning("Sound not found: " + path);
    }

    /// <summary>The next request plays, and may draw any line.</summary>
    public void ResetPlayInterval()
    {
        m_PlayCallCount = m_PlayInterval;
        m_LastPlaySound = -1;
    }

    /// <summary>New lines for the group; its interval, count and last line stay.</summary>
    public void ReplaceSounds(string[] snds)
    {
        if (snds.Length == 0) throw new ArgumentException("A voice group needs at least one line.", nameof(snds));
        m_SoundList = snds;
    }

    /// <summary>Counts a sound played outside the group as one of its requests.</summary>
    public void CountRequest() => m_PlayCallCount++;
}
