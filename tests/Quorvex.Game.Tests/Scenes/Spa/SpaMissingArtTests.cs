using Quorvex.Harness;
using Quorvex.Harness.Play;

namespace Quorvex.Game.Tests.Scenes.Spa;

/// <summary>The spa played to its end from launch with one of the face mask's pictures gone from the content.</summary>
public sealed class SpaMissingArtTests
{
    [Theory]
    [InlineData("mask_pemma")]
    [InlineData("mask_tavine")]
    [InlineData("mask_brush")]
    public void The_masks_are_finished_without_a_fault_when_a_mask_picture_or_the_brush_is_missing(string picture)
    {
        using var broken = BrokenContent.Make(GameSession.ContentFolder, $"builtin/Quorvex/Level2_LuxurySpa/Spa/{picture}.png", corrupt: false);
        var options = new PlayOptions { Level = 2 };
        using var session = new GameSession(new SessionOptions { ContentFolder = broken.Folder, Preferences = PlayThrough.ProgressFor(options) });
        PlayThrough.Run(session, options);
        Assert.Empty(session.LogLines.Problems);
        Assert.True(session.LogLines.Saw("no mask picture or brush"));
    }
}
