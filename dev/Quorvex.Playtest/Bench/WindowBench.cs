/*
 * Opens the game window, measures a floor cost in it, plays the script through a presenter that
 * times its frames, and turns the times into a table and an exit code. Run holds the order: SDL
 * starts before the window and renderer exist, and the floor is taken before the session, on the
 * same window and renderer. TimedPresenter's Draw stores a start time that its Present reads, so
 * the two must be called in that order for each frame. Report then judges each scene's times. The
 * exit code is 0 within the limits, 1 for a miss and 2 when the run cannot start.
 */
using System.Diagnostics;
using Quorvex.Desktop.Platform;
using Quorvex.Desktop.Window;
using Quorvex.Engine.Core;
using Quorvex.Harness;
using Quorvex.Harness.Play;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorvex.Playtest.Bench;

/// <summary>
/// The whole scripted play-through drawn in the real window with the game's own OpenGL renderer, as fast as it
/// goes (no waiting for the screen): every frame's draw and present is timed, against a floor of clear, one
/// full-screen picture and present measured in the same run. Picks, popups and scene changes are all in it.
/// </summary>
internal static class WindowBench
{
    /// <summary>
    /// A scene passes when at least 99% of its frames take 16.7 ms or less and its median is at
    /// most four floors. With a floor of 0.5 ms the median may reach 2.0 ms, and of 200 frames two
    /// may run over.
    /// </summary>
    public const double FrameBudgetMs = 1000.0 / 60.0, FloorFactor = 4, WithinShare = 0.99;
    const int FloorFrames = 180;

    /// <summary>The whole play-through, or one level entered from the map when <paramref name="level"/> is given.</summary>
    public static int Run(TextWriter o, int? level = null, int? census = null)
    {
        // A null level matches neither bound, so it passes and means the whole play-through.
        if (level is < 1 or > 7)
        {
            o.WriteLine("--level takes a level from 1 to 7.");
            return 2;
        }
        SDL_SetHint(SDL_HINT_APP_NAME, GameWindow.Title);
        LinuxQuirks.Apply();
        if (!SDL_Init(SDL.SDL_InitFlags.SDL_INIT_VIDEO | SDL.SDL_InitFlags.SDL_INIT_EVENTS))
        {
            o.WriteLine("bench --window: no display (" + SDL_GetError() + ")");
            return 2;
        }
        // The using variables inside are disposed in reverse order, session first and window last,
        // before the finally block shuts SDL down. Moving them out of the try would leave the
        // window closing after SDL_Quit.
        try
        {
            using var window = GameWindow.Open();
            using var renderer = new StageRenderer(window);
            // Time the work, not the wait for the screen.
            SDL_GL_SetSwapInterval(0);
            window.Show();
            var floor = Floor(window, renderer);
            // A null or non-positive census makes no FrameCensus, and both the sampling and the
            // printing are then skipped.
            var presenter = new TimedPresenter(window, renderer, census is > 0 ? new FrameCensus(renderer, census.Value) : null);
            var options = new PlayOptions { Level = level };
            using var session = new GameSession(new SessionOptions { Presenter = presenter, Preferences = PlayThrough.ProgressFor(options) });
            session.World.Screen.Resize(window.Stage.Width, window.Stage.Height);
            PlayThrough.Run(session, options);
            var result = Report(o, floor, presenter.Frames, window);
            var (resources, bytes, limit) = renderer.CacheUsage;
            o.WriteLine($"Graphics cache at the end: {resources} resources, {bytes / 1048576.0:F0} MB of {limit / 1048576.0:F0} MB");
            presenter.Census?.Print(o, window.Stage.Width, window.Stage.Height);
            return result;
        }
        finally
        {
            SDL_Quit();
        }
    }

