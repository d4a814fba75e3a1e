using Quorvex.Engine.Clips;
using Quorvex.Engine.Core;
using Quorvex.Game.Framework.Sound;

namespace Quorvex.Game.Heroines;

/// <summary>The dog: he sits and breathes, wags, blinks now and then, barks and eats.</summary>
public sealed class Tufflo : Component
{
    public const string BarkSound = "Quorvex/Story/dog3";
    public float minBlinkGap = 1.5f, maxBlinkGap = 4.5f;
    float untilBlink;

    public ClipPlayer Animator => Node.Get<ClipPlayer>()!;

    protected override void OnStart()
    {
        untilBlink = NextGap();
        Animator.Prepare(1, TuffloClips.Blink);
    }

    protected override void OnUpdate()
    {
        untilBlink -= Clock.DeltaTime;
        if (untilBlink > 0f) return;
        untilBlink = NextGap();
        if (!Animator.IsPlaying(TuffloClips.Shout)) Animator.SetAnimation(1, TuffloClips.Blink, false);
    }

    float NextGap() => minBlinkGap + World.Random.NextSingle() * (maxBlinkGap - minBlinkGap);

    /// <summary>A bark with its sound, then back to sitting.</summary>
    public ClipPlay Bark(string sound = BarkSound)
    {
        AudioManager.Instance.PlaySoundEffect(sound);
        return Animator.SetAnimation(0, TuffloClips.Shout, false).OnComplete(Sit);
    }

    /// <summary>Eats from the bowl, then back to sitting.</summary>
    public ClipPlay Eat() => Animator.SetAnimation(0, TuffloClips.Eat, false).OnComplete(Sit);

    void Sit() => Animator.Play(TuffloClips.Standby);
}
