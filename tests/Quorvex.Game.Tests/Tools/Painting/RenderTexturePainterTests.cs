/*
 * Checks what a player would see: strokes are dragged with the pointer, and either the rendered
 * frame or the canvas itself is sampled. Colours are compared with a small tolerance through Near,
 * or sorted into names through Hue where the exact shade varies along the line. One frame is run
 * after a painter is made and before the pointer moves. The tests cover the look of the paint
 * types, the colour walk, gaps in fast strokes and the edges of soft brushes.
 */
using Quorvex.Engine.Drawing;
using Quorvex.Game.Tools.Painting;
using SkiaSharp;

namespace Quorvex.Game.Tests.Tools.Painting;

public sealed class RenderTexturePainterTests
{
    static readonly SKColor Black = SKColors.Black;
    static readonly Color Pink = new(1f, 0.6f, 0.8f, 1f);

    /// <summary>
    /// The columns are the name, which also picks the expected colours and the name of the rendered
    /// picture, then paint type, eraser and vector drawing.
    /// </summary>
    public static TheoryData<string, PaintType, bool, bool> Kinds => new()
    {
        { "scribble", PaintType.Scribble, false, true },
        { "line", PaintType.DrawLine, false, true },
        { "stamps", PaintType.None, false, false },
        { "erase", PaintType.None, true, true },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_paint_type_shows_its_stroke_in_the_drawn_frame(string name, PaintType type, bool erase, bool vector)
    {
        using var stage = new PaintStage();
        var painter = PainterFixture.Make(stage, p =>
        {
            p.paintType = type;
            p.m_isEraser = erase;
            p.useVectorGraphic = vector;
            p.m_sourceTex = PaintPictures.TwoTone(PainterFixture.CanvasSize);
            // Orange sets the stamps apart from the red line. Scribble also has a red pen yet
            // expects green, which shows that its colour comes from the picture and not from the
            // pen.
            p.m_penColor = type == PaintType.None ? new Color(1f, 0.5f, 0f, 1f) : new Color(1f, 0f, 0f, 1f);
            if (erase) p.m_canvasColor = Pink;
        });
        stage.Frames(1);
        PainterFixture.StrokeAcross(stage);
        using var frame = stage.Render("paint-" + name);

        // One sample lies on the stroke, the other straight above it at y 0.8, where nothing was
        // drawn.
        var (on, off) = (PaintStage.At(frame, -0.5f, 0), PaintStage.At(frame, -0.5f, 0.8f));
        // For erase the two swap: the stroke uncovers black and the rest keeps the cover. Pink
        // squared is 0.6 * 0.6 * 255 = 92 for green and 0.8 * 0.8 * 255 = 163 for blue.
        var (expectOn, expectOff) = name switch
        {
            "scribble" => (new SKColor(40, 200, 90), Black),
            "line" => (SKColors.Red, Black),
            "stamps" => (new SKColor(255, 128, 0), Black),
            // The cover is cleared to the canvas colour and shown through it as tint, so it shows that colour squared.
            _ => (Black, new SKColor(255, 92, 163)),
        };
        Near(expectOn, on, 6);
        Near(expectOff, off, 6);
        // The stroke ends where the finger stopped: beyond it the canvas is as it started.
        Near(expectOff, PaintStage.At(frame, 1.2f, 0), 6);
        Assert.False(painter.isDrawing);
        Assert.Empty(stage.Problems);
    }

    [Fact]
    public void A_colourful_line_walks_from_the_pen_colour_toward_the_second_colour_then_round_its_list()
    {
        using var stage = new PaintStage();
        PainterFixture.Make(stage, p =>
        {
            p.paintType = PaintType.DrawColorfulLine;
            // Yellow is first in the list but is seen last, because the walk leaves the pen colour
            // for the entry at index 1.
            p.paintColorful = [new Color(1, 1, 0, 1), new Color(0, 0, 1, 1), new Color(0, 1, 0, 1)];
            p.colorChangeRate = 4;
        });
        stage.Frames(1);
        // A quarter second toward each colour: from red (the pen) to blue, green, then round to yellow and on.
        PainterFixture.StrokeAcross(stage, seconds: 1f);
        using var frame = stage.Render("paint-colourful");
        // TryAdd keeps the first x at which a hue appears. The scan goes left to right, as the
        // stroke did, so sorting by x gives the order in time.
        var firstSeen = new Dictionary<string, float>();
        for (var x = -0.98f; x < 1f; x += 0.02f)
            if (Hue(PaintStage.At(frame, x, 0)) is { } hue) firstSeen.TryAdd(hue, x);
        Assert.Equal(["red", "blue", "green", "yellow"], firstSeen.OrderBy(kv => kv.Value).Select(kv => kv.Key));
    }

    /// <summary>
    /// Yellow has to be tested first. A pixel of (255, 190, 0) is yellow, but its red also beats
    /// its green by more than 60 and would pass as red. Blends that fit no name give null and are
    /// skipped by the caller.
    /// </summary>
    static string? Hue(SKColor c) =>
        c.Red > 120 && c.Green > 150 && c.Blue < 100 ? "yellow"
        : c.Red > c.Green + 60 && c.Red > c.Blue + 60 ? "red"
        : c.Green > c.Red + 60 && c.Green > c.Blue + 60 ? "green"
        : c.Blue > c.Red + 60 && c.Blue > c.Green + 60 ? "blue"
        : null;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fast_stroke_leaves_no_gap(bool vector)
    {
        using var stage = new PaintStage();
        var painter = PainterFixture.Make(stage, p =>
        {
            p.paintType = PaintType.DrawLine;
            p.useVectorGraphic = vector;
            p.m_penColor = Color.White;
        });
        stage.Frames(1);
        // Two frames to cross the canvas: every segment is over a hundred pixels long.
        stage.Pointer.Drag(stage.Screen(-1.2f, 0), stage.Screen(1.2f, 0), seconds: 0.03f);
        using var canvas = painter.renderTexture!.ReadPixels();
        for (var x = 2; x < PainterFixture.CanvasSize - 2; x++)
            Assert.True(PaintPictures.AlphaAt(canvas, x, 128) > 200, $"gap at x {x}");
        // Forty pixels above the line the canvas must still be clear, so a flooded canvas can't
        // pass as a stroke without gaps.
        Assert.Equal(0, PaintPictures.AlphaAt(canvas, 128, 128 - 40));
    }

    [Fact]
    public void Soft_stamps_have_no_dark_fringe()
    {
        // White pen, white background: anything darker in the result can only come from the
        // blending at the rim.
        using var stage = new PaintStage(background: Color.White);
        var painter = PainterFixture.Make(stage, p =>
        {
            p.paintType = PaintType.None;
            p.useVectorGraphic = false;
            p.m_penColor = Color.White;
            p.penTex = PaintPictures.SoftBrush(48);
        });
        stage.Frames(1);
        PainterFixture.StrokeAcross(stage);
        using var canvas = painter.renderTexture!.ReadPixels();
        var soft = 0;
        for (var y = 0; y < canvas.Height; y++)
            for (var x = 0; x < canvas.Width; x++)
            {
                var c = PaintPictures.PixelAt(canvas, x, y);
                // Clear and nearly clear pixels are left out, since they hardly show. Alpha 8 to
                // 249 counts as the soft rim.
                if (c.Alpha < 8) continue;
                if (c.Alpha < 250) soft++;
                Assert.True(Math.Min(c.Red, Math.Min(c.Green, c.Blue)) >= 245, $"fringe {c} at {x},{y}");
            }
        // Without this the loop would also pass on an empty canvas or a hard-edged brush.
        Assert.True(soft > 100, "the brush's soft rim was painted");
        using var frame = stage.Render("paint-soft-on-white");
        // The canvas can be right and still be blended wrongly onto the screen, so the middle of
        // the drawn frame is sampled as well.
        for (var x = 150; x < 450; x += 3)
            for (var y = 260; y < 340; y += 3)
                Assert.True(frame.GetPixel(x, y).Red >= 245, $"dark pixel at {x},{y}");
    }

    /// <summary>
    /// Compares red, green and blue one at a time; alpha is not looked at.
    /// </summary>
    static void Near(SKColor expected, SKColor actual, int tolerance) =>
        Assert.True(Math.Abs(expected.Red - actual.Red) <= tolerance && Math.Abs(expected.Green - actual.Green) <= tolerance
            && Math.Abs(expected.Blue - actual.Blue) <= tolerance, $"expected {expected}, got {actual}");
}
