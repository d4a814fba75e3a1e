using System.Numerics;
using Quorvex.Engine.Core;

namespace Quorvex.Engine.Physics;

/// <summary>
/// Where a ray met a mesh collider: the world point, the distance along the ray, the triangle (its index in the
/// triangle list, counted in threes), the weights of its three corners and the texture coordinate they blend to.
/// </summary>
public readonly record struct MeshHit(MeshCollider Collider, Vector3 Point, float Distance, int Triangle, Vector3 Barycentric, Vector2 TextureCoord)
{
    public Node Node => Collider.Node;
}
