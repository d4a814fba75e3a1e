/*
 * Shows the talk widget on a rendered screen and works its next button through real input, where
 * the drawn picture and the tap have to meet the widget's state. The constructor sets up the
 * camera, the canvas, a left bubble and the button, and wires the button's click to the widget.
 * Pixel renders a frame and reads one point of it, and Tap presses and releases at a node's place
 * on screen.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Framework.Talk;
using Quorvex.Game.Tests.Support;
using SkiaSharp;

namespace Quorvex.Game.Tests.Framework.Talk;

public sealed class TalkOnScreenTests : IDisposable
{
    readonly ServiceWorld game = new();
    readonly TalkUIController talk;
    readonly Node next;
    int nexts;

    /// <summary>A 600 by 600 screen with a camera and the interface canvas, the talk widget on it and its next button.</summary>
    public TalkOnScreenTests()
    {
        foreach (var sound in new[] { "Quorvex/UI/pop_up_open", "Quorvex/UI/pop_up_close" }) game.Put(game.Builtin, sound + ".ogg", TestFiles.Tone);
        // The last three numbers are the fill colour. Red 250 and green 120 are what the pixel
        // check later looks for, with some room on both sides.
        game.Put(game.Streaming, "Quorvex/Talk/pink.png", TestFiles.Png(200, 80, 250, 120, 180));
        game.World.Screen.Resize(600, 600);
        var scene = game.World.Scenes.Active;
        var camera = new Node("Camera") { Tag = Camera.MainTag, LocalPosition = new Vector3(0, 0, -10) };
        // Half the view's height is 3 world units, so 6 units fill 600 pixels and one unit is 100
        // pixels. Pixel relies on this scale and on the camera being centred.
        camera.Add<Camera>().OrthographicSize = 3;
        scene.Add(camera);
        var canvas = scene.Add(Ui.Canvas());
        var bubble = Ui.Group("LeftBg", (0, 100), (220, 100));
        bubble.AddChild(Ui.Image("Content", null));
        canvas.AddChild(bubble);
        next = Ui.Button("Next", Kit.Particle("star_gold"), (0, -150), size: (90, 90));
        canvas.AddChild(next);
        var plate = Ui.Group("RightTxt", (600, 0), (120, 40));
        canvas.AddChild(plate);
        talk = canvas.Add(new TalkUIController
        {
            leftBg = bubble.Get<RectTransform>(),
            rightTxt = plate.Get<RectTransform>(),
            btnNext = next.Get<RectTransform>(),
        });
        next.Get<Button>()!.Clicked.Add(talk.OnClickNext);
        game.Frames(1);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Frames run between press and release, so that the input is seen first as held and then as
    /// let go.
    /// </summary>
    void Tap(Node node)
    {
        var at = InterfacePoints.WorldToScreen(game.World, node.Position);
        game.World.Input.Press(at);
        game.Frames(3);
        game.World.Input.Release(at);
        game.Frames(2);
    }

    SKColor Pixel(float worldX, float worldY)
    {
        using var image = FrameRenderer.Render(game.World);
        using var bitmap = new SKBitmap(new SKImageInfo(600, 600, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        image.ReadPixels(bitmap.PeekPixels());
        // World zero is the middle of the screen and screen Y grows downwards, so world (0, 1) is
        // read at pixel (300, 200), inside the bubble.
        return bitmap.GetPixel((int)(300 + worldX * 100), (int)(300 - worldY * 100));
    }

    [Fact]
    public void The_line_shows_in_its_bubble_and_a_tap_on_next_runs_its_follow_up_once()
    {
        talk.ShowLeft("Quorvex/Talk/pink.png");
        talk.onNext = () => nexts++;
        talk.ShowNextBtn();
        game.Seconds(1f);
        var shown = Pixel(0, 1);
        Assert.True(shown.Red > 230 && shown.Green is > 100 and < 140, $"the pink line, saw {shown}");

        Tap(next);
        Assert.Equal(1, nexts);
        Assert.False(next.ActiveSelf);

        // The first tap hid the button, so it is switched on again by hand. Otherwise the tap
        // after Hide could not show that the new follow-up was dropped.
        next.SetActive(true);
        talk.onNext = () => nexts++;
        talk.Hide();
        Tap(next);
        Assert.Equal(1, nexts);
        game.Seconds(0.6f);
        Assert.Equal(0f, talk.leftBg!.Node.LocalScale.X);
    }
}
