using Quorvex.Engine.Clips;
using Quorvex.Engine.Tweens;
using static Quorvex.Game.Heroines.HeroinePaths;

namespace Quorvex.Game.Heroines;

public static partial class HeroineClips
{
    /// <summary>The right arm comes up to the cup at her lips, she sips with her eyes shut, and the arm goes down.</summary>
    static Clip Drink(string name, bool pemma)
    {
        var b = Clip.Define(name, 3.2f);
        RaiseHand(b, 0.5f, 2.5f, 3f);
        b.Part(Neck).At(0).Rotate(0).At(0.8f).Rotate(4, Ease.OutSine).At(2.4f).Rotate(4).At(2.9f).Rotate(0, Ease.InOutSine);
        foreach (var eye in new[] { EyeL, EyeR })
            b.Part(eye).At(0).Slot("open").At(0.7f).Slot("half").At(0.8f).Slot("closed").At(2.4f).Slot("half").At(2.5f).Slot("open");
        b.Part(Mouth).At(0).Slot("smile").At(0.6f).Slot("drink").At(2.5f).Slot("smile");
        if (pemma)
        {
            Lids(b, 0f, 0.7f, 2.5f);
            b.Part(Lips).At(0).Show().At(0.6f).Hide().At(2.5f).Show();
        }
        return b.At(3.2f).Event(nameof(HeroineOutfit.CupEnd));
    }

    /// <summary>A bite, then happy chewing with the cheeks puffing side to side.</summary>
    static Clip Eat(string name, bool pemma)
    {
        var b = Clip.Define(name, 3.6f);
        RaiseHand(b, 0.2f, 0.9f, 1.4f);
        foreach (var eye in new[] { EyeL, EyeR }) b.Part(eye).At(0).Slot("open").At(0.7f).Slot("happy").At(3.3f).Slot("open");
        foreach (var brow in new[] { BrowL, BrowR }) b.Part(brow).At(0).Slot("calm").At(0.7f).Slot("happy").At(3.3f).Slot("calm");
        b.Part(Mouth).At(0).Slot("smile").At(0.5f).Slot("oh");
        for (var t = 0.8f; t < 3.2f; t += 0.5f) b.At(t).Slot("chew1").At(t + 0.25f).Slot("chew2");
        b.At(3.3f).Slot("smile");
        b.Part(Neck).At(0).Rotate(0).At(0.9f).Rotate(-2).At(1.4f).Rotate(2, Ease.InOutSine).At(2f).Rotate(-2, Ease.InOutSine)
            .At(2.6f).Rotate(2, Ease.InOutSine).At(3.3f).Rotate(0, Ease.InOutSine);
        if (pemma)
        {
            Lids(b, 0f, 0.7f, 3.3f);
            b.Part(Lips).At(0).Show().At(0.5f).Hide().At(3.3f).Show();
        }
        return b.At(3.6f).Event(nameof(HeroineOutfit.CakeEnd));
    }

    /// <summary>The right forearm folds up from the elbow until the hand is at her chin, then hangs again.</summary>
    static void RaiseHand(ClipBuilder b, float up, float hold, float down)
    {
        b.Part(ArmR).At(0).Rotate(0).At(up).Rotate(-18, Ease.OutSine).At(hold).Rotate(-18).At(down).Rotate(0, Ease.InOutSine);
        b.Part(ElbowR).At(0).Rotate(0).At(up).Rotate(-148, Ease.OutBack).At(hold).Rotate(-148).At(down).Rotate(0, Ease.InOutSine);
        b.Part(HandR).At(0).Slot("rest_right").At(up * 0.6f).Slot("open_right").At(down).Slot("rest_right");
        b.Part(Torso).At(0).Move(0, TorsoY).Scale(1, 1);
    }
}
