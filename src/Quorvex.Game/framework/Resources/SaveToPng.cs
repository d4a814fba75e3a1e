using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using SkiaSharp;

namespace Quorvex.Game.Framework.Resources;

/// <summary>Writes a picture as PNG to "name.bin" in the data folder, through <see cref="FileUtil"/>.</summary>
public sealed class SaveToPng : Component
{
    /// <summary>
    /// Copies the texture into a picture of its size, through <paramref name="outputShader"/> when given (its child
    /// shader "image" is the texture), and writes that.
    /// </summary>
    public static bool SaveTextureToPNG(Texture inputTex, string pngName, SKRuntimeEffect? outputShader = null)
    {
        using var surface = SKSurface.Create(new SKImageInfo(inputTex.Width, inputTex.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var paint = new SKPaint())
        using (var source = inputTex.Image.ToShader())
        {
            using var shader = outputShader?.ToShader(new SKRuntimeEffectUniforms(outputShader),
                new SKRuntimeEffectChildren(outputShader) { ["image"] = source });
            paint.Shader = shader ?? source;
            surface.Canvas.Clear(SKColors.Transparent);
            surface.Canvas.DrawRect(0, 0, inputTex.Width, inputTex.Height, paint);
        }
        using var copy = surface.Snapshot();
        return SaveRenderTextureToPNG(copy, pngName);
    }

    /// <summary>Writes a picture read back from a render target.</summary>
    public static bool SaveRenderTextureToPNG(SKImage rt, string pngName)
    {
        var png = PngEncoding.Encode(rt);
        if (png is null) Log.Error("Cannot encode " + pngName + " as PNG.");
        else FileUtil.SaveFile(pngName, png);
        return true;
    }
}
