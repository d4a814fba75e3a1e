using Quorvex.Engine.Clips;
using Quorvex.Engine.Tweens;
using static Quorvex.Game.Heroines.HeroinePaths;

namespace Quorvex.Game.Heroines;

public static partial class HeroineClips
{
    /// <summary>
    /// Upper arm and elbow turns that bring the fist to her chin: the elbow stays out at her side, where it shows,
    /// and the forearm folds up across her chest.
    /// </summary>
    const float ShoulderUp = 6f, ElbowUp = -168f;
    /// <summary>The upper arm swings forward toward the viewer, so it looks shorter; the elbow undoes it for the forearm.</summary>
    const float Forward = 0.78f;
    /// <summary>The held cup tips this much toward her lips while she sips.</summary>
    const float Sip = 24f;

    /// <summary>The right arm brings the cup in her fist up to her lips, she sips with her eyes shut, and the arm goes down.</summary>
    static Clip Drink(string name, bool pemma)
    {
        var b = Clip.Define(name, 3.2f);
        RaiseHand(b, 0.5f, 2.5f, 3f);
        // The cup stays upright while the arm turns, and tips to her lips at the top.
        b.Part(HeldR).At(0).Show().Rotate(0).At(0.5f).Rotate(-(ShoulderUp + ElbowUp) + Sip, Ease.OutBack)
            .At(2.5f).Rotate(-(ShoulderUp + ElbowUp) + Sip).At(3f).Rotate(0, Ease.InOutSine);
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

    /// <summary>A bite, then happy chewing with her fingers at her lips and the cheeks puffing side to side.</summary>
    static Clip Eat(string name, bool pemma)
    {
        var b = Clip.Define(name, 3.6f);
        RaiseHand(b, 0.2f, 1.9f, 2.5f);
        // The little cake goes in whole at the top of the lift.
        b.Part(HeldR).At(0).Show().Rotate(0).At(0.2f).Rotate(-(ShoulderUp + ElbowUp), Ease.OutBack).At(0.75f).Hide();
        b.Part(HandR).At(0.75f).Slot("rest_right").Part(HandFrontR).At(0.75f).Hide();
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

    /// <summary>The right forearm folds up from the elbow until the fist is at her chin, then hangs again.</summary>
    static void RaiseHand(ClipBuilder b, float up, float hold, float down)
    {
        b.Part(ArmR).At(0).Rotate(0).At(up).Rotate(ShoulderUp, Ease.OutSine).At(hold).Rotate(ShoulderUp).At(down).Rotate(0, Ease.InOutSine);
        b.Part(ArmR).At(0).Scale(1, 1).At(up).Scale(1, Forward, Ease.OutSine).At(hold).Scale(1, Forward).At(down).Scale(1, 1, Ease.InOutSine);
        b.Part(ElbowR).At(0).Rotate(0).At(up).Rotate(ElbowUp, Ease.OutBack).At(hold).Rotate(ElbowUp).At(down).Rotate(0, Ease.InOutSine);
        b.Part(ElbowR).At(0).Scale(1, 1).At(up).Scale(1, 1 / Forward, Ease.OutSine).At(hold).Scale(1, 1 / Forward).At(down).Scale(1, 1, Ease.InOutSine);
        b.Part(HandR).At(0).Slot("grip_right");
        b.Part(HandFrontR).At(0).Show();
        b.Part(Torso).At(0).Move(0, TorsoY).Scale(1, 1);
    }
}
