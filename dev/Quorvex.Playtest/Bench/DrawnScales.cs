using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Harness;
using SkiaSharp;

namespace Quorvex.Playtest.Bench;

/// <summary>
/// Draws every few frames of a run on a surface of the stage's own size and keeps, for each picture, the largest
/// scale it was drawn at: a picture only ever drawn well under its own size is baked bigger than it needs to be.
/// </summary>
internal sealed class DrawnScales(int every) : IFramePresenter, IDisposable
{
    readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Screen.StageWidth, Screen.StageHeight, SKColorType.Rgba8888, SKAlphaType.Premul));
    readonly Dictionary<string, (string Owner, int Width, int Height, float Scale)> largest = [];
    long frame;

    public void Draw(World world)
    {
        if (frame++ % every != 0 || world.Screen.Width != Screen.StageWidth || world.Screen.Height != Screen.StageHeight) return;
        FrameRenderer.Draw(world, surface.Canvas);
        Note(world);
    }

    public void Present(World world) { }

    void Note(World world)
    {
        foreach (var t in Builtin.Of(world).Pictures) Note(t, "builtin");
        foreach (var t in LoadedTextures.Of(world).Live) Note(t, "streaming");
    }

    void Note(Texture t, string owner)
    {
        if (!t.IsAlive || t.LargestDrawnScale <= 0) return;
        var seen = largest.GetValueOrDefault(t.Name, (Owner: owner, t.Width, t.Height, Scale: 0f));
        largest[t.Name] = seen with { Scale = MathF.Max(seen.Scale, t.LargestDrawnScale) };
    }

    public void Print(TextWriter o, float under)
    {
        const double MB = 1024 * 1024;
        var small = largest.Where(p => p.Value.Scale < under).OrderByDescending(static p => (long)p.Value.Width * p.Value.Height).ToList();
        var bytes = small.Sum(static p => 4L * p.Value.Width * p.Value.Height);
        var after = small.Sum(static p => 4L * (long)MathF.Ceiling(p.Value.Width * p.Value.Scale) * (long)MathF.Ceiling(p.Value.Height * p.Value.Scale));
        o.WriteLine();
        o.WriteLine($"Pictures seen drawn: {largest.Count}; drawn at most at under {under} of their size: {small.Count}, {bytes / MB:F0} MB decoded, " +
            $"{after / MB:F0} MB if baked at the size they are drawn (every {every}th frame drawn on the {Screen.StageWidth} x {Screen.StageHeight} stage)");
        foreach (var (name, p) in small)
            o.WriteLine($"    {p.Owner,-9} {name,-60} {p.Width,5} x {p.Height,-5} largest scale {p.Scale:F2}");
    }

    public void Dispose() => surface.Dispose();
}
