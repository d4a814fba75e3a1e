using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Platform;
using Quorvex.Game.Framework;
using Quorvex.Harness;
using SkiaSharp;

namespace Quorvex.Game.Tests.Tools;

/// <summary>
/// A small fixture scene for the tools: a 600 by 600 screen whose camera shows one world unit as 100 pixels
/// (world (0, 0) is the screen's middle), the game's baked content, the log kept, and the harness's pointer.
/// </summary>
public sealed class PaintStage : IPlayedWorld, IDisposable, ILogSink
{
    public const int Size = 600;
    readonly ILogSink previous;
    readonly string builtin;
    Node? canvas;

    public PaintStage(Color? background = null)
    {
        previous = Log.Sink;
        Log.Sink = this;
        var scenes = new SceneRegistry().Add("Fixture", static _ => { });
        World = new World(new WorldSetup { Seed = 3, Scenes = scenes, Templates = new TemplateLibrary().AddFramework() });
        // The baked interface kit, beside sounds the test puts in.
        builtin = Directory.CreateTempSubdirectory("quorvex-tools-").FullName;
        Directory.CreateSymbolicLink(Path.Combine(builtin, "fonts"), Path.Combine(GameSession.ContentFolder, "builtin", "fonts"));
        var kit = Path.Combine(GameSession.ContentFolder, "builtin", "Quorvex", "UI");
        Directory.CreateDirectory(Path.Combine(builtin, "Quorvex", "UI"));
        foreach (var folder in Directory.GetDirectories(kit))
            Directory.CreateSymbolicLink(Path.Combine(builtin, "Quorvex", "UI", Path.GetFileName(folder)), folder);
        World.Provide(new PlatformInfo
        {
            Kind = PlatformKind.Desktop,
            BuiltinFolder = builtin,
            StreamingFolder = Path.Combine(GameSession.ContentFolder, "streaming"),
            DataFolder = Path.GetTempPath(),
        });
        World.Provide<Engine.Audio.IAudioOutput>(Audio);
        World.Scenes.LoadAsync("Fixture");
        World.Step();
        World.Screen.Resize(Size, Size);
        var cameraNode = new Node("Camera") { Tag = Camera.MainTag, LocalPosition = new Vector3(0, 0, -10) };
        Camera = cameraNode.Add<Camera>();
        Camera.OrthographicSize = Size / 200f;
        Camera.Background = background ?? Color.Black;
        Add(cameraNode);
    }

    public World World { get; }
    public Camera Camera { get; }
    public Engine.Audio.RecordingAudioOutput Audio { get; } = new();
    public Pointer Pointer => new(this);
    public List<(LogLevel Level, string Message)> Lines { get; } = [];
    public IEnumerable<string> Problems => Lines.Where(l => l.Level != LogLevel.Info).Select(l => l.Message);

    public void Write(LogLevel level, string message) => Lines.Add((level, message));

    /// <summary>A short tone under a sound's path, so a request for it plays and is recorded by name.</summary>
    public void PutSound(string path)
    {
        var file = Path.Combine(builtin, path + ".ogg");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, Support.TestFiles.Tone);
    }

    /// <summary>The game's interface canvas, made on first use.</summary>
    public Node Canvas => canvas ??= Add(Game.Framework.Layout.Ui.Canvas());

    public Node Add(Node node)
    {
        World.Scenes.Active.Add(node);
        return node;
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) World.Step();
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * 60f - 1e-3f));

    /// <summary>A world point as a screen point (pixels from the bottom left).</summary>
    public Vector2 Screen(float x, float y) => Camera.WorldToScreen(new Vector3(x, y, 0));

    public Vector2 ScreenPointOf(Node node) => Camera.WorldToScreen(node.Position);

    /// <summary>Draws the frame, keeps it under the test output's "shots" folder, and answers its pixels.</summary>
    public SKBitmap Render(string? shot = null)
    {
        using var image = FrameRenderer.Render(World);
        var bitmap = new SKBitmap(new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        image.ReadPixels(bitmap.PeekPixels());
        if (shot is not null)
        {
            var folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "shots")).FullName;
            using var data = image.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(Path.Combine(folder, shot + ".png"), data.ToArray());
        }
        return bitmap;
    }

    /// <summary>The pixel of a frame under a world point.</summary>
    public static SKColor At(SKBitmap frame, float x, float y) =>
        frame.GetPixel((int)MathF.Round(Size / 2f + x * 100), (int)MathF.Round(Size / 2f - y * 100));

    public void Dispose()
    {
        World.Dispose();
        Log.Sink = previous;
        try
        {
            Directory.Delete(builtin, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
