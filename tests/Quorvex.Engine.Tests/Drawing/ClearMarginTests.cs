using System.Numerics;
using Quorvex.Engine.Drawing;
using SkiaSharp;

namespace Quorvex.Engine.Tests.Drawing;

/// <summary>
/// A large, mostly clear picture is drawn only over its coloured part. What lands on screen must not change:
/// the same picture with one all-but-clear pixel in a far corner (so it cannot be cut) is the reference.
/// </summary>
public sealed class ClearMarginTests
{
    const int Side = 320;

    // A soft-edged ring off the middle, with a hard stripe: every filter and mipmap level has edges to get wrong.
    static SKColor Blob(int x, int y)
    {
        var d = MathF.Sqrt((x - 200f) * (x - 200f) + (y - 130f) * (y - 130f));
        if (d is > 30 and < 60) return new SKColor(230, 60, 120, (byte)Math.Clamp((60 - d) * 12, 0, 255));
        return x is >= 170 and < 176 && y is >= 60 and < 200 ? SKColors.Navy : SKColors.Transparent;
    }

    [Theory]
    // pixels per unit, turn in degrees, flip: shrunk through mipmaps, at size, enlarged, turned and mirrored
    [InlineData(270f, 0f, false)]
    [InlineData(100f, 0f, false)]
    [InlineData(43f, 0f, false)]
    [InlineData(160f, 33f, false)]
    [InlineData(120f, 0f, true)]
    public void A_cut_picture_draws_the_same_pixels_as_the_whole_one(float ppu, float turn, bool flip)
    {
        var cut = Stage.Picture(Side, Side, Blob);
        var whole = Stage.Picture(Side, Side, (x, y) => x == Side - 1 && y == Side - 1 ? new SKColor(0, 0, 0, 1) : Blob(x, y));
        using var a = Draw(cut, ppu, turn, flip);
        using var b = Draw(whole, ppu, turn, flip);
        var painted = 0;
        for (var y = 0; y < Stage.Size; y++)
        {
            for (var x = 0; x < Stage.Size; x++)
            {
                PixelAssert.Near(b.GetPixel(x, y), a.GetPixel(x, y), 1, $"({x}, {y})");
                if (a.GetPixel(x, y) != SKColors.White) painted++;
            }
        }
        Assert.True(painted > 50, "the picture should show");
    }

    [Fact]
    public void A_picture_painted_on_after_its_first_draw_shows_the_new_paint_outside_the_old_part()
    {
        using var stage = new Stage(Color.White);
        var picture = Stage.Picture(Side, Side, (x, y) => x < 20 && y < 20 ? SKColors.Red : SKColors.Transparent, readable: true);
        stage.Sprite("s", picture, Vector3.Zero, ppu: 160f);
        using (var first = stage.Render())
            PixelAssert.Near(SKColors.White, first, 190, 190);
        // Paint the far corner, which the first draw found clear.
        var rgba = picture.Pixels;
        for (var y = Side - 40; y < Side; y++)
            for (var x = Side - 40; x < Side; x++)
            {
                rgba.AsSpan((y * Side + x) * 4, 3).Clear();
                rgba[(y * Side + x) * 4 + 3] = 255;
            }
        picture.Apply();
        using var second = stage.Render();
        PixelAssert.Near(SKColors.Black, second, 190, 190);
    }

    static SKBitmap Draw(Texture picture, float ppu, float turn, bool flip)
    {
        using var stage = new Stage(Color.White);
        var r = stage.Sprite("s", picture, new Vector3(0.03f, -0.07f, 0), ppu: ppu);
        r.Node.LocalRotationZ = turn;
        r.FlipX = flip;
        return stage.Render();
    }
}
