/*
 * Checks services that act at launch or on return to the foreground: the sound switch, the module
 * tracker and the interstitial request. The sound test runs a full GameSession, while the others
 * use the smaller ServiceWorld and reach the services through their shared Instance. Results are
 * read from log lines and from the calls recorded by the in-process SDK.
 */
using Quorvex.Engine.Audio;
using Quorvex.Engine.Core;
using Quorvex.Engine.Platform;
using Quorvex.Engine.Storage;
using Quorvex.Game.Framework.Launch;
using Quorvex.Game.Sdk;
using Quorvex.Game.Sdk.Ads;
using Quorvex.Game.Sdk.InProcess;
using Quorvex.Game.Tests.Support;
using Quorvex.Harness;

namespace Quorvex.Game.Tests.Framework.Pages;

public sealed class StartUpServicesTests
{
    /// <summary>
    /// A null row stands for a store with no "audio" entry, which must give full volume just as "1"
    /// does.
    /// </summary>
    [Theory]
    [InlineData("0", 0f)]
    [InlineData("1", 1f)]
    [InlineData(null, 1f)]
    public void The_stored_sound_switch_sets_the_master_volume_at_launch(string? stored, float volume)
    {
        var prefs = new MemoryPreferenceStore(stored is null ? null : new Dictionary<string, string> { ["audio"] = stored });
        using var game = new GameSession(new SessionOptions { Preferences = prefs });
        game.Frames(2);
        Assert.Equal(volume, game.World.System<AudioSystem>().Volume);
    }

    [Fact]
    public void A_module_reported_twice_in_a_row_sends_one_screen_event_and_a_second_tracker_removes_itself()
    {
        using var world = new ServiceWorld(platform: PlatformKind.Phone);
        var modules = ModuleManager.Instance;
        modules.EnterModule("comb1.0_home");
        // Only an immediate repeat is dropped. Home, home, map, home gives three events, because
        // the last home follows a different module.
        modules.EnterModule("comb1.0_home");
        modules.EnterModule("comb1.0_map");
        modules.EnterModule("comb1.0_home");
        // The prefix "[sdk] analytics: screen" has 23 characters, so cutting at 24 also skips the
        // separator and leaves the bare module name.
        Assert.Equal(["comb1.0_home", "comb1.0_map", "comb1.0_home"],
            world.Lines.Select(l => l.Message).Where(m => m.StartsWith("[sdk] analytics: screen", StringComparison.Ordinal)).Select(m => m[24..]));
        // The newcomer must give way: after one frame it is gone and Instance still returns the
        // first tracker.
        var second = new Node("Another").Add<ModuleManager>();
        world.World.Scenes.Active.Add(second.Node);
        world.Frames(1);
        Assert.False(second.IsAlive);
        Assert.Same(modules, ModuleManager.Instance);
    }

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(3, false, true)]
    [InlineData(3, true, false)]
    public void A_return_to_the_foreground_asks_for_an_interstitial_only_in_a_late_enough_scene_with_no_ad_up(
        int sceneIndex, bool adShowing, bool expectAsk)
    {
        var scenes = new SceneRegistry();
        // Four scenes make index 3 valid. It equals the threshold set below, so the rows cover a
        // scene under the limit and one exactly on it.
        for (var i = 0; i < 4; i++) scenes.Add($"S{i}", static _ => { });
        using var world = new ServiceWorld(scenes, PlatformKind.Phone);
        world.World.Scenes.LoadAsync(sceneIndex);
        world.Frames(1);
        var plugin = PluginManager.Instance;
        plugin.showBannerSceneIdx = 3;
        if (adShowing) plugin.m_adsShowedKV[AdType.AdTypeCrossPromoAds] = true;
        var global = new Node("Placed").Add<GlobalManager>();
        world.World.Scenes.Active.Add(global.Node);
        var resumed = 0;
        global.onAppResume.Add(() => resumed++);
        var calls = InProcessSdk.Of(world.World).Calls;
        // Counted beforehand so that requests made earlier do not matter; only the difference
        // caused by the return is judged.
        var before = calls.Count(c => c.Method == "showAd" && c.Args[0] is 2722);
        global.OnApplicationWillEnterForeground();
        // Resume listeners run in all three rows, whether or not an ad is asked for.
        Assert.Equal(1, resumed);
        // The node was created as "Placed", so the component must have renamed it.
        Assert.Equal(GlobalManager.ObjectName, global.Node.Name);
        Assert.Equal(expectAsk ? before + 1 : before, calls.Count(c => c.Method == "showAd" && c.Args[0] is 2722));
        Assert.Equal(sceneIndex >= 3 && !adShowing, world.Lines.Any(l => l.Message == "OnApplicationWillEnterForeground: will show interstitial."));
    }
}
