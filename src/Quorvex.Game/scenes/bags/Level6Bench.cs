using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;

namespace Quorvex.Game.Scenes.Bags;

/// <summary>
/// The workbench that slides in over the shop: its backdrop, the heart behind the bag, and the four bags waiting
/// undressed, each its base picture with three cloth layers and a badge over it, all cut to one 4.4-unit frame.
/// </summary>
public static class Level6Bench
{
    /// <summary>Where the bag stands on the bench, right of the tool bar.</summary>
    public static readonly Vector3 BagSpot = new(0.85f, 0.6f, 0f);
    /// <summary>The bench draws under its bag: bases and the heart on the first order, cloths and badges on the next.</summary>
    public const int BaseOrder = 5, ClothOrder = 6;
    /// <summary>Bag pictures are baked at twice their size and fetched at one pixel a canvas unit, so their renderers halve them.</summary>
    public const float Baked = 0.5f;
    const float BadgeScale = 0.85f, HeartScale = 0.5f;

    /// <summary>Each bag's badge spot and the top of its handle, in the bag's drawing units (440 square, y down).</summary>
    public static readonly (Vector2 Badge, Vector2 Grip)[] Points =
        [(new(220, 318), new(220, 54)), (new(220, 208), new(220, 52)), (new(220, 312), new(220, 56)), (new(220, 334), new(220, 40))];

    public static Vector3 FromDrawing(Vector2 p) => new((p.X - 220f) / 100f, -(p.Y - 220f) / 100f, 0f);

    public static Node Build(BagDesignPageManager page, BagDesignViewController view)
    {
        var bench = new Node("bag_bg") { LocalPosition = new Vector3(BagDesignViewController.BenchOut, 0, 0) };
        view.bag_bg = page.bg2 = bench.Add<SpriteRenderer>();
        view.bag_bg.SortingOrder = BagDesignViewController.BenchRestingOrder;
        page.heart = Renderer(bench, "heart", BagSpot + new Vector3(0, 0.45f, 0.05f), BaseOrder, HeartScale);
        var group = new Node("bg_group") { LocalPosition = BagSpot };
        bench.AddChild(group);
        view.bg_group = group;
        var cloths = new[] { view.bag1_cloth, view.bag2_cloth, view.bag3_cloth, view.bag4_cloth };
        for (var b = 1; b <= 4; b++)
        {
            var bag = new Node("bag" + b);
            group.AddChild(bag);
            if (b == 2) page.bag2_2 = Renderer(bag, "Straps", new Vector3(0, 0, 0.02f), BaseOrder);
            var picture = Renderer(bag, "Base", new Vector3(0, 0, 0.01f), BaseOrder);
            switch (b)
            {
                case 1: page.bag1 = picture; break;
                case 2: page.bag2 = picture; break;
                case 3: page.bag3 = picture; break;
                default: page.bag4 = picture; break;
            }
            string[] layers = ["Cloth1", "Cloth2", "Cloth3"];
            for (var i = 0; i < layers.Length; i++) cloths[b - 1].Add(Renderer(bag, layers[i], new Vector3(0, 0, -0.01f * (i + 1)), ClothOrder));
            cloths[b - 1].Add(Renderer(bag, "Brand", FromDrawing(Points[b - 1].Badge) with { Z = -0.04f }, ClothOrder, Baked * BadgeScale));
            bag.SetActive(false);
            view.bag.Add(bag);
        }
        bench.SetActive(false);
        return bench;
    }

    /// <summary>Where each bag hangs from the fist: its handle's top sits in the grip, half size.</summary>
    public static List<Vector3> HandPositions(Vector3 fist) =>
        [.. Points.Select(p => fist - FromDrawing(p.Grip) * BagDesignViewController.HeldScale)];

    static SpriteRenderer Renderer(Node parent, string name, Vector3 at, int order, float scale = Baked)
    {
        var node = new Node(name) { LocalPosition = at, LocalScale = new Vector3(scale, scale, 1f) };
        parent.AddChild(node);
        var renderer = node.Add<SpriteRenderer>();
        renderer.SortingOrder = order;
        return renderer;
    }
}
