/*
 * Checks how a group of spoken lines spaces out and picks its sounds. Page builds a seeded world
 * with three built-in tones and a node carrying an audio source, each test sends requests to a
 * group through that source, and the recorded voices tell which requests sounded and with which
 * line. The test owns the world it gets back and disposes it with its using.
 */
using Quorvex.Engine.Audio;
using Quorvex.Engine.Core;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Tests.Support;

namespace Quorvex.Game.Tests.Framework.Sound;

public sealed class SoundMapDataTests
{
    static (ServiceWorld Game, AudioSource Source) Page(int seed)
    {
        var game = new ServiceWorld(seed: seed);
        foreach (var line in new[] { "Common/socute", "Common/great", "Common/perfect" })
            game.Put(game.Builtin, "Quorvex/" + line + ".ogg", TestFiles.Tone);
        var node = new Node("page");
        game.World.Scenes.Active.Add(node);
        return (game, node.Add<AudioSource>());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Every_second_request_plays_never_the_same_line_twice_running_and_never_the_first_line_first(int seed)
    {
        var (game, source) = Page(seed);
        using var _ = game;
        var group = new SoundMapData(["Common/socute", "Common/great", "Common/perfect"], 2);
        var playedAt = new List<int>();
        for (var request = 1; request <= 9; request++)
        {
            // A request returns nothing to check, so a rise in the voice count is what marks it as
            // played.
            var before = game.Audio.Voices.Count;
            group.RandomPlaySound(source);
            if (game.Audio.Voices.Count > before) playedAt.Add(request);
        }

        Assert.Equal([1, 3, 5, 7, 9], playedAt);
        var lines = game.Audio.Voices.Select(v => v.Name).ToList();
        Assert.NotEqual("Quorvex/Common/socute", lines[0]);
        for (var i = 1; i < lines.Count; i++) Assert.NotEqual(lines[i - 1], lines[i]);
    }

    [Fact]
    public void Playing_at_once_restarts_the_count_and_a_reset_lets_the_next_request_play()
    {
        var (game, source) = Page(7);
        using var _ = game;
        var group = new SoundMapData(["Common/socute"], 3);
        group.RandomPlaySound(source);
        group.ImmediatelyPlaySound(source);
        // With a count of 3, these two requests stay silent after the immediate play, which leaves
        // two voices. The reset then spares the group the rest of its wait.
        group.RandomPlaySound(source);
        group.RandomPlaySound(source);
        Assert.Equal(2, game.Audio.Voices.Count);

        group.ResetPlayInterval();
        group.RandomPlaySound(source);
        Assert.Equal(3, game.Audio.Voices.Count);
        Assert.All(game.Audio.Voices, v => Assert.Equal("Quorvex/Common/socute", v.Name));
    }
}
