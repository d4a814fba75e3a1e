using System.Text;
using Quorvex.Engine.Drawing;

namespace Quorvex.Game.Tests.Support;

/// <summary>Small files for the fixture's folders, made at test time.</summary>
public static class TestFiles
{
    /// <summary>A PNG whose size tells which file it came from.</summary>
    public static byte[] Png(int width, int height) => Texture.Blank(width, height).EncodeToPng();

    /// <summary>A PNG of one opaque colour.</summary>
    public static byte[] Png(int width, int height, byte r, byte g, byte b)
    {
        var texture = Texture.Blank(width, height);
        for (var i = 0; i < texture.Pixels.Length; i += 4)
            (texture.Pixels[i], texture.Pixels[i + 1], texture.Pixels[i + 2], texture.Pixels[i + 3]) = (r, g, b, 255);
        texture.Apply();
        return texture.EncodeToPng();
    }

    public static byte[] Reversed(byte[] bytes)
    {
        var copy = (byte[])bytes.Clone();
        Array.Reverse(copy);
        return copy;
    }

    public static byte[] Text(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>Half a second of a tone, as an OGG file.</summary>
    public static byte[] Tone => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fixtures", "tone.ogg"));
}
