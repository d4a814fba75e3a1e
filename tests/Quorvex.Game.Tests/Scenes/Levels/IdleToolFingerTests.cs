/*
 * Checks in two real rooms that the waiting finger points at the tool the child needs next. Each
 * test brings its room to a known point of play and hands the room's tool bar to WaitsThenTaps,
 * which runs one full cycle of wait, showing and dismissal. The tea room repeats the cycle after
 * its first step to see the finger move on to another tool.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Game.Framework.Hints;
using Quorvex.Game.Heroines;
using Quorvex.Game.Scenes.Levels;
using Quorvex.Game.Tests.Scenes.Bags;
using Quorvex.Game.Tests.Scenes.Tea;
using Quorvex.Harness;
using Quorvex.Harness.Play.Scripts.Levels;

namespace Quorvex.Game.Tests.Scenes.Levels;

/// <summary>The tea room and the bag studio show a child who waits in front of their tool bar which tool comes next.</summary>
public sealed class IdleToolFingerTests
{
    static FingerTips? Showing(GameSession game) => game.World.FindAll<FingerTips>().FirstOrDefault(f => f.Node.ActiveInHierarchy);

    /// <summary>
    /// Needs a tool bar that is in and free for input. It leaves the finger hidden and the wait
    /// restarted, so it can be called again later in the same room.
    /// </summary>
    static void WaitsThenTaps(GameSession game, LevelUIController ui, Node tool)
    {
        var hint = ui.Node.Get<ToolBarHint>();
        Assert.NotNull(hint);
        // The wait counts from the last touch.
        game.Pointer.Tap(new Vector2(5, 5));
        // One second short of the patience nothing may show; 1.5 seconds more puts the clock half
        // a second past it.
        game.Seconds(hint.patience - 1f);
        Assert.Null(Showing(game));
        game.Seconds(1.5f);
        var finger = Showing(game);
        Assert.NotNull(finger);
        Assert.True(Vector2.Distance(game.ScreenPointOf(finger.Node), game.ScreenPointOf(tool)) < 40f, $"the finger is not on {tool.Name}");
        game.Pointer.Tap(new Vector2(5, 5));
        game.Frames(2);
        Assert.Null(Showing(game));
    }

    [Fact]
    public void In_the_tea_room_the_finger_taps_the_hat_and_once_both_hats_are_on_the_cake_stand()
    {
        using var room = new TeaRoom();
        room.WaitForToolBar();
        WaitsThenTaps(room.Game, room.Page.uiController!, room.Find("Tool1"));
        room.Drag("Tool1", "tavine_mouthcol");
        // The second hat's tool becomes active only some time after the first hat is on, so
        // dragging it at once could miss it.
        room.Game.Until(() => room.View.tool6 is { ActiveInHierarchy: true }, 3, "the second hat");
        room.Drag("Tool6", "pemma_mouthcol");
        room.Game.Until(() => room.Page.STEP_1, 3, "both hats");
        room.Calm();
        WaitsThenTaps(room.Game, room.Page.uiController!, room.Find("Tool2"));
        Assert.Empty(room.Game.LogLines.Problems);
    }

    [Fact]
    public void In_the_bag_studio_the_finger_taps_the_first_cloth_of_a_new_bag()
    {
        using var studio = new BagStudio();
        Level6Script.StartBag(studio.Play, studio.Page, Role.Tavine, 2);
        // The expected tool is taken by its place in the bar, not by name, so a change in the
        // order of the bar's children changes what this test expects.
        WaitsThenTaps(studio.Game, studio.UI, studio.UI.firstBar!.Node.GetChild(1));
        Assert.Empty(studio.Game.LogLines.Problems);
    }
}
