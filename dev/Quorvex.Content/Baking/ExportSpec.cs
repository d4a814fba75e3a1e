using SkiaSharp;

namespace Quorvex.Content.Baking;

/// <summary>
/// One picture cut from an SVG: which top-level element it draws (none means the whole file), the frame it is
/// cropped to in the drawing's units (none means the drawing's tight bounds), and what its sidecar says.
/// </summary>
public sealed record ExportSpec(
    string Output,
    int? ElementIndex,
    SKRect? Box,
    SKPoint? Pivot,
    float[]? Border,
    float Scale,
    string? Variant)
{
    /// <summary>Pixels per world unit: pictures baked larger keep their size in the world.</summary>
    public float PixelsPerUnit => 100f * Scale;

    /// <summary>Only pictures that differ from a centred, unbordered, 100 px a unit picture need a sidecar.</summary>
    public bool NeedsSidecar => Pivot is not null || Border is not null || Scale != 1f;
}
