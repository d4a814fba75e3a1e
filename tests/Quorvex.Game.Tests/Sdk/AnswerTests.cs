/*
 * Feeds the plugin the messages that the Java side would send and checks which handlers, flags and
 * log lines follow. Answer passes a method name and a text; the plugin accepts only known answer
 * methods, reads the text and raises its events behind guards, so neither a bad message nor a
 * throwing subscriber stops the game. The tests compare the recorded Events, the logged Problems,
 * the sound's pause and the record of ads being shown.
 */
using Quorvex.Game.Sdk.Ads;

namespace Quorvex.Game.Tests.Sdk;

public sealed class AnswerTests
{
    const string Interstitial = """{"ad_type":2722,"ad_id":"x"}""";

    [Fact]
    public void A_throwing_ad_subscriber_is_logged_by_event_name_and_the_next_guarded_block_still_runs()
    {
        using var game = new SdkGame();
        game.Plugin.OnAdsShowHandler += _ => throw new InvalidOperationException("boom");
        game.Plugin.OnAdsWillRemoveHandler += _ => throw new InvalidOperationException("again");
        game.Plugin.OnAdsShowTimeoutHandler += _ => throw new InvalidOperationException("late");

        game.Answer("OnAdsExpanded", Interstitial);
        game.Answer("OnAdsCollapsed", Interstitial);
        game.Answer("OnAdsFailed", """{"ad_type":2722,"error_msg":"INTERSTITIAL_SHOWING_ERROR"}""");

        // The show block stops at the thrower, so show-with-id never runs; remove has a guard of its own.
        Assert.Equal(["show AdTypeInterstitialAds", "will-remove AdTypeInterstitialAds", "remove AdTypeInterstitialAds",
            "timeout AdTypeInterstitialAds"], game.Events);
        Assert.Equal(["PluginManager>>OnAdsShowHandler 处理有异常:boom", "PluginManager>>OnAdsWillRemoveHandler 处理有异常:again",
            "PluginManager>>OnAdsShowTimeoutHandler 处理有异常:late"], game.World.Problems);
        // The expanded ad paused the sound; collapse and failure must bring it back although a
        // subscriber threw on the way.
        Assert.False(game.AudioPaused);
    }

    /// <summary>
    /// The texts are, in turn, broken JSON, nothing at all, an array instead of an object, a word
    /// where the ad type needs a number, an object cut short and a bare word.
    /// </summary>
    [Theory]
    [InlineData("OnAdsExpanded", "{not json")]
    [InlineData("OnAdsCollapsed", "")]
    [InlineData("OnAdsWillCollapse", "[1,2]")]
    [InlineData("OnAdsFailed", """{"ad_type":"banner"}""")]
    [InlineData("MicrophoneStatusInfo", "{")]
    [InlineData("OnPickImageFinished", "nope")]
    public void A_malformed_answer_is_logged_and_dropped(string method, string message)
    {
        using var game = new SdkGame();
        game.Answer(method, message);
        Assert.Empty(game.Events);
        // A dropped answer must not leave an ad recorded as showing.
        Assert.Empty(game.Plugin.m_adsShowedKV);
        var problem = Assert.Single(game.World.Problems);
        Assert.StartsWith($"PluginManager>>{method}: not a readable answer", problem);
    }

    [Theory]
    [InlineData("AddNetworkCheckCallBack")]
    [InlineData("QuitGame")]
    [InlineData("OnCreate")]
    [InlineData("NoSuchAnswer")]
    public void A_message_naming_anything_but_an_answer_method_is_logged_and_dropped(string method)
    {
        using var game = new SdkGame();
        game.Answer(method, "x");
        // The text names the method and the receiving object, and the message is refused before
        // anything is called.
        Assert.Equal([$"Java message {method} for [PluginManager] names no answer method; dropped."], game.World.Problems);
        // A callback set here, or a plugin no longer alive, would show that the message had run a
        // method it only named.
        Assert.Null(game.Plugin._OnNetworkSuccess);
        Assert.True(game.Plugin.IsAlive);
    }

    [Fact]
    public void Only_full_screen_ads_pause_the_sound_and_only_once_per_showing()
    {
        using var game = new SdkGame();
        // Type 2720 is the banner, which leaves the game playable and so neither pauses the sound
        // nor counts as a screen ad.
        game.Answer("OnAdsExpanded", """{"ad_type":2720}""");
        Assert.False(game.AudioPaused);
        Assert.False(game.Plugin.CheckScreenAdIsShowed());

        game.Answer("OnAdsExpanded", Interstitial);
        // The sound is switched on by hand between two reports of the same ad. If the second
        // report paused again, the flag would be true below.
        game.World.World.System<Engine.Audio.AudioSystem>().Paused = false;
        game.Answer("OnAdsExpanded", Interstitial);
        Assert.False(game.AudioPaused);

        // An answer without a type is still readable: it is recorded under AdTypeNone and not
        // dropped.
        game.Answer("OnAdsExpanded", "{}");
        Assert.True(game.Plugin.CheckAdIsShowed(AdType.AdTypeNone));
    }

