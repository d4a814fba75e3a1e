using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Layout;

namespace Quorvex.Game.Framework.Effects;

/// <summary>
/// The sparkle that marks a finished change: a flash, then stars, sparkles and hearts burst outwards, spin and
/// twinkle out. It lives a little over a second.
/// </summary>
public sealed class ReplaceParticle : Component
{
    public const string TemplateName = "ReplaceParticle";
    public const float Lifetime = 1.3f;

    static readonly string[] Pictures = ["star_gold", "sparkle", "star_pink", "heart", "sparkle_gold", "star_blue"];
    const int Count = 12;

    public static Node Build()
    {
        var root = new Node(TemplateName);
        root.Add<ReplaceParticle>();
        root.Add<AutoDestroy>().delay = Lifetime;
        root.AddChild(Piece("Flash", Kit.Particle("sparkle")));
        for (var i = 0; i < Count; i++) root.AddChild(Piece($"Bit{i}", Kit.Particle(Pictures[i % Pictures.Length])));
        return root;
    }

    static Node Piece(string name, Sprite? sprite)
    {
        var node = new Node(name) { LocalScale = Vector3.Zero };
        var renderer = node.Add<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingLayer = SortingLayers.UI;
        renderer.SortingOrder = 800;
        return node;
    }

    protected override void OnStart()
    {
        // Under an interface canvas one unit is a canvas unit: the burst keeps its size on the screen.
        if (Node.GetInParent<Canvas>() is not null) Node.LocalScale *= Canvas.UnitsPerWorldUnit;
        var random = World.Random;
        var flash = Node.GetChild(0);
        flash.Tween().Sequence(1.2f, 0.15f, Ease.OutSine, 0f, 0.35f, Ease.InSine);
        flash.Tween().LocalRotate(90, 0.5f, spin: true);
        for (var i = 1; i < Node.ChildCount; i++)
        {
            var bit = Node.GetChild(i);
            var angle = (i - 1) * MathF.Tau / Count + (float)(random.NextDouble() - 0.5) * 0.4f;
            var reach = 0.9f + (float)random.NextDouble() * 0.7f;
            var size = 0.45f + (float)random.NextDouble() * 0.35f;
            var delay = (float)random.NextDouble() * 0.12f;
            bit.Tween().LocalMove(new Vector3(MathF.Cos(angle) * reach, MathF.Sin(angle) * reach, 0), 0.8f).Ease(Ease.OutCubic).Delay(delay);
            bit.Tween().Sequence(size, 0.25f, Ease.OutBack, 0f, 0.6f, Ease.InQuad, delay);
            bit.Tween().LocalRotate((random.Next(2) * 2 - 1) * 180, 0.9f, spin: true).Delay(delay);
        }
    }
}
