/*
 * Plays the bag studio through BagStudio and Level6Script, then reads the page, view and UI state
 * to see where each bag went. Every test opens its own studio and waits for the heroine choice
 * before tapping. The finished button has two jobs: while a bag is being designed it hands that
 * bag over, and back at the choice it ends the level. The second job depends on isFinish, which a
 * bag for Tavine sets and a bag for Pemma alone does not.
 */
using System.Numerics;
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Heroines;
using Quorvex.Game.Scenes.Bags;
using Quorvex.Game.Scenes.Gift;
using Quorvex.Game.Tools.Icons;
using Quorvex.Harness.Play.Scripts.Levels;

namespace Quorvex.Game.Tests.Scenes.Bags;

/// <summary>The bag studio played by pointer: which bag goes into which hand, and when the finished button ends the level.</summary>
public sealed class BagDesignTests
{
    /// <summary>
    /// One pick for each of the four panels, in panel order. The number is the one in the picture's
    /// file name: Tavine's first pick, 2, shows as cloth1_2.png and her last, 5, as brand_5.png.
    /// </summary>
    static readonly int[] TavineItems = [2, 4, 3, 5], PemmaItems = [3, 1, 6, 8];

    [Fact]
    public void Tavine_alone_then_the_button_from_the_choice_ends_the_level_once()
    {
        using var studio = new BagStudio(storedMapLevel: 6);
        // Taken before playing, so the test can check the rise and not a fixed total.
        var count = UnlockManager.instance.GetLvCompleteCount();
        studio.WaitForChoice();
        studio.Design(Role.Tavine, bag: 2, TavineItems);

        var view = studio.View;
        Assert.Same(view.t_hand, view.tavine_bag!.Parent);
        Assert.Null(view.pemma_bag);
        Assert.Equal(("bag2", "cloth1_2.png"), BagStudio.Layer(view.tavine_bag, 0));
        Assert.Equal(("bag2", "brand_5.png"), BagStudio.Layer(view.tavine_bag, 3));
        Assert.True(studio.Page.isFinish);
        Assert.True(studio.Page.completeBtn!.ActiveSelf);
        Assert.True(view.pemma_arrow!.ActiveSelf, "Pemma is still asked for");
        Assert.False(view.tavine_arrow!.ActiveSelf);

        studio.PressFinished();
        studio.Game.Seconds(0.2f);
        // A second press while the ending is already under way, made by a direct call so that it
        // does not depend on the button still taking taps. The count below must rise by one, not
        // two.
        studio.Page.ClickComplete();
        studio.Game.Until(() => studio.Game.World.FindFirst<PresentPopupController>() is not null, 10, "the gift");
        // The stored level was 6, so finishing it opens 7.
        Assert.Equal(7, UnlockManager.instance.GetUnlockMapLevel());
        Assert.Equal(count + 1, UnlockManager.instance.GetLvCompleteCount());
    }

    [Fact]
    public void Tavine_then_Pemma_hands_Pemma_her_bag_before_the_button_ends_the_level()
    {
        using var studio = new BagStudio();
        studio.WaitForChoice();
        studio.Design(Role.Tavine, bag: 2, TavineItems);
        Level6Script.StartBag(studio.Play, studio.Page, Role.Pemma, bag: 1);

        // A fresh bag: no step, no tick, no item picked from the first bag.
        Assert.All(new[] { 1, 2, 3, 4 }, step => Assert.False(studio.Page.IsStepSet(step)));
        Assert.All(studio.Page.flags, f => Assert.Equal(ToolCompleteFlag.STATE_NOT_COMPLETE, f.m_State));
        Assert.Empty(studio.PickedItems);

        Level6Script.DressBag(studio.Play, studio.Page, PemmaItems);
        Assert.True(studio.Page.isFinish, "Tavine's bag already made the button a finisher");
        Level6Script.HandOver(studio.Play, studio.Page);

        var view = studio.View;
        Assert.False(studio.Page.HasEnded, "a bag being designed is handed over, not thrown away");
        Assert.Same(view.p_hand, view.pemma_bag!.Parent);
        Assert.Equal(("bag1", "cloth1_3.png"), BagStudio.Layer(view.pemma_bag, 0));
        // Tavine's bag is read again to show that dressing Pemma's left it unchanged.
        Assert.Equal(("bag2", "cloth1_2.png"), BagStudio.Layer(view.tavine_bag!, 0));
        Assert.True(studio.Page.completeBtn!.ActiveSelf);
        studio.PressFinished();
        studio.Game.Until(() => studio.Page.HasEnded, 2, "the end");
    }

