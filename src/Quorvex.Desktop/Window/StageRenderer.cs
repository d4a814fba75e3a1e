using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorvex.Desktop.Window;

/// <summary>
/// Skia on the window's OpenGL framebuffer: the bars around the stage, then the world's frame inside them.
/// </summary>
sealed class StageRenderer : IDisposable
{
    /// <summary>The colour of the bars beside or above the stage when the window is not its shape.</summary>
    public static readonly SKColor BarColor = new(0x2A, 0x1E, 0x3A);
    const uint GlRgba8 = 0x8058;

    readonly GameWindow window;
    readonly GRGlGetProcedureAddressDelegate resolve;
    readonly GRGlInterface gl;
    readonly GRContext context;
    GRBackendRenderTarget? target;
    SKSurface? surface;

    public StageRenderer(GameWindow window)
    {
        this.window = window;
        // Skia probes for EGL entry points first; answering none keeps it on the desktop GL context SDL made.
        resolve = static name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
        gl = GRGlInterface.Create(resolve) ?? throw new HostFault("OpenGL was found but Skia could not use it.");
        context = GRContext.CreateGl(gl) ?? throw new HostFault("OpenGL 3.3 was found but Skia could not draw with it.");
        // Render targets the game paints into live on the same graphics card as the window.
        GraphicsDevice.Context = context;
        Resize();
    }

    /// <summary>Makes the drawing surface match the window's pixels.</summary>
    public void Resize()
    {
        surface?.Dispose();
        target?.Dispose();
        target = new GRBackendRenderTarget(window.PixelWidth, window.PixelHeight, 0, window.StencilBits,
            new GRGlFramebufferInfo(0, GlRgba8));
        surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw new HostFault("the window's OpenGL framebuffer cannot be drawn on.");
    }

    /// <summary>Only the bars, for the moment before the first frame.</summary>
    public void DrawBlank()
    {
        surface!.Canvas.Clear(BarColor);
        context.Flush();
    }

    /// <summary>The least a frame can be: the bars and one picture over the whole stage, as a measure to compare frames with.</summary>
    public void DrawPicture(SKImage picture)
    {
        var canvas = surface!.Canvas;
        var stage = window.Stage;
        canvas.Clear(BarColor);
        canvas.DrawImage(picture, SKRect.Create(stage.X, stage.Y, stage.Width, stage.Height), new SKSamplingOptions(SKFilterMode.Linear));
        context.Flush();
    }

    /// <summary>The frame inside the bars; a probe, when given, is told of every piece drawn.</summary>
    public void Draw(World world, IDrawProbe? probe = null)
    {
        var canvas = surface!.Canvas;
        var stage = window.Stage;
        canvas.Clear(BarColor);
        canvas.Save();
        canvas.Translate(stage.X, stage.Y);
        canvas.ClipRect(new SKRect(0, 0, stage.Width, stage.Height));
        FrameRenderer.Draw(world, surface, probe);
        canvas.Restore();
        context.Flush();
    }

    /// <summary>What the graphics card holds for Skia (pictures, layers), and the most it may hold before it lets some go.</summary>
    public (int Resources, long Bytes, long Limit) CacheUsage
    {
        get
        {
            context.GetResourceCacheUsage(out var count, out var bytes);
            return (count, bytes, context.GetResourceCacheLimit());
        }
    }

    /// <summary>Sends what was drawn so far to OpenGL and waits until it has been drawn, to time one piece of a frame.</summary>
    public void Finish() => context.Flush(true, true);

    public void Dispose()
    {
        if (GraphicsDevice.Context == context) GraphicsDevice.Context = null;
        surface?.Dispose();
        target?.Dispose();
        context.Dispose();
        gl.Dispose();
    }
}
