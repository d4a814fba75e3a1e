using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;

namespace Quorvex.Game.Tools.Effects;

/// <summary>
/// Hands a clip rectangle to sprite materials, so sprites drawn with them are cut off outside it: two opposite
/// corners of a rectangle in this node's space, taken into world space, on the first frame and after every frame.
/// </summary>
public sealed class SpriteMask : Component
{
    public enum MaskType
    {
        None = 0,
        MaskCanRotate = 1,
        MaskedCanRotate = 2,
    }

    public const float MinSize = 1e-4f;

    public MaskType maskType = MaskType.MaskedCanRotate;
    public Rect maskSize = new(0, 0, 1, 1);
    public Material?[]? maskMaterials;
    public bool updateAlways = true;
    public Vector4 m_ClipRect;

    protected override void OnStart() => UpdateClip();

    protected override void OnLateUpdate()
    {
        if (updateAlways) UpdateClip();
    }

    public void UpdateClip()
    {
        if (maskMaterials is null) return;
        var (first, second) = Corners(Node, ref maskSize);
        m_ClipRect = new Vector4(first.X, first.Y, second.X, second.Y);
        foreach (var material in maskMaterials)
        {
            if (material is null) continue;
            material.SetFloat("_MaskType", (int)maskType);
            material.SetVector("_MaskClip", m_ClipRect);
        }
    }

    /// <summary>The rectangle's first and opposite corners in world space, after widening a flat rectangle.</summary>
    internal static (Vector3 First, Vector3 Second) Corners(Node node, ref Rect size)
    {
        size = size with { Width = MathF.Max(MinSize, size.Width), Height = MathF.Max(MinSize, size.Height) };
        return (node.TransformPoint(new Vector3(size.X, size.Y, 0)),
            node.TransformPoint(new Vector3(size.X + size.Width, size.Y + size.Height, 0)));
    }
}
