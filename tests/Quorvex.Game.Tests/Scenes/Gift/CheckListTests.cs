/*
 * Marks two steps done on the fixture level's page before the list is shown, then follows the
 * ticks by their scale, from zero when hidden to one when landed.
 */
using System.Numerics;
using Quorvex.Game.Framework.Popups;
using Quorvex.Game.Scenes.Gift;
using Quorvex.Game.Tests.Scenes.Levels;

namespace Quorvex.Game.Tests.Scenes.Gift;

/// <summary>The check list ticks the level's done steps one after another, each with a pencil scratch.</summary>
public sealed class CheckListTests
{
    [Fact]
    public void Only_the_done_steps_are_ticked_each_a_beat_after_the_one_before()
    {
        using var level = new LevelGame();
        level.Page.STEP_2 = true;
        level.Page.STEP_4 = true;
        var list = BasePopUp.Show<CheckListPopup>(CheckListPopup.TemplateName)!;
        level.Game.Frames(2);
        Assert.Equal(Vector3.Zero, list.step2!.LocalScale);
        level.Game.Until(() => list.step2!.LocalScale.X > 0f, 5, "the first tick");
        // Read as the first tick begins to grow, this shows at the end that the scratch came with
        // that tick and not only with the later one.
        var pencils = level.Played("pencil");
        Assert.Equal(0f, list.step4!.LocalScale.X);
        // The second tick starts one TickGap after the first, and the extra 0.3 seconds let it
        // reach full size.
        level.Game.Seconds(CheckListPopup.TickGap + 0.3f);
        Assert.Equal(Vector3.One, list.step2!.LocalScale);
        Assert.Equal(Vector3.One, list.step4.LocalScale);
        Assert.All(new[] { list.step1, list.step3, list.step5 }, tick => Assert.Equal(Vector3.Zero, tick!.LocalScale));
        Assert.Equal(2, level.Played("pencil"));
        Assert.True(pencils >= 1);
    }
}
