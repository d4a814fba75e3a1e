/*
 * Tests the three kinds of sound that AudioManager plays: short effects, tracks and one background
 * channel. Effects and tracks are child nodes of the service. Effect nodes carry the sound's path
 * as their name, while track nodes are named "Music_" plus a handle and can be found by that
 * handle or by path. Clips come from the built-in folder at once, or from the streaming and data
 * folders a few frames later, depending on loadPath. The assertions look at the child nodes and at
 * game.Audio.Voices, which also keeps voices that have stopped.
 */
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Tests.Support;

namespace Quorvex.Game.Tests.Framework.Sound;

public sealed class AudioManagerTests : IDisposable
{
    readonly ServiceWorld game = new();

    public AudioManagerTests()
    {
        // Files are stored with .ogg, but sounds from the built-in folder are asked for without an
        // extension.
        foreach (var name in new[] { "Quorvex/UI/Click", "Quorvex/UI/Click2", "Quorvex/UI/magic", "Quorvex/Level5/dryer", "Quorvex/Map/bgm" })
            game.Put(game.Builtin, name + ".ogg", TestFiles.Tone);
    }

    public void Dispose() => game.Dispose();

    static AudioManager Audio => AudioManager.Instance;

    /// <summary>
    /// Hidden nodes are left out because an ended effect's node may stay for reuse, and Music_
    /// nodes because they are tracks.
    /// </summary>
    IEnumerable<string> Effects => Audio.Node.Children.Where(c => c.ActiveSelf && !c.Name.StartsWith("Music_")).Select(c => c.Name);

    [Fact]
    public void The_service_is_made_once_and_kept_across_scenes_with_its_music_channel()
    {
        var audio = Audio;
        Assert.Equal("[AudioManager]", audio.Node.Name);
        Assert.Same(game.World.Scenes.Persistent, audio.Node.Scene);
        Assert.True(audio.BgmAudioSource.Loop);
        game.World.Scenes.LoadAsync("Test");
        game.Frames(1);
        Assert.Same(audio, AudioManager.Instance);
    }

    [Fact]
    public void With_the_sound_switch_off_effects_never_start_but_music_runs_silently()
    {
        // A volume of 0 acts as the off switch for effects, while music still gets a voice that
        // runs at volume 0.
        Audio.volume = 0f;
        Audio.PlaySoundEffect("Quorvex/UI/Click");
        // This path does not exist, yet no warning may appear: with the sound off, the call ends
        // before the clip is looked up.
        Audio.PlaySoundEffect("Quorvex/UI/none");
        var guid = Audio.PlayMusic("Quorvex/Level5/dryer");
        Audio.PlayBgMusic("Quorvex/Map/bgm");

        Assert.Empty(Effects);
        Assert.DoesNotContain(game.Lines, l => l.Message.StartsWith("Sound not found"));
        Assert.NotNull(guid);
        Assert.Equal(["Quorvex/Level5/dryer", "Quorvex/Map/bgm"], game.Audio.Voices.Select(v => v.Name));
        Assert.All(game.Audio.Voices, v => Assert.Equal(0f, v.Volume));
    }

