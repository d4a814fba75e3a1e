using Quorvex.Game.Framework.Hints;
using Quorvex.Game.Scenes.Pajama;

namespace Quorvex.Game.Tests.Scenes.Pajama;

/// <summary>The dressing hints watch every frame; watching makes nothing new, with or without a finger out.</summary>
public sealed class PartyHintsIdleTests
{
    [Fact]
    public void Watching_for_a_waiting_child_adds_no_allocation_to_a_frame()
    {
        using var party = new PartyGame();
        party.Game.Seconds(2f);
        Assert.NotNull(party.Game.World.FindFirst<FingerTips>());
        var hints = party.Game.World.FindFirst<PartyHints>()!;

        // The same stretch of frames with the hints watching and without them, while the finger is out.
        var watching = Allocated(party, 30);
        hints.Enabled = false;
        var without = Allocated(party, 30);
        hints.Enabled = true;
        Assert.NotNull(party.Game.World.FindFirst<FingerTips>());
        Assert.Equal(without, watching);
    }

    static long Allocated(PartyGame party, int frames)
    {
        party.Game.Frames(5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        party.Game.Frames(frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
