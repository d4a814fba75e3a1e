/*
 * Draws one long segment through the painter, then repeats it by hand on a second target, one draw
 * per stamp with the same texture and material, and compares the two byte by byte. It guards the
 * batching: overlapping soft stamps must blend in sequence even when they go out in one call.
 */
using System.Numerics;
using Quorvex.Engine.Drawing;
using Quorvex.Game.Tools.Painting;
using SkiaSharp;

namespace Quorvex.Game.Tests.Tools.Painting;

public sealed class StampBatchTests
{
    [Fact]
    public void A_segment_drawn_in_one_call_lands_as_its_stamps_drawn_one_by_one()
    {
        using var stage = new PaintStage();
        var painter = PainterFixture.Make(stage, p =>
        {
            p.paintType = PaintType.None;
            p.useVectorGraphic = false;
            p.m_penColor = new Color(1, 0, 0, 1);
            p.penTex = PaintPictures.SoftBrush(40);
            p.drawLerpDamp = 0.05f;
        });
        painter.Drawing(new Vector3(stage.Screen(-1, 0), 0));
        painter.Drawing(new Vector3(stage.Screen(1, 0.3f), 0));
        using var batched = painter.renderTexture!.ReadPixels();

        // The same stamps, each its own draw: soft rims pile up over one another the same way.
        using var single = new RenderTarget(256, 256);
        // White with no alpha, because all four bytes of untouched pixels are compared too.
        single.Clear(new Color(1, 1, 1, 0));
        // The same two points in canvas pixels: 100 to the unit from the centre at 128, with y
        // pointing down, so (1, 0.3) becomes (228, 98).
        var (a, b) = (new Vector2(28, 128), new Vector2(228, 98));
        var d = Vector2.Distance(a, b);
        // The step is 40 * 0.05 = 2 pixels over a length of about 202.2, which gives 102 stamps.
        // The start is stamped, the exact end is not.
        for (var t = 0f; t < d; t += 40 * 0.05f)
        {
            var c = Vector2.Lerp(a, b, t / d);
            single.DrawTexture(new SKRect(c.X - 20, c.Y - 20, c.X + 20, c.Y + 20), painter.penTex!, painter.penMat!);
        }
        using var expected = single.ReadPixels();
        var painted = 0;
        for (var i = 0; i < expected.Pixels.Length; i++)
        {
            Assert.InRange(batched.Pixels[i] - expected.Pixels[i], -3, 3);
            if (i % 4 == 3 && expected.Pixels[i] > 200) painted++;
        }
        Assert.True(painted > 5000, "the stroke was painted");
    }
}
