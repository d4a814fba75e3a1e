/*
 * Plays the fixture level through LevelGame to pin down what the shared level frame promises: how
 * the two bars trade places, when a step is set and how the level ends. Most tests first wait out
 * the intro, because input is blocked until the tool bar is in. Waits are given in game seconds
 * and have to outlast the slides and celebrations they cover. A held block at a checkpoint means a
 * move is still running, and a block left over afterwards would leave the child unable to tap.
 */
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Scenes.Gift;
using Quorvex.Game.Scenes.Levels;
using Quorvex.Game.Tools.Icons;

namespace Quorvex.Game.Tests.Scenes.Levels;

/// <summary>The shared level frame on a small level, played by pointer: its bars, its steps and its one ending.</summary>
public sealed class LevelPatternTests
{
    [Fact]
    public void The_tool_bar_and_its_icons_slide_in_behind_a_block_then_the_top_buttons_drop()
    {
        using var level = new LevelGame();
        var bar = level.UI.firstBar!;
        Assert.False(bar.Node.ActiveSelf);
        // Stops 0.8 seconds in, while the bar is already active but still sliding, to catch the
        // block being held.
        level.Game.Seconds(0.5f + 0.1f + 0.2f);
        Assert.True(bar.Node.ActiveSelf);
        Assert.True(level.BlockHeld, "input is held while the bar moves");
        // Waits the full intro length on top of the 0.8 seconds already spent, so the bars and
        // buttons have surely come to rest.
        level.WaitForToolBar();
        Assert.Equal(LevelUIController.BarIn, bar.AnchoredX, 1);
        Assert.Equal(0f, LevelGame.X(level.Find("Tool1")), 1);
        Assert.Equal(0f, LevelGame.X(level.Find("Tool2")), 1);
        Assert.False(level.BlockHeld);
        Assert.Equal(-60f, level.UI.btnHome!.AnchoredY, 1);
        Assert.Equal(-170f, level.UI.btnMoregame!.AnchoredY, 1);
        Assert.True(level.Played("RopeSwing") > 0);
    }

    [Fact]
    public void The_item_bar_replaces_the_tool_bar_and_its_close_sets_the_step_only_after_a_pick()
    {
        using var level = new LevelGame();
        level.WaitForToolBar();
        level.Pointer.Tap(level.Find("Tool1"));
        Assert.True(level.BlockHeld, "input is held while the item bar arrives");
        level.Game.Seconds(2.3f);
        var panel = level.Find("Panel0");
        // Opening moves the panel node itself under the item bar's content, so its parent tells
        // which panel is open.
        Assert.Same(level.UI.m_SecondContent!.Node, panel.Parent);
        Assert.Equal(LevelUIController.BarIn, level.UI.secondBar!.AnchoredX, 1);
        Assert.Equal(LevelUIController.BarOut, level.UI.firstBar!.AnchoredX, 1);
        Assert.Equal(0f, panel.Get<RectTransform>()!.AnchoredY, 1);
        Assert.False(level.BlockHeld);

        // Closed without a pick: no step. Opened again, picked and closed: step 1, and the tool's tick.
        level.Pointer.Tap(level.Find("OK"));
        level.Game.Seconds(1.5f);
        // The fixture allows the step only when chosen is above 0, and nothing has been picked
        // yet.
        Assert.False(level.Page.STEP_1);
        Assert.False(level.UI.secondBar.Node.ActiveSelf);
        Assert.Equal(LevelUIController.BarIn, level.UI.firstBar.AnchoredX, 1);
        level.Pointer.Tap(level.Find("Tool1"));
        level.Game.Seconds(2.3f);
        // Picks are praised the first time and every second time after.
        int Praised() => level.Played("socute") + level.Played("great");
        var praised = new List<int>();
        for (var pick = 0; pick < 3; pick++)
        {
            level.Pointer.Tap(level.Find("Item1"));
            praised.Add(Praised());
        }
        // The first pick praises (1), the second is silent (still 1) and the third praises again
        // (2).
        Assert.Equal([1, 1, 2], praised);
        level.Pointer.Tap(level.Find("OK"));
        level.Game.Seconds(1.5f);
        Assert.True(level.Page.STEP_1);
        Assert.False(level.Page.STEP_2);
        Assert.Equal(1, level.Played("magic"));
        // The tick's star flight holds input, so the flag states and the free block are read only
        // after it is over.
        level.Game.Seconds(LevelGame.TickCelebration);
        var ticks = level.UI.firstBar.Node.GetAllInChildren<ToolCompleteFlag>();
        Assert.Equal([ToolCompleteFlag.STATE_COMPLETE, ToolCompleteFlag.STATE_NOT_COMPLETE], ticks.Select(t => t.m_State));
        Assert.True(ticks[0].m_Flag!.ActiveSelf);
        Assert.False(level.BlockHeld);
    }

