/*
 * Checks the integer settings layer over an in-memory store that holds text and counts its saves.
 * A second Preferences on the same store stands for the next run. Missing or unreadable text gives
 * the caller's default, and a real change is saved at once. The last two tests reach the settings
 * through a world, first without a store from the host and then with one.
 */
using Quorvex.Engine.Storage;

namespace Quorvex.Engine.Tests.Storage;

public sealed class PreferencesTests
{
    [Fact]
    public void Values_set_in_one_run_are_read_in_the_next()
    {
        var store = new MemoryPreferenceStore();
        var first = new Preferences(store);
        first.SetInt("UnlockMapLevel", 4);
        first.SetInt("audio", 0);
        first.SetInt("lv_complete_count", -2);

        var next = new Preferences(store);
        Assert.Equal(4, next.GetInt("UnlockMapLevel", 1));
        Assert.Equal(0, next.GetInt("audio", 1));
        Assert.Equal(-2, next.GetInt("lv_complete_count"));
        Assert.True(next.HasKey("audio"));
    }

    /// <summary>
    /// The default is 1 so that a failed parse returning 0 would show. 99999999999 is beyond the
    /// range of int and gives the default instead of wrapping, while spaces around a number are
    /// accepted.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData("", 1)]
    [InlineData("two", 1)]
    [InlineData("2.5", 1)]
    [InlineData("99999999999", 1)]
    [InlineData(" 7 ", 7)]
    public void A_missing_or_unreadable_value_reads_as_the_default(string? stored, int expected)
    {
        // Null stands for a key that is absent, not for a key with a null value.
        var initial = stored is null ? null : new Dictionary<string, string> { ["Lv"] = stored };
        Assert.Equal(expected, new Preferences(new MemoryPreferenceStore(initial)).GetInt("Lv", 1));
    }

    [Fact]
    public void Every_change_is_written_at_once_and_an_unchanged_value_writes_nothing()
    {
        var store = new MemoryPreferenceStore();
        var prefs = new Preferences(store);
        prefs.SetInt("Click", 1);
        Assert.Equal("1", store.Saved["Click"]);
        prefs.SetInt("Click", 1);
        Assert.Equal(1, store.SaveCount);

        prefs.SetInt("rate_us", 1);
        prefs.DeleteKey("Click");
        Assert.False(prefs.HasKey("Click"));
        Assert.Equal(["rate_us"], store.Saved.Keys);
        prefs.DeleteKey("Click");
        // Three saves so far: setting Click, setting rate_us and the first delete. The repeated
        // set and the delete of a missing key add none.
        Assert.Equal(3, store.SaveCount);

        prefs.DeleteAll();
        Assert.Empty(store.Saved);
        prefs.Save();
        // DeleteAll makes the fourth save, and an explicit Save writes even though nothing has
        // changed since.
        Assert.Equal(5, store.SaveCount);
    }

    [Fact]
    public void A_world_without_a_store_keeps_its_preferences_for_the_run()
    {
        using var test = new TestWorld();
        Preferences.Of(test.World).SetInt("Lv", 3);
        Assert.Equal(3, Preferences.Of(test.World).GetInt("Lv", 1));
    }

    [Fact]
    public void The_world_preferences_read_the_store_the_host_provided()
    {
        using var test = new TestWorld();
        test.World.Provide<IPreferenceStore>(new MemoryPreferenceStore(new Dictionary<string, string> { ["audio"] = "0" }));
        Assert.Equal(0, Preferences.Of(test.World).GetInt("audio", 1));
    }
}
