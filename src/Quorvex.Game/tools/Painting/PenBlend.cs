using Quorvex.Engine.Drawing;

namespace Quorvex.Game.Tools.Painting;

/// <summary>The pen material's blend when a painter switches between painting and erasing, shared by every painter.</summary>
internal static class PenBlend
{
    public const int Zero = (int)BlendFactor.Zero;
    public const int One = (int)BlendFactor.One;
    public const int SourceAlpha = (int)BlendFactor.SrcAlpha;
    public const int OneMinusSourceAlpha = (int)BlendFactor.OneMinusSrcAlpha;

    /// <summary>
    /// Erasing takes cover away where the pen passes; painting lays lines and plain stamps over what is there, and
    /// colouring-in adds coverage. <paramref name="factorA"/> tells whether line pens also carry "_FactorA".
    /// </summary>
    public static void Apply(Material pen, bool erase, bool isLine, bool isNone, bool factorA = true)
    {
        pen.SetFloat("_Cutoff", 0);
        if (erase)
        {
            pen.SetFloat("_BlendSrc", Zero);
            pen.SetFloat("_BlendDst", OneMinusSourceAlpha);
            if (isLine && factorA) pen.SetFloat("_FactorA", 0);
            return;
        }
        pen.SetFloat("_BlendSrc", SourceAlpha);
        if (isLine)
        {
            pen.SetFloat("_BlendDst", OneMinusSourceAlpha);
            if (factorA) pen.SetFloat("_FactorA", 1);
        }
        else
        {
            // Plain stamps go over as they do when the pen is made: a destination scaled by the stamp's own alpha
            // would darken every earlier stamp under the next one, leaving only the stroke's last.
            pen.SetFloat("_BlendDst", isNone ? OneMinusSourceAlpha : One);
        }
    }
}
