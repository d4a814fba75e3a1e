using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Layout;

namespace Quorvex.Game.Tools.Icons;

public sealed partial class ToolCompleteFlag
{
    /// <summary>How many sparkles ring the star, and how far out, in world units.</summary>
    const int Sparkles = 6;
    const float SparkleReach = 0.75f;

    /// <summary>The celebration star with a ring of twinkling sparkles, drawn above the interface.</summary>
    static Node BuildEffect(Sprite? sprite)
    {
        var effect = new Node("ComeoutEffect") { LocalScale = Vector3.Zero };
        var renderer = effect.Add<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingLayerName = "UI";
        renderer.SortingOrder = 1;
        var sparkle = Kit.Particle("sparkle");
        for (var i = 0; i < Sparkles; i++)
        {
            var angle = i * MathF.Tau / Sparkles;
            var node = new Node("Sparkle" + i)
            {
                LocalPosition = new Vector3(MathF.Cos(angle) * SparkleReach, MathF.Sin(angle) * SparkleReach, 0),
                LocalScale = new Vector3(i % 2 == 0 ? 0.8f : 0.5f),
            };
            var r = node.Add<SpriteRenderer>();
            r.Sprite = sparkle;
            r.SortingLayerName = "UI";
            r.SortingOrder = 2;
            node.SetParent(effect);
            node.Add<Twinkle>().phase = i * 0.13f;
        }
        return effect;
    }

    /// <summary>A sparkle that breathes in and out while its star shows.</summary>
    sealed class Twinkle : Component
    {
        public float phase;

        protected override void OnEnable()
        {
            var size = Node.LocalScale.X;
            Node.Tween().Scale(size * 0.4f, 0.3f).Ease(Ease.InOutSine).Delay(phase).Loops(-1, LoopKind.Yoyo);
        }

        protected override void OnDisable() => Node.KillTweens();
    }
}
