using System.Numerics;
using Quorvex.Engine.Core;

namespace Quorvex.Engine.Physics;

/// <summary>
/// Where a flat ray met a collider. A ray that starts inside a shape meets it at distance 0, at its origin,
/// with the normal facing back along the ray.
/// </summary>
public readonly record struct Hit2D(Collider2D Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    public Node Node => Collider.Node;
}
