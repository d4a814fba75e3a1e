/*
 * Covers the make-up level from its four steps to what stays on the heroine afterwards. Steps are
 * set directly on the page, without playing the windows, and the view's indices are filled in by
 * hand as the windows would leave them. Pressing the completion button copies those indices into
 * PemmaMananger's static fields, which a heroine rig built later reads to dress her. The last test
 * drives the connecting lines alone, frame by frame, without the full game.
 */
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Heroines;
using Quorvex.Game.Scenes.Gift;
using Quorvex.Game.Scenes.MakeUp;
using Quorvex.Game.Tests.Support;

namespace Quorvex.Game.Tests.Scenes.MakeUp;

public sealed class MakeUpLevelTests
{
    const string Chime = "Quorvex/UI/shiny";

    /// <summary>
    /// The first three steps come in different orders, so the button cannot depend on step 4, or
    /// any other particular step, coming last.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3, 4)]
    [InlineData(4, 3, 2, 1)]
    [InlineData(2, 4, 1, 3)]
    public void The_completion_button_grows_in_with_the_fourth_step_in_any_order_and_never_ends_the_level_by_itself(int a, int b, int c, int d)
    {
        using var m = new MakeUpGame();
        var complete = m.Page.complete!;
        foreach (var step in new[] { a, b, c })
        {
            m.Page.SetStep(step);
            m.Game.Seconds(1.2f);
        }
        // A scale of zero is how the button is hidden, so three steps must leave it there and
        // silent.
        Assert.Equal(0f, complete.LocalScale.X);
        Assert.Equal(0, m.Played(Chime));

        m.Page.SetStep(d);
        m.Game.Seconds(1.2f);
        Assert.Equal(1f, complete.LocalScale.X, 3);
        Assert.Equal(1, m.Played(Chime));

        // A window finished again: the button grows again and chimes again, and still the level waits for the press.
        m.Page.SetStep(b);
        m.Game.Seconds(3f);
        Assert.Equal(2, m.Played(Chime));
        Assert.False(m.Page.HasEnded);
        Assert.Null(m.Game.World.FindFirst<PresentPopupController>());
    }

    /// <summary>
    /// Finishing here lifts a stored map level of 3 to 4, while a stored 6 stays at 6.
    /// </summary>
    [Theory]
    [InlineData(3, 4)]
    [InlineData(6, 6)]
    public void The_press_keeps_the_make_up_of_the_moment_ends_once_and_never_lowers_the_map(int stored, int after)
    {
        using var m = new MakeUpGame(stored);
        // Read before the press, because the count carries earlier completions and only the
        // difference matters.
        var count = UnlockManager.instance.GetLvCompleteCount();
        foreach (var step in new[] { 1, 2, 3, 4 }) m.Page.SetStep(step);
        m.Game.Seconds(1.2f);
        // What the windows left in the view, a deleted layer included.
        (m.View.pemmaLipIndex1, m.View.pemmaLipIndex2, m.View.pemmaLipIndex3) = (5, -1, 2);
        (m.View.pemmaEyeShadow1, m.View.pemmaEyeShadow2, m.View.pemmaEyeLash, m.View.pemmaEyeline) = (3, -1, 7, 4);

        m.Pointer.Tap(m.Page.complete!);
        // A second finish straight after the tap, made directly so that no input block can swallow
        // it. The count below must still rise by just one.
        m.Page.Levelfinish(m.Page.complete!);
        // The order follows Kept: three lips, two eye shadows, lashes, liner. Each -1 has to come
        // through as it is, because it stands for a layer with nothing on it.
        Assert.Equal([5, -1, 2, 3, -1, 7, 4], m.Kept);
        m.Game.Until(() => m.Game.World.FindFirst<PresentPopupController>() is not null, 6, "the gift");
        Assert.Equal(after, UnlockManager.instance.GetUnlockMapLevel());
        Assert.Equal(count + 1, UnlockManager.instance.GetLvCompleteCount());
        Assert.Empty(m.Game.LogLines.Problems);
    }

