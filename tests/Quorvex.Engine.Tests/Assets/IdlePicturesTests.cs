/*
 * Checks that built-in textures give up their decoded image after Builtin.IdleSeconds without
 * being drawn and decode it again from the file on demand. Reading Texture.Image counts as
 * drawing: it restarts the idle time and brings back an image that was let go. The tests move the
 * world's clock past the limit, with or without such reads, and then compare pixels, CanLetGo and
 * the reported problems.
 */
using Quorvex.Engine.Assets;
using SkiaSharp;

namespace Quorvex.Engine.Tests.Assets;

/// <summary>Built-in pictures nobody draws let their decoded image go, and draw again as they were when next asked.</summary>
public sealed class IdlePicturesTests : IDisposable
{
    readonly AssetFolders folders = new();

    public void Dispose() => folders.Dispose();

    Builtin Builtin => Builtin.Of(folders.Test.World);

    /// <summary>
    /// Copies the image into an unpremultiplied bitmap and returns one number per pixel, with alpha
    /// in the top byte, so p &gt;&gt; 24 gives the alpha.
    /// </summary>
    static uint[] PixelsOf(SKImage image)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        Assert.True(image.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0));
        return [.. bitmap.Pixels.Select(static c => (uint)c)];
    }

    [Fact]
    public void An_undrawn_picture_lets_go_after_the_idle_time_and_draws_again_the_same_from_its_file()
    {
        folders.Write("builtin/Quorvex/UI/star.png", AssetFolders.Png(6, 4));
        var held = Builtin.Texture("Quorvex/UI/star")!;
        var before = PixelsOf(held.Image);

        // Reading the image above started the idle time. Three seconds short of the limit the
        // image is still there to let go; five more seconds pass the limit by two, and CanLetGo
        // turns false because it has gone.
        folders.Test.Seconds((float)Builtin.IdleSeconds - 3);
        Assert.True(held.CanLetGo);
        folders.Test.Seconds(5);
        Assert.False(held.CanLetGo);

        // The same texture, still alive for whoever holds it, draws the same pixels again.
        Assert.Same(held, Builtin.Texture("Quorvex/UI/star"));
        Assert.True(held.IsAlive);
        Assert.Equal(before, PixelsOf(held.Image));
        Assert.Equal((6, 4), (held.Width, held.Height));
        Assert.Empty(folders.Test.Problems);
    }

    [Fact]
    public void A_picture_drawn_every_frame_and_a_readable_one_keep_their_pixels()
    {
        folders.Write("builtin/Quorvex/UI/drawn.png", AssetFolders.Png(4, 4));
        folders.Write("builtin/Quorvex/UI/read.png", AssetFolders.Png(4, 4));
        var drawn = Builtin.Texture("Quorvex/UI/drawn")!;
        var read = Builtin.Texture("Quorvex/UI/read", readable: true)!;

        // Takes 60 frames as a second and runs five seconds past the idle time.
        for (var i = 0; i < 60 * (Builtin.IdleSeconds + 5); i++)
        {
            // The read is the drawing here; without it the picture would go idle and the CanLetGo
            // check below would fail.
            _ = drawn.Image;
            folders.Test.Frames(1);
        }

        Assert.True(drawn.CanLetGo);
        Assert.True(read.Readable);
        Assert.Equal(AssetFolders.Pattern(4, 4).Pixels, read.Pixels);
    }

    [Fact]
    public void A_picture_whose_file_went_away_draws_clear_at_its_size_and_says_so()
    {
        var file = folders.Write("builtin/Quorvex/UI/gone.png", AssetFolders.Png(5, 3));
        var gone = Builtin.Texture("Quorvex/UI/gone")!;
        // The image must be let go before the file is deleted, or the next read would use the
        // decoded copy and never miss the file.
        folders.Test.Seconds((float)Builtin.IdleSeconds + 2);
        File.Delete(file);

        var image = gone.Image;

        Assert.Equal((5, 3), (image.Width, image.Height));
        Assert.All(PixelsOf(image), static p => Assert.Equal(0u, p >> 24));
        Assert.Contains(folders.Test.Problems, static p => p.Contains("Quorvex/UI/gone"));
        // Not let go again: there is nothing left to decode it from.
        folders.Test.Seconds((float)Builtin.IdleSeconds + 2);
        Assert.Same(image, gone.Image);
    }
}
