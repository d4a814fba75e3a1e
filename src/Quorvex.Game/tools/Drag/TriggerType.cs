namespace Quorvex.Game.Tools.Drag;

/// <summary>The shape that finds what lies under a dragged thing's trigger point.</summary>
public enum TriggerType
{
    Point = 0,
    Circle = 1,
    Range = 2,
}
