namespace Quorvex.Game.Tools.Painting;

/// <summary>What a painter's strokes do to its canvas; the numbers are stored with the scenes.</summary>
public enum PaintType
{
    /// <summary>Strokes uncover the source picture (colouring in).</summary>
    Scribble = 0,
    /// <summary>Strokes are drawn in the pen colour.</summary>
    DrawLine = 1,
    /// <summary>Strokes are drawn in a pen colour that cycles through a list.</summary>
    DrawColorfulLine = 2,
    /// <summary>Plain stamps of the pen texture.</summary>
    None = 100,
}
