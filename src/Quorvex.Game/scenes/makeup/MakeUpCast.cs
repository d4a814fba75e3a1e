using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Game.Heroines;

namespace Quorvex.Game.Scenes.MakeUp;

/// <summary>Pemma at her dressing table, close enough that her face fills the middle of the screen.</summary>
public sealed class MakeUpCast : Component
{
    public const float Scale = 2.3f;
    /// <summary>Her face's centre, in world units above the screen's centre.</summary>
    public const float FaceY = 1.6f;

    public MakeUpViewController? view;

    protected override void OnStart()
    {
        var pemma = HeroineRigBuilder.BuildPemma(World, RigPose.Standing, Node);
        // Read before her first frame: in this level she starts bare.
        pemma.isLevel3 = true;
        pemma.Node.LocalPosition = new Vector3(0, FaceY - CloseUp.FaceHeight * Scale, 0);
        pemma.Node.LocalScale = new Vector3(Scale, Scale, 1f);
        if (view is not null) view.pemma = pemma;
    }

    /// <summary>A point of her head (head units, y down) on the screen's canvas, for the guide lines.</summary>
    public static Vector2 OnCanvas(float x, float y) => CloseUp.OnHead(x, y, Scale, FaceY) * 100f;
}
