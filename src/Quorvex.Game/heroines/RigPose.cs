namespace Quorvex.Game.Heroines;

/// <summary>How a heroine's rig is assembled.</summary>
public enum RigPose
{
    /// <summary>On her feet; the rig's origin is on the floor between them.</summary>
    Standing,
    /// <summary>On a sofa or a salon chair, shins hanging from the seat; the origin is on the seat.</summary>
    Seated,
}
