using System.Diagnostics;
using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Storage;
using Quorvex.Game.Framework.Loading;
using Quorvex.Harness;
using SkiaSharp;

namespace Quorvex.Playtest.Bench;

/// <summary>
/// Every scene of the game, reached through its own loading and left to settle: the logic's time and allocation
/// per frame with nobody touching, the drawn frame against the floor (clear and one full-screen picture on the
/// same surface), how much faster than real time the game runs without drawing, and whether three laps of all
/// scenes leave more live nodes or pictures than one.
/// </summary>
internal static class SceneBench
{
    const float Settle = 4f;
    const int DrawnFrames = 90;
    public const double LogicTargetMs = 0.5, DrawFactorTarget = 4, SpeedTarget = 100;

    public sealed record Row(string Scene, double LogicP50, double LogicP99, long IdleBytes, int AllocatingFrames, double DrawP50, double DrawP99);

    public sealed class Result
    {
        public List<Row> Rows { get; } = [];
        public double FloorMs { get; set; }
        public double Speed { get; set; }
        public (int Nodes, int Textures) AfterOne { get; set; }
        public (int Nodes, int Textures) AfterThree { get; set; }
        public long PeakBytes { get; set; }
        public List<string> Problems { get; } = [];
    }

    public static Result Run(int frames)
    {
        var result = new Result();
        var progress = new MemoryPreferenceStore(new Dictionary<string, string> { ["UnlockMapLevel"] = "7", ["Lv"] = "6", ["Click"] = "1" });
        using var session = new GameSession(new SessionOptions { Preferences = progress });
        var info = new SKImageInfo(session.World.Screen.Width, session.World.Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        result.FloorMs = Floor(surface, frames);
        session.Until(() => session.World.Scenes.Active.Name == Harness.Monkey.Monkey.StartScenes[0] && Loading.current is null, 30f, "the home page");
        double logicMs = 0, simulated = 0;
        for (var lap = 1; lap <= 3; lap++)
        {
            foreach (var scene in Harness.Monkey.Monkey.StartScenes)
            {
                Visit(session, scene);
                if (lap > 1) continue;
                var row = Measure(session, scene, surface, frames, out var ms);
                result.Rows.Add(row);
                logicMs += ms;
                simulated += frames / 60.0;
            }
            if (lap == 1) result.AfterOne = Census(session.World);
        }
        result.AfterThree = Census(session.World);
        result.Speed = simulated * 1000.0 / logicMs;
        result.PeakBytes = Process.GetCurrentProcess().PeakWorkingSet64;
        result.Problems.AddRange(session.LogLines.Problems);
        return result;
    }

    /// <summary>The scene's own loading, as the game goes there, then a few seconds for its entrance.</summary>
    static void Visit(GameSession session, string scene)
    {
        if (session.World.Scenes.Active.Name != scene) Loading.Create(scene);
        session.Until(() => session.World.Scenes.Active.Name == scene && Loading.current is null, 30f, "the scene " + scene);
        session.Seconds(Settle);
    }

    static Row Measure(GameSession session, string scene, SKSurface surface, int frames, out double totalLogicMs)
    {
        var world = session.World;
        var logic = new List<double>(frames);
        var allocating = 0;
        long bytes = 0;
        for (var i = 0; i < frames; i++)
        {
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            world.Step();
            logic.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            var used = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            bytes += used;
            if (used > 0) allocating++;
        }
        // Drawing on the memory surface is slow and steady: fewer frames tell as much.
        var drawn = Math.Min(frames, DrawnFrames);
        var draw = new List<double>(drawn);
        for (var i = 0; i < drawn; i++)
        {
            var start = Stopwatch.GetTimestamp();
            world.Step(() => FrameRenderer.Draw(world, surface.Canvas));
            surface.Canvas.Flush();
            draw.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        totalLogicMs = logic.Sum();
        var name = scene.StartsWith("Quorvex_", StringComparison.Ordinal) ? scene["Quorvex_".Length..] : scene;
        return new Row(name, Percentile(logic, 0.5), Percentile(logic, 0.99), bytes / frames, allocating,
            Percentile(draw, 0.5), Percentile(draw, 0.99));
    }

    /// <summary>The least a frame can cost here: clear, one picture over the whole screen, flush.</summary>
    static double Floor(SKSurface surface, int frames)
    {
        var info = surface.Canvas.DeviceClipBounds;
        using var bitmap = new SKBitmap(info.Width, info.Height);
        bitmap.Erase(new SKColor(0xFF, 0xC0, 0xD8));
        using var image = SKImage.FromBitmap(bitmap);
        var times = new List<double>(frames);
        for (var i = 0; i < frames + 20; i++)
        {
            var start = Stopwatch.GetTimestamp();
            surface.Canvas.Clear(SKColors.Black);
            surface.Canvas.DrawImage(image, SKRect.Create(info.Width, info.Height), new SKSamplingOptions(SKFilterMode.Linear));
            surface.Canvas.Flush();
            if (i >= 20) times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return Percentile(times, 0.5);
    }

    static (int Nodes, int Textures) Census(World world)
    {
        var nodes = 0;
        void Count(Node n)
        {
            nodes++;
            foreach (var c in n.Children) Count(c);
        }
        foreach (var root in world.Scenes.Active.RootNodes) Count(root);
        foreach (var root in world.Scenes.Persistent.RootNodes) Count(root);
        return (nodes, LoadedTextures.Of(world).Count);
    }

    static double Percentile(List<double> values, double p)
    {
        var sorted = values.Order().ToArray();
        return sorted[Math.Min(sorted.Length - 1, (int)(p * sorted.Length))];
    }

    public static void Print(Result r, TextWriter o, List<string> misses)
    {
        o.WriteLine();
        o.WriteLine($"Scenes: logic with nobody touching, and drawn on the memory surface (floor {r.FloorMs:F2} ms: clear + one full-screen picture)");
        o.WriteLine();
        o.WriteLine($"{"scene",-22} {"logic p50",10} {"logic p99",10} {"bytes/frame",12} {"alloc frames",13} {"draw p50",9} {"draw p99",9} {"x floor",8}");
        o.WriteLine(new string('-', 100));
        foreach (var row in r.Rows)
        {
            var factor = row.DrawP50 / r.FloorMs;
            o.WriteLine($"{row.Scene,-22} {row.LogicP50,10:F3} {row.LogicP99,10:F3} {row.IdleBytes,12} {row.AllocatingFrames,13} {row.DrawP50,9:F2} {row.DrawP99,9:F2} {factor,8:F1}");
            if (row.LogicP99 > LogicTargetMs) misses.Add($"{row.Scene}: logic p99 {row.LogicP99:F3} ms > {LogicTargetMs} ms");
            if (row.IdleBytes > 0) misses.Add($"{row.Scene}: an idle frame allocates {row.IdleBytes} bytes");
        }
        o.WriteLine(new string('-', 100));
        o.WriteLine($"without drawing: {r.Speed:F0} x real time (target >= {SpeedTarget})");
        o.WriteLine($"live nodes / pictures after one lap of every scene: {r.AfterOne.Nodes} / {r.AfterOne.Textures}; after three: {r.AfterThree.Nodes} / {r.AfterThree.Textures}");
        o.WriteLine($"peak memory: {r.PeakBytes / (1024 * 1024)} MB (target <= 350)");
        if (r.Speed < SpeedTarget) misses.Add($"the game runs only {r.Speed:F0} x real time without drawing");
        if (r.AfterThree.Nodes > r.AfterOne.Nodes || r.AfterThree.Textures > r.AfterOne.Textures) misses.Add("three laps leave more live nodes or pictures than one");
        if (r.PeakBytes > 350L * 1024 * 1024) misses.Add("peak memory over 350 MB");
        foreach (var p in r.Problems) misses.Add("logged: " + p);
    }
}
