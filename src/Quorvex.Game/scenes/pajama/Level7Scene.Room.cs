using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Physics;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Heroines;

namespace Quorvex.Game.Scenes.Pajama;

public static partial class Level7Scene
{
    /// <summary>Where Pemma stands on the rug, clear of the tool bar, and how big she is drawn.</summary>
    static readonly Vector3 PemmaAt = new(0.55f, -4.75f, 0);
    const float PemmaScale = 0.86f;
    /// <summary>Tufflo sits on his bed in the corner under the tool bar, clear of the rug.</summary>
    static readonly Vector3 DogAt = new(-1.48f, -4.52f, 0);
    const float DogScale = 0.5f;
    /// <summary>
    /// The rooms are drawn behind everyone; the fight's room slides in over the dressing room, and over Tufflo,
    /// who stays in the dressing room.
    /// </summary>
    public const int RoomOrder = -100, DogOrder = -90, FightRoomOrder = -50;

    static BoxCollider2D BuildRoom(Scene scene, PartyPageManager page, PartyViewController view)
    {
        var world = scene.World!;
        var room = scene.Add(new Node("Bedroom"));
        // Pemma stands on the rug at the foot of the stage: on a phone the room rises above the banner, so her
        // slippers and the dog stay in sight.
        room.Add<LiftAboveBanner>();
        page.bg1 = Backdrop(room, "bg1", RoomOrder);
        var dog = TuffloRigBuilder.Build(world, room).Node;
        dog.LocalPosition = DogAt;
        dog.LocalScale = new Vector3(DogScale, DogScale, 1);
        foreach (var r in dog.GetAllInChildren<SpriteRenderer>(includeInactive: true)) r.SortingOrder = DogOrder;

        var rig = HeroineRigBuilder.BuildPemma(world, RigPose.Standing, room);
        rig.Node.LocalPosition = PemmaAt;
        rig.Node.LocalScale = new Vector3(PemmaScale, PemmaScale, 1);
        var party = PartyOutfitBuilder.Dress(rig, world);
        // Bedtime: the beret kept from the boutique and her jewels come off, as they do in the salon chair.
        rig.HideNecklaceAndEarring();
        page.pillow = party.pillow?.Find("Pillow")?.Get<SpriteRenderer>();
        view.pemma = party;

        // The drop target: her whole figure, wider than she is, so a quick drag anywhere on her lands.
        var target = new Node("DropTarget") { LocalPosition = new Vector3(0, 4.3f, 0) };
        target.Add<BoxCollider2D>().Size = new Vector2(3.4f, 8.2f);
        rig.Node.AddChild(target);

        // Where a finished piece sparkles (her chest) and where the level's end sparkles (above her).
        page.quanpingParticle = Marker(room, "StepSparkle", PemmaAt + new Vector3(0, 4.6f, 0));
        page.levelfinishParticle = Marker(room, "FinishSparkle", new Vector3(0, 1.5f, 0));
        return target.Get<BoxCollider2D>()!;
    }

    static SpriteRenderer Backdrop(Node parent, string name, int order)
    {
        var node = new Node(name);
        parent.AddChild(node);
        var renderer = node.Add<SpriteRenderer>();
        renderer.SortingOrder = order;
        return renderer;
    }

    static Node Marker(Node parent, string name, Vector3 at)
    {
        var node = new Node(name) { LocalPosition = at };
        parent.AddChild(node);
        return node;
    }
}
