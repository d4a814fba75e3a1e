using Quorvex.Engine.Drawing.Shaders;
using SkiaSharp;

namespace Quorvex.Engine.Drawing;

/// <summary>
/// Draws the mesh of the node's <see cref="MeshFilter"/> with its material, sorted like a sprite. Vertex
/// colours multiply what the shader makes; without a material nothing is drawn.
/// </summary>
public sealed class MeshRenderer : Renderer
{
    MeshFilter? filter;

    public override void Draw(DrawContext context)
    {
        if (filter is null || !filter.IsAlive) filter = Node.Get<MeshFilter>();
        if (filter?.Mesh is not { } mesh || SharedMaterial is not { } material) return;
        if (!paintState.Refresh(material, Block, null)) return;
        var alpha = TintFilter.Alpha(paintState.Tint);
        if (alpha == 0) return;
        var local = context.MatrixFor(Node);
        var clipped = paintState.Clip != SpriteClip.None;
        if (clipped)
        {
            context.Canvas.Save();
            ClipRegion.Apply(context, paintState, local);
        }
        var paint = context.ResetPaint();
        paint.Shader = paintState.Fill;
        paint.Color = new SKColor(255, 255, 255, alpha);
        paint.ColorFilter = tint.For(paintState.Tint);
        if (paintState.Blender is not null) paint.Blender = paintState.Blender;
        else paint.BlendMode = paintState.Mode;
        context.SetMatrix(local);
        mesh.Draw(context.Canvas, paint);
        if (clipped) context.Canvas.Restore();
    }

    protected override void OnCloned()
    {
        base.OnCloned();
        filter = null;
    }
}
