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

    float untilNext;

    protected override void OnStart() => untilNext = Every + offset;

    protected override void OnUpdate()
    {
        if (Node.LocalScale.X < 0.99f || badge is not { LocalScale.X: 0f }) return;
        untilNext -= Clock.DeltaTime;
        if (untilNext > 0f) return;
        untilNext = Every;
        var wiggle = Node.Sequence();
        wiggle.Append(Node.Tween().LocalRotate(Swing, 0.1f).Ease(Ease.OutSine));
        wiggle.Append(Node.Tween().LocalRotate(-Swing, 0.2f).Ease(Ease.InOutSine));
        wiggle.Append(Node.Tween().LocalRotate(0f, 0.1f).Ease(Ease.InSine));
    }
}
