using Quorvex.Engine.Clips;
using Quorvex.Engine.Core;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Layout;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Framework.Hints;

/// <summary>
/// The hint finger: a hand whose fingertip is the finger's own point, tapping in a loop with a ring that spreads
/// from the tip. The tap plays on the hand, so the motions are free to move and scale the finger itself.
/// </summary>
public static class FingerTipsTemplate
{
    public const string TapClip = "tap";

    public static Node Build() =>
        Group(FingerTips.TemplateName).Has<FingerTips>().With(
            Group("Tap").Has<ClipPlayer>(p => p.Add(Tap()).DefaultState = TapClip).With(
                Image("Ring", Kit.TapRing),
                Image("Hand", Kit.Finger)));

    static Clip Tap() => Clip.Define(TapClip, 1.1f, loop: true)
        .Part("Hand").At(0).Move(14, -14).ScaleAll(1).At(0.3f).Move(0, 0, Ease.InQuad).ScaleAll(0.92f, Ease.InQuad)
        .At(0.45f).Move(0, 0).ScaleAll(0.92f).At(0.75f).Move(14, -14, Ease.OutSine).ScaleAll(1, Ease.OutSine).At(1.1f).Move(14, -14)
        .Part("Ring").At(0).ScaleAll(0.2f).Fade(0).At(0.3f).ScaleAll(0.2f).Fade(0.9f).At(0.85f).ScaleAll(1.1f, Ease.OutCubic).Fade(0, Ease.InSine);
}
