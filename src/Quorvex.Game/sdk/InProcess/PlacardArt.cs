/*
 * Draws a placard's card, its animated dress and its two round buttons straight onto a Skia
 * canvas. PlacardPicture calls Background, if wanted, and then Showcase, while RoundMark calls one
 * of the button methods. Nothing is kept between frames: motion comes only from the age passed in.
 * The caller's paint is shared and changed along the way, so methods that switch to stroking set
 * it back to fill before they return, because the next shape relies on that.
 */
using SkiaSharp;

namespace Quorvex.Game.Sdk.InProcess;

/// <summary>The placard's own pictures, in stage pixels, for when the interface kit has none to lend.</summary>
internal static class PlacardArt
{
    static readonly SKColor Rose = new(255, 120, 170), Blush = new(255, 214, 232), Lilac = new(214, 196, 255);
    static readonly SKColor Plum = new(120, 60, 140), Mint = new(90, 210, 150), White = SKColors.White;

    /// <summary>The card itself: a rounded blush-to-lilac panel with a white rim.</summary>
    public static void Background(SKCanvas canvas, SKPaint paint, SKRect card)
    {
        // Opaque white keeps the gradient at full strength, since the paint's alpha also scales a
        // shader.
        paint.Color = White;
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(card.Left, card.Top), new SKPoint(card.Left, card.Bottom),
            [Blush, Lilac], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(card, 48, 48, paint);
        // A shader overrides the paint's colour, so it must go before the rim can come out white.
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 10;
        canvas.DrawRoundRect(card, 48, 48, paint);
        paint.Style = SKPaintStyle.Fill;
    }

    /// <summary>What the card shows: a swaying dress on its hanger in a pale halo, circled by sparkles.</summary>
    public static void Showcase(SKCanvas canvas, SKPaint paint, SKRect card, float age)
    {
        // The centre sits above the middle to leave room below: a card 1000 high with its top at
        // 100 puts it at 520.
        var centre = new SKPoint(card.MidX, card.Top + card.Height * 0.42f);
        paint.Color = White.WithAlpha(170);
        canvas.DrawCircle(centre, 210, paint);
        // Swings six degrees to either side, one full swing taking 2π / 2.4, about 2.6 seconds.
        Dress(canvas, paint, centre, MathF.Sin(age * 2.4f) * 6f);
        for (var i = 0; i < 5; i++)
        {
            // Five sparkles stand 72 degrees apart and go round once in 2π / 0.8, about 7.9
            // seconds.
            var a = age * 0.8f + i * MathF.Tau / 5;
            var p = new SKPoint(centre.X + MathF.Cos(a) * 240, centre.Y + MathF.Sin(a) * 200);
            // The radius pulses between 10 and 26, each sparkle one radian out of step with the
            // one before; numbers 0, 2 and 4 are gold, 1 and 3 white.
            Sparkle(canvas, paint, p, 18 + 8 * MathF.Sin(age * 5 + i), i % 2 == 0 ? SKColors.Gold : White);
        }
    }

