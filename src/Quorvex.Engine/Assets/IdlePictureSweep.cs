using Quorvex.Engine.Core;

namespace Quorvex.Engine.Assets;

/// <summary>Once a second of the game's unscaled time, lets go the built-in pictures that have gone undrawn a while.</summary>
public sealed class IdlePictureSweep : WorldSystem
{
    const double Every = 1;
    double now;
    double next = Every;

    public override FramePhase Phase => FramePhase.BeforeDraw;

    public override void Step()
    {
        now += World.Clock.UnscaledDeltaTime;
        if (now < next) return;
        next = now + Every;
        if (World.Service<Builtin>()?.LetGoIdlePictures(now) > 0) FreedMemory.GiveBack();
    }
}