    [Fact]
    public void Pemma_first_keeps_the_button_away_until_Tavine_has_her_bag()
    {
        using var studio = new BagStudio();
        studio.WaitForChoice();
        studio.Design(Role.Pemma, bag: 4, PemmaItems);
        var view = studio.View;
        Assert.Same(view.p_hand, view.pemma_bag!.Parent);
        Assert.False(studio.Page.completeBtn!.ActiveSelf);
        Assert.False(studio.Page.isFinish);
        Assert.True(view.tavine_arrow!.ActiveSelf);

        // Her second bag joins the first in her hand.
        var first = view.pemma_bag;
        // Null items close the panels without a pick. The view's pemma_bag then points to this
        // newer bag, which is why the first is kept in a local for the checks below.
        studio.Design(Role.Pemma, bag: 3, null);
        Assert.NotSame(first, view.pemma_bag);
        Assert.Same(view.p_hand, first.Parent);
        Assert.False(studio.Page.completeBtn.ActiveSelf);

        studio.Design(Role.Tavine, bag: 1, TavineItems);
        Assert.Same(view.t_hand, view.tavine_bag!.Parent);
        // The earlier bag still wears its own cloth after two more bags have been designed.
        Assert.Equal(("bag4", "cloth1_3.png"), BagStudio.Layer(first, 0));
        Assert.True(studio.Page.completeBtn.ActiveSelf);
        studio.PressFinished();
        studio.Game.Until(() => studio.Page.HasEnded, 2, "the end");
    }

    [Fact]
    public void A_second_bag_for_Tavine_takes_the_place_of_her_first_and_leaves_the_bench_bare()
    {
        using var studio = new BagStudio();
        studio.WaitForChoice();
        studio.Design(Role.Tavine, bag: 2, TavineItems);
        var first = studio.View.tavine_bag!;
        studio.Design(Role.Tavine, bag: 3, [1, 1, 1, 1]);
        // Gives the removal of the replaced bag time to take effect before its node and the hand's
        // children are read.
        studio.Game.Frames(2);
        var view = studio.View;
        // Tavine's hand holds one bag at a time, so her earlier one is destroyed, whereas Pemma's
        // earlier bag stays beside the new one.
        Assert.False(first.IsAlive);
        Assert.Equal(("bag3", "cloth1_1.png"), BagStudio.Layer(view.tavine_bag!, 0));
        Assert.Single(view.t_hand!.Children, c => c.Name.StartsWith("bag", StringComparison.Ordinal));
        Assert.All(view.bag, b => Assert.False(b.ActiveSelf));
        Assert.True(studio.Page.completeBtn!.ActiveSelf);
    }

