using Quorvex.Desktop.Input;
using Quorvex.Desktop.Window;
using Quorvex.Engine.Core;
using Quorvex.Engine.Hosting;
using static SDL.SDL3;

namespace Quorvex.Desktop;

/// <summary>
/// Real time to world steps: exactly one step per sixtieth of a second, drawn once per presented frame.
/// </summary>
sealed class GameLoop
{
    readonly World world;
    readonly GameWindow window;
    readonly StageRenderer renderer;
    readonly EventPump events;
    readonly FramePacer pacer = new();
    readonly Action draw;
    bool drew, shown;

    public GameLoop(World world, GameWindow window, StageRenderer renderer, EventPump events)
    {
        this.world = world;
        this.window = window;
        this.renderer = renderer;
        this.events = events;
        draw = DrawFrame;
    }

    public void Run()
    {
        FitScreen();
        var last = SDL_GetTicksNS();
        while (true)
        {
            events.Pump();
            if (events.QuitRequested) return;
            if (window.Refresh())
            {
                renderer.Resize();
                FitScreen();
            }

            var now = SDL_GetTicksNS();
            var steps = pacer.Advance((now - last) / 1e9);
            last = now;
            // Only the last step of a batch is drawn: the ones before it catch up on time the screen never showed.
            for (var i = 0; i < steps; i++) world.Step(i == steps - 1 ? draw : null);

            if (drew)
            {
                drew = false;
                window.Present();
                if (!shown) FirstFrameShown();
            }
            else
            {
                SDL_DelayNS((ulong)(pacer.SecondsUntilNextStep * 1e9));
            }
        }
    }

    /// <summary>How long the player waited for the game's first picture, from the moment the process began.</summary>
    void FirstFrameShown()
    {
        shown = true;
        var waited = DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime;
        Log.Info($"First frame {waited.TotalMilliseconds:F0} ms after start");
    }

    void FitScreen() => world.Screen.Resize(window.Stage.Width, window.Stage.Height);

    void DrawFrame()
    {
        renderer.Draw(world);
        drew = true;
    }
}
