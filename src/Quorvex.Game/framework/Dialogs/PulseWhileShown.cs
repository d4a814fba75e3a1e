using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Tweens;

namespace Quorvex.Game.Framework.Dialogs;

/// <summary>Breathes its node's scale while it is shown, so a child sees the button is there to be tapped.</summary>
public sealed class PulseWhileShown : Component
{
    public float Amount { get; set; } = 0.08f;
    public float HalfPeriod { get; set; } = 0.6f;

    protected override void OnEnable()
    {
        Node.LocalScale = Vector3.One;
        Node.Tween().Scale(1f + Amount, HalfPeriod).Ease(Ease.InOutSine).Loops(-1, LoopKind.Yoyo);
    }

    protected override void OnDisable()
    {
        Node.KillTweens();
        Node.LocalScale = Vector3.One;
    }
}
