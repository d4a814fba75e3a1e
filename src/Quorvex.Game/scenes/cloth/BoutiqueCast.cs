using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Game.Heroines;

namespace Quorvex.Game.Scenes.Cloth;

/// <summary>
/// Puts Pemma and Tavine on their stands in the boutique, each just off her own side of the screen, dressed in
/// her default outfit: the page walks them onto the rug when the loading screen has gone.
/// </summary>
public sealed class BoutiqueCast : Component
{
    protected override void OnStart()
    {
        if (ClothPageManager.Instance is not { } page) return;
        var pemma = HeroineRigBuilder.BuildPemma(World, RigPose.Standing, World.Find("PemmaStand"));
        pemma.isLevel1 = true;
        Stand(pemma.Node, -Level1Scene.WalkInFrom);
        var tavine = HeroineRigBuilder.BuildTavine(World, RigPose.Standing, World.Find("TavineStand"));
        tavine.isLevel1 = true;
        Stand(tavine.Node, Level1Scene.WalkInFrom);
        page.pemma = pemma;
        page.tavine = tavine;
    }

    static void Stand(Node rig, float x)
    {
        rig.LocalPosition = new Vector3(x, 0, 0);
        rig.LocalScale = new Vector3(Level1Scene.HeroineScale, Level1Scene.HeroineScale, 1f);
    }
}
