/*
 * Plays each of the five tasks through real taps and drags and then reads the page's step flags,
 * the nodes in the room and the sounds that have started. Every test builds its own TeaRoom, waits
 * for the tool bar before touching a tool, and waits out animations with fixed pauses, since
 * buttons grow and windows close over time. Tools and things are named from one, while the arrays
 * behind them count from zero.
 */
using Quorvex.Game.Framework.Hints;
using Quorvex.Game.Scenes.Tea;

namespace Quorvex.Game.Tests.Scenes.Tea;

/// <summary>The five tasks of the tea room, by pointer: the hats, the cloths, the cake stand, the tea and the cookies.</summary>
public sealed class TeaTaskTests
{
    /// <summary>
    /// Endings of sound names as Played matches them; summing over the list counts praises
    /// whichever of them was picked.
    /// </summary>
    static readonly string[] Praises = ["lovely", "great", "nice", "socute", "amazing", "cool"];

    [Fact]
    public void Her_friend_gets_her_hat_first_and_the_second_hat_finishes_the_step()
    {
        using var room = new TeaRoom();
        var view = room.View;
        room.WaitForToolBar();
        // Tool1 and Tool6 share a parent, and the second hat stays hidden until the first has been
        // given.
        Assert.False(room.Find("Tool1").Parent!.Find("Tool6")!.ActiveSelf);
        // A hat tapped rather than carried: the finger shows where it goes, and goes when the hat is picked up.
        room.Tap("Tool1");
        room.Game.Seconds(0.5f);
        Assert.Contains(room.Game.World.FindAll<FingerTips>(), f => f.Node.ActiveInHierarchy);
        room.Drag("Tool1", "pemma_headcol");
        // The room's own finger is left out of the search, so only the hint brought up by the
        // tapped hat has to be gone.
        Assert.DoesNotContain(room.Game.World.FindAll<FingerTips>(), f => f.IsAlive && f != view.finger && f.Node.ActiveInHierarchy);
        room.Game.Seconds(0.8f);
        // Dropping the first hat on pemma must change nothing: tavine's cap is still hidden, and
        // the same Tool1 can be dragged again to the right head.
        Assert.False(view.tavine_cap!.Node.ActiveSelf);
        room.Drag("Tool1", "tavine_headcol");
        room.Game.Seconds(0.3f);
        Assert.True(view.tavine_cap.Node.ActiveSelf);
        Assert.False(view.tavine_hat!.Node.ActiveSelf);
        // One hat given swaps the tools, Tool1 going and Tool6 taking its turn, while the step
        // stays open until the second hat is on.
        Assert.False(view.tool6!.Parent!.Find("Tool1")!.ActiveSelf);
        Assert.False(room.Page.STEP_1);
        room.Drag("Tool6", "pemma_headcol");
        room.Game.Seconds(0.3f);
        Assert.True(view.pemma_cap!.Node.ActiveSelf);
        Assert.False(view.pemma_glass!.Node.ActiveSelf);
        Assert.True(room.Page.STEP_1);
        // The sound is counted over the whole test, so the refused drop and the first hat must not
        // have played it.
        Assert.Equal(1, room.Played("UI/magic"));
    }

    [Fact]
    public void The_first_cloth_is_laid_unpraised_closing_the_bar_lays_the_table_and_later_cloths_are_praised()
    {
        using var room = new TeaRoom();
        room.WaitForToolBar();
        Assert.NotNull(room.View.desk!.Sprite);
        Assert.Equal(0, Praises.Sum(room.Played));
        room.Tap("Tool3");
        room.Game.Seconds(2.4f);
        room.Tap("OK");
        room.Game.Seconds(1.5f);
        // No cloth was tapped before OK, so the step is marked by closing the bar itself.
        Assert.True(room.Page.STEP_3, "the bar closed without a pick still lays the table");
        room.Calm();
        room.Tap("Tool3");
        room.Game.Seconds(2.4f);
        var first = room.View.desk.Sprite;
        // Closing the bar may already have played this sound, so the stars are counted from here
        // and only the two taps below add to them.
        var stars = room.Played("UI/Starr");
        room.Tap("table4");
        room.Tap("table5");
        room.Game.Seconds(0.3f);
        Assert.NotSame(first, room.View.desk.Sprite);
        // This count runs from the room's start: one praise in all means the closed bar gave none
        // and two quick cloths gave one between them, though each cloth brings its own star.
        Assert.Equal(1, Praises.Sum(room.Played));
        Assert.Equal(stars + 2, room.Played("UI/Starr"));
    }

    [Fact]
    public void The_cakes_go_back_in_any_order_stay_put_and_only_the_fourth_brings_the_ok()
    {
        using var room = new TeaRoom();
        room.WaitForToolBar();
        room.Tap("Tool2");
        HighTeaWindow? window = null;
        // The window can be found before it is set up, so the wait goes on until all four starting
        // positions are recorded.
        room.Game.Until(() => (window = room.Game.World.FindFirst<HighTeaWindow>()) is { orginal_pos.Count: 4 }, 8, "the stand window");
        room.Game.Seconds(2.2f);
        // Cake 2 is kept for last, so the order is neither rising nor complete. Names count from
        // one and done from zero: cake3 sets done[2].
        foreach (var cake in new[] { 3, 1, 4 })
        {
            room.Drag("cake" + cake, "cakeGroup");
            room.Game.Seconds(1.1f);
            Assert.True(window!.done[cake - 1]);
        }
        // The buttons hide by shrinking to scale 0 and show at scale 1, so the scale is read and
        // not the active flag. Three cakes of four leave OK at 0.
        Assert.Equal(0f, window!.okBtn!.LocalScale.X, 2);
        var placed = room.Find("cake3").LocalPosition;
        // A placed cake must not follow the pointer any more, even when it is pulled away towards
        // the close button.
        room.Game.Pointer.Drag(room.Game.ScreenPointOf(room.Find("cake3")), room.Game.ScreenPointOf(room.Find("close")), 0.5f);
        Assert.Equal(placed, room.Find("cake3").LocalPosition);
        room.Drag("cake2", "cakeGroup");
        room.Game.Seconds(1.1f);
        Assert.Equal(1f, window.okBtn.LocalScale.X, 2);
        Assert.Equal(0f, window.closeBtn!.LocalScale.X, 2);
        Assert.Equal(1, room.Played("UI/shiny"));
        room.Tap("okBtn");
        room.Game.Until(() => window is not { IsAlive: true }, 5, "the window to close");
        Assert.True(room.Page.STEP_2);
        Assert.True(room.View.high_tea!.ActiveSelf);
        // The finished stand is a child of the picture it replaces. Only the parent's renderer may
        // go off, since switching off the parent node would hide the stand as well.
        Assert.False(room.View.high_tea.Parent!.Get<Engine.Drawing.SpriteRenderer>()!.Enabled);
    }

