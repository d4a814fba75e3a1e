/*
 * Builds the node tree of the tea room and hands its pieces to the page manager and the view
 * controller through their fields. Build lays out the room, the two seated rigs, the zones, the
 * dog and the table, then lets a helper each make the cups, the stand and the plate. Their treats
 * share one drag setup, whose events go to the view. The mouth colliders must exist before the
 * stand is built, because every cake takes one as its target. Cups, cakes and cookies start with
 * box and drag switched off, and stand and plate start hidden.
 */
using System.Numerics;
using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Physics;
using Quorvex.Game.Heroines;
using Quorvex.Game.Tools.Base;
using Quorvex.Game.Tools.Drag;
using static Quorvex.Game.Scenes.Tea.TeaRoomPlaces;

namespace Quorvex.Game.Scenes.Tea;

/// <summary>
/// The tea room: the parlour, the sofa with the two friends on it, Tufflo on a pouf beside them, and the low
/// table in front laid with two cups and the place where the cake stand goes.
/// </summary>
public static class TeaRoomLayout
{
    /// <summary>
    /// Paths are made by plain joining, as in Art + "Scene/cup", so the slash at the end has to
    /// stay.
    /// </summary>
    public const string Art = "Quorvex/Level4_AfternoonTea/";
    /// <summary>Head-space pictures turn about the neck, which lies here in the head.</summary>
    static readonly Vector3 Neck = new(0, -1.036f, 0);
    /// <summary>Back to front: the room, the sofa, Tufflo's pouf, the friends and the dog, the table, what stands on it.</summary>
    public const int BackOrder = -100, SofaOrder = -50, PoufOrder = -10, DogOrder = 5, TableOrder = 10, PropOrder = 20, TreatOrder = 22;

