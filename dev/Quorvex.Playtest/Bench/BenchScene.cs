/*
 * Sets up an engine world that draws the same picture as the straight scene. The constructor
 * registers a scene built by the local Build function, loads it and steps once, so the nodes exist
 * before the first measured frame. From then on Frame steps the world and draws it onto the given
 * canvas, while the movers pose their sprites from the shared Motion path. Moving switches those
 * movers on or off.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using SkiaSharp;

namespace Quorvex.Playtest.Bench;

/// <summary>The engine side: a world with a camera, three full-screen layers and moving sprites.</summary>
internal sealed class BenchScene : IDisposable
{
    /// <summary>Moves its sprite along the shared path every frame, as game code would.</summary>
    sealed class Mover : Component
    {
        public int Index { get; set; }

        protected override void OnUpdate()
        {
            var (p, degrees, scale) = Motion.At(Index, Clock.Frame);
            Node.LocalPosition = new Vector3(p, 0);
            Node.LocalRotationZ = degrees;
            Node.LocalScale = new Vector3(scale, scale, 1);
        }
    }

    readonly List<Mover> movers = [];

    public BenchScene(BenchAssets assets)
    {
        var scenes = new SceneRegistry().Add("Bench", Build);
        World = new World(new WorldSetup { Seed = 1, Scenes = scenes });
        World.Scenes.LoadAsync("Bench");
        World.Step();

        void Build(Scene scene)
        {
            var camera = new Node("Camera") { Tag = Camera.MainTag, LocalPosition = new Vector3(0, 0, -10) };
            camera.Add<Camera>();
            scene.Add(camera);
            for (var i = 0; i < assets.Layers.Length; i++)
            {
                // The camera sits at z -10, and the layers get z 10, 9 and 8, so later layers are
                // nearer, matching the order in which the straight scene draws them.
                var layer = new Node($"Layer{i}") { LocalPosition = new Vector3(0, 0, 10 - i) };
                layer.Add<SpriteRenderer>().Sprite = Sprite.Whole(assets.Layers[i]);
                scene.Add(layer);
            }
            for (var i = 0; i < assets.SpriteCount; i++)
            {
                var node = new Node($"Sprite{i}");
                var renderer = node.Add<SpriteRenderer>();
                renderer.Sprite = Sprite.Whole(assets.Balls[i % assets.Balls.Length]);
                renderer.SortingOrder = 1;
                // Every third sprite is translucent; 0.8 equals the alpha of 204 out of 255 used
                // on the straight side.
                if (i % 3 == 0) renderer.Color = new Color(1, 1, 1, 0.8f);
                movers.Add(node.Add(new Mover { Index = i }));
                scene.Add(node);
            }
        }
    }

    public World World { get; }

    public bool Moving
    {
        // Disabled movers leave their sprites in the last pose, which gives the idle case a full
        // picture in which nothing changes.
        set { foreach (var m in movers) m.Enabled = value; }
    }

    /// <summary>One whole frame of the world, drawn onto the canvas.</summary>
    public void Frame(SKCanvas canvas)
    {
        target = canvas;
        // The delegate is made once and reads the canvas from a field. A lambda capturing the
        // parameter would allocate on each call and spoil the idle target of 0 bytes.
        World.Step(draw ??= () => FrameRenderer.Draw(World, target!));
    }

    SKCanvas? target;
    Action? draw;

    public void Dispose() => World.Dispose();
}
