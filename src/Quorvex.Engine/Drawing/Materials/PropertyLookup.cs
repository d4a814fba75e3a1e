using System.Numerics;

namespace Quorvex.Engine.Drawing;

/// <summary>Reads a property from a renderer's block first and its material second, with a default.</summary>
internal readonly struct PropertyLookup(Material material, MaterialPropertyBlock? block, Texture? mainTexture)
{
    public Material Material { get; } = material;

    public float Float(string name, float fallback) => TryGet(name, out var v) ? v.Float : fallback;

    public Vector4 Vector(string name, Vector4 fallback) => TryGet(name, out var v) ? v.Vector : fallback;

    public Color Color(string name, Color fallback) => TryGet(name, out var v) ? v.Color : fallback;

    /// <summary>A texture; "_MainTex" is the renderer's own picture when it has one (a sprite's texture).</summary>
    public Texture? Texture(string name)
    {
        if (name == Drawing.Material.MainTex && mainTexture is not null) return mainTexture;
        return TryGet(name, out var v) ? v.Texture : null;
    }

    public BlendFactor Blend(string name, BlendFactor fallback)
    {
        if (!TryGet(name, out var v)) return fallback;
        var n = (int)MathF.Round(v.Float);
        return n is >= 0 and <= 10 ? (BlendFactor)n : fallback;
    }

    bool TryGet(string name, out PropertyValue value) =>
        (block is not null && block.TryGet(name, out value)) || Material.TryGet(name, out value);
}
