/*
 * Checks how UnlockManager reads, raises, saves and resets the player's progress. The manager is a
 * shared instance and currentLv is static, so both outlive a single test. Tests that touch storage
 * therefore create a ServiceWorld with its own preferences, and those that check currentLv after
 * Init set it or load it from known data first. Saved values are compared as strings under their
 * preference keys.
 */
using Quorvex.Engine.Storage;
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Tests.Support;

namespace Quorvex.Game.Tests.Framework.Progress;

public sealed class UnlockManagerTests
{
    static UnlockManager Store => UnlockManager.instance;

    [Fact]
    public void A_fresh_install_reads_every_default()
    {
        using var game = new ServiceWorld();
        // A leftover level is planted so that the 1 read after Init proves that Init overwrote it
        // from the empty store.
        UnlockManager.currentLv = 5;
        Store.Init();
        Assert.Equal(1, UnlockManager.currentLv);
        Assert.Equal(1, Store.GetCurrentLevel());
        Assert.Equal(1, Store.GetUnlockMapLevel());
        Assert.False(Store.GetClickLevel1());
        Assert.False(Store.GetRateused());
        Assert.Equal(0, Store.GetLvCompleteCount());
    }

    [Fact]
    public void The_reached_level_is_only_ever_raised()
    {
        using var game = new ServiceWorld();
        Store.SetMapLevel(4);
        // Taken after the first write. Setting the same level or a lower one must neither change
        // the value nor cause another save, while 5 goes through.
        var saves = game.Preferences.SaveCount;

        Store.SetMapLevel(4);
        Store.SetMapLevel(2);

        Assert.Equal(4, Store.GetUnlockMapLevel());
        Assert.Equal(saves, game.Preferences.SaveCount);
        Store.SetMapLevel(5);
        Assert.Equal("5", game.Preferences.Saved["UnlockMapLevel"]);
    }

    [Fact]
    public void Every_write_reaches_storage_at_once_and_outlives_the_run()
    {
        var disk = new MemoryPreferenceStore();
        // The first world is disposed before the second opens, and the second gets a new store
        // built from the saved entries only. Anything left in memory alone would be lost here.
        using (var game = new ServiceWorld(preferences: disk))
        {
            UnlockManager.currentLv = 3;
            Store.SaveCurrentlv();
            Store.SaveLevel1Click();
            Store.SaveRateused();
            Store.SaveLvCompleteCount();
            Store.SaveLvCompleteCount();
        }
        using var later = new ServiceWorld(preferences: new MemoryPreferenceStore(disk.Saved));
        // currentLv is refreshed from storage only by this call, whereas the other values are read
        // through their getters.
        Store.Init();
        Assert.Equal(3, UnlockManager.currentLv);
        Assert.True(Store.GetClickLevel1());
        Assert.True(Store.GetRateused());
        Assert.Equal(2, Store.GetLvCompleteCount());
        Store.ResetLvCompleteCount();
        Assert.Equal(0, Store.GetLvCompleteCount());
    }

    [Fact]
    public void Reset_opens_only_level_one_and_the_guide_but_keeps_rating_count_and_sound()
    {
        // Every entry differs from its fresh-install value, so both what the reset clears and what
        // it leaves alone can be seen.
        var stored = new Dictionary<string, string>
        {
            ["Lv"] = "6",
            ["UnlockMapLevel"] = "7",
            ["Click"] = "1",
            ["rate_us"] = "1",
            ["lv_complete_count"] = "9",
            ["audio"] = "0",
        };
        using var game = new ServiceWorld(preferences: new MemoryPreferenceStore(stored));
        var lookCleared = 0;
        void Clear() => lookCleared++;
        UnlockManager.KeptLookReset += Clear;
        try
        {
            UnlockManager.currentLv = 6;
            Store.ResetMapLevel();
        }
        finally
        {
            // The event is static, so the handler is taken off even if the reset throws; otherwise
            // later resets would still call it.
            UnlockManager.KeptLookReset -= Clear;
        }

        Assert.Equal(1, lookCleared);
        Assert.Equal(1, UnlockManager.currentLv);
        Assert.Equal(1, Store.GetUnlockMapLevel());
        Assert.Equal(1, Store.GetCurrentLevel());
        Assert.False(Store.GetClickLevel1());
        var saved = game.Preferences.Saved;
        // These three entries must come through untouched: rating, completed count and sound.
        Assert.Equal(("1", "9", "0"), (saved["rate_us"], saved["lv_complete_count"], saved["audio"]));
    }

    /// <summary>
    /// Only a stored "1" counts as true; other numbers and text that is no number read as false
    /// without throwing.
    /// </summary>
    [Theory]
    [InlineData("2")]
    [InlineData("-1")]
    [InlineData("yes")]
    public void Flags_other_than_one_read_as_false(string value)
    {
        using var game = new ServiceWorld(preferences: new MemoryPreferenceStore(
            new Dictionary<string, string> { ["Click"] = value, ["rate_us"] = value }));
        Assert.False(Store.GetClickLevel1());
        Assert.False(Store.GetRateused());
    }

    [Fact]
    public void Scene_names_follow_the_project_code()
    {
        Assert.Equal("Quorvex_MapPage", UnlockManager.LEVEL_NAME_MAPPAGE);
        Assert.Equal(7, UnlockManager.LEVEL_NAME_LIST.Count);
        // The list counts from zero, so index 4 holds level 5.
        Assert.Equal("Quorvex_Level5_HairSalon", UnlockManager.LEVEL_NAME_LIST[4]);
    }
}
