using Quorvex.Engine.Drawing;

namespace Quorvex.Engine.Tests.Assets;

/// <summary>
/// A readable picture decoded from a file holds one decoded copy until its pixels are read; reading them gives the
/// file's exact straight-alpha values, and it still draws, writes and reports opacity as a readable picture does.
/// </summary>
public sealed class ReadablePictureTests
{
    /// <summary>Half of it faint or clear, where a premultiplied copy would round the colours.</summary>
    static (byte[] Png, byte[] Pixels) HalfClear()
    {
        var t = AssetFolders.Pattern(64, 32);
        for (var i = 3; i < t.Pixels.Length / 2; i += 4) t.Pixels[i] = (byte)(i % 7 == 0 ? 0 : 77);
        t.Apply();
        return (t.EncodeToPng(), t.Pixels);
    }

    [Fact]
    public void Its_pixels_are_decoded_only_when_read_and_then_are_the_files_own()
    {
        var (png, pixels) = HalfClear();
        var exact = Texture.Decode(png, readable: true)!;
        var drawnOnly = Texture.Decode(png)!;
        var image = exact.Image;

        Assert.True(exact.Readable);
        // One decoded image and the small file, not a second full copy of the pixels.
        Assert.True(exact.HeldBytes < drawnOnly.HeldBytes + png.Length + 1);
        Assert.False(exact.IsOpaque);

        var first = exact.Pixels;
        Assert.Equal(pixels, first);
        Assert.Same(first, exact.Pixels);
        // Reading the pixels leaves the image it draws alone.
        Assert.Same(image, exact.Image);
        Assert.Equal(png, exact.EncodeToPng());
    }

    [Fact]
    public void Written_pixels_show_after_apply_and_an_unread_picture_keeps_its_image_through_apply()
    {
        var png = AssetFolders.Png(8, 8);
        var untouched = Texture.Decode(png, readable: true)!;
        var image = untouched.Image;
        var version = untouched.Version;
        untouched.Apply();
        Assert.Same(image, untouched.Image);
        Assert.True(untouched.Version > version);
        Assert.True(untouched.IsOpaque);

        var written = Texture.Decode(png, readable: true)!;
        _ = written.Image;
        written.Pixels[3] = 0;
        written.Apply();
        Assert.False(written.IsOpaque);
        using var read = SkiaSharp.SKBitmap.FromImage(written.Image);
        Assert.Equal(0, read.GetPixel(0, 0).Alpha);
    }

    [Fact]
    public void A_disposed_picture_holds_nothing()
    {
        var t = Texture.Decode(AssetFolders.Png(8, 8), readable: true)!;
        t.Dispose();
        Assert.Equal(0, t.HeldBytes);
        Assert.False(t.Readable);
    }
}
