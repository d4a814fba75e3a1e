using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Tests.Support;

namespace Quorvex.Game.Tests.Framework.Sound;

/// <summary>
/// A track or effect players made ahead for a timed beat: silent until asked for, then the very same objects
/// sound as a track or effects started afresh would, and nothing made ahead outlives its scene unplayed.
/// </summary>
public sealed class ReadyAheadTests : IDisposable
{
    const string Jingle = "Quorvex/Home/7391logo";
    readonly ServiceWorld game = new();

    public ReadyAheadTests()
    {
        foreach (var name in new[] { Jingle, "Quorvex/UI/Click", "Quorvex/UI/magic" })
            game.Put(game.Builtin, name + ".ogg", TestFiles.Tone);
    }

    public void Dispose() => game.Dispose();

    static AudioManager Audio => AudioManager.Instance;

    [Fact]
    public void A_track_made_ahead_waits_silent_and_its_first_play_starts_that_track_at_its_volume()
    {
        Audio.ReadyMusic(Jingle, 0.5f, dontDestroy: true);
        var track = Audio.GetMusicByPath(Jingle);
        // Longer than the clip: a track never started is not taken for one that has ended.
        game.Seconds(1f);
        Assert.Same(track, Audio.GetMusicByPath(Jingle));
        Assert.Empty(game.Audio.Voices);

        var guid = Audio.PlayMusic(Jingle, 1f, isLoop: false, dontDestroy: true);
        Assert.Same(track, Audio.GetMusicByGUID(guid!));
        var voice = Assert.Single(game.Audio.Voices);
        Assert.Equal((Jingle, 0.5f, false), (voice.Name, voice.Volume, voice.Loop));
        // Played, it ends as any track that does not loop.
        game.Seconds(1f);
        Assert.Null(Audio.GetMusicByPath(Jingle));
        Assert.Null(Audio.GetMusicByGUID(guid!));

        Audio.ReadyMusic("Quorvex/UI/none");
        Assert.Null(Audio.GetMusicByPath("Quorvex/UI/none"));
        Assert.Empty(game.Problems);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_track_made_ahead_to_stay_stays_past_its_scene_only_once_played(bool played, bool kept)
    {
        Audio.ReadyMusic(Jingle, dontDestroy: true);
        if (played) Audio.PlayMusic(Jingle, isLoop: true, dontDestroy: true);
        game.World.Scenes.LoadAsync("Test");
        game.Frames(2);
        Assert.Equal(kept, Audio.GetMusicByPath(Jingle) is not null);
        Assert.Equal(kept ? 1 : 0, Audio.Node.Children.Count(c => c.Name.StartsWith("Music_")));
    }

    [Fact]
    public void Players_made_ahead_play_effects_together_without_a_new_object()
    {
        Audio.ReadyEffects(3);
        var objects = Audio.Node.Children.Count;
        Assert.Equal(3, objects);
        Assert.DoesNotContain(Audio.Node.Children, c => c.ActiveSelf);

        Audio.PlaySoundEffect("Quorvex/UI/Click");
        Audio.PlaySoundEffect("Quorvex/UI/magic", delay: 0.25f);
        Audio.PlaySoundEffect("Quorvex/UI/Click", 0.5f);
        game.Seconds(0.3f);

        Assert.Equal(objects, Audio.Node.Children.Count);
        Assert.Equal(["Quorvex/UI/Click", "Quorvex/UI/Click", "Quorvex/UI/magic"], game.Audio.Voices.Select(v => v.Name));
        Assert.Equal(3, Audio.Node.Children.Count(c => c.ActiveSelf));
    }
}
