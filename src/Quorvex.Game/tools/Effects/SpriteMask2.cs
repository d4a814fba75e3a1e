using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;

namespace Quorvex.Game.Tools.Effects;

/// <summary>
/// A clip rectangle handed to each listed renderer through one shared property block, in the renderer's own
/// space with the turn between them, so renderers sharing a material can each be clipped.
/// </summary>
public sealed class SpriteMask2 : Component
{
    public Rect maskSize = new(0, 0, 1, 1);
    public List<Renderer?>? maskRenderer;
    public bool updateAlways = true;
    public Vector4 m_ClipRect;
    MaterialPropertyBlock? _block;

    protected override void OnStart() => UpdateClip();

    protected override void OnLateUpdate()
    {
        if (updateAlways) UpdateClip();
    }

    public void UpdateClip()
    {
        if (maskRenderer is null) return;
        _block ??= new MaterialPropertyBlock();
        var (first, second) = SpriteMask.Corners(Node, ref maskSize);
        foreach (var renderer in maskRenderer)
        {
            if (renderer is not { IsAlive: true, SharedMaterial: not null }) continue;
            var a = renderer.Node.InverseTransformPoint(first);
            var b = renderer.Node.InverseTransformPoint(second);
            m_ClipRect = new Vector4(a.X, a.Y, b.X, b.Y);
            var angle = renderer.Node.RotationZ - Node.RotationZ;
            renderer.GetPropertyBlock(_block);
            _block.SetFloat("_Rotation", -angle);
            _block.SetVector("_MaskClip", m_ClipRect);
            renderer.SetPropertyBlock(_block);
        }
    }
}
