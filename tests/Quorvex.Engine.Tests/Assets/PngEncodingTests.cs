/*
 * Checks PngEncoding for textures and for drawn images by decoding the result again and comparing
 * size and pixels. A disposed texture must give null.
 */
using Quorvex.Engine.Assets;
using Quorvex.Engine.Drawing;
using SkiaSharp;

namespace Quorvex.Engine.Tests.Assets;

public sealed class PngEncodingTests
{
    [Fact]
    public void A_texture_survives_a_round_trip_through_png_with_its_alpha()
    {
        var original = AssetFolders.Pattern(7, 5);
        // Pixels are four bytes each with alpha last, so index 3 makes the first pixel clear and
        // index 7 makes the second half clear.
        original.Pixels[3] = 0;
        original.Pixels[7] = 128;
        original.Apply();

        var decoded = Texture.Decode(PngEncoding.Encode(original), readable: true)!;
        Assert.Equal((7, 5), (decoded.Width, decoded.Height));
        // The comparison starts at byte 4 because the colour of a fully clear pixel need not
        // survive; for the first pixel only the alpha is checked, below.
        Assert.Equal(original.Pixels[4..8], decoded.Pixels[4..8]);
        Assert.Equal(original.Pixels[8..], decoded.Pixels[8..]);
        Assert.Equal(0, decoded.Pixels[3]);
    }

    [Fact]
    public void A_drawn_image_encodes_at_its_own_size()
    {
        using var surface = SKSurface.Create(new SKImageInfo(31, 17));
        surface.Canvas.Clear(SKColors.Red);
        using var image = surface.Snapshot();
        var decoded = Texture.Decode(PngEncoding.Encode(image), readable: true)!;
        Assert.Equal((31, 17), (decoded.Width, decoded.Height));
        // Opaque red in the order red, green, blue, alpha, which would show swapped channels.
        Assert.Equal([255, 0, 0, 255], decoded.Pixels[..4]);
    }

    [Fact]
    public void A_freed_texture_has_nothing_to_encode()
    {
        var t = Texture.Blank(2, 2);
        t.Dispose();
        Assert.Null(PngEncoding.Encode(t));
    }
}