    /// <summary>
    /// Offsets are fixed pixels from c, so the dress does not scale with the card.
    /// </summary>
    static void Dress(SKCanvas canvas, SKPaint paint, SKPoint c, float sway)
    {
        canvas.Save();
        // Turns about the hanger's peak, 190 above c, so the dress swings from its hook; Restore
        // at the end keeps the tilt off the sparkles.
        canvas.RotateDegrees(sway, c.X, c.Y - 190);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 7;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.Color = Plum;
        canvas.DrawLine(c.X - 70, c.Y - 165, c.X, c.Y - 190, paint);
        canvas.DrawLine(c.X + 70, c.Y - 165, c.X, c.Y - 190, paint);
        canvas.DrawLine(c.X - 70, c.Y - 165, c.X + 70, c.Y - 165, paint);
        // The hook starts at the left of its circle and runs 220 degrees clockwise over the top,
        // leaving the lower left open.
        canvas.DrawArc(SKRect.Create(c.X - 14, c.Y - 222, 28, 28), 180, 220, false, paint);
        paint.Style = SKPaintStyle.Fill;
        using var dressBuilder = new SKPathBuilder();
        // Traced clockwise from the left shoulder: neckline, right side, hem, then the left side
        // mirrored back up.
        dressBuilder.MoveTo(c.X - 48, c.Y - 150);
        dressBuilder.QuadTo(c.X - 24, c.Y - 120, c.X, c.Y - 138);
        dressBuilder.QuadTo(c.X + 24, c.Y - 120, c.X + 48, c.Y - 150);
        dressBuilder.LineTo(c.X + 38, c.Y - 30);
        dressBuilder.CubicTo(c.X + 120, c.Y + 60, c.X + 170, c.Y + 140, c.X + 170, c.Y + 150);
        dressBuilder.QuadTo(c.X, c.Y + 200, c.X - 170, c.Y + 150);
        dressBuilder.CubicTo(c.X - 170, c.Y + 140, c.X - 120, c.Y + 60, c.X - 38, c.Y - 30);
        dressBuilder.Close();
        paint.Color = Rose;
        using var dress = dressBuilder.Detach();
        canvas.DrawPath(dress, paint);
        paint.Color = White.WithAlpha(200);
        foreach (var (x, y) in new[] { (-90, 110), (-30, 70), (40, 120), (100, 90), (0, 150), (-120, 150), (130, 145) })
            canvas.DrawCircle(c.X + x, c.Y + y, 11, paint);
        // The belt spans c.Y - 40 to c.Y - 22, covering the waist at c.Y - 30 where bodice and
        // skirt meet, and is painted after them to lie on top.
        paint.Color = Plum;
        canvas.DrawRect(c.X - 40, c.Y - 40, 80, 18, paint);
        paint.Color = SKColors.Gold;
        canvas.DrawOval(c.X - 22, c.Y - 31, 20, 13, paint);
        canvas.DrawOval(c.X + 22, c.Y - 31, 20, 13, paint);
        canvas.DrawCircle(c.X, c.Y - 31, 9, paint);
        canvas.Restore();
    }

    static void Sparkle(SKCanvas canvas, SKPaint paint, SKPoint p, float r, SKColor colour)
    {
        using var starBuilder = new SKPathBuilder();
        // Every curve uses the centre as its control point, which pulls the sides inward into a
        // four-pointed star; the last one ends at the start, so no Close is needed.
        starBuilder.MoveTo(p.X, p.Y - r);
        starBuilder.QuadTo(p.X, p.Y, p.X + r, p.Y);
        starBuilder.QuadTo(p.X, p.Y, p.X, p.Y + r);
        starBuilder.QuadTo(p.X, p.Y, p.X - r, p.Y);
        starBuilder.QuadTo(p.X, p.Y, p.X, p.Y - r);
        paint.Color = colour;
        using var star = starBuilder.Detach();
        canvas.DrawPath(star, paint);
    }

    /// <summary>A round mint button with a white arrow: back to playing.</summary>
    public static void PlayButton(SKCanvas canvas, SKPaint paint, SKPoint c, float r)
    {
        // The translucent shadow goes first, a tenth of the radius lower, so only its bottom edge
        // shows.
        paint.Color = new SKColor(40, 140, 100, 90);
        canvas.DrawCircle(c.X, c.Y + r * 0.1f, r, paint);
        paint.Color = Mint;
        canvas.DrawCircle(c, r, paint);
        using var playBuilder = new SKPathBuilder();
        // With r = 100 the arrow runs from 30 left to 45 right of the centre and 42 up and down.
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
        // Width and arms scale with r: at r = 100 the stroke is 22 wide and each arm ends 38
        // across and 38 down, well inside the disc.
        paint.StrokeWidth = r * 0.22f;
        paint.Color = Plum;
        var d = r * 0.38f;
        canvas.DrawLine(c.X - d, c.Y - d, c.X + d, c.Y + d, paint);
        canvas.DrawLine(c.X - d, c.Y + d, c.X + d, c.Y - d, paint);
        paint.Style = SKPaintStyle.Fill;
    }
}
