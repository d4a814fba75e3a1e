/*
 * Plays the salon by drags and taps and checks the rules between its tools: which one is due, when
 * the hint finger comes and goes, and what a wrong or repeated use leaves unchanged. SalonGame
 * opens the level and Level5Script plays the steps a test does not examine, always from Enter
 * onwards and in the order wash, comb and cut, dry, curl, steam cap. Results are read from the
 * page's STEP flags, the hair's look and the nodes in view. Waits are measured against HintAfter,
 * so a change to that delay carries through.
 */
using Quorvex.Game.Framework.Hints;
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Heroines;
using Quorvex.Game.Scenes.Gift;
using Quorvex.Game.Scenes.Salon;
using Quorvex.Harness.Play.Scripts.Levels;

namespace Quorvex.Game.Tests.Scenes.Salon;

/// <summary>The hair salon played in the real game: the walk-in and the tap, each tool in its turn, and the one end.</summary>
public sealed class SalonTests
{
    [Fact]
    public void Pemma_answers_only_the_first_tap_after_her_walk_and_sits_down_without_her_hat_or_jewels()
    {
        using var salon = new SalonGame();
        var tap = salon.Find("pemmaTap");
        salon.Game.Seconds(2f);
        salon.Game.Pointer.Tap(salon.Game.ScreenPointOf(tap));
        // This tap comes while she is still walking: canClick is off, and Tavine, who is gone once
        // Pemma has sat down, is still in view, so the tap was not answered.
        Assert.False(salon.View.canClick);
        Assert.True(salon.View.tavine!.Node.ActiveInHierarchy);

        salon.Enter();
        var pemma = salon.View.pemma!;
        Assert.False(pemma.hat.ActiveInHierarchy);
        Assert.False(pemma.necklaceMesh.Node.ActiveInHierarchy);
        Assert.False(pemma.earRightMesh.Node.ActiveInHierarchy);
        Assert.False(salon.View.tavine.Node.ActiveInHierarchy);
        Assert.False(salon.View.dog!.ActiveInHierarchy);
        Assert.Equal((int)HairStyle.Messy, salon.HairLook);
        // The later tap does nothing more: the tool bar came once.
        salon.Game.Pointer.Tap(new System.Numerics.Vector2(384, 400));
        Assert.False(salon.View.canClick);
    }

    [Fact]
    public void A_due_tool_left_alone_gets_a_finger_showing_the_drag_and_picking_it_up_sends_the_finger_away()
    {
        using var salon = new SalonGame();
        salon.Enter();
        Assert.Null(salon.Game.World.FindFirst<FingerTips>());
        // The salon was free of fingers just before, so the one found now is due to the waiting
        // time alone.
        salon.Game.Seconds(HairSalonViewController.HintAfter);
        Assert.NotNull(salon.Game.World.FindFirst<FingerTips>());


        // The bottle lays foam on the first piece and stays in the hand, so the next check sees
        // the hint gone during the drag itself.
        Level5Script.Sweep(salon.Game, salon.Find("tool1"), [salon.Find("foam1")], release: false);
        Assert.Null(salon.Game.World.FindFirst<FingerTips>());
        Level5Script.Release(salon.Game);
        // The wait begins anew when the bottle is let go; one second short of it there must be no
        // finger yet.
        salon.Game.Seconds(HairSalonViewController.HintAfter - 1f);
        Assert.Null(salon.Game.World.FindFirst<FingerTips>());

        // Let go of with foam still to lay, the bottle shows the way again, to a piece without foam.
        FingerTips? finger = null;
        // One second of the delay is left, and the other half second is slack for the finger to
        // appear.
        salon.Game.Until(() => (finger = salon.Game.World.FindFirst<FingerTips>()) is not null, 1.5f, "the finger to come back");
        // The finger starts at the tool and needs this time to travel; measured at once, it would
        // still be near the bottle.
        salon.Game.Seconds(1.1f);
        Assert.True(System.Numerics.Vector2.Distance(salon.Game.ScreenPointOf(finger!.Node), salon.Game.ScreenPointOf(salon.Find("foam2"))) < 40f,
            "the finger does not lead to the next piece");
    }

