/*
 * Checks painting into render targets and showing them on a stage. Pen makes a paint material from
 * two blend factors and a colour, textures or geometry are drawn with it, and the result is read
 * in one of two ways. ReadPixels gives a readable texture that At looks into, in target pixels. A
 * sprite can instead show the target's texture on a stage, where a 100 pixel target at the origin
 * starts at pixel (50, 50).
 */
using System.Numerics;
using Quorvex.Engine.Drawing;
using SkiaSharp;

namespace Quorvex.Engine.Tests.Drawing;

public sealed class RenderTargetTests
{
    /// <summary>
    /// The blend factors travel as float properties holding the enum's number. Without a colour the
    /// pen is white, which leaves the picture's own colours as they are.
    /// </summary>
    static Material Pen(BlendFactor src, BlendFactor dst, Color? color = null)
    {
        var m = new Material(Shader.Get(Shader.Paint));
        m.SetFloat("_BlendSrc", (int)src);
        m.SetFloat("_BlendDst", (int)dst);
        m.SetColor("_Color", color ?? Color.White);
        return m;
    }

    /// <summary>
    /// Rows run from the top, four bytes a pixel: in a texture 40 wide, (11, 5) starts at byte (5 *
    /// 40 + 11) * 4 = 844. The texture must be readable and the point inside it, as x is not
    /// checked against the width.
    /// </summary>
    static SKColor At(Texture readable, int x, int y)
    {
        var p = readable.Pixels;
        var i = (y * readable.Width + x) * 4;
        return new SKColor(p[i], p[i + 1], p[i + 2], p[i + 3]);
    }

    [Fact]
    public void Quads_land_in_pixels_from_the_top_left_upright_and_read_back()
    {
        using var target = new RenderTarget(40, 20);
        target.Clear(new Color(0, 0, 1, 1));
        var picture = Stage.Picture(4, 4, (_, y) => y < 2 ? SKColors.Red : SKColors.Lime);
        // The 4 by 4 picture is stretched over rows 4 to 11, so its red half fills rows 4 to 7 and
        // its green half 8 to 11. The blue probes lie just outside, left of x 10 and below row 12.
        target.DrawTexture(new SKRect(10, 4, 30, 12), picture, Pen(BlendFactor.SrcAlpha, BlendFactor.OneMinusSrcAlpha));
        using var read = target.ReadPixels();
        Assert.True(read.Readable);
        PixelAssert.Near(SKColors.Red, At(read, 11, 5), 2);
        PixelAssert.Near(SKColors.Lime, At(read, 28, 10), 2);
        PixelAssert.Near(SKColors.Blue, At(read, 9, 5), 0);
        PixelAssert.Near(SKColors.Blue, At(read, 11, 13), 0);
        using var decoded = Texture.Decode(target.EncodeToPng(), readable: true)!;
        // The target is solid after the blue clear, and PNG is lossless, so both ways of reading
        // must agree to the byte.
        Assert.Equal(read.Pixels, decoded.Pixels);
    }

    /// <summary>
    /// One sprite stays in place while the target changes under it, so a picture kept from an
    /// earlier frame would fail. Stage pixel (120, 120) is target pixel (70, 70), empty until the
    /// second stroke covers 60 to 80.
    /// </summary>
    [Fact]
    public void A_renderer_showing_a_target_sees_each_new_stroke()
    {
        using var stage = new Stage();
        using var target = new RenderTarget(100, 100);
        stage.Sprite("canvas", target.Texture, Vector3.Zero);
        var pen = Pen(BlendFactor.SrcAlpha, BlendFactor.OneMinusSrcAlpha, new Color(1, 0, 0));
        var brush = Stage.Solid(SKColors.White);
        target.DrawTexture(new SKRect(0, 0, 20, 20), brush, pen);
        using (var frame = stage.Render())
        {
            PixelAssert.Near(SKColors.Red, frame, 55, 55);
            PixelAssert.Near(SKColors.Black, frame, 120, 120);
        }
        target.DrawTexture(new SKRect(60, 60, 80, 80), brush, pen);
        using (var frame = stage.Render()) PixelAssert.Near(SKColors.Red, frame, 120, 120);
        // Clearing to transparent lets the black stage show through again.
        target.Clear(Color.Clear);
        using (var frame = stage.Render()) PixelAssert.Near(SKColors.Black, frame, 55, 55);
    }

