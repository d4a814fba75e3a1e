/*
 * Packs one overlap query into a value: a shape, its bounds, a layer mask and a depth range.
 * Physics2D builds one per query and passes its registered colliders through Hits, which filters,
 * compares bounds, then runs the exact shape test. Its ray casts use a point probe for Admits
 * alone.
 */
using System.Numerics;

namespace Quorvex.Engine.Physics;

/// <summary>The shape of one overlap query, with the filter it runs under.</summary>
internal readonly struct Probe2D
{
    readonly Kind kind;
    readonly Vector2 point;
    readonly float radius;
    readonly OrientedBox box;
    readonly int layerMask;
    readonly float minDepth;
    readonly float maxDepth;

    Probe2D(Kind kind, Vector2 point, float radius, OrientedBox box, Bounds2D bounds, int layerMask, float minDepth, float maxDepth)
    {
        this.kind = kind;
        this.point = point;
        this.radius = radius;
        this.box = box;
        Bounds = bounds;
        this.layerMask = layerMask;
        this.minDepth = minDepth;
        this.maxDepth = maxDepth;
    }

    public Bounds2D Bounds { get; }

    public static Probe2D Point(Vector2 p, int mask, float min, float max) =>
        new(Kind.Point, p, 0, default, new Bounds2D(p, p), mask, min, max);

    /// <summary>
    /// The radius loses its sign in shape and bounds alike, so -2 queries as 2, with half extents
    /// (2, 2).
    /// </summary>
    public static Probe2D Circle(Vector2 c, float r, int mask, float min, float max) =>
        new(Kind.Circle, c, MathF.Abs(r), default, Bounds2D.Around(c, new Vector2(MathF.Abs(r))), mask, min, max);

    public static Probe2D Box(OrientedBox b, int mask, float min, float max) =>
        new(Kind.Box, b.Center, 0, b, b.Bounds, mask, min, max);

    /// <summary>Layer and depth; the collider's world shape is brought up to date first, so later tests may use it as built.</summary>
    public bool Admits(Collider2D c)
    {
        if ((layerMask & (1 << c.Layer)) == 0) return false;
        // Must precede the depth read; coming after the layer test, it is skipped for masked-out
        // colliders.
        c.Refresh();
        var z = c.BuiltDepth;
        return z >= minDepth && z <= maxDepth;
    }

    /// <summary>
    /// Admits stays first because its refresh updates the BuiltBounds and shape read after it.
    /// </summary>
    public bool Hits(Collider2D c) =>
        Admits(c) && c.BuiltBounds.Overlaps(Bounds) && kind switch
        {
            Kind.Point => c.HitsPoint(point),
            Kind.Circle => c.HitsCircle(point, radius),
            _ => c.HitsBox(box),
        };

    enum Kind { Point, Circle, Box }
}
