namespace Quorvex.Engine.Tweens;

/// <summary>How a looping tween starts its next pass.</summary>
public enum LoopKind
{
    /// <summary>Jumps back to the start and plays forward again.</summary>
    Restart,
    /// <summary>Plays forward, then back, then forward: a pulse.</summary>
    Yoyo,
    /// <summary>Each pass starts where the last ended and moves as far again.</summary>
    Incremental,
}
