/*
 * Drives the make-up windows through MakeUpGame: a test opens a window by its button number, picks
 * items from its tabs and leaves by a named button. It then compares the open window with what
 * should outlive it: the choices on the view, the step flags and badges on the page, and Pemma's
 * own face parts. The blush and brow tests also call the window's handlers directly, to set up
 * moments such as a repeated success.
 */
using Quorvex.Game.Scenes.LevelTools;
using Quorvex.Game.Scenes.MakeUp;
using Quorvex.Game.Tools.Drag;

namespace Quorvex.Game.Tests.Scenes.MakeUp;

public sealed class MakeUpWindowTests
{
    [Fact]
    public void The_lips_window_praises_the_first_pick_and_OK_puts_its_lips_on_her_with_the_step_and_badge()
    {
        using var m = new MakeUpGame();
        var w = m.Open<MouthWindow>(0);
        // A fresh window already holds 1 in the first lip layer, and -1 in the others, without any
        // praise, so the praise counted after the pick comes from the pick.
        Assert.Equal((1, -1, -1), (w.lip1_index, w.lip2_index, w.lip3_index));
        Assert.Equal(0, m.Played(MakeUpGame.Praise));
        m.Pick("tab_lip1", "lip1Panel", 3);
        Assert.Equal(1, m.Played(MakeUpGame.Praise));
        var picked = m.Game.Find("lip1Panel").Find("item3")!;
        Assert.True(picked.Get<Engine.Interface.Toggle>()!.IsOn);
        Assert.True(picked.Find("selected")!.Get<Engine.Interface.Image>()!.Enabled);
        m.Pick("tab_lip3", "lip3Panel", 5);
        m.Leave(w, "okBtn");

        // The pick of 3 replaces the opening 1, the untouched second layer goes through OK as -1,
        // and the third keeps its 5.
        Assert.Equal((3, -1, 5), (m.View.pemmaLipIndex1, m.View.pemmaLipIndex2, m.View.pemmaLipIndex3));
        Assert.True(m.Page.STEP_1);
        Assert.Equal(1f, m.Page.finish_flag[0].LocalScale.X, 3);
        Assert.False(m.Pemma.lip_mesh.Enabled);
        Assert.NotNull(m.Pemma.lip1.Sprite);
        Assert.Null(m.Pemma.lip2.Sprite);
        Assert.Empty(m.Game.LogLines.Problems);
    }

    [Fact]
    public void The_eyes_window_keeps_quiet_for_the_first_lash_pick_and_OK_without_a_pick_keeps_the_natural_lashes_alone()
    {
        using var m = new MakeUpGame();
        var w = m.Open<EyeWindow>(2);
        m.Pick("tab_lash", "lashPanel", 2);
        Assert.Equal(0, m.Played(MakeUpGame.Praise));
        m.Pick("tab_lash", "lashPanel", 4);
        Assert.Equal(1, m.Played(MakeUpGame.Praise));
        m.Leave(w, "closeBtn");

        // The cross dropped picks 2 and 4, so this second window starts clean. Lash 0 in the
        // result is a real choice, not "none": the lash pictures count from 0, and it is enough to
        // hide her default eyes.
        w = m.Open<EyeWindow>(2);
        m.Leave(w, "okBtn");
        Assert.Equal((-1, -1, 0, -1), (m.View.pemmaEyeShadow1, m.View.pemmaEyeShadow2, m.View.pemmaEyeLash, m.View.pemmaEyeline));
        Assert.True(m.Page.STEP_2);
        Assert.False(m.Pemma.eye_default!.ActiveSelf);
    }

