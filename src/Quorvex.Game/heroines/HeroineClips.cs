using Quorvex.Engine.Clips;
using Quorvex.Engine.Tweens;
using static Quorvex.Game.Heroines.HeroinePaths;

namespace Quorvex.Game.Heroines;

/// <summary>
/// The heroines' storyboards. Track 0 moves the body (resting, a sip, a bite), track 1 blinks, track 2 talks and
/// track 3 pulls a face; later tracks are sampled last, so a face shows over whatever the body does.
/// </summary>
public static partial class HeroineClips
{
    public const string PemmaIdle = "Pemma", TavineIdle = "tavine";
    public const string Blink = "blink", Talk = "talk";
    public const string Happy = "happy", Wow = "wow", Wink = "wink";
    public const int BodyTrack = 0, BlinkTrack = 1, TalkTrack = 2, FaceTrack = 3;

    /// <summary>The torso's rest, on the hips; it rises this much on a breath.</summary>
    const float TorsoY = -4.2f, Breath = 0.018f;
    /// <summary>A shut lid reaches the lash line: the shadows stretch this much from the lid's top.</summary>
    const float ClosedLid = 1.7f;

    static readonly Dictionary<bool, Clip[]> made = [];

    /// <summary>Every clip of Pemma's rig, or of Tavine's.</summary>
    public static Clip[] For(bool pemma)
    {
        if (made.TryGetValue(pemma, out var clips)) return clips;
        var idle = pemma ? PemmaIdle : TavineIdle;
        var who = pemma ? "Pemma" : "tavine";
        clips = [
            Rest(idle), BlinkClip(pemma), TalkClip(pemma),
            Face(Happy, pemma, "happy", "happy", "happy", "happy", "laugh", 1.4f),
            Face(Wow, pemma, "wide", "wide", "up", "up", "oh", 1.2f),
            Face(Wink, pemma, "open", "closed", "happy", "happy", "smile", 0.9f),
            Drink(who + "_drink", pemma), Eat(who + "_eat", pemma),
            .. pemma ? [] : PartyClips(),
        ];
        return made[pemma] = clips;
    }

    /// <summary>Breathing: the torso rises and settles, the head nods after it and the arms sway a little.</summary>
    static Clip Rest(string name) => Clip.Define(name, 4f, loop: true)
        .Part(Torso).At(0).Move(0, TorsoY).At(1.8f).Move(0, TorsoY + Breath, Ease.InOutSine).At(4).Move(0, TorsoY, Ease.InOutSine)
        .Part(Torso).At(0).Scale(1, 1).At(1.8f).Scale(1.006f, 1.01f, Ease.InOutSine).At(4).Scale(1, 1, Ease.InOutSine)
        .Part(Neck).At(0).Rotate(0).At(2.2f).Rotate(1.2f, Ease.InOutSine).At(4).Rotate(0, Ease.InOutSine)
        .Part(ArmL).At(0).Rotate(0).At(2).Rotate(-1.5f, Ease.InOutSine).At(4).Rotate(0, Ease.InOutSine)
        .Part(ArmR).At(0).Rotate(0).At(2).Rotate(1.5f, Ease.InOutSine).At(4).Rotate(0, Ease.InOutSine)
        .Part(ElbowL).At(0).Rotate(0).Part(ElbowR).At(0).Rotate(0)
        .Part(HandL).At(0).Slot("rest_left").Part(HandR).At(0).Slot("rest_right")
        .Part(HeldR).At(0).Hide().Part(HandFrontR).At(0).Hide();

    /// <summary>Open, half, shut, half, open at a twentieth of a second each; her make-up closes with her eyes.</summary>
    static Clip BlinkClip(bool pemma)
    {
        var b = Clip.Define(Blink, 0.25f);
        foreach (var eye in new[] { EyeL, EyeR })
            b.Part(eye).At(0).Slot("open").At(0.05f).Slot("half").At(0.1f).Slot("closed").At(0.15f).Slot("half").At(0.2f).Slot("open");
        if (pemma) Lids(b, 0f, 0.05f, 0.2f);
        return b;
    }

    /// <summary>Her everyday lids shut and her chosen lashes squash flat between <paramref name="shut"/> and <paramref name="open"/>.</summary>
    static void Lids(ClipBuilder b, float start, float shut, float open)
    {
        foreach (var lid in new[] { EverydayL, EverydayR })
            b.Part(lid).At(start).Slot("open").At(shut).Slot("closed").At(open).Slot("open");
        // Held until the eyes start to close, so the make-up never moves ahead of them.
        var still = shut - 0.001f;
        // Flattened rather than switched off, so a blink costs nothing.
        b.Part(LashLines).At(start).Scale(1, 1).At(still).Scale(1, 1).At(shut).Scale(1, 0.5f).At(shut + 0.05f).Scale(1f, 0f)
            .At(open - 0.049f).Scale(1f, 0f).At(open - 0.04f).Scale(1, 0.5f).At(open).Scale(1, 1);
        b.Part(ShadowLids).At(start).Scale(1, 1).At(still).Scale(1, 1).At(shut).Scale(1, 1.2f).At(shut + 0.05f).Scale(1, ClosedLid)
            .At(open - 0.05f).Scale(1, 1.2f).At(open).Scale(1, 1);
    }

    static Clip TalkClip(bool pemma)
    {
        var b = Clip.Define(Talk, 0.6f, loop: true)
            .Part(Mouth).At(0).Slot("talk1").At(0.12f).Slot("talk2").At(0.24f).Slot("talk3").At(0.36f).Slot("talk2").At(0.48f).Slot("talk1");
        if (pemma) b.Part(Lips).At(0).Hide();
        return b;
    }

    /// <summary>An expression held for a moment, then back to her calm smile.</summary>
    static Clip Face(string name, bool pemma, string eyeL, string eyeR, string browL, string browR, string mouth, float hold)
    {
        var b = Clip.Define(name, hold + 0.1f)
            .Part(EyeL).At(0).Slot(eyeL).At(hold).Slot("open")
            .Part(EyeR).At(0).Slot(eyeR).At(hold).Slot("open")
            .Part(BrowL).At(0).Slot(browL).At(hold).Slot("calm")
            .Part(BrowR).At(0).Slot(browR).At(hold).Slot("calm")
            .Part(Mouth).At(0).Slot(mouth).At(hold).Slot("smile");
        if (pemma)
        {
            b.Part(Lips).At(0).Show();
            if (mouth != "smile") b.Part(Lips).At(0).Hide().At(hold).Show();
            var shutL = eyeL is "happy" or "closed";
            var shutR = eyeR is "happy" or "closed";
            b.Part(EverydayL).At(0).Slot(shutL ? "closed" : "open").At(hold).Slot("open");
            b.Part(EverydayR).At(0).Slot(shutR ? "closed" : "open").At(hold).Slot("open");
            b.Part(LashLines).At(0).Scale(1, 1);
            b.Part(ShadowLids).At(0).Scale(1, 1);
            if (shutL || shutR) b.Part(LashLines).At(0).Scale(1f, 0f).At(hold).Scale(1f, 0f).At(hold + 0.001f).Scale(1, 1);
            if (shutL && shutR) b.Part(ShadowLids).At(0).Scale(1, ClosedLid).At(hold).Scale(1, 1);
        }
        return b;
    }
}
