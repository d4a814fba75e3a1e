using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using SkiaSharp;

namespace Quorvex.Game.Framework.Resources;

/// <summary>Writes a picture as PNG to "name.bin" in the data folder, through <see cref="FileUtil"/>.</summary>
public sealed class SaveToPng : Component
{
    /// <summary>Copies the texture into a render target of its size, through the shader when one is given, and writes that.</summary>
    public static bool SaveTextureToPNG(Texture inputTex, string pngName, Shader? outputShader = null)
    {
        using var target = new RenderTarget(inputTex.Width, inputTex.Height);
        if (outputShader is null) target.CopyFrom(inputTex);
        else target.DrawTexture(new SKRect(0, 0, inputTex.Width, inputTex.Height), inputTex, new Material(outputShader));
        return SaveRenderTextureToPNG(target, pngName);
    }

    /// <summary>Reads the whole target back and writes it.</summary>
    public static bool SaveRenderTextureToPNG(RenderTarget rt, string pngName)
    {
        using var pixels = rt.ReadPixels();
        FileUtil.SaveFile(pngName, pixels.EncodeToPng());
        return true;
    }
}
