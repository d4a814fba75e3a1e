/*
 * Plays effects one after another, and then overlapping, to show when AudioManager takes an
 * existing effect node and when it makes a new one. Counting the child nodes shows reuse, while
 * the voices show what was really played, since a reused node still opens a new voice for each
 * effect. Reuse needs a free node: one that is sounding or waiting out a delay is not available.
 */
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Tests.Support;

namespace Quorvex.Game.Tests.Framework.Sound;

/// <summary>An ended effect's object is kept hidden and plays the next effect, whatever its clip, delay or volume.</summary>
public sealed class EffectReuseTests : IDisposable
{
    readonly ServiceWorld game = new();

    public EffectReuseTests()
    {
        foreach (var name in new[] { "Quorvex/UI/Click", "Quorvex/UI/magic" })
            game.Put(game.Builtin, name + ".ogg", TestFiles.Tone);
    }

    public void Dispose() => game.Dispose();

    static AudioManager Audio => AudioManager.Instance;

    /// <summary>
    /// Lists active effect nodes only, so it also includes one that is still waiting for its delay,
    /// but not a node kept for reuse.
    /// </summary>
    string[] Sounding => [.. Audio.Node.Children.Where(c => c.ActiveSelf && !c.Name.StartsWith("Music_")).Select(c => c.Name)];

    [Fact]
    public void Effects_one_after_another_share_one_object_and_each_still_sounds_as_asked()
    {
        for (var i = 0; i < 6; i++)
        {
            // Path and volume alternate between passes, so a clip or volume left over from the
            // previous effect would fail the next comparison.
            var (path, volume) = i % 2 == 0 ? ("Quorvex/UI/magic", 0.5f) : ("Quorvex/UI/Click", 1f);
            Audio.PlaySoundEffect(path, volume);
            Assert.Equal([path], Sounding);
            Assert.Equal((path, volume), (game.Audio.Voices[^1].Name, game.Audio.Voices[^1].Volume));
            game.Seconds(0.6f);
            Assert.Empty(Sounding);
            Assert.True(game.Audio.Voices[^1].Stopped);
        }
        // Hidden nodes count here, unlike in Sounding: six effects have left a single node.
        Assert.Single(Audio.Node.Children, c => !c.Name.StartsWith("Music_"));
        Assert.Equal(6, game.Audio.Voices.Count);
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void A_kept_object_waits_out_a_new_delay_and_a_stopped_one_is_taken_again()
    {
        Audio.PlaySoundEffect("Quorvex/UI/Click");
        Audio.StopSoundEffect("Click");
        Assert.Empty(Sounding);
        Assert.True(Assert.Single(game.Audio.Voices).Stopped);
        game.Frames(1);

        // Both the stopped object and a new one are in use now; the delayed one starts only when its time comes.
        Audio.PlaySoundEffect("Quorvex/UI/magic", delay: 0.3f);
        Audio.PlaySoundEffect("Quorvex/UI/Click");
        Assert.Equal(2, Sounding.Length);
        // The first entry is the stopped Click and the second the new one. The magic effect was
        // asked for earlier than the second Click but has no voice until its 0.3 seconds are over.
        Assert.Equal(["Quorvex/UI/Click", "Quorvex/UI/Click"], game.Audio.Voices.Select(v => v.Name));
        game.Seconds(0.35f);
        Assert.Equal("Quorvex/UI/magic", game.Audio.Voices[^1].Name);
        // Three effects were played with two nodes, so the stopped one was taken again.
        Assert.Equal(2, Audio.Node.Children.Count(c => !c.Name.StartsWith("Music_")));

        Audio.StopAll();
        game.Frames(1);
        // An effect played after StopAll must still work, whether or not nodes from before were
        // kept.
        Audio.PlaySoundEffect("Quorvex/UI/Click");
        Assert.Equal(["Quorvex/UI/Click"], Sounding);
    }
}
