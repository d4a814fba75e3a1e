using System.Numerics;
using SkiaSharp;

namespace Quorvex.Engine.Interface;

public sealed partial class Image
{
    // The slice is made again only when its share, side or rectangle changes, so a still fill allocates nothing.
    SKPath? wedge;
    (Rect Rect, float Amount, FillOrigin Origin, bool Clockwise) wedgeKey;

    /// <summary>Clips the drawing to the filled share of the rectangle.</summary>
    void ClipFill(SKCanvas canvas, Rect rect)
    {
        var amount = fillAmount;
        if (amount >= 1f) return;
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
                var w = rect.Width * amount;
                canvas.ClipRect(Flip(FillOrigin == FillOrigin.Right ? rect with { X = rect.XMax - w, Width = w } : rect with { Width = w }));
                break;
            case FillMethod.Vertical:
                var h = rect.Height * amount;
                canvas.ClipRect(Flip(FillOrigin == FillOrigin.Top ? rect with { Y = rect.YMax - h, Height = h } : rect with { Height = h }));
                break;
            default:
                canvas.ClipPath(Wedge(rect, amount), SKClipOperation.Intersect, antialias: true);
                break;
        }
    }

    /// <summary>A pie slice from the rectangle's middle, starting at the origin side and sweeping the share round.</summary>
    SKPath Wedge(Rect rect, float amount)
    {
        var key = (rect, amount, FillOrigin, Clockwise);
        if (wedge is not null && wedgeKey == key) return wedge;
        wedgeKey = key;
        var c = rect.Center;
        var radius = rect.Size.Length();
        var start = FillOrigin switch
        {
            FillOrigin.Right => 0f,
            FillOrigin.Top => MathF.PI / 2,
            FillOrigin.Left => MathF.PI,
            _ => -MathF.PI / 2,
        };
        var sweep = amount * MathF.Tau * (Clockwise ? -1 : 1);
        var steps = Math.Max(2, (int)MathF.Ceiling(amount * 72));
        using var builder = new SKPathBuilder();
        builder.MoveTo(c.X, -c.Y);
        for (var i = 0; i <= steps; i++)
        {
            var a = start + sweep * i / steps;
            var p = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
            builder.LineTo(p.X, -p.Y);
        }
        builder.Close();
        wedge?.Dispose();
        wedge = builder.Detach();
        return wedge;
    }
}
