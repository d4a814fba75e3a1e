/*
 * Checks how Letterbox fits a 3 to 4 stage into a window and how ToViewport maps window pixels,
 * counted from the top, to stage pixels counted from the bottom.
 */
using System.Numerics;
using Quorvex.Engine.Hosting;

namespace Quorvex.Engine.Tests.Hosting;

public class LetterboxTests
{
    [Theory]
    [InlineData(768, 1024, 0, 0, 768, 1024)]
    [InlineData(1536, 2048, 0, 0, 1536, 2048)]
    [InlineData(1000, 800, 200, 0, 600, 800)]
    [InlineData(768, 2000, 0, 488, 768, 1024)]
    [InlineData(739, 985, 0, 0, 738, 985)]
    [InlineData(738, 984, 0, 0, 738, 984)]
    [InlineData(740, 985, 1, 0, 738, 985)]
    [InlineData(1, 1, 0, 0, 1, 1)]
    [InlineData(0, 0, 0, 0, 1, 1)]
    public void The_stage_shape_is_fitted_and_centred(int windowW, int windowH, int x, int y, int w, int h)
    {
        // For 1000 by 800 the height limits: 800 * 3 / 4 is 600 wide, leaving 200 on each side.
        Assert.Equal(new Letterbox(x, y, w, h), Letterbox.Fit(windowW, windowH));
    }

    [Theory]
    [InlineData(200f, 0f, 0f, 800f)]
    [InlineData(800f, 800f, 600f, 0f)]
    [InlineData(500f, 400f, 300f, 400f)]
    [InlineData(10f, 300f, 0f, 500f)]
    [InlineData(990f, -50f, 600f, 800f)]
    [InlineData(float.NaN, 900f, 0f, 0f)]
    public void Window_pixels_become_viewport_pixels_from_the_bottom_left_clamped_inside(float wx, float wy, float vx, float vy)
    {
        // The box starts at x 200 and is 800 high, so (500, 400) gives (500 - 200, 800 - 400).
        var box = Letterbox.Fit(1000, 800);
        Assert.Equal(new Vector2(vx, vy), box.ToViewport(wx, wy));
    }
}
