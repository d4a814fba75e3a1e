using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using SkiaSharp;
using InterfaceStage = Quorvex.Engine.Tests.Interface.Stage;

namespace Quorvex.Engine.Tests.Drawing;

/// <summary>
/// Pictures loaded from files keep no pixels to look at later, so whether they have a clear pixel is settled
/// as they are decoded: a window's solid backdrop then hides the scene behind it, while one pixel that is clear
/// or not quite solid lets the scene show.
/// </summary>
public sealed class DecodedCoverTests
{
    sealed class Below : Renderer
    {
        public int Draws;
        public override void Draw(DrawContext context) => Draws++;
    }

    static byte[] Encoded(SKColor color, SKEncodedImageFormat format, SKColor? corner = null)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(8, 8, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        bitmap.Erase(color);
        if (corner is { } c) bitmap.SetPixel(7, 7, c);
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(format, 100);
        return data.ToArray();
    }

    public static TheoryData<string, bool> Cases => new()
    {
        { "solid png", true },
        { "jpg", true },
        { "png with one pixel a hair short of solid", false },
        { "png with one clear pixel", false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_decoded_backdrop_over_the_window_hides_the_scene_only_when_it_has_no_clear_pixel(string picture, bool hides)
    {
        var blue = new SKColor(40, 90, 200);
        var bytes = picture switch
        {
            "solid png" => Encoded(blue, SKEncodedImageFormat.Png),
            "jpg" => Encoded(blue, SKEncodedImageFormat.Jpeg),
            "png with one pixel a hair short of solid" => Encoded(blue, SKEncodedImageFormat.Png, blue.WithAlpha(254)),
            _ => Encoded(blue, SKEncodedImageFormat.Png, SKColors.Transparent),
        };
        using var texture = Texture.Decode(bytes)!;
        Assert.False(texture.Readable);
        Assert.Equal(hides, texture.IsOpaque);

        using var stage = new InterfaceStage();
        var below = stage.World.Scenes.Active.Add(new Node("Below")).Add(new Below { SortingOrder = -1 });
        var popup = InterfaceStage.Box(stage.Root, "Popup", Vector2.Zero, new(768, 1024));
        popup.Add(new Image { Sprite = Sprite.Whole(texture) });
        using var frame = stage.Render();
        Assert.Equal(hides ? 0 : 1, below.Draws);
        // Decoded either way, the picture's own pixels are the same.
        var centre = frame.GetPixel(384, 512);
        Assert.InRange(Math.Abs(centre.Red - blue.Red) + Math.Abs(centre.Green - blue.Green) + Math.Abs(centre.Blue - blue.Blue), 0, 6);
    }
}
