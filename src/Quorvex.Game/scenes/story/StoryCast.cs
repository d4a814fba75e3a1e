using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Tweens;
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

    public HeroineLife? pemma, tavine;
    public Tufflo? tufflo;

    protected override void OnStart()
    {
        pemma = Cast(HeroineRigBuilder.BuildPemma(World, RigPose.Standing, Node).Node, new Vector3(-5.2f, PemmaSpot.Y, 0), heroineScale);
        tavine = Cast(HeroineRigBuilder.BuildTavine(World, RigPose.Standing, Node).Node, new Vector3(5.2f, TavineSpot.Y, 0), heroineScale);
        tufflo = TuffloRigBuilder.Build(World, Node);
        tufflo.Node.LocalPosition = new Vector3(0, -1.8f, 0);
        tufflo.Node.LocalScale = Vector3.Zero;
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
            case PemmaAct: Walk(pemma?.Node, PemmaSpot, HeroineClips.Happy, pemma); break;
            case TavineAct: Walk(tavine?.Node, TavineSpot, HeroineClips.Wow, tavine); break;
            case TuffloAct: Trot(); break;
            default: throw new ArgumentException("The story has no act " + act, nameof(act));
        }
        if (onComplete is not null) Node.Tween().Value(0f, 1f, ActSeconds, static _ => { }).OnComplete(onComplete);
    }

    static void Walk(Node? rig, Vector3 spot, string face, HeroineLife? life)
    {
        if (rig is null) return;
        rig.Tween().LocalMoveX(spot.X, WalkSeconds).Ease(Ease.OutSine);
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
