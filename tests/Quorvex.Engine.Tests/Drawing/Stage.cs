using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using SkiaSharp;

namespace Quorvex.Engine.Tests.Drawing;

/// <summary>
/// A test world on a 200 by 200 screen whose camera shows one world unit as 100 pixels, so world (0, 0) is
/// pixel (100, 100) and a 100-pixels-per-unit sprite lands pixel for pixel. Pictures are made in code.
/// </summary>
public sealed class Stage : IDisposable
{
    public const int Size = 200;
    readonly TestWorld test = new();

    public Stage(Color? background = null)
    {
        World.Screen.Resize(Size, Size);
        CameraNode = new Node("Camera") { Tag = Camera.MainTag, LocalPosition = new Vector3(0, 0, -10) };
        Camera = CameraNode.Add<Camera>();
        Camera.OrthographicSize = 1f;
        Camera.Background = background ?? Color.Black;
        Add(CameraNode);
    }

    public World World => test.World;
    public Node CameraNode { get; }
    public Camera Camera { get; }
    public IEnumerable<string> Problems => test.Problems;

    public Node Add(Node node)
    {
        World.Scenes.Active.Add(node);
        return node;
    }

    public SpriteRenderer Sprite(string name, Texture texture, Vector3 position, Vector2? pivot = null, float ppu = 100f)
    {
        var node = Add(new Node(name) { LocalPosition = position });
        var r = node.Add<SpriteRenderer>();
        r.Sprite = Quorvex.Engine.Drawing.Sprite.Whole(texture, pivot ?? new Vector2(0.5f, 0.5f), ppu);
        return r;
    }

    public void Frames(int n) => test.Frames(n);

    /// <summary>Draws the current frame and answers its pixels (straight alpha).</summary>
    public SKBitmap Render()
    {
        using var image = FrameRenderer.Render(World);
        return Pixels(image);
    }

    public static SKBitmap Pixels(SKImage image)
    {
        var bitmap = new SKBitmap(new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        image.ReadPixels(bitmap.PeekPixels());
        return bitmap;
    }

    /// <summary>Saves the frame where a failing test can be looked at.</summary>
    public void Save(string name) => FrameRenderer.Snapshot(World, Path.Combine(Path.GetTempPath(), name + ".png"));

    public static Texture Solid(SKColor color, int width = 8, int height = 8) =>
        Picture(width, height, (_, _) => color);

    public static Texture Picture(int width, int height, Func<int, int, SKColor> pixel, bool readable = false)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                bitmap.SetPixel(x, y, pixel(x, y));
        return Texture.FromBitmap(bitmap, readable);
    }

    /// <summary>A soft round brush: white, opaque in the middle, fading to clear at the rim.</summary>
    public static Texture SoftBrush(int size, SKColor? color = null)
    {
        var c = color ?? SKColors.White;
        return Picture(size, size, (x, y) =>
        {
            var d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(size / 2f)) / (size / 2f);
            var a = Math.Clamp(1f - d, 0f, 1f);
            return c.WithAlpha((byte)(a * 255));
        });
    }

    public void Dispose() => test.Dispose();
}
