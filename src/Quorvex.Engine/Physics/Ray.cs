using System.Numerics;

namespace Quorvex.Engine.Physics;

/// <summary>A half-line in world space; the direction is kept at unit length so distances along it are world units.</summary>
public readonly struct Ray
{
    public Ray(Vector3 origin, Vector3 direction)
    {
        Origin = origin;
        var length = direction.Length();
        Direction = length > 0 ? direction / length : Vector3.UnitZ;
    }

    public Vector3 Origin { get; }
    public Vector3 Direction { get; }

    public Vector3 At(float distance) => Origin + Direction * distance;

    public override string ToString() => $"{Origin} -> {Direction}";
}
