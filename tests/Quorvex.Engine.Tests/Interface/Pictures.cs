using System.Numerics;
using Quorvex.Engine.Drawing;
using SkiaSharp;

namespace Quorvex.Engine.Tests.Interface;

/// <summary>Small pictures made pixel by pixel, so a test knows exactly which colour lies where.</summary>
internal static class Pictures
{
    public static readonly SKColor Red = new(255, 0, 0), Green = new(0, 255, 0), Blue = new(0, 0, 255), Black = new(0, 0, 0);

    /// <summary>A square whose border ring of <paramref name="border"/> pixels is red at the corners and green along the edges, blue inside.</summary>
    public static Sprite NinePatch(int size, int border)
    {
        var t = Texture.Blank(size, size);
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var edgeX = x < border || x >= size - border;
                var edgeY = y < border || y >= size - border;
                Put(t, x, y, edgeX && edgeY ? Red : edgeX || edgeY ? Green : Blue);
            }
        t.Apply();
        return new Sprite(t, new SKRectI(0, 0, size, size), new Vector2(0.5f)) { Border = new Vector4(border) };
    }

    /// <summary>A white disc on a clear square.</summary>
    public static Sprite Disc(int size)
    {
        var t = Texture.Blank(size, size);
        var r = size / 2f;
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
                if (Vector2.Distance(new(x + 0.5f, y + 0.5f), new(r, r)) <= r) Put(t, x, y, SKColors.White);
        t.Apply();
        return Sprite.Whole(t);
    }

    /// <summary>Red on the left half, blue on the right, two to one wide.</summary>
    public static Sprite Halves(int height)
    {
        var t = Texture.Blank(height * 2, height);
        for (var y = 0; y < height; y++)
            for (var x = 0; x < height * 2; x++)
                Put(t, x, y, x < height ? Red : Blue);
        t.Apply();
        return Sprite.Whole(t);
    }

    static void Put(Texture t, int x, int y, SKColor c)
    {
        var i = (y * t.Width + x) * 4;
        t.Pixels[i] = c.Red;
        t.Pixels[i + 1] = c.Green;
        t.Pixels[i + 2] = c.Blue;
        t.Pixels[i + 3] = c.Alpha;
    }

    /// <summary>Whether two colours are within a few steps of each other on every channel.</summary>
    public static bool Near(SKColor a, SKColor b, int within = 8) =>
        Math.Abs(a.Red - b.Red) <= within && Math.Abs(a.Green - b.Green) <= within && Math.Abs(a.Blue - b.Blue) <= within;
}