    /// <summary>
    /// Median time of presenting one full-stage picture, the yardstick for the scenes. The median
    /// keeps a few slow presents from raising it.
    /// </summary>
    static double Floor(GameWindow window, StageRenderer renderer)
    {
        using var bitmap = new SKBitmap(window.Stage.Width, window.Stage.Height);
        bitmap.Erase(new SKColor(0xFF, 0xC0, 0xD8));
        using var picture = SKImage.FromBitmap(bitmap);
        var times = new List<double>(FloorFrames);
        for (var i = 0; i < FloorFrames + 30; i++)
        {
            var start = Stopwatch.GetTimestamp();
            renderer.DrawPicture(picture);
            window.Present();
            // The first 30 of the 210 rounds are drawn but not timed, which keeps first-use costs
            // out of the 180 that count.
            if (i >= 30) times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            // Events are pumped after the clock is read, so handling them adds nothing to the
            // figure.
            SDL_PumpEvents();
        }
        return Percentile(times, 0.5);
    }

    sealed class TimedPresenter(GameWindow window, StageRenderer renderer, FrameCensus? census) : IFramePresenter
    {
        long start;
        public List<(string Scene, double Ms)> Frames { get; } = [];
        public FrameCensus? Census => census;

        public void Draw(World world)
        {
            // Sampling comes before the clock starts, so the census does not count towards the
            // frame's time.
            census?.Sample(world);
            start = Stopwatch.GetTimestamp();
            renderer.Draw(world);
        }

        public void Present(World world)
        {
            window.Present();
            // The time runs from the start of Draw to the end of the window's present, and is
            // filed under the scene active at that moment.
            Frames.Add((world.Scenes.Active.Name, Stopwatch.GetElapsedTime(start).TotalMilliseconds));
            SDL_PumpEvents();
        }
    }

    static int Report(TextWriter o, double floor, List<(string Scene, double Ms)> frames, GameWindow window)
    {
        var misses = new List<string>();
        o.WriteLine($"Window: {window.PixelWidth}x{window.PixelHeight}, stage {window.Stage.Width}x{window.Stage.Height}; floor (clear + one full-screen picture + present) {floor:F2} ms");
        o.WriteLine();
        o.WriteLine($"{"scene",-22} {"frames",7} {"p50 ms",8} {"p99 ms",8} {"max ms",8} {"<=16.7",8} {"p50/floor",10}");
        o.WriteLine(new string('-', 78));
        foreach (var group in frames.GroupBy(f => f.Scene))
        {
            var ms = group.Select(f => f.Ms).ToList();
            var within = ms.Count(m => m <= FrameBudgetMs) / (double)ms.Count;
            var p50 = Percentile(ms, 0.5);
            var name = group.Key.StartsWith("Quorvex_", StringComparison.Ordinal) ? group.Key["Quorvex_".Length..] : group.Key;
            o.WriteLine($"{name,-22} {ms.Count,7} {p50,8:F2} {Percentile(ms, 0.99),8:F2} {ms.Max(),8:F2} {within,8:P1} {p50 / floor,10:F1}");
            // Both limits are checked separately, so one scene can add two misses. The "all" row
            // below is only printed and fails nothing.
            if (within < WithinShare) misses.Add($"{name}: only {within:P1} of frames within {FrameBudgetMs:F1} ms");
            if (p50 > FloorFactor * floor) misses.Add($"{name}: a frame costs {p50 / floor:F1} x the floor");
        }
        var all = frames.Select(f => f.Ms).ToList();
        o.WriteLine(new string('-', 78));
        o.WriteLine($"{"all",-22} {all.Count,7} {Percentile(all, 0.5),8:F2} {Percentile(all, 0.99),8:F2} {all.Max(),8:F2} {all.Count(m => m <= FrameBudgetMs) / (double)all.Count,8:P1}");
        foreach (var miss in misses) o.WriteLine("MISSED: " + miss);
        return misses.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Takes the value at the truncated rank of a sorted copy, without interpolating; the list must
    /// not be empty. For 180 values p = 0.5 gives index 90, and for 50 values p = 0.99 gives index
    /// 49, the largest. The Min keeps p = 1 inside the array.
    /// </summary>
    static double Percentile(List<double> values, double p)
    {
        var sorted = values.Order().ToArray();
        return sorted[Math.Min(sorted.Length - 1, (int)(p * sorted.Length))];
    }
}
