using SkiaSharp;

namespace Quorvex.Engine.Drawing;

/// <summary>A colour with straight (not premultiplied) alpha, each channel 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color TransparentWhite = new(1, 1, 1, 0);

    public Color WithAlpha(float a) => this with { A = a };

    public static Color FromHex(string hex)
    {
        var s = hex.TrimStart('#');
        var v = Convert.ToUInt32(s, 16);
        return s.Length == 8
            ? new((v >> 24 & 255) / 255f, (v >> 16 & 255) / 255f, (v >> 8 & 255) / 255f, (v & 255) / 255f)
            : new((v >> 16 & 255) / 255f, (v >> 8 & 255) / 255f, (v & 255) / 255f);
    }

    public static Color Lerp(Color a, Color b, float t) => new(
        a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public SKColor ToSK() => new(Byte(R), Byte(G), Byte(B), Byte(A));
    public SKColorF ToSKF() => new(R, G, B, A);

    static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}

/// <summary>Anything with a colour a tween can change: sprites, interface graphics, text.</summary>
public interface IColored
{
    Color Color { get; set; }
}

/// <summary>Anything that shows one picture, which a clip slot or a picture load can switch.</summary>
public interface ISpriteHolder
{
    Sprite? Sprite { get; set; }
}

/// <summary>Anything with one alpha a tween can fade as a whole (a canvas group).</summary>
public interface IFadable
{
    float Alpha { get; set; }
}