    public static void Build(Scene scene, AfternoonTeaPageManager page, AfternoonTeaViewController view)
    {
        var world = scene.World;
        var art = Builtin.Of(world);
        var room = scene.Add(new Node("TeaRoom"));
        // The room, the sofa and later the table get a renderer without a picture; page and view
        // keep the renderers so that one can be set afterwards.
        page.bg = Picture(room, "bg", null, Vector3.Zero, BackOrder);
        page.sofa = Picture(room, "sofa", null, SofaAt, SofaOrder);

        var pemma = HeroineRigBuilder.BuildPemma(world, RigPose.Seated, room);
        var tavine = HeroineRigBuilder.BuildTavine(world, RigPose.Seated, room);
        Seat(pemma.Node, PemmaSeat);
        Seat(tavine.Node, TavineSeat);
        // Indoors she has taken off her beret and pushed her sunglasses up instead.
        pemma.hat.SetActive(false);
        view.pemmaRig = pemma;
        view.tavineRig = tavine;
        view.pemma = pemma.Animator;
        view.tavine = tavine.Animator;
        // Pemma's mouth starts enabled and is the one the cakes are matched against in BuildStand.
        // Tavine's has the same box but stays off until something enables it.
        view.pemma_col = Mouth(pemma.Node, "pemma_mouthcol", on: true);
        view.tavine_col = Mouth(tavine.Node, "tavine_mouthcol", on: false);
        var pemmaHead = pemma.Node.Find("Body/Torso/Neck/Head")!;
        var tavineHead = tavine.Node.Find("Body/Torso/Neck/Head")!;
        // Hung under the head, these pictures follow it when it moves. Her glasses and Tavine's
        // hat show from the start, while both caps are built and then hidden.
        view.pemma_glass = Picture(pemmaHead, "pemma_glass", art.Sprite(Art + "Scene/glass_pemma"), Neck, 0);
        view.pemma_cap = Picture(pemmaHead, "pemma_cap", art.Sprite(Art + "Scene/cap_pemma"), Neck, 0);
        view.pemma_cap.Node.SetActive(false);
        view.tavine_hat = Picture(tavineHead, "tavine_hat", art.Sprite(Art + "Scene/hat_tavine"), Neck, 0);
        view.tavine_cap = Picture(tavineHead, "tavine_cap", art.Sprite(Art + "Scene/cap_tavine"), Neck, 0);
        view.tavine_cap.Node.SetActive(false);
        // The zone is centred 1.8 above the seat, here at y -2.48 + 1.8 = -0.68. It spans x from
        // -1.55 to 0.15 and Tavine's begins at 0.88, so the two zones do not overlap.
        view.pemmaCupZone = Zone(room, "pemma_cupcol", new Vector2(PemmaSeat.X, PemmaSeat.Y + CupZoneRise), new Vector2(1.7f, 2.4f));
        view.tavineCupZone = Zone(room, "tavine_cupcol", new Vector2(TavineSeat.X, TavineSeat.Y + CupZoneRise), new Vector2(1.7f, 2.4f));

        // Tufflo has a pouf of his own at the end of the sofa, at the height of the friends' seats.
        Picture(room, "DogPouf", art.Sprite(Art + "Scene/dog_pouf"), DogFloor, PoufOrder);
        var dog = TuffloRigBuilder.Build(world, room);
        dog.Node.LocalPosition = DogFloor;
        dog.Node.LocalScale = new Vector3(DogScale, DogScale, 1f);
        // Every part gets the same order, 5, which puts the dog in front of his pouf (-10) and
        // behind the table (10). Inactive parts are included, or one switched on later would still
        // have its old order.
        foreach (var r in dog.Node.GetAllInChildren<SpriteRenderer>(includeInactive: true)) r.SortingOrder = DogOrder;
        view.tufflo = dog;
        view.dog = dog.Animator;
        view.dogZone = Zone(room, "dogcol", new Vector2(DogFloor.X, DogFloor.Y + 1.05f), new Vector2(1.3f, 1.2f));

        view.desk = Picture(room, "desk", null, TableAt, TableOrder);
        BuildCups(room, art, view);
        BuildStand(room, art, view);
        BuildPlate(room, art, view);
        page.quanpingParticle = room.With(new Node("StepSparkle") { LocalPosition = new Vector3(0.5f, 0.5f, 0) });
        page.levelfinishParticle = room.With(new Node("FinishSparkle") { LocalPosition = new Vector3(0.5f, 0f, 0) });
        // The pictures are numbered from 1 but the list from 0, so water_1 is at index 0 and
        // water_5 at index 4. TeaWindow's water_index also counts from 1, with 0 for no tea.
        view.water = [.. Enumerable.Range(1, TeaWindowTemplate.Teas).Select(i => art.Sprite(Art + "Scene/water_" + i))];
    }

    static void Seat(Node rig, Vector3 at)
    {
        rig.LocalPosition = at;
        rig.LocalScale = new Vector3(HeroineScale, HeroineScale, 1f);
    }

    /// <summary>Her mouth takes cakes over a generous box, so a quick offer lands.</summary>
    static BoxCollider2D Mouth(Node rig, string name, bool on)
    {
        // The path has to match the node names made by the rig builders; if a name changes there,
        // this fails while the room is being built.
        var mouth = rig.Find("Body/Torso/Neck/Head/" + name)!.Get<BoxCollider2D>()!;
        mouth.Size = new Vector2(2.3f, 1.9f);
        mouth.Enabled = on;
        return mouth;
    }

    static void BuildCups(Node room, Builtin art, AfternoonTeaViewController view)
    {
        // Positions under this node are multiplied by 1.5 and then shifted. Cup1At.X gives -0.587
        // * 1.5 - 0.069 = -0.95 and Cup2At.X gives 1.73, the same x values as the shadows below,
        // so moving a cup means moving its shadow too.
        var cups = room.With(new Node("Cups") { LocalPosition = CupSpace, LocalScale = new Vector3(CupSpaceScale, CupSpaceScale, 1f) });
        // Each cup's place on the table keeps a soft shadow, whether or not the cup is in it.
        foreach (var x in new[] { -0.95f, 1.73f })
            Picture(room, "CupShadow", art.Sprite(Art + "Scene/shadow"), new Vector3(x, TableTop - 0.12f, 0), TableOrder + 1);
        (view.cup1, view.tea_water1, view.flower1) = Cup(cups, art, "cup1", Cup1At, view);
        (view.cup2, view.tea_water2, view.flower2) = Cup(cups, art, "cup2", Cup2At, view);
    }

