using Quorvex.Engine.Core;
using SkiaSharp;

namespace Quorvex.Engine.Drawing;

/// <summary>
/// Reads back the screen as last drawn, for a screenshot taken at the end of a frame. When the host draws
/// onto a canvas it did not hand over as a surface, the frame is drawn again off screen instead.
/// </summary>
public sealed class ScreenCapture : WorldSystem
{
    public override FramePhase Phase => FramePhase.BeforeDraw;
    public override void Step() { }

    internal SKSurface? Surface { get; set; }
    /// <summary>Where the stage's viewport starts on the surface.</summary>
    internal SKPointI Origin { get; set; }

    /// <summary>A readable texture of the screen's size holding what it shows.</summary>
    public Texture Capture()
    {
        var width = World.Screen.Width;
        var height = World.Screen.Height;
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pixels = new byte[info.BytesSize];
        var read = false;
        if (Surface is { } surface)
        {
            try
            {
                unsafe
                {
                    fixed (byte* p = pixels) read = surface.ReadPixels(info, (nint)p, info.RowBytes, Origin.X, Origin.Y);
                }
            }
            catch (ObjectDisposedException)
            {
                Surface = null;
            }
        }
        if (!read)
        {
            using var image = FrameRenderer.Render(World);
            unsafe
            {
                fixed (byte* p = pixels) image.ReadPixels(info, (nint)p, info.RowBytes, 0, 0);
            }
        }
        return Texture.FromPixels(width, height, pixels);
    }

    /// <summary>The PNG encoding of the screen.</summary>
    public byte[] CapturePng()
    {
        using var t = Capture();
        return t.EncodeToPng();
    }
}
