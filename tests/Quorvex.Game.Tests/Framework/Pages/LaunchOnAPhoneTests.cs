/*
 * Runs the launch with the phone platform and a scripted SDK, and checks its timing, its analytics
 * lines and its end. Phone sets the ad outcome and the network delay before the first frame is
 * stepped. The tests then take hold of the launch loading and step until it is destroyed. One
 * follows an ad that shows; the other covers outcomes where the ad is refused or fails.
 */
using Quorvex.Engine.Platform;
using Quorvex.Game.Framework.Loading;
using Quorvex.Game.Sdk.Ads;
using Quorvex.Game.Sdk.InProcess;
using Quorvex.Harness;

namespace Quorvex.Game.Tests.Framework.Pages;

/// <summary>The launch on a phone, where the SDK answers late and the launch ends with a cross-promotion ad.</summary>
public sealed class LaunchOnAPhoneTests
{
    static GameSession Phone(AdOutcome crossPromotion, float? networkAfter = 0.8f)
    {
        var game = new GameSession(new SessionOptions { Platform = PlatformKind.Phone });
        var script = InProcessSdk.Of(game.World).Script;
        script[AdType.AdTypeCrossPromoAds] = crossPromotion;
        script.NetworkReadyAfter = networkAfter;
        return game;
    }

    /// <summary>
    /// The lines are kept in log order, so a comparison with a list also checks the order of the
    /// reports.
    /// </summary>
    static IEnumerable<string> Analytics(GameSession game) =>
        game.LogLines.Lines.Select(l => l.Message).Where(m => m.StartsWith("[sdk] analytics", StringComparison.Ordinal));

    [Fact]
    public void The_studio_screen_is_reported_first_the_level_property_names_the_home_scene_and_the_page_starts_after_the_ad()
    {
        using var game = Phone(AdOutcome.Show);
        // The value -1 means that the loading has not yet reported its removal.
        var removedAt = -1.0;
        game.Frames(2);
        var loading = Loading.current!;
        loading.OnRemoved += _ => removedAt = game.World.Clock.Time;
        // The answer comes 0.8 s after the ask; eight seconds of frame time are counted from it.
        game.Until(() => loading.NetworkIsOk, 2, "the network-ready answer");
        var answeredAt = game.World.Clock.Time;
        var sdk = InProcessSdk.Of(game.World);
        // The wait also ends if the loading dies, so a launch that skips the ad fails at the
        // checks below and not by running out of time.
        game.Until(() => sdk.Calls.Any(c => c.Method == "showAd" && c.Args[0] is 2723) || !loading.IsAlive, 12, "the cross-promotion request");
        Assert.InRange(game.World.Clock.Time - answeredAt, 7.95, 8.1);
        Assert.True(loading.IsAlive);
        Assert.Equal(-1.0, removedAt);
        game.Until(() => !loading.IsAlive, 20, "the ad to close and the loading to go");
        // The request came at most 8.1 s after the answer, so a removal later than 8.2 s shows
        // that the loading waited for more than the request.
        Assert.True(removedAt > answeredAt + 8.2);
        Assert.Equal(
        [
            "[sdk] analytics: screen comb1.0_studio",
            "[sdk] analytics: user property level = quorvex_homepage",
            "[sdk] analytics: screen comb1.0_home",
        ], Analytics(game).Where(m => m.Contains("screen", StringComparison.Ordinal) || m.Contains("property", StringComparison.Ordinal)));
        // The clock must run at normal speed again once the ad has closed.
        Assert.Equal(1f, game.World.Clock.TimeScale);
    }

    [Theory]
    [InlineData(AdOutcome.Refuse)]
    [InlineData(AdOutcome.Fail)]
    [InlineData(AdOutcome.FailWhileShowing)]
    public void A_cross_promotion_ad_that_is_refused_or_fails_still_lets_the_launch_go(AdOutcome outcome)
    {
        using var game = Phone(outcome);
        game.Frames(2);
        var loading = Loading.current!;
        // The network answer takes 0.8 s and the count eight more, so 16 s leaves room for the
        // launch to end without a shown ad.
        game.Until(() => !loading.IsAlive, 16, "the launch loading to go");
        Assert.Equal(1f, game.World.Clock.TimeScale);
        Assert.Equal("comb1.0_home", Game.Framework.Launch.ModuleManager.Instance._currentModuleName);
    }
}
