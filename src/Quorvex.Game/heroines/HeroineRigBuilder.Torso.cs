using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;

namespace Quorvex.Game.Heroines;

public sealed partial class HeroineRigBuilder
{
    /// <summary>Seated, the skirt lies over the lap: squashed about the waist, it ends at the knees.</summary>
    const float LapSquash = 0.74f;
    /// <summary>In front of the necklace, which is always brought to -2.</summary>
    const float ForearmZ = -2.5f;
    /// <summary>Sleeve and cuff pictures are centred 50 below their joint.</summary>
    const float SleeveCentre = 50f;
    const float ChosenSleeveZ = -1.5f;
    /// <summary>The middle of a gripping fist, from the wrist.</summary>
    const float HeldX = 4f, HeldY = 34f;

    Node BuildTorso(Node body, HeroineOutfit rig, Legs legs)
    {
        var torso = Picture(body, "Torso", "Body/torso", BodySpace.At(0, 420)).Node;
        var waist = BodySpace.Step(0, 420, 0, BodySpace.Waist);
        Picture(torso, "Camisole", "Body/camisole", waist);
        Picture(torso, "Shorts", "Body/shorts", waist);

        var onWaist = BodySpace.Step(0, BodySpace.Waist, 0, BodySpace.GarmentCentre);
        // The chosen skirt lies beside the default one, not under it: moving the hidden default must not move it.
        var skirt = Child(torso, "Skirt", waist);
        var chosenSkirt = Child(torso, "SkirtChosen", waist);
        if (pose == RigPose.Seated) skirt.LocalScale = chosenSkirt.LocalScale = new Vector3(1f, LapSquash, 1f);
        rig.skirtMesh = Piece(skirt, "Default", "Outfit/skirt", legs.HemShadows, under: true);
        rig.skirt = Chosen(chosenSkirt, "Chosen", onWaist);

        var neck = Child(torso, "Neck", BodySpace.Step(0, 420, 0, BodySpace.Neck));
        var head = Child(neck, "Head", BodySpace.Step(0, BodySpace.Neck, 0, BodySpace.HeadTop));
        head.LocalScale = new Vector3(BodySpace.HeadScale, BodySpace.HeadScale, 1f);
        BuildHead(head, rig);

        var elbows = new List<Node>();
        var sleeves = new List<SpriteRenderer>();
        foreach (var (side, sign) in new[] { ("left", -1f), ("right", 1f) })
        {
            var arm = Picture(torso, side == "left" ? "ArmL" : "ArmR", "Body/arm_upper_" + side, BodySpace.Step(0, 420, 47f * sign, 234)).Node;
            sleeves.Add(Picture(arm, "Sleeve", "Outfit/sleeve_" + side, default));
            // A chosen top's sleeve rides on the arm, in front of the long tops that hang over the skirt.
            var chosen = Chosen(arm, "SleeveChosen", BodySpace.At(0, SleeveCentre) with { Z = ChosenSleeveZ });
            if (sign < 0) rig.sleeveLeft = chosen;
            else rig.sleeveRight = chosen;
            elbows.Add(Child(arm, "Elbow", BodySpace.Step(0, 0, 0, 96)));
        }

        var clothes = Child(torso, "Clothes", waist);
        rig.clothesMesh = Piece(clothes, "Default", "Outfit/top", pemma ? [] : sleeves);
        rig.clothes = Chosen(clothes, "Chosen", onWaist);
        if (rig is PemmaMananger p)
        {
            var mao = Child(torso, "Sleeves", waist).Add<OutfitPart>();
            foreach (var s in sleeves) mao.Hold(s);
            p.maoMesh = mao;
        }

        var necklace = Child(torso, "Necklace", BodySpace.Step(0, 420, 0, 204));
        rig.necklaceMesh = Piece(necklace, "Default", "Outfit/necklace", []);
        rig.necklace = Chosen(necklace, "Chosen", BodySpace.Step(0, 204, 0, BodySpace.GarmentCentre));

        // Forearms and hands are drawn over the clothes and nearer than the necklace, so a hand raised to the mouth
        // passes in front of both.
        foreach (var (elbow, side) in elbows.Zip(new[] { "left", "right" }))
        {
            var fore = Picture(torso, side == "left" ? "ForeL" : "ForeR", "Body/arm_fore_" + side, new Vector3(0, 0, ForearmZ)).Node;
            fore.Add<FollowPart>().Target = elbow;
            var cuff = Chosen(fore, "Cuff", BodySpace.At(0, SleeveCentre));
            if (side == "left") rig.cuffLeft = cuff;
            else rig.cuffRight = cuff;
            var wrist = BodySpace.Step(0, 0, 0, 86);
            Slotted(fore, "Hand", wrist, "Body/hand_", "rest_" + side, "open_" + side, "wave_" + side, "grip_" + side);
            // A gripped cup or cake lies between the palm and the curled fingers.
            var held = Chosen(fore, "Held", wrist + BodySpace.At(HeldX * (side == "left" ? -1f : 1f), HeldY));
            if (side == "right") rig.heldRight = held;
            Picture(fore, "HandFront", "Body/hand_grip_front_" + side, wrist).Node.SetActive(false);
        }

        var shoes = Child(body, "Shoes", BodySpace.At(0, BodySpace.GarmentCentre - (pose == RigPose.Seated ? BodySpace.SeatedRise : 0f)));
        shoes.SiblingIndex = torso.SiblingIndex;
        var shoePart = shoes.Add<OutfitPart>();
        foreach (var s in legs.Shoes) shoePart.Hold(s);
        rig.shoesMesh = shoePart;
        rig.shoes = Chosen(shoes, "Chosen", Vector3.Zero);
        return torso;
    }

    /// <summary>An outfit piece: its node draws the default picture and the others it holds, over it (sleeves) or under it (hem shadows).</summary>
    OutfitPart Piece(Node node, string name, string picture, IEnumerable<SpriteRenderer> more, bool under = false)
    {
        var part = node.Add<OutfitPart>();
        if (under) foreach (var m in more) part.Hold(m);
        part.Hold(Picture(node, name, picture, Vector3.Zero));
        if (!under) foreach (var m in more) part.Hold(m);
        return part;
    }
}
