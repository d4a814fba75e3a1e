using System.Numerics;
using Quorvex.Engine.Drawing;
using SkiaSharp;

namespace Quorvex.Engine.Interface;

/// <summary>
/// A sprite drawn in its node's rectangle, tinted by its colour; without a sprite, a plain rectangle of colour.
/// A sprite of 100 pixels a unit shows one pixel per canvas unit at its native size.
/// </summary>
public sealed partial class Image : Graphic, ISpriteHolder
{
    SKImage? part;
    (Sprite? Sprite, int Version) partKey;

    public Sprite? Sprite { get; set; }
    public ImageKind Kind { get; set; }
    public FillMethod FillMethod { get; set; }
    public FillOrigin FillOrigin { get; set; } = FillOrigin.Left;
    /// <summary>A radial fill sweeps clockwise unless this is cleared.</summary>
    public bool Clockwise { get; set; } = true;
    float fillAmount = 1f;
    public float FillAmount { get => fillAmount; set => fillAmount = Math.Clamp(value, 0f, 1f); }
    /// <summary>Fits the picture inside the rectangle without stretching it (simple and filled images).</summary>
    public bool PreserveAspect { get; set; }
    /// <summary>Whether a sliced image draws its middle patch.</summary>
    public bool DrawMiddle { get; set; } = true;

    /// <summary>The sprite's size in canvas units.</summary>
    public Vector2 NativeSize => Sprite is null
        ? Vector2.Zero
        : new Vector2(Sprite.Rect.Width, Sprite.Rect.Height) * (Canvas.UnitsPerWorldUnit / Sprite.PixelsPerUnit);

    /// <summary>Sizes the rectangle to the sprite.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null) RectTransform.SetSize(NativeSize);
    }

    protected internal override void Paint(SKCanvas canvas, float alpha, SKBlendMode blend)
    {
        var rect = RectTransform.Rect;
        if (rect.Width <= 0 || rect.Height <= 0) return;
        // A clear graphic (an input block) still takes the pointer but has nothing to draw.
        if (blend != SKBlendMode.DstIn && Color.A * alpha <= 0) return;

        if (Kind == ImageKind.Filled && fillAmount <= 0) return;
        var sprite = Sprite;
        if (sprite is not null && !sprite.Texture.IsAlive) sprite = null;
        var paint = PaintFor(sprite is null ? Color : Color.White.WithAlpha(Color.A), alpha, blend);
        if (sprite is not null) paint.ColorFilter = TintFilter();

        var saved = canvas.Save();
        if (Kind != ImageKind.Sliced && PreserveAspect && sprite is not null) rect = Fit(rect, sprite);
        if (Kind == ImageKind.Filled) ClipFill(canvas, rect);
        if (sprite is null) canvas.DrawRect(Flip(rect), paint);
        else if (Kind == ImageKind.Sliced) DrawSliced(canvas, sprite, rect, paint);
        else
        {
            var picture = Picture(sprite);
            var dest = Flip(rect);
            canvas.DrawImage(picture, dest, sprite.Texture.SamplingFor(canvas.TotalMatrix, SKRect.Create(picture.Width, picture.Height), dest), paint);
        }
        canvas.RestoreToCount(saved);
    }

    /// <summary>A simple image of an opaque picture, or of an opaque colour, that spans the screen.</summary>
    protected internal override bool HidesScreen(DrawContext context, in SKMatrix local, float alpha)
    {
        if (Kind != ImageKind.Simple || Color.A * alpha < 1f) return false;
        var sprite = Sprite;
        if (sprite is not null && !sprite.Texture.IsAlive) sprite = null;
        if (sprite is not null && !sprite.Texture.IsOpaque) return false;
        var rect = RectTransform.Rect;
        if (PreserveAspect && sprite is not null) rect = Fit(rect, sprite);
        return context.Covers(local, Flip(rect));
    }

    Rect Fit(Rect rect, Sprite sprite)
    {
        var aspect = sprite.Rect.Width / (float)sprite.Rect.Height;
        var pivot = RectTransform.Pivot;
        if (rect.Width / rect.Height > aspect)
        {
            var w = rect.Height * aspect;
            return rect with { X = rect.X + (rect.Width - w) * pivot.X, Width = w };
        }
        var h = rect.Width / aspect;
        return rect with { Y = rect.Y + (rect.Height - h) * pivot.Y, Height = h };
    }

    /// <summary>
    /// The sprite's own pixels. A sprite cut from a larger texture (an atlas) is drawn from a copy of its part,
    /// made when the sprite or its pixels change, so smoothing never pulls in its neighbours' edges.
    /// </summary>
    SKImage Picture(Sprite sprite)
    {
        var texture = sprite.Texture;
        var r = sprite.Rect;
        if (r.Left == 0 && r.Top == 0 && r.Width == texture.Width && r.Height == texture.Height) return texture.Image;
        if (part is null || partKey != (sprite, texture.Version))
        {
            part?.Dispose();
            part = texture.Image.Subset(r);
            partKey = (sprite, texture.Version);
        }
        return part;
    }

    protected override void OnCloned()
    {
        base.OnCloned();
        wedge = null;
        part = null;
    }

    protected internal override void OnDestroy()
    {
        base.OnDestroy();
        wedge?.Dispose();
        wedge = null;
        part?.Dispose();
        part = null;
    }
}
