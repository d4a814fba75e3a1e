using System.Numerics;
using Quorvex.Engine.Drawing;
using SkiaSharp;

namespace Quorvex.Game.Tools.Painting;

/// <summary>
/// The stamps of one stroke segment, gathered and drawn in one call: each is the whole pen picture on its
/// rectangle, and each lands on what the ones before it left, as single stamps would. The buffers are kept.
/// </summary>
internal sealed class StampBatch
{
    /// <summary>Quads per call, within the vertex count one call can index.</summary>
    const int MaxQuads = 4096;

    readonly Vector2[] positions = new Vector2[MaxQuads * 4];
    readonly Vector2[] uvs = new Vector2[MaxQuads * 4];
    int count;

    public StampBatch()
    {
        for (var i = 0; i < MaxQuads; i++)
        {
            uvs[i * 4] = new Vector2(0, 1);
            uvs[i * 4 + 1] = new Vector2(1, 1);
            uvs[i * 4 + 2] = new Vector2(1, 0);
            uvs[i * 4 + 3] = new Vector2(0, 0);
        }
    }

    public void Add(SKRect r, RenderTarget target, Material pen)
    {
        if (count == MaxQuads) Flush(target, pen);
        var v = count++ * 4;
        positions[v] = new Vector2(r.Left, r.Top);
        positions[v + 1] = new Vector2(r.Right, r.Top);
        positions[v + 2] = new Vector2(r.Right, r.Bottom);
        positions[v + 3] = new Vector2(r.Left, r.Bottom);
    }

    public void Flush(RenderTarget target, Material pen)
    {
        if (count == 0) return;
        target.DrawGeometry(GeometryTopology.Quads, positions.AsSpan(0, count * 4), uvs.AsSpan(0, count * 4), default, pen);
        count = 0;
    }
}
