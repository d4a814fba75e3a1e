namespace Quorvex.Engine.Drawing;

/// <summary>
/// Blend factors, numbered as materials store them in "_BlendSrc" and "_BlendDst". The result is
/// source × source factor + destination × destination factor, on premultiplied colours. On the source side
/// SrcAlpha and One are the same (the source already carries its alpha), so "SrcAlpha, OneMinusSrcAlpha" and
/// "One, OneMinusSrcAlpha" are both the plain over, "SrcAlpha, One" adds, "Zero, OneMinusSrcAlpha" erases.
/// </summary>
public enum BlendFactor
{
    Zero = 0,
    One = 1,
    DstColor = 2,
    SrcColor = 3,
    OneMinusDstColor = 4,
    SrcAlpha = 5,
    OneMinusSrcColor = 6,
    DstAlpha = 7,
    OneMinusDstAlpha = 8,
    SrcAlphaSaturate = 9,
    OneMinusSrcAlpha = 10,
}
