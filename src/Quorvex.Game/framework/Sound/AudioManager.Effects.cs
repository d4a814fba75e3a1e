using Quorvex.Engine.Audio;
using Quorvex.Engine.Core;
using Quorvex.Engine.Routines;

namespace Quorvex.Game.Framework.Sound;

public sealed partial class AudioManager
{
    bool IsMuted => volume < Muted;

    /// <summary>Plays the clip of that path once, on a child of its own that goes when the clip ends.</summary>
    public void PlaySoundEffect(string resourcePath, float volume = 1f, float delay = 0f, bool useSearchPath = true)
    {
        if (IsMuted) return;
        var clip = FindClip(resourcePath, useSearchPath, arrived => PlayEffect(arrived, resourcePath, volume, delay));
        if (clip is not null) PlayEffect(clip, resourcePath, volume, delay);
        else if (loadPath == LoadPath.Resources) Log.Warning("Sound not found: " + resourcePath);
    }

    public void PlaySoundEffect(AudioClip? clip, float volume = 1f, float delay = 0f)
    {
        if (clip is not null) PlayEffect(clip, clip.Name, volume, delay);
    }

    void PlayEffect(AudioClip clip, string name, float volume, float delay)
    {
        if (IsMuted || !IsAlive) return;
        var node = new Node(name);
        node.SetParent(Node);
        var source = node.Add<AudioSource>();
        source.Loop = false;
        source.Volume = volume;
        source.Clip = clip;
        if (delay <= 0f)
        {
            source.Play();
            StartRoutine(DestroyAfter(node, clip.Length));
        }
        else StartRoutine(DelayPlayAudio(source, delay, clip.Length));
    }

    IEnumerator<IWait?> DelayPlayAudio(AudioSource audioSource, float delay, float clipLength)
    {
        yield return Wait.Seconds(delay);
        if (!audioSource.IsAlive || !audioSource.Node.ActiveInHierarchy) yield break;
        audioSource.Play();
        yield return Wait.Seconds(clipLength);
        if (audioSource.Node.IsAlive) World.Destroy(audioSource.Node);
    }

    IEnumerator<IWait?> DestroyAfter(Node node, float seconds)
    {
        yield return Wait.Seconds(seconds);
        World.Destroy(node);
    }

    /// <summary>Stops the first effect whose name holds <paramref name="resourcePath"/>; one waiting for its delay is cancelled too.</summary>
    public void StopSoundEffect(string resourcePath)
    {
        foreach (var source in Node.GetAllInChildren<AudioSource>())
        {
            if (source.Node == Node || source.Loop || !source.Node.Name.Contains(resourcePath, StringComparison.Ordinal)) continue;
            // Hidden at once, so that a second stop in the same frame finds the next effect.
            source.Node.SetActive(false);
            World.Destroy(source.Node);
            return;
        }
    }
}
