using System.Numerics;
using Quorvex.Engine.Core;

namespace Quorvex.Engine.Physics;

/// <summary>
/// Triangles in its node's local space that a 3D ray cast can find, each corner with a texture coordinate, so a
/// hit answers where on a picture the ray landed. Both faces of a triangle are hit. Found only while enabled on an
/// active node, on its node's <see cref="Node.Layer"/>.
/// </summary>
public sealed class MeshCollider : Component, IRegistered
{
    Vector3[] vertices = [];
    Vector2[] uvs = [];
    int[] triangles = [];
    Vector3 localMin;
    Vector3 localMax;
    Matrix4x4 toLocal;
    bool invertible;
    int builtTransform = -1;

    int IRegistered.RegistryIndex { get; set; } = -1;

    public IReadOnlyList<Vector3> Vertices => vertices;
    public IReadOnlyList<Vector2> TextureCoords => uvs;
    public IReadOnlyList<int> Triangles => triangles;

    /// <summary>Takes copies of a mesh: one texture coordinate per vertex, three vertex indices per triangle.</summary>
    public void SetMesh(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<Vector2> textureCoords, ReadOnlySpan<int> triangles)
    {
        if (textureCoords.Length != vertices.Length)
            throw new ArgumentException($"{vertices.Length} vertices need as many texture coordinates, not {textureCoords.Length}.", nameof(textureCoords));
        if (triangles.Length % 3 != 0)
            throw new ArgumentException($"Triangles come in threes; {triangles.Length} indices is not whole triangles.", nameof(triangles));
        foreach (var i in triangles)
            if ((uint)i >= (uint)vertices.Length)
                throw new ArgumentException($"Triangle index {i} is outside the {vertices.Length} vertices.", nameof(triangles));
        this.vertices = vertices.ToArray();
        uvs = textureCoords.ToArray();
        this.triangles = triangles.ToArray();
        localMin = localMax = vertices.IsEmpty ? Vector3.Zero : vertices[0];
        foreach (var v in vertices)
        {
            localMin = Vector3.Min(localMin, v);
            localMax = Vector3.Max(localMax, v);
        }
    }

    /// <summary>A flat quad of <paramref name="size"/> centred on the node, texture coordinate (0, 0) at its bottom left and (1, 1) at its top right.</summary>
    public void SetQuad(Vector2 size)
    {
        var h = size * 0.5f;
        SetMesh(
            [new(-h.X, -h.Y, 0), new(h.X, -h.Y, 0), new(h.X, h.Y, 0), new(-h.X, h.Y, 0)],
            [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
            [0, 1, 2, 0, 2, 3]);
    }

    /// <summary>The nearest triangle of this collider the ray meets within <paramref name="maxDistance"/>, enabled or not.</summary>
    public bool Raycast(in Ray ray, out MeshHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        if (triangles.Length == 0) return false;
        var version = Node.TransformVersion;
        if (builtTransform != version)
        {
            invertible = Matrix4x4.Invert(Node.WorldMatrix, out toLocal);
            builtTransform = version;
        }
        if (!invertible) return false;

        // An affine map keeps the ray's parameter, so distances found locally are world distances.
        var o = Vector3.Transform(ray.Origin, toLocal);
        var d = Vector3.TransformNormal(ray.Direction, toLocal);
        if (!MeshRay.MeetsBox(o, d, localMin, localMax, maxDistance)) return false;

        var best = maxDistance;
        var found = -1;
        var weights = Vector3.Zero;
        for (var i = 0; i < triangles.Length; i += 3)
        {
            if (!MeshRay.MeetsTriangle(o, d, vertices[triangles[i]], vertices[triangles[i + 1]], vertices[triangles[i + 2]], out var t, out var w)) continue;
            if (t < 0 || t > best || (found >= 0 && t == best)) continue;
            best = t;
            found = i;
            weights = w;
        }
        if (found < 0) return false;
        var uv = uvs[triangles[found]] * weights.X + uvs[triangles[found + 1]] * weights.Y + uvs[triangles[found + 2]] * weights.Z;
        hit = new MeshHit(this, ray.At(best), best, found / 3, weights, uv);
        return true;
    }

    protected internal override void OnEnable() => World.Physics3D().Add(this);

    protected internal override void OnDisable() => World.Physics3D().Remove(this);

    protected override void OnCloned()
    {
        ((IRegistered)this).RegistryIndex = -1;
        builtTransform = -1;
    }
}
