namespace Quorvex.Game.Tools.Drag;

/// <summary>What a dragged thing does when it is let go and sent back.</summary>
public enum DragBackEffect
{
    None = 0,
    Immediately = 1,
    TweenPosition = 2,
    TweenScale = 3,
    ScaleDestroy = 4,
    FadeOutDestroy = 5,
    Destroy = 6,
    Keep = 7,
}
