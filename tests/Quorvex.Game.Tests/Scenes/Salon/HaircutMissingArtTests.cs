using Quorvex.Harness;
using Quorvex.Harness.Play;

namespace Quorvex.Game.Tests.Scenes.Salon;

/// <summary>The salon played to its end from launch with a strand's picture gone: the strand is still there to cut.</summary>
public sealed class HaircutMissingArtTests
{
    [Fact]
    public void A_strand_whose_picture_is_missing_can_still_be_seen_and_cut()
    {
        using var broken = BrokenContent.Make(GameSession.ContentFolder, "builtin/Quorvex/Level5_HairSalon/Window/strand1.png", corrupt: false);
        var options = new PlayOptions { Level = 5 };
        using var session = new GameSession(new SessionOptions { ContentFolder = broken.Folder, Preferences = PlayThrough.ProgressFor(options) });
        PlayThrough.Run(session, options);
        Assert.Empty(session.LogLines.Problems);
    }
}