    /// <summary>A teacup on its saucer, tea and flower inside; it waits on the table until its heroine's turn.</summary>
    static (SpriteDrag, SpriteRenderer, SpriteRenderer) Cup(Node cups, Builtin art, string name, Vector3 at, AfternoonTeaViewController view)
    {
        var cup = Picture(cups, name, art.Sprite(Art + "Scene/cup"), at, PropOrder);
        // Undoes the 1.5 of the cups' space, so the cup is drawn at its own size and its box below
        // measures 1.3 by 1.1 in room units.
        cup.Node.LocalScale = new Vector3(1f / CupSpaceScale, 1f / CupSpaceScale, 1f);
        var water = Picture(cup.Node, "tea_water", null, new Vector3(0, 0.16f, 0), PropOrder + 1);
        // There is no tea yet, so the renderer stays off until a picture has been chosen for it.
        water.Enabled = false;
        var flower = Picture(cup.Node, "flower", null, new Vector3(0.02f, 0.17f, 0), PropOrder + 2);
        flower.Node.LocalScale = new Vector3(0.26f, 0.26f, 1f);
        var box = cup.Node.Add<BoxCollider2D>();
        box.Size = new Vector2(1.3f, 1.1f);
        box.Enabled = false;
        var drag = Drag(cup.Node, view);
        drag.Enabled = false;
        // A cup is judged where it is let go, unlike a cake, which counts as soon as it touches
        // the mouth.
        drag.OnDropColliderAction += view.OnCupDropped;
        return (drag, water, flower);
    }

    static void BuildStand(Node room, Builtin art, AfternoonTeaViewController view)
    {
        var spot = Picture(room, "StandSpot", art.Sprite(Art + "Scene/stand_spot"), new Vector3(0.5f, TableTop + 0.02f, 0), PropOrder);
        // The stand's space is placed in the world, not on the spot it replaces.
        var stand = new Node("high_tea") { LocalPosition = StandSpace - spot.Node.LocalPosition };
        // The stand's local place is (0.417, -2.098); the unscaled spot adds its own (0.5, -2.13),
        // which lands on StandSpace. Moving the spot therefore leaves the stand where it is.
        stand.LocalScale = new Vector3(StandSpaceScale, StandSpaceScale, 1f);
        spot.Node.AddChild(stand);
        view.high_tea = stand;
        // In turns a room point into the stand's space: y becomes (-2.15 + 4.228) / 1.513 = 1.373.
        // The inverse scale then keeps the picture at its own size.
        Picture(stand, "Stand", art.Sprite(Art + "Scene/stand"), In(StandSpace, StandSpaceScale, 0.5f, TableTop), PropOrder)
            .Node.LocalScale = new Vector3(1f / StandSpaceScale, 1f / StandSpaceScale, 1f);
        (float X, float Y)[] places = [(0.30f, -1.84f), (0.74f, -1.84f), (0.52f, -1.2f), (0.52f, -0.58f)];
        for (var i = 0; i < places.Length; i++)
        {
            var cake = Picture(stand, "cake" + (i + 1), art.Sprite(Art + "Scene/cake" + (i + 1)), In(StandSpace, StandSpaceScale, places[i].X, places[i].Y), TreatOrder);
            // Divided by the space's scale, the cake appears at 0.42 of its size in the room,
            // which makes its 2.4 wide box about 1.0 wide there.
            cake.Node.LocalScale = new Vector3(0.42f / StandSpaceScale, 0.42f / StandSpaceScale, 1f);
            var box = cake.Node.Add<BoxCollider2D>();
            box.Size = new Vector2(2.4f, 2.2f);
            box.Enabled = false;
            var drag = Drag(cake.Node, view);
            drag.Enabled = false;
            var tool = cake.Node.Add<SpriteCollisionTriggerTool>();
            // The collider is read now, not when the cake is dragged, so pemma_col must already be
            // set and replacing it later would not reach the cakes.
            tool.cols = [view.pemma_col!];
            tool.sendHoverOnce = true;
            // The tool variable belongs to this turn of the loop, so each handler passes its own
            // cake.
            tool.onHover.Add(() => view.EatCake(tool));
        }
        stand.SetActive(false);
    }

