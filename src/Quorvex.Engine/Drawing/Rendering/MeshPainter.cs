using Quorvex.Engine.Drawing.Shaders;
using SkiaSharp;

namespace Quorvex.Engine.Drawing;

/// <summary>
/// Draws a mesh through a material under a given matrix. Mesh renderers and interface graphics that show a
/// mesh (a particle effect on a canvas) each keep one, as it caches what their material comes to.
/// </summary>
public sealed class MeshPainter : IDisposable
{
    readonly PaintState state = new();
    readonly TintFilter tint = new();

    /// <summary>
    /// Draws the mesh, whose positions are in the space <paramref name="localToCanvas"/> maps to the canvas.
    /// <paramref name="color"/> multiplies the material's colour (and so every vertex colour).
    /// </summary>
    public void Draw(DrawContext context, Mesh mesh, Material material, in SKMatrix localToCanvas,
        MaterialPropertyBlock? block = null, Color? color = null)
    {
        if (!state.Refresh(material, block, null)) return;
        var total = color is { } c ? state.Tint * c : state.Tint;
        var alpha = TintFilter.Alpha(total);
        if (alpha == 0) return;
        var clipped = state.Clip != SpriteClip.None;
        if (clipped)
        {
            context.Canvas.Save();
            ClipRegion.Apply(context, state, localToCanvas);
        }
        var paint = context.ResetPaint();
        paint.Shader = mesh.HasUvs ? state.Fill : null;
        paint.Color = new SKColor(255, 255, 255, alpha);
        paint.ColorFilter = tint.For(total);
        if (state.Blender is not null) paint.Blender = state.Blender;
        else paint.BlendMode = state.Mode;
        context.SetMatrix(localToCanvas);
        mesh.Draw(context.Canvas, paint);
        if (clipped) context.Canvas.Restore();
    }

    public void Dispose()
    {
        state.Dispose();
        tint.Dispose();
    }
}
