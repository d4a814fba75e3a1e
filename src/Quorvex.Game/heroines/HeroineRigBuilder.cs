using System.Numerics;
using Quorvex.Engine.Assets;
using Quorvex.Engine.Clips;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;

namespace Quorvex.Game.Heroines;

/// <summary>
/// Assembles a heroine from the cast's cut-out parts, each placed at the joint it turns on, as a tree that reads
/// like the figure: Body &gt; Torso &gt; ArmR &gt; Fore &gt; Hand, Torso &gt; Neck &gt; Head &gt; EyeR. Tree order is
/// drawing order; the default outfit pieces are <see cref="OutfitPart"/>s and each chosen item's renderer lies
/// over its piece on the frame the item pictures are drawn on.
/// </summary>
public sealed partial class HeroineRigBuilder
{
    readonly Builtin art;
    readonly string folder;
    readonly bool pemma;
    readonly RigPose pose;

    HeroineRigBuilder(World world, string who, RigPose pose)
    {
        art = Builtin.Of(world);
        folder = "Quorvex/Cast/" + who + "/";
        pemma = who == "Pemma";
        this.pose = pose;
    }

    public static PemmaMananger BuildPemma(World world, RigPose pose = RigPose.Standing, Node? parent = null)
    {
        var root = new Node("Pemma");
        var rig = root.Add<PemmaMananger>();
        new HeroineRigBuilder(world, "Pemma", pose).Assemble(root, rig);
        return Place(world, root, parent, rig);
    }

    public static TavineMananger BuildTavine(World world, RigPose pose = RigPose.Standing, Node? parent = null)
    {
        var root = new Node("Tavine");
        var rig = root.Add<TavineMananger>();
        new HeroineRigBuilder(world, "Tavine", pose).Assemble(root, rig);
        return Place(world, root, parent, rig);
    }

    static T Place<T>(World world, Node root, Node? parent, T rig) where T : HeroineOutfit
    {
        world.Place(root, parent);
        root.GetAllInChildren<FollowPart>(includeInactive: true).ForEach(f => f.Snap());
        return rig;
    }

    void Assemble(Node root, HeroineOutfit rig)
    {
        rig.Pose = pose;
        var body = Child(root, "Body", BodySpace.At(0, -(pose == RigPose.Standing ? BodySpace.Floor : BodySpace.Seat)));
        var hairBack = Child(body, "HairBack", Vector3.Zero);
        var legs = BuildLegs(body);
        var torso = BuildTorso(body, rig, legs);
        var head = torso.Find("Neck/Head")!;
        hairBack.Add<FollowPart>().Target = head;
        hairBack.LocalScale = new Vector3(BodySpace.HeadScale, BodySpace.HeadScale, 1f);
        BuildHairBack(hairBack);
        var player = root.Add<ClipPlayer>();
        player.Add(HeroineClips.For(pemma));
        player.DefaultState = pemma ? HeroineClips.PemmaIdle : HeroineClips.TavineIdle;
        root.Add<HeroineLife>();
    }

    // ---------------------------------------------------------------- helpers

    static Node Child(Node parent, string name, Vector3 at)
    {
        var n = new Node(name) { LocalPosition = at };
        parent.AddChild(n);
        return n;
    }

    /// <summary>A part showing one picture of the cast, its pivot on the node.</summary>
    SpriteRenderer Picture(Node parent, string name, string picture, Vector3 at)
    {
        var r = Child(parent, name, at).Add<SpriteRenderer>();
        r.Sprite = Sprite(picture);
        return r;
    }

    Sprite? Sprite(string picture) => art.Sprite(folder + picture);

    /// <summary>A part that switches between named pictures (eyes, mouths, hands); the first is shown.</summary>
    SpriteSlot Slotted(Node parent, string name, Vector3 at, string prefix, params string[] displays)
    {
        var node = Child(parent, name, at);
        node.Add<SpriteRenderer>();
        var slot = node.Add<SpriteSlot>();
        foreach (var d in displays) slot.Add(d, Sprite(prefix + d));
        slot.Show(0);
        return slot;
    }

    /// <summary>A chosen item's renderer, hidden until its picture arrives, on the item frame's centre.</summary>
    static SpriteRenderer Chosen(Node parent, string name, Vector3 at)
    {
        var node = Child(parent, name, at);
        node.SetActive(false);
        return node.Add<SpriteRenderer>();
    }
}