    static void BuildPlate(Node room, Builtin art, AfternoonTeaViewController view)
    {
        // This space has no scale, so offsets are room units: the first cookie lies at (-1.97 -
        // 0.03, -1.99 - 0.17) = (-2.00, -2.16).
        var plate = room.With(new Node("dogEat") { LocalPosition = PlateSpace });
        view.dogEat = plate;
        Picture(plate, "Shadow", art.Sprite(Art + "Scene/shadow"), new Vector3(-0.03f, -0.33f, 0), PropOrder);
        Picture(plate, "Plate", art.Sprite(Art + "Scene/dog_plate"), new Vector3(-0.03f, -0.26f, 0), PropOrder);
        (float X, float Y)[] places = [(-0.03f, -0.17f), (-0.30f, -0.24f), (0.24f, -0.24f), (0f, -0.32f)];
        // Counting down makes food4 the first cookie among the plate's children and food1 the
        // last, after the shadow and the plate. Anything that goes by child order depends on this.
        for (var i = places.Length - 1; i >= 0; i--)
        {
            var cookie = Picture(plate, "food" + (i + 1), art.Sprite(Art + "Scene/cookie" + (i + 1)), new Vector3(places[i].X, places[i].Y, -0.5f), TreatOrder);
            cookie.Node.LocalScale = new Vector3(0.36f, 0.36f, 1f);
            var box = cookie.Node.Add<BoxCollider2D>();
            box.Size = new Vector2(2.4f, 2.4f);
            box.Enabled = false;
            var drag = Drag(cookie.Node, view);
            drag.Enabled = false;
            drag.OnDropColliderAction += view.OnFoodDropped;
        }
        plate.SetActive(false);
    }

    /// <summary>A treat the child can hand over: it flies home when let go anywhere but its target.</summary>
    static SpriteDrag Drag(Node node, AfternoonTeaViewController view)
    {
        // The settings are shared by cups, cakes and cookies. Callers switch the drag off
        // themselves after this returns, and a cake or cookie that is accepted must not be left to
        // the automatic return.
        var drag = node.Add<SpriteDrag>();
        drag.releaseAutoBack = true;
        drag.backEffect = DragBackEffect.TweenPosition;
        drag.backDuring = 0.4f;
        drag.tweenEase = Engine.Tweens.Ease.OutCubic;
        drag.sendHoverEvent = true;
        drag.dragChangeScale = 1.1f;
        drag.dragChangeOrder = 10;
        drag.OnBeginDragAction += _ => view.HideFinger();
        // The view hears of the return once the treat has flown back, not at the moment it is let
        // go.
        drag.OnTweenBackAction += view.OnOfferReturned;
        return drag;
    }

    static BoxCollider2D Zone(Node room, string name, Vector2 at, Vector2 size)
    {
        var box = room.With(new Node(name) { LocalPosition = new Vector3(at, 0) }).Add<BoxCollider2D>();
        box.Size = size;
        return box;
    }

    static SpriteRenderer Picture(Node parent, string name, Sprite? sprite, Vector3 at, int order)
    {
        var node = new Node(name) { LocalPosition = at };
        parent.AddChild(node);
        var r = node.Add<SpriteRenderer>();
        r.Sprite = sprite;
        r.SortingOrder = order;
        return r;
    }

    /// <summary>
    /// Returns the child, not the parent, so a node can be made, attached and kept in one
    /// expression.
    /// </summary>
    static Node With(this Node parent, Node child)
    {
        parent.AddChild(child);
        return child;
    }
}
