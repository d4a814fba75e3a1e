/*
 * Drives the jewellery window of tool 3 and the card window of tool 5 inside the running boutique.
 * Each test opens its window from the tool and waits for it to be ready with no block alive, then
 * taps and drags as a child would and reads the window's fields. The jewellery can be opened at
 * once, but the card needs steps 1 to 4 set first. Finishing a window shows up on the page as
 * STEP_3 or STEP_5.
 */
using System.Numerics;
using Quorvex.Engine.Drawing;
using Quorvex.Game.Scenes.Cloth;

namespace Quorvex.Game.Tests.Scenes.Cloth;

/// <summary>The jewellery and card windows, opened from their tools and played by pointer.</summary>
public sealed class BoutiqueWindowTests
{
    /// <summary>
    /// The wait looks for the window again on each poll and keeps it in the outer variable, so the
    /// one returned is the one that met the condition. Finding it is not enough: its earring arrow
    /// must be active and the blocks gone before a tap can count.
    /// </summary>
    static AccessoriesPopUp OpenJewels(BoutiqueGame b)
    {
        b.Pointer.Tap(b.Find("Tool3"));
        AccessoriesPopUp? window = null;
        b.Game.Until(() => (window = b.Game.World.FindFirst<AccessoriesPopUp>()) is { earringPreBtn.Node.ActiveSelf: true }
            && BoutiqueGame.Calm, 8, "the jewellery window");
        return window!;
    }

    [Fact]
    public void Each_row_pages_within_its_five_pages_and_the_arrows_listen_again_at_either_end()
    {
        using var b = new BoutiqueGame();
        var window = OpenJewels(b);
        var strip = window.necklaceGroup_trans!;
        var start = strip.AnchoredX;
        // The row starts on page 0, where Next has nowhere to go, so neither the page nor the
        // strip may move.
        window.ClickNecklaceNext();
        Assert.Equal((0, start), (window.necklace_page, strip.AnchoredX));
        Assert.True(window.necklacePreBtn!.RaycastTarget && window.necklaceNextBtn!.RaycastTarget);
        // The Pre arrow is the one that raises the page number. Five taps are one more than the
        // row can take: the page goes from 0 to 4 and the fifth tap changes nothing. The 1.1
        // seconds let each slide finish before the next tap.
        for (var i = 0; i < 5; i++)
        {
            b.Pointer.Tap(window.necklacePreBtn.Node);
            b.Game.Seconds(1.1f);
        }
        Assert.Equal(4, window.necklace_page);
        // Each page moves the strip left by one PageWidth, so page 4 lies four widths from the
        // start. A fifth move would show here even if the page number were held at 4.
        Assert.Equal(start - 4 * AccessoriesPopUp.PageWidth, strip.AnchoredX, 1);
        Assert.True(window.necklacePreBtn.RaycastTarget && window.necklaceNextBtn.RaycastTarget);
        // The earrings have their own page.
        Assert.Equal(0, window.earring_page);
    }

    [Fact]
    public void The_ok_waits_for_both_heroines_jewels_in_any_order_and_puts_them_on()
    {
        using var b = new BoutiqueGame();
        var window = OpenJewels(b);
        var pemma = b.Find("pemma");
        var tavine = b.Find("tavine");
        // Item names such as "1" occur in both rows, so the row to search is passed along. The
        // pause after the drag lets the jewel settle on the mirror or return to its tray.
        void Drop(Engine.Core.Node row, string item, Engine.Core.Node mirror)
        {
            b.Pointer.Drag(row.Find(item)!, mirror, 0.5f);
            b.Game.Seconds(0.8f);
        }
        // A waiting child is shown a necklace going to Pemma's mirror.
        b.Game.Seconds(AccessoriesPopUp.HintPatience);
        b.Game.Frames(2);
        var hint = b.Game.World.FindFirst<Quorvex.Game.Framework.Hints.FingerTips>();
        Assert.True(hint is { Node.ActiveInHierarchy: true });
        Assert.True(Vector2.Distance(b.Game.ScreenPointOf(hint!.Node), b.Game.ScreenPointOf(window.necklaceGroup_trans!.Node.Find("1")!)) < 30f);
        Drop(window.earringGroup_trans!.Node, "2", tavine);
        Assert.False(hint.Node.ActiveInHierarchy);
        Drop(window.necklaceGroup_trans!.Node, "1", pemma);
        Drop(window.necklaceGroup_trans.Node, "2", pemma);
        Drop(window.earringGroup_trans.Node, "1", pemma);
        // Three of the four places are filled by now, and Tavine still lacks a necklace. Pemma's
        // second necklace must not count in its stead.
        Assert.Equal(0f, window.okBtn!.LocalScale.X, 2);
        // A jewel let go away from the mirrors goes back to its tray and changes nothing.
        Drop(window.necklaceGroup_trans.Node, "1", window.bg1!.Node);
        Assert.Equal(0, b.View.tavine_necklace);
        Drop(window.necklaceGroup_trans.Node, "1", tavine);
        b.Game.Seconds(1.1f);
        Assert.Equal(1f, window.okBtn.LocalScale.X, 2);
        // The close button shrinks away once the OK is there, so the finished window is left by
        // the OK.
        Assert.Equal(0f, window.closeBtn!.LocalScale.X, 2);
        // The second necklace on Pemma replaced the first, in the mirror and in the pick.
        Assert.Equal((2, 1, 1, 2), (b.View.pemma_necklace, b.View.pemma_earring, b.View.tavine_necklace, b.View.tavine_earring));
        Assert.Same(window.necklaceGroup_trans.Node.Find("2")!.GetChild(0).Get<Engine.Interface.Image>()!.Sprite, window.pemma_necklace!.Sprite);
        // The earring sprites are counted from zero, so item "2" is entry 1.
        Assert.Same(window.tavine_ear_sp[1], window.tavine_leftEarring!.Sprite);

        b.Pointer.Tap(window.okBtn);
        b.Game.Seconds(1.5f);
        Assert.True(b.Page.STEP_3);
        Assert.EndsWith("pemma_necklace2.png", b.Page.pemma!.Slot(b.Page.pemma.necklace).Requested);
        Assert.EndsWith("tavine_earring2.png", b.Page.tavine!.Slot(b.Page.tavine.earRight).Requested);
        Assert.Empty(b.Game.LogLines.Problems);
    }

