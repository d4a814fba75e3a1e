namespace Quorvex.Engine.Tweens;

/// <summary>How a path joins its points.</summary>
public enum PathKind
{
    /// <summary>Straight segments, sharp corners.</summary>
    Linear,
    /// <summary>A curve through every point, with rounded corners.</summary>
    Smooth,
}
