using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Physics;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Heroines;



namespace Quorvex.Game.Scenes.Pajama;

public static partial class Level7Scene
{
    /// <summary>The fight's room waits a screen to the right and slides in to 0.05.</summary>
    const float FightStartX = 7.73f;
    /// <summary>Her hiding places are laid out a little smaller than the room, so that all four are on screen.</summary>
    const float HideoutScale = 0.85f;
    static readonly Vector3 HideoutsAt = new(0, -0.2f, 0);
    /// <summary>
    /// Tavine is drawn larger than her hiding places' table alone makes her, so she reads as Pemma's age and size:
    /// her figure grows about her feet and stands a little lower, so that behind the bed her head clears the hit
    /// bar and her shoes stay hidden. In her own units, where she is 8.9 tall.
    /// </summary>
    public const float FigureScale = 1.3f, FigureDrop = 0.85f;
    /// <summary>The thrown pillow rests half under the bottom edge, as if Pemma held it up in front of her.</summary>
    const float ThrowScale = 0.5f;
    /// <summary>The layers in front of each hiding place: the bed, the wardrobe and curtain, the toy chest.</summary>
    public const int BedOrder = 4, SidesOrder = 8, ChestOrder = 10, PillowOrder = 20;

    static PillowGameManager BuildFight(Scene scene, PartyPageManager page, PartyViewController view)
    {
        var world = scene.World!;
        var root = scene.Add(new Node("PillowFight") { LocalPosition = new Vector3(FightStartX, 0, 0) });
        var fight = root.Add<PillowGameManager>();
        view.manager = fight;
        fight.pemma = view.pemma?.Node;
        page.bg2 = Backdrop(root, "bg2", FightRoomOrder);
        page.bg2_1 = Backdrop(root, "bg2_1", BedOrder);
        page.bg2_2 = Backdrop(root, "bg2_2", SidesOrder);
        page.bg2_3 = Backdrop(root, "bg2_3", ChestOrder);

        var hideouts = new Node("Hideouts") { LocalPosition = HideoutsAt, LocalScale = new Vector3(HideoutScale, HideoutScale, 1) };
        root.AddChild(hideouts);
        var tavine = HeroineRigBuilder.BuildTavine(world, RigPose.Standing, hideouts);
        var figure = tavine.Node.Find("Body")!;
        figure.LocalPosition = figure.LocalPosition * FigureScale - new Vector3(0, FigureDrop, 0);
        figure.LocalScale = new Vector3(FigureScale, FigureScale, 1);
        // Her hit area is generous: the whole of her that peeks out, and a little more.
        var col = tavine.Node.Add<BoxCollider2D>();
        col.Size = new Vector2(3.9f, 6.4f) * FigureScale;
        col.Offset = new Vector2(0, 5.4f * FigureScale - FigureDrop);
        tavine.Node.SetActive(false);
        fight.tavine = tavine.Animator;
        fight.tavine_col = col;

        var throwFrom = new Node("Throw") { LocalScale = new Vector3(ThrowScale, ThrowScale, 1) };
        root.AddChild(throwFrom);
        // The thrown pillow rests at the foot of the stage: on a phone it rises above the banner. The room stays
        // where it is, so that behind the bed her head is not pushed up under the hit bar.
        throwFrom.Add<LiftAboveBanner>();
        var pillow = new Node("Pillow") { LocalPosition = PillowGameManager.PillowRest, LocalScale = PillowGameManager.PillowRestScale };
        throwFrom.AddChild(pillow);
        // The picture is baked at three times its size, so it stays sharp as the pillow is thrown.
        var picture = new Node("Picture") { LocalScale = new Vector3(1 / 3f, 1 / 3f, 1) };
        pillow.AddChild(picture);
        var renderer = picture.Add<SpriteRenderer>();
        renderer.SortingOrder = PillowOrder;
        pillow.SetActive(false);
        page.pillow1 = renderer;
        fight.pillow = pillow;
        return fight;
    }
}
