using Quorvex.Engine.Core;
using SkiaSharp;

namespace Quorvex.Engine.Drawing;

/// <summary>
/// Draws a world's frame onto a canvas the size of the screen: every visible drawable in draw order, seen by
/// the main camera (or the whole stage when there is none).
/// </summary>
public static class FrameRenderer
{
    public static void Draw(World world, SKCanvas canvas)
    {
        var width = world.Screen.Width;
        var height = world.Screen.Height;
        var camera = Camera.Main(world);
        canvas.Clear((camera?.Background ?? Color.Black).ToSK());
        var scale = height / (Screen.StageHeight / 100f);
        var view = camera?.View
            ?? SKMatrix.CreateScale(scale, -scale).PostConcat(SKMatrix.CreateTranslation(width / 2f, height / 2f));
        var context = new DrawContext(canvas, view, width, height);
        foreach (var d in world.System<DrawRegistry>().Items)
            if (d.IsVisible) d.Draw(context);
    }
}
