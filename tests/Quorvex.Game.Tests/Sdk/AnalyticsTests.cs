/*
 * Drives the analytics plugin and checks what it leaves behind: readable log lines in call order,
 * no references held on the bridge, and a debug flag read back from the SDK.
 */
namespace Quorvex.Game.Tests.Sdk;

public sealed class AnalyticsTests
{
    [Fact]
    public void Screens_properties_and_events_are_written_to_the_log_in_order()
    {
        using var game = new SdkGame();
        var analytics = game.Plugin.analyticsPlugin;
        analytics.SendScreenEvent("comb1.0_studio");
        analytics.SendScreenEvent("comb1.0_home");
        analytics.SetUserProperty("level", "quorvex_mappage");
        analytics.SendEvent("moregame_show", new Dictionary<string, string> { ["show"] = "yes" });
        analytics.SendEvent("empty", new Dictionary<string, string>());

        // The log is filtered by the word analytics, so lines from other plugins may come between
        // these without breaking the order. An event without parameters still prints its empty
        // braces.
        Assert.Equal(
        [
            "[sdk] analytics: screen comb1.0_studio",
            "[sdk] analytics: screen comb1.0_home",
            "[sdk] analytics: user property level = quorvex_mappage",
            "[sdk] analytics: event moregame_show {show=yes}",
            "[sdk] analytics: event empty {}",
        ], game.World.Lines.Select(l => l.Message).Where(m => m.Contains("analytics", StringComparison.Ordinal)));
        // Local references taken on the bridge must all be released again, or they would pile up
        // with every event sent.
        Assert.Equal(0, game.Sdk.Bridge.LocalReferences);
        // The analytics class must not be given a game object name, unlike a class that sends
        // answers back.
        Assert.DoesNotContain(game.Sdk.Calls, c => c.Method == "setGameObjName" && c.Class.Contains("analytics", StringComparison.Ordinal));
    }

    [Fact]
    public void Debug_mode_is_the_sdks_answer_on_a_phone()
    {
        using var game = new SdkGame();
        game.Plugin.analyticsPlugin.SetDebugMode(false);
        Assert.False(game.Plugin.analyticsPlugin.GetDebugMode());
    }
}
