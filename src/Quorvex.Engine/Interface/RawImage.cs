using Quorvex.Engine.Drawing;
using SkiaSharp;

namespace Quorvex.Engine.Interface;

/// <summary>
/// A whole texture, or a render target, drawn in the node's rectangle. The uv rectangle picks the part shown
/// (0 to 1 from the bottom left); beyond 0 to 1 a repeating texture tiles.
/// </summary>
public sealed class RawImage : Graphic
{
    static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    public Texture? Texture { get; set; }
    /// <summary>Shown instead of <see cref="Texture"/> when set.</summary>
    public IImageSource? Source { get; set; }
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    public void SetNativeSize()
    {
        var image = CurrentImage();
        if (image is not null) RectTransform.SetSize(new(image.Width, image.Height));
    }

    SKImage? CurrentImage() => Source?.CurrentImage ?? (Texture is { IsAlive: true } t ? t.Image : null);

    protected internal override void Paint(SKCanvas canvas, float alpha, SKBlendMode blend)
    {
        var rect = RectTransform.Rect;
        // A clear graphic (an input block) still takes the pointer but has nothing to draw.
        if (blend != SKBlendMode.DstIn && Color.A * alpha <= 0) return;
        var image = CurrentImage();
        var paint = PaintFor(image is null ? Color : Color.White.WithAlpha(Color.A), alpha, blend);
        if (image is null)
        {
            canvas.DrawRect(Flip(rect), paint);
            return;
        }
        paint.ColorFilter = TintFilter();
        var uv = UvRect;
        var source = new SKRect(uv.X * image.Width, (1 - uv.YMax) * image.Height, uv.XMax * image.Width, (1 - uv.Y) * image.Height);
        var inside = uv.X >= 0 && uv.Y >= 0 && uv.XMax <= 1 && uv.YMax <= 1;
        if (inside || Texture?.Wrap != WrapMode.Repeat)
        {
            canvas.DrawImage(image, source, Flip(rect), Sampling, paint);
            return;
        }
        // Tiling: map the uv rectangle onto the node's rectangle and let the picture repeat.
        var dest = Flip(rect);
        var map = SKMatrix.CreateTranslation(-source.Left, -source.Top)
            .PostConcat(SKMatrix.CreateScale(dest.Width / source.Width, dest.Height / source.Height))
            .PostConcat(SKMatrix.CreateTranslation(dest.Left, dest.Top));
        using var shader = image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Sampling, map);
        paint.Shader = shader;
        canvas.DrawRect(dest, paint);
        paint.Shader = null;
    }
}
