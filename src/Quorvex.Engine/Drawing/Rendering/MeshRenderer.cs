namespace Quorvex.Engine.Drawing;

/// <summary>
/// Draws the mesh of the node's <see cref="MeshFilter"/> with its material, sorted like a sprite. Vertex
/// colours multiply what the shader makes; without a material nothing is drawn.
/// </summary>
public sealed class MeshRenderer : Renderer
{
    MeshPainter painter = new();
    MeshFilter? filter;

    public override void Draw(DrawContext context)
    {
        if (filter is null || !filter.IsAlive) filter = Node.Get<MeshFilter>();
        if (filter?.Mesh is not { } mesh || SharedMaterial is not { } material) return;
        painter.Draw(context, mesh, material, context.MatrixFor(Node), Block);
    }

    protected internal override void OnDestroy()
    {
        base.OnDestroy();
        painter.Dispose();
    }

    protected override void OnCloned()
    {
        base.OnCloned();
        painter = new MeshPainter();
        filter = null;
    }
}
