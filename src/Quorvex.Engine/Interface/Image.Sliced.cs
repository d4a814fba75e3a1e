using Quorvex.Engine.Drawing;
using SkiaSharp;

namespace Quorvex.Engine.Interface;

public sealed partial class Image
{
    // The nine-patch grid of the current sprite, kept until the sprite or the middle setting changes.
    SKLattice lattice;
    (Sprite? Sprite, bool Center) latticeKey;

    /// <summary>
    /// Nine patches. The sprite's border (left, bottom, right, top, in its pixels) keeps its size in canvas
    /// units; in a rectangle too small for two borders, both shrink in proportion. Each patch samples only its
    /// own part of the picture, so no colour leaks across the seams.
    /// </summary>
    void DrawSliced(SKCanvas canvas, Sprite sprite, Rect rect, SKPaint paint)
    {
        var b = sprite.Border;
        var units = Canvas.UnitsPerWorldUnit / sprite.PixelsPerUnit;
        var kx = b.X + b.Z > 0 ? Math.Min(units, rect.Width / (b.X + b.Z)) : units;
        var ky = b.Y + b.W > 0 ? Math.Min(units, rect.Height / (b.Y + b.W)) : units;
        var d = Flip(rect);
        canvas.Translate(d.Left, d.Top);
        canvas.Scale(kx, ky);
        canvas.DrawImageLattice(sprite.Texture.Image, Lattice(sprite), new SKRect(0, 0, d.Width / kx, d.Height / ky), SKFilterMode.Linear, paint);
    }

    SKLattice Lattice(Sprite sprite)
    {
        if (latticeKey == (sprite, DrawMiddle) && lattice.XDivs is not null) return lattice;
        latticeKey = (sprite, DrawMiddle);
        var s = sprite.Rect;
        var b = sprite.Border;
        lattice = new SKLattice
        {
            XDivs = [s.Left + (int)b.X, s.Right - (int)b.Z],
            YDivs = [s.Top + (int)b.W, s.Bottom - (int)b.Y],
            Bounds = s,
            RectTypes = DrawMiddle ? null : Middle,
        };
        return lattice;
    }

    static readonly SKLatticeRectType[] Middle =
    [
        SKLatticeRectType.Default, SKLatticeRectType.Default, SKLatticeRectType.Default,
        SKLatticeRectType.Default, SKLatticeRectType.Transparent, SKLatticeRectType.Default,
        SKLatticeRectType.Default, SKLatticeRectType.Default, SKLatticeRectType.Default,
    ];
}
