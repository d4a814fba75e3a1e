/*
 * Turns rectangles and caller-supplied vertices into the arrays that RenderTarget hands to its
 * native draw. Quad or Fill writes the shared arrays and sets the count, then the span properties
 * expose that many entries. The spans view the arrays themselves, so they must be used before the
 * next Quad or Fill overwrites them.
 */
using System.Numerics;
using SkiaSharp;

namespace Quorvex.Engine.Drawing;

/// <summary>Reused vertex buffers for a render target's immediate-mode draws.</summary>
internal sealed class GeometryBuffer
{
    SKPoint[] positions = new SKPoint[64];
    SKPoint[] uvs = new SKPoint[64];
    uint[] colors = new uint[64];
    ushort[] quadList = [];
    int count;

    public ReadOnlySpan<SKPoint> Positions => positions.AsSpan(0, count);
    public ReadOnlySpan<SKPoint> Uvs => uvs.AsSpan(0, count);
    public ReadOnlySpan<uint> Colors => colors.AsSpan(0, count);
    public ReadOnlySpan<ushort> QuadIndices => [0, 1, 2, 0, 2, 3];

    /// <summary>A rectangle in pixels (y down) showing the whole texture upright.</summary>
    public void Quad(SKRect r)
    {
        // Four always fits, since the arrays start at 64 and only grow. Colours are not written,
        // so Colors holds leftovers after this call.
        count = 4;
        positions[0] = new SKPoint(r.Left, r.Top);
        positions[1] = new SKPoint(r.Right, r.Top);
        positions[2] = new SKPoint(r.Right, r.Bottom);
        positions[3] = new SKPoint(r.Left, r.Bottom);
        // Texture space has v upward while the pixels run down, so the top corners take v = 1.
        uvs[0] = new SKPoint(0, 1);
        uvs[1] = new SKPoint(1, 1);
        uvs[2] = new SKPoint(1, 0);
        uvs[3] = new SKPoint(0, 0);
    }

    public void Fill(ReadOnlySpan<Vector2> p, ReadOnlySpan<Vector2> uv, ReadOnlySpan<Color32> c)
    {
        count = p.Length;
        Ensure(ref positions, count);
        Ensure(ref uvs, count);
        Ensure(ref colors, count);
        for (var i = 0; i < count; i++) positions[i] = new SKPoint(p[i].X, p[i].Y);
        // A shorter or empty input leaves old values in the rest; RenderTarget passes Uvs and
        // Colors on only when their lengths match the positions.
        for (var i = 0; i < uv.Length && i < count; i++) uvs[i] = new SKPoint(uv[i].X, uv[i].Y);
        for (var i = 0; i < c.Length && i < count; i++) colors[i] = c[i].Argb;
    }

    /// <summary>Two triangles for every four vertices.</summary>
    public ReadOnlySpan<ushort> QuadListIndices(int vertexCount)
    {
        var quads = vertexCount / 4;
        // The pattern depends only on the quad's number, so a longer list serves smaller counts by
        // its prefix. Ten vertices give 2 quads and 12 indices, the last two vertices being left
        // out.
        if (quadList.Length < quads * 6)
        {
            quadList = new ushort[quads * 6];
            for (var q = 0; q < quads; q++)
            {
                var b = (ushort)(q * 4);
                var at = q * 6;
                quadList[at] = b;
                quadList[at + 1] = (ushort)(b + 1);
                quadList[at + 2] = (ushort)(b + 2);
                quadList[at + 3] = b;
                quadList[at + 4] = (ushort)(b + 2);
                quadList[at + 5] = (ushort)(b + 3);
            }
        }
        return quadList.AsSpan(0, quads * 6);
    }

    static void Ensure<T>(ref T[] buffer, int length)
    {
        // Old contents are dropped, not copied, so this must run before filling.
        if (buffer.Length < length) buffer = new T[Math.Max(length, buffer.Length * 2)];
    }
}
