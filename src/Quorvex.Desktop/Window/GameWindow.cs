using Quorvex.Engine.Core;
using Quorvex.Engine.Hosting;
using SDL;
using static SDL.SDL3;

namespace Quorvex.Desktop.Window;

/// <summary>
/// The one native window with its OpenGL 3.3 core context: portrait, as large as the desktop allows,
/// resizable and sharp on high-density screens.
/// </summary>
sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Pemma & Tavine";
    // Usable bounds leave out panels but not the window's own title bar.
    const int TitleBarAllowance = 40;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;

    GameWindow(SDL_Window* window, SDL_GLContextState* context)
    {
        this.window = window;
        this.context = context;
        Refresh();
    }

    public int PixelWidth { get; private set; } = Screen.StageWidth;
    public int PixelHeight { get; private set; } = Screen.StageHeight;
    /// <summary>Window pixels per window point (2 on a typical high-density laptop screen).</summary>
    public float Density { get; private set; } = 1;
    public Letterbox Stage { get; private set; } = new(0, 0, Screen.StageWidth, Screen.StageHeight);

    public static GameWindow Open()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        if (OperatingSystem.IsMacOS())
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);

        var (width, height) = InitialSize();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = SDL_CreateWindow(Title, width, height, flags);
        if (window == null) throw new HostFault($"no usable OpenGL 3.3 window could be made ({SDL_GetError()}).");

        var context = SDL_GL_CreateContext(window);
        if (context == null || !SDL_GL_MakeCurrent(window, context))
        {
            var error = SDL_GetError();
            SDL_DestroyWindow(window);
            throw new HostFault($"this machine has no usable OpenGL 3.3 ({error}).");
        }
        // Vsync where the driver offers it; the frame pacer keeps sixty steps a second either way.
        SDL_GL_SetSwapInterval(1);
        SDL_SetWindowMinimumSize(window, Screen.StageWidth / 4, Screen.StageHeight / 4);
        WindowIcon.Apply(window);
        return new GameWindow(window, context);
    }

    /// <summary>Reads the window's current size; true when it changed.</summary>
    public bool Refresh()
    {
        int w, h, pointsW, pointsH;
        SDL_GetWindowSizeInPixels(window, &w, &h);
        SDL_GetWindowSize(window, &pointsW, &pointsH);
        // A minimised window reports no size; the game keeps the screen it had.
        if (w <= 0 || h <= 0 || pointsW <= 0) return false;
        var density = w / (float)pointsW;
        if (w == PixelWidth && h == PixelHeight && density == Density) return false;
        PixelWidth = w;
        PixelHeight = h;
        Density = density;
        Stage = Letterbox.Fit(w, h);
        return true;
    }

    public int StencilBits
    {
        get
        {
            int bits;
            return SDL_GL_GetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, &bits) ? bits : 8;
        }
    }

    public void Show() => SDL_ShowWindow(window);

    public void Present() => SDL_GL_SwapWindow(window);

    /// <summary>Portrait at the stage's shape, as large as fits the usable part of the main display.</summary>
    static (int Width, int Height) InitialSize()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) || usable.w <= 0 || usable.h <= TitleBarAllowance)
            return (Screen.StageWidth, Screen.StageHeight);
        var fit = Letterbox.Fit(usable.w, usable.h - TitleBarAllowance);
        return (fit.Width, fit.Height);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
    }
}