    [Fact]
    public void The_tea_needs_a_tea_a_fruit_and_a_flower_and_goes_into_both_cups()
    {
        using var room = new TeaRoom();
        var window = room.OpenTeaWindow();
        Assert.False(window.done2, "nothing is chosen before the child picks");
        room.Tap("tea_3");
        room.Tap("tabFlower");
        room.Game.Seconds(1.2f);
        room.Tap("flower_2");
        room.Game.Seconds(1.1f);
        // Tea and flower are chosen but no fruit, and two of the three are not enough for OK.
        Assert.Equal(0f, window.okBtn!.LocalScale.X, 2);
        room.Tap("tabFruit");
        room.Game.Seconds(1.2f);
        Assert.False(window.done1, "showing the fruits picks none");
        room.Tap("fruit_4");
        room.Game.Seconds(1.1f);
        Assert.Equal(1f, window.okBtn.LocalScale.X, 2);
        // The indices follow the names and count from one, tea_3 giving 3 and flower_2 giving 2,
        // which leaves 0 to mean that nothing is chosen.
        Assert.Equal((3, 2), (window.water_index, window.flower_index));

        // Emptied, the cup takes the OK away and brings the close button back.
        room.Tap("clear");
        room.Game.Seconds(1.1f);
        Assert.Equal(0f, window.okBtn.LocalScale.X, 2);
        Assert.Equal(1f, window.close!.LocalScale.X, 2);
        Assert.Equal((0, 0), (window.water_index, window.flower_index));
        Assert.Null(window.tea_water!.Sprite);

        // The second round starts with the fruit, so the choices have to count in another order
        // than before.
        room.Tap("fruit_1");
        room.Tap("tabTea");
        room.Game.Seconds(1.2f);
        room.Tap("tea_5");
        room.Tap("tabFlower");
        room.Game.Seconds(1.2f);
        room.Tap("flower_1");
        room.Game.Seconds(1.1f);
        room.Tap("okBtn");
        room.Game.Until(() => window is not { IsAlive: true }, 5, "the window to close");
        room.Game.Seconds(0.2f);
        var view = room.View;
        Assert.True(room.Page.STEP_4);
        // tea_5 counts from one and the water sprites from zero, so both cups must show water[4].
        Assert.Same(view.water[4], view.tea_water1!.Sprite);
        Assert.Same(view.water[4], view.tea_water2!.Sprite);
        Assert.NotNull(view.flower1!.Sprite);
        Assert.Equal(1, room.Played("Level4/407"));

        // No tea and no flower leave both cups empty.
        view.FinishTool4(0, 0);
        Assert.Null(view.tea_water1.Sprite);
        Assert.Null(view.flower2!.Sprite);
    }

    [Fact]
    public void Cookies_closed_with_the_close_button_set_nothing_and_the_plate_waits_for_all_four()
    {
        using var room = new TeaRoom();
        room.WaitForToolBar();
        room.Tap("Tool5");
        CookieWindow? window = null;
        room.Game.Until(() => (window = room.Game.World.FindFirst<CookieWindow>()) is { finger: not null }, 8, "the cookie window");
        Assert.Equal(1, room.Played("Level4/408"));
        room.Drag("cookie2", "plate");
        room.Drag("cookie4", "plate");
        // Each cookie marks the slot one below its number: cookie2 and cookie4 set the second and
        // fourth entries and leave the others false.
        Assert.Equal([false, true, false, true], window!.done);
        Assert.Equal(window.pos[1], room.Find("cookie2").LocalPosition);
        room.Tap("close");
        room.Game.Until(() => window is not { IsAlive: true }, 5, "the window to close");
        // Closing early drops the two cookies already laid: neither the step nor the dog's plate
        // in the room changes.
        Assert.False(room.Page.STEP_5);
        Assert.False(room.View.dogEat!.ActiveSelf);

        room.Calm();
        room.Tap("Tool5");
        room.Game.Until(() => (window = room.Game.World.FindFirst<CookieWindow>()) is { finger: not null }, 8, "the cookie window again");
        // The reopened window remembers nothing of the first visit, so all four cookies have to be
        // dragged again before OK can be tapped.
        Assert.Equal([false, false, false, false], window!.done);
        for (var i = 1; i <= 4; i++) room.Drag("cookie" + i, "plate");
        room.Game.Seconds(1.1f);
        room.Tap("okBtn");
        room.Game.Until(() => window is not { IsAlive: true }, 5, "the window to close");
        Assert.True(room.Page.STEP_5);
        Assert.True(room.View.dogEat.ActiveSelf);
    }
}
