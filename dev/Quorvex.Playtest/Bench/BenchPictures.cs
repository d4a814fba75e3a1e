/*
 * Paints the benchmark's pictures with Skia, so that it needs no image files. The public methods
 * each pass a painting action to Draw, which makes the bitmap and clears it first. Sizes and
 * positions are mostly fractions of the width and height, and the caller must dispose the bitmap
 * it gets.
 */
using SkiaSharp;

namespace Quorvex.Playtest.Bench;

/// <summary>The benchmark's pictures, drawn in code: three full-screen layers and a few round sprites.</summary>
internal static class BenchPictures
{
    public static SKBitmap Sky(int w, int h) => Draw(w, h, c =>
    {
        using var paint = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
                [SKColor.Parse("#CDEBFF"), SKColor.Parse("#FFF2A8")], SKShaderTileMode.Clamp),
        };
        c.DrawRect(0, 0, w, h, paint);
    });

    public static SKBitmap Hills(int w, int h) => Draw(w, h, c =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColor.Parse("#6FD04E").WithAlpha(220) };
        // The five centres run from edge to edge: at width 768 they lie at 0, 192, 384, 576 and
        // 768, with a radius of about 269, so the translucent hills overlap.
        for (var i = 0; i < 5; i++) c.DrawCircle(w * (i / 4f), h * 0.8f, w * 0.35f, paint);
        paint.Color = SKColor.Parse("#38A343").WithAlpha(200);
        c.DrawRect(0, h * 0.85f, w, h * 0.15f, paint);
    });

    public static SKBitmap Frame(int w, int h) => Draw(w, h, c =>
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 40,
            Color = SKColor.Parse("#BC9AF5").WithAlpha(160),
        };
        // A stroke is centred on its path, so insetting by 20, half the stroke width, puts its
        // outer edge on the picture's edge.
        c.DrawRoundRect(20, 20, w - 40, h - 40, 60, 60, paint);
    });

    public static SKBitmap Ball(int size, string hex) => Draw(size, size, c =>
    {
        var color = SKColor.Parse(hex);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(size * 0.35f, size * 0.35f), size * 0.6f,
                [SKColors.White, color, color.WithAlpha(0)], [0f, 0.6f, 1f], SKShaderTileMode.Clamp),
        };
        c.DrawCircle(size / 2f, size / 2f, size / 2f, paint);
    });

    static SKBitmap Draw(int w, int h, Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        draw(canvas);
        return bitmap;
    }
}
