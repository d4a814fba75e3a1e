/*
 * Pins the rules of the render texture painter: which input leaves paint, how the canvas edge
 * culls it, and how settings shape the canvas and the pen material. Most tests make a painter
 * through PainterFixture, drive Drawing, ClickDraw and EndDraw with screen positions, then read
 * the canvas back. Painted turns that canvas into a pixel count, so that "nothing changed" can be
 * checked as an equal count before and after. Settings that Init reads are given in the tune
 * callback, or set with init: false and followed by an explicit Init.
 */
using System.Numerics;
using Quorvex.Engine.Drawing;
using Quorvex.Game.Tools.Painting;

namespace Quorvex.Game.Tests.Tools.Painting;

public sealed class PainterRulesTests
{
    /// <summary>
    /// Counts pixels with any alpha at all, by reading the fourth byte of each four-byte pixel. The
    /// colour is ignored, so an eraser's opaque cover would count as painted from the start.
    /// </summary>
    static int Painted(RenderTexturePainter painter)
    {
        using var canvas = painter.renderTexture!.ReadPixels();
        var n = 0;
        for (var i = 3; i < canvas.Pixels.Length; i += 4)
            if (canvas.Pixels[i] > 0) n++;
        return n;
    }

    [Fact]
    public void A_tap_and_a_repeated_point_paint_nothing_and_only_a_click_stamps_one_point()
    {
        using var stage = new PaintStage();
        var painter = PainterFixture.Make(stage, p => p.paintType = PaintType.DrawLine);
        stage.Frames(1);
        stage.Pointer.Tap(stage.Screen(0, 0));
        painter.Drawing(new Vector3(stage.Screen(0.5f, 0.5f), 0));
        // The second call repeats the first point, so the stroke has no length and nothing is
        // stamped. A stroke needs two different points.
        painter.Drawing(new Vector3(stage.Screen(0.5f, 0.5f), 0));
        painter.EndDraw();
        Assert.Equal(0, Painted(painter));

        painter.ClickDraw(new Vector3(stage.Screen(0, 0), 0));
        // Kept as the baseline for the click off the canvas, which must leave this count as it is.
        var stamp = Painted(painter);
        // One 24-pixel round brush: about its disc, never the whole square.
        Assert.InRange(stamp, 300, 24 * 24);
        // A click off the canvas lands nowhere.
        painter.ClickDraw(new Vector3(stage.Screen(2, 0), 0));
        Assert.Equal(stamp, Painted(painter));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void Strokes_that_leave_the_canvas_keep_their_stamps_that_overlap_it_and_vector_bands_go_by_their_end(
        bool vector, bool drawOutside)
    {
        using var stage = new PaintStage();
        var painter = PainterFixture.Make(stage, p =>
        {
            p.paintType = PaintType.DrawLine;
            p.useVectorGraphic = vector;
        });
        // From inside to well past the right edge (x 1.28 is the edge), then along outside it.
        painter.Drawing(new Vector3(stage.Screen(0.8f, 0), 0), drawOutside: drawOutside);
        // The canvas is 256 pixels at 100 to the unit, so x 2 lies 72 pixels past the edge. Stamps
        // between 0.8 and 1.28 still land whatever drawOutside says. The vector band is one piece
        // judged by its end, so it is lost whole unless drawOutside is true.
        painter.Drawing(new Vector3(stage.Screen(2f, 0), 0), drawOutside: drawOutside);
        // Stamps are culled one by one; a vector band is culled by the square around its end point.
        using (var canvas = painter.renderTexture!.ReadPixels())
            Assert.Equal(!vector || drawOutside, PaintPictures.AlphaAt(canvas, 254, 128) > 200);
        var before = Painted(painter);
        // This segment runs from (2, 0) to (2, 1), wholly off the canvas, so the count must hold
        // in all four cases, even with drawOutside on.
        painter.Drawing(new Vector3(stage.Screen(2f, 1f), 0), drawOutside: drawOutside);
        Assert.Equal(before, Painted(painter));
    }

    [Fact]
    public void Starting_states_sizes_and_switches_follow_the_designer_settings()
    {
        using var stage = new PaintStage();
        var eraser = PainterFixture.Make(stage, p =>
        {
            p.paintType = PaintType.Scribble;
            p.isErase = true;
            // Alpha is 0 here on purpose: a scribble eraser starts under a solid cover, so the
            // check below expects these colours, 0.2 * 255 = 51 and so on, with alpha forced to
            // 255.
            p.m_canvasColor = new Color(0.2f, 0.4f, 0.6f, 0f);
        });
        using (var cover = eraser.renderTexture!.ReadPixels())
        {
            var c = PaintPictures.PixelAt(cover, 10, 10);
            Assert.Equal((51, 102, 153, 255), (c.Red, c.Green, c.Blue, c.Alpha));
        }
        // Version moves when the material is written, so an equal number shows that setting
        // isErase to the value it already has does no work.
        var version = eraser.penMat!.Version;
        eraser.isErase = true;
        Assert.Equal(version, eraser.penMat.Version);

        var scribble = PainterFixture.Make(stage, p => p.paintType = PaintType.Scribble);
        Assert.Equal(0, Painted(scribble));
        // Sizes of 1 and 0 are refused, and both properties go on reporting the 256 they had.
        scribble.canvasWidth = 1;
        scribble.canvasHeight = 0;
        Assert.Equal((256, 256), (scribble.canvasWidth, scribble.canvasHeight));

        var line = PainterFixture.Make(stage, p => p.paintType = PaintType.DrawLine);
        line.ClickDraw(new Vector3(stage.Screen(0, 0), 0));
        var painted = Painted(line);
        // Filling in the whole picture belongs to scribbling. On a line painter the call must
        // leave the count unchanged.
        line.ShowScribbleComplete();
        Assert.Equal(painted, Painted(line));

        // Init is held back because useSourceTexSize has to be set before the canvas is made. This
        // painter is given no source here, so its canvas takes the 512 set by hand.
        var sized = PainterFixture.Make(stage, p => p.m_canvasWidth = p.m_canvasHeight = 512, init: false);
        sized.useSourceTexSize = true;
        sized.Init();
        Assert.Equal((512, 512), (sized.renderTexture!.Width, sized.renderTexture.Height));
        var source = PaintPictures.TwoTone(64);
        var fromSource = PainterFixture.Make(stage, p => p.m_sourceTex = source, init: false);
        fromSource.useSourceTexSize = true;
        fromSource.Init();
        // Completing the scribble covers the canvas to the last pixel, 64 * 64 = 4096, which also
        // shows that the canvas took the size of its source.
        fromSource.ShowScribbleComplete();
        Assert.Equal((64, 64), (fromSource.canvasWidth, fromSource.renderTexture!.Height));
        Assert.Equal(64 * 64, Painted(fromSource));
    }

    /// <summary>
    /// The columns are paint type, eraser on or off, then the expected _BlendSrc, _BlendDst, _Alpha
    /// and _Cutoff just after Init. The 0.5 in the two line rows is the pen colour's own alpha; the
    /// other rows expect 1 although the pen is the same.
    /// </summary>
    public static TheoryData<PaintType, bool, float, float, float, float> PenMaterials => new()
    {
        { PaintType.Scribble, false, 5, 1, 1, 0.01f },
        { PaintType.None, false, 5, 10, 1, 0.01f },
        { PaintType.DrawLine, false, 5, 10, 0.5f, 0 },
        { PaintType.DrawColorfulLine, false, 5, 10, 0.5f, 0 },
        { PaintType.DrawLine, true, 0, 10, 1, 0.01f },
        { PaintType.Scribble, true, 0, 10, 1, 0.01f },
    };

    [Theory]
    [MemberData(nameof(PenMaterials))]
    public void The_pen_blends_by_paint_type_and_mode_and_switching_modes_rewrites_it(
        PaintType type, bool erase, float src, float dst, float alpha, float cutoff)
    {
        using var stage = new PaintStage();
        var painter = PainterFixture.Make(stage, p =>
        {
            p.paintType = type;
            p.m_isEraser = erase;
            p.m_penColor = new Color(1, 0, 0, 0.5f);
        });
        var pen = painter.penMat!;
        Assert.Equal((src, dst, alpha, cutoff), (pen.GetFloat("_BlendSrc"), pen.GetFloat("_BlendDst"), pen.GetFloat("_Alpha"), pen.GetFloat("_Cutoff")));

        // Flips the mode after Init, so the values below come from the switch and not from the
        // first setup.
        painter.isErase = !erase;
        var line = type is PaintType.DrawLine or PaintType.DrawColorfulLine;
        // A row that began by painting is now erasing and wants (0, 10). A row that began by
        // erasing is now painting and wants 5 with 10, or 5 with 1 for Scribble. The cutoff is 0
        // after a switch either way, even where Init had set 0.01.
        var (wantSrc, wantDst) = !erase ? (0f, 10f) : (5f, line || type == PaintType.None ? 10f : 1f);
        Assert.Equal((wantSrc, wantDst, 0f), (pen.GetFloat("_BlendSrc"), pen.GetFloat("_BlendDst"), pen.GetFloat("_Cutoff")));
        if (line) Assert.Equal(erase ? 1f : 0f, pen.GetFloat("_FactorA"));
    }

    [Fact]
    public void A_missing_pen_or_a_zero_spacing_is_told_once_and_never_hangs()
    {
        using var stage = new PaintStage();
        var bare = PainterFixture.Make(stage, p =>
        {
            p.useVectorGraphic = false;
            p.penTex = null;
        });
        // Two full rounds of stroke, click and release, so a message given per call or per stroke
        // would show up more than once.
        for (var i = 0; i < 2; i++)
        {
            bare.Drawing(new Vector3(stage.Screen(-1, 0), 0));
            bare.Drawing(new Vector3(stage.Screen(1, 0), 0));
            bare.ClickDraw(new Vector3(stage.Screen(0, 0), 0));
            bare.EndDraw();
        }
        Assert.Equal(0, Painted(bare));
        Assert.Single(stage.Problems, m => m.Contains("no pen"));

        var tight = PainterFixture.Make(stage, p =>
        {
            p.useVectorGraphic = false;
            p.paintType = PaintType.DrawLine;
            // Stamps are spaced by the brush size times this factor, so 0 would never move along
            // the segment. The painter has to put a usable step in its place and say so.
            p.drawLerpDamp = 0;
        });
        for (var i = 0; i < 2; i++)
        {
            tight.Drawing(new Vector3(stage.Screen(-1, 0.3f * i), 0));
            tight.Drawing(new Vector3(stage.Screen(1, 0.3f * i), 0));
            tight.EndDraw();
        }
        using var canvas = tight.renderTexture!.ReadPixels();
        // Row 128 is the first stroke, at y 0, which spans pixels 28 to 228. The range 40 to 215
        // stays clear of its round ends.
        for (var x = 40; x < 216; x++) Assert.True(PaintPictures.AlphaAt(canvas, x, 128) > 200, $"gap at {x}");
        Assert.Single(stage.Problems, m => m.Contains("spacing"));
    }

    [Fact]
    public void Dispose_releases_the_canvas_and_quad_and_a_later_init_makes_them_again()
    {
        using var stage = new PaintStage();
        var painter = PainterFixture.Make(stage, p => p.paintType = PaintType.DrawLine);
        var first = painter.renderTexture!;
        painter.Dispose();
        // A frame is run before looking, so that releases which wait for the end of the frame have
        // happened too.
        stage.Frames(1);
        Assert.False(first.IsAlive);
        Assert.Null(painter.renderTexture);
        Assert.False(painter.isInited);
        Assert.Null(painter.Node.Get<MeshRenderer>());
        painter.Init();
        Assert.True(painter.renderTexture!.IsAlive);
        Assert.Same(painter.canvasMat, painter.Node.Get<MeshRenderer>()!.SharedMaterial);

        // Given up and taken again within one frame, as a fade-out that ends as the tool is picked up.
        painter.Dispose();
        painter.Init();
        painter.ClickDraw(new Vector3(stage.Screen(0, 0), 0));
        // The frame in which a removal left over from Dispose would be carried out. It must not
        // take away the quad that Init has just made.
        stage.Frames(1);
        Assert.Same(painter.canvasMat, painter.Node.Get<MeshRenderer>()!.SharedMaterial);
        using var frame = stage.Render();
        Assert.True(PaintStage.At(frame, 0, 0).Red > 200, "the canvas shows after the frame");
    }
}