    [Fact]
    public void Panels_closed_without_a_pick_set_their_steps_and_the_button_waits_for_all_four()
    {
        using var studio = new BagStudio();
        studio.WaitForChoice();
        studio.Game.Pointer.Tap(studio.View.tavine_col!.Node);
        studio.Game.Seconds(1f);
        // No bag chosen yet, so nothing to hand over: a press changes nothing.
        studio.Page.ClickComplete();
        Assert.False(studio.BlockHeld);
        Assert.True(studio.View.IsDesigning);
        Assert.Null(studio.View.tavine_bag);
        // She was tapped above, so the script is told to leave that tap out and go on from there.
        Level6Script.StartBag(studio.Play, studio.Page, Role.Tavine, bag: 3, tapHeroine: false);
        Assert.False(studio.Page.completeBtn!.ActiveSelf);

        Level6Script.DressBag(studio.Play, studio.Page, null);
        Assert.True(studio.Page.completeBtn.ActiveSelf);
        // Closing a panel is what completes its step; a pick is not needed.
        Assert.Equal(4, studio.Page.flags.Count(f => f.m_State == ToolCompleteFlag.STATE_COMPLETE));
        // The list counts from zero, so index 2 is bag 3. Its first cloth has no picture because
        // nothing was picked.
        Assert.Null(BagStudio.Layer(studio.View.bag[2], 0).Picture);

        // A panel opened again and left open goes with the bag when the button is pressed.
        var ui = studio.UI;
        Level6Script.TapFree(studio.Play, ui.firstBar!.Node.GetChild(1), "the first tool");
        // Waits until the bar has slid past 80 and input is free, so that the hand-over really
        // meets an open panel.
        studio.Game.Until(() => ui.secondBar is { Node.ActiveSelf: true, AnchoredX: > 80f } && !studio.BlockHeld, 5, "the item bar");
        Level6Script.HandOver(studio.Play, studio.Page);
        Assert.False(ui.secondBar!.Node.ActiveSelf);
        Assert.Same(studio.View.t_hand, studio.View.tavine_bag!.Parent);
    }

    [Fact]
    public void Where_both_heroines_can_be_tapped_Pemma_is_chosen()
    {
        using var studio = new BagStudio();
        studio.WaitForChoice();
        var view = studio.View;
        // Moves Tavine's tap area to just 0.3 beside Pemma's, so the two overlap where the tap
        // lands and the studio has to choose between them.
        view.tavine_col!.Node.Position = view.pemma_col!.Node.Position + new Vector3(0.3f, 0, 0);
        studio.Game.Pointer.Tap(view.pemma_col.Node);
        Assert.Equal(Role.Pemma, view.click_role);
        Assert.False(view.canClick);
        Assert.False(view.pemma_arrow!.ActiveSelf);
    }

    [Fact]
    public void The_idle_prompt_repeats_every_ten_seconds_only_until_a_heroine_is_tapped()
    {
        using var studio = new BagStudio();
        studio.WaitForChoice();
        studio.Game.Seconds(21f);
        // Prompts ten seconds apart fall at about 10 and 20 seconds, so 21 seconds hold two. The
        // 25 seconds after the tap would have room for two more, yet the count must stay at 2.
        Assert.Equal(2, studio.Played("Level6/602"));
        studio.Game.Pointer.Tap(studio.View.tavine_col!.Node);
        studio.Game.Seconds(25f);
        Assert.Equal(2, studio.Played("Level6/602"));
    }

    [Fact]
    public void A_bag_choice_closed_without_a_bag_lets_the_gift_box_open_it_again()
    {
        using var studio = new BagStudio();
        studio.WaitForChoice();
        var page = studio.Page;
        studio.Game.Pointer.Tap(studio.View.tavine_col!.Node);
        // The box has to listen and be fully grown before the tap, or the tap could come too early
        // to open anything.
        studio.Game.Until(() => page.gift is { RaycastTarget: true, Node.LocalScale.X: > 0.99f }, 12, "the gift box");
        studio.Game.Pointer.Tap(page.gift!.Node);
        BagWindow? window = null;
        // The condition also stores the window it finds, looking again on each check. It holds
        // only once the window is at full size, its mask has darkened and no block holds input.
        studio.Game.Until(() => (window = studio.Game.World.FindFirst<BagWindow>()) is { container.Node.LocalScale.X: > 0.99f, mask.Color.A: > 0.45f } && !studio.BlockHeld, 10, "the bag choice");
        Level6Script.TapFree(studio.Play, window!.closeBtn!, "the close button");
        studio.Game.Until(() => !window.Node.IsAlive, 4, "the bag choice to close");
        studio.Game.Until(() => page.gift.RaycastTarget, 5, "the gift box to listen again");
        // Zero means that no bag is chosen, so closing the window must not leave a choice behind.
        Assert.Equal(0, studio.View.current_bag_index);
    }
}
