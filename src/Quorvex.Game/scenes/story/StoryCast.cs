using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Heroines;

namespace Quorvex.Game.Scenes.Story;

/// <summary>
/// The story's figures and their three acts by name: Pemma skips out of her pink house, Tavine out of the teal
/// one, and Tufflo trots out of his kennel. Each act calls back when it has played, as a clip does.
/// </summary>
public sealed class StoryCast : Component
{
    public const string PemmaAct = "1-op1", TavineAct = "2-op3", TuffloAct = "3-dog3";
    public const float WalkSeconds = 1.1f, ActSeconds = 4f;

    public static readonly Vector3 PemmaSpot = new(-1.95f, -3.5f, 0), TavineSpot = new(1.95f, -3.5f, 0), TuffloSpot = new(0, -4.15f, 0);
    public float heroineScale = 0.7f;

    /// <summary>The ground shadows' sizes: under a girl's feet, and under the dog in his own space.</summary>
    public const float GirlShadow = 0.55f, DogShadow = 0.75f;

    public HeroineLife? pemma, tavine;
    public Tufflo? tufflo;
    /// <summary>The girls' shadows stay on the ground while the girls skip; they walk in step with them.</summary>
    public Node? pemmaShadow, tavineShadow;

    protected override void OnStart()
    {
        var pemmaAt = new Vector3(-5.2f, PemmaSpot.Y, 0);
        var tavineAt = new Vector3(5.2f, TavineSpot.Y, 0);
        pemmaShadow = Shadow(Node, "PemmaShadow", pemmaAt, GirlShadow);
        tavineShadow = Shadow(Node, "TavineShadow", tavineAt, GirlShadow);
        pemma = Cast(HeroineRigBuilder.BuildPemma(World, RigPose.Standing, Node).Node, pemmaAt, heroineScale);
        tavine = Cast(HeroineRigBuilder.BuildTavine(World, RigPose.Standing, Node).Node, tavineAt, heroineScale);
        tufflo = TuffloRigBuilder.Build(World, Node);
        tufflo.Node.LocalPosition = new Vector3(0, -1.8f, 0);
        tufflo.Node.LocalScale = Vector3.Zero;
        // The dog's shadow grows with him as he trots out of the kennel.
        Shadow(tufflo.Node, "Shadow", Vector3.Zero, DogShadow).SetAsFirstSibling();
    }

    static Node Shadow(Node parent, string name, Vector3 at, float scale)
    {
        var node = new Node(name) { LocalPosition = at, LocalScale = new Vector3(scale, scale, 1f) };
        node.Add<SpriteRenderer>().Sprite = Kit.GroundShadow;
        parent.AddChild(node);
        return node;
    }

    static HeroineLife? Cast(Node rig, Vector3 at, float scale)
    {
        rig.LocalPosition = at;
        rig.LocalScale = new Vector3(scale, scale, 1f);
        return rig.Get<HeroineLife>();
    }

    /// <summary>Plays an act; <paramref name="onComplete"/> runs when it has played.</summary>
    public void SetAnimation(string act, Action? onComplete = null)
    {
        switch (act)
        {
            case PemmaAct: Walk(pemma?.Node, pemmaShadow, PemmaSpot, HeroineClips.Happy, pemma); break;
            case TavineAct: Walk(tavine?.Node, tavineShadow, TavineSpot, HeroineClips.Wow, tavine); break;
            case TuffloAct: Trot(); break;
            default: throw new ArgumentException("The story has no act " + act, nameof(act));
        }
        if (onComplete is not null) Node.Tween().Value(0f, 1f, ActSeconds, static _ => { }).OnComplete(onComplete);
    }

    static void Walk(Node? rig, Node? shadow, Vector3 spot, string face, HeroineLife? life)
    {
        if (rig is null) return;
        rig.Tween().LocalMoveX(spot.X, WalkSeconds).Ease(Ease.OutSine);
        shadow?.Tween().LocalMoveX(spot.X, WalkSeconds).Ease(Ease.OutSine);
        // A skip in each step: four little hops on the way.
        rig.Tween().LocalMoveY(spot.Y + 0.18f, WalkSeconds / 8f).Ease(Ease.OutSine).Loops(8, LoopKind.Yoyo);
        life?.Node.Tween().Value(0f, 1f, WalkSeconds, static _ => { }).OnComplete(() => life.Express(face));
    }

    void Trot()
    {
        if (tufflo is null) return;
        var dog = tufflo.Node;
        dog.Tween().Scale(0.95f, WalkSeconds).Ease(Ease.OutBack);
        dog.Tween().LocalMoveY(TuffloSpot.Y, WalkSeconds).Ease(Ease.OutSine)
            .OnComplete(() => tufflo.Bark());
    }
}
