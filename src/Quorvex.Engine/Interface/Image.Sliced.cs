using Quorvex.Engine.Drawing;
using SkiaSharp;

namespace Quorvex.Engine.Interface;

public sealed partial class Image
{
    /// <summary>
    /// Nine patches. The sprite's border (left, bottom, right, top, in its pixels) keeps its size in canvas
    /// units; in a rectangle too small for two borders, both shrink in proportion.
    /// </summary>
    void DrawSliced(SKCanvas canvas, Sprite sprite, Rect rect, SKPaint paint)
    {
        var b = sprite.Border;
        var units = Canvas.UnitsPerWorldUnit / sprite.PixelsPerUnit;
        float left = b.X * units, bottom = b.Y * units, right = b.Z * units, top = b.W * units;
        var shrinkX = left + right > rect.Width ? rect.Width / (left + right) : 1f;
        var shrinkY = top + bottom > rect.Height ? rect.Height / (top + bottom) : 1f;
        left *= shrinkX; right *= shrinkX; top *= shrinkY; bottom *= shrinkY;

        var s = sprite.Rect;
        Span<float> sx = [s.Left, s.Left + b.X, s.Right - b.Z, s.Right];
        Span<float> sy = [s.Top, s.Top + b.W, s.Bottom - b.Y, s.Bottom];
        var d = Flip(rect);
        Span<float> dx = [d.Left, d.Left + left, d.Right - right, d.Right];
        Span<float> dy = [d.Top, d.Top + top, d.Bottom - bottom, d.Bottom];

        // Patches meet on whole pixels only without edge smoothing; with it, seams would show between them.
        paint.IsAntialias = false;
        var image = sprite.Texture.Image;
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 3; col++)
            {
                if (row == 1 && col == 1 && !FillCenter) continue;
                if (dx[col + 1] <= dx[col] || dy[row + 1] <= dy[row]) continue;
                if (sx[col + 1] <= sx[col] || sy[row + 1] <= sy[row]) continue;
                canvas.DrawImage(image, new SKRect(sx[col], sy[row], sx[col + 1], sy[row + 1]),
                    new SKRect(dx[col], dy[row], dx[col + 1], dy[row + 1]), Sampling, paint);
            }
    }
}
