using System.Numerics;

namespace Quorvex.Engine.Drawing;

/// <summary>An axis-aligned box by its centre and size.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Min => Center - Size / 2f;
    public Vector3 Max => Center + Size / 2f;
}
