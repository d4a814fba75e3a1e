using Quorvex.Engine.Clips;
using Quorvex.Engine.Tweens;
using static Quorvex.Game.Heroines.HeroinePaths;

namespace Quorvex.Game.Heroines;

public static partial class HeroineClips
{
    /// <summary>Tavine in the pillow fight: teasing faces while she is up, then a bonk or a laugh.</summary>
    public const string MakeFaces = "1-make faces", Hit = "2-hit", NotHit = "3-not to hit\\";
    /// <summary>How long a bonk or a laugh lasts.</summary>
    public const float ReactionSeconds = 0.5f;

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
        // The reactions are short, so a slow little thrower still sees her pop up often enough to win.
        Clip.Define(Hit, ReactionSeconds)
            .Part(EyeL).At(0).Slot("squeeze").At(0.42f).Slot("open")
            .Part(EyeR).At(0).Slot("squeeze").At(0.42f).Slot("open")
            .Part(BrowL).At(0).Slot("worried").At(0.42f).Slot("calm")
            .Part(BrowR).At(0).Slot("worried").At(0.42f).Slot("calm")
            .Part(Mouth).At(0).Slot("ouch").At(0.42f).Slot("smile")
            .Part(Neck).At(0).Rotate(0).At(0.06f).Rotate(-10, Ease.OutQuart).At(0.42f).Rotate(0, Ease.OutBack),
        // A miss: she ducks aside and laughs.
        Clip.Define(NotHit, ReactionSeconds)
            .Part(EyeL).At(0).Slot("happy").At(0.42f).Slot("open")
            .Part(EyeR).At(0).Slot("happy").At(0.42f).Slot("open")
            .Part(BrowL).At(0).Slot("happy").At(0.42f).Slot("calm")
            .Part(BrowR).At(0).Slot("happy").At(0.42f).Slot("calm")
            .Part(Mouth).At(0).Slot("laugh").At(0.42f).Slot("smile")
            .Part(Torso).At(0).Move(0, TorsoY).At(0.12f).Move(-0.14f, TorsoY - 0.05f, Ease.OutSine).At(0.5f).Move(0, TorsoY, Ease.InOutSine)
            .Part(Neck).At(0).Rotate(0).At(0.12f).Rotate(8, Ease.OutSine).At(0.5f).Rotate(0, Ease.InOutSine),
    ];
}
