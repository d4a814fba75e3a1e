using System.Numerics;

namespace Quorvex.Game.Scenes.Map;

/// <summary>Where each level's house stands on the map picture, in canvas units from its centre: its shop front, where the badge sits.</summary>
public static class MapLandmarks
{
    public const float Width = 1800, Height = 1024;

    static readonly Vector2[] fronts =
    [
        new(-570, -313), new(-220, -318), new(230, -313), new(230, 195), new(-220, 197), new(-570, 195), new(500, -33),
    ];

    /// <summary>The badge point of level <paramref name="level"/> (1 to 7).</summary>
    public static Vector2 Front(int level) => fronts[level - 1];
}
