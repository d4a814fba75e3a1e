using System.Diagnostics;
using System.Numerics;
using Quorvex.Engine.Drawing.Meshes;
using Quorvex.Engine.Drawing.Shaders;
using SkiaSharp;

namespace Quorvex.Engine.Drawing;

/// <summary>
/// A picture drawn into by the graphics device: cleared, stamped with textured quads and triangles through
/// a material, and shown by renderers and interface images through <see cref="Texture"/>. Coordinates are
/// its pixels from the top left, y down. Nothing is read back unless asked (<see cref="ReadPixels"/>).
/// </summary>
public sealed class RenderTarget : IDisposable
{
    readonly PaintCache paints = new();
    readonly GeometryBuffer geometry = new();
    SKSurface surface;
    SKImage? snapshot;
    int snapshotVersion = -1;

    static long paintTicks;

    /// <summary>
    /// Time spent so far, over the whole process, painting into render targets: what a graphics card does in
    /// the window but the processor does where there is none, so a benchmark of the logic can set it apart.
    /// </summary>
    public static TimeSpan PaintTime => Stopwatch.GetElapsedTime(0, Interlocked.Read(ref paintTicks));

    public RenderTarget(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        surface = MakeSurface(Width, Height);
        Texture = new Texture(this);
    }

    public int Width { get; private set; }
    public int Height { get; private set; }
    public bool IsAlive { get; private set; } = true;
    /// <summary>Bumped by every draw, so what shows the picture refreshes.</summary>
    public int Version { get; private set; }
    /// <summary>The picture as a texture, for materials, sprites and raw images.</summary>
    public Texture Texture { get; }

    SKCanvas Canvas
    {
        get
        {
            ObjectDisposedException.ThrowIf(!IsAlive, this);
            Version++;
            return surface.Canvas;
        }
    }

    /// <summary>A new size; the content is lost and the picture starts transparent.</summary>
    public void Resize(int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (width == Width && height == Height) return;
        Width = width;
        Height = height;
        DropSnapshot();
        surface.Dispose();
        surface = MakeSurface(width, height);
        Version++;
    }

    public void Clear(Color color)
    {
        var started = Stopwatch.GetTimestamp();
        Canvas.Clear(color.ToSKF());
        Painted(started);
    }

    /// <summary>
    /// Draws the texture stretched over the rectangle (pixels, y down) through the material, which is told the
    /// texture as "_MainTex"; the material's blend factors and cutoff decide how it lands.
    /// </summary>
    public void DrawTexture(SKRect rect, Texture texture, Material material)
    {
        var state = paints.For(material, texture);
        if (state is null || !texture.IsAlive) return;
        geometry.Quad(rect);
        Draw(state, SKVertexMode.Triangles, geometry.Positions, geometry.Uvs, default, geometry.QuadIndices);
    }

    /// <summary>
    /// Immediate-mode geometry in pixels (y down) with texture coordinates and vertex colours (either may be
    /// empty), drawn through the material.
    /// </summary>
    public void DrawGeometry(GeometryTopology topology, ReadOnlySpan<Vector2> positions, ReadOnlySpan<Vector2> uvs,
        ReadOnlySpan<Color32> colors, Material material)
    {
        var state = paints.For(material, null);
        if (state is null || positions.Length < 3) return;
        geometry.Fill(positions, uvs, colors);
        var mode = topology == GeometryTopology.TriangleStrip ? SKVertexMode.TriangleStrip : SKVertexMode.Triangles;
        var indices = topology == GeometryTopology.Quads ? geometry.QuadListIndices(positions.Length) : default;
        Draw(state, mode, geometry.Positions, uvs.Length == positions.Length ? geometry.Uvs : default,
            colors.Length == positions.Length ? geometry.Colors : default, indices);
    }

    /// <summary>Replaces the whole picture with a copy of the texture, scaled to fit.</summary>
    public void CopyFrom(Texture source)
    {
        if (!source.IsAlive || source.RenderTarget == this) return;
        var image = source.Image;
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        var started = Stopwatch.GetTimestamp();
        Canvas.DrawImage(image, new SKRect(0, 0, image.Width, image.Height), new SKRect(0, 0, Width, Height), source.Sampling, paint);
        Painted(started);
    }

    void Draw(PaintState state, SKVertexMode mode, ReadOnlySpan<SKPoint> positions, ReadOnlySpan<SKPoint> uvs,
        ReadOnlySpan<uint> colors, ReadOnlySpan<ushort> indices)
    {
        var started = Stopwatch.GetTimestamp();
        NativeVertices.Draw(Canvas, paints.Paint(state), mode, positions, uvs, colors, indices);
        Painted(started);
    }

    static void Painted(long started) => Interlocked.Add(ref paintTicks, Stopwatch.GetTimestamp() - started);

    /// <summary>A readable copy of the picture (RGBA, straight alpha, rows from the top).</summary>
    public Texture ReadPixels()
    {
        ObjectDisposedException.ThrowIf(!IsAlive, this);
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pixels = new byte[info.BytesSize];
        unsafe
        {
            fixed (byte* p = pixels) surface.ReadPixels(info, (nint)p, info.RowBytes, 0, 0);
        }
        return Texture.FromPixels(Width, Height, pixels);
    }

    public byte[] EncodeToPng() => Texture.EncodeToPng();

    /// <summary>The picture as it stands, remade only after a draw.</summary>
    internal SKImage Snapshot()
    {
        ObjectDisposedException.ThrowIf(!IsAlive, this);
        if (snapshot is not null && snapshotVersion == Version) return snapshot;
        DropSnapshot();
        snapshot = surface.Snapshot();
        snapshotVersion = Version;
        return snapshot;
    }

    void DropSnapshot()
    {
        snapshot?.Dispose();
        snapshot = null;
    }

    static SKSurface MakeSurface(int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var surface = GraphicsDevice.Context is { } gpu ? SKSurface.Create(gpu, false, info) : null;
        surface ??= SKSurface.Create(info) ?? throw new InvalidOperationException($"Cannot make a {width}x{height} render target.");
        surface.Canvas.Clear(SKColors.Transparent);
        return surface;
    }

    public void Dispose()
    {
        if (!IsAlive) return;
        IsAlive = false;
        Texture.TargetDisposed();
        DropSnapshot();
        paints.Dispose();
        surface.Dispose();
    }

    public override string ToString() => $"RenderTarget {Width}x{Height}";
}
