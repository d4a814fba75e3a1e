using SkiaSharp;

namespace Quorvex.Engine.Drawing.Shaders;

/// <summary>
/// The painting shader: "_MainTex" (white when unset) with its colour times the red, green and blue of
/// "_Color" and "_FactorA", its alpha times "_Alpha", and times the alpha of "_MaskTex" when one is set.
/// The alpha of "_Color" is not used: "_Alpha" is the opacity, so a canvas cleared to a transparent colour
/// still shows. Pens, line canvases and stamp canvases all use it.
/// </summary>
internal sealed class PaintShader(string name) : Shader(name)
{
    const string Source = """
        uniform shader mainTex;
        uniform shader maskTex;
        uniform half3 tint;
        uniform half alpha;
        uniform half factorA;
        uniform half useMask;
        uniform half cutoff;

        half4 main(float2 uv) {
            half4 c = mainTex.eval(uv);
            c.rgb *= tint * factorA;
            c *= alpha;
            if (useMask > 0.5) c *= maskTex.eval(uv).a;
            if (c.a < cutoff) return half4(0);
            return c;
        }
        """;

    static readonly Lazy<SKRuntimeEffect> effect = new(() => Effects.Shader(Source));

    internal override void Build(in PropertyLookup props, PaintState state)
    {
        var mask = props.Texture("_MaskTex");
        var tint = props.Color(Material.ColorProperty, Color.White);
        var src = props.Blend("_BlendSrc", BlendFactor.SrcAlpha);
        var dst = props.Blend("_BlendDst", BlendFactor.OneMinusSrcAlpha);
        var cutoff = props.Float("_Cutoff", 0f);
        // Where a clear source leaves the destination as it is, the cutoff can clear the source here and the
        // canvas blend natively: a pen stamped hundreds of times a frame skips the per-pixel blender.
        var cutHere = cutoff > 0f && BlendModes.ClearSourceKeepsDestination(dst) && BlendModes.TryNative(src, dst, out _);
        using var uniforms = new SKRuntimeEffectUniforms(effect.Value)
        {
            ["tint"] = new[] { tint.R, tint.G, tint.B },
            ["alpha"] = props.Float("_Alpha", 1f),
            ["factorA"] = props.Float("_FactorA", 1f),
            ["useMask"] = mask is null ? 0f : 1f,
            ["cutoff"] = cutHere ? cutoff : 0f,
        };
        using var children = new SKRuntimeEffectChildren(effect.Value)
        {
            ["mainTex"] = state.TextureFill(props.Texture(Material.MainTex)),
            ["maskTex"] = state.TextureFill(mask),
        };
        var fill = effect.Value.ToShader(uniforms, children);
        state.Own(fill);
        state.Fill = fill;
        state.Blender = BlendModes.Resolve(src, dst, cutHere ? 0f : cutoff, out var mode);
        state.Mode = mode;
    }
}