    [Fact]
    public void The_shower_let_go_of_with_foam_left_shows_the_way_to_foam_still_on_her_hair_and_stops_once_she_is_rinsed()
    {
        using var salon = new SalonGame();
        salon.Enter();
        var foam = Enumerable.Range(1, SalonHair.Foam.Length).Select(i => salon.Find("foam" + i)).ToArray();
        Level5Script.Sweep(salon.Game, salon.Find("tool1"), foam, release: true);
        // The shower slides in from the side, so its X falling below 600 shows it is on its way;
        // the half second after that lets it settle before it is grabbed.
        salon.Game.Until(() => salon.Game.World.Find("shower") is { } s && s.LocalPosition.X < 600f, 5f, "the shower to come in");
        salon.Game.Seconds(0.5f);
        // The first seven pieces, foam1 to foam7, are rinsed. The first one left is foam[7], which
        // is the node foam8, and that is where the finger has to lead.
        Level5Script.Sweep(salon.Game, salon.Find("shower"), foam[..7], release: true);
        Assert.False(salon.Page.STEP_1);
        FingerTips? finger = null;
        salon.Game.Until(() => (finger = salon.Game.World.FindFirst<FingerTips>()) is not null, HairSalonViewController.HintAfter + 1.5f, "the finger");
        salon.Game.Seconds(1.1f);
        Assert.True(System.Numerics.Vector2.Distance(salon.Game.ScreenPointOf(finger!.Node), salon.Game.ScreenPointOf(foam[7])) < 40f,
            "the finger does not lead to the foam still on her hair");

        Level5Script.Sweep(salon.Game, salon.Find("shower"), foam[7..], release: true);
        salon.Game.Until(() => salon.Page.STEP_1, 3f, "the hair to be rinsed");
        // From now on only the comb, whose turn it is, is shown.
        var seen = new HashSet<FingerTips>();
        // At 60 frames a second this lasts two seconds longer than the hint delay. Going frame by
        // frame catches a finger where it first appears, before it moves off to show the drag.
        for (var frame = 0; frame < 60 * (HairSalonViewController.HintAfter + 2f); frame++)
        {
            salon.Game.Frames(1);
            foreach (var f in salon.Game.World.FindAll<FingerTips>())
                if (f.Node.ActiveInHierarchy && seen.Add(f))
                    Assert.True(System.Numerics.Vector2.Distance(salon.Game.ScreenPointOf(f.Node), salon.Game.ScreenPointOf(salon.Find("tool2"))) < 60f,
                        "a finger starts elsewhere than at the comb");
        }
        // Without this the test would pass if no finger had come at all, since the check in the
        // loop would never have run.
        Assert.NotEmpty(seen);
    }

    [Fact]
    public void Tools_not_yet_due_stay_dim_and_do_not_move()
    {
        using var salon = new SalonGame();
        salon.Enter();
        var comb = salon.Find("tool2");
        var icon = salon.View.tool2!.dragTarget!.Node;
        // Kept before the drag, since the icon is what would follow the finger if the comb were
        // due.
        var home = icon.Position;
        salon.Game.Pointer.Drag(comb, salon.Find("HairArea"), 0.4f);
        Assert.Equal(home, icon.Position);
        Assert.Null(salon.Game.World.FindFirst<HairWindow>());
        Assert.Equal(SalonToolBar.Dim, icon.Get<Engine.Interface.Image>()!.Color);
    }

    [Fact]
    public void A_haircut_window_closed_early_leaves_the_comb_to_try_again()
    {
        using var salon = new SalonGame();
        salon.Enter();
        Level5Script.Wash(salon.Play);
        Assert.Equal((int)HairStyle.Wet, salon.HairLook);

        var window = Level5Script.Comb(salon.Play);
        salon.Game.Pointer.Tap(window.close!);
        salon.Game.Until(() => salon.Game.World.FindFirst<HairWindow>() is null, 4f, "the window to close");
        // Closing the window is not a haircut: the step stays open, the hair stays wet and the
        // comb can still be used.
        Assert.False(salon.Page.STEP_2);
        Assert.True(salon.View.tool2!.Enabled);
        Assert.Equal((int)HairStyle.Wet, salon.HairLook);
        Assert.DoesNotContain(HairSalonViewController.CombLoop, salon.Loops);

        // The whole comb runs again and the window opens afresh.
        Level5Script.Cut(salon.Play, Level5Script.Comb(salon.Play));
        Assert.True(salon.Page.STEP_2);
        Assert.Equal((int)HairStyle.Cut, salon.HairLook);
        Assert.True(salon.View.tool3!.drager!.Enabled);
    }

