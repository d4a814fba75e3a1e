using Quorvex.Engine.Core;
using SDL;
using static SDL.SDL3;

namespace Quorvex.Desktop.Window;

/// <summary>The window's icon, baked by the content build beside the executable; none until it exists.</summary>
static unsafe class WindowIcon
{
    public static void Apply(SDL_Window* window)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "content", "builtin", "icon.png");
        if (!File.Exists(path)) return;
        var icon = SDL_LoadPNG(path);
        if (icon == null)
        {
            Log.Warning($"The window icon could not be read ({SDL_GetError()}).");
            return;
        }
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
