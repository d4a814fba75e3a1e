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

        using var surface = SKSurface.Create(new SKImageInfo(screen.Width + 2 * left, screen.Height + 2 * top));
        surface.Canvas.Translate(left, top);
        FrameRenderer.Draw(game.World.World, surface.Canvas);
        using var bitmap = SKBitmap.FromImage(surface.Snapshot());

        // The button is white with a plum cross: just off the cross it is white, well outside it is not.
        var x = left + (int)close.X;
        var y = top + (screen.Height - (int)close.Y);
        Assert.Equal(SKColors.White, bitmap.GetPixel(x, y - 40));
        Assert.NotEqual(SKColors.White, bitmap.GetPixel(x, y - 90));
        Assert.True(Game.Sdk.InProcess.AdPlacard.CloseSize >= 80);
    }
}
