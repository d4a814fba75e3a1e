using System.Numerics;

namespace Quorvex.Engine.Drawing.Shaders;

/// <summary>
/// The picture tinted by "_Color" (and the renderer's colour), blended over by default. Meshes drawn with it
/// show "_MainTex" times their vertex colours. The mask variants clip to "_MaskClip".
/// </summary>
internal sealed class SpriteShader(string name, SpriteClip clip, BlendFactor src, BlendFactor dst) : Shader(name)
{
    internal override bool DrawsPlainSprites => true;

    internal override void Build(in PropertyLookup props, PaintState state)
    {
        state.Fill = state.TextureFill(props.Texture(Material.MainTex));
        state.Tint = props.Color(Material.ColorProperty, Color.White);
        state.Blender = BlendModes.Resolve(
            props.Blend("_BlendSrc", src), props.Blend("_BlendDst", dst), props.Float("_Cutoff", 0f), out var mode);
        state.Mode = mode;
        state.Clip = clip;
        if (clip == SpriteClip.None) return;
        if (clip == SpriteClip.World && props.Float("_MaskType", 1f) < 0.5f) state.Clip = SpriteClip.None;
        state.ClipRect = props.Vector("_MaskClip", new Vector4(-1e6f, -1e6f, 1e6f, 1e6f));
        state.ClipRotation = props.Float("_Rotation", 0f);
    }
}
