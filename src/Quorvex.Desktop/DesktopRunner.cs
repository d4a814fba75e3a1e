using System.Security.Cryptography;
using Quorvex.Desktop.Audio;
using Quorvex.Desktop.Input;
using Quorvex.Desktop.Platform;
using Quorvex.Desktop.Window;
using Quorvex.Engine.Assets;
using Quorvex.Engine.Storage;
using Quorvex.Game;
using SDL;
using static SDL.SDL3;

namespace Quorvex.Desktop;

/// <summary>One run of the game in a window: set the machine up, play until the window closes, tidy up.</summary>
static class DesktopRunner
{
    public static int Run(HostOptions options)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, GameWindow.Title);
        LinuxQuirks.Apply();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS))
            throw new HostFault($"no display to open a window on ({SDL_GetError()}).");
        try
        {
            return Play(options);
        }
        finally
        {
            SDL_Quit();
        }
    }

    static int Play(HostOptions options)
    {
        using var window = GameWindow.Open();
        using var renderer = new StageRenderer(window);
        renderer.DrawBlank();
        window.Present();
        window.Show();

        var audio = SdlAudioOutput.Open();
        try
        {
            var dataFolder = Path.GetFullPath(options.DataFolder ?? DesktopPlatform.DefaultDataFolder());
            EventPump? events = null;
            var platform = DesktopPlatform.Create(options.Platform, dataFolder, () => events?.RequestQuit());
            var host = new GameHost(platform, audio, new JsonPreferenceFile(dataFolder), RandomNumberGenerator.GetInt32(int.MaxValue));
            using var world = GameApp.Create(host);
            Builtin.Of(world).DecodeSoundsAhead();
            // Pictures and sounds the game asks for decode on workers, so a pick or a popup never waits on one.
            FileFetcher.Of(world).Threaded = true;
            events = new EventPump(world, window);
            new GameLoop(world, window, renderer, events).Run();
            return 0;
        }
        finally
        {
            (audio as IDisposable)?.Dispose();
        }
    }
}
