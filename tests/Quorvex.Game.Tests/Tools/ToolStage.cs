using System.Numerics;
using Quorvex.Engine.Audio;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Physics;
using Quorvex.Engine.Platform;
using Quorvex.Engine.Storage;
using Quorvex.Game.Framework;
using Quorvex.Game.Framework.Layout;

namespace Quorvex.Game.Tests.Tools;

/// <summary>
/// A small scene for trying tools by hand: the main camera, the interface canvas, whatever the test puts in, the
/// game's templates and content, every sound recorded and the log kept. The finger goes through the real input
/// queue, so the pointer events and hit tests decide what it touches.
/// </summary>
public sealed class ToolStage : IDisposable, ILogSink
{
    readonly ILogSink previous;
    readonly string data;

    public ToolStage(Action<ToolStage>? build = null)
    {
        previous = Log.Sink;
        Log.Sink = this;
        data = Directory.CreateTempSubdirectory("quorvex-tools-").FullName;
        var scenes = new SceneRegistry().Add("Fixture", scene =>
        {
            Scene = scene;
            Canvas = Stage.Build(scene, new Color(0.93f, 0.86f, 0.95f));
            build?.Invoke(this);
        });
        World = new World(new WorldSetup { Seed = 1, Scenes = scenes, Templates = new TemplateLibrary().AddFramework() });
        var content = Path.Combine(AppContext.BaseDirectory, "content");
        World.Provide(new PlatformInfo
        {
            Kind = PlatformKind.Desktop,
            StreamingFolder = Path.Combine(content, "streaming"),
            BuiltinFolder = Path.Combine(content, "builtin"),
            DataFolder = data,
        });
        World.Provide<IAudioOutput>(Audio);
        World.Provide<IPreferenceStore>(new MemoryPreferenceStore());
        World.Scenes.LoadAsync("Fixture");
        World.Step();
        World.Step();
    }

    public World World { get; }
    public Scene Scene { get; private set; } = null!;
    public Node Canvas { get; private set; } = null!;
    public RecordingAudioOutput Audio { get; } = new();
    public List<(LogLevel Level, string Message)> Lines { get; } = [];

    public void Write(LogLevel level, string message) => Lines.Add((level, message));

    /// <summary>Warnings and errors.</summary>
    public IEnumerable<string> Problems => Lines.Where(l => l.Level != LogLevel.Info).Select(l => l.Message);

    public Sprite? Picture(string particle) => Kit.Particle(particle);

    /// <summary>A scene sprite with a box collider of its own size (at least the given size), at a world point.</summary>
    public Node Sprite(string name, Vector2 at, Vector2 size, string picture = "heart", Node? parent = null)
    {
        var node = new Node(name) { LocalPosition = new Vector3(at, 0) };
        var renderer = node.Add<SpriteRenderer>();
        renderer.Sprite = Picture(picture);
        if (renderer.Sprite is { } s) node.LocalScale = new Vector3(size.X / s.Size.X, size.Y / s.Size.Y, 1);
        node.Add<BoxCollider2D>().Size = renderer.Sprite?.Size ?? size;
        if (parent is null) Scene.Add(node);
        else node.SetParent(parent);
        return node;
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) World.Step();
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * 60f - 1e-3f));

    public Finger Finger => new(this);

    public Vector2 ScreenOf(Node node) => InterfacePoints.WorldToScreen(World, InterfacePoints.WorldCentre(node));

    public Vector2 ScreenOf(Vector2 world) => InterfacePoints.WorldToScreen(World, new Vector3(world, 0));

    public void Dispose()
    {
        World.Dispose();
        Log.Sink = previous;
        try
        {
            Directory.Delete(data, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
