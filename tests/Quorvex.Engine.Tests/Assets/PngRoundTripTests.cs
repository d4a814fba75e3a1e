/*
 * Encodes a small patterned texture to PNG, decodes it as readable and compares size and pixel
 * bytes.
 */
using Quorvex.Engine.Drawing;

namespace Quorvex.Engine.Tests.Assets;

public sealed class PngRoundTripTests
{
    [Fact]
    public void A_texture_survives_a_round_trip_through_png_with_its_alpha()
    {
        var original = AssetFolders.Pattern(7, 5);
        original.Pixels[3] = 0;
        original.Pixels[7] = 128;
        original.Apply();

        var decoded = Texture.Decode(original.EncodeToPng(), readable: true)!;
        Assert.Equal((7, 5), (decoded.Width, decoded.Height));
        // The fully clear first pixel is checked by its alpha alone; its three colour bytes are
        // left out.
        Assert.Equal(original.Pixels[4..8], decoded.Pixels[4..8]);
        Assert.Equal(original.Pixels[8..], decoded.Pixels[8..]);
        Assert.Equal(0, decoded.Pixels[3]);
    }
}
