using System.Numerics;
using SkiaSharp;

namespace Quorvex.Engine.Drawing;

/// <summary>
/// Draws a picture in nine cells so that its borders keep their size however the rectangle stretches. The
/// canvas is in a y-down space (local y negated); borders too wide for the rectangle shrink to fit.
/// </summary>
internal static class NineSlice
{
    public static void Draw(SKCanvas canvas, Texture texture, SKRectI r, Vector4 border, float unitsPerPixel,
        Vector2 min, Vector2 max, SKPaint paint)
    {
        // Border: left, bottom, right, top in picture pixels.
        float l = border.X, b = border.Y, rt = border.Z, t = border.W;
        var w = max.X - min.X;
        var h = max.Y - min.Y;
        var fitX = Math.Min(1f, w / Math.Max(1e-6f, (l + rt) * unitsPerPixel));
        var fitY = Math.Min(1f, h / Math.Max(1e-6f, (b + t) * unitsPerPixel));
        Span<float> sx = [r.Left, r.Left + l, r.Right - rt, r.Right];
        Span<float> sy = [r.Top, r.Top + t, r.Bottom - b, r.Bottom];
        Span<float> dx = [min.X, min.X + l * unitsPerPixel * fitX, max.X - rt * unitsPerPixel * fitX, max.X];
        Span<float> dy = [-max.Y, -max.Y + t * unitsPerPixel * fitY, -min.Y - b * unitsPerPixel * fitY, -min.Y];
        var image = texture.Image;
        // Cells meet edge to edge: smoothing their edges would show the seams.
        paint.IsAntialias = false;
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 3; col++)
            {
                if (sx[col + 1] <= sx[col] || sy[row + 1] <= sy[row] || dx[col + 1] <= dx[col] || dy[row + 1] <= dy[row]) continue;
                canvas.DrawImage(image, new SKRect(sx[col], sy[row], sx[col + 1], sy[row + 1]),
                    new SKRect(dx[col], dy[row], dx[col + 1], dy[row + 1]), texture.Sampling, paint);
            }
    }
}
