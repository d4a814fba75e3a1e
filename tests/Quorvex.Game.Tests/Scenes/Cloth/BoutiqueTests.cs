/*
 * Plays the boutique's rules through BoutiqueGame, each game test in a fresh game of its own. Most
 * steps go by pointer: OpenBars, a tap on an Item, about a second for the OK to swell, then
 * CloseBars. The card test instead writes the page's steps and the view's picks directly, so it
 * has to call CheckLevelComplete itself. Results are read back from the view's picks, the page's
 * steps, the finger's place and the sounds played.
 */
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Heroines;
using Quorvex.Game.Scenes.Cloth;
using Quorvex.Game.Scenes.Gift;

namespace Quorvex.Game.Tests.Scenes.Cloth;

/// <summary>The boutique's own rules, played in the real game: paired picks, the sleeping card tool and its one ending.</summary>
public sealed class BoutiqueTests
{
    [Fact]
    public void A_kind_counts_once_both_heroines_have_chosen_and_only_the_first_time()
    {
        using var b = new BoutiqueGame();
        b.OpenBars(1);
        // Two picks for Pemma alone: the second replaces the first, and the OK stays away.
        b.Pointer.Tap(b.Item(pemma: true, "cloth2"));
        b.Pointer.Tap(b.Item(pemma: true, "cloth4"));
        b.Game.Seconds(1.1f);
        // The OK is hidden by a scale of zero, not by being switched off. The 1.1 seconds before
        // this give it time to grow, so a wrongly shown OK would be caught.
        Assert.Equal(0f, b.UI.ok!.LocalScale.X, 2);
        Assert.Equal(4, b.View.pemma_clothes);
        Assert.Equal([false, true], b.View.clothFinish);
        Assert.EndsWith("Pemma/Clothes/pemma_clothes4.png", b.Page.pemma!.Slot(b.Page.pemma.clothes).Requested);
        Assert.Equal(Role.Pemma, b.View.current_role);

        b.Pointer.Tap(b.Item(pemma: false, "cloth3"));
        b.Game.Seconds(1.1f);
        Assert.Equal(1f, b.UI.ok.LocalScale.X, 2);
        // Played gives a running total, so it is read after both picks and just before the bars
        // close. The one chime more that is expected then belongs to the closing.
        var chimes = b.Played("UI/magic");
        b.CloseBars();
        Assert.True(b.Page.STEP_1);
        Assert.Equal(chimes + 1, b.Played("UI/magic"));
        Assert.Equal(0f, b.UI.ok.LocalScale.X, 2);
        Assert.False(b.UI.secondBar!.Node.ActiveSelf);
        Assert.False(b.UI.secondBar_Right!.Node.ActiveSelf);

        // Back for another top: a new pick is worn, but the finished kind chimes no more.
        b.OpenBars(1);
        b.Pointer.Tap(b.Item(pemma: false, "cloth1"));
        b.Game.Seconds(1.1f);
        b.CloseBars();
        Assert.Equal(1, b.View.tavine_clothes);
        Assert.Equal(chimes + 1, b.Played("UI/magic"));
        Assert.Empty(b.Game.LogLines.Problems);
    }

    [Fact]
    public void Closing_the_bars_of_another_kind_sets_only_that_kinds_step_and_each_kind_keeps_its_own_pair()
    {
        using var b = new BoutiqueGame();
        b.OpenBars(4);
        // The boots are below the bar's window: a push up the bar brings them into view, and picks nothing.
        b.ScrollUp(pemma: true);
        Assert.Equal([false, false], b.View.shoesFinish);
        b.Pointer.Tap(b.Item(pemma: true, "shoes5"));
        b.Pointer.Tap(b.Item(pemma: false, "shoes1"));
        b.Game.Seconds(1.1f);
        b.CloseBars();
        // The tool's number is the step's number: the shoes came from tool 4, so STEP_4 is set
        // while the tops and skirts stay undone.
        Assert.Equal((false, false, true), (b.Page.STEP_1, b.Page.STEP_2, b.Page.STEP_4));
        // The skirts start again from nobody, whatever was chosen in the shoes.
        b.OpenBars(2);
        b.Pointer.Tap(b.Item(pemma: true, "skirt2"));
        b.Game.Seconds(1.1f);
        // The shoes ended with both heroines dressed. If that carried over to the skirts, Pemma's
        // pick alone would bring the OK.
        Assert.Equal(0f, b.UI.ok!.LocalScale.X, 2);
        Assert.Equal([true, false], b.View.skirtFinish);
        // Her boots under the long skirt are the cut-down pair.
        Assert.EndsWith("pemma_shoes9.png", b.Page.pemma!.Slot(b.Page.pemma.shoes).Requested);
    }

