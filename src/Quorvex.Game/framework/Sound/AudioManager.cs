using Quorvex.Engine.Audio;
using Quorvex.Engine.Core;

using Quorvex.Game.Framework.Utilities;

namespace Quorvex.Game.Framework.Sound;

/// <summary>
/// The game's sound: background music on a channel of its own, one-shot effects named by path, and music tracks
/// (looping tool sounds, voices) started by path and stopped by path or by the handle their start returned.
/// The listener volume is the sound switch: below 0.01 no effect starts, while music runs silently.
/// </summary>
public sealed partial class AudioManager : Component
{
    public enum LoadPath { Resources = 0, StreamingAssets = 1 }

    const float Muted = 0.01f;
    const string TrackPrefix = "Music_";

    static AudioManager? m_instance;


    public LoadPath loadPath = LoadPath.Resources;
    public string searchPath = "";
    AudioSource m_musicAS = null!;
    readonly Dictionary<string, AudioSource> m_musicAudio = [];
    readonly Dictionary<string, AudioSource> m_musicPathAudio = [];
    readonly List<string> m_removeGuids = [];
    /// <summary>Tracks that outlive a scene change; every other track stops with its scene.</summary>
    readonly HashSet<string> keptGuids = [];
    /// <summary>Tracks made ahead and not yet played.</summary>
    readonly HashSet<string> readyGuids = [];

    public static AudioManager Instance => SingleInstance.Get(m_instance, "[AudioManager]");

    public AudioSource BgmAudioSource => m_musicAS;

    /// <summary>The listener volume: the game's master volume.</summary>
    public float volume
    {
        get => World.System<AudioSystem>().Volume;
        set => World.System<AudioSystem>().Volume = value;
    }

    public float bgMusicVolume
    {
        get => m_musicAS.Volume;
        set => m_musicAS.Volume = value;
    }

    protected override void OnCreate()
    {
        if (!SingleInstance.Claim(this, ref m_instance)) return;
        Node.Name = "[AudioManager]";
        m_musicAS = Node.Get<AudioSource>() ?? AddMusicChannel();
        World.Scenes.SceneUnloading += OnSceneUnloading;
    }

    AudioSource AddMusicChannel()
    {
        var source = Node.Add<AudioSource>();
        source.Loop = true;
        source.PlayOnEnable = false;
        return source;
    }

    protected override void OnDestroy()
    {
        if (m_instance != this) return;
        World.Scenes.SceneUnloading -= OnSceneUnloading;
        m_instance = null;
    }

    /// <summary>A track that was not asked to stay must not hum on in the next scene.</summary>
    void OnSceneUnloading(Scene scene)
    {
        m_removeGuids.Clear();
        foreach (var guid in m_musicAudio.Keys)
            if (!keptGuids.Contains(guid) || readyGuids.Contains(guid)) m_removeGuids.Add(guid);
        foreach (var guid in m_removeGuids) StopMusicByGUID(guid);
        m_removeGuids.Clear();
    }

    /// <summary>Removes tracks that have ended or whose objects are gone.</summary>
    protected override void OnFixedStep()
    {
        if (m_musicAudio.Count == 0) return;
        m_removeGuids.Clear();
        foreach (var (guid, source) in m_musicAudio)
            if (!source.IsAlive || (!source.Loop && !source.IsPlaying && !readyGuids.Contains(guid))) m_removeGuids.Add(guid);
        foreach (var guid in m_removeGuids) StopMusicByGUID(guid);
        m_removeGuids.Clear();
    }
}
