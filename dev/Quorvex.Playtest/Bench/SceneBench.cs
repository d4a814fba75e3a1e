using System.Diagnostics;
using Quorvex.Engine.Assets;
using Quorvex.Game.Framework.Loading;
using Quorvex.Harness;
using Quorvex.Harness.Play;
using Quorvex.Harness.Play.Scripts;

namespace Quorvex.Playtest.Bench;

/// <summary>
/// Three laps of the scripted play-through with nothing drawn: the first from a fresh start through home, story,
/// map and the seven levels with their popups and gifts, the other two through the seven levels from the map.
/// Every frame's logic is timed under the screen it showed, each screen's idle frame is measured once it has
/// settled, what stays alive is counted after the first lap and after the third, and the whole run's logic is
/// set against the game time it covered.
/// </summary>
internal static class SceneBench
{
    public const double LogicTargetMs = 0.5, SpeedTarget = 100;
    const long PeakTarget = 350L * 1024 * 1024;
    /// <summary>After a lap the map is left to finish its celebration before anything is counted, its rating question closed.</summary>
    const float CensusSettle = 6f;

    public sealed class Result
    {
        public required SceneWatch Watch { get; init; }
        public SceneCensus.Count AfterOne { get; set; } = null!;
        public SceneCensus.Count AfterThree { get; set; } = null!;
        public double WallSeconds { get; set; }
        public long PeakBytes { get; set; }
        public double SoundsAheadSeconds { get; set; }
        public MemoryTrace? Memory { get; init; }
        public DrawnScales? Scales { get; init; }
        /// <summary>Game time over logic time, painting into render targets left out (the window's graphics card does it).</summary>
        public double Speed => Watch.Frames / 60.0 / (Watch.LogicMs / 1000.0);
        public double SpeedWithPainting => Watch.Frames / 60.0 / ((Watch.LogicMs + Watch.PaintMs) / 1000.0);
    }

    public static Result Run(TextWriter o, bool traceMemory = false, int drawEvery = 0)
    {
        GameSession? played = null;
        // The session's recorder keeps every sound it heard; a game keeps none of them past its scene.
        var watch = new SceneWatch(() => played?.Audio.Clear());
        var result = new Result { Watch = watch, Memory = traceMemory ? new MemoryTrace(watch) : null, Scales = drawEvery > 0 ? new DrawnScales(drawEvery) : null };
        using var session = played = new GameSession(new SessionOptions { Watch = (IStepWatch?)result.Memory ?? watch, Presenter = result.Scales, DecodeSoundsAhead = true, LoadOnWorkers = true });
        var census = new SceneCensus(session.World);
        var wall = Stopwatch.StartNew();
        // The game's clock runs here far ahead of the real one; in the game the sounds are ready within the first seconds.
        Builtin.Of(session.World).SoundsDecodedAhead.Wait();
        result.SoundsAheadSeconds = wall.Elapsed.TotalSeconds;
        o.WriteLine("lap 1: from launch through home, story, map and every level");
        PlayThrough.Run(session, new PlayOptions());
        result.AfterOne = Count(session, census);
        watch.Probing = false;
        for (var lap = 2; lap <= 3; lap++)
        {
            o.WriteLine($"lap {lap}: every level from the map");
            for (var level = 1; level <= 7; level++) PlayThrough.Run(session, new PlayOptions { Level = level });
        }
        result.AfterThree = Count(session, census);
        result.WallSeconds = wall.Elapsed.TotalSeconds;
        result.PeakBytes = Process.GetCurrentProcess().PeakWorkingSet64;
        return result;
    }

    static SceneCensus.Count Count(GameSession session, SceneCensus census)
    {
        session.Until(() => Loading.current is null, 30f, "the map's loading screen to go");
        // Every few arrivals the map asks for a rating; closed, as the player does, so each count sees the same map.
        MapScript.CloseRatingQuestion(new PlayContext(session, new PlayOptions()));
        session.Seconds(CensusSettle);
        return census.Take(session.World);
    }

