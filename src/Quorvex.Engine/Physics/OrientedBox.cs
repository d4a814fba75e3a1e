using System.Numerics;

namespace Quorvex.Engine.Physics;

/// <summary>A rectangle turned about its centre: the shape of a box query.</summary>
internal readonly struct OrientedBox
{
    public OrientedBox(Vector2 center, Vector2 size, float angleDegrees)
    {
        Center = center;
        HalfExtents = Vector2.Abs(size) * 0.5f;
        var radians = angleDegrees * MathF.PI / 180f;
        AxisX = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
    }

    public Vector2 Center { get; }
    public Vector2 HalfExtents { get; }
    /// <summary>The box's own x axis in world space; its y axis is this turned a quarter anticlockwise.</summary>
    public Vector2 AxisX { get; }
    public Vector2 AxisY => new(-AxisX.Y, AxisX.X);

    public Vector2 ToLocal(Vector2 world)
    {
        var d = world - Center;
        return new Vector2(Vector2.Dot(d, AxisX), Vector2.Dot(d, AxisY));
    }

    public Vector2 Corner(int i)
    {
        var sx = i is 1 or 2 ? 1f : -1f;
        var sy = i >= 2 ? 1f : -1f;
        return Center + AxisX * (sx * HalfExtents.X) + AxisY * (sy * HalfExtents.Y);
    }

    public Bounds2D Bounds
    {
        get
        {
            var ex = MathF.Abs(AxisX.X) * HalfExtents.X + MathF.Abs(AxisY.X) * HalfExtents.Y;
            var ey = MathF.Abs(AxisX.Y) * HalfExtents.X + MathF.Abs(AxisY.Y) * HalfExtents.Y;
            return Bounds2D.Around(Center, new Vector2(ex, ey));
        }
    }

    /// <summary>Whether the segment from <paramref name="a"/> to <paramref name="b"/> touches the filled box.</summary>
    public bool TouchesSegment(Vector2 a, Vector2 b)
    {
        var la = ToLocal(a);
        var d = ToLocal(b) - la;
        var local = new Bounds2D(-HalfExtents, HalfExtents);
        return local.MeetsRay(la, d, 1f);
    }
}
