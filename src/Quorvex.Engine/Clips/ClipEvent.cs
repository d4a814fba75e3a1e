namespace Quorvex.Engine.Clips;

/// <summary>
/// A message a clip sends to its player's node when its time comes, once per pass: a method name and a
/// string, a number or nothing.
/// </summary>
public readonly record struct ClipEvent(float Time, string Method, object? Argument = null);