    [Fact]
    public void A_curler_on_the_wrong_lock_goes_home_and_changes_nothing()
    {
        using var salon = new SalonGame();
        salon.UpToDried();
        Assert.Equal((int)HairStyle.Dried, salon.HairLook);
        var first = salon.Find("tool4");
        // The first curler belongs on the upper left lock; the right one refuses it.
        salon.Game.Pointer.Drag(first, salon.Find("right_hair2"), 0.5f);
        // Gives the refused curler time to get home before the scene is checked.
        salon.Game.Seconds(0.8f);
        Assert.True(salon.Find("right_hair2").ActiveInHierarchy);
        Assert.All(salon.View.hair_curly, c => Assert.False(c.Node.ActiveInHierarchy));
        Assert.Null(salon.Game.World.Find("tool7"));
        Assert.True(salon.View.tool4!.dragTarget!.Node.ActiveInHierarchy);

        // Curling from here to the end shows that the refusal left the first curler and its lock
        // usable.
        Level5Script.Curl(salon.Play);
        Assert.True(salon.Page.STEP_4);
        Assert.All(salon.View.hair_curly, c => Assert.True(c.Node.ActiveInHierarchy));
        Assert.True(salon.View.tool5!.Enabled);
    }

    [Fact]
    public void Finished_tools_used_again_change_nothing_and_the_level_ends_once_with_every_loop_stopped()
    {
        // The stored level lies beyond the salon's own, so the end can show that finishing an
        // earlier level does not pull progress back to it.
        using var salon = new SalonGame(storedMapLevel: 7);
        // Read before playing, because the end is checked as one more than this and not as a fixed
        // number.
        var count = UnlockManager.instance.GetLvCompleteCount();
        salon.UpToDried();
        // The empty shampoo stays home, and the dryer blows again without undoing the cut or the drying.
        var shampoo = salon.View.tool1!;
        Assert.False(shampoo.Enabled);
        salon.Game.Pointer.Drag(salon.Find("tool1"), salon.Find("foam1"), 0.4f);
        // The dryer stays in the hand after the sweep so that the rub works with it; Release then
        // ends the drag and its sound.
        Level5Script.Sweep(salon.Game, salon.Find("tool3"), [salon.Find("HairArea")], release: false);
        Level5Script.Rub(salon.Game, salon.Find("HairArea"), 100f, 1f);
        Level5Script.Release(salon.Game);
        salon.Game.Seconds(1f);
        Assert.Equal((int)HairStyle.Dried, salon.HairLook);
        Assert.All(SalonHair.FoamPieces(salon.View), f => Assert.False(f.Node.Get<Engine.Drawing.SpriteRenderer>()!.Enabled));
        Assert.Empty(salon.Loops);

        Level5Script.Curl(salon.Play);
        Level5Script.SteamCap(salon.Play);
        Assert.Equal((int)HairStyle.Styled, salon.HairLook);
        salon.Game.Until(() => salon.Game.World.FindFirst<PresentPopupController>() is not null, 10f, "the gift");
        // One more second, so that a second gift or a second count of the finished level would
        // have time to show up.
        salon.Game.Seconds(1f);
        Assert.Single(salon.Game.World.FindAll<PresentPopupController>());
        Assert.Equal(count + 1, UnlockManager.instance.GetLvCompleteCount());
        Assert.Equal(7, UnlockManager.instance.GetUnlockMapLevel());
        Assert.Empty(salon.Loops);
        Assert.Empty(salon.Game.LogLines.Problems);
    }
}
