using Quorvex.Engine.Assets;
using Quorvex.Engine.Audio;
using Quorvex.Game.Framework.Sound;

namespace Quorvex.Game.Framework.Pages;

public abstract partial class GamePageManager
{
    AudioSource? m_soundAudio;
    readonly Dictionary<string, SoundMapData> m_SoundMap = [];

    /// <summary>The page's own voice source, added on first use.</summary>
    public AudioSource soundAudio
    {
        get
        {
            if (m_soundAudio is { IsAlive: true }) return m_soundAudio;
            m_soundAudio = Node.Add<AudioSource>();
            m_soundAudio.Loop = false;
            return m_soundAudio;
        }
    }

    public void SetSounds(string[] list) => SetSounds(list, 2, "default");

    /// <summary>Registers a voice group, or gives an existing one new lines.</summary>
    public void SetSounds(string[] list, int playInterval, string name = "default")
    {
        if (m_SoundMap.TryGetValue(name, out var group)) group.ReplaceSounds(list);
        else m_SoundMap[name] = new SoundMapData(list, playInterval);
    }

    public void PlayRandomSound(string name = "default")
    {
        if (m_SoundMap.TryGetValue(name, out var group)) group.RandomPlaySound(soundAudio);
    }

    public void PlayRandomSoundImmediately(string name = "default")
    {
        if (m_SoundMap.TryGetValue(name, out var group)) group.ImmediatelyPlaySound(soundAudio);
    }

    public void ResetSoundRandCount(string name = "default")
    {
        if (m_SoundMap.TryGetValue(name, out var group)) group.ResetPlayInterval();
    }

    /// <summary>Plays a built-in sound on the voice source; with <paramref name="addRandomCount"/> it counts as one of the group's requests.</summary>
    public void PlayAudio(string path, bool addRandomCount = true, string name = "default")
    {
        if (addRandomCount && m_SoundMap.TryGetValue(name, out var group)) group.CountRequest();
        if (Builtin.Of(World).Clip(path) is { } clip) soundAudio.PlayOneShot(clip, 1f);
    }

    public void StopSound() => m_soundAudio?.Stop();
}
