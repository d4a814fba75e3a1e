using Quorvex.Game.Framework.Loading;
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Framework.Widgets;
using Quorvex.Game.Scenes.Story;
using Quorvex.Game.Tests.Support;

namespace Quorvex.Game.Tests.Scenes.Story;

/// <summary>
/// A heroine's act ends with her name plate sliding in: the slide is made when the act starts, so the child
/// watching the end of the act makes the game allocate nothing, and the plate still comes when it always did.
/// </summary>
public sealed class StoryActIdleTests
{
    [Fact]
    public async Task The_end_of_an_act_makes_nothing_and_the_plate_slides_in_on_time()
    {
        using var session = await QuietHome.Open();
        var play = session.Find("btnPlay");
        session.Until(() => play.Get<UITouchScale>() is { Enabled: true }, 10f, "the play button to wake");
        session.Pointer.Tap(play);
        session.Until(() => session.World.Scenes.Active.Name == UnlockManager.LEVEL_NAME_STORYPAGE && Loading.current is null, 20f, "the story");
        var plate = session.Find("role_introduce");
        var started = session.World.Clock.Time;

        // Pemma has skipped out and waits; her act ends about four seconds in.
        session.Seconds(2f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        while (plate.LocalPosition.X == StoryPageManager.PlateOut) session.Frames(1);
        var waited = GC.GetAllocatedBytesForCurrentThread() - before;
        var slid = session.World.Clock.Time - started;

        Assert.Equal(0L, waited);
        Assert.InRange(slid, StoryCast.ActSeconds, StoryCast.ActSeconds + 1);
        session.Seconds(0.3f);
        Assert.Equal(0f, plate.LocalPosition.X);
        Assert.Empty(session.LogLines.Problems);
    }
}