    [Fact]
    public void Leaving_before_the_press_leaves_her_bare_and_a_finished_level_shows_its_make_up_on_her_later()
    {
        using var m = new MakeUpGame();
        // Entering the level forgot what an earlier visit kept.
        Assert.All(m.Kept, k => Assert.Equal(-1, k));
        m.Page.SetStep(1);
        (m.View.pemmaLipIndex1, m.View.pemmaEyeLash) = (4, 2);
        m.Pointer.Tap(m.Game.Find("btnHome"));
        m.Game.Until(() => m.Game.World.Scenes.Active.Name == UnlockManager.LEVEL_NAME_HOMEPAGE, 20, "the home page");
        Assert.All(m.Kept, k => Assert.Equal(-1, k));
        // With every kept index at -1 the rig keeps her own lips and default eyes showing.
        var bare = HeroineRigBuilder.BuildPemma(m.Game.World);
        m.Game.Frames(3);
        Assert.True(bare.lip_mesh.Enabled);
        Assert.True(bare.eye_default!.ActiveSelf);

        (PemmaMananger.lip1Index, PemmaMananger.eyelash_index, PemmaMananger.eyeshadow1_index) = (4, 2, 6);
        var madeUp = HeroineRigBuilder.BuildPemma(m.Game.World);
        m.Game.Seconds(0.3f);
        Assert.False(madeUp.lip_mesh.Enabled);
        Assert.False(madeUp.eye_default!.ActiveSelf);
        Assert.NotNull(madeUp.lip1.Sprite);
        Assert.NotNull(madeUp.eyelash.Sprite);
        Assert.NotNull(madeUp.eyeshdow1.Sprite);
        // The second lip layer was left at -1, so it must stay without a picture even though the
        // first has one.
        Assert.Null(madeUp.lip2.Sprite);
    }

    [Fact]
    public void Lines_that_start_level_end_together_and_a_line_left_behind_stops_where_it_is()
    {
        using var w = new ServiceWorld();
        var node = w.World.Scenes.Active.Add(new Node("UI"));
        var ui = node.Add<MakeUpUIController>();
        var segments = Enumerable.Range(0, 8).Select(i => node.AddChild(new Node("s" + i)).Add<Image>()).ToArray();
        foreach (var s in segments)
        {
            s.Kind = ImageKind.Filled;
            s.FillAmount = 0f;
        }
        (ui.line1_1, ui.line1_2, ui.line2_1, ui.line2_2, ui.line3_1, ui.line3_2, ui.line4_1, ui.line4_2) =
            (segments[0], segments[1], segments[2], segments[3], segments[4], segments[5], segments[6], segments[7]);
        // The buttons start at scale zero, so any growth comes from their line arriving.
        ui.btn = [.. Enumerable.Range(0, 4).Select(i => node.AddChild(new Node("b" + i) { LocalScale = System.Numerics.Vector3.Zero }))];
        w.Frames(1);
        // Line 4 starts two steps behind the others.
        segments[6].FillAmount = 0f;
        foreach (var s in new[] { segments[0], segments[2], segments[4] }) s.FillAmount = 0.1f;
        ui.start = true;
        w.Frames(30);
        // Halfway through, no line has reached its end, so no button may have begun to grow.
        Assert.False(ui.fininshLine);
        Assert.All(ui.btn, b => Assert.Equal(0f, b.LocalScale.X));
        w.Frames(30);
        Assert.True(ui.fininshLine);
        w.Seconds(1.1f);
        // Three buttons grow together, and the fourth stays at zero because its line did not
        // arrive with them.
        Assert.Equal([1f, 1f, 1f, 0f], ui.btn.Select(b => MathF.Round(b.LocalScale.X, 3)));
        Assert.InRange(segments[7].FillAmount, 0.9f, 0.99f);
    }
}
