/*
 * Builds the dog's four clips into one shared array, three of them written inline and the eating
 * one by EatClip, whose loops generate the repeated keys. TuffloRigBuilder hands the array to the
 * rig's ClipPlayer, and Tufflo then starts clips by their name constants. The part paths and slot
 * names used here must match the nodes and displays that the builder creates.
 */
using Quorvex.Engine.Clips;
using Quorvex.Engine.Tweens;

namespace Quorvex.Game.Heroines;

/// <summary>
/// Tufflo's storyboards. Track 0 is the body: "1-standby" (breathing and a lazy wag), "2-shout" (a bark),
/// "3-eat"; track 1 blinks.
/// </summary>
public static class TuffloClips
{
    public const string Standby = "1-standby", Shout = "2-shout", Eat = "3-eat", Blink = "blink";
    /// <summary>Sitting, he looks up a little.</summary>
    public const float HeadTilt = -8f;

    /// <summary>
    /// Paths run from the node holding the ClipPlayer, so they start at its child Pup.
    /// </summary>
    const string Tail = "Pup/Tail", Body = "Pup/Body", Neck = "Pup/Neck", Head = "Pup/Neck/Head";
    const string Eyes = Head + "/Eyes", Mouth = Head + "/Mouth", EarL = Head + "/EarL", EarR = Head + "/EarR";
    /// <summary>
    /// Eating lowers the neck from 1.1 to 0.78 and brings it back to 1.1, where the standby clip's
    /// first key has it.
    /// </summary>
    const float NeckY = 1.1f, EatY = 0.78f;

    /// <summary>
    /// Standby's moving parts end at 2.4 s on their starting values, so the loop has no jump. Blink
    /// keys just the eyes, leaving the body to track 0.
    /// </summary>
    public static readonly Clip[] All =
    [
        Clip.Define(Standby, 2.4f, loop: true)
            .Part(Body).At(0).Scale(1, 1).At(1.2f).Scale(1.01f, 1.02f, Ease.InOutSine).At(2.4f).Scale(1, 1, Ease.InOutSine)
            .Part(Neck).At(0).Move(0, NeckY).At(1.2f).Move(0, NeckY + 0.012f, Ease.InOutSine).At(2.4f).Move(0, NeckY, Ease.InOutSine)
            .Part(Neck).At(0).Rotate(HeadTilt)
            .Part(Tail).At(0).Rotate(-10).At(0.6f).Rotate(10, Ease.InOutSine).At(1.2f).Rotate(-10, Ease.InOutSine)
            .At(1.8f).Rotate(10, Ease.InOutSine).At(2.4f).Rotate(-10, Ease.InOutSine)
            .Part(EarL).At(0).Rotate(0).Part(EarR).At(0).Rotate(0)
            .Part(Mouth).At(0).Slot("tongue").Part(Eyes).At(0).Slot("open"),
        Clip.Define(Shout, 1.2f)
            .Part(Neck).At(0).Rotate(HeadTilt).At(0.15f).Rotate(-16, Ease.OutBack).At(0.5f).Rotate(HeadTilt)
            .At(0.65f).Rotate(-16, Ease.OutBack).At(1.1f).Rotate(HeadTilt, Ease.InOutSine)
            .Part(Eyes).At(0).Slot("open").At(0.1f).Slot("closed").At(1f).Slot("open")
            .Part(Mouth).At(0).Slot("closed").At(0.1f).Slot("bark").At(0.4f).Slot("open").At(0.6f).Slot("bark").At(0.95f).Slot("tongue")
            .Part(EarL).At(0).Rotate(0).At(0.15f).Rotate(-15, Ease.OutBack).At(1f).Rotate(0)
            .Part(EarR).At(0).Rotate(0).At(0.15f).Rotate(15, Ease.OutBack).At(1f).Rotate(0)
            .Part(Tail).At(0).Rotate(-15).At(0.2f).Rotate(15).At(0.4f).Rotate(-15).At(0.6f).Rotate(15).At(0.8f).Rotate(-15).At(1f).Rotate(0),
        EatClip(),
        Clip.Define(Blink, 0.2f).Part(Eyes).At(0).Slot("open").At(0.05f).Slot("closed").At(0.15f).Slot("open"),
    ];

    /// <summary>Head down to the bowl with a little forward tilt, happy eyes, munching.</summary>
    static Clip EatClip()
    {
        var b = Clip.Define(Eat, 3f)
            .Part(Neck).At(0).Move(0, NeckY).At(0.3f).Move(0, EatY, Ease.OutSine).At(2.7f).Move(0, EatY).At(3f).Move(0, NeckY, Ease.OutSine)
            .Part(Neck).At(0).Rotate(HeadTilt).At(0.3f).Rotate(4, Ease.OutSine).At(2.7f).Rotate(4).At(3f).Rotate(HeadTilt)
            .Part(Eyes).At(0).Slot("open").At(0.3f).Slot("happy").At(2.8f).Slot("open")
            .Part(Tail).At(0).Rotate(-12);
        // Wags 12 one way at 0.15 s, 12 the other at 0.45 s and so on; the last key falls near
        // 2.55 s.
        for (var t = 0f; t < 2.6f; t += 0.3f) b.Part(Tail).At(t + 0.15f).Rotate(t % 0.6f < 0.3f ? 12 : -12, Ease.InOutSine);
        // Makes the mouth the current part, which the bare At calls below rely on.
        b.Part(Mouth).At(0).Slot("closed");
        // Eight bites, from 0.35 s to about 2.45 s; the last chomp, near 2.6 s, comes before the
        // tongue at 2.8 s.
        for (var t = 0.35f; t < 2.7f; t += 0.3f) b.At(t).Slot("eat").At(t + 0.15f).Slot("chomp");
        return b.At(2.8f).Slot("tongue");
    }
}
