/*
 * Makes the benchmark's textures once, so that the engine scene and the straight scene draw the
 * same images and their times can be compared. This object owns the textures and disposes them, so
 * it must outlive both scenes.
 */
using Quorvex.Engine.Drawing;
using SkiaSharp;

namespace Quorvex.Playtest.Bench;

/// <summary>The pictures both paths draw, as engine textures (whose images the straight path uses too).</summary>
internal sealed class BenchAssets : IDisposable
{
    public const int Width = 768;
    public const int Height = 1024;
    public const int BallSize = 96;

    public BenchAssets(int spriteCount)
    {
        SpriteCount = spriteCount;
        Layers = [Make(BenchPictures.Sky(Width, Height)), Make(BenchPictures.Hills(Width, Height)), Make(BenchPictures.Frame(Width, Height))];
        // Sprites pick a ball by index modulo this array's length, so sprite 7 takes ball 2.
        Balls = [.. new[] { "#FF8FBA", "#3CCFC3", "#FFD04A", "#BC9AF5", "#7CC4FA" }.Select(c => Make(BenchPictures.Ball(BallSize, c)))];
    }

    public int SpriteCount { get; }
    public Texture[] Layers { get; }
    public Texture[] Balls { get; }

    static Texture Make(SKBitmap bitmap)
    {
        // The bitmap is only needed to make the texture and is released on return.
        using (bitmap) return Texture.FromBitmap(bitmap);
    }

    public void Dispose()
    {
        foreach (var t in Layers.Concat(Balls)) t.Dispose();
    }
}
