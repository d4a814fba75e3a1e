/*
 * Casts flat rays through a fixed row of three shapes and checks which are met, in what order, and
 * with what distance, point and normal. The constructor builds the row and the test framework
 * makes a new instance for each test, so shapes that one test adds do not reach another. Most rays
 * run along y = 0.2 and not through the centres, which gives the ellipse and the diamond slanted
 * normals and entry points that need working out.
 */
using System.Numerics;
using Quorvex.Engine.Physics;

namespace Quorvex.Engine.Tests.Physics;

/// <summary>Flat ray casts: every shape met, in order along the ray, at the right distance, point and normal.</summary>
public sealed class RaycastTests : IDisposable
{
    readonly TestWorld t = new();
    readonly Physics2D physics;
    readonly List<Hit2D> hits = [];

    // Along y = 0.2: a box entered at x = 1.5, an ellipse (semi-axes 1 and 0.5) entered at x = 5 - sqrt(0.84),
    // and a box turned 45 degrees entered on its sloping edge at x = 8 - (sqrt(0.5) - 0.2).
    public RaycastTests()
    {
        var w = t.World;
        Stage.Put<BoxCollider2D>(w, new(2, 0, 0), name: "box");
        Stage.Put<CircleCollider2D>(w, new(5, 0, -1), scale: new(2, 1), name: "ellipse");
        Stage.Put<BoxCollider2D>(w, new(8, 0, 0), rotation: 45, name: "diamond");
        physics = w.Physics2D();
    }

    public void Dispose() => t.Dispose();

    /// <summary>
    /// At height 0.2 the ellipse has x² = 1 - 0.04 / 0.25 = 0.84, so the ray enters at about 4.083.
    /// The diamond's half diagonal of 0.707 shrinks by 0.2 at that height, which puts its entry at
    /// about 7.493.
    /// </summary>
    static readonly float EllipseEntry = 5 - MathF.Sqrt(0.84f);
    static readonly float DiamondEntry = 8 - (MathF.Sqrt(0.5f) - 0.2f);

    static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void Meets_each_shape_where_the_ray_enters_it_nearest_first()
    {
        // The direction is not unit length: distances are still world units.
        physics.RaycastAll(new(0, 0.2f), new(3, 0), hits);

        Assert.Equal(["box", "ellipse", "diamond"], hits.Select(h => h.Collider.Name));
        Assert.Equal([1.5f, EllipseEntry, DiamondEntry], hits.Select(h => h.Distance), new Tolerance(1e-4f));
        Near(new(1.5f, 0.2f), hits[0].Point);
        Near(new(EllipseEntry, 0.2f), hits[1].Point);
        Near(new(-1, 0), hits[0].Normal);
        // The normal is the gradient of x² + y² / 0.25 at the entry point, taken from the
        // ellipse's centre: x = -sqrt(0.84), y = 0.2.
        Near(Vector2.Normalize(new(-2 * MathF.Sqrt(0.84f), 2 * 0.2f / 0.25f)), hits[1].Normal);
        Near(Vector2.Normalize(new(-1, 1)), hits[2].Normal);
    }

    [Fact]
    public void Stops_at_its_distance_and_casts_backwards_the_same_way()
    {
        // A limit of 4 falls between the box at 1.5 and the ellipse at about 4.083; the next line
        // reaches just past the ellipse's edge.
        Assert.Equal(["box"], physics.RaycastAll(new(0, 0.2f), Vector2.UnitX, 4f).Select(h => h.Collider.Name));
        Assert.Equal(["box", "ellipse"], physics.RaycastAll(new(0, 0.2f), Vector2.UnitX, EllipseEntry + 1e-3f).Select(h => h.Collider.Name));

        physics.RaycastAll(new(10, 0.2f), -Vector2.UnitX, hits);
        Assert.Equal(["diamond", "ellipse", "box"], hits.Select(h => h.Collider.Name));
        // Coming from the right, the ray enters the box by its far side at x = 2.5, and the normal
        // faces back to the start.
        Assert.Equal(10 - 2.5f, hits[2].Distance, 1e-4f);
        Near(Vector2.UnitX, hits[2].Normal);
    }

    [Fact]
    public void A_ray_starting_inside_a_shape_meets_it_at_once()
    {
        physics.RaycastAll(new(2.2f, 0.2f), Vector2.UnitX, hits);

        Assert.Equal("box", hits[0].Collider.Name);
        // The start, x = 2.2, lies within the box's 1.5 to 2.5. There is no edge to enter by, so
        // the hit is the start itself with a normal straight against the ray.
        Assert.Equal(0, hits[0].Distance);
        Near(new(2.2f, 0.2f), hits[0].Point);
        Near(-Vector2.UnitX, hits[0].Normal);
        Assert.Equal(["box", "ellipse", "diamond"], hits.Select(h => h.Collider.Name));
    }

    [Fact]
    public void Depth_and_layers_filter_rays_and_break_ties_of_distance()
    {
        // The ellipse lies at depth -1, below the minimum, and is left out.
        Assert.Equal(["box", "diamond"], physics.RaycastAll(new(0, 0.2f), Vector2.UnitX, minDepth: -0.5f).Select(h => h.Collider.Name));
        // Same outline as "box", so both are entered at 1.5 and depth decides: -3 comes before 0.
        // With mask 1 the new box on layer 4 is left out and "box" answers again.
        Stage.Put<BoxCollider2D>(t.World, new(2, 0, -3), name: "box in front", layer: 4);

        Assert.True(physics.Raycast(new(0, 0.2f), Vector2.UnitX, out var first));
        Assert.Equal("box in front", first.Collider.Name);
        Assert.Equal(1.5f, first.Distance, 1e-5f);
        Assert.True(physics.Raycast(new(0, 0.2f), Vector2.UnitX, out first, layerMask: 1));
        Assert.Equal("box", first.Collider.Name);
        Assert.False(physics.Raycast(new(0, 3), Vector2.UnitX, out _));
    }

    [Fact]
    public void A_ray_into_the_notch_of_a_concave_outline_meets_the_notch_floor()
    {
        Stage.Put<PolygonCollider2D>(t.World, new(0, -10, 0), setup: c => c.Points = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)]);

        Assert.True(physics.Raycast(new(1.5f, -7), -Vector2.UnitY, out var hit));

        // The notch floor is at world y = -10 + 1 = -9, 2 below the start. A test against the
        // convex hull would stop at 1.5, on the line from (2, 1) to (1, 2).
        Assert.Equal(2, hit.Distance, 1e-5f);
        Near(Vector2.UnitY, hit.Normal);
    }

    /// <summary>
    /// Lets the distance list be compared with a margin, where exact float equality would fail on
    /// rounding.
    /// </summary>
    sealed class Tolerance(float epsilon) : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) <= epsilon;
        /// <summary>
        /// Unequal floats can count as equal here, and equal items must share a hash code, so one
        /// constant serves all values.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
