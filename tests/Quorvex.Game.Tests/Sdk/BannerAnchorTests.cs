/*
 * Checks that interface areas shrink by the banner's height while it shows and grow back when it
 * goes. Anchor builds a stretched rectangle with the AdAutoAnchor component in the active scene;
 * banner answers sent through the plugin then change its SizeDelta. The number of logged size
 * lines shows how many anchors are still listening.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Game.Sdk.ADFix;

namespace Quorvex.Game.Tests.Sdk;

/// <summary>Rectangles that give up the banner's strip while it shows.</summary>
public sealed class BannerAnchorTests
{
    const string Banner = """{"ad_type":2720,"ad_id":"b"}""";

    static RectTransform Anchor(SdkGame game)
    {
        var node = new Node("Area");
        node.Add<RectTransform>().Stretch();
        node.Add<AdAutoAnchor>();
        game.World.World.Scenes.Active.Add(node);
        // The component needs a frame to start; only then does it listen or take up a banner that
        // is already showing.
        game.World.Frames(1);
        return node.Get<RectTransform>()!;
    }

    static int SizeLines(SdkGame game) => game.World.Lines.Count(l => l.Message.StartsWith("Banner size is :", StringComparison.Ordinal));

    [Fact]
    public void Every_anchor_follows_the_banner_and_a_destroyed_one_stops_listening()
    {
        using var game = new SdkGame();
        var (first, second, third) = (Anchor(game), Anchor(game), Anchor(game));
        var height = game.Plugin.adsPlugin.GetBannerSize().Height;
        // The rectangle is stretched, so a negative height in SizeDelta makes it that much shorter
        // than its parent.
        var lifted = new Vector2(0, -AdAutoAnchor.BannerHeight(height, game.World.World.Screen.Width));
        Assert.True(lifted.Y < 0);

        game.Answer("OnAdsExpanded", Banner);
        Assert.All([first, second, third], r => Assert.Equal(lifted, r.SizeDelta));

        game.World.World.Destroy(third.Node);
        game.World.Frames(1);
        game.Answer("OnAdsCollapsed", Banner);
        Assert.All([first, second], r => Assert.Equal(Vector2.Zero, r.SizeDelta));

        var before = SizeLines(game);
        game.Answer("OnAdsExpanded", Banner);
        // Each listening anchor logs one line per banner, so the two left add two; a third line
        // would come from the destroyed one.
        Assert.Equal(before + 2, SizeLines(game));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_anchor_that_starts_late_takes_the_banner_as_it_is(bool bannerUp)
    {
        using var game = new SdkGame();
        if (bannerUp) game.Answer("OnAdsExpanded", Banner);

        var late = Anchor(game);

        Assert.Equal(bannerUp, late.SizeDelta.Y < 0);
        Assert.Equal(0, late.SizeDelta.X);
    }

    /// <summary>
    /// Units are pixels times 768 over the screen width: 168 * 768 / 1536 = 84, while on a screen
    /// 768 wide pixels and units are the same.
    /// </summary>
    [Theory]
    [InlineData(168, 1536, 84)]
    [InlineData(96, 768, 96)]
    public void The_banner_height_is_measured_against_a_768_unit_width(float pixels, float screenWidth, float units) =>
        Assert.Equal(units, AdAutoAnchor.BannerHeight(pixels, screenWidth), 3);
}
