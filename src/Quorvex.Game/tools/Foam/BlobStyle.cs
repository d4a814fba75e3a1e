namespace Quorvex.Game.Tools.Foam;

/// <summary>How a new blob of foam appears: growing in or at once, and stacked in front of the older ones or not.</summary>
internal readonly record struct BlobStyle(bool Grow, bool Stack, float Offset, float ScaleSpread);
