using System.Numerics;

namespace Quorvex.Game.Heroines;

/// <summary>
/// The cast is drawn in units with y pointing down, 100 to a world unit. These turn a drawing's point, or the
/// step from one joint to the next, into a local position.
/// </summary>
internal static class BodySpace
{
    /// <summary>The head sits in the body at (0, 104), drawn at 0.83 of its size.</summary>
    public const float HeadScale = 0.83f;
    public const float HeadTop = 104f;
    public const float Neck = 190f;
    public const float Waist = 346f;
    public const float Floor = 850f;
    public const float Seat = 480f;
    /// <summary>Seated, the shins hang this much higher than standing.</summary>
    public const float SeatedRise = 598f - 478f;
    /// <summary>The frame every worn piece is drawn on: x -170 to 170, y 120 to 880, centred on (0, 500).</summary>
    public const float GarmentCentre = 500f;
    public const float GarmentWidth = 340f;

    public static Vector3 At(float x, float y) => new(x / 100f, -y / 100f, 0f);

    /// <summary>Where a joint at (toX, toY) sits on its parent joint at (fromX, fromY).</summary>
    public static Vector3 Step(float fromX, float fromY, float toX, float toY) => At(toX - fromX, toY - fromY);
}
