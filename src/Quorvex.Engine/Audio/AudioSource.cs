using Quorvex.Engine.Core;

namespace Quorvex.Engine.Audio;

/// <summary>
/// Plays one clip on its node, with any number of one-shots on top. The engine keeps each voice's time itself
/// (see <see cref="AudioSystem"/>). A paused source still counts as playing; disabling or destroying the node
/// stops it, so no sound outlives its scene.
/// </summary>
public sealed partial class AudioSource : Component
{
    AudioClip? clip;
    float volume = 1f;
    bool loop;
    bool paused;
    float startAt;
    PlayingVoice? main;
    List<PlayingVoice> oneShots = [];
    AudioSystem? system;

    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (clip == value) return;
            StopMain();
            clip = value;
            startAt = 0f;
        }
    }

    /// <summary>0 to 1; the listener's volume multiplies it.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
            RefreshVolumes();
        }
    }

    /// <summary>Whether the clip starts over at its end. Changing it while playing keeps the place.</summary>
    public bool Loop
    {
        get => loop;
        set
        {
            if (loop == value) return;
            loop = value;
            if (main is not null)
            {
                main.Loop = value;
                Restart(main, main.Time);
            }
        }
    }

    /// <summary>Starts the clip whenever the source is enabled.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>The clip or a one-shot is sounding or paused.</summary>
    public bool IsPlaying => main is not null || oneShots.Count > 0;
    public bool IsPaused => paused && IsPlaying;

    /// <summary>Seconds into the clip. Set while stopped, it is where the next <see cref="Play"/> starts.</summary>
    public float Time
    {
        get => main?.Time ?? startAt;
        set
        {
            var length = clip?.Length ?? 0f;
            var t = float.IsFinite(value) ? Math.Clamp(value, 0f, length) : 0f;
            if (main is null) startAt = t;
            else Restart(main, t);
        }
    }

    AudioSystem Audio => system ??= World.System<AudioSystem>();

    /// <summary>Starts the clip: from the beginning when already playing or paused, else from <see cref="Time"/>.</summary>
    public void Play()
    {
        if (!CanPlay("Play") || clip is null) return;
        var from = main is null ? startAt : 0f;
        StopMain();
        startAt = 0f;
        SetPaused(false);
        main = Audio.TakeVoice().Set(clip, loop, 1f, from, World.Clock.Frame, Audio.Start(clip, loop, volume * Listener, from, held: false));
        Audio.Began(this);
    }

    /// <summary>Plays a clip once over whatever the source plays, at <paramref name="volumeScale"/> times its volume.</summary>
    public void PlayOneShot(AudioClip? shot, float volumeScale = 1f)
    {
        if (!CanPlay("PlayOneShot") || shot is null) return;
        var scale = float.IsFinite(volumeScale) ? Math.Max(0f, volumeScale) : 1f;
        var output = Audio.Start(shot, false, Math.Min(1f, volume * scale * Listener), 0f, held: paused);
        oneShots.Add(Audio.TakeVoice().Set(shot, false, scale, 0f, World.Clock.Frame, output));
        Audio.Began(this);
    }

    public void Stop()
    {
        StopMain();
        for (var i = 0; i < oneShots.Count; i++)
        {
            oneShots[i].Output.Stop();
            system?.GiveBack(oneShots[i]);
        }
        oneShots.Clear();
        paused = false;
        startAt = 0f;
        system?.Ended(this);
    }

    public void Pause()
    {
        if (IsPlaying) SetPaused(true);
    }

    public void UnPause() => SetPaused(false);

    protected internal override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected internal override void OnDisable() => Stop();
    protected internal override void OnDestroy() => Stop();

    protected override void OnCloned()
    {
        main = null;
        oneShots = [];
        paused = false;
        system = null;
    }
}
