using SkiaSharp;

namespace Quorvex.Engine.Drawing.Shaders;

/// <summary>
/// Turns a pair of blend factors and an alpha cutoff into what the canvas blends with. Colours are
/// premultiplied, so a source factor of SrcAlpha counts as One: the source already carries its alpha, and
/// "SrcAlpha, OneMinusSrcAlpha" is the plain over operator with no dark fringe. Common pairs use the
/// canvas's own modes; the rest, and any cutoff, go through one runtime blender.
/// </summary>
internal static class BlendModes
{
    const string Source = """
        uniform half srcFactor;
        uniform half dstFactor;
        uniform half cutoff;

        half4 factor(half f, half4 s, half4 d) {
            if (f < 0.5) return half4(0);
            if (f < 1.5) return half4(1);
            if (f < 2.5) return d;
            if (f < 3.5) return s;
            if (f < 4.5) return 1 - d;
            if (f < 5.5) return half4(s.a);
            if (f < 6.5) return 1 - s;
            if (f < 7.5) return half4(d.a);
            if (f < 8.5) return half4(1 - d.a);
            if (f < 9.5) { half k = min(s.a, 1 - d.a); return half4(k, k, k, 1); }
            return half4(1 - s.a);
        }

        half4 main(half4 src, half4 dst) {
            if (src.a < cutoff) return dst;
            half4 fs;
            if (srcFactor > 4.5 && srcFactor < 5.5) fs = half4(1);
            else if (srcFactor > 8.5 && srcFactor < 9.5) {
                half k = src.a > 0 ? min(1, (1 - dst.a) / src.a) : 0;
                fs = half4(k, k, k, 1);
            }
            else fs = factor(srcFactor, src, dst);
            half4 r = clamp(src * fs + dst * factor(dstFactor, src, dst), 0, 1);
            return half4(min(r.rgb, half3(r.a)), r.a);
        }
        """;

    static readonly Lazy<SKRuntimeEffect> effect = new(() => Effects.Blender(Source));
    static readonly Dictionary<(BlendFactor, BlendFactor, float), SKBlender> blenders = [];

    /// <summary>The canvas mode for the pair, or a blender (then the mode is ignored).</summary>
    public static SKBlender? Resolve(BlendFactor src, BlendFactor dst, float cutoff, out SKBlendMode mode)
    {
        if (cutoff <= 0f && TryNative(src, dst, out mode)) return null;
        mode = SKBlendMode.SrcOver;
        var key = (src, dst, cutoff);
        if (blenders.TryGetValue(key, out var made)) return made;
        using var uniforms = new SKRuntimeEffectUniforms(effect.Value)
        {
            ["srcFactor"] = (float)src,
            ["dstFactor"] = (float)dst,
            ["cutoff"] = cutoff,
        };
        made = effect.Value.ToBlender(uniforms);
        blenders[key] = made;
        return made;
    }

    /// <summary>
    /// Whether a fully clear source leaves the destination unchanged under this destination factor, so a
    /// cutoff may clear the source instead of skipping the blend (the same pixels, without the blender).
    /// </summary>
    public static bool ClearSourceKeepsDestination(BlendFactor dst) =>
        dst is BlendFactor.One or BlendFactor.OneMinusSrcAlpha or BlendFactor.OneMinusSrcColor;

    /// <summary>The canvas's own mode that computes the same as the pair, when there is one.</summary>
    public static bool TryNative(BlendFactor src, BlendFactor dst, out SKBlendMode mode)
    {
        // SrcAlpha on the source side is One for premultiplied colours.
        if (src == BlendFactor.SrcAlpha) src = BlendFactor.One;
        mode = (src, dst) switch
        {
            (BlendFactor.One, BlendFactor.OneMinusSrcAlpha) => SKBlendMode.SrcOver,
            (BlendFactor.One, BlendFactor.One) => SKBlendMode.Plus,
            (BlendFactor.One, BlendFactor.Zero) => SKBlendMode.Src,
            (BlendFactor.Zero, BlendFactor.One) => SKBlendMode.Dst,
            (BlendFactor.Zero, BlendFactor.Zero) => SKBlendMode.Clear,
            (BlendFactor.Zero, BlendFactor.OneMinusSrcAlpha) => SKBlendMode.DstOut,
            (BlendFactor.Zero, BlendFactor.SrcAlpha) => SKBlendMode.DstIn,
            (BlendFactor.DstAlpha, BlendFactor.Zero) => SKBlendMode.SrcIn,
            (BlendFactor.OneMinusDstAlpha, BlendFactor.Zero) => SKBlendMode.SrcOut,
            (BlendFactor.OneMinusDstAlpha, BlendFactor.One) => SKBlendMode.DstOver,
            (BlendFactor.DstAlpha, BlendFactor.OneMinusSrcAlpha) => SKBlendMode.SrcATop,
            (BlendFactor.OneMinusDstAlpha, BlendFactor.SrcAlpha) => SKBlendMode.DstATop,
            (BlendFactor.OneMinusDstAlpha, BlendFactor.OneMinusSrcAlpha) => SKBlendMode.Xor,
            (BlendFactor.DstColor, BlendFactor.Zero) or (BlendFactor.Zero, BlendFactor.SrcColor) => SKBlendMode.Modulate,
            (BlendFactor.One, BlendFactor.OneMinusSrcColor) => SKBlendMode.Screen,
            _ => (SKBlendMode)(-1),
        };
        return mode >= 0;
    }
}
