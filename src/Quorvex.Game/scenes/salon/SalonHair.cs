using System.Numerics;
using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Physics;

namespace Quorvex.Game.Scenes.Salon;

/// <summary>
/// What the salon lays on Pemma's head, in the head's own units (100 to a unit, y down as the cast is drawn):
/// the foam pieces the shampoo lays and the shower rinses, the running water, the comb's way, the four locks the
/// curlers roll up and their curls, and the one area the comb, the dryer and the steam cap are used on.
/// </summary>
public static class SalonHair
{
    const string Art = "Quorvex/Level5_HairSalon/";
    public const string HeadPath = "Body/Torso/Neck/Head";

    /// <summary>The foam pieces over the crown and down both sides.</summary>
    public static readonly (float X, float Y)[] Foam =
        [(-72, -112), (0, -140), (72, -112), (-112, -48), (112, -48), (-128, 28), (128, 28), (-130, 112), (130, 112)];
    /// <summary>The comb's points: the crown, the left ends, the right temple, the right ends.</summary>
    static readonly (float X, float Y)[] CombWay = [(0, -130), (-120, 190), (120, -40), (120, 190)];
    /// <summary>The locks, by name, where their pictures' pivots sit, and their curls.</summary>
    public static readonly (string Name, float X, float Y)[] Locks =
        [("left_hair1", -118, 69), ("left_hair2", -138, 149), ("right_hair1", 118, 69), ("right_hair2", 138, 149)];
    static readonly (float X, float Y)[] Curls = [(-118, 52), (-138, 132), (118, 52), (138, 132)];

    public static Vector3 At(float x, float y) => new(x / 100f, -y / 100f, 0f);

    public static void Build(World world, HairSalonViewController view)
    {
        var art = Builtin.Of(world);
        var head = view.pemma!.Node.Find(HeadPath)!;
        var area = Child(head, "HairArea", At(0, 20));
        var areaBox = area.Add<BoxCollider2D>();
        areaBox.Size = new Vector2(3.3f, 3.6f);
        areaBox.Enabled = false;

        view.hair_water = Child(head, "hair_water", At(0, 103.6f));
        Picture(view.hair_water, art.Sprite(Art + "Scene/water"), 1);
        view.hair_water.SetActive(false);

        for (var i = 0; i < Locks.Length; i++)
        {
            var (name, x, y) = Locks[i];
            var lockNode = Child(head, name, At(x, y));
            Picture(lockNode, art.Sprite("Quorvex/Cast/Pemma/Hair/lock_" + name), 1);
            var box = lockNode.Add<BoxCollider2D>();
            box.Size = new Vector2(0.95f, 1.5f);
            box.Enabled = false;
            lockNode.SetActive(false);
            var curl = Child(head, "curl_" + name, At(Curls[i].X, Curls[i].Y));
            view.hair_curly.Add(Picture(curl, art.Sprite("Quorvex/Cast/Pemma/Hair/curl_" + name), 2));
            curl.SetActive(false);
        }

        var foam = Child(head, "Foam", Vector3.Zero);
        for (var i = 0; i < Foam.Length; i++)
        {
            var piece = Child(foam, "foam" + (i + 1), At(Foam[i].X, Foam[i].Y));
            piece.LocalScale = new Vector3(0.8f, 0.8f, 1f);
            Picture(piece, art.Sprite($"{Art}Scene/foam{i % 3 + 1}"), 3).Enabled = false;
            piece.Add<BoxCollider2D>().Size = new Vector2(1.25f, 1.1f);
        }

        foreach (var (x, y) in CombWay) view.hair_trans.Add(Child(head, "hair_trans", At(x, y)));
        view.hari_particle = SalonEffects.Comb(view.Node);
        view.shine = SalonEffects.Shine(Child(head, "Shine", At(0, 0)));

        // The close-up rounds her face: light from the upper left, the far side turning away, warm cheeks. Drawn
        // just after the blush, so eyes and mouth stay crisp over it.
        Picture(Child(head.Find("Blush")!, "FaceLight", Vector3.Zero), art.Sprite(Art + "Scene/face_light"), 0);
        view.wind = SalonEffects.Wind(view.Node, art.Sprite(Art + "Scene/gust"));
    }

    /// <summary>The area the comb, dryer and steam cap are used on.</summary>
    public static BoxCollider2D Area(HairSalonViewController view) => view.pemma!.Node.Find(HeadPath + "/HairArea")!.Get<BoxCollider2D>()!;

    public static IEnumerable<BoxCollider2D> FoamPieces(HairSalonViewController view) =>
        view.pemma!.Node.Find(HeadPath + "/Foam")!.GetAllInChildren<BoxCollider2D>(includeInactive: true);

    public static BoxCollider2D Lock(HairSalonViewController view, string name) =>
        view.pemma!.Node.Find(HeadPath + "/" + name)!.Get<BoxCollider2D>()!;

    static Node Child(Node parent, string name, Vector3 at)
    {
        var node = new Node(name) { LocalPosition = at };
        parent.AddChild(node);
        return node;
    }

    static SpriteRenderer Picture(Node node, Sprite? sprite, int order)
    {
        var renderer = node.Add<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return renderer;
    }
}
