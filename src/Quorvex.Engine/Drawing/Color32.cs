namespace Quorvex.Engine.Drawing;

/// <summary>A colour in four bytes, straight alpha, as meshes store their vertex colours.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color32 White = new(255, 255, 255);

    public static implicit operator Color32(Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));
    public static implicit operator Color(Color32 c) => new(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);

    /// <summary>The canvas's packed form (alpha, red, green, blue from the top byte down).</summary>
    internal uint Argb => (uint)A << 24 | (uint)R << 16 | (uint)G << 8 | B;

    static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
