using System.Numerics;

namespace Quorvex.Playtest.Bench;

/// <summary>Where sprite i is in frame f, in world units and degrees; both benchmark paths use it.</summary>
internal static class Motion
{
    public static (Vector2 Position, float Degrees, float Scale) At(int i, long f) => (
        new Vector2(MathF.Sin(f * 0.02f + i) * 3f, MathF.Cos(f * 0.017f + i * 1.3f) * 4.5f),
        f + i * 10f,
        0.6f + 0.4f * MathF.Abs(MathF.Sin(i)));
}
