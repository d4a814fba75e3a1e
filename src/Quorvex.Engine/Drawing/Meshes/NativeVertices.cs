using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvex.Engine.Drawing.Meshes;

/// <summary>
/// Draws triangles straight from our buffers. The canvas's array overload wraps every call in a new managed
/// object; going to the same native calls directly keeps a frame of meshes free of allocation.
/// </summary>
internal static unsafe partial class NativeVertices
{
    const string Library = "libSkiaSharp";

    [LibraryImport(Library)]
    private static partial nint sk_vertices_make_copy(SKVertexMode mode, int vertexCount, SKPoint* positions,
        SKPoint* texs, uint* colors, int indexCount, ushort* indices);

    [LibraryImport(Library)]
    private static partial void sk_vertices_unref(nint vertices);

    [LibraryImport(Library)]
    private static partial void sk_canvas_draw_vertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    /// <summary>Draws with the paint's shader sampled at <paramref name="uvs"/> and multiplied by the colours.</summary>
    public static void Draw(SKCanvas canvas, SKPaint paint, SKVertexMode mode, ReadOnlySpan<SKPoint> positions,
        ReadOnlySpan<SKPoint> uvs, ReadOnlySpan<uint> colors, ReadOnlySpan<ushort> indices)
    {
        if (positions.Length == 0) return;
        fixed (SKPoint* p = positions)
        fixed (SKPoint* t = uvs)
        fixed (uint* c = colors)
        fixed (ushort* i = indices)
        {
            var v = sk_vertices_make_copy(mode, positions.Length, p, uvs.Length == 0 ? null : t,
                colors.Length == 0 ? null : c, indices.Length, indices.Length == 0 ? null : i);
            if (v == 0) return;
            sk_canvas_draw_vertices(canvas.Handle, v, SKBlendMode.Modulate, paint.Handle);
            sk_vertices_unref(v);
        }
    }
}
