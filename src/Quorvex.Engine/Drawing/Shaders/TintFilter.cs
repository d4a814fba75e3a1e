using SkiaSharp;

namespace Quorvex.Engine.Drawing.Shaders;

/// <summary>
/// A renderer's colour as the canvas applies it: alpha through the paint, red, green and blue through a
/// colour filter made only when they change (white needs none), so fades allocate nothing.
/// </summary>
internal sealed class TintFilter : IDisposable
{
    SKColorFilter? filter;
    SKColor made;

    public SKColorFilter? For(Color tint)
    {
        var rgb = new SKColor(Byte(tint.R), Byte(tint.G), Byte(tint.B));
        if (rgb == SKColors.White) return null;
        if (filter is not null && rgb == made) return filter;
        filter?.Dispose();
        made = rgb;
        filter = SKColorFilter.CreateBlendMode(rgb, SKBlendMode.Modulate);
        return filter;
    }

    public static byte Alpha(Color tint) => Byte(tint.A);

    static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    public void Dispose()
    {
        filter?.Dispose();
        filter = null;
    }
}
