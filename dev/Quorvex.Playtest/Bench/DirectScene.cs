/*
 * Draws the benchmark's picture with plain canvas calls, as the yardstick for the engine's time.
 * Frame advances its own counter, paints the layers and then places each sprite from the same
 * Motion path the engine's movers use. Sizes, colours and draw order must stay in step with
 * BenchScene, or the ratio compares different work.
 */
using SkiaSharp;

namespace Quorvex.Playtest.Bench;

/// <summary>The same frame drawn straight on the canvas: no nodes, no sorting, no materials.</summary>
internal sealed class DirectScene(BenchAssets assets) : IDisposable
{
    readonly SKPaint paint = new() { IsAntialias = true };
    readonly SKSamplingOptions sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    /// <summary>
    /// Starts at 1 to count the step that BenchScene takes in its constructor.
    /// </summary>
    long frame = 1;

    public void Frame(SKCanvas canvas)
    {
        frame++;
        canvas.Save();
        canvas.Clear(SKColors.Black);
        // The paint is reused between frames, so the alpha left by the last sprite must not reach
        // the layers.
        paint.Color = SKColors.White;
        var screen = new SKRect(0, 0, BenchAssets.Width, BenchAssets.Height);
        foreach (var layer in assets.Layers) canvas.DrawImage(layer.Image, screen, screen, sampling, paint);
        var half = BenchAssets.BallSize / 2f;
        var source = new SKRect(0, 0, BenchAssets.BallSize, BenchAssets.BallSize);
        for (var i = 0; i < assets.SpriteCount; i++)
        {
            var (p, degrees, scale) = Motion.At(i, frame);
            // Drops the previous sprite's transform; the Save after it keeps the canvas stack
            // balanced for the final Restore.
            canvas.Restore();
            canvas.Save();
            // One world unit is 100 pixels, measured from the centre with y upwards: the point (1,
            // 2) lands at 484, 312. The flipped y is also why the rotation is negated.
            canvas.Translate(BenchAssets.Width / 2f + p.X * 100f, BenchAssets.Height / 2f - p.Y * 100f);
            canvas.RotateDegrees(-degrees);
            canvas.Scale(scale);
            paint.Color = new SKColor(255, 255, 255, (byte)(i % 3 == 0 ? 204 : 255));
            canvas.DrawImage(assets.Balls[i % assets.Balls.Length].Image, source, new SKRect(-half, -half, half, half), sampling, paint);
        }
        canvas.Restore();
    }

    public void Dispose() => paint.Dispose();
}
