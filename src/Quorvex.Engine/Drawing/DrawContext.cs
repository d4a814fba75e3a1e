using System.Numerics;
using Quorvex.Engine.Core;
using SkiaSharp;

namespace Quorvex.Engine.Drawing;

/// <summary>
/// What a drawable draws with: the canvas, and the view that maps world units (y up) to its pixels (y down).
/// </summary>
public sealed class DrawContext(SKCanvas canvas, SKMatrix view, int width, int height)
{
    public SKCanvas Canvas { get; } = canvas;
    public SKMatrix View { get; set; } = view;
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>The node's world transform, flattened to the x-y plane, followed by the view.</summary>
    public SKMatrix MatrixFor(Node node) => ToAffine(node.WorldMatrix).PostConcat(View);

    public static SKMatrix ToAffine(Matrix4x4 m) => new(
        m.M11, m.M21, m.M41,
        m.M12, m.M22, m.M42,
        0, 0, 1);
}
