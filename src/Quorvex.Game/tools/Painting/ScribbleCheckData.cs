using System.Numerics;

namespace Quorvex.Game.Tools.Painting;

/// <summary>
/// Check points laid over a painting area, in the local space of the measuring node (units of 100 picture
/// pixels, origin at the picture's centre). The foam tools read the same record for their blob spacing.
/// </summary>
public sealed class ScribbleCheckData
{
    /// <summary>Spacing of the points in picture pixels.</summary>
    public Vector2 gridSize;
    public List<Vector2> checkPoints = [];
}
