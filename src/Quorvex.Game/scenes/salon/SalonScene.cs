using System.Numerics;
using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Physics;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Heroines;
using Asset = Quorvex.Game.Framework.Pages.BasePageManager.Asset;

namespace Quorvex.Game.Scenes.Salon;

/// <summary>
/// The salon's scene: the street in front of the shop, where Pemma walks up beside Tavine and Tufflo, and the
/// inside that slides over it, with the chair, the mirror and the steam cap waiting above. Pemma's hair pieces
/// (foam, water, locks and curls) ride on her head; the tools and the slider are on the canvas.
/// </summary>
public static class SalonScene
{
    /// <summary>Pemma's walk and seat numbers are in this frame: it puts her seat at the foot of the screen.</summary>
    public static readonly Vector3 CastFrame = new(-2f, -3.22f, 0f);
    public static readonly Vector3 PemmaStart = new(-3.3f, -1.28f, 0f);
    public const float PemmaStartScale = 0.6f;
    /// <summary>Where the steam cap hangs from: lowered, it sits on her head.</summary>
    public static readonly Vector3 CapHook = new(0.5f, 2.05f, 0f);

    public static void Build(Scene scene)
    {
        var world = scene.World!;
        var page = new Node("HairSalonPage").Add<HairSalonPageManager>();
        // The spa's shower picture is the salon's shower too.
        page.preLoadTextures = [.. HairSalonPageManager.Pictures.Select(p => new Asset(LevelFolder + p)), new Asset("Level2_LuxurySpa/hair/shower.png")];
        page.bgMusic = Builtin.Of(world).Clip("Quorvex/BGM/level");
        var view = scene.Add(new Node("HairSalonView")).Add<HairSalonViewController>();
        page.viewController = view;

        var bg1 = scene.Add(new Node("bg1")).Add<SpriteRenderer>();
        bg1.SortingOrder = -20;
        view.bg1 = bg1;
        Salon(scene, view, page);
        var cast = scene.Add(new Node("Cast") { LocalPosition = CastFrame });
        Street(world, scene, cast, view);
        SalonHair.Build(world, view);
        Cap(scene, view, page);
        // A step's sparkle and the level's finish burst over the mirror's top, above her head, never over her face.
        page.quanpingParticle = scene.Add(new Node("quanpingParticle") { LocalPosition = new Vector3(0.45f, 4.2f, 0f) });
        page.levelfinishParticle = scene.Add(new Node("levelfinishParticle") { LocalPosition = new Vector3(0.45f, 4f, 0f) });

        var ui = SalonToolBar.Build(scene, page, view);
        page.uiController = ui;
        ui.page = page;
        scene.Add(page.Node);
    }

    public const string LevelFolder = "Level5_HairSalon/";
    /// <summary>The pictures shown close up are baked at twice their size; streaming loads them at 100 pixels a unit.</summary>
    public const float StreamingHalf = 0.5f;

    /// <summary>The inside: waiting off to the right, drawn over the street until Pemma is seated.</summary>
    static void Salon(Scene scene, HairSalonViewController view, HairSalonPageManager page)
    {
        var node = scene.Add(new Node("bg2") { LocalPosition = new Vector3(7.8f, 0f, 0f) });
        view.bg2 = node.Add<SpriteRenderer>();
        view.bg2.SortingOrder = 10;
        var chair = new Node("chair") { LocalPosition = new Vector3(0.43f, -2.26f, 0f), LocalScale = new Vector3(StreamingHalf * 1.3f, StreamingHalf * 1.3f, 1f) };
        node.AddChild(chair);
        view.chair = chair.Add<SpriteRenderer>();
        view.chair.SortingOrder = 11;
        page.hair_curly = Poster(node, "hair_curly", new Vector3(3.0f, 3.05f, 0f));
        page.hair_dry = Poster(node, "hair_dry", new Vector3(3.0f, 1.25f, 0f));
        node.SetActive(false);
    }

    static SpriteRenderer Poster(Node wall, string name, Vector3 at)
    {
        var poster = new Node(name) { LocalPosition = at, LocalScale = new Vector3(StreamingHalf * 0.55f, StreamingHalf * 0.55f, 1f) };
        wall.AddChild(poster);
        var picture = poster.Add<SpriteRenderer>();
        picture.SortingOrder = 11;
        return picture;
    }

    /// <summary>The street: Tavine and Tufflo wait at the door, Pemma walks in from the left.</summary>
    static void Street(World world, Scene scene, Node cast, HairSalonViewController view)
    {
        var tavine = HeroineRigBuilder.BuildTavine(world, RigPose.Standing, scene.Add(new Node("TavineSpot")));
        tavine.Node.LocalPosition = new Vector3(1.25f, -4.55f, 0f);
        tavine.Node.LocalScale = new Vector3(0.62f, 0.62f, 1f);
        view.tavine = tavine;
        var dog = TuffloRigBuilder.Build(world, scene.Add(new Node("DogSpot")));
        dog.Node.LocalPosition = new Vector3(2.75f, -4.7f, 0f);
        dog.Node.LocalScale = new Vector3(0.62f, 0.62f, 1f);
        view.dog = dog.Node;

        var pemma = HeroineRigBuilder.BuildPemma(world, RigPose.Standing, cast);
        pemma.Node.LocalPosition = PemmaStart;
        pemma.Node.LocalScale = new Vector3(PemmaStartScale, PemmaStartScale, 1f);
        view.pemma = pemma;
        view.hair_slot = pemma.HairSlot;
        pemma.ShowHair(HairStyle.Messy);

        // Where the walk ends: the arrow over her head and the tap area on her.
        var stop = CastFrame.X + 0.64f;
        var arrow = scene.Add(new Node("pemmaArrow") { LocalPosition = new Vector3(stop, 2.05f, 0f) });
        var picture = arrow.Add<SpriteRenderer>();
        picture.Sprite = Kit.Arrow;
        picture.SortingOrder = 30;
        arrow.Tween().LocalMoveY(2.35f, 0.5f).Ease(Ease.InOutSine).Loops(-1, LoopKind.Yoyo);
        arrow.SetActive(false);
        view.pemmaArrow = arrow;
        var tap = scene.Add(new Node("pemmaTap") { LocalPosition = new Vector3(stop, -1.6f, 0f) });
        view.col = tap.Add<BoxCollider2D>();
        view.col.Size = new Vector2(2.2f, 6.2f);
        view.col.Enabled = false;
    }

    /// <summary>The steam cap hangs out of sight above her; its steam puffs out from under the rim.</summary>
    static void Cap(Scene scene, HairSalonViewController view, HairSalonPageManager page)
    {
        var hook = scene.Add(new Node("CapHook") { LocalPosition = CapHook });
        var cap = new Node("bow_cup") { LocalPosition = new Vector3(0f, HairSalonViewController.CapUpY, 0f), LocalScale = new Vector3(StreamingHalf, StreamingHalf, 1f) };
        hook.AddChild(cap);
        page.bow_cup = cap.Add<SpriteRenderer>();
        page.bow_cup.SortingOrder = 12;
        view.bow_cup = cap;
        var rim = new Node("Rim") { LocalPosition = new Vector3(0f, -3.3f, 0f), LocalScale = new Vector3(2f, 2f, 1f) };
        cap.AddChild(rim);
        view.bow_particle = SalonEffects.Steam(rim, Builtin.Of(scene.World!).Sprite("Quorvex/Level5_HairSalon/Scene/foam2"));
    }
}
