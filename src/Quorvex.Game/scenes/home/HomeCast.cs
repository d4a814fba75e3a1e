/*
 * Builds the three rigs when the component starts, then places and scales each one through Stand.
 * The fields pemma, tavine and tufflo are null until then.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Game.Heroines;

namespace Quorvex.Game.Scenes.Home;

/// <summary>The friends on the home stage: Pemma and Tavine either side of the play disc, Tufflo sitting in front.</summary>
public sealed class HomeCast : Component
{
    public static readonly Vector3 PemmaAt = new(-2.4f, -3.9f, 0), TavineAt = new(2.4f, -3.9f, 0), TuffloAt = new(0, -4.3f, 0);
    /// <summary>
    /// Both scales are read once, in OnStart, so they must be set before it; a later change leaves
    /// the standing figures as they are.
    /// </summary>
    public float heroineScale = 0.56f, dogScale = 0.7f;

    public PemmaMananger? pemma;
    public TavineMananger? tavine;
    public Tufflo? tufflo;

    protected override void OnStart()
    {
        pemma = HeroineRigBuilder.BuildPemma(World, RigPose.Standing);
        Stand(pemma.Node, PemmaAt, heroineScale);
        tavine = HeroineRigBuilder.BuildTavine(World, RigPose.Standing);
        Stand(tavine.Node, TavineAt, heroineScale);
        tufflo = TuffloRigBuilder.Build(World);
        Stand(tufflo.Node, TuffloAt, dogScale);
    }

    static void Stand(Node node, Vector3 at, float scale)
    {
        node.LocalPosition = at;
        node.LocalScale = new Vector3(scale, scale, 1f);
    }
}
