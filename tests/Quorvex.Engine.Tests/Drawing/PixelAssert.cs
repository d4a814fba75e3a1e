/*
 * Compares colours channel by channel, alpha included, with an inclusive tolerance for each, so
 * small differences do not add up; the bitmap overload names the pixel in the failure message.
 */
using SkiaSharp;

namespace Quorvex.Engine.Tests.Drawing;

internal static class PixelAssert
{
    public static void Near(SKColor expected, SKColor actual, int tolerance = 3, string where = "")
    {
        var ok = Math.Abs(expected.Red - actual.Red) <= tolerance && Math.Abs(expected.Green - actual.Green) <= tolerance
            && Math.Abs(expected.Blue - actual.Blue) <= tolerance && Math.Abs(expected.Alpha - actual.Alpha) <= tolerance;
        Assert.True(ok, $"{where}: expected {expected}, got {actual}");
    }

    public static void Near(SKColor expected, SKBitmap bitmap, int x, int y, int tolerance = 3) =>
        Near(expected, bitmap.GetPixel(x, y), tolerance, $"pixel ({x}, {y})");
}
