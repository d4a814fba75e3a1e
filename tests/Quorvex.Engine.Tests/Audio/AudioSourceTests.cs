/*
 * Drives audio sources frame by frame and checks them against the voices that a recording output
 * notes down. Each test builds sources on nodes of the active scene, plays them, advances the
 * world and then compares the source's own state with the start, stop, offset, volume and pause of
 * its voices. The fixture shares one world and one recorder, and the recorder must be provided
 * before a source plays. Two tests make a world of their own, to leave the output out or to
 * provide one without a clock.
 */
using Quorvex.Engine.Audio;
using Quorvex.Engine.Core;

namespace Quorvex.Engine.Tests.Audio;

public sealed class AudioSourceTests : IDisposable
{
    readonly TestWorld test = new();
    readonly RecordingAudioOutput output;

    public AudioSourceTests()
    {
        // Sharing the world's clock lets StartFrame and StopFrame be compared with the frames a
        // test has run.
        output = new RecordingAudioOutput(test.World.Clock);
        test.World.Provide<IAudioOutput>(output);
    }

    public void Dispose() => test.Dispose();

    /// <summary>At 60 samples a second each sample is one frame, so lengths read in frames.</summary>
    static AudioClip Clip(string name, int frames) => new(name, new short[frames], 1, 60);

    /// <summary>
    /// Each call adds a new node, so sources made in one test never share a node and can be
    /// destroyed or disabled separately.
    /// </summary>
    AudioSource Source(AudioClip? clip = null, float volume = 1f, bool loop = false)
    {
        var node = test.World.Scenes.Active.Add(new Node("Speaker"));
        var source = node.Add<AudioSource>();
        source.Clip = clip;
        source.Volume = volume;
        source.Loop = loop;
        return source;
    }

    AudioSystem Listener => test.World.System<AudioSystem>();

    [Fact]
    public void A_clip_plays_for_its_length_and_its_voice_stops_then()
    {
        var source = Source(Clip("line", 30));
        source.Play();
        var voice = Assert.Single(output.Voices);

        test.Frames(29);
        Assert.True(source.IsPlaying);
        Assert.False(voice.Stopped);

        test.Frames(1);
        Assert.False(source.IsPlaying);
        Assert.Equal(voice.StartFrame + 30, voice.StopFrame);
        // A clip that has run out leaves the source's time back at zero, not at the clip's length.
        Assert.Equal(0f, source.Time);
    }

    [Fact]
    public void A_clip_started_in_a_frame_update_counts_its_time_from_the_next_frame()
    {
        var source = Source(Clip("line", 30));
        // Playing from inside OnUpdate starts the voice partway through a frame. That frame does
        // not count towards the clip: after it, 29 more frames leave the clip playing and the 30th
        // ends it.
        source.Node.Add(new PlayOnFirstUpdate { Target = source });
        test.Frames(1);
        var voice = Assert.Single(output.Voices);
        test.Frames(29);
        Assert.True(source.IsPlaying);
        test.Frames(1);
        Assert.Equal(voice.StartFrame + 30, voice.StopFrame);
    }

    sealed class PlayOnFirstUpdate : Component
    {
        public AudioSource? Target;
        bool played;

        protected internal override void OnUpdate()
        {
            // Without this guard the clip would restart on every update and never reach its end.
            if (played) return;
            played = true;
            Target?.Play();
        }
    }

    [Fact]
    public void A_looping_clip_wraps_and_plays_until_stopped()
    {
        var source = Source(Clip("dryer", 60), loop: true);
        source.Play();
        test.Frames(135);
        Assert.True(source.IsPlaying);
        // 135 frames are two passes of 60 and 15 frames more, and 15 / 60 is 0.25 seconds.
        Assert.Equal(0.25f, source.Time, 3);
        // Wrapping stays within the same voice; a pass does not start a new one.
        Assert.Single(output.Voices);

        source.Stop();
        Assert.False(source.IsPlaying);
        Assert.Empty(output.Sounding);
    }

