using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Physics;
using Quorvex.Game.Heroines;
using Quorvex.Game.Tools.Painting;

namespace Quorvex.Game.Scenes.Spa;

/// <summary>
/// The two friends in the bath, each her own rig in a swimsuit, with what the spa adds to her head: the foam
/// pieces the cleanser lays, the face mask's canvas, the eye mask, the drops, the wet hair under the dry, and the
/// colliders the towel and the mask brush look for.
/// </summary>
public static class SpaCast
{
    /// <summary>Close to the friends: their faces are what the child washes and paints.</summary>
    public const float Scale = 1.15f;
    /// <summary>Where each rig stands, so that the water meets both friends just below the shoulders.</summary>
    public static readonly Vector2 PemmaAt = new(-0.4f, -7.05f), TavineAt = new(2.2f, -7.05f);

    /// <summary>The side of each foam piece's square target: wide, so a rub over the face reaches the chin.</summary>
    public const float FoamReach = 1.1f;

    /// <summary>Where the foam pieces sit on a face, in the head's drawing units (y down).</summary>
    /// <summary>Forehead, brows' ends, cheeks, nose and chin: all around the eyes, none over them.</summary>
    public static readonly Vector2[] FoamSpots = [new(0, -58), new(-60, -48), new(60, -48), new(-66, 64), new(66, 64), new(0, 44), new(0, 100)];

    /// <summary>The lowest piece, by the chin, and how far above it its target also reaches.</summary>
    const int ChinSpot = 6;
    const float ChinRise = 0.7f;

    /// <summary>What the bars' tools work on: the foam pieces of both faces, the two masks and the tools' targets.</summary>
    public sealed record Bathers(Collider2D[] Pieces, PemmaMaskManger PemmaMask, TavineMaskManager TavineMask,
        Collider2D PemmaHead, Collider2D TavineHead, Collider2D[] Faces);

    public static Bathers Build(World world, Node parent, LuxurySpaPageManager page, LuxurySpaViewController view)
    {
        var pemma = HeroineRigBuilder.BuildPemma(world, RigPose.Standing, parent);
        var tavine = HeroineRigBuilder.BuildTavine(world, RigPose.Standing, parent);
        Seat(pemma.Node, PemmaAt);
        Seat(tavine.Node, TavineAt);
        var p = Dress(pemma.Node, "p", "swim_pemma");
        var t = Dress(tavine.Node, "t", "swim_tavine");
        page.p_back = pemma.Node.Find("Body/HairBack/Back")?.Get<SpriteRenderer>();
        page.t_back = tavine.Node.Find("Body/HairBack/Back")?.Get<SpriteRenderer>();
        (view.pemma, view.tavine) = (pemma, tavine);
        (view.p_hair, view.p_wet, view.pemma_eyeMask) = (p.Hair, p.Drops, p.EyeMask);
        (view.t_hair, view.t_wet, view.tavine_eyeMask) = (t.Hair, t.Drops, t.EyeMask);
        view.eyeMask = [.. Enumerable.Range(1, SpaBars.EyeMasks).Select(i => SpaArt.Prop("eyemask" + i))];
        return new Bathers([.. p.Foam, .. t.Foam], (PemmaMaskManger)p.Mask, (TavineMaskManager)t.Mask, p.HairCollider, t.HairCollider,
            [p.Face, t.Face]);
    }

    static void Seat(Node rig, Vector2 at)
    {
        rig.LocalPosition = new Vector3(at, 0);
        rig.LocalScale = new Vector3(Scale, Scale, 1f);
    }

    sealed record Head(SpriteRenderer Hair, Node Drops, SpriteRenderer EyeMask, Collider2D[] Foam, FaceMaskPainter Mask,
        Collider2D HairCollider, Collider2D Face);

