/*
 * Builds a small world with a camera and one particle effect, fills the emitter, then measures it
 * in two stages. The first advances the emitter alone; the second runs world steps that also draw
 * to the given canvas. Both use the same emitter, so the second carries on from where the first
 * left it.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Game.Tools.Particles;
using SkiaSharp;

namespace Quorvex.Playtest.Bench;

/// <summary>Five hundred live particles: the emitter's step alone, and whole frames of the scene effect drawing them.</summary>
internal static class ParticleBench
{
    const int Count = 500;

    public static void Run(BenchReport report, int frames, SKCanvas canvas)
    {
        var scenes = new SceneRegistry().Add("Particles", static _ => { });
        using var world = new World(new WorldSetup { Seed = 1, Scenes = scenes });
        world.Scenes.LoadAsync("Particles");
        // One step runs between asking for the scene and the first use of Scenes.Active below;
        // keep that order.
        world.Step();
        var camera = new Node("Camera") { Tag = Camera.MainTag, LocalPosition = new Vector3(0, 0, -10) };
        camera.Add<Camera>();
        world.Scenes.Active.Add(camera);
        using var star = Texture.FromBitmap(BenchPictures.Ball(32, "#FFD04A"));
        var node = world.Scenes.Active.Add(new Node("Effect") { LocalScale = new Vector3(0.01f) });
        var effect = node.Add<Particle2DSystem>();
        effect.m_Material = new Material(Shader.Get(Shader.ParticleAlpha)) { MainTexture = star };
        effect.configValues = new Particle2DConfig
        {
            maxParticles = Count,
            lifespan = 2,
            lifespanVariance = 0.5f,
            startSize = 30,
            endSize = 10,
            speed = 160,
            emitAngleVariance = MathF.PI,
            startColor = Color.White,
            endColor = new Color(1, 1, 1, 0),
            startRotationVariance = 1,
            endRotationVariance = 3,
        };
        // One draw callback for every frame, so the measure counts only what the frame allocates.
        Action draw = () => FrameRenderer.Draw(world, canvas);
        void Step() => world.Step(draw);
        // The emitter may be null, so it is read only after the effect has had one step.
        Step();
        effect.Emitter!.Populate(Count);
        // Thirty untimed frames keep first-use costs out of the figures.
        for (var i = 0; i < 30; i++) Step();

        var emitter = effect.Emitter;
        void Advance() => emitter.AdvanceTime(Clock.FrameSeconds);
        var stepMs = DrawBenchmark.Median(DrawBenchmark.Time(frames, Advance));
        var stepBytes = DrawBenchmark.Allocated(frames, Advance);
        // The live count is read after measuring, so the label shows what was alive then, which
        // need not be 500.
        report.Add($"particles: step of {emitter.numParticles} (emitter)", stepMs, stepBytes);
        if (stepBytes != 0) report.Misses.Add($"a particle step allocates {stepBytes} bytes");

        var frameMs = DrawBenchmark.Median(DrawBenchmark.Time(frames, Step));
        var frameBytes = DrawBenchmark.Allocated(frames, Step);
        report.Add($"particles: frame of {emitter.numParticles}, drawn", frameMs, frameBytes);
        // Any allocation at all is a miss, so a single new object per frame in stepping or drawing
        // shows up here.
        if (frameBytes != 0) report.Misses.Add($"a particle frame allocates {frameBytes} bytes");
    }
}
