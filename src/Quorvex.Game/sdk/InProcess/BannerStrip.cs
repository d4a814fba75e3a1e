using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using SkiaSharp;

namespace Quorvex.Game.Sdk.InProcess;

/// <summary>The banner: a soft strip along the bottom edge with drifting hearts, a little ad for this game.</summary>
internal sealed class BannerStrip : Graphic
{
    public static int PixelWidth(Screen screen) => screen.Width;
    /// <summary>An eighth of the width, as a phone banner is.</summary>
    public static int PixelHeight(Screen screen) => (int)MathF.Round(screen.Width / 8f);

    /// <summary>Puts the banner over everything but a full-screen ad, along the bottom of the screen.</summary>
    public static Node Open(World world)
    {
        var root = new Node("[AdBanner]");
        root.Add(new Canvas { SortingLayer = SortingLayers.UI, SortingOrder = int.MaxValue - 1 });
        var strip = new Node("Strip");
        var rect = strip.Add(new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = new Vector2(1, 0), Pivot = new Vector2(0.5f, 0) });
        // The banner's pixels, in canvas units, which are stage pixels.
        rect.SizeDelta = new Vector2(0, PixelHeight(world.Screen) * Screen.StageHeight / (float)world.Screen.Height);
        strip.Add<BannerStrip>();
        root.AddChild(strip);
        world.Scenes.Persistent.Add(root);
        return root;
    }

    static readonly SKPath Heart = UnitHeart();

    SKShader? shader;
    SKRect shaderRect;

    protected override void Paint(SKCanvas canvas, float alpha, SKBlendMode blend)
    {
        var r = Flip(RectTransform.Rect);
        var paint = PaintFor(Color, alpha, blend);
        // The banner stays up for the whole run: nothing it draws may allocate once it stands.
        if (shader is null || shaderRect != r)
        {
            shader?.Dispose();
            shaderRect = r;
            shader = SKShader.CreateLinearGradient(new SKPoint(r.Left, r.Top), new SKPoint(r.Right, r.Top),
                [new SKColor(255, 200, 225), new SKColor(200, 225, 255)], SKShaderTileMode.Clamp);
        }
        paint.Shader = shader;
        canvas.DrawRect(r, paint);
        paint.Shader = null;
        var t = (float)World.Clock.RealTime;
        paint.Color = new SKColor(255, 110, 160).WithAlpha((byte)(255 * alpha));
        for (var i = 0; i < 6; i++)
        {
            var x = r.Left + (i + 0.5f) * r.Width / 6 + MathF.Sin(t + i) * r.Height * 0.2f;
            var y = r.MidY + MathF.Sin(t * 2 + i * 1.7f) * r.Height * 0.15f;
            var size = r.Height * 0.22f;
            canvas.Save();
            canvas.Translate(x, y);
            canvas.Scale(size, size);
            canvas.DrawPath(Heart, paint);
            canvas.Restore();
        }
    }

    protected override void OnDestroy()
    {
        shader?.Dispose();
        shader = null;
        base.OnDestroy();
    }

    /// <summary>A heart one unit across its lobes, its point at the bottom.</summary>
    static SKPath UnitHeart()
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, 1);
        builder.CubicTo(-2, -0.2f, -0.8f, -1.6f, 0, -0.5f);
        builder.CubicTo(0.8f, -1.6f, 2, -0.2f, 0, 1);
        return builder.Detach();
    }
}