    [Fact]
    public void The_receipt_is_signed_only_by_a_stroke_that_travels_and_the_slip_waits_for_the_card()
    {
        using var b = new BoutiqueGame();
        var page = b.Page;
        // The card listens only when the other four tasks are done, so they are set here and
        // CheckLevelComplete is called to wake it.
        page.STEP_1 = page.STEP_2 = page.STEP_3 = page.STEP_4 = true;
        page.CheckLevelComplete(false);
        b.Game.Seconds(1f);
        b.Game.Until(() => BoutiqueGame.Calm, 8, "the four ticks to land");
        b.Pointer.Tap(b.Find("Tool5"));
        CreditCardWindow? found = null;
        // The window can be found before it is ready, so the wait goes on until its finger is set
        // and no block is alive.
        b.Game.Until(() => (found = b.Game.World.FindFirst<CreditCardWindow>()) is { finger: not null } && BoutiqueGame.Calm, 8, "the card window");
        var window = found!;
        var camera = Camera.Main(b.Game.World)!;
        // The slip, the card and the signing pad are aimed at by world position, and the pointer
        // works in screen points, so their places go through the main camera.
        Vector2 Screen(Vector3 world) => camera.WorldToScreen(world);
        var slip = window.bill!.Node.Position - new Vector3(0, 0.8f, 0);
        // The slip is not there to tap before the card has paid.
        b.Pointer.Tap(Screen(slip));
        Assert.False(window.canSign);

        b.Pointer.Tap(b.Find("btnMachine"));
        b.Game.Until(() => window.card_drag is { ActiveSelf: true }, 3, "the card");
        var slot = Screen(window.card!.Node.Position);
        // A quick, sloppy slide is enough: the card lands where the finger lets go.
        b.Pointer.Drag(Screen(window.card_drag!.Position), slot, 0.25f);
        // The slip's collider is switched on when it can be tapped, which makes it the sign that
        // the card has paid.
        b.Game.Until(() => window.bill.Node.Get<Engine.Physics.Collider2D>() is { Enabled: true }, 4, "the slip to print");
        b.Pointer.Tap(Screen(window.bill.Node.Position - new Vector3(0, 0.8f, 0)));
        b.Game.Until(() => window.canCheckDraw, 3, "the receipt");

        // A dab on the line is no signature; the next stroke that crosses it is.
        var pad = window.m_Paint!.Node.Position;
        b.Pointer.Tap(Screen(pad));
        b.Game.Seconds(1.1f);
        Assert.Equal(0f, window.ok!.LocalScale.X, 2);
        // The dab must leave the check running, or the stroke that follows could not sign.
        Assert.True(window.canCheckDraw);
        // The stroke runs from one unit left of the pad's middle to one unit right of it, rising
        // by 0.1, so it plainly travels where the dab did not.
        b.Pointer.Drag(Screen(pad - new Vector3(1f, 0, 0)), Screen(pad + new Vector3(1f, 0.1f, 0)), 0.5f);
        b.Game.Seconds(1.1f);
        Assert.Equal(1f, window.ok.LocalScale.X, 2);
        // The OK is tapped twice with no wait between. The single sound counted below shows that
        // the second tap did not finish the step again.
        b.Pointer.Tap(window.ok);
        b.Pointer.Tap(window.ok);
        b.Game.Seconds(1f);
        Assert.True(page.STEP_5);
        Assert.Equal(1, b.Played("Level1/114"));
        Assert.True(page.HasEnded);
    }
}
