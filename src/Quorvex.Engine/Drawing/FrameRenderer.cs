using Quorvex.Engine.Core;
using SkiaSharp;

namespace Quorvex.Engine.Drawing;

/// <summary>
/// Draws a world's frame onto a canvas the size of the screen: every visible drawable in draw order (sorting
/// layer, sorting order, z far to near, tree order), seen by the main camera (or the whole stage when there
/// is none). The same drawing goes to the window's surface and to memory surfaces in tests.
/// </summary>
public static class FrameRenderer
{
    /// <summary>
    /// Draws the frame over whatever matrix and clip the canvas already has (a letterbox, say); a probe, when
    /// given, is told of every piece drawn.
    /// </summary>
    public static void Draw(World world, SKCanvas canvas, IDrawProbe? probe = null)
    {
        var width = world.Screen.Width;
        var height = world.Screen.Height;
        var camera = Camera.Main(world);
        var baseMatrix = canvas.TotalMatrix;
        canvas.Clear((camera?.Background ?? Color.Black).ToSK());
        var view = (camera?.View ?? StageView(width, height)).PostConcat(baseMatrix);
        var order = world.System<DrawOrder>();
        var context = order.Context ??= new DrawContext(canvas, view, width, height);
        context.Begin(canvas, view, width, height);
        context.Probe = probe;
        canvas.Save();
        var entries = order.Sorted(world.System<DrawRegistry>());
        for (var i = FirstShown(entries, context); i < entries.Length; i++)
        {
            var d = entries[i].Drawable;
            if (!d.IsVisible) continue;
            try
            {
                context.Probe?.Drawing(d.Node, d);
                d.Draw(context);
                context.Probe?.Drawn(d.Node, d);
            }
            catch (Exception ex)
            {
                Log.Error($"Exception drawing {d.Node.Path}: {ex}");
            }
        }
        canvas.Restore();
        context.Probe = null;
    }

    /// <summary>
    /// The nearest entry that hides the whole screen (a full-screen backdrop, an opaque popup): everything under
    /// it would be painted over, so drawing starts there. On software rasterisers that is most of a frame's cost.
    /// </summary>
    static int FirstShown(ReadOnlySpan<DrawOrder.Entry> entries, DrawContext context)
    {
        for (var i = entries.Length - 1; i > 0; i--)
        {
            var d = entries[i].Drawable;
            try
            {
                if (d.IsVisible && d.HidesScreen(context)) return i;
            }
            catch (Exception ex)
            {
                Log.Error($"Exception drawing {d.Node.Path}: {ex}");
                return 0;
            }
        }
        return 0;
    }

    /// <summary>
    /// Draws onto a surface and remembers it, so the screen can be read back after the frame. A letterboxing
    /// host translates the canvas to the stage's viewport first; the read-back starts there.
    /// </summary>
    public static void Draw(World world, SKSurface surface, IDrawProbe? probe = null)
    {
        var origin = surface.Canvas.TotalMatrix;
        Draw(world, surface.Canvas, probe);
        var capture = world.System<ScreenCapture>();
        capture.Surface = surface;
        capture.Origin = new SKPointI((int)MathF.Round(origin.TransX), (int)MathF.Round(origin.TransY));
    }

    /// <summary>Draws the frame on a memory surface the size of the screen and returns its picture.</summary>
    public static SKImage Render(World world)
    {
        var info = new SKImageInfo(world.Screen.Width, world.Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        Draw(world, surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>Draws the frame off screen and saves it as a PNG file.</summary>
    public static void Snapshot(World world, string path)
    {
        using var image = Render(world);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }

    static SKMatrix StageView(int width, int height)
    {
        var scale = height / (Screen.StageHeight / 100f);
        return SKMatrix.CreateScale(scale, -scale).PostConcat(SKMatrix.CreateTranslation(width / 2f, height / 2f));
    }
}
