using Quorvex.Game.Framework.Hints;
using Quorvex.Game.Scenes.Levels;
using Quorvex.Game.Tests.Scenes.Spa;

namespace Quorvex.Game.Tests.Scenes.Levels;

/// <summary>The waiting finger of a level's tool bar, played in the spa: it waits, points at the next task, and yields.</summary>
public sealed class ToolBarHintTests
{
    static FingerTips? Showing(SpaVisit spa) =>
        spa.Session.World.FindAll<FingerTips>().FirstOrDefault(f => f.Node.ActiveInHierarchy);

    static void NearSlot(SpaVisit spa, FingerTips finger, string slot) =>
        Assert.True(System.Numerics.Vector2.Distance(spa.At(finger.Node), spa.At(spa.Find(slot))) < 40f, $"the finger is not on {slot}");

    [Fact]
    public void After_a_quiet_wait_it_taps_the_first_unfinished_tool_goes_at_a_touch_and_moves_on_when_the_task_is_done()
    {
        using var spa = new SpaVisit();
        var hint = spa.Page.uiController!.Node.Get<ToolBarHint>()!;
        // The wait counts from the last touch.
        spa.Session.Pointer.Tap(spa.Find("bg"));
        spa.Session.Seconds(hint.patience - 1f);
        Assert.Null(Showing(spa));
        spa.Session.Seconds(1.5f);
        NearSlot(spa, Showing(spa)!, "Tool1");

        // A touch anywhere sends it off, and the wait starts again.
        spa.Session.Pointer.Tap(spa.Find("bg"));
        spa.Session.Frames(2);
        Assert.Null(Showing(spa));

        // With the item bar open it keeps out of the way.
        spa.Session.Pointer.Tap(spa.Find("tool1"));
        spa.Session.Seconds(hint.patience + 1f);
        Assert.Null(Showing(spa));
        spa.Session.Pointer.Tap(spa.Page.uiController!.secondBar!.Node.Find("OK")!);
        spa.Session.Seconds(1.6f);
        spa.Settle();
        Assert.True(spa.Page.STEP_1);
        spa.Session.Seconds(hint.patience + 0.5f);
        NearSlot(spa, Showing(spa)!, "Tool2");
        Assert.Empty(spa.Session.LogLines.Problems);
    }
}
