using System.Numerics;
using Quorvex.Engine.Drawing;

namespace Quorvex.Engine.Tweens;

/// <summary>The value kinds tweens and clips interpolate.</summary>
public static class TweenValues
{
    public static readonly TweenValue<float> Float = new(static (a, b) => a + b, static (a, b) => a - b, static (a, k) => a * k);

    /// <summary>Degrees that turn the short way round: from 350 to 10 is a turn of 20.</summary>
    public static readonly TweenValue<float> Angle = new(static (a, b) => a + b, static (a, b) => a - b, static (a, k) => a * k)
    {
        ResolveEnd = static (start, end) => start + WrapDegrees(end - start),
    };

    public static readonly TweenValue<Vector2> Vector2 = new(static (a, b) => a + b, static (a, b) => a - b, static (a, k) => a * k);
    public static readonly TweenValue<Vector3> Vector3 = new(static (a, b) => a + b, static (a, b) => a - b, static (a, k) => a * k);

    public static readonly TweenValue<Color> Color = new(
        static (a, b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A),
        static (a, b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A),
        static (a, k) => new(a.R * k, a.G * k, a.B * k, a.A * k));

    /// <summary>The same turn within -180 to 180 degrees.</summary>
    public static float WrapDegrees(float degrees)
    {
        var d = degrees % 360f;
        if (d > 180f) d -= 360f;
        else if (d < -180f) d += 360f;
        return d;
    }
}
