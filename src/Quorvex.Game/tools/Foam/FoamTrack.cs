using Quorvex.Engine.Audio;
using Quorvex.Game.Framework.Sound;

namespace Quorvex.Game.Tools.Foam;

/// <summary>One foam sound that plays through and is started again, not stacked, while foam keeps coming or going.</summary>
internal sealed class FoamTrack
{
    public string? Id;

    public void Play(AudioClip? clip, string? path)
    {
        if (clip is null && string.IsNullOrEmpty(path)) return;
        var audio = AudioManager.Instance;
        if (Id is not null && audio.GetMusicByGUID(Id) is { } source)
        {
            if (!source.IsPlaying) source.Play();
            return;
        }
        Id = clip is not null ? audio.PlayMusic(clip, 1f, isLoop: false, dontDestroy: true) : audio.PlayMusic(path!, 1f, isLoop: false, dontDestroy: true);
    }
}
