using Quorvex.Engine.Clips;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Layout;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Framework.Loading;

/// <summary>
/// The studio's mark on black, eight seconds long: a plum gift bounces in, its lid flips open, a heart floats up
/// out of it on a burst of rays, the name fades in below, the heart beats, and it all fades out to the game.
/// </summary>
public static class StudioMark
{
    public const string ClipName = "studio";
    public const float Seconds = 8f;

    /// <summary>The gift's bottom centre on the screen; every part is placed from it as the artwork says.</summary>
    const float GiftY = -110f;

    public static Node Build() =>
        Group("StudioAnim").Has<CanvasGroup>().Has<ClipPlayer>(p => p.Add(Clip()).DefaultState = ClipName).With(
            Group("Gift", at: (0, GiftY)).With(
                Image("Rays", Kit.Studio("rays"), at: (0, 208)),
                Image("Heart", Kit.Studio("heart"), at: (0, 208)),
                Image("Box", Kit.Studio("box")),
                Image("Lid", Kit.Studio("lid"), at: (-99.2f, 96)),
                Image("Sparkle", Kit.Studio("sparkle"), at: (220, 360))),
            Image("Wordmark", Kit.Studio("wordmark"), at: (0, GiftY - 125)));

    static Clip Clip() => Engine.Clips.Clip.Define(ClipName, Seconds)
        .Part("").At(0).Fade(1).At(7.3f).Fade(1).At(7.9f).Fade(0, Ease.InSine)
        // The gift drops in, lands with a squash and settles.
        .Part("Gift").At(0).Move(0, GiftY + 700).ScaleAll(0.9f)
        .At(0.7f).Move(0, GiftY, Ease.InQuad).ScaleAll(0.9f)
        .At(0.85f).Scale(1.12f, 0.82f, Ease.OutQuad).At(1.05f).Scale(0.95f, 1.06f, Ease.OutQuad).At(1.25f).ScaleAll(1, Ease.OutSine)
        .At(4.6f).ScaleAll(1).At(4.8f).Scale(1.04f, 0.97f, Ease.OutSine).At(5f).ScaleAll(1, Ease.InOutSine)
        // The lid wobbles, then flips open on its hinge.
        .Part("Gift/Lid").At(0).Rotate(0).At(1.4f).Rotate(0).At(1.55f).Rotate(-6, Ease.OutSine).At(1.7f).Rotate(4, Ease.InOutSine)
        .At(1.85f).Rotate(0).At(2.3f).Rotate(112, Ease.OutBack)
        // The heart rises out of the open box on its rays, then beats.
        .Part("Gift/Heart").At(0).Hide().Move(0, 40).ScaleAll(0.2f).At(1.95f).Show().Move(0, 40).ScaleAll(0.2f)
        .At(2.6f).Move(0, 208, Ease.OutBack).ScaleAll(1.08f, Ease.OutBack).At(2.8f).ScaleAll(1, Ease.InOutSine)
        .At(3.8f).ScaleAll(1).At(3.95f).ScaleAll(1.1f, Ease.OutSine).At(4.1f).ScaleAll(1, Ease.InSine)
        .At(4.25f).ScaleAll(1.1f, Ease.OutSine).At(4.45f).ScaleAll(1, Ease.InSine)
        .At(5.6f).ScaleAll(1).At(5.75f).ScaleAll(1.1f, Ease.OutSine).At(5.9f).ScaleAll(1, Ease.InSine)
        .At(6.05f).ScaleAll(1.1f, Ease.OutSine).At(6.25f).ScaleAll(1, Ease.InSine)
        .Part("Gift/Rays").At(0).Fade(0).ScaleAll(0.3f).Rotate(0).At(2f).Fade(0).ScaleAll(0.3f)
        .At(2.7f).Fade(1, Ease.OutSine).ScaleAll(1.05f, Ease.OutBack).At(7.9f).Rotate(-40)
        // A twinkle beside the heart, then the studio's name.
        .Part("Gift/Sparkle").At(0).ScaleAll(0).Rotate(0).At(2.7f).ScaleAll(0).At(3f).ScaleAll(1.2f, Ease.OutBack).Rotate(45)
        .At(3.3f).ScaleAll(0.8f).At(4.6f).ScaleAll(0.8f).At(4.9f).ScaleAll(1.2f, Ease.OutSine).Rotate(90).At(5.2f).ScaleAll(0.8f, Ease.InSine)
        .At(6.4f).ScaleAll(0.8f).At(6.7f).ScaleAll(1.2f, Ease.OutSine).Rotate(135).At(7f).ScaleAll(0.9f, Ease.InSine)
        .Part("Wordmark").At(0).Fade(0).Move(0, GiftY - 185).At(2.9f).Fade(0).Move(0, GiftY - 185)
        .At(3.6f).Fade(1, Ease.OutSine).Move(0, GiftY - 125, Ease.OutBack);
}
