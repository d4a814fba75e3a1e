using Quorvex.Engine.Core;
using Quorvex.Engine.Tweens;

namespace Quorvex.Game.Scenes.Bags;

/// <summary>A hint that bobs up and down while it shows: the arrows over the heroines, the finished button.</summary>
public sealed class Bob : Component
{
    public float height = 0.18f, seconds = 0.45f;
    /// <summary>Breathes in scale instead of bobbing.</summary>
    public bool pulse;

    float restY, restScale;
    bool known;

    protected override void OnEnable()
    {
        if (!known)
        {
            restY = Node.LocalPosition.Y;
            restScale = Node.LocalScale.X;
            known = true;
        }
        if (pulse) Node.Tween().Scale(restScale * 1.08f, seconds).Ease(Ease.InOutSine).Loops(-1, LoopKind.Yoyo);
        else Node.Tween().LocalMoveY(restY + height, seconds).Ease(Ease.InOutSine).Loops(-1, LoopKind.Yoyo);
    }

    protected override void OnDisable()
    {
        Node.KillTweens();
        Node.LocalPosition = Node.LocalPosition with { Y = restY };
        Node.LocalScale = new System.Numerics.Vector3(restScale, restScale, 1f);
    }
}