    [Fact]
    public void A_bar_move_cut_short_by_the_next_request_lets_go_of_its_block()
    {
        using var level = new LevelGame();
        level.WaitForToolBar();
        // Calls the controller directly instead of tapping, so the requests arrive whether or not
        // input is held.
        level.UI.ShowSecondBar(0);
        level.Game.Seconds(2.3f);
        level.UI.HideSecondBar(true);
        // 0.6 seconds is well inside the 1.5 seconds other tests allow for closing, so the next
        // request meets a bar still on its way out. Its block must be released by the
        // interruption, or it would stay for good.
        level.Game.Seconds(0.6f);
        level.UI.ShowSecondBar(0);
        level.Game.Seconds(2.3f);
        Assert.False(level.BlockHeld);
        Assert.Equal(LevelUIController.BarIn, level.UI.secondBar!.AnchoredX, 1);
        // The panel must be back in the content too: a late end of the cancelled closing could
        // otherwise take it out again.
        Assert.Same(level.UI.m_SecondContent!.Node, level.Find("Panel0").Parent);
    }

    [Fact]
    public void A_panel_the_level_does_not_have_opens_nothing()
    {
        using var level = new LevelGame();
        level.WaitForToolBar();
        // The fixture has one panel, index 0, so 3 lies past the end and -1 before the start.
        // Neither may raise a block, since no move would follow to release it.
        level.UI.ShowSecondBar(3);
        level.UI.ShowSecondBar(-1);
        Assert.False(level.BlockHeld);
        Assert.False(level.UI.secondBar!.Node.ActiveSelf);
    }

    [Fact]
    public void The_end_runs_once_however_often_the_level_is_finished()
    {
        using var level = new LevelGame();
        level.WaitForToolBar();
        // The completion count is kept outside the level, so the test compares against its value
        // before play instead of a fixed number.
        var countBefore = UnlockManager.instance.GetLvCompleteCount();
        level.FinishByPointer();
        Assert.True(level.Page.HasEnded);
        Assert.True(level.BlockHeld, "the end holds input until the gift opens");
        // The finishing tool pressed again, the completion test passing again and a second end asked for change nothing.
        level.Pointer.Tap(level.Find("Tool2"));
        // The test still answers true after the end, so the guard against a second ending cannot
        // rest on its result.
        Assert.True(level.Page.CheckLevelComplete(false));
        level.Page.ShowLevelComplete();
        // Covers the end's waits and the gift's arrival, 3.5 seconds in all, so a second ending
        // would have had time to show in the counts.
        level.Game.Seconds(0.5f + 0.5f + 2f + 0.5f);
        Assert.Equal(countBefore + 1, UnlockManager.instance.GetLvCompleteCount());
        Assert.Equal(1, level.Played("MagicWand"));
        Assert.Single(level.Find("Canvas").GetAllInChildren<PresentPopupController>());
        Assert.Equal(LevelUIController.BarOut, level.UI.firstBar!.AnchoredX, 1);
    }

    /// <summary>
    /// Finishing level 2 lifts a stored 1 or 2 to 3 and leaves 5 alone. Level 7 lifts 6 to 7 and
    /// stays there, with no level 8 to reach. The completion count goes up by one in all five
    /// cases, even when the map does not move.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 3)]
    [InlineData(2, 2, 3)]
    [InlineData(2, 5, 5)]
    [InlineData(7, 6, 7)]
    [InlineData(7, 7, 7)]
    public void The_end_raises_the_reached_level_and_never_lowers_it(int number, int stored, int after)
    {
        using var level = new LevelGame(FixtureLevelPage.Row(number), stored);
        level.WaitForToolBar();
        var countBefore = UnlockManager.instance.GetLvCompleteCount();
        level.FinishByPointer();
        level.Game.Seconds(3.5f);
        Assert.Equal(after, UnlockManager.instance.GetUnlockMapLevel());
        Assert.Equal(countBefore + 1, UnlockManager.instance.GetLvCompleteCount());
        Assert.Single(level.Find("Canvas").GetAllInChildren<PresentPopupController>());
    }
}