    static Head Dress(Node rig, string who, string swimsuit)
    {
        rig.Add<Swimsuit>();
        var torso = rig.Find("Body/Torso")!;
        var suit = new Node("Swimsuit") { LocalPosition = BodySpace.Step(0, 420, 0, 300) };
        suit.Add<SpriteRenderer>().Sprite = SpaArt.Prop(swimsuit);
        torso.AddChild(suit);
        suit.SiblingIndex = torso.Find("Shorts")!.SiblingIndex + 1;

        var head = rig.Find("Body/Torso/Neck/Head")!;
        // The tea party's mouth is no target here: the bath's tools must find the foam and the faces.
        if (head.Find(who == "p" ? "pemma_mouthcol" : "tavine_mouthcol")?.Get<Collider2D>() is { } mouth) mouth.Enabled = false;
        var front = head.Find("HairFront")!;
        var hair = front.Get<SpriteRenderer>()!;
        // The wet hair is drawn on the dry hair's frame; its picture comes centred, so it sits at the frame's middle.
        var wet = new Node("Wet") { LocalPosition = who == "p" ? new Vector3(0.005f, 1.331f, 0) : new Vector3(0, 1.521f, 0), LocalScale = SpaLayout.Half };
        wet.Add<SpriteRenderer>();
        front.AddChild(wet);
        wet.SetActive(false);

        var mask = MaskCanvas(head, who == "p");
        mask.SiblingIndex = front.SiblingIndex;
        var eyeMask = new Node("EyeMask") { LocalPosition = HeadAt(0, 24) };
        var eyeRenderer = eyeMask.Add<SpriteRenderer>();
        eyeRenderer.Enabled = false;
        head.AddChild(eyeMask);
        eyeMask.SiblingIndex = front.SiblingIndex;

        var foam = new List<Collider2D>();
        var foamRoot = new Node("Foam");
        head.AddChild(foamRoot);
        for (var i = 0; i < FoamSpots.Length; i++)
        {
            var piece = new Node($"{who}_foam{i}") { LocalPosition = HeadAt(FoamSpots[i].X, FoamSpots[i].Y) };
            var r = piece.Add<SpriteRenderer>();
            r.Sprite = SpaArt.Prop("foam" + (i % 3 + 1));
            r.Enabled = false;
            var box = piece.Add<BoxCollider2D>();
            // Wide enough that loose rubbing over the face lays every piece, the one by the chin included, though
            // the bottle's nozzle rides above the finger.
            box.Size = new Vector2(FoamReach, FoamReach);
            // The chin's piece reaches up to the mouth as well: a child rubs the bottle over the face she sees,
            // and its nozzle seldom comes down to the chin.
            if (i == ChinSpot)
            {
                box.Size += new Vector2(0f, ChinRise);
                box.Offset = new Vector2(0f, ChinRise / 2f);
            }
            foamRoot.AddChild(piece);
            foam.Add(box);
        }

        var drops = new Node(who + "_wet") { LocalPosition = HeadAt(0, 105f), LocalScale = SpaLayout.Half };
        drops.Add<SpriteRenderer>();
        head.AddChild(drops);
        drops.SetActive(false);

        return new Head(hair, drops, eyeRenderer, [.. foam], mask.Get<FaceMaskPainter>()!,
            Target(head, who + "_hair", HeadAt(0, -70), new Vector2(2.3f, 1.2f)),
            Target(head, who + "_face", HeadAt(0, 20), new Vector2(1.8f, 1.9f)));
    }

    /// <summary>The face mask's canvas: painted under the brush, it shows the mask picture where the brush has passed.</summary>
    static Node MaskCanvas(Node head, bool pemma)
    {
        var node = new Node(pemma ? "PemmaMask" : "TavineMask") { LocalPosition = HeadAt(0, 0), LocalScale = new Vector3(0.5f, 0.5f, 1f) };
        var painter = node.Add<RenderTexturePainter>();
        painter.sourceTexture = SpaArt.ReadableProp(pemma ? "mask_pemma" : "mask_tavine");
        painter.penTex = SpaArt.ReadableProp("mask_brush");
        // Broad, so loose round strokes lay the mask without a hunt for its last patches.
        painter.brushScale = 1.3f;
        painter.isAutoInit = true;
        node.Add<PaintCompleteChecker>();
        if (pemma) node.Add<PemmaMaskManger>();
        else node.Add<TavineMaskManager>();
        head.AddChild(node);
        return node;
    }

    /// <summary>A collider a tool looks for; off until that tool is picked up.</summary>
    static Collider2D Target(Node head, string name, Vector3 at, Vector2 size)
    {
        var node = new Node(name) { LocalPosition = at };
        var box = node.Add<BoxCollider2D>();
        box.Size = size / BodySpace.HeadScale;
        box.Enabled = false;
        head.AddChild(node);
        return box;
    }

    /// <summary>A point of the head's drawing, in the head's own units.</summary>
    static Vector3 HeadAt(float x, float y) => BodySpace.At(x, y);
}
