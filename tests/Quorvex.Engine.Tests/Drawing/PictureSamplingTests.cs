/*
 * Checks when a picture asks for mipmaps, given the matrix and the source and destination
 * rectangles it is drawn with. The cases run through one theory that expects linear filtering
 * throughout, and a separate test covers render targets.
 */
using Quorvex.Engine.Drawing;
using SkiaSharp;

namespace Quorvex.Engine.Tests.Drawing;

/// <summary>A picture samples through its mipmaps exactly where it comes out smaller than half its own pixels.</summary>
public sealed class PictureSamplingTests
{
    /// <summary>
    /// What counts is the matrix scale times destination over source: 100 times 0.004 is 0.4 and
    /// uses mipmaps, 0.01 times 150 is 1.5 and does not. Exactly 0.5 does not either, and one axis
    /// below it is enough.
    /// </summary>
    public static TheoryData<string, float, float, float, float, bool> Cases => new()
    {
        // name, scale x, scale y, turn (degrees), destination over source, mipmaps
        { "pixel for pixel", 1, 1, 0, 1, false },
        { "twice as large", 2, 2, 0, 1, false },
        { "turned at its size", 1, 1, 45, 1, false },
        { "mirrored at its size", -1, 1, 0, 1, false },
        { "three quarters", 0.75f, 0.75f, 0, 1, false },
        { "half size", 0.5f, 0.5f, 0, 1, false },
        { "under half size", 0.49f, 0.49f, 0, 1, true },
        { "turned under half size", 0.45f, 0.45f, 30, 1, true },
        { "squeezed one way only", 1, 0.45f, 0, 1, true },
        { "large matrix, small rectangle", 100, 100, 0, 0.004f, true },
        { "small matrix, large rectangle", 0.01f, 0.01f, 0, 150, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Mipmaps_only_when_drawn_smaller(string name, float sx, float sy, float turn, float k, bool mipmaps)
    {
        using var texture = Texture.Blank(64, 32);
        // Scales, then turns, then moves; the uneven offset must have no effect on the answer.
        var matrix = SKMatrix.CreateScale(sx, sy).PostConcat(SKMatrix.CreateRotationDegrees(turn)).PostConcat(SKMatrix.CreateTranslation(7.3f, 2.1f));
        var source = SKRect.Create(64, 32);
        var dest = SKRect.Create(64 * k, 32 * k);
        var sampling = texture.SamplingFor(matrix, source, dest);
        Assert.True(sampling.Mipmap == (mipmaps ? SKMipmapMode.Nearest : SKMipmapMode.None), name);
        Assert.Equal(SKFilterMode.Linear, sampling.Filter);
    }

    [Fact]
    public void A_render_target_never_samples_through_mipmaps()
    {
        using var target = new RenderTarget(64, 64);
        // Even at a tenth of its size a target stays without mipmaps.
        Assert.Equal(SKMipmapMode.None, target.Texture.SamplingFor(SKMatrix.CreateScale(0.1f, 0.1f), SKRect.Create(64, 64), SKRect.Create(64, 64)).Mipmap);
    }
}
