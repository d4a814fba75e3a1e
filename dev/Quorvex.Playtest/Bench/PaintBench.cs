using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Game.Tools.Painting;
using SkiaSharp;

namespace Quorvex.Playtest.Bench;

/// <summary>
/// A 512 by 512 colouring-in canvas over a backdrop, timed idle and while a finger sweeps fast across it
/// (about 120 pixels a frame), for the vector pen and for stamps of a soft 48-pixel brush. A painting frame
/// may cost at most <see cref="RatioTarget"/> idle frames.
/// </summary>
internal static class PaintBench
{
    public const double RatioTarget = 2.0;

    /// <summary>Paints at the pointer every frame it is held, as the painting tools do.</summary>
    sealed class Client : Component
    {
        public RenderTexturePainter Painter { get; set; } = null!;

        protected override void OnUpdate()
        {
            var input = World.Input;
            if (input.IsDown) Painter.Drawing(new Vector3(input.Position, 0));
            else if (input.WentUp) Painter.EndDraw();
        }
    }

    public static void Run(BenchReport report, int frames, SKCanvas canvas, BenchAssets assets)
    {
        foreach (var vector in new[] { true, false })
        {
            var (idle, idleBytes, painting, bytes) = Measure(frames, canvas, assets, vector);
            var pen = vector ? "vector pen" : "48px stamps";
            report.Add($"paint 512x512: idle ({pen})", idle, idleBytes);
            if (idleBytes != 0) report.Misses.Add($"an idle painting frame allocates {idleBytes} bytes");
            var ratio = painting / idle;
            report.Add($"paint 512x512: fast stroke ({pen}) {ratio:F2}x idle", painting, bytes);
            if (ratio > RatioTarget) report.Misses.Add($"painting with the {pen} costs {ratio:F2} idle frames");
        }
    }

    static (double Idle, long IdleBytes, double Painting, long Bytes) Measure(int frames, SKCanvas canvas, BenchAssets assets, bool vector)
    {
        var scenes = new SceneRegistry().Add("Paint", static _ => { });
        using var world = new World(new WorldSetup { Seed = 1, Scenes = scenes });
        world.Scenes.LoadAsync("Paint");
        world.Step();
        var camera = new Node("Camera") { Tag = Camera.MainTag, LocalPosition = new Vector3(0, 0, -10) };
        camera.Add<Camera>();
        world.Scenes.Active.Add(camera);
        var backdrop = world.Scenes.Active.Add(new Node("Backdrop") { LocalPosition = new Vector3(0, 0, 5) });
        backdrop.Add<SpriteRenderer>().Sprite = Sprite.Whole(assets.Layers[0]);
        using var source = Texture.FromBitmap(BenchPictures.Hills(512, 512));
        using var brush = Texture.FromBitmap(BenchPictures.Ball(48, "#FFFFFF"));
        var node = world.Scenes.Active.Add(new Node("Canvas"));
        var painter = node.Add<RenderTexturePainter>();
        painter.m_sourceTex = source;
        painter.penTex = brush;
        painter.useVectorGraphic = vector;
        painter.Init();
        node.Add<Client>().Painter = painter;

        // One draw callback for every frame, so the measure counts only what the frame allocates.
        Action draw = () => FrameRenderer.Draw(world, canvas);
        void Step() => world.Step(draw);
        for (var i = 0; i < 30; i++) Step();
        var idle = DrawBenchmark.Median(DrawBenchmark.Time(frames, Step));
        var idleBytes = DrawBenchmark.Allocated(frames, Step);

        // A fast zigzag across the canvas: the screen's middle is the canvas's middle.
        var centre = new Vector2(world.Screen.Width / 2f, world.Screen.Height / 2f);
        var frame = 0;
        void Stroke()
        {
            var t = frame++;
            var x = MathF.Sin(t * 0.5f) * 240f;
            var y = MathF.Sin(t * 0.11f) * 200f;
            world.Input.Move(centre + new Vector2(x, y));
            Step();
        }
        world.Input.Press(centre);
        for (var i = 0; i < 30; i++) Stroke();
        var painting = DrawBenchmark.Median(DrawBenchmark.Time(frames, Stroke));
        var bytes = DrawBenchmark.Allocated(frames, Stroke);
        world.Input.Release(centre);
        Step();
        return (idle, idleBytes, painting, bytes);
    }
}
