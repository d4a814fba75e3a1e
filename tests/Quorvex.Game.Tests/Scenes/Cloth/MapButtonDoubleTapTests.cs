/*
 * Taps the map button twice, three frames apart, and counts the question popups that come of it.
 * One No must then clear the question and leave the player in the level.
 */
using Quorvex.Game.Framework.Blocks;

namespace Quorvex.Game.Tests.Scenes.Cloth;

/// <summary>The level's map button asks before it leaves; a double tap asks once.</summary>
public sealed class MapButtonDoubleTapTests
{
    [Fact]
    public void A_double_tap_on_the_map_button_asks_once_and_one_no_takes_the_question_away()
    {
        using var b = new BoutiqueGame();
        var map = b.Find("BtnMap");
        b.Pointer.Tap(map);
        b.Game.Frames(3);
        b.Pointer.Tap(map);
        // A second popup would have time to appear here, so finding a single one shows that the
        // second tap was ignored.
        b.Game.Seconds(2f);
        Assert.Single(b.Game.World.FindAll<ConfirmPopUpController>());

        b.Pointer.Tap(b.Find("No"));
        b.Game.Seconds(3f);
        Assert.Empty(b.Game.World.FindAll<ConfirmPopUpController>());
        Assert.Equal(Game.Framework.Progress.UnlockManager.LEVEL_NAME_LIST[0], b.Game.World.Scenes.Active.Name);
        Assert.Empty(b.Game.LogLines.Problems);
    }
}
