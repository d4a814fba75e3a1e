using Quorvex.Engine.Core;
using SkiaSharp;

namespace Quorvex.Engine.Drawing;

/// <summary>
/// Draws a world's frame onto a canvas the size of the screen: every visible drawable in draw order.
/// The stage camera sees x ±3.84 and y ±5.12 world units; the view scales that to the canvas.
/// </summary>
public static class FrameRenderer
{
    public static void Draw(World world, SKCanvas canvas)
    {
        var width = world.Screen.Width;
        var height = world.Screen.Height;
        canvas.Clear(SKColors.Black);
        var scale = width / (Screen.StageWidth / 100f);
        var view = SKMatrix.CreateScale(scale, -scale).PostConcat(SKMatrix.CreateTranslation(width / 2f, height / 2f));
        var context = new DrawContext(canvas, view, width, height);
        foreach (var d in world.System<DrawRegistry>().Items)
            if (d.IsVisible) d.Draw(context);
    }
}
