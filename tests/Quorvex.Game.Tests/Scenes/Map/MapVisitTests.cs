/*
 * Arrives at the map from chosen stored progress and checks the guide, the pan, the celebration,
 * the open levels and what is written back. Stored builds the preferences, MapVisit returns once
 * the loading screen has gone, and the tests then let time pass and tap level spots through the
 * session's pointer. MapVisit sets the static MapUIController.Count on entry and puts it back to 0
 * on Dispose, so one visit should end before the next begins.
 */
using Quorvex.Game.Framework.Dialogs;
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Scenes.Map;

namespace Quorvex.Game.Tests.Scenes.Map;

/// <summary>What each arrival at the map shows and lets the child do, by pointer through real hit tests.</summary>
public sealed class MapVisitTests
{
    /// <summary>
    /// The defaults describe a child who has already entered level 1, for whom the guide stays
    /// away; a fresh install is a visit with no stored values.
    /// </summary>
    static Dictionary<string, string> Stored(int reached, int lastEntered = 1, bool level1Entered = true) => new()
    {
        ["UnlockMapLevel"] = reached.ToString(),
        ["Lv"] = lastEntered.ToString(),
        ["Click"] = level1Entered ? "1" : "0",
    };

    [Fact]
    public void A_fresh_install_plays_the_guide_once_and_level_1_takes_a_tap_only_at_its_end()
    {
        using var map = new MapVisit();
        Assert.True(map.Ui.open_role!.Node.ActiveInHierarchy);
        map.Session.Seconds(2f);
        Assert.Equal("Look, it's a map of our town!", DialogManager.Instance!.CurrentDialog?.m_Content);
        map.Session.Pointer.Tap(map.Ui.close_btn[0].Node);
        map.Session.Frames(5);
        Assert.Equal(UnlockManager.LEVEL_NAME_MAPPAGE, map.Scene);

        // The first spot starting to take raycasts is the sign that the guide is over; the tap
        // before it had to leave the scene unchanged.
        map.Session.Until(() => map.Ui.close_btn[0].RaycastTarget, 20f, "the guide's end");
        Assert.True(map.Ui.finger is { IsAlive: true });
        map.Session.Pointer.Tap(map.Ui.close_btn[0].Node);
        map.Session.Until(() => map.Scene == UnlockManager.LEVEL_NAME_LIST[0], 20f, "level 1");
        Assert.Equal("1", map.Prefs.Saved["Click"]);
        Assert.Equal("1", map.Prefs.Saved["Lv"]);
    }

    [Theory]
    // reached, last entered, expected panel x after the pan, celebration
    [InlineData(2, 1, 240f, true)]
    [InlineData(4, 1, -240f, false)]
    [InlineData(6, 5, 516f, true)]
    [InlineData(7, 7, -516f, false)]
    [InlineData(1, 1, 516f, false)]
    public void Each_arrival_pans_to_the_reached_level_and_celebrates_only_a_newly_opened_one(int reached, int last, float x, bool celebrates)
    {
        // The celebration goes with a reached level one above the last entered: (2, 1) and (6, 5)
        // celebrate, while (4, 1), three above, and (7, 7), level with it, do not.
        using var map = new MapVisit(Stored(reached, last));
        Assert.False(map.Ui.open_role!.Node.ActiveInHierarchy);
        map.Session.Seconds(4f);
        Assert.Equal(x, map.PanelX, 1f);
        Assert.Equal(celebrates, map.Ui.finger is { IsAlive: true, Node.ActiveInHierarchy: true });
        Assert.Equal(celebrates, map.Session.Audio.Voices.Any(v => v.Name.Contains("Bubble")));
        // Builds the seven expected spots with level 1 open regardless: reached 4 gives four open
        // and three closed.
        Assert.Equal([.. Enumerable.Range(1, 7).Select(l => l == 1 || l <= reached)], map.Open);
    }

