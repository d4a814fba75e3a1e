using System.Numerics;
using Quorvex.Engine.Drawing.Meshes;
using Quorvex.Engine.Drawing.Shaders;
using SkiaSharp;

namespace Quorvex.Engine.Drawing;

/// <summary>
/// Draws a sprite into a rectangle of some local space (y up), with a tint and an optional material. Sprite
/// renderers and interface images each keep one, as it caches what their material and tint come to.
/// </summary>
public sealed class SpritePainter : IDisposable
{
    static readonly ushort[] quadIndices = [0, 1, 2, 0, 2, 3];
    readonly PaintState state = new();
    readonly TintFilter tint = new();
    readonly ClearMargins margins = new();
    readonly SKPoint[] corners = new SKPoint[4];
    readonly SKPoint[] uvs = new SKPoint[4];
    readonly uint[] colors = new uint[4];

    /// <summary>
    /// Draws the sprite's rectangle stretched over <paramref name="min"/> to <paramref name="max"/> of the space
    /// that <paramref name="localToCanvas"/> maps to the canvas. Flips mirror about that space's origin.
    /// </summary>
    public void Draw(DrawContext context, Sprite sprite, in SKMatrix localToCanvas, Vector2 min, Vector2 max,
        Color color, Material? material = null, MaterialPropertyBlock? block = null, bool flipX = false, bool flipY = false) =>
        Draw(context, sprite.Texture, sprite.Rect, localToCanvas, min, max, color, material, block, flipX, flipY);

    /// <summary>
    /// The same for a rectangle of a texture (its pixels, from the top left), as a raw image or a render
    /// target's picture is shown.
    /// </summary>
    public void Draw(DrawContext context, Texture texture, SKRectI rect, in SKMatrix localToCanvas, Vector2 min, Vector2 max,
        Color color, Material? material = null, MaterialPropertyBlock? block = null, bool flipX = false, bool flipY = false) =>
        Draw(context, texture, rect, default, 0f, localToCanvas, min, max, color, material, block, flipX, flipY);

    /// <summary>
    /// Draws the sprite nine-sliced by its <see cref="Sprite.Border"/>: corners keep their size, edges stretch
    /// one way and the centre both. A border pixel measures <paramref name="unitsPerPixel"/> local units.
    /// </summary>
    public void DrawSliced(DrawContext context, Sprite sprite, in SKMatrix localToCanvas, Vector2 min, Vector2 max,
        Color color, float unitsPerPixel, Material? material = null, MaterialPropertyBlock? block = null) =>
        Draw(context, sprite.Texture, sprite.Rect, sprite.Border, unitsPerPixel, localToCanvas, min, max, color, material, block, false, false);

    void Draw(DrawContext context, Texture texture, SKRectI rect, Vector4 border, float unitsPerPixel, in SKMatrix localToCanvas,
        Vector2 min, Vector2 max, Color color, Material? material, MaterialPropertyBlock? block, bool flipX, bool flipY)
    {
        if (!texture.IsAlive || rect.Width <= 0 || rect.Height <= 0) return;
        var clipped = false;
        if (material is not null)
        {
            if (!state.Refresh(material, block, texture)) return;
            if (!material.Shader.DrawsPlainSprites)
            {
                DrawQuad(context, texture, rect, localToCanvas, min, max, color, flipX, flipY);
                return;
            }
            color *= state.Tint;
            if (state.Clip != SpriteClip.None)
            {
                context.Canvas.Save();
                ClipRegion.Apply(context, state, localToCanvas);
                clipped = true;
            }
        }
        var alpha = TintFilter.Alpha(color);
        if (alpha > 0)
        {
            var paint = context.ResetPaint();
            paint.Color = new SKColor(255, 255, 255, alpha);
            paint.ColorFilter = tint.For(color);
            if (material is not null) Blend(paint);
            // Pictures are stored with rows from the top: draw them in a space whose y points down.
            var m = SKMatrix.CreateScale(flipX ? -1 : 1, flipY ? 1 : -1).PostConcat(localToCanvas);
            context.SetMatrix(m);
            if (border == default || unitsPerPixel <= 0f)
            {
                var source = new SKRect(rect.Left, rect.Top, rect.Right, rect.Bottom);
                var dest = new SKRect(min.X, -max.Y, max.X, -min.Y);
                margins.Cut(texture, rect, ref source, ref dest);
                if (!source.IsEmpty)
                    context.Canvas.DrawImage(texture.Image, source, dest, texture.SamplingFor(m, source, dest), paint);
            }
            else NineSlice.Draw(context.Canvas, texture, rect, border, unitsPerPixel, min, max, paint);
        }
        if (clipped) context.Canvas.Restore();
    }

    /// <summary>The sprite as a textured quad, for shaders that compute their own colour.</summary>
    void DrawQuad(DrawContext context, Texture t, SKRectI r, in SKMatrix localToCanvas, Vector2 min, Vector2 max, Color color,
        bool flipX, bool flipY)
    {
        float u0 = (float)r.Left / t.Width, u1 = (float)r.Right / t.Width;
        float v0 = 1f - (float)r.Bottom / t.Height, v1 = 1f - (float)r.Top / t.Height;
        corners[0] = new SKPoint(min.X, min.Y);
        corners[1] = new SKPoint(max.X, min.Y);
        corners[2] = new SKPoint(max.X, max.Y);
        corners[3] = new SKPoint(min.X, max.Y);
        uvs[0] = new SKPoint(u0, v0);
        uvs[1] = new SKPoint(u1, v0);
        uvs[2] = new SKPoint(u1, v1);
        uvs[3] = new SKPoint(u0, v1);
        var argb = ((Color32)color).Argb;
        colors.AsSpan().Fill(argb);
        var paint = context.ResetPaint();
        paint.Shader = state.Fill;
        Blend(paint);
        context.SetMatrix(SKMatrix.CreateScale(flipX ? -1 : 1, flipY ? -1 : 1).PostConcat(localToCanvas));
        NativeVertices.Draw(context.Canvas, paint, SKVertexMode.Triangles, corners, uvs, colors, quadIndices);
    }

    void Blend(SKPaint paint)
    {
        if (state.Blender is not null) paint.Blender = state.Blender;
        else paint.BlendMode = state.Mode;
    }

    public void Dispose()
    {
        state.Dispose();
        tint.Dispose();
    }
}
