using System.Numerics;
using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Game.Framework;
using Quorvex.Game.Framework.Layout;
using Asset = Quorvex.Game.Framework.Pages.BasePageManager.Asset;

namespace Quorvex.Game.Scenes.Spa;

/// <summary>
/// The spa scene, back to front: the room, the far side of the tub and of the water, the two friends sitting in it
/// up to their shoulders, the near water with its flowers, the tub's front, and the steam; then the bars on the
/// interface canvas.
/// </summary>
public static class SpaLayout
{
    /// <summary>The middle of the tub, and where the water meets the friends' shoulders.</summary>
    public const float TubX = 0.7f, WaterLineY = -0.15f;
    /// <summary>Nearer than the friends' forearms, which are brought forward over their clothes.</summary>
    public const float FrontZ = -3f;

    /// <summary>The scale of a picture baked at twice its size.</summary>
    public static readonly Vector3 Half = new(0.5f, 0.5f, 1f);

    public static readonly string[] Pictures =
    [
        "bg.png", "hair/t_drop.png", "hair/p_drop.png", "hair/t_wethair2.png", "hair/p_wethair2.png", "hair/shower.png",
        "hair/thair_back.png", "hair/phair_back.png",
    ];

    public static void Build(Scene scene)
    {
        scene.Add(Stage.MainCamera(new Color(0.96f, 0.86f, 0.9f)));
        var page = scene.Add(new Node("PageManager")).Add<LuxurySpaPageManager>();
        page.preLoadTextures = [.. Pictures.Select(p => new Asset("Level2_LuxurySpa/" + p))];
        page.bgMusic = Builtin.Of(scene.World!).Clip(ProjectCode.S_ProjectCode + "/BGM/spa");
        var view = scene.Add(new Node("ViewController")).Add<LuxurySpaViewController>();
        page.viewController = view;

        // The room and the streamed bath pictures are baked at twice their size, so they stay sharp when enlarged.
        var room = scene.Add(new Node("bg") { LocalScale = Half });
        page.bg = room.Add<SpriteRenderer>();
        page.bg.SortingOrder = -100;

        var bath = scene.Add(new Node("Bath"));
        Prop(bath, "TubBack", "tub_back", new Vector2(TubX, 0.05f));
        view.water_back = Prop(bath, "WaterBack", "water_back_start", new Vector2(TubX, -0.05f));
        view.waterB_Sp = Layer(bath, "WaterBackChosen", new Vector2(TubX, -0.05f));
        view.waterB_Sp_Default = Layer(bath, "WaterBackShimmer", new Vector2(TubX, -0.04f));
        var bathers = SpaCast.Build(scene.World!, bath, page, view);
        // The near water and the tub's front are nearer than every part of the friends, their forearms included.
        var front = new Node("Front") { LocalPosition = new Vector3(0, 0, FrontZ) };
        bath.AddChild(front);
        view.water_front = Prop(front, "WaterFront", "water_front_start", new Vector2(TubX, -0.73f));
        view.waterF_Sp = Layer(front, "WaterFrontChosen", new Vector2(TubX, -0.73f));
        view.waterF_Sp_Default = Layer(front, "WaterFrontShimmer", new Vector2(TubX, -0.72f));
        view.flower = Prop(front, "FlowerStart", "bubbles_start", new Vector2(TubX, -0.5f));
        view.flower_Sp = Layer(front, "Flowers", new Vector2(TubX, -0.5f));
        Prop(front, "TubFront", "tub_front", new Vector2(TubX, -2.8f));
        front.Add<SpaWater>().Bind(view);

        page.quanpingParticle = scene.Add(new Node("StepSparkle") { LocalPosition = new Vector3(TubX, 1.2f, -1f) });
        page.levelfinishParticle = scene.Add(new Node("FinishSparkle") { LocalPosition = new Vector3(TubX, 0.5f, -1f) });
        SpaBars.Build(scene, page, view, bathers);
    }

    static SpriteRenderer Prop(Node parent, string name, string picture, Vector2 at)
    {
        var node = new Node(name) { LocalPosition = new Vector3(at, 0) };
        parent.AddChild(node);
        var r = node.Add<SpriteRenderer>();
        r.Sprite = SpaArt.Prop(picture);
        return r;
    }

    /// <summary>A layer that shows once a choice has put its picture on it.</summary>
    static SpriteRenderer Layer(Node parent, string name, Vector2 at)
    {
        var node = new Node(name) { LocalPosition = new Vector3(at, 0), LocalScale = Half };
        parent.AddChild(node);
        var r = node.Add<SpriteRenderer>();
        r.Enabled = false;
        return r;
    }
}