    [Fact]
    public void An_effect_plays_once_and_its_object_goes_when_the_clip_ends()
    {
        Audio.PlaySoundEffect("Quorvex/UI/magic", volume: 0.5f);
        Assert.Equal(["Quorvex/UI/magic"], Effects);
        var voice = Assert.Single(game.Audio.Voices);
        Assert.False(voice.Loop);
        Assert.Equal(0.5f, voice.Volume);

        // Waits longer than the test tone lasts, so the clip has ended by itself.
        game.Seconds(0.6f);
        Assert.Empty(Effects);
        Assert.True(voice.Stopped);
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void A_missing_effect_is_a_warning_and_a_missing_track_is_silent()
    {
        Audio.PlaySoundEffect("Quorvex/UI/none");
        Assert.Null(Audio.PlayMusic("Quorvex/UI/none"));
        Assert.Null(Audio.PlayMusic(""));
        Audio.PlayBgMusic("Quorvex/UI/none");

        // Four calls give two entries: the missing effect and the empty path are logged, while a
        // missing track or background tune gives no message.
        Assert.Equal(["Sound not found: Quorvex/UI/none", "PlayMusic got Null or empty resourcePath"], game.Problems);
        Assert.Empty(game.Audio.Voices);
    }

    [Fact]
    public void A_delayed_effect_starts_late_and_can_be_stopped_while_it_waits()
    {
        Audio.PlaySoundEffect("Quorvex/UI/magic", delay: 0.5f);
        Audio.PlaySoundEffect("Quorvex/UI/Click", delay: 0.5f);
        // A quarter of a second is still inside the delay of 0.5, so neither effect has a voice
        // yet.
        game.Seconds(0.25f);
        Assert.Empty(game.Audio.Voices);

        // The short name "Click" is enough to match "Quorvex/UI/Click", and stopping works on an
        // effect that has not sounded yet.
        Audio.StopSoundEffect("Click");
        // The total is now 0.6 seconds, past the delay, so a Click that was still waiting would
        // have been heard.
        game.Seconds(0.35f);
        Assert.Equal(["Quorvex/UI/magic"], game.Audio.Voices.Select(v => v.Name));
    }

    [Fact]
    public void Stopping_an_effect_by_name_takes_only_the_first_that_matches()
    {
        Audio.PlaySoundEffect("Quorvex/UI/Click2");
        Audio.PlaySoundEffect("Quorvex/UI/magic");
        Audio.PlaySoundEffect("Quorvex/UI/Click");
        var looping = Audio.PlayMusic("Quorvex/UI/Click");

        // Names match in part, so this also fits "Quorvex/UI/Click2", which was started first and
        // is therefore the one stopped. The second call then reaches the exact name.
        Audio.StopSoundEffect("Quorvex/UI/Click");
        Assert.Equal(["Quorvex/UI/magic", "Quorvex/UI/Click"], Effects);
        Audio.StopSoundEffect("Quorvex/UI/Click");
        Assert.Equal(["Quorvex/UI/magic"], Effects);
        // No effect matches any more. The looping track has the same path but must survive,
        // because this call searches effects only.
        Audio.StopSoundEffect("Quorvex/UI/Click");
        Assert.NotNull(Audio.GetMusicByGUID(looping!));
    }

    [Fact]
    public void One_path_has_one_track_and_a_stopped_track_plays_again_under_its_handle()
    {
        var first = Audio.PlayMusic("Quorvex/Level5/dryer", isLoop: true);
        // The track is already playing, so the call returns its handle and the new volume of 0.2
        // is ignored: the source stays at 1.
        var second = Audio.PlayMusic("Quorvex/Level5/dryer", volume: 0.2f);
        Assert.Equal(first, second);
        Assert.Single(Audio.Node.Children);
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", first);
        Assert.Equal("Music_" + first, Audio.Node.Children[0].Name);

        var source = Audio.GetMusicByPath("Quorvex/Level5/dryer")!;
        Assert.Equal(1f, source.Volume);
        // Stopping the source directly goes around the manager, so the track remains in its tables
        // and can be started again under the same handle.
        source.Stop();
        var third = Audio.PlayMusic("Quorvex/Level5/dryer", isLoop: false);
        Assert.Equal(first, third);
        Assert.True(source.IsPlaying);
        // A restart takes the loop setting of the new call, whereas the track was first started as
        // a loop.
        Assert.False(source.Loop);
    }

    [Fact]
    public void A_track_that_does_not_loop_leaves_both_tables_after_it_ends()
    {
        var guid = Audio.PlayMusic("Quorvex/UI/magic", isLoop: false)!;
        // No isLoop is given here, and the track outlives its clip, so looping is the default for
        // PlayMusic.
        var looping = Audio.PlayMusic("Quorvex/Level5/dryer")!;
        game.Seconds(0.6f);

        Assert.Null(Audio.GetMusicByGUID(guid));
        Assert.Null(Audio.GetMusicByPath("Quorvex/UI/magic"));
        Assert.NotNull(Audio.GetMusicByGUID(looping));
        // The table entries go first. The ended track's node needs one more frame before it leaves
        // the children.
        game.Frames(1);
        Assert.Equal(["Music_" + looping], Audio.Node.Children.Select(c => c.Name));
    }

    [Fact]
    public void Tracks_stop_by_handle_or_by_path_and_unknown_keys_do_nothing()
    {
        var byGuid = Audio.PlayMusic("Quorvex/UI/magic")!;
        Audio.PlayMusic("Quorvex/Level5/dryer");
        // Unknown keys must neither throw nor touch the two running tracks, which are stopped
        // properly below.
        Audio.StopMusicByGUID("not-a-handle");
        Audio.StopMusicByPath("Quorvex/none");

        Audio.StopMusicByGUID(byGuid);
        Audio.StopMusicByPath("Quorvex/Level5/dryer");

        // This track was stopped by handle but is looked up by path: both tables have to be
        // cleared together, or a later PlayMusic could find a dead track.
        Assert.Null(Audio.GetMusicByPath("Quorvex/UI/magic"));
        Assert.Null(Audio.GetMusicByPath("Quorvex/Level5/dryer"));
        Assert.All(game.Audio.Voices, v => Assert.True(v.Stopped));
        game.Frames(1);
        Assert.Empty(Audio.Node.Children);
    }

    [Fact]
    public void A_track_stops_at_a_scene_change_unless_it_was_asked_to_stay()
    {
        var hum = Audio.PlayMusic("Quorvex/Level5/dryer")!;
        // dontDestroy is what separates the two tracks: this one keeps its handle and its voice
        // through the scene change.
        var kept = Audio.PlayMusic("Quorvex/UI/magic", dontDestroy: true)!;
        game.World.Scenes.LoadAsync("Test");
        game.Frames(1);

        Assert.Null(Audio.GetMusicByGUID(hum));
        Assert.Null(Audio.GetMusicByPath("Quorvex/Level5/dryer"));
        Assert.True(game.Audio.Named("Quorvex/Level5/dryer").Single().Stopped);
        Assert.NotNull(Audio.GetMusicByGUID(kept));
        Assert.False(game.Audio.Named("Quorvex/UI/magic").Single().Stopped);
    }

    [Fact]
    public void Background_music_in_continue_mode_goes_on_and_otherwise_starts_over()
    {
        Audio.PlayBgMusic("Quorvex/Map/bgm");
        // Gives the tune a position to keep. The check below asks for more than 0.15 and not 0.2,
        // which leaves room for frame steps.
        game.Seconds(0.2f);
        Audio.PlayBgMusic("Quorvex/Map/bgm", isContinue: true);
        Assert.Single(game.Audio.Voices);
        Assert.True(Audio.BgmAudioSource.Time > 0.15f);

        // Starting over stops the old voice and opens a second one at time 0, instead of rewinding
        // the first.
        Audio.PlayBgMusic("Quorvex/Map/bgm", isContinue: false);
        Assert.Equal(2, game.Audio.Voices.Count);
        Assert.True(game.Audio.Voices[0].Stopped);
        Assert.Equal(0f, Audio.BgmAudioSource.Time);

        Audio.bgMusicVolume = 0.3f;
        // The new volume must reach the voice that is already playing. The last argument compares
        // to three decimals.
        Assert.Equal(0.3f, game.Audio.Voices[1].Volume, 3);
        Audio.StopBgMusic();
        Assert.True(game.Audio.Voices[1].Stopped);
    }

    [Fact]
    public void Stop_all_clears_tracks_and_effects_and_the_music_only_when_asked()
    {
        Audio.PlayBgMusic("Quorvex/Map/bgm");
        Audio.PlayMusic("Quorvex/Level5/dryer");
        // The delay of one second keeps this effect waiting when StopAll is called.
        Audio.PlaySoundEffect("Quorvex/UI/Click", delay: 1f);

        Audio.StopAll();
        game.Frames(1);
        // Even the waiting effect's node is gone. The background channel plays on without being a
        // child node, so the list can be empty while music sounds.
        Assert.Empty(Audio.Node.Children);
        Assert.Null(Audio.GetMusicByPath("Quorvex/Level5/dryer"));
        Assert.True(Audio.BgmAudioSource.IsPlaying);

        Audio.StopAll(stopBgMusic: true);
        Assert.False(Audio.BgmAudioSource.IsPlaying);
        // Runs past the one second delay. The stopped effect must not show up among the voices
        // afterwards.
        game.Seconds(1.2f);
        Assert.Equal(["Quorvex/Map/bgm", "Quorvex/Level5/dryer"], game.Audio.Voices.Select(v => v.Name));
    }

    [Fact]
    public void Sounds_may_come_from_the_streaming_folder_with_the_data_folder_first()
    {
        game.Put(game.Streaming, "Quorvex/UI/door.ogg", TestFiles.Tone);
        // Three bytes that are no sound stand in front of a good shipped file. The data folder
        // copy is still the one chosen, and there is no fall back to the shipped one when it
        // cannot be decoded.
        game.Put(game.Data, "Quorvex/UI/door.ogg", [1, 2, 3]);
        game.Put(game.Streaming, "Quorvex/UI/bell.ogg", TestFiles.Tone);
        Audio.loadPath = AudioManager.LoadPath.StreamingAssets;

        // A streamed clip arrives frames later, so PlayMusic has no handle to return yet. The
        // track is reached by path once it has loaded.
        Assert.Null(Audio.PlayMusic("Quorvex/UI/bell.ogg"));
        Audio.PlaySoundEffect("Quorvex/UI/door.ogg");
        Audio.PlaySoundEffect("Quorvex/UI/none.ogg");
        game.Frames(2);

        Assert.Equal(["Quorvex/UI/bell.ogg"], game.Audio.Voices.Select(v => v.Name));
        Assert.NotNull(Audio.GetMusicByPath("Quorvex/UI/bell.ogg"));
        // The two messages belong to door.ogg, whose data copy is unusable, and to none.ogg, which
        // does not exist.
        Assert.Equal(2, game.Problems.Count(p => p.StartsWith("Sound not found: ")));
    }

    [Fact]
    public void A_streamed_track_asked_for_twice_before_it_arrives_is_one_track()
    {
        game.Put(game.Streaming, "Quorvex/Level5/dryer.ogg", TestFiles.Tone);
        Audio.loadPath = AudioManager.LoadPath.StreamingAssets;
        Audio.PlayMusic("Quorvex/Level5/dryer.ogg");
        // The second request comes while the first is still loading, so the pending path itself
        // must be recognised, not just a finished track.
        Audio.PlayMusic("Quorvex/Level5/dryer.ogg");
        game.Frames(2);

        Assert.Single(game.Audio.Voices);
        Audio.StopMusicByPath("Quorvex/Level5/dryer.ogg");
        // Nothing sounds after one stop, so no second track was left running without an entry
        // under its path.
        Assert.Empty(game.Audio.Sounding);
    }

    [Theory]
    [InlineData(AudioManager.LoadPath.Resources, "../outside")]
    [InlineData(AudioManager.LoadPath.StreamingAssets, "../outside.ogg")]
    [InlineData(AudioManager.LoadPath.StreamingAssets, "Quorvex/../../outside.ogg")]
    public void A_sound_path_that_climbs_out_of_its_folder_is_not_found(AudioManager.LoadPath from, string path)
    {
        var parent = Path.GetDirectoryName(game.Builtin)!;
        // In the Resources row "../outside" plus .ogg leads to this very file, so silence there
        // means the path was refused and not that the file was missing.
        game.Put(parent, "outside.ogg", TestFiles.Tone);
        Audio.loadPath = from;

        Audio.PlaySoundEffect(path);
        Audio.PlayMusic(path);
        game.Frames(2);

        Assert.Empty(game.Audio.Voices);
        Assert.Contains(game.Problems, p => p.StartsWith("Sound not found: "));
    }
}
