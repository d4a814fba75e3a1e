using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Quorvex.Desktop.Platform;

/// <summary>
/// Keeps system libraries from filling standard error on Linux machines that lack a graphical login or a sound
/// card, so that a missing display or device is said once, by us.
/// </summary>
static unsafe class LinuxQuirks
{
    public static void Apply()
    {
        if (!OperatingSystem.IsLinux()) return;
        // Without a runtime folder (or a full socket path) no Wayland compositor can be reached, and its client
        // library says so loudly. A driver named in SDL_VIDEO_DRIVER still wins over this hint.
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        var socket = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        if (string.IsNullOrEmpty(runtime) && !Path.IsPathRooted(socket)) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        QuietAlsa();
    }

    static void QuietAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)) return;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, int, IntPtr, int, IntPtr, void>, int>)setHandler)(&IgnoreAlsa);
    }

    // The library's handler is variadic; the extra arguments are simply never read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void IgnoreAlsa(IntPtr file, int line, IntPtr function, int error, IntPtr format) { }
}
