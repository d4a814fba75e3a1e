/*
 * Pins down how the SDK facade behaves where there is no Java side: queries give fixed defaults,
 * commands pass without effect, and the network callback is answered at once. Most games here are
 * made with PlatformKind.Desktop, and the absence of a JavaBridge service is the proof that
 * nothing could have crossed. The notch is the exception to fixed answers, being worked out from
 * the screen size on the desktop, so a phone case is set beside it for contrast.
 */
using Quorvex.Engine.Platform;
using Quorvex.Game.Sdk;
using Quorvex.Game.Sdk.Ads;
using Quorvex.Game.Sdk.Bridge;

namespace Quorvex.Game.Tests.Sdk;

public sealed class OffPhoneTests
{
    /// <summary>Every facade operation off a phone, with the answer it must give.</summary>
    public static TheoryData<string, Func<PluginManager, object?>, object?> Defaults => new()
    {
        { "ShowAd", p => p.adsPlugin.ShowAd((int)AdType.AdTypeCrossPromoAds), false },
        { "ShowAdWithInfo", p => p.adsPlugin.ShowAdWithInfo(2722, new Dictionary<string, string> { ["a"] = "b" }), false },
        { "GetBannerSize", p => p.adsPlugin.GetBannerSize(), (0f, 0f) },
        { "IsBannerShowing", p => p.adsPlugin.IsBannerShowing(), false },
        { "CanShowAdOnResume", p => p.CanShowAdOnResume(), true },
        { "checkNetworkAvailable", p => p.internalSDk.checkNetworkAvailable(), false },
        { "getSDCardPath", p => p.internalSDk.getSDCardPath(), "" },
        { "densityScale", p => p.internalSDk.densityScale(), 0f },
        { "setUserData", p => p.internalSDk.setUserData("{}"), false },
        { "isTestMode", p => p.internalSDk.isTestMode(), true },
        { "goToAppStore", p => p.internalSDk.goToAppStore(), false },
        { "getAppStoreName", p => p.internalSDk.getAppStoreName(), "AppStore" },
        { "getAppStoreCode", p => p.internalSDk.getAppStoreCode(), 0 },
        { "IsSignedIn", p => p.internalSDk.IsSignedIn(), -1 },
        { "GetDebugMode", p => p.analyticsPlugin.GetDebugMode(), true },
        { "getIconsPath", p => p.moreGame.getIconsPath(), null },
        { "getButtonImagePath", p => p.moreGame.getButtonImagePath(), "" },
        { "HasRated", p => p.HasRated(), false },
        { "SaveImage", p => p.sharePlugin.SaveImage("album", [1, 2, 3], 3), null },
        { "CheckScreenAdIsShowed", p => p.CheckScreenAdIsShowed(), false },
    };

    /// <summary>
    /// The string in each row serves to name the case in the test report; the delegate does the
    /// asking.
    /// </summary>
    [Theory]
    [MemberData(nameof(Defaults))]
    public void Every_query_answers_its_default_and_nothing_reaches_a_java_side(string _, Func<PluginManager, object?> ask, object? expected)
    {
        using var game = new SdkGame(PlatformKind.Desktop);
        Assert.Equal(expected, ask(game.Plugin));
        // Checked after the query, so a bridge created on demand by the call would be caught as
        // well.
        Assert.Null(game.World.World.Service<JavaBridge>());
    }

    [Fact]
    public void Commands_do_nothing_and_the_banner_routine_ends_after_its_one_request()
    {
        using var game = new SdkGame(PlatformKind.Desktop);
        var p = game.Plugin;
        p.adsPlugin.NotifyToPreloadAds();
        p.adsPlugin.RemoveAd(2720);
        p.analyticsPlugin.SendScreenEvent("comb1.0_home");
        p.analyticsPlugin.SendEvent("moregame_show", new Dictionary<string, string> { ["show"] = "yes" });
        p.analyticsPlugin.SetUserProperty("level", "quorvex_homepage");
        p.internalSDk.rateUs();
        p.internalSDk.saveToAlbum([1], 1, "album");
        p.RateUs();
        p.StartToCheckMicrophone();
        p.RequestPermission();
        p.QuitGame();
        // On a phone, entering Home is what sets off the banner request, so the scene is loaded
        // here to let that routine run to its end without a bridge.
        game.World.World.Scenes.LoadAsync("Home");
        game.World.Seconds(2);

        Assert.Null(game.World.World.Service<JavaBridge>());
        // Ad events would be listed here, so an empty list shows that the banner routine announced
        // nothing.
        Assert.Empty(game.Events);
        Assert.Empty(game.World.Problems);
    }

    [Fact]
    public void The_network_ready_answer_counts_as_given_at_once()
    {
        using var game = new SdkGame(PlatformKind.Desktop);
        var answers = 0;
        game.Plugin.AddNetworkCheckCallBack(_ => answers++);
        // No frame has run yet, so the callback must have been run inside AddNetworkCheckCallBack
        // itself.
        Assert.Equal(1, answers);
        game.World.Seconds(5);
        // The five seconds give a delayed second answer time to arrive; the count must stay at
        // one.
        Assert.Equal(1, answers);
    }

    /// <summary>
    /// What counts is the ratio of the long side to the short one, whichever way the screen is
    /// held: 2400 to 1080 is about 2.22 and has a notch, while 1920 to 1080 is about 1.78 and 1024
    /// to 768 about 1.33, and neither has.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, true)]
    [InlineData(1080, 2400, true)]
    [InlineData(1920, 1080, false)]
    [InlineData(768, 1024, false)]
    public void A_notch_is_measured_from_the_screen_off_a_phone(int width, int height, bool notch)
    {
        using var game = new SdkGame(PlatformKind.Desktop);
        game.World.World.Screen.Resize(width, height);
        Assert.Equal(notch, game.Plugin.internalSDk.hasNotch());
    }

    [Fact]
    public void A_phone_has_no_notch_of_the_games_own_reckoning()
    {
        using var game = new SdkGame();
        // The same size counts as a notch on the desktop, so the false answer here comes from the
        // platform and not from the screen.
        game.World.World.Screen.Resize(2400, 1080);
        Assert.False(game.Plugin.internalSDk.hasNotch());
    }
}
