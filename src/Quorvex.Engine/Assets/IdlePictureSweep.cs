using Quorvex.Engine.Core;

namespace Quorvex.Engine.Assets;

/// <summary>
/// Once a second of the game's unscaled time, lets go the built-in pictures that have gone undrawn a while: one a
/// frame, as giving back a large picture's memory takes a good part of a frame's logic, so the many of a screen
/// just left do not all go in one long frame.
/// </summary>
public sealed class IdlePictureSweep : WorldSystem
{
    const double Every = 1;
    internal const int MostAFrame = 1;
    double now;
    double next = Every;
    bool freedThisRound;

    public override FramePhase Phase => FramePhase.BeforeDraw;

    public override void Step()
    {
        now += World.Clock.UnscaledDeltaTime;
        if (now < next) return;
        var freed = World.Service<Builtin>()?.LetGoIdlePictures(now, MostAFrame) ?? 0;
        freedThisRound |= freed > 0;
        // One gone may leave more behind: the round goes on next frame.
        if (freed == MostAFrame) return;
        next = now + Every;
        if (freedThisRound) FreedMemory.GiveBack();
        freedThisRound = false;
    }
}
