using System.Numerics;
using Quorvex.Engine.Assets;
using Quorvex.Engine.Clips;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Physics;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Heroines;

namespace Quorvex.Game.Scenes.Bags;

/// <summary>
/// The two friends on the shop's rug in their kept look, an arrow bobbing over each, a tap area on each, and the
/// hand each will carry her bag in: Pemma her left (the viewer's left), Tavine her right, both on the outside.
/// </summary>
public static class Level6Cast
{
    public const float Scale = 0.7f, FloorY = -4.55f, Apart = 1.62f;
    /// <summary>Held bags draw just over the heroines; the closing fingers over the bag.</summary>
    const int PalmOrder = 0, FingersOrder = 3;
    /// <summary>The fist round a handle, from the wrist, in the hand's units.</summary>
    static readonly Vector3 Fist = new(0f, -0.42f, 0f);

    public static void Build(Scene scene, BagDesignViewController view)
    {
        var world = scene.World!;
        var cast = scene.Add(new Node("Cast"));
        var pemma = HeroineRigBuilder.BuildPemma(world, RigPose.Standing, cast);
        // She comes from the salon with her new curls.
        pemma.ShowHair(HairStyle.Styled);
        var tavine = HeroineRigBuilder.BuildTavine(world, RigPose.Standing, cast);
        Stand(pemma.Node, -Apart);
        Stand(tavine.Node, Apart);
        var art = Builtin.Of(world);
        view.p_hand = Hand(pemma.Node, "Body/Torso/ForeL/Hand", art, "Quorvex/Cast/Pemma/Body/hand_", "left", pemma: true);
        view.t_hand = Hand(tavine.Node, "Body/Torso/ForeR/Hand", art, "Quorvex/Cast/Tavine/Body/hand_", "right", pemma: false);
        view.pemma_bagpos = Level6Bench.HandPositions(Fist);
        view.tavine_bagpos = Level6Bench.HandPositions(Fist);
        view.pemma_col = Collider(cast, "pemma_col", -Apart);
        view.tavine_col = Collider(cast, "tavine_col", Apart);
        view.pemma_arrow = Arrow(cast, "pemma_arrow", -Apart, 2.55f);
        view.tavine_arrow = Arrow(cast, "tavine_arrow", Apart, 2.75f);
    }

    static void Stand(Node rig, float x)
    {
        rig.LocalPosition = new Vector3(x, FloorY, 0);
        rig.LocalScale = new Vector3(Scale, Scale, 1f);
    }

    /// <summary>
    /// The carrying hand takes the place of the rig's resting hand. Its slot shows the gripping palm once she holds
    /// a bag (for Tavine both displays grip); one child is the resting hand, the other the fingers that close over
    /// the handle: Pemma's resting hand is child 0, Tavine's child 1.
    /// </summary>
    static Node? Hand(Node rig, string path, Builtin art, string prefix, string side, bool pemma)
    {
        if (rig.Find(path) is not { } wrist) return null;
        if (wrist.Get<SpriteRenderer>() is { } own) own.Enabled = false;
        var hand = new Node("BagHand");
        wrist.AddChild(hand);
        var palm = hand.Add<SpriteRenderer>();
        palm.SortingOrder = PalmOrder;
        var slot = hand.Add<SpriteSlot>();
        slot.Add("grip_" + side, art.Sprite(prefix + "grip_" + side));
        slot.Add(pemma ? "empty" : "grip_" + side, pemma ? null : art.Sprite(prefix + "grip_" + side));
        slot.Show(pemma ? 1 : -1);
        var resting = Picture(art.Sprite(prefix + "rest_" + side), "Resting", PalmOrder);
        var fingers = Picture(art.Sprite(prefix + "grip_front_" + side), "Fingers", FingersOrder);
        fingers.SetActive(false);
        hand.With(pemma ? resting : fingers, pemma ? fingers : resting);
        return hand;
    }

    static Node Picture(Sprite? sprite, string name, int order)
    {
        var node = new Node(name);
        var r = node.Add<SpriteRenderer>();
        r.Sprite = sprite;
        r.SortingOrder = order;
        return node;
    }

    static BoxCollider2D Collider(Node parent, string name, float x)
    {
        var node = new Node(name) { LocalPosition = new Vector3(x, -1.5f, 0) };
        parent.AddChild(node);
        var box = node.Add<BoxCollider2D>();
        // Wide enough for a loose tap on her or her bag, and clear of the finished button between the two.
        box.Size = new Vector2(1.8f, 6.2f);
        return box;
    }

    static Node Arrow(Node parent, string name, float x, float y)
    {
        var node = new Node(name) { LocalPosition = new Vector3(x, y, 0) };
        parent.AddChild(node);
        var r = node.Add<SpriteRenderer>();
        r.Sprite = Kit.Arrow;
        r.SortingOrder = 2;
        node.Add<Bob>();
        node.SetActive(false);
        return node;
    }
}
