using Quorvex.Engine.Drawing;
using SkiaSharp;

namespace Quorvex.Engine.Assets;

/// <summary>PNG bytes of a picture: a texture, or an image read back from a render target or the screen.</summary>
public static class PngEncoding
{
    public static byte[]? Encode(Texture texture) => texture.IsAlive ? texture.EncodeToPng() : null;

    /// <summary>Null when the image cannot be encoded (a GPU image read without its context).</summary>
    public static byte[]? Encode(SKImage image)
    {
        using var raster = image.IsTextureBacked ? image.ToRasterImage() : null;
        using var data = (raster ?? image).Encode(SKEncodedImageFormat.Png, 100);
        return data?.ToArray();
    }
}
