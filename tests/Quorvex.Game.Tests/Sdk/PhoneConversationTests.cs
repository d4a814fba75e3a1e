/*
 * Follows whole exchanges between the game and the phone's SDK: a call goes out, time passes, and
 * answers come back to PluginManager. The tests run the world for a stated time and then compare
 * the recorded Java calls, the ad events in order, and the effects on sound, game time and touch.
 * Full-screen ads are closed in three ways, by CloseAd, by a tap on the placard, or by its own
 * timer. Script settings passed to SdkGame change how the phone side answers.
 */
using System.Numerics;
using Quorvex.Engine.Audio;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Sdk;
using Quorvex.Game.Sdk.Ads;

namespace Quorvex.Game.Tests.Sdk;

public sealed class PhoneConversationTests
{
    [Fact]
    public void The_network_ready_answer_comes_after_a_short_delay_and_runs_only_the_latest_callback_once()
    {
        using var game = new SdkGame();
        var first = new List<string>();
        var second = new List<string>();
        game.Plugin.AddNetworkCheckCallBack(first.Add);
        // The second registration replaces the first, so the first list must stay empty even after
        // the answer has come.
        game.Plugin.AddNetworkCheckCallBack(second.Add);

        game.World.Seconds(0.5f);
        Assert.Empty(second);
        game.World.Seconds(1f);
        Assert.Empty(first);
        Assert.Equal(["ready"], second);
        // Two calls went to Java, yet the surviving callback has heard a single answer; the two
        // further seconds below would show a late repeat.
        Assert.Equal(2, game.CallsTo("vornIsReady").Count());

        game.World.Seconds(2f);
        Assert.Single(second);
        Assert.Empty(game.World.Problems);
    }

    [Fact]
    public void The_internal_interface_learns_where_to_answer_as_the_facade_is_made()
    {
        using var game = new SdkGame();
        // The test has asked for nothing yet, so this call was made while the facade was being set
        // up. Later answers are addressed to the object name it passes, which must therefore match
        // the node's name.
        Assert.Equal(["com.common.android.InternalInterfaceManager.setGameObjectName([PluginManager])"],
            game.CallsTo("setGameObjectName"));
        Assert.Equal(PluginManager.ObjectName, game.Plugin.Node.Name);
        Assert.Same(game.Plugin, PluginManager.Instance);
    }

    [Fact]
    public void The_banner_is_asked_for_once_in_the_first_scene_at_the_threshold_and_shows_along_the_bottom()
    {
        using var game = new SdkGame();
        game.World.Seconds(3);
        // Time alone does not bring the banner: three seconds in the starting scene ask for
        // nothing, and the request follows the move to Home.
        Assert.Empty(game.CallsTo("showAd"));

        game.World.World.Scenes.LoadAsync("Home");
        game.World.Seconds(1.5f);
        Assert.Equal(["com.common.android.ads.AdsManager.showAd(2720)"], game.CallsTo("showAd"));
        Assert.True(game.Sdk.IsBannerShowing);
        Assert.True(game.Plugin.CheckAdIsShowed(AdType.AdTypeBannerAds));
        Assert.False(game.Plugin.CheckScreenAdIsShowed());
        // A banner leaves the sound running and does not count as a screen ad, unlike the
        // full-screen kinds.
        Assert.False(game.AudioPaused);
        Assert.Equal((768f, 96f), game.Plugin.adsPlugin.GetBannerSize());

        game.World.World.Scenes.LoadAsync("Level");
        game.World.Seconds(2);
        // A further scene change must not ask again, so the count is still the one request made in
        // Home.
        Assert.Single(game.CallsTo("showAd"));
        Assert.Equal(["show AdTypeBannerAds", "show-id AdTypeBannerAds quorvex-banner"], game.Events);
    }

