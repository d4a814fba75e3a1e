using Quorvex.Engine.Audio;
using Quorvex.Game.Framework;
using Quorvex.Game.Framework.Sound;

namespace Quorvex.Game.Tools.Base;

public partial class BaseTool
{
    /// <summary>Stops the dragging and hover loops.</summary>
    public void StopSounds()
    {
        if (m_dragingToolSoundId is null && m_hoverSoundId is null) return;
        var audio = AudioManager.Instance;
        audio.StopMusicByGUID(m_dragingToolSoundId);
        m_dragingToolSoundId = null;
        audio.StopMusicByGUID(m_hoverSoundId);
        m_hoverSoundId = null;
    }

    /// <summary>A tool's sound path is below the project root.</summary>
    protected static string FullPath(string path) => ProjectCode.S_ProjectCode + "/" + path;

    /// <summary>Plays once; a clip is preferred to a path.</summary>
    protected static void PlayOnce(AudioClip? clip, string? path)
    {
        if (clip is not null) AudioManager.Instance.PlaySoundEffect(clip);
        else if (!string.IsNullOrEmpty(path)) AudioManager.Instance.PlaySoundEffect(FullPath(path));
    }

    /// <summary>Starts a track at full volume; answers its handle, or null when there is nothing to play.</summary>
    protected static string? StartTrack(AudioClip? clip, string? path, bool loop)
    {
        if (clip is not null) return AudioManager.Instance.PlayMusic(clip, 1f, loop);
        return string.IsNullOrEmpty(path) ? null : AudioManager.Instance.PlayMusic(FullPath(path), 1f, loop);
    }
}
