using System.Numerics;

namespace Quorvex.Game.Tools.Painting;

/// <summary>Check points for a measure of the general painter, as <see cref="ScribbleCheckData"/> is for the canvas painter.</summary>
public sealed class PainterCheckData
{
    /// <summary>Kept with the designer's record; the game does not read it.</summary>
    public bool twoDOrThreeD = true;
    public Vector2 gridSize;
    public List<Vector2> checkPoints = [];
}
