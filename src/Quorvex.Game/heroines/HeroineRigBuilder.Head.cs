/*
 * Builds the head's layers and the hair behind it, and hands the rig the parts it later switches
 * or fills. BuildTorso calls BuildHead on a node it has already scaled, while Assemble calls
 * BuildHairBack afterwards on a separate node that follows the head from behind the body. Tree
 * order is drawing order, so the sequence of calls decides what covers what. BuildMakeUp and
 * BuildLips run in the middle of BuildHead, for Pemma alone.
 */
using System.Numerics;
using Quorvex.Engine.Clips;
using Quorvex.Engine.Core;
using Quorvex.Engine.Physics;

namespace Quorvex.Game.Heroines;

public sealed partial class HeroineRigBuilder
{
    /// <summary>
    /// Each name completes a picture path, as "open" gives "Face/eye_left_open", and Slotted shows
    /// the first one, so the resting display must stay at the front.
    /// </summary>
    static readonly string[] Eyes = ["open", "half", "closed", "happy", "wide", "squeeze"];
    static readonly string[] Brows = ["calm", "happy", "up", "cross", "worried"];
    static readonly string[] Mouths = ["smile", "talk1", "talk2", "talk3", "laugh", "oh", "chew1", "chew2", "drink", "tongue", "ouch"];

    /// <summary>Head space: the neck, where the whole-head layers turn, is (0, 103.6).</summary>
    const float HeadNeck = 103.6f;
    /// <summary>Chosen earrings are drawn on a frame of the head, both ears in one picture, centred here.</summary>
    const float EarringsCentre = 70f;

    void BuildHairBack(Node hairBack)
    {
        if (!pemma)
        {
            // Added before the back hair, so the puffs lie behind it.
            Picture(hairBack, "PuffL", "Hair/puff_left", BodySpace.At(-78, -70));
            Picture(hairBack, "PuffR", "Hair/puff_right", BodySpace.At(78, -70));
        }
        // PemmaMananger finds this node as "Body/HairBack/Back" when it adds the salon's looks.
        Picture(hairBack, "Back", "Hair/back", BodySpace.At(0, HeadNeck));
    }

    void BuildHead(Node head, HeroineOutfit rig)
    {
        var neck = BodySpace.At(0, HeadNeck);
        Picture(head, "Face", "Face/face", neck);
        Picture(head, "FringeShadow", "Hair/fringe_shadow", neck);
        Picture(head, "Blush", "Face/blush", neck);
        Slotted(head, "EyeL", BodySpace.At(-46, 22), "Face/eye_left_", Eyes);
        Slotted(head, "EyeR", BodySpace.At(46, 22), "Face/eye_right_", Eyes);
        // Called between eyes and brows so that the make-up covers the eyes but stays under the
        // brows.
        if (rig is PemmaMananger p) BuildMakeUp(head, p);
        Slotted(head, "BrowL", BodySpace.At(-46, -25), "Face/brow_left_", Brows);
        Slotted(head, "BrowR", BodySpace.At(46, -25), "Face/brow_right_", Brows);
        Slotted(head, "Mouth", BodySpace.At(0, 77), "Face/mouth_", Mouths);
        if (rig is PemmaMananger q) BuildLips(head, q);
        // Where the tea party's cups and cakes are taken; the level switches it on when her turn comes.
        var mouthCol = Child(head, pemma ? "pemma_mouthcol" : "tavine_mouthcol", BodySpace.At(0, 77)).Add<BoxCollider2D>();
        mouthCol.Size = new Vector2(1.1f, 0.8f);

        var front = Picture(head, "HairFront", "Hair/front", neck);
        // Fills index 0 with the ordinary front hair; Pemma's HairSlot then sees fewer displays
        // than HairDisplays and appends her looks from index 1.
        front.Node.Add<SpriteSlot>().Add("default", front.Sprite).Show(0);

        var earrings = Child(head, "Earrings", Vector3.Zero);
        var part = earrings.Add<OutfitPart>();
        part.Hold(Picture(earrings, "EarringL", "Outfit/earring_left", BodySpace.At(-104, 48)));
        part.Hold(Picture(earrings, "EarringR", "Outfit/earring_right", BodySpace.At(104, 48)));
        // One part holds both earrings, so switching its renderer shows or hides the pair.
        rig.earRightMesh = part;
        rig.earRight = Chosen(earrings, "Chosen", BodySpace.At(0, EarringsCentre));

        // Added last, so the hat covers the hair and earrings; the rig keeps its node because
        // ShowHair deactivates it.
        if (rig is PemmaMananger r) r.hat = Picture(head, "Hat", "Outfit/hat", neck).Node;
    }


    void BuildMakeUp(Node head, PemmaMananger rig)
    {
        // Her everyday make-up, one picture per eye, closing with the eye.
        var everyday = Child(head, "EyeDefault", Vector3.Zero);
        // The offsets repeat those of EyeL and EyeR, so each picture sits exactly on its eye.
        foreach (var (name, side, x) in new[] { ("Left", "left", -46f), ("Right", "right", 46f) })
        {
            var node = Child(everyday, name, BodySpace.At(x, 22));
            node.Add<Quorvex.Engine.Drawing.SpriteRenderer>();
            var slot = node.Add<SpriteSlot>();
            slot.Add("open", Sprite("Face/eye_default_" + side)).Add("closed", Sprite("Face/eye_default_" + side + "_closed"));
            slot.Show(0);
        }
        rig.eye_default = everyday;

        // Chosen layers: shadows on the lids, which stretch down as the lids close, then liner and lashes, which hide.
        var layers = Child(head, "EyeMakeup", Vector3.Zero);
        var lids = Child(layers, "Lids", BodySpace.At(0, MakeUpFrames.LidTop));
        // Moves the picture back onto the eyes' centre while its node turns at the lid top: -42 +
        // 44 = 2. Scaling the node then leaves the top edge of the lids in place.
        var onLids = BodySpace.At(0, MakeUpFrames.EyesCentre - MakeUpFrames.LidTop);
        rig.eyeshdow1 = Layer(lids, "Shadow1", onLids);
        rig.eyeshdow2 = Layer(lids, "Shadow2", onLids);
        var lines = Child(layers, "Lines", BodySpace.At(0, MakeUpFrames.LashLine));
        // The same correction upwards from the lash line: 22 - 20 = 2.
        var onLines = BodySpace.At(0, MakeUpFrames.EyesCentre - MakeUpFrames.LashLine);
        rig.eyeliner = Layer(lines, "Liner", onLines);
        rig.eyelash = Layer(lines, "Lash", onLines);
    }

    void BuildLips(Node head, PemmaMananger rig)
    {
        var lips = Child(head, "Lips", Vector3.Zero);
        rig.lip_mesh = Picture(lips, "Default", "Face/lips_default", BodySpace.At(0, 77));
        // The chosen lips use the centre of their own frame, 83.5, not the 77 at which the default
        // lips and the mouth are placed.
        var onMouth = BodySpace.At(0, MakeUpFrames.MouthCentre);
        rig.lip1 = Layer(lips, "Lip1", onMouth);
        rig.lip2 = Layer(lips, "Lip2", onMouth);
        rig.lip3 = Layer(lips, "Lip3", onMouth);
    }

    /// <summary>A make-up layer: always active, it shows whatever picture it holds.</summary>
    static Quorvex.Engine.Drawing.SpriteRenderer Layer(Node parent, string name, Vector3 at) =>
        Child(parent, name, at).Add<Quorvex.Engine.Drawing.SpriteRenderer>();
}
