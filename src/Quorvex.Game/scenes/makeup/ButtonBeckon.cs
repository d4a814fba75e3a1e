using Quorvex.Engine.Core;
using Quorvex.Engine.Tweens;

namespace Quorvex.Game.Scenes.MakeUp;

/// <summary>A make-up button whose window is still to do gives a little wiggle now and then, to be picked.</summary>
public sealed class ButtonBeckon : Component
{
    public const float Every = 3f, Swing = 7f;

    /// <summary>The button's badge: once it shows, the button keeps still.</summary>
    public Node? badge;
    /// <summary>Seconds before the first wiggle, so the four buttons take turns.</summary>
    public float offset;

    /// <summary>Seconds of one wiggle: out to one side, across to the other, back to straight.</summary>
    public const float WiggleSeconds = 0.4f;

    float untilNext;
    // Seconds into the wiggle under way, or below zero between wiggles; turned by hand, so a beat makes nothing new.
    float wiggling = -1f;

    protected override void OnStart() => untilNext = Every + offset;

    protected override void OnUpdate()
    {
        if (wiggling >= 0f)
        {
            wiggling += Clock.DeltaTime;
            Node.LocalRotationZ = Angle(wiggling);
            if (wiggling >= WiggleSeconds) wiggling = -1f;
            return;
        }
        if (Node.LocalScale.X < 0.99f || badge is not { LocalScale.X: 0f }) return;
        untilNext -= Clock.DeltaTime;
        if (untilNext > 0f) return;
        untilNext = Every;
        wiggling = 0f;
    }

    protected override void OnDisable()
    {
        if (wiggling < 0f) return;
        wiggling = -1f;
        Node.LocalRotationZ = 0f;
    }

    /// <summary>The button's tilt that far into a wiggle: a quarter of it out, half across, a quarter back.</summary>
    public static float Angle(float t)
    {
        const float Quarter = WiggleSeconds / 4f;
        if (t <= 0f || t >= WiggleSeconds) return 0f;
        if (t < Quarter) return Swing * Easing.Evaluate(Ease.OutSine, t / Quarter);
        if (t < 3f * Quarter) return Swing - 2f * Swing * Easing.Evaluate(Ease.InOutSine, (t - Quarter) / (2f * Quarter));
        return -Swing + Swing * Easing.Evaluate(Ease.InSine, (t - 3f * Quarter) / Quarter);
    }
}
