using Quorvex.Engine.Drawing;
using SkiaSharp;

namespace Quorvex.Game.Tests.Tools.Painting;

/// <summary>Pictures for the painting tests, made in code.</summary>
internal static class PaintPictures
{
    public static Texture Picture(int width, int height, Func<int, int, SKColor> pixel, bool readable = false)
    {
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var c = pixel(x, y);
                var i = (y * width + x) * 4;
                (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = (c.Red, c.Green, c.Blue, c.Alpha);
            }
        var t = Texture.FromPixels(width, height, rgba);
        if (!readable) _ = t.Image;
        return t;
    }

    public static Texture Solid(SKColor color, int size = 16) => Picture(size, size, (_, _) => color);

    /// <summary>A round brush, white, opaque in the middle and fading to clear at its rim.</summary>
    public static Texture SoftBrush(int size) => Picture(size, size, (x, y) =>
    {
        var r = size / 2f;
        var d = MathF.Sqrt((x + 0.5f - r) * (x + 0.5f - r) + (y + 0.5f - r) * (y + 0.5f - r)) / r;
        var a = Math.Clamp((1 - d) * 2.5f, 0, 1);
        return SKColors.White.WithAlpha((byte)(a * 255));
    });

    /// <summary>Left half green, right half blue: a picture to colour in.</summary>
    public static Texture TwoTone(int size) =>
        Picture(size, size, (x, _) => x < size / 2 ? new SKColor(40, 200, 90) : new SKColor(60, 110, 240), readable: true);

    /// <summary>An opaque disc on a clear ground: a painting area with a shape.</summary>
    public static Texture Disc(int size) => Picture(size, size, (x, y) =>
    {
        var r = size / 2f;
        var inside = (x + 0.5f - r) * (x + 0.5f - r) + (y + 0.5f - r) * (y + 0.5f - r) < r * r * 0.9f;
        return inside ? new SKColor(250, 170, 190) : SKColors.Transparent;
    }, readable: true);

    /// <summary>Alpha of a readable texture's pixel (rows from the top).</summary>
    public static byte AlphaAt(Texture t, int x, int y) => t.Pixels[(y * t.Width + x) * 4 + 3];

    public static SKColor PixelAt(Texture t, int x, int y)
    {
        var i = (y * t.Width + x) * 4;
        var p = t.Pixels;
        return new SKColor(p[i], p[i + 1], p[i + 2], p[i + 3]);
    }
}
