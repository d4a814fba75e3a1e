using SkiaSharp;

namespace Quorvex.Game.Sdk.InProcess;

/// <summary>The placard's picture, drawn in screen pixels: a boutique card with a twirling dress and sparkles.</summary>
internal static class PlacardArt
{
    static readonly SKColor Rose = new(255, 120, 170), Blush = new(255, 214, 232), Lilac = new(214, 196, 255);
    static readonly SKColor Plum = new(120, 60, 140), Mint = new(90, 210, 150), White = SKColors.White;

    public static void Card(SKCanvas canvas, SKPaint paint, SKRect card, float s, float age)
    {
        paint.Color = White;
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(card.Left, card.Top), new SKPoint(card.Left, card.Bottom),
            [Blush, Lilac], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(card, 48 * s, 48 * s, paint);
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 10 * s;
        paint.Color = White;
        canvas.DrawRoundRect(card, 48 * s, 48 * s, paint);
        paint.Style = SKPaintStyle.Fill;

        var centre = new SKPoint(card.MidX, card.Top + card.Height * 0.42f);
        paint.Color = White.WithAlpha(170);
        canvas.DrawCircle(centre, 210 * s, paint);
        Dress(canvas, paint, centre, s, MathF.Sin(age * 2.4f) * 6f);
        for (var i = 0; i < 5; i++)
        {
            var a = age * 0.8f + i * MathF.Tau / 5;
            var p = new SKPoint(centre.X + MathF.Cos(a) * 240 * s, centre.Y + MathF.Sin(a) * 200 * s);
            Sparkle(canvas, paint, p, (18 + 8 * MathF.Sin(age * 5 + i)) * s, i % 2 == 0 ? SKColors.Gold : White);
        }
        PlayButton(canvas, paint, new SKPoint(card.MidX, card.Bottom - 120 * s), 78 * s * (1 + 0.05f * MathF.Sin(age * 5)));
    }

    static void Dress(SKCanvas canvas, SKPaint paint, SKPoint c, float s, float sway)
    {
        canvas.Save();
        canvas.RotateDegrees(sway, c.X, c.Y - 190 * s);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 7 * s;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.Color = Plum;
        canvas.DrawLine(c.X - 70 * s, c.Y - 165 * s, c.X, c.Y - 190 * s, paint);
        canvas.DrawLine(c.X + 70 * s, c.Y - 165 * s, c.X, c.Y - 190 * s, paint);
        canvas.DrawLine(c.X - 70 * s, c.Y - 165 * s, c.X + 70 * s, c.Y - 165 * s, paint);
        canvas.DrawArc(SKRect.Create(c.X - 14 * s, c.Y - 222 * s, 28 * s, 28 * s), 180, 220, false, paint);
        paint.Style = SKPaintStyle.Fill;
        using var dressBuilder = new SKPathBuilder();
        dressBuilder.MoveTo(c.X - 48 * s, c.Y - 150 * s);
        dressBuilder.QuadTo(c.X - 24 * s, c.Y - 120 * s, c.X, c.Y - 138 * s);
        dressBuilder.QuadTo(c.X + 24 * s, c.Y - 120 * s, c.X + 48 * s, c.Y - 150 * s);
        dressBuilder.LineTo(c.X + 38 * s, c.Y - 30 * s);
        dressBuilder.CubicTo(c.X + 120 * s, c.Y + 60 * s, c.X + 170 * s, c.Y + 140 * s, c.X + 170 * s, c.Y + 150 * s);
        dressBuilder.QuadTo(c.X, c.Y + 200 * s, c.X - 170 * s, c.Y + 150 * s);
        dressBuilder.CubicTo(c.X - 170 * s, c.Y + 140 * s, c.X - 120 * s, c.Y + 60 * s, c.X - 38 * s, c.Y - 30 * s);
        dressBuilder.Close();
        paint.Color = Rose;
        using var dress = dressBuilder.Detach();
        canvas.DrawPath(dress, paint);
        paint.Color = White.WithAlpha(200);
        foreach (var (x, y) in new[] { (-90, 110), (-30, 70), (40, 120), (100, 90), (0, 150), (-120, 150), (130, 145) })
            canvas.DrawCircle(c.X + x * s, c.Y + y * s, 11 * s, paint);
        paint.Color = Plum;
        canvas.DrawRect(c.X - 40 * s, c.Y - 40 * s, 80 * s, 18 * s, paint);
        paint.Color = SKColors.Gold;
        canvas.DrawOval(c.X - 22 * s, c.Y - 31 * s, 20 * s, 13 * s, paint);
        canvas.DrawOval(c.X + 22 * s, c.Y - 31 * s, 20 * s, 13 * s, paint);
        canvas.DrawCircle(c.X, c.Y - 31 * s, 9 * s, paint);
        canvas.Restore();
    }

    static void Sparkle(SKCanvas canvas, SKPaint paint, SKPoint p, float r, SKColor colour)
    {
        using var starBuilder = new SKPathBuilder();
        starBuilder.MoveTo(p.X, p.Y - r);
        starBuilder.QuadTo(p.X, p.Y, p.X + r, p.Y);
        starBuilder.QuadTo(p.X, p.Y, p.X, p.Y + r);
        starBuilder.QuadTo(p.X, p.Y, p.X - r, p.Y);
        starBuilder.QuadTo(p.X, p.Y, p.X, p.Y - r);
        paint.Color = colour;
        using var star = starBuilder.Detach();
        canvas.DrawPath(star, paint);
    }

    static void PlayButton(SKCanvas canvas, SKPaint paint, SKPoint c, float r)
    {
        paint.Color = new SKColor(40, 140, 100, 90);
        canvas.DrawCircle(c.X, c.Y + r * 0.1f, r, paint);
        paint.Color = Mint;
        canvas.DrawCircle(c, r, paint);
        using var playBuilder = new SKPathBuilder();
        playBuilder.MoveTo(c.X - r * 0.3f, c.Y - r * 0.42f);
        playBuilder.LineTo(c.X + r * 0.45f, c.Y);
        playBuilder.LineTo(c.X - r * 0.3f, c.Y + r * 0.42f);
        playBuilder.Close();
        paint.Color = White;
        using var play = playBuilder.Detach();
        canvas.DrawPath(play, paint);
    }

    /// <summary>A round white button with a plum cross, big enough for a small finger.</summary>
    public static void CloseButton(SKCanvas canvas, SKPaint paint, SKPoint c, float r)
    {
        paint.Color = new SKColor(60, 20, 80, 80);
        canvas.DrawCircle(c.X, c.Y + r * 0.08f, r, paint);
        paint.Color = White;
        canvas.DrawCircle(c, r, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeWidth = r * 0.22f;
        paint.Color = Plum;
        var d = r * 0.38f;
        canvas.DrawLine(c.X - d, c.Y - d, c.X + d, c.Y + d, paint);
        canvas.DrawLine(c.X - d, c.Y + d, c.X + d, c.Y - d, paint);
        paint.Style = SKPaintStyle.Fill;
    }
}