    [Fact]
    public void A_fast_stroke_of_close_stamps_leaves_no_gap()
    {
        using var target = new RenderTarget(300, 40);
        var brush = Stage.SoftBrush(16);
        var pen = Pen(BlendFactor.SrcAlpha, BlendFactor.OneMinusSrcAlpha, new Color(0, 0, 0));
        target.Clear(Color.White);
        // One frame's move of 280 pixels, stamped every 2% of the brush as a painter does.
        var step = 16 * 0.02f;
        for (var t = 0f; t < 280f; t += step)
            target.DrawTexture(SKRect.Create(10 + t - 8, 20 - 8, 16, 16), brush, pen);
        using var read = target.ReadPixels();
        // Stamp centres run along row 20 from x 10 to just under 290, and the checked range stays
        // within that. The last stamp ends before x 298, so x 299 must still be white.
        for (var x = 12; x < 285; x++) Assert.True(At(read, x, 20).Red < 40, $"gap at x {x}: {At(read, x, 20)}");
        Assert.True(At(read, 299, 20).Red > 250, $"{At(read, 299, 20)}");
    }

    [Theory]
    [InlineData(255, 255, 255)]
    [InlineData(255, 0, 0)]
    public void A_soft_brush_edge_has_no_dark_fringe(byte r, byte g, byte b)
    {
        // Paint a soft brush into a clear canvas, then show the canvas over white as a stamp canvas does.
        using var stage = new Stage(Color.White);
        using var target = new RenderTarget(100, 100);
        var pen = Pen(BlendFactor.SrcAlpha, BlendFactor.OneMinusSrcAlpha, new Color(r / 255f, g / 255f, b / 255f));
        var brush = Stage.SoftBrush(64);
        for (var i = 0; i < 3; i++) target.DrawTexture(SKRect.Create(18 + i * 2, 18, 64, 64), brush, pen);
        // A sprite hands its own picture to the material as "_MainTex".
        var canvas = Pen(BlendFactor.SrcAlpha, BlendFactor.OneMinusSrcAlpha);
        stage.Sprite("canvas", target.Texture, Vector3.Zero).SharedMaterial = canvas;
        using var frame = stage.Render();
        // Over white, red ink can only lower green and blue; white ink changes nothing.
        for (var x = 50; x < 150; x++)
            for (var y = 50; y < 150; y += 7)
            {
                // Red is full in both the ink and the white behind, so a right blend keeps it
                // full. If the soft edge were weighted by its alpha twice, half cover would give
                // 0.25 + 0.5 = 0.75 and show as a dark ring.
                var c = frame.GetPixel(x, y);
                Assert.True(c.Red >= 253 && c.Alpha >= 253, $"dark fringe at ({x}, {y}): {c}");
                if (g == 255) Assert.True(c.Green >= 253 && c.Blue >= 253, $"dark fringe at ({x}, {y}): {c}");
            }
        // Stage pixel (101, 100) is target pixel (51, 50), near the middle of the three stamps.
        // This proves that ink was laid down at all, which the fringe checks alone would not.
        if (g == 0) Assert.True(frame.GetPixel(101, 100).Green < 30, $"{frame.GetPixel(101, 100)}");
    }

    [Fact]
    public void Erasing_removes_cover_under_the_pen_only()
    {
        using var target = new RenderTarget(50, 50);
        target.Clear(new Color(0.5f, 0.5f, 0.5f, 1));
        // With these factors the result is the target times one minus the stamp's alpha. The solid
        // white brush thus leaves 0 whatever its colour, and the half beyond x 25 keeps its grey.
        var eraser = Pen(BlendFactor.Zero, BlendFactor.OneMinusSrcAlpha);
        eraser.SetFloat("_Cutoff", 0.01f);
        target.DrawTexture(new SKRect(0, 0, 25, 50), Stage.Solid(SKColors.White), eraser);
        using var read = target.ReadPixels();
        Assert.Equal(0, At(read, 10, 10).Alpha);
        PixelAssert.Near(new SKColor(128, 128, 128, 255), At(read, 40, 10), 1);
    }

