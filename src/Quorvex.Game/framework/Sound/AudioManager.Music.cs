using Quorvex.Engine.Audio;
using Quorvex.Engine.Core;

namespace Quorvex.Game.Framework.Sound;

public sealed partial class AudioManager
{
    /// <summary>
    /// Starts the track of that path, or plays again the one already registered for it (a playing one is left
    /// alone). Answers the track's handle; null when there is none yet, as while a streamed clip is on its way.
    /// </summary>
    public string? PlayMusic(string resourcePath, float volume = 1f, bool isLoop = true, bool dontDestroy = false, bool useSearchPath = true)
    {
        if (string.IsNullOrEmpty(resourcePath))
        {
            Log.Warning("PlayMusic got Null or empty resourcePath");
            return null;
        }
        if (Resume(resourcePath, isLoop, out var guid)) return guid;
        if (Streams)
        {
            PlayMusicOnArrival(resourcePath, volume, isLoop, dontDestroy, useSearchPath);
            return null;
        }
        if (FindClip(resourcePath, useSearchPath) is not { } clip) return null;
        var started = StartTrack(clip, volume, isLoop, dontDestroy)!;
        m_musicPathAudio[resourcePath] = m_musicAudio[started];
        return started;
    }

    void PlayMusicOnArrival(string resourcePath, float volume, bool isLoop, bool dontDestroy, bool useSearchPath) =>
        StreamClip(resourcePath, useSearchPath, arrived =>
        {
            // Two requests while the clip was on its way make one track, not a second loop nobody can stop by path.
            if (Resume(resourcePath, isLoop, out _)) return;
            if (StartTrack(arrived, volume, isLoop, dontDestroy) is { } started) m_musicPathAudio[resourcePath] = m_musicAudio[started];
        });

    /// <summary>
    /// Makes the track of that path ahead, silent, for a moment that must make nothing new: the first
    /// <see cref="PlayMusic(string, float, bool, bool, bool)"/> of the path then only starts it. A track made so
    /// and not yet played is not taken for ended, and goes with its scene even when asked to stay. Nothing is made
    /// for a path that already has a track, nor for a streamed clip, which is fetched when it is asked for.
    /// </summary>
    public void ReadyMusic(string resourcePath, float volume = 1f, bool dontDestroy = false, bool useSearchPath = true)
    {
        if (string.IsNullOrEmpty(resourcePath) || Streams || GetMusicByPath(resourcePath) is not null) return;
        if (FindClip(resourcePath, useSearchPath) is not { } clip || StartTrack(clip, volume, false, dontDestroy, play: false) is not { } guid) return;
        m_musicPathAudio[resourcePath] = m_musicAudio[guid];
        readyGuids.Add(guid);
    }

    /// <summary>Plays again the live track registered for the path, if any; a playing one is left as it is.</summary>
    bool Resume(string path, bool isLoop, out string? guid)
    {
        guid = null;
        if (!m_musicPathAudio.TryGetValue(path, out var known) || !known.IsAlive) return false;
        guid = GuidOf(known);
        if (!known.IsPlaying)
        {
            known.Loop = isLoop;
            known.Play();
            if (guid is not null) readyGuids.Remove(guid);
        }
        return true;
    }

    /// <summary>Starts a track of a given clip; it has no path entry.</summary>
    public string? PlayMusic(AudioClip? clip, float volume = 1f, bool isLoop = true, bool dontDestroy = false) =>
        clip is null ? null : StartTrack(clip, volume, isLoop, dontDestroy);

    string? StartTrack(AudioClip clip, float volume, bool isLoop, bool dontDestroy, bool play = true)
    {
        if (!IsAlive) return null;
        var guid = NewGuid();
        var node = new Node(TrackPrefix + guid);
        node.SetParent(Node);
        var source = node.Add<AudioSource>();
        source.Loop = isLoop;
        source.Volume = volume;
        source.Clip = clip;
        if (play) source.Play();
        m_musicAudio[guid] = source;
        if (dontDestroy) keptGuids.Add(guid);
        return guid;
    }

    /// <summary>A random handle in the standard 36-character form, drawn from the world's seeded randomness.</summary>
    string NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        World.Random.NextBytes(bytes);
        bytes[7] = (byte)((bytes[7] & 0x0F) | 0x40);
        bytes[8] = (byte)((bytes[8] & 0x3F) | 0x80);
        return new Guid(bytes).ToString("D");
    }

    string? GuidOf(AudioSource source)
    {
        foreach (var (guid, s) in m_musicAudio)
            if (s == source) return guid;
        return null;
    }

    public void StopMusicByGUID(string? guid)
    {
        if (guid is null || !m_musicAudio.TryGetValue(guid, out var source)) return;
        if (source.IsAlive)
        {
            source.Stop();
            foreach (var (path, s) in m_musicPathAudio)
                if (s == source)
                {
                    m_musicPathAudio.Remove(path);
                    break;
                }
            World.Destroy(source.Node);
        }
        m_musicAudio.Remove(guid);
        keptGuids.Remove(guid);
        readyGuids.Remove(guid);
    }

    public void StopMusicByPath(string? path)
    {
        if (path is null || !m_musicPathAudio.TryGetValue(path, out var source)) return;
        if (source.IsAlive)
        {
            source.Stop();
            if (GuidOf(source) is { } guid)
            {
                m_musicAudio.Remove(guid);
                keptGuids.Remove(guid);
                readyGuids.Remove(guid);
            }
            World.Destroy(source.Node);
        }
        m_musicPathAudio.Remove(path);
    }

    public AudioSource? GetMusicByGUID(string guid) =>
        m_musicAudio.TryGetValue(guid, out var s) && s.IsAlive ? s : null;

    public AudioSource? GetMusicByPath(string path) =>
        m_musicPathAudio.TryGetValue(path, out var s) && s.IsAlive ? s : null;
}
