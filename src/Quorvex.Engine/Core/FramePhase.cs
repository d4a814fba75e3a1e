namespace Quorvex.Engine.Core;

/// <summary>The moments of a frame at which a world system may run, in frame order.</summary>
public enum FramePhase
{
    /// <summary>Reading the pointer and keys and sending pointer events, after the fixed steps.</summary>
    Pointer,
    /// <summary>Tweens and clips, after routines.</summary>
    Animate,
    /// <summary>After the late callbacks, before drawing: layout settles here.</summary>
    BeforeDraw,
}
