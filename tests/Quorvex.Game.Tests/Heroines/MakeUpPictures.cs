using SkiaSharp;

namespace Quorvex.Game.Tests.Heroines;

/// <summary>Make-up pictures drawn here on the frames the rig fits them to, for looking at her face.</summary>
public static class MakeUpPictures
{
    const float Px = 4f;

    /// <summary>Both lids tinted on the eye frame (x -95 to 95, y -48 to 52, head units).</summary>
    public static byte[] Shadow(SKColor colour) => Eyes(canvas =>
    {
        using var paint = new SKPaint { Color = colour.WithAlpha(150), IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3) };
        foreach (var side in new[] { -1f, 1f })
            canvas.DrawOval(new SKRect(side * 46 - 30, -36, side * 46 + 30, -2), paint);
    });

    /// <summary>A dark line along each upper lash line with a flick at the outer corner.</summary>
    public static byte[] Liner() => Eyes(canvas =>
    {
        using var paint = new SKPaint { Color = new SKColor(60, 30, 60), IsAntialias = true, IsStroke = true, StrokeWidth = 3.2f, StrokeCap = SKStrokeCap.Round };
        foreach (var side in new[] { -1f, 1f })
        {
            var x = side * 46;
            using var path = SKPath.ParseSvgPathData(FormattableString.Invariant(
                $"M{x - side * 26},13 C{x - side * 28},-10 {x + side * 18},-25 {x + side * 38},-12"));
            canvas.DrawPath(path, paint);
        }
    });

    /// <summary>The first lip colour on the lips' frame (x -44 to 44, y 61 to 106).</summary>
    public static byte[] Lips(SKColor colour)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)(88 * Px), (int)(45 * Px)));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(Px);
        canvas.Translate(44, -61);
        using var path = SKPath.ParseSvgPathData("M0,74.5 C3,71.5 7,71.5 11,73 C15,74 19,73 22.5,70 C18,82 10,88 0,88 C-10,88 -18,82 -22.5,70 C-19,73 -15,74 -11,73 C-7,71.5 -3,71.5 0,74.5Z");
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        canvas.DrawPath(path, paint);
        return Encode(surface);
    }

    static byte[] Eyes(Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)(190 * Px), (int)(100 * Px)));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(Px);
        canvas.Translate(95, 48);
        draw(canvas);
        return Encode(surface);
    }

    static byte[] Encode(SKSurface surface)
    {
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
