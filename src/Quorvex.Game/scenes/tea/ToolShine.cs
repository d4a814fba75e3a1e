/*
 * Builds a short-lived sparkle that TreatWindow creates under a treat when it is placed. Build
 * makes three pieces at zero scale, OnStart animates them once the node is in the scene, and
 * AutoDestroy ends it after Life. OnStart finds the pieces by child order, so the glow must be
 * added first.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Effects;
using Quorvex.Game.Framework.Layout;

namespace Quorvex.Game.Scenes.Tea;

/// <summary>The glint on a treat that has just found its place: a golden star turns and swells behind two sparkles, then fades.</summary>
public sealed class ToolShine : Component
{
    public const string TemplateName = "toolshine";
    const float Life = 0.9f;

    public static Node Build()
    {
        var root = new Node(TemplateName);
        root.Add<ToolShine>();
        root.Add<AutoDestroy>().delay = Life;
        root.AddChild(Piece("Glow", "sparkle_gold", Vector3.Zero));
        root.AddChild(Piece("Twinkle1", "sparkle", new Vector3(0.45f, 0.35f, 0)));
        root.AddChild(Piece("Twinkle2", "star_gold", new Vector3(-0.4f, -0.3f, 0)));
        return root;
    }

    static Node Piece(string name, string picture, Vector3 at)
    {
        var node = new Node(name) { LocalPosition = at, LocalScale = Vector3.Zero };
        var renderer = node.Add<SpriteRenderer>();
        renderer.Sprite = Kit.Particle(picture);
        renderer.SortingLayer = SortingLayers.UI;
        renderer.SortingOrder = 800;
        return node;
    }

    protected override void OnStart()
    {
        // Sizes and offsets are in world units, so under a canvas they are enlarged to canvas
        // units.
        if (Node.GetInParent<Canvas>() is not null) Node.LocalScale *= Canvas.UnitsPerWorldUnit;
        var glow = Node.GetChild(0);
        glow.Tween().Sequence(1.3f, 0.3f, Ease.OutBack, 0f, 0.5f, Ease.InSine);
        glow.Tween().LocalRotate(120, Life, spin: true);
        // Each twinkle starts 0.1 after the one before; the second ends at 0.2 + 0.25 + 0.45 =
        // 0.9, exactly Life, so longer tweens need a longer Life.
        for (var i = 1; i < Node.ChildCount; i++)
            Node.GetChild(i).Tween().Sequence(0.7f, 0.25f, Ease.OutBack, 0f, 0.45f, Ease.InQuad, 0.1f * i);
    }
}