    [Theory]
    [InlineData("")]
    [InlineData("NO_FILL")]
    public void A_failure_without_the_showing_error_only_leaves_its_log_line(string error)
    {
        using var game = new SdkGame();
        game.Answer("OnAdsExpanded", Interstitial);
        game.Answer("OnAdsFailed", $$"""{"ad_type":2722,"error_msg":"{{error}}"}""");
        // Only the text INTERSTITIAL_SHOWING_ERROR ends the showing. With any other error the ad
        // still counts as up, so the sound stays paused until it collapses.
        Assert.True(game.AudioPaused);
        Assert.True(game.Plugin.CheckScreenAdIsShowed());
        Assert.DoesNotContain(game.Events, e => e.StartsWith("timeout", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("true", true)]
    [InlineData("True", false)]
    [InlineData("yes", false)]
    [InlineData("", false)]
    public void Only_the_exact_text_true_asks_for_an_upgrade(string message, bool expected)
    {
        using var game = new SdkGame();
        // Starting from null tells a false answer from none: the callback has to be called for
        // every text, also for those that mean no.
        bool? heard = null;
        game.Plugin.OnUpgradeAction = b => heard = b;
        game.Answer("OnNeedUpgradeVersion", message);
        Assert.Equal(expected, heard);
    }

    [Fact]
    public void Network_ready_without_a_waiting_callback_is_lost()
    {
        using var game = new SdkGame();
        game.Answer("OnNetworkIsReady", "early");
        var heard = new List<string>();
        game.Plugin._OnNetworkSuccess = heard.Add;
        game.Answer("OnNetworkIsReady", "one");
        game.Answer("OnNetworkIsReady", "two");
        // The early message is not kept for a later callback, and the callback is used up by the
        // first answer, so "two" finds nobody waiting.
        Assert.Equal(["one"], heard);
    }

    [Fact]
    public void Microphone_status_blows_or_stops_the_check_and_reports_the_error()
    {
        using var game = new SdkGame();
        var heard = new List<string>();
        game.Plugin.OnBlowing = v => heard.Add($"blowing {v}");
        game.Plugin.OnBlowSuccessfully = () => heard.Add("blowed");
        game.Plugin.OnBlowFailed = e => heard.Add($"failed {e}");

        // A volume of 7 without a state only leaves a log line, while 40 with the state OK is
        // passed on to OnBlowing.
        game.Answer("MicrophoneStatusInfo", """{"volume":7}""");
        game.Answer("MicrophoneStatusInfo", """{"volume":40,"state":"OK"}""");
        game.Answer("MicrophoneStatusInfo", """{"state":"BLOWED"}""");
        // A successful blow does not stop the check on the Java side; only the error that follows
        // does.
        Assert.Empty(game.CallsTo("stopCheckingMicrophone"));
        game.Answer("MicrophoneStatusInfo", """{"state":"BUSY","error":"in use"}""");

        Assert.Equal(["blowing 40", "blowed", "failed in use"], heard);
        Assert.Single(game.CallsTo("stopCheckingMicrophone"));
        Assert.Contains(game.World.Lines, l => l.Message == "PluginManager>>info.volume: 7");
    }

    [Fact]
    public void A_picked_picture_comes_with_single_slashes_and_an_unreadable_one_gives_no_texture()
    {
        using var game = new SdkGame();
        var paths = new List<string>();
        var textures = new List<bool>();
        game.Plugin.OnPickImageFromAlbum = paths.Add;
        game.Plugin.OnPickTextureFromAlbum = t => textures.Add(t is not null);

        game.Answer("OnPickImageFinished", """{"path":"/sdcard//DCIM//missing.png"}""");
        // The first path is reported though its file is missing, and its texture is null. The
        // empty message reports no path but still calls the texture handler with null, which makes
        // two false entries and one path.
        game.Answer("OnPickImageFinished", "");

        Assert.Equal(["/sdcard/DCIM/missing.png"], paths);
        Assert.Equal([false, false], textures);
    }

    [Fact]
    public void Share_save_news_and_rating_answers_reach_their_events_and_flags()
    {
        using var game = new SdkGame();
        var heard = new List<string>();
        game.Plugin.OnShareDidSuccessed += () => heard.Add("shared");
        game.Plugin.OnImageSaveFailed += () => heard.Add("not saved");
        game.Plugin.OnPermissionAction = (granted, code) => heard.Add($"{granted} {code}");

        game.Answer("OnShareSuccessed", "ignored");
        game.Answer("OnSaveImageFailed", "saved failed");
        // The permission code travels as plain text and reaches the handler as the second value,
        // after False for the denial.
        game.Answer("onPermissionDenied", "100");
        game.Answer("NBViewDidShow");
        game.Answer("willShowStoreProductViewController");
        // Each flag stays up between a pair of messages: NBViewDidShow to viewDidClickOK for the
        // news, and the store view's coming and going for the rating.
        Assert.True(game.Plugin.newsblastIsShow);
        Assert.True(game.Plugin.isShowRate);
        game.Answer("viewDidClickOK");
        game.Answer("dismissedStoreProductViewController");

        Assert.Equal(["shared", "not saved", "False 100"], heard);
        Assert.False(game.Plugin.newsblastIsShow);
        Assert.False(game.Plugin.isShowRate);
    }
}
