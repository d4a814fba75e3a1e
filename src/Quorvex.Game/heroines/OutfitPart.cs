using Quorvex.Engine.Drawing;

namespace Quorvex.Game.Heroines;

/// <summary>
/// A default outfit piece made of several cut-out pictures (a top and its sleeves, a pair of shoes): one renderer
/// that draws them all at its own place in the draw order, so enabling it shows the piece and disabling it hides
/// it, while each picture still moves with the joint it hangs on.
/// </summary>
public sealed class OutfitPart : Renderer
{
    readonly List<SpriteRenderer> pieces = [];

    public IReadOnlyList<SpriteRenderer> Pieces => pieces;

    /// <summary>Takes over drawing a picture; the picture leaves the draw list and is drawn only through this part.</summary>
    public OutfitPart Hold(SpriteRenderer piece)
    {
        piece.Enabled = false;
        pieces.Add(piece);
        return this;
    }

    public override void Draw(DrawContext context)
    {
        foreach (var piece in pieces)
            if (piece.IsAlive && piece.Node.ActiveInHierarchy) piece.Draw(context);
    }
}
