/*
 * Holds the arrays for a fixed number of quads, four vertices and six indexes each. The
 * constructor lays out the parts that stay the same, and Fill rewrites positions and colours in
 * place, so no arrays are made per frame.
 */
using System.Numerics;
using Quorvex.Engine.Drawing;

namespace Quorvex.Playtest.Bench;

/// <summary>Arrays of textured quads moved each frame and handed to a mesh, as a particle emitter does.</summary>
internal sealed class QuadBuffer
{
    readonly Vector3[] vertices;
    readonly Color32[] colors;
    readonly int count;
    bool filled;

    public QuadBuffer(int count)
    {
        this.count = count;
        vertices = new Vector3[count * 4];
        colors = new Color32[count * 4];
        Uvs = new Vector2[count * 4];
        Triangles = new int[count * 6];
        for (var q = 0; q < count; q++)
        {
            Uvs[q * 4] = new(0, 1);
            Uvs[q * 4 + 1] = new(0, 0);
            Uvs[q * 4 + 2] = new(1, 0);
            Uvs[q * 4 + 3] = new(1, 1);
            // Two triangles sharing the diagonal between corners 0 and 2: quad 1 gets 6, 5, 4 and
            // 4, 7, 6.
            int[] t = [q * 4 + 2, q * 4 + 1, q * 4, q * 4, q * 4 + 3, q * 4 + 2];
            t.CopyTo(Triangles, q * 6);
        }
    }

    public Vector2[] Uvs { get; }
    public int[] Triangles { get; }

    public void Fill(Mesh mesh, int frame)
    {
        for (var q = 0; q < count; q++)
        {
            var (p, _, scale) = Motion.At(q, frame);
            var h = 0.16f * scale;
            vertices[q * 4] = new(p.X - h, p.Y + h, 0);
            vertices[q * 4 + 1] = new(p.X - h, p.Y - h, 0);
            vertices[q * 4 + 2] = new(p.X + h, p.Y - h, 0);
            vertices[q * 4 + 3] = new(p.X + h, p.Y + h, 0);
            colors.AsSpan(q * 4, 4).Fill(new Color32(255, (byte)(q % 255), 128, 200));
        }
        mesh.SetVertices(vertices);
        mesh.SetColors(colors);
        // Texture coordinates and indexes are handed over on the first call only, so a buffer must
        // stay with one mesh.
        if (!filled)
        {
            mesh.SetUVs(Uvs);
            mesh.SetTriangles(Triangles);
            filled = true;
        }
    }
}
