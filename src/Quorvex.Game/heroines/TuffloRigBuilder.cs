/*
 * Assembles the dog's node tree from built-in pictures, adds his clip player and Tufflo component,
 * and places him in the world. Build makes the joints with Child, fixed parts with Picture and the
 * changing eyes and mouth with Slotted. The node and display names are what TuffloClips addresses,
 * so a rename must be made in both.
 */
using System.Numerics;
using Quorvex.Engine.Assets;
using Quorvex.Engine.Clips;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;

namespace Quorvex.Game.Heroines;

/// <summary>
/// Tufflo sitting and facing us, from his cut-out parts: Pup &gt; Tail, legs, Body, Collar, Neck &gt; Head &gt;
/// Eyes, Mouth, ears and bow. The origin is the floor under his middle.
/// </summary>
public static class TuffloRigBuilder
{
    const string Folder = "Quorvex/Cast/Tufflo/";

    public static Tufflo Build(World world, Node? parent = null)
    {
        var art = Builtin.Of(world);
        var root = new Node("Tufflo");
        // The clips key only nodes below Pup, so the root's own position and scale stay free for
        // the caller.
        var pup = Child(root, "Pup", Vector3.Zero);
        // No sorting order is set on these renderers; the parts are added tail and hind legs
        // first, then body, front legs and collar.
        Picture(art, pup, "Tail", "tail", BodySpace.At(44, -24));
        Picture(art, pup, "LegHindL", "leg_hind_left", BodySpace.At(-40, -40));
        Picture(art, pup, "LegHindR", "leg_hind_right", BodySpace.At(40, -40));
        Picture(art, pup, "Body", "body", BodySpace.At(0, -60));
        Picture(art, pup, "LegFrontL", "leg_front_left", BodySpace.At(-20, -66));
        Picture(art, pup, "LegFrontR", "leg_front_right", BodySpace.At(20, -66));
        Picture(art, pup, "Collar", "collar", BodySpace.At(0, -108));
        var neck = Child(pup, "Neck", BodySpace.At(0, -110));
        var head = Child(neck, "Head", BodySpace.Step(0, 50, 0, 0));
        // The same tilt as standby's first neck key, so the head does not jump when that clip
        // begins.
        neck.LocalRotationZ = TuffloClips.HeadTilt;
        Picture(art, head, "Head", "head", BodySpace.At(0, 50));
        Slotted(art, head, "Eyes", Vector3.Zero, "eyes_", "open", "closed", "happy");
        Slotted(art, head, "Mouth", BodySpace.At(0, 27), "mouth_", "closed", "open", "tongue", "bark", "eat", "chomp");
        Picture(art, head, "EarL", "ear_left", BodySpace.At(-44, -52));
        Picture(art, head, "EarR", "ear_right", BodySpace.At(44, -52));
        Picture(art, head, "Bow", "bow", BodySpace.At(-46, -54));
        // Tufflo's Animator looks for a ClipPlayer on its own node, so the player goes on this
        // same root.
        root.Add<ClipPlayer>().Add(TuffloClips.All).DefaultState = TuffloClips.Standby;
        var dog = root.Add<Tufflo>();
        // The tree enters the world only once its parts, clips and default state are set.
        world.Place(root, parent);
        return dog;
    }

    static Node Child(Node parent, string name, Vector3 at)
    {
        var n = new Node(name) { LocalPosition = at };
        parent.AddChild(n);
        return n;
    }

    static void Picture(Builtin art, Node parent, string name, string picture, Vector3 at) =>
        Child(parent, name, at).Add<SpriteRenderer>().Sprite = art.Sprite(Folder + picture);

    static void Slotted(Builtin art, Node parent, string name, Vector3 at, string prefix, params string[] displays)
    {
        var node = Child(parent, name, at);
        node.Add<SpriteRenderer>();
        var slot = node.Add<SpriteSlot>();
        // Each display name is both the clip's slot name and the end of the file name: "happy"
        // with "eyes_" gives eyes_happy.
        foreach (var d in displays) slot.Add(d, art.Sprite(Folder + prefix + d));
        // The first name listed is the starting display: open eyes, closed mouth.
        slot.Show(0);
    }
}