    [Theory]
    [InlineData(-3)]
    [InlineData(0)]
    [InlineData(1000)]
    public void Stored_levels_out_of_range_still_give_a_map_that_enters_level_1(int reached)
    {
        using var map = new MapVisit(Stored(reached, lastEntered: reached));
        map.Session.Seconds(3f);
        Assert.True(map.Open[0]);
        // Of the three values only 1000 opens the seventh spot, while -3 and 0 still leave the
        // first one open.
        Assert.Equal(reached >= 7, map.Open[6]);
        map.Session.Pointer.Tap(map.Ui.close_btn[0].Node);
        map.Session.Until(() => map.Scene == UnlockManager.LEVEL_NAME_LIST[0], 20f, "level 1");
        Assert.Empty(map.Session.LogLines.Problems);
    }

    [Fact]
    public void A_closed_level_ignores_taps_and_an_entered_level_ignores_a_second_one()
    {
        using var map = new MapVisit(Stored(3, 3));
        map.Session.Seconds(3f);
        // Spots count from 0, so index 3 is level 4, closed when 3 is reached, and index 2 below
        // is level 3.
        map.Session.Pointer.Tap(map.Ui.close_btn[3].Node);
        map.Session.Frames(10);
        Assert.Equal(UnlockManager.LEVEL_NAME_MAPPAGE, map.Scene);

        map.Session.Pointer.Tap(map.Ui.close_btn[2].Node);
        map.Session.Frames(2);
        // An accepted tap turns off raycasts on all the spots, which is what makes a second tap
        // land on nothing.
        Assert.All(map.Ui.close_btn, c => Assert.False(c.RaycastTarget));
        map.Session.Until(() => map.Scene == UnlockManager.LEVEL_NAME_LIST[2], 20f, "level 3");
        Assert.Equal("3", map.Prefs.Saved["Lv"]);
    }

    [Fact]
    public void A_malformed_dialog_file_leaves_a_silent_guide_that_still_hands_over_to_level_1()
    {
        // The text breaks off inside an attribute, so it cannot be parsed as XML. Nothing is
        // stored, so the guide is due and has to reach its end without its lines.
        using var map = new MapVisit(dataFile: ("Quorvex/dialog/Dialog_Map.xml", "<dialog><dialogs><line duration="));
        map.Session.Until(() => map.Ui.close_btn[0].RaycastTarget, 20f, "the guide's end");
        map.Session.Pointer.Tap(map.Ui.close_btn[0].Node);
        map.Session.Until(() => map.Scene == UnlockManager.LEVEL_NAME_LIST[0], 20f, "level 1");
    }

    [Fact]
    public void The_sound_switch_mutes_at_once_is_stored_and_comes_back_without_firing()
    {
        // The inner block disposes the first visit before the second starts; the muted setting is
        // then handed over as a stored "0".
        using (var map = new MapVisit(Stored(2)))
        {
            map.Session.Seconds(3f);
            map.Session.Pointer.Tap(map.Ui.btnSound!.Node);
            map.Session.Frames(2);
            Assert.True(map.Ui.btnSound.IsOn);
            Assert.Equal("0", map.Prefs.Saved["audio"]);
            Assert.Equal(0f, AudioManager.Instance.volume);
        }
        using var again = new MapVisit(new Dictionary<string, string>(Stored(2)) { ["audio"] = "0" });
        again.Session.Seconds(3f);
        // The switch being on means muted. Had restoring it fired a toggle, the volume or the
        // effect of the next tap would come out the other way round.
        Assert.True(again.Ui.btnSound!.IsOn);
        Assert.Equal(0f, AudioManager.Instance.volume);
        again.Session.Pointer.Tap(again.Ui.btnSound.Node);
        again.Session.Frames(2);
        Assert.Equal("1", again.Prefs.Saved["audio"]);
        Assert.Equal(1f, AudioManager.Instance.volume);
    }

    [Theory]
    [InlineData(3, false, true)]
    [InlineData(2, false, false)]
    [InlineData(3, true, false)]
    public void The_third_entry_asks_for_a_rating_on_the_next_arrival_until_the_player_has_rated(int entries, bool rated, bool asks)
    {
        var stored = Stored(2);
        if (rated) stored["rate_us"] = "1";
        using var map = new MapVisit(stored, entriesSincePrompt: entries);
        // The count itself is the evidence: asking resets 3 to 0, while too few entries or a
        // stored rating leaves it as it was.
        Assert.Equal(asks ? 0 : entries, MapUIController.Count);
    }
}