    [Theory]
    [InlineData(AdType.AdTypeInterstitialAds)]
    [InlineData(AdType.AdTypeCrossPromoAds)]
    public void A_full_screen_ad_stops_time_and_sound_while_it_shows_and_gives_both_back_when_closed(AdType kind)
    {
        using var game = new SdkGame().WithPageTime();
        // The clip holds 44100 * 4 samples at 44100 a second, four seconds of music, which is
        // longer than the test runs before it checks that the voice is audible again.
        AudioManager.Instance.PlayBgMusic(new AudioClip("Quorvex/Music/home", new short[44100 * 4], 1, 44100));
        game.World.Frames(1);
        var music = Assert.Single(game.World.Audio.Voices);
        Assert.True(game.Plugin.adsPlugin.ShowAd((int)kind));
        // True from ShowAd means that the request was accepted; the ad itself comes up a little
        // later, so nothing is on show yet.
        Assert.False(game.Sdk.IsShowingAd);

        game.World.Seconds(0.5f);
        Assert.True(game.Sdk.IsShowingAd);
        Assert.True(game.AudioPaused);
        Assert.False(music.Audible);
        Assert.Equal(0f, game.TimeScale);
        Assert.True(game.Plugin.CheckScreenAdIsShowed());
        // While one full-screen ad is up a second request is refused, which also keeps its events
        // out of the list checked below.
        Assert.False(game.Plugin.adsPlugin.ShowAd((int)AdType.AdTypeInterstitialAds));

        game.Sdk.CloseAd();
        game.World.Frames(2);
        Assert.False(game.Sdk.IsShowingAd);
        Assert.False(game.AudioPaused);
        Assert.True(music.Audible);
        Assert.Equal(1f, game.TimeScale);
        Assert.False(game.Plugin.CheckScreenAdIsShowed());
        // The event will-remove comes twice because the phone sends a will-collapse answer before
        // the removal; with SendWillCollapse off it comes once. The order matters, since remove
        // has to be last.
        Assert.Equal([$"show {kind}", $"show-id {kind} quorvex-1", $"will-remove {kind}", $"will-remove {kind}", $"remove {kind}"],
            game.Events);
        Assert.Single(game.CallsTo("closeLoadingView"));
        Assert.Empty(game.World.Problems);
    }

    [Fact]
    public void The_placard_takes_every_touch_and_its_close_and_play_buttons_go_back_to_the_game()
    {
        using var game = new SdkGame();
        var taps = 0;
        var underneath = new Node("Game");
        underneath.Add(new Canvas());
        var button = new Node("Button");
        // The button underneath is 768 by 1024, large enough that a tap let through by the placard
        // would be counted.
        button.Add(new RectTransform { SizeDelta = new Vector2(768, 1024) });
        button.Add<Image>();
        button.Add<Button>().Clicked.Add(() => taps++);
        underneath.AddChild(button);
        game.World.World.Scenes.Active.Add(underneath);

        game.Plugin.adsPlugin.ShowAd((int)AdType.AdTypeCrossPromoAds);
        game.World.Seconds(0.5f);
        // Both points lie on the placard but off its two buttons, so the ad must stay up and the
        // game must not feel the taps.
        Tap(game, new Vector2(384, 600));
        Tap(game, new Vector2(20, 1000));
        Assert.True(game.Sdk.IsShowingAd);
        Tap(game, game.Sdk.Placard!.CloseButtonCentre);
        Assert.False(game.Sdk.IsShowingAd);
        Assert.Equal(0, taps);

        game.Plugin.adsPlugin.ShowAd((int)AdType.AdTypeInterstitialAds);
        game.World.Seconds(0.5f);
        Tap(game, game.Sdk.Placard!.PlayButtonCentre);
        Assert.False(game.Sdk.IsShowingAd);
        Assert.Equal(["remove AdTypeCrossPromoAds", "remove AdTypeInterstitialAds"], game.Events.Where(e => e.StartsWith("remove", StringComparison.Ordinal)));
        Assert.Equal(0, taps);

        // The same point as before now reaches the button, which proves that the earlier zero was
        // the placard's doing and not a button that cannot be hit.
        Tap(game, new Vector2(384, 600));
        Assert.Equal(1, taps);
    }

    [Fact]
    public void A_placard_left_alone_closes_by_itself_even_with_the_game_clock_stopped()
    {
        // With the timer at 6 s the placard is still up after 5 s and gone after 7 s. The game's
        // time scale is zero while an ad shows, so the timer cannot depend on it.
        using var game = new SdkGame(script: s => s.PlacardClosesAfter = 6).WithPageTime();
        game.Plugin.adsPlugin.ShowAd((int)AdType.AdTypeInterstitialAds);
        game.World.Seconds(5);
        Assert.True(game.Sdk.IsShowingAd);
        game.World.Seconds(2);
        Assert.False(game.Sdk.IsShowingAd);
        Assert.Equal(1f, game.TimeScale);
    }

    [Fact]
    public void Without_the_will_collapse_answer_will_remove_runs_once()
    {
        using var game = new SdkGame(script: s => s.SendWillCollapse = false);
        game.Plugin.adsPlugin.ShowAd((int)AdType.AdTypeInterstitialAds);
        game.World.Seconds(0.5f);
        game.Sdk.CloseAd();
        game.World.Frames(2);
        Assert.Single(game.Events, e => e.StartsWith("will-remove", StringComparison.Ordinal));
    }

    /// <summary>
    /// The press gets a frame of its own before the release, so the two are seen as separate steps,
    /// and three more frames let the outcome take effect before a test looks at it.
    /// </summary>
    static void Tap(SdkGame game, Vector2 at)
    {
        game.World.World.Input.Press(at);
        game.World.Frames(1);
        game.World.World.Input.Release(at);
        game.World.Frames(3);
    }
}
