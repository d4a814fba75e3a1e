using SkiaSharp;

namespace Quorvex.Engine.Drawing.Shaders;

/// <summary>
/// Colouring in: shows "_SourceTex" where the canvas "_RenderTex" is covered (its alpha), tinted by the red,
/// green and blue of "_Color", times "_Alpha" and the alpha of "_MaskTex" when set. With "_ShowCanvas" 1 the
/// canvas's own colours show wherever the source is clear, for canvases that hold finished colour (merged
/// make-up strokes over a blank source).
/// </summary>
internal sealed class ScribbleShader(string name) : Shader(name)
{
    const string Source = """
        uniform shader sourceTex;
        uniform shader renderTex;
        uniform shader maskTex;
        uniform half3 tint;
        uniform half alpha;
        uniform half showCanvas;
        uniform half useMask;

        half4 main(float2 uv) {
            half4 s = sourceTex.eval(uv);
            half4 r = renderTex.eval(uv);
            half4 c = s * r.a + r * ((1 - s.a) * showCanvas);
            c.rgb *= tint;
            c *= alpha;
            if (useMask > 0.5) c *= maskTex.eval(uv).a;
            return c;
        }
        """;

    static readonly Lazy<SKRuntimeEffect> effect = new(() => Effects.Shader(Source));

    internal override void Build(in PropertyLookup props, PaintState state)
    {
        var mask = props.Texture("_MaskTex");
        var tint = props.Color(Material.ColorProperty, Color.White);
        using var uniforms = new SKRuntimeEffectUniforms(effect.Value)
        {
            ["tint"] = new[] { tint.R, tint.G, tint.B },
            ["alpha"] = props.Float("_Alpha", 1f),
            ["showCanvas"] = props.Float("_ShowCanvas", 0f),
            ["useMask"] = mask is null ? 0f : 1f,
        };
        using var children = new SKRuntimeEffectChildren(effect.Value)
        {
            ["sourceTex"] = state.TextureFill(props.Texture("_SourceTex")),
            ["renderTex"] = state.TextureFill(props.Texture("_RenderTex")),
            ["maskTex"] = state.TextureFill(mask),
        };
        var fill = effect.Value.ToShader(uniforms, children);
        state.Own(fill);
        state.Fill = fill;
        state.Blender = BlendModes.Resolve(
            props.Blend("_BlendSrc", BlendFactor.SrcAlpha), props.Blend("_BlendDst", BlendFactor.OneMinusSrcAlpha),
            props.Float("_Cutoff", 0f), out var mode);
        state.Mode = mode;
    }
}
