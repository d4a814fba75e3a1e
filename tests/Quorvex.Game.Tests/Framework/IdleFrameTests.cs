/*
 * Guards the per-frame cost of the idle services: with music playing, a dialog line up and the
 * next button shown, thirty frames must allocate no managed memory.
 */
using Quorvex.Game.Framework.Dialogs;
using Quorvex.Game.Framework.Resources;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Tests.Framework.Dialogs;
using Quorvex.Game.Tests.Support;

namespace Quorvex.Game.Tests.Framework;

public sealed class IdleFrameTests
{
    [Fact]
    public void Services_with_a_humming_track_a_line_shown_and_the_next_button_breathing_allocate_nothing_per_frame()
    {
        using var stage = new DialogStage();
        stage.Game.Put(stage.Game.Builtin, "Quorvex/Level5/dryer.ogg", TestFiles.Tone);
        stage.Read();
        // The manager is fetched before measuring, so anything its first use allocates is not
        // counted.
        _ = ResManager.Instance;
        AudioManager.Instance.PlayMusic("Quorvex/Level5/dryer");
        AudioManager.Instance.PlayBgMusic("Quorvex/Map/hello");
        stage.Player.ShowDialog(2);
        stage.Player.ShowNextButton();
        Assert.NotNull(DialogManager.GetInstance()?.CurrentDialog);
        // Past the bubble's tweens, into the plain waiting of a line that stays up.
        stage.Game.Seconds(1.2f);

        // The counter covers only the current thread, so allocations on other threads would go
        // unnoticed.
        var before = GC.GetAllocatedBytesForCurrentThread();
        stage.Game.Frames(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
