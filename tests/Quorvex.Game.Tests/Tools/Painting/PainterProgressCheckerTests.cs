/*
 * Compares the progress a checker reports with what was really painted. One test builds check
 * points from a disc picture, rubs part of it through the pointer and counts pixels in the canvas.
 * The other feeds positions straight to two checkers sharing one record and expects neither to
 * disturb the other. In both, the painter is set up by Init and a frame has run before anything is
 * drawn.
 */
using System.Numerics;
using Quorvex.Game.Tools.Painting;
using static Quorvex.Game.Tests.Tools.Painting.GeneralPainterFixture;

namespace Quorvex.Game.Tests.Tools.Painting;

public sealed class PainterProgressCheckerTests
{
    [Fact]
    public void The_measure_agrees_with_the_share_of_the_picture_painted()
    {
        using var stage = new PaintStage();
        var disc = PaintPictures.Disc(Size);
        var painter = Make(stage, Painter.PaintType.Scribble, p => p.m_sourceTex = disc);
        var checker = painter.Node.Add<PainterProgressChecker>();
        painter.Node.Get<GeneralPainterClient>()!.checker = checker;
        painter.Init();
        stage.Frames(1);
        checker.SetDataByTexture(disc, painter.penMat!.MainTexture!, painter.brushScale, 10);
        // The pen is the pen material's picture: 24 pixels, so half a stamp is 0.12 units.
        Assert.Equal(new Vector2(0.12f, 0.12f), checker.lerpSize);
        Assert.Equal(new Vector2(6, 6), checker.checkData!.gridSize);

        // Eight strokes, from y 1.1 down to -0.16, leave the lower part of the disc bare, so the
        // share is well away from both 0 and 1.
        for (var y = 1.1f; y > -0.2f; y -= 0.18f) stage.Pointer.Drag(stage.Screen(-1.3f, y), stage.Screen(1.3f, y), 0.25f);

        using var pixels = painter.m_rt!.ReadPixels();
        int inDisc = 0, painted = 0;
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                // The same 10 goes to SetDataByTexture above, so pixels outside the disc stay out
                // of the share.
                if (PaintPictures.AlphaAt(disc, x, y) <= 10) continue;
                inDisc++;
                if (PaintPictures.AlphaAt(pixels, x, y) > 128) painted++;
            }
        var share = painted / (float)inDisc;
        Assert.InRange(share, 0.45f, 0.75f);
        Assert.InRange(checker.Progress(), share - 0.08f, share + 0.08f);
        stage.Render("general-measure");
    }

    [Fact]
    public void It_works_on_a_copy_of_its_record_by_default_so_two_measures_of_one_record_keep_their_own_points()
    {
        using var stage = new PaintStage();
        var record = new PainterCheckData { checkPoints = [new(-1, 0), new(0, 0), new(1, 0), new(0, 1)] };
        var painters = new[] { "A", "B" }.Select(n => Make(stage, Painter.PaintType.DrawLine, name: n)).ToArray();
        var checkers = painters.Select(p =>
        {
            var c = p.Node.Add<PainterProgressChecker>();
            c.checkData = record;
            p.Init();
            return c;
        }).ToArray();
        stage.Frames(1);
        Assert.True(checkers[0].canResetData);

        // The line from x -1.2 to 1.2 at y 0 passes three of the four points and misses (0, 1),
        // hence 0.75.
        checkers[0].Drawing(new Vector3(stage.Screen(-1.2f, 0), 0));
        checkers[0].Drawing(new Vector3(stage.Screen(1.2f, 0), 0));

        Assert.Equal(0.75f, checkers[0].Progress());
        Assert.Equal(0f, checkers[1].Progress());
        // The shared record still has its four points, because hits are taken from the checker's
        // own copy.
        Assert.Equal(4, record.checkPoints.Count);
        checkers[0].Reset();
        Assert.Equal(0f, checkers[0].Progress());
    }
}
