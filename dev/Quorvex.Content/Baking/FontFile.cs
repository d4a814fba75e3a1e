using SkiaSharp;
using Svg.Skia.TypefaceProviders;

namespace Quorvex.Content.Baking;

/// <summary>The game has one typeface; without a provider set, text renders as nothing at all.</summary>
public sealed class FontFile(SKTypeface face) : ITypefaceProvider
{
    public SKTypeface Face { get; } = face;

    public static FontFile? Open(string path) =>
        System.IO.File.Exists(path) && SKTypeface.FromFile(path) is { } face ? new FontFile(face) : null;

    public SKTypeface? FromFamilyName(string fontFamily, SKFontStyleWeight fontWeight, SKFontStyleWidth fontWidth, SKFontStyleSlant fontStyle) => Face;
}
