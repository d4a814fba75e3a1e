using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Layout;

namespace Quorvex.Game.Tools.Icons;

public sealed partial class ToolCompleteFlag
{
    /// <summary>How many sparkles ring the star, and how far out, in world units.</summary>
    const int Sparkles = 8;
    const float SparkleReach = 1.45f;
    /// <summary>The kit's star is drawn small for particles; the celebration shows it big enough to cheer.</summary>
    const float StarSize = 2.6f;

    /// <summary>The celebration star with a ring of twinkling sparkles, drawn above the interface.</summary>
    static Node BuildEffect(Sprite? sprite)
    {
        var effect = new Node("ComeoutEffect") { LocalScale = Vector3.Zero };
        var star = new Node("Star") { LocalScale = new Vector3(StarSize) };
        var renderer = star.Add<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingLayerName = "UI";
        renderer.SortingOrder = 1;
        star.SetParent(effect);
        var white = Kit.Particle("sparkle");
        var gold = Kit.Particle("sparkle_gold");
        for (var i = 0; i < Sparkles; i++)
        {
            var angle = i * MathF.Tau / Sparkles;
            var node = new Node("Sparkle" + i)
            {
                LocalPosition = new Vector3(MathF.Cos(angle) * SparkleReach, MathF.Sin(angle) * SparkleReach, 0),
                LocalScale = new Vector3(i % 2 == 0 ? 1.3f : 0.9f),
            };
            var r = node.Add<SpriteRenderer>();
            r.Sprite = i % 2 == 0 ? gold : white;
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
