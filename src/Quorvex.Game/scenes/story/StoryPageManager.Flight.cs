using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Tweens;

namespace Quorvex.Game.Scenes.Story;

public sealed partial class StoryPageManager
{
    /// <summary>Where the plane comes in, low on the left, and where it leaves, high on the right, in world units.</summary>
    static readonly Vector3 PlaneFrom = new(-5.6f, -1.6f, 0), PlaneTo = new(5.8f, 2.6f, 0);

    /// <summary>The plane climbs across the sky, rocking gently, in the three seconds before the map.</summary>
    static void TakeOff(Node plane)
    {
        plane.SetActive(true);
        plane.LocalPosition = PlaneFrom;
        plane.LocalRotationZ = 6f;
        plane.Tween().LocalMove(PlaneTo, 3.2f).Ease(Ease.InOutSine);
        plane.Tween().LocalRotate(12f, 0.8f).Ease(Ease.InOutSine).Loops(4, LoopKind.Yoyo);
    }
}
