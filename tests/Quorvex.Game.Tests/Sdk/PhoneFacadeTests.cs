/*
 * Checks the facade's operations on a phone by the Java calls they leave behind. A table pairs
 * each operation with the text of its expected call, and one theory runs the rows against a fresh
 * game. The remaining tests cover what the facade decides for itself: dropping an empty event
 * name, answering false for the store, and writing album pictures without overwriting one or
 * leaving the album folder.
 */
using Quorvex.Game.Sdk;

namespace Quorvex.Game.Tests.Sdk;

public sealed class PhoneFacadeTests
{
    /// <summary>
    /// These class names begin the expected call texts, which are compared letter by letter. Odd
    /// spellings in the table, such as disableNotificaton, must stay as they are, because the
    /// bridge finds methods by exact name.
    /// </summary>
    const string Internal = "com.common.android.InternalInterfaceManager";
    const string Ads = "com.common.android.ads.AdsManager";
    const string MoreGames = "com.common.android.moregame.MoreGames";
    const string Permission = "com.common.android.permission.PermissionHelper";

    /// <summary>Facade operations on a phone and the one Java call each must make.</summary>
    public static TheoryData<Action<PluginManager>, string> Calls => new()
    {
        { p => p.internalSDk.removeLoadingView(), $"{Internal}.closeLoadingView()" },
        { p => p.internalSDk.showLoadingView(), $"{Internal}.showLoadingView()" },
        { p => p.internalSDk.switchNotificationStatus(true), $"{Internal}.enableNotification()" },
        { p => p.internalSDk.switchNotificationStatus(false), $"{Internal}.disableNotificaton()" },
        { p => p.internalSDk.sendEmail("s", "b"), $"{Internal}.sendMailByIntent(s, b)" },
        { p => p.internalSDk.RecordCustomException("n", "m", "t"), $"{Internal}.recordVornException(n, m, t)" },
        { p => p.internalSDk.getCommonValueByIndex(3), $"{Internal}.getCommonKeyValueByIndex(3)" },
        { p => p.RateUs(), $"{Internal}.rateUs()" },
        { p => p.rateTool.RateForID("id", "why"), $"{Internal}.rateUs()" },
        { p => p.HasRated(), $"{Internal}.isRate()" },
        { p => p.newsBlast.StartNews(true), $"{Internal}.doNewsBlast()" },
        { p => p.sharePlugin.ShareToTwitter("hi", "/a.png"), $"{Internal}.sendEmailAndFilePic(, hi, /a.png)" },
        { p => p.sharePlugin.ShareToEmail("s", "hi", "/a.png"), $"{Internal}.sendEmailAndFilePic(s, hi, /a.png)" },
        { p => p.StartToCheckMicrophone(), $"{Internal}.startToCheckMicrophone()" },
        { p => p.adsPlugin.NotifyToPreloadAds(), $"{Ads}.notifyToPreloadAds()" },
        { p => p.adsPlugin.StopAdsRequests(), $"{Ads}.interruptAds()" },
        { p => p.adsPlugin.SetPosition(2720, 1), $"{Ads}.setBannerPosition(2720, 1)" },
        { p => p.moreGame.clickedMoreGameButton(2), $"{MoreGames}.clickedMoreGameButton(2)" },
        { p => p.RequestPermission(), $"{Permission}.requestRuntimePermissionsForVorn3D(100, 8388608)" },
        { p => p.QuitGame(), "android.app.Activity.quitGame()" },
    };

    /// <summary>
    /// Some rows show arguments being lost or filled in on the way: RateForID passes neither its id
    /// nor its reason, and ShareToTwitter sends an empty subject, hence the leading comma in its
    /// call.
    /// </summary>
    [Theory]
    [MemberData(nameof(Calls))]
    public void Each_operation_makes_its_own_java_call(Action<PluginManager> operation, string call)
    {
        using var game = new SdkGame();
        // Setting up the facade has already made calls, such as setGameObjectName, so these are
        // counted and skipped. Otherwise an earlier call could satisfy a row.
        var before = game.Sdk.Calls.Count;
        operation(game.Plugin);
        // Contains lets an operation make other calls besides the expected one.
        Assert.Contains(call, game.Sdk.Calls.Skip(before).Select(c => c.ToString()));
    }

    [Fact]
    public void Empty_event_names_and_the_store_answer_are_kept_on_the_game_side()
    {
        using var game = new SdkGame();
        game.Plugin.internalSDk.messageTriggerEvent("");
        Assert.Empty(game.CallsTo("inAppMsgTriggerEvent"));
        // The answer is false although the call to open the store page was made, so a caller
        // cannot take false to mean that nothing happened.
        Assert.False(game.Plugin.internalSDk.goToAppStore());
        Assert.Single(game.CallsTo("go2MarketDetail"));
    }

    [Fact]
    public void Album_saves_in_one_second_keep_both_pictures_and_a_folder_cannot_climb_out()
    {
        using var game = new SdkGame();
        var saved = 0;
        game.Plugin.OnImageSaveSuccessed += () => saved++;

        // File names are built from the time to the second, and both saves fall in the same one.
        // The second therefore gets the suffix _1 instead of replacing the first, and the bytes
        // read back below prove that both survive.
        var first = game.Plugin.sharePlugin.SaveImage("Quorvex", [1, 2], 2);
        var second = game.Plugin.sharePlugin.SaveImage("Quorvex", [3], 1);

        Assert.EndsWith("/Quorvex/20261229093005.png", first);
        Assert.EndsWith("/Quorvex/20261229093005_1.png", second);
        Assert.Equal([1, 2], File.ReadAllBytes(first!));
        Assert.Equal([3], File.ReadAllBytes(second!));
        Assert.Equal(2, saved);

        // A folder that climbs with dots and one given as an absolute path are both refused with
        // null, and the success event is not raised, so the count stays at two.
        Assert.Null(game.Plugin.sharePlugin.SaveImage("../../outside", [4], 1));
        Assert.Null(game.Plugin.sharePlugin.SaveImage("/tmp", [4], 1));
        Assert.Equal(2, saved);
    }
}
