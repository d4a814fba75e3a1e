using System.Numerics;
using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Game.Heroines;

namespace Quorvex.Game.Scenes.Pajama;

/// <summary>
/// Hangs the party pieces on Pemma's rig, each where it belongs in her drawing order: the slippers over her feet,
/// the pajamas over her own top, the robe over everything on her body, the eye mask over her eyes under the
/// fringe, and the pillow in a gripping right hand.
/// </summary>
internal static class PartyOutfitBuilder
{
    /// <summary>The room's pillow picture is baked at three times its size; in her hand it is a little smaller still.</summary>
    const float HeldPillow = 0.21f;

    public static PemmaPartyManager Dress(PemmaMananger rig, World world)
    {
        var art = Builtin.Of(world);
        Sprite? Pic(string name) => art.Sprite(Level7Art.Party + name);
        var root = rig.Node;
        var body = root.Find("Body")!;
        var torso = body.Find("Torso")!;
        var head = torso.Find("Neck/Head")!;
        var party = root.Add<PemmaPartyManager>();
        party.rig = rig;
        party.cloth_mesh = rig.clothesMesh;
        party.skirts_mesh = rig.skirtMesh;
        party.shoes_mesh = rig.shoesMesh;
        party.clothes = rig.clothes;
        party.skirts = rig.skirt;
        party.shoes = rig.shoes;

        // Slippers sit where her shoes are drawn, just after them.
        var shoes = body.Find("Shoes")!;
        var slippers = Place(body, "Slippers", BodySpace.At(0, 800), shoes.SiblingIndex + 1);
        party.pslipper = Picture(slippers, "Picture", Pic("slippers"));

        // Pajamas, then the robe, go right after her own top and its sleeves; each carries its own sleeves.
        var after = torso.Find("Sleeves")!.SiblingIndex + 1;
        var waist = BodySpace.Step(0, 420, 0, BodySpace.Waist);
        party.ppajamas = Garment(torso, "Pajamas", waist, after, Pic("pajamas"), Pic("pajamas_sleeve_left"), Pic("pajamas_sleeve_right"));
        party.pRobe = Garment(torso, "Robe", waist, after + 1, Pic("robe"), Pic("robe_sleeve_left"), Pic("robe_sleeve_right"));

        // The mask lies over the eyes and brows, under the fringe.
        var front = head.Find("HairFront")!;
        var mask = Place(head, "EyeMask", BodySpace.At(0, 10), front.SiblingIndex);
        party.peyeshade = Picture(mask, "Picture", Pic("eyemask"));

        // The pillow hangs from her right hand, gripped by a corner.
        var fore = torso.Find("ForeR")!;
        var hand = fore.Find("Hand")!;
        party.hand = hand.Get<SpriteRenderer>();
        var grip = Place(fore, "PillowHand", hand.LocalPosition, hand.SiblingIndex + 1);
        Picture(grip, "Palm", art.Sprite("Quorvex/Cast/Pemma/Body/hand_grip_right"));
        // The page gives it the room's pillow picture; it hangs by a corner from her fist.
        var held = Picture(grip, "Pillow", null);
        held.Node.LocalPosition = BodySpace.At(26, 100);
        held.Node.LocalRotationZ = -38f;
        held.Node.LocalScale = new Vector3(HeldPillow, HeldPillow, 1f);
        Picture(grip, "Fingers", art.Sprite("Quorvex/Cast/Pemma/Body/hand_grip_front_right"));
        party.pillow = grip;
        return party;
    }

    /// <summary>A garment and its two sleeves, drawn together at the garment's place in her order.</summary>
    static OutfitPart Garment(Node torso, string name, Vector3 at, int index, Sprite? picture, Sprite? sleeveLeft, Sprite? sleeveRight)
    {
        var node = Place(torso, name, at, index);
        var part = node.Add<OutfitPart>();
        part.Hold(Picture(node, "Picture", picture));
        foreach (var (arm, sleeve) in new[] { ("ArmL", sleeveLeft), ("ArmR", sleeveRight) })
            part.Hold(Picture(torso.Find(arm)!, name + "Sleeve", sleeve));
        return part;
    }

    static Node Place(Node parent, string name, Vector3 at, int index)
    {
        var node = new Node(name) { LocalPosition = at };
        parent.AddChild(node);
        node.SiblingIndex = index;
        return node;
    }

    static SpriteRenderer Picture(Node parent, string name, Sprite? sprite)
    {
        var node = new Node(name);
        parent.AddChild(node);
        var renderer = node.Add<SpriteRenderer>();
        renderer.Sprite = sprite;
        return renderer;
    }
}
