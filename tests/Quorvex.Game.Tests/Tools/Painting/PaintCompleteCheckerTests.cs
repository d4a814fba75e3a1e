/*
 * Checks PaintCompleteChecker, which estimates how much of a picture is painted by removing check
 * points as the pen passes them; progress is the share of points gone. Area joins a painter and a
 * checker through a StrokeClient and fills the checker from the picture. Other tests replace
 * checkData with a few hand-placed points and call Reset, which takes the new record up and counts
 * its total. Points are in world units around the painter, while Drawing and ClickDraw take screen
 * positions.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Game.Tools.Painting;

namespace Quorvex.Game.Tests.Tools.Painting;

public sealed class PaintCompleteCheckerTests
{
    /// <summary>
    /// Painter and checker are given the same picture, pen and brush scale, so the measure is taken
    /// with the reach that the paint really has. The last argument is the alpha that a pixel must
    /// exceed to count as part of the shape.
    /// </summary>
    static (RenderTexturePainter Painter, PaintCompleteChecker Checker) Area(PaintStage stage, Engine.Drawing.Texture? picture = null)
    {
        picture ??= PaintPictures.Disc(PainterFixture.CanvasSize);
        var painter = PainterFixture.Make(stage, p =>
        {
            p.paintType = PaintType.Scribble;
            p.m_sourceTex = picture;
        });
        var checker = painter.Node.Add<PaintCompleteChecker>();
        painter.Node.Get<StrokeClient>()!.checker = checker;
        stage.Frames(1);
        checker.SetDataByTexture(picture, painter.penTex!, painter.brushScale, 10);
        return (painter, checker);
    }

    [Fact]
    public void The_measure_agrees_with_the_share_of_the_picture_actually_painted()
    {
        using var stage = new PaintStage();
        var (painter, checker) = Area(stage);
        // Rows of strokes over the upper left quarter of the disc, as a child colours in a corner.
        for (var y = 0.06f; y < 1.3f; y += 0.12f)
            stage.Pointer.Drag(stage.Screen(-1.3f, y), stage.Screen(-0.06f, y), seconds: 0.25f);
        stage.Render("measure-quarter");

        using var canvas = painter.renderTexture!.ReadPixels();
        var picture = painter.sourceTexture!;
        int shape = 0, covered = 0;
        for (var y = 0; y < canvas.Height; y++)
            for (var x = 0; x < canvas.Width; x++)
            {
                // Uses the same alpha limit of 10 as the checker's data, so both measures are
                // about the same shape; a canvas pixel then counts as covered from half alpha up.
                if (PaintPictures.AlphaAt(picture, x, y) <= 10) continue;
                shape++;
                if (PaintPictures.AlphaAt(canvas, x, y) > 127) covered++;
            }
        var truth = covered / (float)shape;
        Assert.InRange(truth, 0.22f, 0.32f);
        // The checker samples a grid of points where the truth counts pixels, so the two agree
        // only within a few hundredths.
        Assert.InRange(checker.Progress(), truth - 0.04f, truth + 0.04f);
        Assert.Empty(stage.Problems);
    }

    [Fact]
    public void Points_go_only_when_strictly_within_reach_and_taps_can_be_taken_back()
    {
        using var stage = new PaintStage();
        var (_, checker) = Area(stage);
        var reach = PaintCompleteChecker.ReachFactor * checker.lerpSize.X;
        // One point lies exactly at the reach, one just inside it and one far off. A tap at the
        // centre may take only the second, which leaves 1 of 3 gone.
        checker.checkData = new ScribbleCheckData
        {
            checkPoints = [new Vector2(reach, 0), new Vector2(0, reach * 0.99f), new Vector2(1, 1)],
        };
        // Lets the checker work on points of its own, so that taking them leaves the record whole;
        // the sharing test below shows what happens without it.
        checker.canResetData = true;
        checker.Reset();
        var centre = new Vector3(stage.Screen(0, 0), 0);

        Assert.True(checker.CheckPosValid(centre));
        checker.ClickDraw(centre);
        Assert.Equal([new Vector2(reach, 0), new Vector2(1, 1)], checker.m_checkPoints);
        Assert.Equal(1 / 3f, checker.Progress(), 5);
        // In reverse a position is valid when there is a removed point near enough to give back.
        Assert.True(checker.CheckPosValid(centre, isReverse: true));
        checker.ClickDraw(centre, isReverse: true);
        Assert.Equal(0f, checker.Progress());

        // A stroke's first position and a finger held still take nothing.
        checker.Drawing(centre);
        checker.Drawing(centre);
        Assert.Equal(0f, checker.Progress());
        // Moving on to x 0.5 makes a real segment. It passes through the point at the reach and
        // starts beside the near one, so two of three go and (1, 1) stays.
        checker.Drawing(new Vector3(stage.Screen(0.5f, 0), 0));
        checker.EndDraw();
        Assert.Equal(2 / 3f, checker.Progress(), 5);
        Assert.Empty(checker.m_removePoints);
    }

    [Fact]
    public void Checkers_that_do_not_copy_share_and_use_up_one_record()
    {
        using var stage = new PaintStage();
        var (_, first) = Area(stage);
        var shared = new ScribbleCheckData { checkPoints = [new Vector2(0, 0), new Vector2(0.5f, 0)] };
        var (_, second) = Area(stage);
        first.checkData = second.checkData = shared;
        // Both totals are taken while the record still holds two points. The first checker's tap
        // then shortens the shared list, so the second reads 1 of 2 gone without having been
        // touched.
        first.Reset();
        second.Reset();
        first.ClickDraw(new Vector3(stage.Screen(0, 0), 0));
        Assert.Single(shared.checkPoints);
        Assert.Equal(0.5f, second.Progress());
        // Reset does not bring used points back: it counts the one that is left as the new total,
        // and progress falls from 0.5 to 0.
        second.Reset();
        Assert.Equal(0f, second.Progress());
        Assert.Equal(1, second.m_totalCount);
    }

    [Fact]
    public void An_empty_record_a_tiny_pen_and_no_pen_are_each_told_once_and_never_hang()
    {
        using var stage = new PaintStage();
        // Alpha 10 sits exactly on the limit and must not count, so the picture yields no points.
        // Progress is then 1 and not a division by zero, and an area with nothing to paint can
        // still be completed.
        var faint = PaintPictures.Picture(32, 32, (_, _) => SkiaSharp.SKColors.White.WithAlpha(10), readable: true);
        var (painter, checker) = Area(stage, faint);
        Assert.Empty(checker.m_checkPoints);
        Assert.Equal(1f, checker.Progress());
        Assert.Equal(1f, checker.Progress());
        Assert.Single(stage.Problems, m => m.Contains("no check points"));

        var tinyPen = PaintPictures.SoftBrush(3);
        checker.SetDataByTexture(PaintPictures.Disc(20), tinyPen, 1, 10);
        checker.SetDataByTexture(PaintPictures.Disc(20), tinyPen, 1, 10);
        // The tiny pen's grid step is held at one pixel. The disc of 20 then gives about one point
        // per opaque pixel, 10 x 10 x 0.9 x pi = 283, which is inside the range checked next.
        Assert.Equal(new Vector2(1, 1), checker.checkData!.gridSize);
        Assert.InRange(checker.m_totalCount, 250, 400);
        Assert.Single(stage.Problems, m => m.Contains("grid step"));

        // This checker never gets SetDataByTexture and so has no pen size. Its stroke must still
        // take the point on its path, and the second round shows that the message is not repeated.
        var bare = stage.Add(new Node("Bare")).Add<PaintCompleteChecker>();
        stage.Frames(1);
        bare.checkData = new ScribbleCheckData { checkPoints = [new Vector2(0.3f, 0)] };
        bare.Reset();
        for (var i = 0; i < 2; i++)
        {
            bare.Drawing(new Vector3(stage.Screen(0, 0), 0));
            bare.Drawing(new Vector3(stage.Screen(1, 0), 0));
            bare.EndDraw();
        }
        Assert.Equal(1f, bare.Progress());
        Assert.Single(stage.Problems, m => m.Contains("no pen size"));
        _ = painter;
    }
}
