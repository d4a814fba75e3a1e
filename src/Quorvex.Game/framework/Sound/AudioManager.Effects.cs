using Quorvex.Engine.Audio;
using Quorvex.Engine.Core;

namespace Quorvex.Game.Framework.Sound;

public sealed partial class AudioManager
{
    bool IsMuted => volume < Muted;

    /// <summary>Plays the clip of that path once, on a child of its own that goes when the clip ends.</summary>
    public void PlaySoundEffect(string resourcePath, float volume = 1f, float delay = 0f, bool useSearchPath = true)
    {
        if (IsMuted) return;
        if (Streams) PlayEffectOnArrival(resourcePath, volume, delay, useSearchPath);
        else if (FindClip(resourcePath, useSearchPath) is { } clip) PlayEffect(clip, resourcePath, volume, delay);
        else Log.Warning("Sound not found: " + resourcePath);
    }

    // Apart, so that the closure is made only for a clip that comes from a file, not for every click.
    void PlayEffectOnArrival(string resourcePath, float volume, float delay, bool useSearchPath) =>
        StreamClip(resourcePath, useSearchPath, arrived => PlayEffect(arrived, resourcePath, volume, delay));

    public void PlaySoundEffect(AudioClip? clip, float volume = 1f, float delay = 0f)
    {
        if (clip is not null) PlayEffect(clip, clip.Name, volume, delay);
    }

    /// <summary>One effect child: waiting out its delay, sounding, or put away for the next effect.</summary>
    sealed class Effect(Node node, AudioSource source)
    {
        public readonly Node Node = node;
        public readonly AudioSource Source = source;
        public float Delay, Left;
    }

    // Effects under way in the order they started, and finished ones kept hidden to play the next; a voice or a
    // click makes nothing new once a few have been played.
    readonly List<Effect> effects = [];
    readonly Stack<Effect> spareEffects = [];

    void PlayEffect(AudioClip clip, string name, float volume, float delay)
    {
        if (IsMuted || !IsAlive) return;
        var effect = TakeSpareEffect();
        if (effect is null)
        {
            var node = new Node(name);
            node.SetParent(Node);
            effect = new Effect(node, node.Add<AudioSource>());
        }
        else
        {
            effect.Node.Name = name;
            effect.Node.SetActive(true);
        }
        var source = effect.Source;
        source.Loop = false;
        source.Volume = volume;
        source.Clip = clip;
        effect.Delay = delay;
        effect.Left = clip.Length;
        if (delay <= 0f) source.Play();
        effects.Add(effect);
    }

    /// <summary>
    /// Makes players ahead, hidden, so that <paramref name="count"/> effects can start together later without
    /// making anything, for a screen whose timed beats must allocate nothing.
    /// </summary>
    public void ReadyEffects(int count)
    {
        if (!IsAlive) return;
        effects.EnsureCapacity(effects.Count + count);
        for (var spare = spareEffects.Count; spare < count; spare++)
        {
            var node = new Node("Effect");
            node.SetParent(Node);
            var effect = new Effect(node, node.Add<AudioSource>());
            node.SetActive(false);
            spareEffects.Push(effect);
        }
    }

    Effect? TakeSpareEffect()
    {
        while (spareEffects.TryPop(out var spare))
            if (spare.Node.IsAlive) return spare;
        return null;
    }

    /// <summary>Starts the effects whose delay is over and puts away those that have ended or were stopped.</summary>
    protected override void OnUpdate()
    {
        var dt = Clock.DeltaTime;
        for (var i = 0; i < effects.Count; i++)
        {
            var effect = effects[i];
            if (!effect.Node.IsAlive || !effect.Node.ActiveSelf)
            {
                PutAway(i--);
                continue;
            }
            if (effect.Delay > 0f)
            {
                effect.Delay -= dt;
                if (effect.Delay <= 0f) effect.Source.Play();
                continue;
            }
            effect.Left -= dt;
            if (effect.Left <= 0f) PutAway(i--);
        }
    }

    void PutAway(int index)
    {
        var effect = effects[index];
        effects.RemoveAt(index);
        if (!effect.Node.IsAlive) return;
        effect.Source.Stop();
        effect.Node.SetActive(false);
        spareEffects.Push(effect);
    }

    /// <summary>Stops the first effect whose name holds <paramref name="resourcePath"/>; one waiting for its delay is cancelled too.</summary>
    public void StopSoundEffect(string resourcePath)
    {
        foreach (var effect in effects)
        {
            if (!effect.Node.IsAlive || !effect.Node.ActiveSelf || !effect.Node.Name.Contains(resourcePath, StringComparison.Ordinal)) continue;
            // Hidden at once, so that a second stop in the same frame finds the next effect; put away next frame.
            effect.Source.Stop();
            effect.Node.SetActive(false);
            return;
        }
    }
}
