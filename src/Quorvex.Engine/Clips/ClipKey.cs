using Quorvex.Engine.Tweens;

namespace Quorvex.Engine.Clips;

/// <summary>A value at a time of a clip; <see cref="Ease"/> shapes the move arriving at it from the key before.</summary>
public readonly record struct ClipKey<T>(float Time, T Value, Ease Ease = Ease.Linear);
