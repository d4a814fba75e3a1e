using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Platform;
using SkiaSharp;

namespace Quorvex.Engine.Tests.Interface;

/// <summary>
/// A test world with one stage canvas and no camera, so a screen pixel is a canvas unit: screen (384, 512) is
/// the canvas centre. Builds interface nodes, plays the finger through the input queue, and renders frames.
/// </summary>
internal sealed class Stage : IDisposable
{
    public Stage()
    {
        Test = new TestWorld(scene =>
        {
            Root = new Node("Canvas");
            Canvas = Root.Add(new Canvas());
            scene.Add(Root);
        });
        // The game's typeface, where the built-in fonts folder of a real build would hold it.
        World.Provide(new PlatformInfo { BuiltinFolder = Path.Combine(AppContext.BaseDirectory, "Fixtures") });
    }

    public TestWorld Test { get; }
    public World World => Test.World;
    public Node Root { get; private set; } = null!;
    public Canvas Canvas { get; private set; } = null!;
    public PointerEvents Events => World.System<PointerEvents>();

    /// <summary>A child rectangle centred at <paramref name="at"/> (canvas units from the parent's centre).</summary>
    public static Node Box(Node parent, string name, Vector2 at, Vector2 size)
    {
        var node = new Node(name);
        node.Add(new RectTransform { AnchoredPosition = at, SizeDelta = size });
        parent.AddChild(node);
        return node;
    }

    public static Image Solid(Node parent, string name, Vector2 at, Vector2 size, Color color) =>
        Box(parent, name, at, size).Add(new Image { Color = color });

    /// <summary>A canvas point (from the stage centre) as a screen pixel.</summary>
    public static Vector2 Screen(Vector2 canvas) => canvas + new Vector2(384, 512);

    public void Press(Vector2 canvas) { World.Input.Press(Screen(canvas)); Test.Frames(1); }
    public void Move(Vector2 canvas) { World.Input.Move(Screen(canvas)); Test.Frames(1); }
    public void Release(Vector2 canvas) { World.Input.Release(Screen(canvas)); Test.Frames(1); }

    public void Tap(Vector2 canvas)
    {
        Press(canvas);
        Release(canvas);
    }

    /// <summary>Presses, moves in even steps one frame apart, and lets go at the end.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 6, bool release = true)
    {
        Press(from);
        for (var i = 1; i <= steps; i++) Move(Vector2.Lerp(from, to, i / (float)steps));
        if (release) Release(to);
    }

    /// <summary>
    /// Draws the current frame the way the host does and hands back its pixels. A named frame is also saved as
    /// a PNG when QUORVEX_TEST_FRAMES names a folder, for a person to look at.
    /// </summary>
    public SKBitmap Render(string? saveAs = null)
    {
        var s = World.Screen;
        var bitmap = new SKBitmap(new SKImageInfo(s.Width, s.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap)) FrameRenderer.Draw(World, canvas);
        var folder = Environment.GetEnvironmentVariable("QUORVEX_TEST_FRAMES");
        if (saveAs is not null && !string.IsNullOrEmpty(folder))
        {
            using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(Path.Combine(folder, saveAs + ".png"), data.ToArray());
        }
        return bitmap;
    }

    /// <summary>The pixel at a canvas point (y up from the stage centre).</summary>
    public static SKColor At(SKBitmap bitmap, Vector2 canvas) =>
        bitmap.GetPixel((int)(canvas.X + bitmap.Width / 2f), (int)(bitmap.Height / 2f - canvas.Y));

    public void Dispose()
    {
        Assert.Empty(Test.Problems);
        Test.Dispose();
    }
}