    [Fact]
    public void The_card_wakes_only_after_the_other_four_tasks_and_the_level_ends_once_however_often_it_is_paid()
    {
        using var b = new BoutiqueGame();
        var page = b.Page;
        var card = page.tool5!;
        // Three of the four tasks are marked done without playing them, which leaves the tops as
        // the one thing that keeps the card asleep.
        page.STEP_2 = page.STEP_3 = page.STEP_4 = true;
        page.CheckLevelComplete(false);
        Assert.False(card.RaycastTarget, "without the tops the card still sleeps");
        var padlock = card.Node.Find(Level1Scene.CardPadlock);
        Assert.True(padlock is { ActiveInHierarchy: true }, "a sleeping card shows its padlock");
        b.Game.Seconds(1f);
        // The tap on the card must come when no block is alive. Otherwise a window that fails to
        // open could be the block's doing and would say nothing about the card.
        b.Game.Until(() => BoutiqueGame.Calm, 8, "the three ticks to land");
        b.Pointer.Tap(b.Find("Tool5"));
        b.Game.Seconds(1f);
        Assert.Null(b.Game.World.FindFirst<CreditCardWindow>());

        page.STEP_1 = true;
        // True here means that the four tasks are done, not that the level is over: STEP_5 is
        // unset and HasEnded is still false below.
        Assert.True(page.CheckLevelComplete(false));
        Assert.True(card.RaycastTarget);
        Assert.Equal(Color.White, card.Node.GetChild(0).Get<Image>()!.Color);
        Assert.False(padlock!.ActiveInHierarchy);
        Assert.False(page.HasEnded);

        (b.View.pemma_skirts, b.View.tavine_clothes, b.View.tavine_earring) = (3, 6, 9);
        var count = UnlockManager.instance.GetLvCompleteCount();
        // Two payments and one more check follow each other with no frame between them, yet
        // together they may give one gift, one completed level and one wand sound.
        b.View.FinishTool5();
        b.View.FinishTool5();
        page.CheckLevelComplete(false);
        b.Game.Until(() => b.Game.World.FindFirst<PresentPopupController>() is not null, 12, "the gift");
        // The wait above ends at the first gift popup. These two seconds give a second one time to
        // appear before the popups are counted.
        b.Game.Seconds(2f);
        Assert.Single(b.Game.World.FindAll<PresentPopupController>());
        Assert.Equal(count + 1, UnlockManager.instance.GetLvCompleteCount());
        Assert.Equal(2, UnlockManager.instance.GetUnlockMapLevel());
        Assert.Equal(1, b.Played("UI/MagicWand"));
        // What they wore is kept: the picks, and the defaults where nothing was picked.
        Assert.Equal((3, 0, 0), (PemmaMananger.skirtIndex, PemmaMananger.clothesIndex, PemmaMananger.necklaceIndex));
        Assert.Equal((6, 9, 0), (TavineMananger.clothesIndex, TavineMananger.earringIndex, TavineMananger.shoesIndex));
    }

    [Fact]
    public void A_waiting_child_is_shown_the_next_tool_then_the_heroine_still_to_dress_then_the_ok()
    {
        using var b = new BoutiqueGame();
        // A finger that exists but is not active counts as no finger. Off takes for granted that
        // one is showing, so it is used only after a wait long enough to bring it.
        Engine.Core.Node? Finger() => b.Game.World.FindFirst<Quorvex.Game.Framework.Hints.FingerTips>() is { Node.ActiveInHierarchy: true } f ? f.Node : null;
        float Off(Engine.Core.Node target) => System.Numerics.Vector2.Distance(b.Game.ScreenPointOf(Finger()!), b.Game.ScreenPointOf(target));
        // The hint comes within 4.5 seconds of quiet. Opening the bars or picking an item takes it
        // away, so the same wait is repeated before each new target is measured.
        b.Game.Seconds(4.5f);
        Assert.NotNull(Finger());
        Assert.True(Off(b.Find("Tool1")) < 20f);

        b.OpenBars(1);
        Assert.Null(Finger());
        b.Game.Seconds(4.5f);
        Assert.True(Off(b.Item(pemma: true, "cloth1")) < 20f, "Pemma first");
        b.Pointer.Tap(b.Item(pemma: true, "cloth3"));
        Assert.Null(Finger());
        b.Game.Seconds(4.5f);
        Assert.True(Off(b.Item(pemma: false, "cloth1")) < 20f, "then Tavine");
        b.Pointer.Tap(b.Item(pemma: false, "cloth2"));
        b.Game.Seconds(4.5f);
        Assert.True(Off(b.UI.ok!) < 20f, "then the OK");
        b.CloseBars();
        b.Game.Seconds(4.5f);
        // Closing the bars finished the tops, so the finger passes over Tool1 and goes to the next
        // tool still to do.
        Assert.True(Off(b.Find("Tool2")) < 20f, "then the skirts, the tops being done");
    }

    /// <summary>
    /// Five letters are dropped and the rest is read as a number: "cloth12" leaves "12" and gives
    /// 12. "skirt" leaves nothing and "skirtX" leaves a letter, so both give null.
    /// </summary>
    [Theory]
    [InlineData("cloth12", 12)]
    [InlineData("shoes5", 5)]
    [InlineData("skirt", null)]
    [InlineData("skirtX", null)]
    public void An_items_index_is_its_name_after_the_five_letters_of_its_kind(string name, int? index) =>
        Assert.Equal(index, ClothViewController.IndexOf(new Node(name)));
}
