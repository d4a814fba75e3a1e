namespace Quorvex.Content.Baking;

/// <summary>A rendered export: its PNG bytes and, when it needs one, its sidecar.</summary>
public sealed record BakedPicture(string Output, byte[] Png, int Width, int Height, Sidecar? Sidecar);
