/*
 * Checks the blend factors by drawing one solid colour over another and reading a pixel back.
 * Blending works on premultiplied colours, but the pixel is read as straight alpha, so expected
 * values are divided by their alpha. A cutoff of zero and a small positive one take different ways
 * through the renderer, and the tests require both to agree.
 */
using Quorvex.Engine.Drawing;
using SkiaSharp;

namespace Quorvex.Engine.Tests.Drawing;

public sealed class BlendTests
{
    // Source (1, 0.5, 0) at alpha 0.5 drawn over opaque blue: premultiplied (0.5, 0.25, 0, 0.5) over (0, 0, 1, 1).
    static readonly SKColor source = new(255, 128, 0, 128);
    /// <summary>
    /// Being opaque, it makes OneMinusDstAlpha zero, so that factor removes the source and leaves
    /// plain blue.
    /// </summary>
    static readonly Color destination = new(0, 0, 1, 1);

    static SKColor Blend(BlendFactor src, BlendFactor dst, float cutoff, SKColor from, Color onto)
    {
        using var target = new RenderTarget(4, 4);
        target.Clear(onto);
        var material = new Material(Shader.Get(Shader.Paint));
        material.SetFloat("_BlendSrc", (int)src);
        material.SetFloat("_BlendDst", (int)dst);
        material.SetFloat("_Cutoff", cutoff);
        target.DrawTexture(new SKRect(0, 0, 4, 4), Stage.Solid(from), material);
        using var read = target.ReadPixels();
        var p = read.Pixels;
        // Byte offset of pixel (1, 1) in a target four pixels wide with four bytes each: 20. It
        // lies inside the border, away from the edges of the drawn rectangle.
        var i = (1 * 4 + 1) * 4;
        return new SKColor(p[i], p[i + 1], p[i + 2], p[i + 3]);
    }

    [Theory]
    [InlineData(BlendFactor.SrcAlpha, BlendFactor.OneMinusSrcAlpha, 128, 64, 128, 255)]
    [InlineData(BlendFactor.One, BlendFactor.OneMinusSrcAlpha, 128, 64, 128, 255)]
    [InlineData(BlendFactor.SrcAlpha, BlendFactor.One, 128, 64, 255, 255)]
    [InlineData(BlendFactor.Zero, BlendFactor.OneMinusSrcAlpha, 0, 0, 255, 128)]
    [InlineData(BlendFactor.One, BlendFactor.Zero, 255, 128, 0, 128)]
    [InlineData(BlendFactor.DstColor, BlendFactor.Zero, 0, 0, 0, 128)]
    [InlineData(BlendFactor.Zero, BlendFactor.One, 0, 0, 255, 255)]
    [InlineData(BlendFactor.OneMinusDstAlpha, BlendFactor.One, 0, 0, 255, 255)]
    [InlineData(BlendFactor.Zero, BlendFactor.SrcColor, 0, 0, 0, 128)]
    [InlineData(BlendFactor.One, BlendFactor.OneMinusSrcColor, 128, 64, 255, 255)]
    public void A_factor_pair_lands_as_premultiplied_blending_says(BlendFactor src, BlendFactor dst, int r, int g, int b, int a)
    {
        var expected = new SKColor((byte)r, (byte)g, (byte)b, (byte)a);
        // For Zero with OneMinusSrcAlpha, blue is scaled by 0.5 to premultiplied (0, 0, 0.5, 0.5),
        // which reads back as (0, 0, 255, 128). The tolerance of 3 absorbs rounding to bytes.
        PixelAssert.Near(expected, Blend(src, dst, 0f, source, destination), 3, $"{src}, {dst}");
        // A cutoff below the source's alpha takes the general blender: it must agree.
        PixelAssert.Near(expected, Blend(src, dst, 0.01f, source, destination), 3, $"{src}, {dst} with cutoff");
    }

    [Fact]
    public void The_canvas_modes_and_the_general_blender_agree_on_every_pair()
    {
        // Partly transparent and with unequal channels, so that mixing up colour and alpha factors
        // changes the result. The loops then cover 11 by 11 pairs.
        var dst = new Color(0.2f, 0.6f, 0.4f, 0.7f);
        for (var s = 0; s <= 10; s++)
            for (var d = 0; d <= 10; d++)
                PixelAssert.Near(Blend((BlendFactor)s, (BlendFactor)d, 0f, source, dst),
                    Blend((BlendFactor)s, (BlendFactor)d, 0.001f, source, dst), 3, $"{(BlendFactor)s}, {(BlendFactor)d}");
    }

    [Theory]
    [InlineData(0.6f, false)]
    [InlineData(0.4f, true)]
    public void A_source_below_the_cutoff_leaves_the_destination_untouched(float cutoff, bool lands)
    {
        // One with Zero replaces the destination, so the pixel is either the source or untouched
        // blue. The source's alpha is about 0.5: a cutoff of 0.6 drops it, 0.4 lets it through.
        var result = Blend(BlendFactor.One, BlendFactor.Zero, cutoff, source, destination);
        PixelAssert.Near(lands ? source : SKColors.Blue, result, 2);
    }
}
