using SkiaSharp;

namespace Quorvex.Engine.Drawing.Shaders;

/// <summary>Compiles the engine's runtime shaders and blenders; a compile error is a bug in the engine.</summary>
internal static class Effects
{
    public static SKRuntimeEffect Shader(string source) =>
        SKRuntimeEffect.CreateShader(source, out var errors) ?? throw new InvalidOperationException(errors);

    public static SKRuntimeEffect Blender(string source) =>
        SKRuntimeEffect.CreateBlender(source, out var errors) ?? throw new InvalidOperationException(errors);
}
