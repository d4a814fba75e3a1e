/*
 * Measures the bytes allocated over the same number of frames twice in one game: in the level
 * before it is finished, and with the gift popup waiting. The two totals must match, so what the
 * level itself allocates is allowed for. The second run also follows the scale of the middle box.
 */
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Hints;
using Quorvex.Game.Scenes.Gift;
using Quorvex.Game.Tests.Scenes.Levels;

namespace Quorvex.Game.Tests.Scenes.Gift;

/// <summary>The boxes wobble for a child who waits, over and over, and the waiting popup makes nothing new.</summary>
public sealed class GiftWaitingTests
{
    /// <summary>Two whole wobbles.</summary>
    const int Frames = 210;

    [Fact]
    public void The_boxes_keep_wobbling_and_the_waiting_popup_adds_no_allocation_to_a_frame()
    {
        using var level = new LevelGame();
        level.WaitForToolBar();
        level.Game.Seconds(1f);
        var withoutPopup = Allocated(level, Frames);
        level.FinishByPointer();
        level.Game.Until(() => level.Find("Canvas").GetInChildren<PresentPopupController>() is not null, 6, "the gift popup");
        var popup = level.Find("Canvas").GetInChildren<PresentPopupController>()!;
        level.Game.Until(() => popup.box3!.Node.Get<Button>()!.Interactable, 5, "the boxes to take taps");
        level.Game.Frames(6);

        var box = popup.box2!.Node;
        float widest = 0f, narrowest = float.MaxValue;
        long withPopup = 0;
        for (var frame = 0; frame < Frames; frame++)
        {
            // Frames are measured one at a time so the box can be read between them, outside the
            // counted stretch.
            withPopup += Allocated(level, 1);
            widest = MathF.Max(widest, box.LocalScale.X);
            narrowest = MathF.Min(narrowest, box.LocalScale.Y);
        }
        // Still before the hint finger, which comes once, made new.
        Assert.Null(popup.Node.GetInChildren<FingerTips>());
        Assert.Equal(withoutPopup, withPopup);
        Assert.InRange(widest, 1.07f, 1.1f);
        Assert.InRange(narrowest, 0.93f, 0.95f);
        // The run covers whole wobbles, so the box must be back at its own width. A frame count
        // that stopped partway would fail here.
        Assert.Equal(1f, box.LocalScale.X);
    }

    static long Allocated(LevelGame level, int frames)
    {
        // The counter covers the calling thread alone, so work done on other threads is not in the
        // result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        level.Game.Frames(frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
