/*
 * Pins down how the in-process SDK acts out its script and how PluginManager gives sound and time
 * back to the game afterwards. Each test sets the script while SdkGame is being made, asks for an
 * ad or a network answer, runs the world forward, then reads the recorded events, the audio pause
 * and the time scale. ShowAd's result says only whether the request was accepted; the ad's fate
 * comes later as events.
 */
using Quorvex.Game.Sdk.Ads;
using Quorvex.Game.Sdk.InProcess;

namespace Quorvex.Game.Tests.Sdk;

public sealed class ScriptedSdkTests
{
    [Fact]
    public void A_refused_ad_answers_false_and_nothing_follows()
    {
        using var game = new SdkGame(script: s => s[AdType.AdTypeCrossPromoAds] = AdOutcome.Refuse).WithPageTime();
        // A refusal is known at once from the result. The three seconds after it show that no late
        // event follows.
        Assert.False(game.Plugin.adsPlugin.ShowAd((int)AdType.AdTypeCrossPromoAds));
        game.World.Seconds(3);
        Assert.Empty(game.Events);
        Assert.False(game.AudioPaused);
        Assert.Equal(1f, game.TimeScale);
    }

    [Fact]
    public void An_accepted_ad_that_fails_to_show_gives_back_sound_and_time_and_raises_only_the_time_out()
    {
        using var game = new SdkGame(script: s => s[AdType.AdTypeCrossPromoAds] = AdOutcome.Fail);
        // Sound and time are stopped by hand because this ad never raises the show event on which
        // WithPageTime would stop the clock. The time-out must arrive even though game time stands
        // still.
        game.World.World.Clock.TimeScale = 0;
        game.World.World.System<Engine.Audio.AudioSystem>().Paused = true;
        Assert.True(game.Plugin.adsPlugin.ShowAd((int)AdType.AdTypeCrossPromoAds));
        game.World.Seconds(1);

        Assert.Equal(["timeout AdTypeCrossPromoAds"], game.Events);
        Assert.False(game.AudioPaused);
        Assert.Equal(1f, game.TimeScale);
        Assert.False(game.Plugin.CheckScreenAdIsShowed());
        Assert.Contains(game.World.Lines, l => l.Message == "PluginManager>>Ad Timeout: INTERSTITIAL_SHOWING_ERROR");
    }

    [Fact]
    public void A_placard_taken_away_by_the_showing_error_clears_its_mark_and_releases_the_game()
    {
        using var game = new SdkGame(script: s => s[AdType.AdTypeInterstitialAds] = AdOutcome.FailWhileShowing).WithPageTime();
        game.Plugin.adsPlugin.ShowAd((int)AdType.AdTypeInterstitialAds);
        // Half a second in, the placard is up and holds the game; the error comes within the next
        // 1.5 seconds.
        game.World.Seconds(0.5f);
        Assert.True(game.AudioPaused);
        Assert.Equal(0f, game.TimeScale);

        game.World.Seconds(1.5f);
        Assert.False(game.Sdk.IsShowingAd);
        Assert.False(game.AudioPaused);
        Assert.Equal(1f, game.TimeScale);
        Assert.False(game.Plugin.CheckAdIsShowed(AdType.AdTypeInterstitialAds));
        // There is no remove event, so the handler from WithPageTime that restarts the clock never
        // ran. The time scale of 1 comes from the time-out's own handling.
        Assert.Equal(["show AdTypeInterstitialAds", "show-id AdTypeInterstitialAds quorvex-1", "timeout AdTypeInterstitialAds"],
            game.Events);
    }

    [Fact]
    public void Late_answers_arrive_when_the_script_says_and_not_before()
    {
        using var game = new SdkGame(script: s =>
        {
            s.AdAnswerAfter = 3;
            s.NetworkReadyAfter = 4;
        });
        var ready = false;
        game.Plugin.AddNetworkCheckCallBack(_ => ready = true);
        game.Plugin.adsPlugin.ShowAd((int)AdType.AdTypeInterstitialAds);

        // The checks fall at about 2.9, 3.1 and 4.1 seconds, on either side of the ad's answer at
        // 3 and the network's at 4.
        game.World.Seconds(2.9f);
        Assert.Empty(game.Events);
        game.World.Seconds(0.2f);
        Assert.Contains("show AdTypeInterstitialAds", game.Events);
        Assert.False(ready);
        game.World.Seconds(1f);
        Assert.True(ready);
    }

    [Fact]
    public void Missing_answers_never_come()
    {
        using var game = new SdkGame(script: s =>
        {
            s[AdType.AdTypeCrossPromoAds] = AdOutcome.Never;
            s.NetworkReadyAfter = null;
        });
        var ready = false;
        game.Plugin.AddNetworkCheckCallBack(_ => ready = true);
        // Unlike a refusal, Never accepts the request and then stays silent: no show, no time-out,
        // and the sound is left alone.
        Assert.True(game.Plugin.adsPlugin.ShowAd((int)AdType.AdTypeCrossPromoAds));
        game.World.Seconds(30);
        Assert.False(ready);
        Assert.Empty(game.Events);
        Assert.False(game.AudioPaused);
    }

    [Fact]
    public void A_failing_readiness_call_is_logged_and_the_game_goes_on()
    {
        using var game = new SdkGame(script: s => s.ReadinessThrows = true);
        var ready = false;
        game.Plugin.AddNetworkCheckCallBack(_ => ready = true);
        game.World.Seconds(3);
        Assert.False(ready);
        // The whole list is compared, so the failure must be logged exactly once and nothing else
        // may go wrong. The text has to match letter for letter, its trailing space included.
        Assert.Equal(["Something is wrong while atempt to notify vorn is ready "], game.World.Problems);
    }
}
