using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using SkiaSharp;

namespace Quorvex.Game.Sdk.InProcess;

/// <summary>The banner: a soft strip along the bottom edge with drifting hearts, a little ad for this game.</summary>
internal sealed class BannerStrip : Component, IDrawable
{
    public static int PixelWidth(Screen screen) => screen.Width;
    /// <summary>An eighth of the width, as a phone banner is.</summary>
    public static int PixelHeight(Screen screen) => (int)MathF.Round(screen.Width / 8f);

    public int SortingLayer => SortingLayers.UI;
    public int SortingOrder => int.MaxValue - 1;
    public bool IsVisible => IsActiveAndEnabled;

    protected override void OnEnable() => World.System<DrawRegistry>().Add(this);

    protected override void OnDisable() => World.System<DrawRegistry>().Remove(this);

    public void Draw(DrawContext context)
    {
        var canvas = context.Canvas;
        canvas.Save();
        ScreenPixels.Enter(context, World);
        float w = context.Width, h = PixelHeight(World.Screen), top = context.Height - h;
        var paint = context.ResetPaint();
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(w, top),
            [new SKColor(255, 200, 225), new SKColor(200, 225, 255)], SKShaderTileMode.Clamp);
        canvas.DrawRect(0, top, w, h, paint);
        paint.Shader = null;
        var t = (float)World.Clock.RealTime;
        paint.Color = new SKColor(255, 110, 160);
        for (var i = 0; i < 6; i++)
        {
            var x = (i + 0.5f) * w / 6 + MathF.Sin(t + i) * h * 0.2f;
            var y = top + h / 2 + MathF.Sin(t * 2 + i * 1.7f) * h * 0.15f;
            Heart(canvas, paint, x, y, h * 0.22f);
        }
        canvas.Restore();
    }

    static void Heart(SKCanvas canvas, SKPaint paint, float x, float y, float r)
    {
        using var heartBuilder = new SKPathBuilder();
        heartBuilder.MoveTo(x, y + r);
        heartBuilder.CubicTo(x - r * 2, y - r * 0.2f, x - r * 0.8f, y - r * 1.6f, x, y - r * 0.5f);
        heartBuilder.CubicTo(x + r * 0.8f, y - r * 1.6f, x + r * 2, y - r * 0.2f, x, y + r);
        using var heart = heartBuilder.Detach();
        canvas.DrawPath(heart, paint);
    }
}