    [Fact]
    public void Turning_the_loop_off_while_playing_lets_the_clip_end_where_it_is()
    {
        var source = Source(Clip("foam", 60), loop: true);
        source.Play();
        test.Frames(90);
        source.Loop = false;
        // The newest voice no longer loops and starts where the clip stood: 90 frames are one pass
        // and 30 frames, an offset of 0.5 seconds. That leaves 30 frames to play.
        var second = output.Voices[^1];
        Assert.False(second.Loop);
        Assert.Equal(0.5f, second.Offset, 3);
        test.Frames(29);
        Assert.True(source.IsPlaying);
        test.Frames(1);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_paused_source_counts_as_playing_and_its_time_stands_still()
    {
        var source = Source(Clip("line", 30));
        source.Play();
        test.Frames(10);
        source.Pause();
        test.Frames(100);
        Assert.True(source.IsPlaying);
        Assert.True(source.IsPaused);
        Assert.True(output.Voices[0].Paused);
        // Only the 10 frames before the pause count, not the 100 during it.
        Assert.Equal(10 / 60f, source.Time, 4);

        source.UnPause();
        // 10 frames before the pause and 19 after it make 29, one short of the end.
        test.Frames(19);
        Assert.True(source.IsPlaying);
        test.Frames(1);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void The_listener_pause_holds_every_voice_even_ones_started_meanwhile()
    {
        var music = Source(Clip("music", 600), loop: true);
        music.Play();
        test.Frames(6);
        Listener.Paused = true;
        // Started while the listener is paused, this voice must begin paused too, so its whole 12
        // frames are still to come when the listener resumes.
        var effect = Source(Clip("chime", 12));
        effect.Play();
        test.Frames(60);

        Assert.All(output.Voices, v => Assert.True(v.Paused));
        Assert.Equal(0.1f, music.Time, 4);
        Assert.Equal(0f, effect.Time);

        Listener.Paused = false;
        Assert.All(output.Voices, v => Assert.False(v.Paused));
        test.Frames(12);
        Assert.False(effect.IsPlaying);
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void A_source_paused_by_itself_stays_paused_when_the_listener_resumes()
    {
        var source = Source(Clip("line", 30));
        source.Play();
        source.Pause();
        Listener.Paused = true;
        Listener.Paused = false;
        // The source's own pause and the listener's are separate, and a voice sounds only when
        // neither holds it.
        Assert.True(output.Voices[0].Paused);
    }

    [Fact]
    public void Voice_volume_is_source_volume_times_one_shot_scale_times_listener_volume()
    {
        Listener.Volume = 0.5f;
        var source = Source(Clip("music", 600), volume: 0.8f, loop: true);
        source.Play();
        source.PlayOneShot(Clip("pop", 10), 0.5f);
        // The clip gets 0.8 × 0.5 = 0.4, and the one-shot 0.8 × 0.5 × 0.5 = 0.2.
        Assert.Equal([0.4f, 0.2f], output.Voices.Select(v => v.Volume));

        Listener.Volume = 1f;
        // Volume changes reach voices that are already sounding, not just later ones.
        Assert.Equal([0.8f, 0.4f], output.Voices.Select(v => v.Volume));
        source.Volume = 0f;
        Assert.All(output.Voices, v => Assert.Equal(0f, v.Volume));
    }

    [Fact]
    public void One_shots_keep_the_source_playing_until_the_last_ends_and_stop_stops_them_all()
    {
        // This clip is not played until later, so at first only the one-shots can make the source
        // count as playing.
        var source = Source(Clip("music", 600));
        source.PlayOneShot(Clip("a", 10));
        test.Frames(5);
        source.PlayOneShot(Clip("b", 10));
        test.Frames(9);
        // Fourteen frames have passed: the first one-shot ended at 10, and the second, started at
        // 5, runs until 15.
        Assert.True(source.IsPlaying);
        Assert.True(output.Voices[0].Stopped);
        test.Frames(1);
        Assert.False(source.IsPlaying);

        source.Play();
        source.PlayOneShot(Clip("c", 100));
        source.Stop();
        Assert.Empty(output.Sounding);
    }

    [Fact]
    public void Sound_keeps_real_time_while_the_game_time_stands_still()
    {
        var source = Source(Clip("line", 30));
        // Voices follow the clock's real time, so a time scale of zero must not hold them.
        test.World.Clock.TimeScale = 0f;
        source.Play();
        test.Frames(30);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Without_an_output_sources_keep_the_same_timing()
    {
        // This world is given no audio output, so the source has to keep time without any voice to
        // ask.
        using var silent = new TestWorld();
        var source = silent.World.Scenes.Active.Add(new Node("Speaker")).Add<AudioSource>();
        source.Clip = Clip("line", 30);
        source.Play();
        silent.Frames(29);
        Assert.True(source.IsPlaying);
        silent.Frames(1);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_recorder_given_no_clock_takes_the_world_clock()
    {
        using var other = new TestWorld();
        var recorder = new RecordingAudioOutput();
        other.World.Provide<IAudioOutput>(recorder);
        // Running half a second first moves the clock off zero, so a recorder that counted from
        // its own start would give the wrong times below.
        other.Frames(30);
        var source = other.World.Scenes.Active.Add(new Node("Speaker")).Add<AudioSource>();
        source.Clip = Clip("line", 6);
        source.Play();
        other.Frames(6);
        var now = other.World.Clock.RealTime;
        // Six frames at 60 a second are the 0.1 seconds between start and stop.
        Assert.Equal(now - 0.1, recorder.Voices[0].StartedAt, 6);
        Assert.Equal(now, recorder.Voices[0].StoppedAt!.Value, 6);
    }

    [Fact]
    public void Destroying_disabling_or_leaving_the_scene_stops_the_voice()
    {
        var destroyed = Source(Clip("a", 600), loop: true);
        var disabled = Source(Clip("b", 600), loop: true);
        var byScene = Source(Clip("c", 600), loop: true);
        foreach (var s in new[] { destroyed, disabled, byScene }) s.Play();

        test.World.Destroy(destroyed.Node);
        disabled.Node.SetActive(false);
        // The frame lets the destroy and the deactivation take effect before the voices are
        // counted.
        test.Frames(1);
        Assert.Equal(["c"], output.Sounding.Select(v => v.Name));

        test.World.Scenes.LoadAsync("Test");
        test.Frames(1);
        Assert.Empty(output.Sounding);
        // The system's own list must empty as well, not just the recorder's voices.
        Assert.Empty(Listener.Playing);
    }

    [Fact]
    public void Play_restarts_a_playing_clip_and_time_seeks_within_it()
    {
        var source = Source(Clip("line", 60));
        source.Play();
        test.Frames(20);
        source.Play();
        Assert.Equal(0f, source.Time);
        Assert.True(output.Voices[0].Stopped);

        // Seeking to 0.75 seconds of a one-second clip leaves 15 frames, whatever had played
        // before.
        source.Time = 0.75f;
        Assert.Equal(0.75f, output.Voices[^1].Offset, 3);
        test.Frames(15);
        Assert.False(source.IsPlaying);

        // A time set on a stopped source is kept and becomes the offset of the next play.
        source.Time = 0.5f;
        source.Play();
        Assert.Equal(0.5f, output.Voices[^1].Offset, 3);
    }

    [Fact]
    public void The_recorder_tells_a_line_that_waited_its_turn_from_one_that_talked_over_another()
    {
        var voice = Source();
        voice.Clip = Clip("line1", 30);
        voice.Play();
        test.Frames(30);
        voice.Clip = Clip("line2", 30);
        voice.Play();
        test.Frames(10);
        // Started 10 frames into the second line from another source, so the two sound together
        // for 20 frames.
        Source(Clip("line3", 30)).Play();

        var (first, second, third) = (output.Voices[0], output.Voices[1], output.Voices[2]);
        // The first line stops just as the second starts; touching ends do not count as an
        // overlap.
        Assert.False(first.Overlaps(second));
        Assert.True(second.Overlaps(third));
        Assert.True(third.Overlaps(second));
        Assert.Equal([RecordedEventKind.Start, RecordedEventKind.Stop], output.Events.Where(e => e.Voice == first).Select(e => e.Kind));
        Assert.Equal(0.5, first.StoppedAt!.Value - first.StartedAt, 6);
    }

    [Fact]
    public void Playing_a_source_on_an_inactive_node_warns_and_plays_nothing()
    {
        var source = Source(Clip("line", 30));
        source.Node.SetActive(false);
        source.Play();
        Assert.False(source.IsPlaying);
        Assert.Empty(output.Voices);
        Assert.Contains(test.Problems, p => p.Contains("disabled audio source"));
    }

    [Fact]
    public void An_idle_frame_with_playing_sources_allocates_nothing()
    {
        var source = Source(Clip("music", 6000), loop: true);
        source.Play();
        Source(Clip("pad", 6000), loop: true).Play();
        // A few frames first, so that work done once at the start stays out of the measurement.
        test.Frames(3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        test.Frames(60);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