    [Fact]
    public void The_scribble_shader_shows_the_source_where_the_canvas_is_covered()
    {
        using var stage = new Stage();
        using var cover = new RenderTarget(100, 100);
        // The pen accumulates coverage over the left half only.
        var pen = Pen(BlendFactor.SrcAlpha, BlendFactor.One, new Color(1, 0, 0));
        cover.DrawTexture(new SKRect(0, 0, 50, 100), Stage.Solid(SKColors.White), pen);
        var source = Stage.Picture(100, 100, (_, y) => y < 50 ? SKColors.Lime : SKColors.Blue);
        var scribble = new Material(Shader.Get(Shader.Scribble));
        scribble.SetTexture("_SourceTex", source);
        scribble.SetTexture("_RenderTex", cover.Texture);
        scribble.SetFloat("_Cutoff", 0.02f);
        scribble.SetColor("_Color", new Color(1, 1, 1, 0));
        stage.Sprite("canvas", Stage.Solid(SKColors.White, 100, 100), Vector3.Zero).SharedMaterial = scribble;
        // The cover fills stage columns 50 to 99. Under it the source shows through, green above
        // and blue below, rather than the pen's red; at x 140 there is no cover and the stage
        // stays black.
        using (var frame = stage.Render())
        {
            PixelAssert.Near(SKColors.Lime, frame, 60, 60);
            PixelAssert.Near(SKColors.Blue, frame, 60, 140);
            PixelAssert.Near(SKColors.Black, frame, 140, 60);
        }
        // A canvas of finished colour over a blank source shows itself when asked to.
        scribble.SetTexture("_SourceTex", Texture.Blank(4, 4));
        // Now the red of the pen itself appears where it was painted, and the uncovered half still
        // shows nothing.
        scribble.SetFloat("_ShowCanvas", 1);
        using (var frame = stage.Render())
        {
            PixelAssert.Near(SKColors.Red, frame, 60, 60);
            PixelAssert.Near(SKColors.Black, frame, 140, 60);
        }
    }

    [Fact]
    public void Alpha_fades_a_canvas_and_a_mask_cuts_it()
    {
        using var stage = new Stage();
        using var target = new RenderTarget(100, 100);
        target.Clear(Color.White);
        var canvas = Pen(BlendFactor.SrcAlpha, BlendFactor.OneMinusSrcAlpha);
        canvas.SetFloat("_Alpha", 0.5f);
        // The 10 by 10 mask is stretched over the whole canvas, so its five solid columns keep
        // stage pixels 50 to 99. There white at alpha 0.5 over black gives 128, and pixel 130 is
        // cut away.
        canvas.SetTexture("_MaskTex", Stage.Picture(10, 10, (x, _) => x < 5 ? SKColors.White : SKColors.Transparent));
        stage.Sprite("canvas", target.Texture, Vector3.Zero).SharedMaterial = canvas;
        using var frame = stage.Render();
        PixelAssert.Near(new SKColor(128, 128, 128), frame, 70, 100);
        PixelAssert.Near(SKColors.Black, frame, 130, 100);
    }

    [Fact]
    public void Vector_strokes_draw_strips_and_quads_in_the_pen_colour()
    {
        using var target = new RenderTarget(60, 60);
        var pen = Pen(BlendFactor.SrcAlpha, BlendFactor.OneMinusSrcAlpha, new Color(0, 0, 1));
        Vector2[] quad = [new(10, 10), new(30, 10), new(30, 20), new(10, 20)];
        // Empty coordinates and colours are accepted, and the shape takes the pen's colour. Quads
        // list their corners around the outline, whereas the strip below goes in a zigzag.
        target.DrawGeometry(GeometryTopology.Quads, quad, [], [], pen);
        Vector2[] strip = [new(40, 40), new(50, 40), new(40, 50), new(50, 50)];
        Vector2[] uv = [new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f)];
        target.DrawGeometry(GeometryTopology.TriangleStrip, strip, uv, [Color32.White, Color32.White, Color32.White, Color32.White], pen);
        using var read = target.ReadPixels();
        PixelAssert.Near(SKColors.Blue, At(read, 20, 15), 1);
        // Probes the strip at the seam of its two triangles, where a gap would show. The point
        // (35, 30) below lies between the two shapes and must still be clear.
        PixelAssert.Near(SKColors.Blue, At(read, 45, 45), 1);
        Assert.Equal(0, At(read, 35, 30).Alpha);
    }
}
