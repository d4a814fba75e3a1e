using Quorvex.Engine.Drawing.Shaders;
using SkiaSharp;

namespace Quorvex.Engine.Drawing;

/// <summary>
/// The states of the last two materials a render target drew with (a pen and a merge, typically) and one
/// paint, so a stroke of many stamps builds its shader once.
/// </summary>
internal sealed class PaintCache : IDisposable
{
    readonly (Material? Material, PaintState State)[] slots = [(null, new PaintState()), (null, new PaintState())];
    readonly SKPaint paint = new() { IsAntialias = true };
    int next;

    public PaintState? For(Material material, Texture? mainTexture)
    {
        var i = slots[0].Material == material ? 0 : slots[1].Material == material ? 1 : -1;
        if (i < 0)
        {
            i = next;
            next = 1 - next;
            slots[i].Material = material;
            slots[i].State.Invalidate();
        }
        return slots[i].State.Refresh(material, null, mainTexture) ? slots[i].State : null;
    }

    public SKPaint Paint(PaintState state)
    {
        paint.Shader = state.Fill;
        paint.ColorFilter = null;
        paint.Color = SKColors.White;
        paint.Blender = state.Blender;
        if (state.Blender is null) paint.BlendMode = state.Mode;
        return paint;
    }

    public void Dispose()
    {
        foreach (var (_, state) in slots) state.Dispose();
        paint.Dispose();
    }
}
