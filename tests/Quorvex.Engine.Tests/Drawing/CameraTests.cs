/*
 * Checks that a camera's view, its conversions between screen and world, and the pixels drawn
 * agree, how the main camera is chosen, and how the screen is read back. Stage supplies a world
 * with a tagged camera and a square picture, 200 pixels a side, whose middle is (100, 100).
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using SkiaSharp;

namespace Quorvex.Engine.Tests.Drawing;

public sealed class CameraTests
{
    [Fact]
    public void Zoom_and_pan_move_what_is_drawn_and_the_screen_mapping_with_it()
    {
        using var stage = new Stage();
        stage.Sprite("dot", Stage.Solid(SKColors.Red, 10, 10), new Vector3(0.5f, 0.5f, 0));
        // Zoom in twice and centre on the dot: it fills 20 pixels at the middle of the screen.
        stage.Camera.OrthographicSize = 0.5f;
        // A half-height of 0.5 shows one world unit over 200 pixels, so the dot, 0.1 units wide,
        // covers pixels 90 to 110. The checks fall just inside and just outside those edges.
        stage.CameraNode.LocalPosition = new Vector3(0.5f, 0.5f, -10);
        using var frame = stage.Render();
        PixelAssert.Near(SKColors.Red, frame, 91, 91);
        PixelAssert.Near(SKColors.Red, frame, 108, 108);
        PixelAssert.Near(SKColors.Black, frame, 88, 100);
        var centre = stage.Camera.WorldToScreen(new Vector3(0.5f, 0.5f, 0));
        Assert.Equal(new Vector2(100, 100), centre);
        var corner = stage.Camera.ScreenToWorld(new Vector2(200, 200));
        Assert.Equal(1f, corner.X, 5);
        Assert.Equal(1f, corner.Y, 5);
        Assert.Equal(0f, corner.Z, 5);
        // The third component is the distance in front of the camera, which stands at -10, so 3
        // gives -7. The two-component form above lands on depth 0 instead.
        Assert.Equal(-7f, stage.Camera.ScreenToWorld(new Vector3(0, 0, 3)).Z, 5);
        var (min, max) = stage.Camera.VisibleRect;
        Assert.Equal(new Vector2(0, 0), min);
        Assert.Equal(new Vector2(1, 1), max);
        stage.Camera.OrthographicSize = 0;
        // A size of zero would leave no visible height to scale by, so the setter keeps it above
        // zero.
        Assert.True(stage.Camera.OrthographicSize > 0);
    }

    [Fact]
    public void The_main_camera_is_the_first_enabled_one_tagged_so()
    {
        using var stage = new Stage();
        var other = stage.Add(new Node("Other") { Tag = Camera.MainTag }).Add<Camera>();
        Assert.Same(stage.Camera, Camera.Main(stage.World));
        stage.Camera.Enabled = false;
        // The tag and the enabled state count at the moment of asking: disabling the first camera
        // hands over to the next, and clearing that one's tag leaves none.
        Assert.Same(other, Camera.Main(stage.World));
        other.Node.Tag = "";
        Assert.Null(Camera.Main(stage.World));
    }

    [Fact]
    public void The_screen_reads_back_as_last_drawn_and_a_snapshot_saves_it()
    {
        using var stage = new Stage();
        stage.Sprite("s", Stage.Solid(SKColors.Lime, 20, 20), Vector3.Zero);
        // A letterboxing host draws the stage at an offset on a larger surface.
        var info = new SKImageInfo(Stage.Size + 100, Stage.Size + 60, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        // Red outside the stage exposes a capture that ignores the offset: its first pixel would
        // be red instead of the stage's black.
        surface.Canvas.Clear(SKColors.Red);
        surface.Canvas.Translate(50, 30);
        stage.World.Step(() => FrameRenderer.Draw(stage.World, surface));
        var capture = stage.World.System<ScreenCapture>();
        // Byte offset of the middle pixel: row 100, column 100, four bytes a pixel.
        var centre = (100 * Stage.Size + 100) * 4;
        using (var shot = capture.Capture())
        {
            Assert.Equal((Stage.Size, Stage.Size), (shot.Width, shot.Height));
            Assert.Equal((0, 255, 0), (shot.Pixels[centre], shot.Pixels[centre + 1], shot.Pixels[centre + 2]));
            Assert.Equal((0, 0, 0), (shot.Pixels[0], shot.Pixels[1], shot.Pixels[2]));
        }
        // What the surface shows now, not a fresh drawing of the world.
        surface.Canvas.Clear(SKColors.Blue);
        using (var shot = capture.Capture()) Assert.Equal(255, shot.Pixels[centre + 2]);
        var path = Path.Combine(Path.GetTempPath(), "quorvex-snapshot-test.png");
        FrameRenderer.Snapshot(stage.World, path);
        using var saved = Texture.Decode(File.ReadAllBytes(path), readable: true)!;
        var i = (100 * Stage.Size + 100) * 4;
        // The surface was cleared to blue above, yet the file shows the green sprite: Snapshot
        // draws the world afresh, unlike Capture.
        Assert.Equal((0, 255, 0), (saved.Pixels[i], saved.Pixels[i + 1], saved.Pixels[i + 2]));
        File.Delete(path);
    }
}
