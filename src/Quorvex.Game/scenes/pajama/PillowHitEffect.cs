using System.Numerics;
using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Effects;
using Quorvex.Game.Framework.Layout;

namespace Quorvex.Game.Scenes.Pajama;

/// <summary>
/// A pillow's bonk: a bright pop at her head, feathers puffing out and drifting down, and a few stars. It is placed
/// under her at her head, in her own units, and lives a little over a second.
/// </summary>
public sealed class PillowHitEffect : Component
{
    public const string TemplateName = "2levefinish";
    const float Lifetime = 1.4f;
    const int Feathers = 9, Stars = 4;
    /// <summary>Her head, in her own units: the burst keeps this placement under her.</summary>
    static readonly Vector3 Head = new(0, 6.9f * Level7Scene.FigureScale - Level7Scene.FigureDrop, 0);

    public static Node Build()
    {
        var world = World.Current!;
        var art = Builtin.Of(world);
        var root = new Node(TemplateName) { LocalPosition = Head };
        root.Add<PillowHitEffect>();
        root.Add<AutoDestroy>().delay = Lifetime;
        root.AddChild(Piece("Pop", art.Sprite(Level7Art.Fight + "pop")));
        for (var i = 0; i < Feathers; i++) root.AddChild(Piece($"Feather{i}", art.Sprite(Level7Art.Fight + (i % 2 == 0 ? "feather" : "feather_pink"))));
        for (var i = 0; i < Stars; i++) root.AddChild(Piece($"Star{i}", Kit.Particle(i % 2 == 0 ? "star_gold" : "sparkle")));
        return root;
    }

    static Node Piece(string name, Sprite? sprite)
    {
        var node = new Node(name) { LocalScale = Vector3.Zero };
        var renderer = node.Add<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = 30;
        return node;
    }

    protected override void OnStart()
    {
        var random = World.Random;
        // Her rig may be mirrored: the burst is drawn the right way round whichever way she faces.
        if (Node.LossyScale.X < 0) Node.LocalScale = Node.LocalScale with { X = -Node.LocalScale.X };
        var pop = Node.GetChild(0);
        pop.Tween().Sequence(2.6f, 0.12f, Ease.OutBack, 0f, 0.3f, Ease.InSine, 0.05f);
        pop.Tween().LocalRotate(25, 0.45f, spin: true);
        for (var i = 1; i < Node.ChildCount; i++)
        {
            var bit = Node.GetChild(i);
            var feather = i <= Feathers;
            var angle = (i - 1) * MathF.Tau / (Node.ChildCount - 1) + (float)(random.NextDouble() - 0.5) * 0.5f;
            var reach = (feather ? 2.2f : 2.8f) + (float)random.NextDouble() * 1.2f;
            var out1 = new Vector3(MathF.Cos(angle) * reach, MathF.Sin(angle) * reach, 0);
            var delay = (float)random.NextDouble() * 0.08f;
            var size = feather ? 1.6f + (float)random.NextDouble() * 0.6f : 2.4f;
            bit.LocalRotationZ = random.Next(360);
            bit.Tween().LocalMove(out1, 0.45f).Ease(Ease.OutCubic).Delay(delay);
            // Feathers then drift down and sway as they fade.
            if (feather) bit.Tween().LocalMoveY(out1.Y - 2.2f, 0.9f).Ease(Ease.InOutSine).Delay(delay + 0.45f);
            bit.Tween().Sequence(size, 0.2f, Ease.OutBack, 0f, feather ? 0.9f : 0.6f, Ease.InQuad, delay + (feather ? 0.4f : 0.1f));
            bit.Tween().LocalRotate(bit.LocalRotationZ + (random.Next(2) * 2 - 1) * 120, 1.3f, spin: true).Delay(delay);
        }
    }
}
