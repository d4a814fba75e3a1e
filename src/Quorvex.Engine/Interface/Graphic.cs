using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using SkiaSharp;

namespace Quorvex.Engine.Interface;

/// <summary>
/// Something a canvas draws in its node's rectangle. The canvas hands it a drawing surface already in the
/// node's local units with y pointing down (so pictures and text come out upright): a rectangle's top is -YMax.
/// </summary>
public abstract class Graphic : Component, IColored
{
    RectTransform? rect;
    SKPaint? paint;
    SKColorFilter? tint;
    Color tintColor = Color.White;

    public Color Color { get; set; } = Color.White;
    /// <summary>Whether the pointer can hit this graphic.</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform => rect ??= Node.GetOrAdd<RectTransform>();

    /// <summary>The nearest canvas above (or on) this graphic's node.</summary>
    public Canvas? Canvas => Node.GetInParent<Canvas>();

    /// <summary>Draws at <paramref name="alpha"/> times the graphic's own colour, with the given blend.</summary>
    protected internal abstract void Paint(SKCanvas canvas, float alpha, SKBlendMode blend);

    /// <summary>
    /// Whether, drawn at <paramref name="alpha"/> under <paramref name="local"/> (the canvas's matrix for its node,
    /// y down), it paints the whole screen opaquely; false unless a graphic is sure.
    /// </summary>
    protected internal virtual bool HidesScreen(DrawContext context, in SKMatrix local, float alpha) => false;

    /// <summary>Whether a point in local units is on the graphic; the rectangle by default.</summary>
    public virtual bool HitTest(Vector2 local) => RectTransform.Rect.Contains(local);

    /// <summary>A paint owned by this graphic, reset to the colour, alpha and blend of this draw.</summary>
    protected SKPaint PaintFor(Color color, float alpha, SKBlendMode blend)
    {
        paint ??= new SKPaint();
        paint.Reset();
        paint.IsAntialias = true;
        // Cutting by a shape keeps what lies under it, however faint the shape's own colour.
        paint.Color = blend == SKBlendMode.DstIn ? Color.White.ToSK() : color.WithAlpha(color.A * alpha).ToSK();
        paint.BlendMode = blend;
        return paint;
    }

    /// <summary>The colour as a filter over a picture's own colours, kept while the colour stays; none for white.</summary>
    protected SKColorFilter? TintFilter()
    {
        var c = Color.WithAlpha(1f);
        if (c == Color.White) return null;
        if (tint is null || tintColor != c)
        {
            tint?.Dispose();
            tintColor = c;
            tint = SKColorFilter.CreateBlendMode(c.ToSK(), SKBlendMode.Modulate);
        }
        return tint;
    }

    /// <summary>A rectangle with y up, as a drawing rectangle with y down.</summary>
    protected static SKRect Flip(Rect r) => new(r.X, -r.YMax, r.XMax, -r.Y);

    protected override void OnCloned()
    {
        rect = null;
        paint = null;
        tint = null;
    }

    protected internal override void OnDestroy()
    {
        paint?.Dispose();
        paint = null;
        tint?.Dispose();
        tint = null;
    }
}