    public static List<string> Print(Result r, TextWriter o)
    {
        var misses = new List<string>();
        var w = r.Watch;
        o.WriteLine();
        o.WriteLine("Scenes: logic of every frame of three laps, nothing drawn; painting into render targets (the graphics card's");
        o.WriteLine("work in the window, the processor's here) timed apart; idle = a settled frame with nobody touching");
        o.WriteLine();
        o.WriteLine($"{"screen",-44} {"frames",7} {"p50 ms",8} {"p99 ms",8} {"max ms",8} {"total s",8} {"paint s",8} {"idle B",7} {"alloc fr",8}");
        o.WriteLine(new string('-', 114));
        foreach (var s in Ordered(w.Screens))
        {
            var idle = s.IdleBytes is { } b ? b.ToString() : "-";
            var p99 = Percentile(s.LogicMs, 0.99);
            o.WriteLine($"{s.Name,-44} {s.LogicMs.Count,7} {Percentile(s.LogicMs, 0.5),8:F3} {p99,8:F3} {s.LogicMs.Max(),8:F2} {s.LogicMs.Sum() / 1000,8:F2} {s.PaintMs / 1000,8:F2} {idle,7} {(s.IdleBytes is null ? "-" : s.IdleAllocatingFrames.ToString()),8}");
            if (s.Scene == SceneWatch.LoadingScreen) continue;
            if (p99 > LogicTargetMs) misses.Add($"{s.Name}: logic p99 {p99:F3} ms > {LogicTargetMs} ms");
            if (s.IdleBytes > 0) misses.Add($"{s.Name}: a settled idle frame allocates {s.IdleBytes} bytes");
        }
        o.WriteLine(new string('-', 114));
        o.WriteLine($"frames {w.Frames} ({w.Frames / 60.0 / 60:F1} game minutes); logic {w.LogicMs / 1000:F1} s: {r.Speed:F0} x real time (target >= {SpeedTarget}); whole run {r.WallSeconds:F0} s with the player's own work");
        o.WriteLine($"painting into render targets {w.PaintMs / 1000:F1} s more: {r.SpeedWithPainting:F0} x real time with it done on the processor");
        o.WriteLine($"built-in sounds decoded ahead on a worker in {r.SoundsAheadSeconds:F1} s of real time");
        Census(o, "after lap 1", r.AfterOne);
        Census(o, "after lap 3", r.AfterThree);
        o.WriteLine($"peak memory (working set, nothing drawn): {r.PeakBytes / (1024 * 1024)} MB (target <= 350)");
        r.Memory?.Print(o);
        r.Scales?.Print(o, 0.7f);
        if (r.Speed < SpeedTarget) misses.Add($"the game runs only {r.Speed:F0} x real time without drawing");
        if (r.AfterThree.Nodes > r.AfterOne.Nodes) misses.Add($"three laps leave {r.AfterThree.Nodes} live nodes, one lap {r.AfterOne.Nodes}");
        if (r.AfterThree.Textures > r.AfterOne.Textures) misses.Add($"three laps leave {r.AfterThree.Textures} live textures, one lap {r.AfterOne.Textures}");
        if (r.AfterThree.HeldScenes > 0) misses.Add($"{r.AfterThree.HeldScenes} scenes already gone are still held");
        if (r.PeakBytes > PeakTarget) misses.Add("peak memory over 350 MB");
        foreach (var miss in misses) o.WriteLine("MISSED: " + miss);
        return misses;
    }

    static void Census(TextWriter o, string when, SceneCensus.Count c)
    {
        o.WriteLine($"{when}: {c.Nodes} live nodes ({c.TreeNodes} in the scenes, {c.HeldNodes} of scenes gone), {c.HeldScenes} scenes gone still held, {c.Textures} live textures ({c.LoaderTextures} from the loaders)");
        foreach (var held in c.Held) o.WriteLine("    held: " + held);
    }

    /// <summary>Each scene in the order first seen, its popups after it, the loading screen last.</summary>
    static IEnumerable<SceneWatch.Screen> Ordered(List<SceneWatch.Screen> screens)
    {
        var scenes = screens.Select(static s => s.Scene).Distinct().ToList();
        return screens.OrderBy(s => s.Scene == SceneWatch.LoadingScreen ? int.MaxValue : scenes.IndexOf(s.Scene))
            .ThenBy(static s => s.Popup is null ? 0 : 1);
    }

    static double Percentile(List<float> values, double p)
    {
        var sorted = values.Order().ToArray();
        return sorted[Math.Min(sorted.Length - 1, (int)(p * sorted.Length))];
    }
}
