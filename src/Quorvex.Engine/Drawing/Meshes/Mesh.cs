using System.Numerics;
using Quorvex.Engine.Drawing.Meshes;
using SkiaSharp;

namespace Quorvex.Engine.Drawing;

/// <summary>
/// Triangles in a node's local space: positions, texture coordinates (u right, v up), vertex colours and
/// indices. Setting an array copies it into buffers that are reused while the length stays the same, so a
/// dynamic mesh refilled every frame allocates nothing. Depth is kept but not drawn: a mesh is flat.
/// </summary>
public sealed class Mesh
{
    SKPoint[] positions = [];
    float[] depths = [];
    SKPoint[] uvs = [];
    uint[] colors = [];
    ushort[] indices = [];
    int vertexCount;
    int uvCount;
    int colorCount;
    int indexCount;
    int maxIndex = -1;

    public string Name { get; set; } = "";
    /// <summary>A hint that the mesh is refilled often; buffers are reused either way.</summary>
    public bool IsDynamic { get; set; }
    public Bounds Bounds { get; set; }
    public int VertexCount => vertexCount;
    /// <summary>Whether every vertex has a texture coordinate; without them a mesh shows its colours alone.</summary>
    public bool HasUvs => uvCount == vertexCount && vertexCount > 0;
    public int Version { get; private set; }

    public Vector3[] Vertices
    {
        get
        {
            var a = new Vector3[vertexCount];
            for (var i = 0; i < a.Length; i++) a[i] = new Vector3(positions[i].X, positions[i].Y, depths[i]);
            return a;
        }
        set => SetVertices(value);
    }

    public Vector2[] Uv
    {
        get
        {
            var a = new Vector2[uvCount];
            for (var i = 0; i < a.Length; i++) a[i] = new Vector2(uvs[i].X, uvs[i].Y);
            return a;
        }
        set => SetUVs(value);
    }

    public Color32[] Colors32
    {
        get
        {
            var a = new Color32[colorCount];
            for (var i = 0; i < a.Length; i++)
            {
                var c = colors[i];
                a[i] = new Color32((byte)(c >> 16), (byte)(c >> 8), (byte)c, (byte)(c >> 24));
            }
            return a;
        }
        set => SetColors(value);
    }

    public int[] Triangles
    {
        get
        {
            var a = new int[indexCount];
            for (var i = 0; i < a.Length; i++) a[i] = indices[i];
            return a;
        }
        set => SetTriangles(value);
    }

    public void SetVertices(ReadOnlySpan<Vector3> values)
    {
        if (values.Length > ushort.MaxValue + 1) throw new ArgumentException("A mesh holds at most 65536 vertices.");
        Ensure(ref positions, values.Length);
        Ensure(ref depths, values.Length);
        for (var i = 0; i < values.Length; i++)
        {
            positions[i] = new SKPoint(values[i].X, values[i].Y);
            depths[i] = values[i].Z;
        }
        vertexCount = values.Length;
        Version++;
    }

    public void SetUVs(ReadOnlySpan<Vector2> values)
    {
        Ensure(ref uvs, values.Length);
        for (var i = 0; i < values.Length; i++) uvs[i] = new SKPoint(values[i].X, values[i].Y);
        uvCount = values.Length;
        Version++;
    }

    public void SetColors(ReadOnlySpan<Color32> values)
    {
        Ensure(ref colors, values.Length);
        for (var i = 0; i < values.Length; i++) colors[i] = values[i].Argb;
        colorCount = values.Length;
        Version++;
    }

    public void SetColors(ReadOnlySpan<Color> values)
    {
        Ensure(ref colors, values.Length);
        for (var i = 0; i < values.Length; i++) colors[i] = ((Color32)values[i]).Argb;
        colorCount = values.Length;
        Version++;
    }

    /// <summary>Indices, three to a triangle; each must name a vertex.</summary>
    public void SetTriangles(ReadOnlySpan<int> values)
    {
        Ensure(ref indices, values.Length);
        maxIndex = -1;
        for (var i = 0; i < values.Length; i++)
        {
            if ((uint)values[i] > ushort.MaxValue) throw new ArgumentException($"Index {values[i]} is out of range.");
            indices[i] = (ushort)values[i];
            maxIndex = Math.Max(maxIndex, values[i]);
        }
        indexCount = values.Length - values.Length % 3;
        Version++;
    }

    public void Clear()
    {
        vertexCount = uvCount = colorCount = indexCount = 0;
        Version++;
    }

    /// <summary>Fits <see cref="Bounds"/> around the vertices.</summary>
    public void RecalculateBounds()
    {
        if (vertexCount == 0)
        {
            Bounds = default;
            return;
        }
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (var i = 0; i < vertexCount; i++)
        {
            var p = new Vector3(positions[i].X, positions[i].Y, depths[i]);
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        Bounds = new Bounds((min + max) / 2f, max - min);
    }

    /// <summary>Flat meshes face the camera; there are no normals to recompute.</summary>
    public void RecalculateNormals() { }

    /// <summary>Draws the triangles with the paint, in the canvas's current matrix.</summary>
    internal void Draw(SKCanvas canvas, SKPaint paint)
    {
        if (vertexCount == 0 || indexCount == 0 || maxIndex >= vertexCount) return;
        NativeVertices.Draw(canvas, paint, SKVertexMode.Triangles, positions.AsSpan(0, vertexCount),
            uvCount == vertexCount ? uvs.AsSpan(0, uvCount) : default,
            colorCount == vertexCount ? colors.AsSpan(0, colorCount) : default,
            indices.AsSpan(0, indexCount));
    }

    static void Ensure<T>(ref T[] buffer, int length)
    {
        if (buffer.Length < length) buffer = new T[length];
    }
}
