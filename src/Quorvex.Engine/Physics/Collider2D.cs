using System.Numerics;
using Quorvex.Engine.Core;

namespace Quorvex.Engine.Physics;

/// <summary>
/// A flat shape that hit tests can find. It lies in its node's local x-y plane and is carried into the world by the
/// node's world matrix, turns and uneven scales included, flattened as drawing flattens it. Its depth is the world z
/// of its node, its layer the node's <see cref="Node.Layer"/>. Only enabled colliders on active nodes are found.
/// </summary>
public abstract class Collider2D : Component, IRegistered
{
    Vector2 offset;
    int shapeVersion;
    int builtShape = -1;
    int builtTransform = -1;
    Bounds2D bounds = Bounds2D.Empty;
    float depth;

    int IRegistered.RegistryIndex { get; set; } = -1;

    /// <summary>Where the shape's centre sits in the node's local space.</summary>
    public Vector2 Offset
    {
        get => offset;
        set { if (offset != value) { offset = value; ShapeChanged(); } }
    }

    public int Layer => Node.Layer;

    /// <summary>World z of the node; smaller is nearer the camera.</summary>
    public float Depth
    {
        get { Refresh(); return depth; }
    }

    /// <summary>The world rectangle around the shape; empty when the shape has no area (a node scaled to zero).</summary>
    public Bounds2D Bounds
    {
        get { Refresh(); return bounds; }
    }

    /// <summary>Tests this shape alone, enabled or not, wherever its node now is.</summary>
    public bool OverlapPoint(Vector2 point)
    {
        Refresh();
        return bounds.Contains(point) && HitsPoint(point);
    }

    public bool OverlapCircle(Vector2 center, float radius)
    {
        Refresh();
        return bounds.Overlaps(Bounds2D.Around(center, new Vector2(radius))) && HitsCircle(center, radius);
    }

    public bool OverlapBox(Vector2 center, Vector2 size, float angleDegrees = 0)
    {
        var box = new OrientedBox(center, size, angleDegrees);
        Refresh();
        return bounds.Overlaps(box.Bounds) && HitsBox(box);
    }

    // The world shape as last built, for queries that have just refreshed it.
    internal float BuiltDepth => depth;
    internal Bounds2D BuiltBounds => bounds;

    private protected void ShapeChanged() => shapeVersion++;

    /// <summary>Rebuilds the world shape when the node moved or the shape changed since the last query.</summary>
    internal void Refresh()
    {
        var version = Node.TransformVersion;
        if (builtShape == shapeVersion && builtTransform == version) return;
        var world = Node.WorldMatrix;
        depth = world.M43;
        bounds = Build(Geometry2D.Flatten(world));
        builtShape = shapeVersion;
        builtTransform = version;
    }

    /// <summary>Carries the shape into world space and answers its bounds.</summary>
    private protected abstract Bounds2D Build(Matrix3x2 world);

    internal abstract bool HitsPoint(Vector2 point);
    internal abstract bool HitsCircle(Vector2 center, float radius);
    internal abstract bool HitsBox(in OrientedBox box);
    internal abstract bool Raycast(Vector2 origin, Vector2 direction, float maxDistance, out float distance, out Vector2 normal);

    protected internal sealed override void OnEnable() => World.Physics2D().Add(this);

    protected internal sealed override void OnDisable() => World.Physics2D().Remove(this);

    protected override void OnCloned()
    {
        ((IRegistered)this).RegistryIndex = -1;
        builtShape = builtTransform = -1;
        FreshBuffers();
    }

    /// <summary>A copied collider gets buffers of its own for its world shape.</summary>
    private protected virtual void FreshBuffers() { }
}
