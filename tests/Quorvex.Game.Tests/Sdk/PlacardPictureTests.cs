/*
 * Looks at the SDK overlays as drawn pictures and not as state. The tests bring up an ad or a
 * banner, let the world run for a second, and then read pixels, count allocated bytes or inspect
 * the placard's nodes. Drawing goes through FrameRenderer onto Skia canvases made by the test, so
 * the margins around the frame are under its control.
 */
using Quorvex.Engine.Drawing;
using Quorvex.Game.Sdk.Ads;
using SkiaSharp;

namespace Quorvex.Game.Tests.Sdk;

public sealed class PlacardPictureTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(120, 40)]
    public void The_close_button_is_drawn_where_it_is_hit_inside_the_hosts_letterbox(int left, int top)
    {
        using var game = new SdkGame();
        game.Plugin.adsPlugin.ShowAd((int)AdType.AdTypeInterstitialAds);
        game.World.Seconds(1);
        var screen = game.World.World.Screen;
        var close = game.Sdk.Placard!.CloseButtonCentre;

        // The surface is wider and taller than the screen by a margin on both sides, and the
        // canvas is shifted by one margin. Drawing that ignored the shift would miss the expected
        // spot in the 120 by 40 case.
        using var surface = SKSurface.Create(new SKImageInfo(screen.Width + 2 * left, screen.Height + 2 * top));
        surface.Canvas.Translate(left, top);
        FrameRenderer.Draw(game.World.World, surface.Canvas);
        using var bitmap = SKBitmap.FromImage(surface.Snapshot());

        // The button is white with a plum cross: just off the cross it is white, well outside it is not.
        var x = left + (int)close.X;
        // Screen positions count upwards from the bottom and bitmap rows downwards from the top,
        // so y is turned over: with a height of 1024, a margin of 40 and a centre at 1000, the row
        // is 40 + 24 = 64.
        var y = top + (screen.Height - (int)close.Y);
        Assert.Equal(SKColors.White, bitmap.GetPixel(x, y - 40));
        Assert.NotEqual(SKColors.White, bitmap.GetPixel(x, y - 90));
        Assert.True(Game.Sdk.InProcess.AdPlacard.CloseSize >= 80);
    }

    [Fact]
    public void A_frame_with_only_the_banner_up_allocates_nothing()
    {
        using var game = new SdkGame();
        game.World.World.Scenes.LoadAsync("Home");
        game.World.Seconds(1);
        Assert.True(game.Sdk.IsBannerShowing);

        using var bitmap = new SKBitmap(768, 1024);
        using var canvas = new SKCanvas(bitmap);
        void Frame()
        {
            game.World.World.Step();
            FrameRenderer.Draw(game.World.World, canvas);
        }
        // Three frames run first so that work done once, such as filling caches, is over before
        // counting. The bitmap and canvas are also made beforehand, which leaves just the step and
        // the drawing to be measured over ten frames.
        for (var i = 0; i < 3; i++) Frame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++) Frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void The_placard_wears_the_interface_kit_where_the_kit_has_the_piece()
    {
        using var game = new SdkGame();
        // The picture is stored before the ad is shown, so that it is there when the placard is
        // built.
        using (var bitmap = new SKBitmap(40, 40))
        {
            bitmap.Erase(SKColors.Orange);
            using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            game.World.Put(game.World.Builtin, "Quorvex/UI/Buttons/close.png", png.ToArray());
        }
        game.Plugin.adsPlugin.ShowAd((int)AdType.AdTypeInterstitialAds);
        game.World.Seconds(1);

        var placard = game.Sdk.Placard!;
        // The texture's name is the stored path without .png. The play button was given no
        // picture, so it must have no Image component at all.
        Assert.Equal("Quorvex/UI/Buttons/close", placard.Close.Node.Get<Engine.Interface.Image>()?.Sprite?.Texture.Name);
        Assert.Null(placard.Play.Node.Get<Engine.Interface.Image>());
    }
}
