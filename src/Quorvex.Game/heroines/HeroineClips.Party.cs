using Quorvex.Engine.Clips;
using Quorvex.Engine.Tweens;
using static Quorvex.Game.Heroines.HeroinePaths;

namespace Quorvex.Game.Heroines;

public static partial class HeroineClips
{
    /// <summary>Tavine in the pillow fight: teasing faces while she is up, then a bonk or a laugh.</summary>
    public const string MakeFaces = "1-make faces", Hit = "2-hit", NotHit = "3-not to hit\\";

    static Clip[] PartyClips() =>
    [
        Clip.Define(MakeFaces, 1.6f, loop: true)
            .Part(EyeL).At(0).Slot("open").At(0.8f).Slot("closed")
            .Part(EyeR).At(0).Slot("open")
            .Part(BrowL).At(0).Slot("calm").At(0.8f).Slot("cross")
            .Part(BrowR).At(0).Slot("happy").At(0.8f).Slot("cross")
            .Part(Mouth).At(0).Slot("laugh").At(0.8f).Slot("tongue")
            .Part(Neck).At(0).Rotate(-4).At(0.8f).Rotate(4, Ease.InOutSine).At(1.6f).Rotate(-4, Ease.InOutSine)
            .Part(HandL).At(0).Slot("wave_left").Part(HandR).At(0).Slot("wave_right")
            .Part(ElbowL).At(0).Rotate(150).Part(ElbowR).At(0).Rotate(-150),
        Clip.Define(Hit, 1f)
            .Part(EyeL).At(0).Slot("squeeze").At(0.9f).Slot("open")
            .Part(EyeR).At(0).Slot("squeeze").At(0.9f).Slot("open")
            .Part(BrowL).At(0).Slot("worried").At(0.9f).Slot("calm")
            .Part(BrowR).At(0).Slot("worried").At(0.9f).Slot("calm")
            .Part(Mouth).At(0).Slot("ouch").At(0.9f).Slot("smile")
            .Part(Neck).At(0).Rotate(0).At(0.1f).Rotate(-9, Ease.OutQuart).At(0.9f).Rotate(0, Ease.OutBack),
        Clip.Define(NotHit, 1f)
            .Part(EyeL).At(0).Slot("happy").At(0.9f).Slot("open")
            .Part(EyeR).At(0).Slot("happy").At(0.9f).Slot("open")
            .Part(BrowL).At(0).Slot("happy").At(0.9f).Slot("calm")
            .Part(BrowR).At(0).Slot("happy").At(0.9f).Slot("calm")
            .Part(Mouth).At(0).Slot("laugh").At(0.9f).Slot("smile")
            .Part(Torso).At(0).Move(0, TorsoY).At(0.25f).Move(0, TorsoY + 0.06f, Ease.OutSine).At(0.5f).Move(0, TorsoY, Ease.InSine)
            .At(0.75f).Move(0, TorsoY + 0.04f, Ease.OutSine).At(1f).Move(0, TorsoY, Ease.InSine),
    ];
}
