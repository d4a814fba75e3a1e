/*
 * Times the engine against straight canvas drawing, then measures idle frames, a dynamic mesh and
 * the paint and particle cases. Run swaps in a counting log sink around Measure, which draws
 * everything onto one shared memory surface and fills the report. Time, Allocated and Median are
 * the measuring tools. The order within Measure matters: both paths are warmed first, and the
 * moving cases come before the movers are switched off.
 */
using System.Diagnostics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using SkiaSharp;

namespace Quorvex.Playtest.Bench;

/// <summary>Runs the cases on a raster surface of the stage's size and collects the report.</summary>
internal static class DrawBenchmark
{
    const int Sprites = 150;
    const int Rounds = 3;

    public static BenchReport Run(int frames, string? pngPath)
    {
        // The sink is global, so the finally block puts the old one back even when a case throws.
        var previous = Log.Sink;
        var log = new BenchLog();
        Log.Sink = log;
        try
        {
            var report = Measure(frames, pngPath);
            report.Problems = log.Problems;
            return report;
        }
        finally
        {
            Log.Sink = previous;
        }
    }

    static BenchReport Measure(int frames, string? pngPath)
    {
        var info = new SKImageInfo(BenchAssets.Width, BenchAssets.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        // Usings are disposed in reverse order, so both scenes go before the textures they draw.
        using var assets = new BenchAssets(Sprites);
        using var engine = new BenchScene(assets);
        using var direct = new DirectScene(assets);
        var report = new BenchReport(frames, Sprites);

        // Warm both paths: mipmaps, code, caches.
        for (var i = 0; i < 30; i++)
        {
            engine.Frame(canvas);
            direct.Frame(canvas);
        }
        var engineTimes = new List<double>();
        var directTimes = new List<double>();
        for (var round = 0; round < Rounds; round++)
        {
            // The two paths take turns, so a slow spell of the machine is less likely to fall on
            // one alone. With 60 frames, three rounds give each path 180 samples. Both advance by
            // the same number of frames per round and so cover the same stretch of motion.
            engineTimes.AddRange(Time(frames, () => engine.Frame(canvas)));
            directTimes.AddRange(Time(frames, () => direct.Frame(canvas)));
        }
        var moving = Allocated(frames, () => engine.Frame(canvas));
        report.Add("engine: 3 layers + 150 moving sprites", Median(engineTimes), moving);
        report.Add("straight SKCanvas: the same draws", Median(directTimes), null);
        report.Ratio = Median(engineTimes) / Median(directTimes);

        // Saved while the movers are still on, and outside the timed loops, so writing the file is
        // not measured.
        if (pngPath is not null) FrameRenderer.Snapshot(engine.World, pngPath);

        engine.Moving = false;
        // One unmeasured frame lets the engine absorb the change before idle frames are timed.
        engine.Frame(canvas);
        var idleTimes = Time(frames, () => engine.Frame(canvas));
        report.IdleBytes = Allocated(frames, () => engine.Frame(canvas));
        report.Add("engine: idle frame (nothing moves)", Median(idleTimes), report.IdleBytes);

        var (meshMs, meshBytes) = MeshCase.Run(frames, canvas);
        report.Add("engine: 500-quad dynamic mesh, refilled", meshMs, meshBytes);

        PaintBench.Run(report, frames, canvas, assets);
        ParticleBench.Run(report, frames, canvas);
        return report;
    }

    internal static List<double> Time(int frames, Action frame)
    {
        // Sized in advance, so the list does not grow between samples.
        var times = new List<double>(frames);
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return times;
    }

    /// <summary>Bytes this thread allocates per frame, averaged.</summary>
    internal static long Allocated(int frames, Action frame)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++) frame();
        // Integer division rounds down: 59 bytes over 60 frames count as 0. The frame count must
        // not be zero.
        return (GC.GetAllocatedBytesForCurrentThread() - before) / frames;
    }

    internal static double Median(List<double> values)
    {
        var sorted = values.Order().ToArray();
        // For an even count this is the upper of the two middle values: of 180 samples, the 91st
        // smallest. An empty list throws. The median keeps a few slow frames from moving the
        // result.
        return sorted[sorted.Length / 2];
    }

    /// <summary>A world whose only drawable is a mesh of quads refilled every frame, as an emitter's is.</summary>
    static class MeshCase
    {
        public static (double Ms, long Bytes) Run(int frames, SKCanvas canvas)
        {
            var scenes = new SceneRegistry().Add("Mesh", static _ => { });
            using var world = new World(new WorldSetup { Scenes = scenes });
            world.Scenes.LoadAsync("Mesh");
            // Steps once after the load request, before nodes are added to the active scene.
            world.Step();
            var camera = new Node("Camera") { Tag = Camera.MainTag, LocalPosition = new(0, 0, -10) };
            camera.Add<Camera>();
            world.Scenes.Active.Add(camera);
            var node = world.Scenes.Active.Add(new Node("Particles"));
            var mesh = new Mesh { IsDynamic = true };
            node.Add<MeshFilter>().Mesh = mesh;
            using var ball = Texture.FromBitmap(BenchPictures.Ball(32, "#FF8FBA"));
            node.Add<MeshRenderer>().SharedMaterial = new Material(Shader.Get(Shader.ParticleAdditive)) { MainTexture = ball };
            var quads = new QuadBuffer(500);
            quads.Fill(mesh, 0);
            var frame = 0;
            Action draw = () =>
            {
                // The refill runs inside the step's draw callback, so its cost is part of the
                // measured frame. The counter gives each fill a new frame number.
                quads.Fill(mesh, ++frame);
                FrameRenderer.Draw(world, canvas);
            };
            void Step() => world.Step(draw);
            // Thirty warm-up frames are discarded. Timing and allocation are then measured in
            // separate passes, so the timing list is not counted as the mesh's memory.
            for (var i = 0; i < 30; i++) Step();
            var ms = Median(Time(frames, Step));
            return (ms, Allocated(frames, Step));
        }
    }
}
