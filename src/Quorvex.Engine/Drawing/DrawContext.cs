using System.Numerics;
using Quorvex.Engine.Core;
using SkiaSharp;

namespace Quorvex.Engine.Drawing;

/// <summary>
/// What a drawable draws with: the canvas, the view that maps world units (y up) to its pixels (y down), and
/// a paint to reuse. One context serves every frame of a world, so drawing allocates nothing.
/// </summary>
public sealed class DrawContext(SKCanvas canvas, SKMatrix view, int width, int height)
{
    public SKCanvas Canvas { get; private set; } = canvas;
    public SKMatrix View { get; set; } = view;
    public int Width { get; private set; } = width;
    public int Height { get; private set; } = height;
    /// <summary>The pixels of the canvas this frame can reach (the stage inside a letterbox).</summary>
    public SKRect Screen { get; private set; } = new(0, 0, width, height);
    /// <summary>Counts the frames drawn with this context, so a drawable can keep what it worked out for one frame.</summary>
    public int Frame { get; private set; }
    /// <summary>A paint for this draw; <see cref="ResetPaint"/> before use, as the last drawable left it changed.</summary>
    public SKPaint Paint { get; } = new() { IsAntialias = true };
    /// <summary>Told of every entry and interface graphic as it is drawn, when a census of the frame is taken.</summary>
    public IDrawProbe? Probe { get; internal set; }

    /// <summary>The node's world transform, flattened to the x-y plane, followed by the view.</summary>
    public SKMatrix MatrixFor(Node node) => ToAffine(node.WorldMatrix).PostConcat(View);

    /// <summary>Replaces the canvas matrix (the canvas's own setter allocates; this does not).</summary>
    public void SetMatrix(in SKMatrix matrix)
    {
        Canvas.ResetMatrix();
        Canvas.Concat(in matrix);
    }

    /// <summary>The shared paint back to opaque white, anti-aliased, blending over, with no shader or filter.</summary>
    public SKPaint ResetPaint()
    {
        var p = Paint;
        p.Shader = null;
        p.ColorFilter = null;
        p.Blender = null;
        p.BlendMode = SKBlendMode.SrcOver;
        p.Color = SKColors.White;
        p.IsAntialias = true;
        return p;
    }

    /// <summary>
    /// Whether <paramref name="rect"/>, drawn under <paramref name="matrix"/>, spans the whole screen. Only an
    /// upright rectangle counts: a turned or skewed one is never sure to.
    /// </summary>
    public bool Covers(in SKMatrix matrix, SKRect rect)
    {
        if (matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.Persp0 != 0 || matrix.Persp1 != 0 || matrix.Persp2 != 1) return false;
        var r = matrix.MapRect(rect);
        var s = Screen;
        return r.Left <= s.Left && r.Top <= s.Top && r.Right >= s.Right && r.Bottom >= s.Bottom;
    }

    internal void Begin(SKCanvas canvas, SKMatrix view, int width, int height)
    {
        Frame++;
        Screen = canvas.DeviceClipBounds;
        Canvas = canvas;
        View = view;
        Width = width;
        Height = height;
    }

    public static SKMatrix ToAffine(Matrix4x4 m) => new(
        m.M11, m.M21, m.M41,
        m.M12, m.M22, m.M42,
        0, 0, 1);
}
