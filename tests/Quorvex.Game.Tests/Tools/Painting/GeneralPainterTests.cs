/*
 * Checks the general Painter on a world board, on an interface element and through colliders.
 * Tests get a painter from GeneralPainterFixture.Make or the local Ui helper, set its fields, and
 * only then call Init, which builds the canvases from them. Strokes come either from the simulated
 * pointer, which GeneralPainterClient turns into Drawing and EndDraw calls as frames pass, or from
 * direct Drawing calls. Results are read from a rendered frame where the material matters, and
 * from canvas alpha where only the paint's place does.
 */
using System.Numerics;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Game.Tools.Painting;
using SkiaSharp;
using static Quorvex.Game.Tests.Tools.Painting.GeneralPainterFixture;

namespace Quorvex.Game.Tests.Tools.Painting;

public sealed class GeneralPainterTests
{
    /// <summary>
    /// Columns are the case name, paint type, eraser flag and vector flag. Stamps and erase share
    /// the type None and differ in their flags, so the test picks expected colours by name and not
    /// by type.
    /// </summary>
    public static TheoryData<string, Painter.PaintType, bool, bool> Kinds => new()
    {
        { "scribble", Painter.PaintType.Scribble, false, true },
        { "line", Painter.PaintType.DrawLine, false, true },
        { "stamps", Painter.PaintType.None, false, false },
        { "erase", Painter.PaintType.None, true, true },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_paint_type_shows_its_stroke_through_the_designers_material(string name, Painter.PaintType type, bool erase, bool vector)
    {
        using var stage = new PaintStage();
        var painter = Make(stage, type, p =>
        {
            p.m_isEraser = erase;
            p.useVectorGraphic = vector;
            p.m_sourceTex = PaintPictures.TwoTone(Size);
            // The scribble case gets a red pen although green is expected: its stroke must uncover
            // the source picture, so any red on screen would mean the pen colour had leaked in.
            p.m_penColor = type == Painter.PaintType.None ? new Color(1f, 0.5f, 0f, 1f) : new Color(1f, 0f, 0f, 1f);
            // The tint acts twice, once when the cover is filled and once when it is shown. Green
            // becomes 0.6 x 0.6 x 255 = 92 and blue 0.8 x 0.8 x 255 = 163, hence the expected
            // (255, 92, 163).
            if (erase) p.canvasMat!.SetColor(Material.ColorProperty, new Color(1f, 0.6f, 0.8f, 1f));
            // Plain stamps keep the colour the designer gave the pen material.
            if (type == Painter.PaintType.None && !erase) p.penMat!.SetColor(Material.ColorProperty, new Color(1f, 0.5f, 0f, 1f));
        });
        painter.Init();
        stage.Frames(1);
        stage.Pointer.Drag(stage.Screen(-1, 0), stage.Screen(1, 0), 0.3f);
        using var frame = stage.Render("general-" + name);

        var (expectOn, expectOff) = name switch
        {
            "scribble" => (new SKColor(40, 200, 90), SKColors.Black),
            "line" => (SKColors.Red, SKColors.Black),
            "stamps" => (new SKColor(255, 128, 0), SKColors.Black),
            // The cover is the material's colour, shown tinted by it again.
            _ => (SKColors.Black, new SKColor(255, 92, 163)),
        };
        // The stroke runs from x -1 to 1 at y 0, and x -0.5 is in the green half of the two-tone
        // picture.
        Near(expectOn, PaintStage.At(frame, -0.5f, 0));
        Near(expectOff, PaintStage.At(frame, -0.5f, 0.8f));
        // The board ends at x 1.28 and the pen reaches 0.12 past the stroke's end at 1, so 1.2 is
        // still on the board but unpainted.
        Near(expectOff, PaintStage.At(frame, 1.2f, 0));
        // Releasing the pointer makes the client call EndDraw, which has to clear the drawing
        // flag.
        Assert.False(painter.m_isDrawing);
        Assert.Empty(stage.Problems);
    }

    [Fact]
    public void An_interface_painter_maps_the_finger_by_its_pivot_and_shows_the_canvas_in_its_raw_image()
    {
        using var stage = new PaintStage();
        var board = Ui(stage, new Vector2(0, 0));
        var painter = board.Get<Painter>()!;
        painter.Init();
        stage.Frames(1);
        // An anchored position of -128 comes out as -1.28 world units, so 100 interface pixels
        // make one unit.
        Assert.Equal(new Vector3(-1.28f, -1.28f, 0), board.Position);
        Assert.Same(painter.m_rt!.Texture, board.Get<RawImage>()!.Texture);

        // With the pivot at the bottom left, the element's middle is canvas pixel (128, 128) when it sits at (-1.28, -1.28).
        var uv = painter.SpriteHitPoint2UV(new Vector3(128, 128, 0), isUV: true);
        Assert.Equal(new Vector2(0.5f, 0.5f), uv);
        // The drag starts at x -2, outside the element, whose left edge is at -1.28; the part of
        // the stroke before that edge must leave no mark.
        stage.Pointer.Drag(stage.Screen(-2, 0), stage.Screen(0, 0), 0.3f);
        using var frame = stage.Render("general-interface");
        Near(SKColors.Red, PaintStage.At(frame, -0.5f, 0));
        Near(SKColors.Black, PaintStage.At(frame, -0.5f, 0.6f));
        // The element starts at its pivot: nothing shows left of it.
        Near(SKColors.Black, PaintStage.At(frame, -1.6f, 0));
    }

    /// <summary>
    /// Builds an interface painter but leaves Init to the caller. The offset of (-128, -128)
    /// centres the 256-pixel element on the canvas only when the pivot is (0, 0); with a middle
    /// pivot the element's centre sits there instead, which is harmless to a test that passes local
    /// points.
    /// </summary>
    static Quorvex.Engine.Core.Node Ui(PaintStage stage, Vector2 pivot)
    {
        var node = new Quorvex.Engine.Core.Node("Sticker");
        stage.Canvas.AddChild(node);
        var rect = node.GetOrAdd<RectTransform>();
        rect.SizeDelta = new Vector2(Size, Size);
        rect.Pivot = pivot;
        rect.AnchoredPosition = new Vector2(-128, -128);
        node.Add<RawImage>();
        var painter = node.Add<Painter>();
        painter.m_isUGUI = true;
        painter.paintType = Painter.PaintType.DrawLine;
        painter.m_penColor = new Color(1, 0, 0, 1);
        painter.m_renderTexWidth = painter.m_renderTexHeight = Size;
        painter.penMat = new Material(Shader.Get(Shader.Paint)) { MainTexture = PaintPictures.SoftBrush(24) };
        painter.canvasMat = new Material(Shader.Get(Shader.Paint));
        node.Add<GeneralPainterClient>().painter = painter;
        return node;
    }

    [Fact]
    public void Through_colliders_a_stroke_goes_on_under_an_unlisted_cover_but_ends_where_it_leaves_every_collider()
    {
        using var stage = new PaintStage();
        var panel = Collider(stage, "Panel", Vector2.Zero, new Vector2(2.56f, 2.56f));
        // The cover spans x -0.3 to 0.3 and y 0.3 to 0.9 at another depth, so the first stroke at
        // y 0.6 passes it midway. It is not in m_colliders, so it must neither catch the stroke
        // nor break it.
        Collider(stage, "Cover", new Vector2(0, 0.6f), new Vector2(0.6f, 0.6f), z: -1);
        var painter = Make(stage, Painter.PaintType.DrawLine, p =>
        {
            p.m_colliders = [panel];
            p.m_penColor = new Color(0, 0, 1, 1);
        });
        painter.Init();
        stage.Frames(1);

        Path(stage, new Vector2(-1, 0.6f), new Vector2(1, 0.6f));
        // Leaves the panel through its lower edge at y -1.28, crosses below it and comes back in.
        // Each vertical leg moves 0.1 a frame, so the last point inside and the first one back are
        // both at y -1.2. A wrongly joined stroke would run along that height, where the alpha at
        // (0, -1.2) is read.
        Path(stage, new Vector2(-1, -0.5f), new Vector2(-1, -1.7f), new Vector2(1, -1.7f), new Vector2(1, -0.5f));

        var rt = painter.m_rt!;
        Assert.True(CanvasAlpha(rt, 0, 0.6f) > 200, "the band runs on under the cover");
        Assert.True(CanvasAlpha(rt, -1, -1f) > 200);
        Assert.True(CanvasAlpha(rt, 1, -1f) > 200);
        Assert.True(CanvasAlpha(rt, 0, -1.2f) < 10, "no band joins the two ends across empty space");
    }

    /// <summary>
    /// Both cases expect x 178 because the units differ: an interface point is in pixels, 128 + 50,
    /// and a board point in world units, 128 + 0.5 x 100.
    /// </summary>
    [Theory]
    [InlineData(false, 128 + 50)]
    [InlineData(true, 128 + 50)]
    public void A_point_given_as_local_lands_where_the_local_point_is_not_at_that_texture_coordinate(bool ui, int expectedX)
    {
        using var stage = new PaintStage();
        var painter = ui ? Ui(stage, new Vector2(0.5f, 0.5f)).Get<Painter>()! : Make(stage, Painter.PaintType.DrawLine, p => p.m_penColor = Color.White);
        painter.Init();
        var local = ui ? new Vector3(50, 0, 0) : new Vector3(0.5f, 0, 0);
        painter.Drawing(local, null, null, false, posIsUV: true);
        // The second point is one canvas pixel further in either unit, which gives the line a
        // segment without moving it away from the expected pixel.
        painter.Drawing(local + new Vector3(ui ? 1 : 0.01f, 0, 0), null, null, false, posIsUV: true);
        using var pixels = painter.m_rt!.ReadPixels();
        Assert.True(PaintPictures.AlphaAt(pixels, expectedX, 128) > 200);
        Assert.Equal(0, PaintPictures.AlphaAt(pixels, 128, 128));
    }

    [Fact]
    public void Missing_materials_are_told_and_leave_the_painter_unusable()
    {
        using var stage = new PaintStage();
        // The configure callback runs after the fixture has filled in the materials, so this null
        // is what Init sees.
        var bare = Make(stage, Painter.PaintType.Scribble, p => p.penMat = null);
        bare.Init();
        Assert.False(bare.isInited);
        // Drawing on a painter that failed to initialise must be a quiet no-op: the exact message
        // list at the end leaves no room for another entry.
        bare.Drawing(new Vector3(300, 300, 0));
        var overlay = Make(stage, Painter.PaintType.ScribbleOverlay, name: "Overlay");
        overlay.Init();
        // A missing second material is handled differently from a missing pen: the overlay counts
        // as initialised but has no canvas, so isInited alone does not promise a usable m_rt.
        Assert.True(overlay.isInited);
        Assert.Null(overlay.m_rt);
        Assert.Equal(["Pen And CanvasMat is Null.", "canvasMat2 is Null."], stage.Problems);
    }

    [Fact]
    public void An_overlay_paints_into_its_second_canvas_shown_over_the_source()
    {
        using var stage = new PaintStage();
        var overlay = Make(stage, Painter.PaintType.ScribbleOverlay, p =>
        {
            p.m_sourceTex = PaintPictures.TwoTone(Size);
            p.canvasMat2 = new Material(Shader.Get(Shader.Scribble));
        });
        overlay.Init();
        Assert.Same(overlay.m_rt2!.Texture, overlay.canvasMat2!.GetTexture("_RenderTex"));
        Assert.Same(overlay.m_rt!.Texture, overlay.canvasMat!.MainTexture);
        Assert.Equal((1f, 0f), (overlay.canvasMat2.GetFloat("_BlendSrc"), overlay.canvasMat2.GetFloat("_BlendDst")));
        // The third argument chooses the canvas to paint. The two calls are 200 pixels apart with
        // no frame between them, so paint at the middle proves that the gap is filled, and the
        // empty first canvas that the choice is honoured.
        overlay.Drawing(new Vector3(stage.Screen(-1, 0), 0), null, overlay.m_rt2);
        overlay.Drawing(new Vector3(stage.Screen(1, 0), 0), null, overlay.m_rt2);
        Assert.True(CanvasAlpha(overlay.m_rt2, 0, 0) > 200);
        Assert.Equal(0, CanvasAlpha(overlay.m_rt, 0, 0));
    }

    /// <summary>
    /// Compares red, green and blue separately and ignores alpha. The slack absorbs rounding and
    /// blending: an expected 128 accepts 122 to 134.
    /// </summary>
    static void Near(SKColor expected, SKColor actual, int tolerance = 6)
    {
        Assert.True(Math.Abs(expected.Red - actual.Red) <= tolerance && Math.Abs(expected.Green - actual.Green) <= tolerance
            && Math.Abs(expected.Blue - actual.Blue) <= tolerance, $"expected {expected}, saw {actual}");
    }
}
