using Quorvex.Harness;
using Quorvex.Harness.Play;

namespace Quorvex.Game.Tests.Tools.Painting;

/// <summary>
/// A level with painting in it, played to its end from launch with one of its painters' pictures gone from the
/// content: the area it leaves with nothing to paint counts as painted, and nothing is reported as a fault.
/// </summary>
public sealed class MissingPaintArtTests
{
    [Theory]
    [InlineData(2, "builtin/Quorvex/Level2_LuxurySpa/Spa/mask_pemma.png")] // a face mask's picture
    [InlineData(2, "builtin/Quorvex/Level2_LuxurySpa/Spa/mask_brush.png")] // the mask's pen
    [InlineData(3, "builtin/Quorvex/Level3_MakeUp/Paint/brows.png")] // the brows under the brow pencil
    [InlineData(3, "builtin/Quorvex/Level3_MakeUp/Paint/pen.png")] // the pen of every make-up area
    public void The_level_ends_without_a_fault_when_a_painter_has_lost_a_picture(int level, string file)
    {
        using var broken = BrokenContent.Make(GameSession.ContentFolder, file, corrupt: false);
        var options = new PlayOptions { Level = level };
        using var session = new GameSession(new SessionOptions { ContentFolder = broken.Folder, Preferences = PlayThrough.ProgressFor(options) });
        PlayThrough.Run(session, options);
        Assert.Empty(session.LogLines.Problems);
        Assert.True(session.LogLines.Saw("its painter has no"));
    }
}
