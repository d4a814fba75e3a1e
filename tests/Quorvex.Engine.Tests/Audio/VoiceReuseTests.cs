/*
 * Plays short clips to their end so that their voices come free, then starts others that can take
 * those voices over. One test makes late calls on the first source and checks that the new clips
 * are untouched; the other repeats the cycle and checks that it allocates nothing.
 */
using Quorvex.Engine.Audio;
using Quorvex.Engine.Core;

namespace Quorvex.Engine.Tests.Audio;

/// <summary>A voice a source has let go is reused for the next clip, and its old source can no longer touch it.</summary>
public sealed class VoiceReuseTests : IDisposable
{
    readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    static AudioClip Clip(string name, int frames) => new(name, new short[frames], 1, 60);

    AudioSource Source(AudioClip clip)
    {
        var source = test.World.Scenes.Active.Add(new Node("Speaker")).Add<AudioSource>();
        source.Clip = clip;
        return source;
    }

    [Fact]
    public void A_source_done_with_its_voice_cannot_stop_or_move_the_clip_that_reused_it()
    {
        var output = new RecordingAudioOutput(test.World.Clock);
        test.World.Provide<IAudioOutput>(output);
        var click = Source(Clip("click", 5));
        var line = Source(Clip("line", 30));

        // The one-shot and the clip use two voices, as many as the line and bell need later.
        click.PlayOneShot(click.Clip);
        click.Play();
        // Six frames outlast the five-frame clips, so both voices are free.
        test.Frames(6);
        Assert.False(click.IsPlaying);

        line.Play();
        line.PlayOneShot(Clip("bell", 20));
        test.Frames(10);
        click.Stop();
        click.Time = 0f;
        // The late stop and seek must leave the line at its own 10 frames.
        Assert.Equal(10f / 60f, line.Time, 4);
        Assert.All(output.Voices.Where(v => v.Name != "click"), v => Assert.False(v.Stopped));

        test.Frames(20);
        Assert.False(line.IsPlaying);
        Assert.All(output.Voices, v => Assert.True(v.Stopped));
    }

    [Fact]
    public void Clicks_and_lines_started_again_and_again_allocate_nothing_once_warm()
    {
        test.World.Provide<IAudioOutput>(new SilentAudioOutput());
        var click = Source(Clip("click", 4));
        var line = Source(Clip("line", 8));
        void Round()
        {
            click.PlayOneShot(click.Clip, 0.5f);
            click.PlayOneShot(click.Clip);
            line.Play();
            test.Frames(3);
            line.Play();
            // Ten frames outlast the restarted eight-frame line, so every round ends with all
            // voices free.
            test.Frames(10);
        }

        // The first round creates what later rounds reuse, so it stays unmeasured.
        Round();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 5; i++) Round();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
