using Quorvex.Engine.Drawing;
using SkiaSharp;

namespace Quorvex.Engine.Tests.Assets;

/// <summary>A picture disposed goes at once for the game, and its decoded image is freed on a worker soon after.</summary>
public sealed class PictureFreeingTests
{
    static Texture Picture() => Texture.FromImage(SKImage.FromPixelCopy(new SKImageInfo(8, 8), new byte[8 * 8 * 4]));

    [Fact]
    public void Pictures_disposed_in_bursts_from_several_threads_all_have_their_images_freed()
    {
        var textures = Enumerable.Range(0, 300).Select(_ => Picture()).ToList();
        var images = textures.Select(t => t.Image).ToList();

        // Bursts with pauses, so the worker both drains while more arrive and stops and starts again.
        Parallel.ForEach(textures.Chunk(25), new ParallelOptions { MaxDegreeOfParallelism = 4 }, burst =>
        {
            foreach (var t in burst) t.Dispose();
            Thread.Sleep(2);
        });

        Assert.All(textures, t => Assert.False(t.IsAlive));
        Assert.True(SpinWait.SpinUntil(() => images.All(i => i.Handle == IntPtr.Zero), TimeSpan.FromSeconds(5)),
            $"{images.Count(i => i.Handle != IntPtr.Zero)} images still held");
    }
}