    [Fact]
    public void Delete_then_OK_keeps_nothing_and_she_shows_her_own_face()
    {
        using var m = new MakeUpGame();
        var w = m.Open<MouthWindow>(0);
        m.Pick("tab_lip1", "lip1Panel", 6);
        m.Pick("tab_lip2", "lip2Panel", 2);
        m.Pointer.Tap(m.Game.Find("delete"));
        // This looks at the second layer's toggles only; that the first layer was cleared too
        // shows in its -1 after OK.
        Assert.All(w.lip2Trans!.Node.GetAllInChildren<Engine.Interface.Toggle>(true), t => Assert.False(t.IsOn));
        m.Leave(w, "okBtn");
        Assert.Equal((-1, -1, -1), (m.View.pemmaLipIndex1, m.View.pemmaLipIndex2, m.View.pemmaLipIndex3));
        Assert.True(m.Pemma.lip_mesh.Enabled);
        Assert.Null(m.Pemma.lip1.Sprite);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_window_closed_by_its_cross_sets_nothing_and_can_be_done_again(int button)
    {
        using var m = new MakeUpGame();
        var before = m.Chosen;
        MakeUpWindow w = button switch
        {
            0 => m.Open<MouthWindow>(0),
            1 => m.Open<BlushWindow>(1),
            2 => m.Open<EyeWindow>(2),
            _ => m.Open<EyeBrownWindow>(3),
        };
        // Only the lips case makes a pick before closing, so it is the one that shows a pick being
        // thrown away by the cross.
        if (w is MouthWindow) m.Pick("tab_lip1", "lip1Panel", 4);
        m.Leave(w, "closeBtn");
        Assert.False(m.Page.STEP_1 || m.Page.STEP_2 || m.Page.STEP_3 || m.Page.STEP_4);
        Assert.All(m.Page.finish_flag, badge => Assert.Equal(0f, badge.LocalScale.X));
        Assert.Equal(before, m.Chosen);
        Assert.True(m.Pemma.lip_mesh.Enabled);
        // The old window must be gone before the button is tapped again, or the last assertion
        // could be met by the window that was just closed.
        Assert.Null(m.Game.World.FindFirst<MakeUpWindow>());

        // The same window opens afresh.
        Pick(m, button);
        Assert.NotNull(m.Game.World.FindFirst<MakeUpWindow>());
    }

    [Fact]
    public void Two_buttons_tapped_at_once_open_one_window()
    {
        using var m = new MakeUpGame();
        m.Pointer.Tap(m.Buttons[0]);
        m.Pointer.Tap(m.Buttons[1]);
        m.Pointer.Tap(m.Buttons[0]);
        m.Game.Seconds(2f);
        Assert.Single(m.Game.World.FindAll<MakeUpWindow>());
        Assert.IsType<MouthWindow>(m.Game.World.FindFirst<MakeUpWindow>());
    }

    static void Pick(MakeUpGame m, int button)
    {
        m.Pointer.Tap(m.Buttons[button]);
        m.Game.Seconds(2f);
    }

    [Fact]
    public void The_blush_brushes_wait_their_turn_and_the_window_finishes_once()
    {
        using var m = new MakeUpGame();
        var w = m.Open<BlushWindow>(1);
        Assert.True(w.dark1!.ActiveSelf && w.dark2!.ActiveSelf && w.dark3!.ActiveSelf);
        Assert.False(w.tool2!.Enabled || w.tool3!.Enabled || w.dark3.Parent!.Get<UGUIDrag>()!.Enabled);
        // A covered brush does not move.
        var at = w.tool2.Node.Position;
        // The drag goes right onto her face, where an enabled brush would have work to do; the
        // position must stay exactly equal.
        m.Pointer.Drag(w.tool2.Node, w.face_paint[0].Node, 0.3f);
        Assert.Equal(at, w.tool2.Node.Position);

        // Puts the window by hand at step 1 with its areas unfinished, so SwitchStep frees the
        // second brush alone and leaves the third waiting.
        foreach (var area in w.blusher_paint) area.isFinish = false;
        w.step = 1;
        w.SwitchStep();
        Assert.True(w.tool2.Enabled);
        Assert.False(w.dark1.ActiveSelf);
        Assert.False(w.tool3.Enabled);

        // The puff blends only while it is over her face: away from it the fade waits where it is.
        w.Tool4HoverEvent(true);
        m.Game.Frames(30);
        var faded = w.face_paint[2].alpha;
        Assert.InRange(faded, 0.6f, 0.8f);
        w.Tool4HoverEvent(false);
        m.Game.Frames(30);
        // Exact equality is meant: thirty frames away from her face may not change the alpha at
        // all.
        Assert.Equal(faded, w.face_paint[2].alpha);
        Assert.False(w.isfinish);

        w.Finish();
        m.Game.Seconds(1.1f);
        Assert.Equal(1f, w.okBtn!.LocalScale.X, 3);
        Assert.Equal(0f, w.closeBtn!.LocalScale.X, 3);
        // Counted after the first Finish, so an equal count after the second call shows that it
        // played no further chime.
        var chimes = m.Played("Quorvex/UI/shiny");
        w.Finish();
        Assert.Equal(chimes, m.Played("Quorvex/UI/shiny"));
        m.Leave(w, "okBtn");
        // Step numbers do not follow button order: button 1, the blush, sets STEP_3 and badge 1,
        // while button 2, the eyes, sets STEP_2.
        Assert.True(m.Page.STEP_3);
        Assert.Equal(1f, m.Page.finish_flag[1].LocalScale.X, 3);
    }

    [Fact]
    public void The_brows_change_on_the_first_rub_success_only_and_each_success_drops_one_subscription()
    {
        using var m = new MakeUpGame();
        var w = m.Open<EyeBrownWindow>(3);
        var rub = w.dark2!.Parent!.Get<RubTool>()!;
        var successes = 0;
        rub.OnRubSuccessEvent += _ => successes++;
        w.Tool2Event(rub);
        w.Tool2Event(rub);
        w.RubEndEvent(rub);
        Assert.True(w.tool2_finish);
        Assert.False(w.brown1!.ActiveSelf);
        Assert.True(w.brown2!.ActiveSelf);
        Assert.False(w.dark3!.ActiveSelf);
        Assert.True(w.dark3.Parent!.Get<UGUIDrag>()!.Enabled);

        // Hides the new brows by hand, so that a second success which applied the change again
        // would show them and fail the test.
        w.brown2.SetActive(false);
        w.RubEndEvent(rub);
        Assert.False(w.brown2.ActiveSelf);
        Assert.Equal(0, successes);
    }
}
