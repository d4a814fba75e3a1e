/*
 * Runs the 2D overlap queries against a table of named cases, each holding a recipe for one
 * collider, a query and whether it should hit. Only the names reach the test runner as theory
 * data, and Overlap looks up the rest in Table, so delegates and records never have to serve as
 * test arguments. Each case builds its collider through Stage.Put in a world of its own. The
 * single-result query and the list-filling query then run with the same numbers, and both must
 * give the expected answer.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Physics;

namespace Quorvex.Engine.Tests.Physics;

/// <summary>Point, circle and box queries against each collider shape under moves, turns, uneven and mirrored scales.</summary>
public sealed class ShapeOverlapTests
{
    /// <summary>
    /// An L inside a 2 by 2 square, wound counter-clockwise, with the unit square from (1, 1) to
    /// (2, 2) left out. That notch lies within the bounds but outside the shape, so a test of
    /// bounds alone would report false hits there.
    /// </summary>
    static readonly Vector2[] LShape = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];
    /// <summary>
    /// Unit vector up and to the left, about (-0.707, 0.707): the direction of the narrow axis once
    /// an ellipse is turned by 45 degrees. Multiplying it by 0.9 puts a circle's centre exactly 0.9
    /// from the origin.
    /// </summary>
    static readonly Vector2 Diagonal = Vector2.Normalize(new Vector2(-1, 1));

    /// <summary>
    /// A new kind of query needs an arm in both switches of Overlap: the first throws for an
    /// unknown kind, while the second would just return 0.
    /// </summary>
    abstract record Query;
    sealed record AtPoint(float X, float Y) : Query;
    sealed record InCircle(float X, float Y, float R) : Query;
    /// <summary>
    /// X and Y are the centre, W and H full sizes, and Angle is in degrees. At (1.5, 1.5) with
    /// sides 0.8 the box spans 1.1 to 1.9 and stays in the polygon's notch; turned by 45, its tips
    /// reach 0.566 from the centre, to 0.934, and touch the arms.
    /// </summary>
    sealed record InBox(float X, float Y, float W, float H, float Angle = 0) : Query;

    /// <summary>
    /// Width and height are full extents before the node's scale. A box 2 wide at x = 1 covers 0 to
    /// 2, which is why x = 1.9 hits and 2.1 misses. With a parent given, x, y, rot and the scale
    /// are relative to that parent.
    /// </summary>
    static Collider2D Box(World w, float width, float height, float x = 0, float y = 0, float rot = 0, float sx = 1, float sy = 1,
        Vector2 offset = default, Node? parent = null) =>
        Stage.Put<BoxCollider2D>(w, new(x, y, 0), rot, new(sx, sy), parent, c => { c.Size = new(width, height); c.Offset = offset; });

    static Collider2D Circle(World w, float radius, float x = 0, float y = 0, float rot = 0, float sx = 1, float sy = 1,
        Vector2 offset = default, Node? parent = null) =>
        Stage.Put<CircleCollider2D>(w, new(x, y, 0), rot, new(sx, sy), parent, c => { c.Radius = radius; c.Offset = offset; });

    static Collider2D Polygon(World w, float rot = 0, float sx = 1, float sy = 1) =>
        Stage.Put<PolygonCollider2D>(w, default, rot, new(sx, sy), null, c => c.Points = LShape);

    // An ellipse with semi-axes 1 along x and 0.5 along y, turned by rot.
    static Collider2D Ellipse(World w, float rot = 0) => Circle(w, 0.5f, rot: rot, sx: 2);

    /// <summary>
    /// Points sit just inside or just outside an edge, so a wrong order of scale and turn changes
    /// the answer. A unit box scaled by (2, 0.5) reaches 1 and 0.25 from its centre: 0.95 along the
    /// turned long axis hits, 0.3 along the short one misses. Turned by 45 under a parent scaled
    /// (2, 1), it becomes a rhombus with tips at 1.414 and 0.707; (0.8, 0.5) misses because
    /// 0.8/1.414 + 0.5/0.707 is about 1.27, above 1. Names must be unique, as a repeated key
    /// silently replaces the earlier case.
    /// </summary>
    static readonly Dictionary<string, (Func<World, Collider2D> Make, Query Query, bool Hit)> Table = new()
    {
        ["box moved: point near its corner"] = (w => Box(w, 2, 1, 1, 1), new AtPoint(1.9f, 1.4f), true),
        ["box moved: point past its right edge"] = (w => Box(w, 2, 1, 1, 1), new AtPoint(2.1f, 1), false),
        ["box moved: point above it"] = (w => Box(w, 2, 1, 1, 1), new AtPoint(1, 1.6f), false),
        ["box turned 90: long side now upright"] = (w => Box(w, 2, 1, rot: 90), new AtPoint(0, 0.9f), true),
        ["box turned 90: short side now across"] = (w => Box(w, 2, 1, rot: 90), new AtPoint(0.9f, 0), false),
        ["box scaled then turned: far along its long axis"] = (w => Box(w, 1, 1, rot: 30, sx: 2, sy: 0.5f), new AtPoint(0.95f * MathF.Cos(MathF.PI / 6), 0.95f * MathF.Sin(MathF.PI / 6)), true),
        ["box scaled then turned: past its short axis"] = (w => Box(w, 1, 1, rot: 30, sx: 2, sy: 0.5f), new AtPoint(-0.3f * MathF.Sin(MathF.PI / 6), 0.3f * MathF.Cos(MathF.PI / 6)), false),
        ["box scaled then turned: within its short axis"] = (w => Box(w, 1, 1, rot: 30, sx: 2, sy: 0.5f), new AtPoint(-0.2f * MathF.Sin(MathF.PI / 6), 0.2f * MathF.Cos(MathF.PI / 6)), true),
        ["box sheared into a rhombus: inside near a tip"] = (w => Box(w, 1, 1, rot: 45, parent: Stage.Group(w, scale: new(2, 1))), new AtPoint(1.2f, 0.05f), true),
        ["box sheared into a rhombus: inside its bounds, outside the shape"] = (w => Box(w, 1, 1, rot: 45, parent: Stage.Group(w, scale: new(2, 1))), new AtPoint(0.8f, 0.5f), false),
        ["box offset turns with the node"] = (w => Box(w, 1, 1, rot: 90, offset: new(1, 0)), new AtPoint(0, 1.4f), true),
        ["box offset: the unturned place is empty"] = (w => Box(w, 1, 1, rot: 90, offset: new(1, 0)), new AtPoint(1, 0), false),
        ["box mirrored: offset flips side"] = (w => Box(w, 1, 1, sx: -1, offset: new(1, 0)), new AtPoint(-1, 0), true),
        ["box mirrored: original side empty"] = (w => Box(w, 1, 1, sx: -1, offset: new(1, 0)), new AtPoint(1, 0), false),
        ["box scaled to nothing is never hit"] = (w => Box(w, 1, 1, sx: 0), new InCircle(0, 0, 1), false),

        ["ellipse: point along the stretched axis"] = (w => Ellipse(w), new AtPoint(0.9f, 0), true),
        ["ellipse: point past the narrow axis"] = (w => Ellipse(w), new AtPoint(0, 0.6f), false),
        ["ellipse turned 90: stretched axis upright"] = (w => Ellipse(w, 90), new AtPoint(0, 0.9f), true),
        ["ellipse turned 90: narrow axis across"] = (w => Ellipse(w, 90), new AtPoint(0.6f, 0), false),
        ["ellipse vs circle above: short of the edge"] = (w => Ellipse(w), new InCircle(0, 1, 0.45f), false),
        ["ellipse vs circle above: reaching the edge"] = (w => Ellipse(w), new InCircle(0, 1, 0.55f), true),
        ["ellipse vs circle beside: short of the edge"] = (w => Ellipse(w), new InCircle(1.5f, 0, 0.45f), false),
        ["ellipse vs circle beside: reaching the edge"] = (w => Ellipse(w), new InCircle(1.5f, 0, 0.55f), true),
        ["ellipse turned 45 vs circle on its narrow axis: short"] = (w => Ellipse(w, 45), new InCircle(0.9f * Diagonal.X, 0.9f * Diagonal.Y, 0.35f), false),
        ["ellipse turned 45 vs circle on its narrow axis: reaching"] = (w => Ellipse(w, 45), new InCircle(0.9f * Diagonal.X, 0.9f * Diagonal.Y, 0.45f), true),
        ["ellipse vs box beside it"] = (w => Ellipse(w), new InBox(1.12f, 0, 0.2f, 0.2f), false),
        ["ellipse vs the same box turned 45, a tip reaching in"] = (w => Ellipse(w), new InBox(1.12f, 0, 0.2f, 0.2f, 45), true),
        ["ellipse vs short box above"] = (w => Ellipse(w), new InBox(0, 0.8f, 0.2f, 0.2f), false),
        ["ellipse vs tall box above"] = (w => Ellipse(w), new InBox(0, 0.8f, 0.2f, 0.7f), true),
        ["circle offset scales with the node: inside"] = (w => Circle(w, 0.5f, x: 1, sx: 2, sy: 2, offset: new(1, 0)), new AtPoint(3.9f, 0), true),
        ["circle offset scales with the node: outside"] = (w => Circle(w, 0.5f, x: 1, sx: 2, sy: 2, offset: new(1, 0)), new AtPoint(4.1f, 0), false),
        ["circle in a canvas at scale 0.01: inside"] = (w => Circle(w, 50, parent: Stage.Group(w, scale: new(0.01f, 0.01f))), new AtPoint(0.45f, 0), true),
        ["circle in a canvas at scale 0.01: outside"] = (w => Circle(w, 50, parent: Stage.Group(w, scale: new(0.01f, 0.01f))), new AtPoint(0.55f, 0), false),

        ["concave polygon: point in the notch"] = (w => Polygon(w), new AtPoint(1.5f, 1.5f), false),
        ["concave polygon: point in the upright arm"] = (w => Polygon(w), new AtPoint(0.5f, 1.5f), true),
        ["concave polygon: point in the lying arm"] = (w => Polygon(w), new AtPoint(1.5f, 0.5f), true),
        ["concave polygon mirrored: arm below"] = (w => Polygon(w, sy: -1), new AtPoint(0.5f, -1.5f), true),
        ["concave polygon mirrored: notch below"] = (w => Polygon(w, sy: -1), new AtPoint(1.5f, -1.5f), false),
        ["concave polygon turned 90: notch"] = (w => Polygon(w, 90), new AtPoint(-1.5f, 1.5f), false),
        ["concave polygon turned 90: arm"] = (w => Polygon(w, 90), new AtPoint(-1.5f, 0.5f), true),
        ["concave polygon vs circle in the notch: short"] = (w => Polygon(w), new InCircle(1.5f, 1.5f, 0.4f), false),
        ["concave polygon vs circle in the notch: reaching"] = (w => Polygon(w), new InCircle(1.5f, 1.5f, 0.6f), true),
        ["concave polygon vs box in the notch"] = (w => Polygon(w), new InBox(1.5f, 1.5f, 0.8f, 0.8f), false),
        ["concave polygon vs the same box turned 45, a tip reaching out"] = (w => Polygon(w), new InBox(1.5f, 1.5f, 0.8f, 0.8f, 45), true),

        ["small circle inside a large box query"] = (w => Circle(w, 0.1f, 3, 3), new InBox(3, 3, 2, 2), true),
        ["polygon inside a large box query"] = (w => Polygon(w), new InBox(1, 1, 5, 5), true),
        ["small box query inside a polygon"] = (w => Polygon(w), new InBox(0.5f, 0.5f, 0.2f, 0.2f), true),
        ["small circle query inside a box"] = (w => Box(w, 4, 4), new InCircle(0, 0, 0.5f), true),
    };

    public static TheoryData<string> Cases => new(Table.Keys);

    /// <summary>
    /// The case's collider is the only one in the world, so a hit must name it and a miss must
    /// leave nothing. The world is not stepped after the collider is placed: the queries have to
    /// see it with its final position, turn and scale straight away.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Overlap(string name)
    {
        using var t = new TestWorld();
        var (make, query, expected) = Table[name];
        var collider = make(t.World);
        var physics = t.World.Physics2D();
        var found = new List<Collider2D>();
        var single = query switch
        {
            AtPoint p => physics.OverlapPoint(new(p.X, p.Y)),
            InCircle c => physics.OverlapCircle(new(c.X, c.Y), c.R),
            InBox b => physics.OverlapBox(new(b.X, b.Y), new(b.W, b.H), b.Angle),
            _ => throw new ArgumentException(name),
        };
        // The returned number is dropped because the contents of the list are checked instead. The
        // last arm is there to complete the switch; an unknown kind has already thrown above.
        _ = query switch
        {
            AtPoint p => physics.OverlapPointAll(new(p.X, p.Y), found),
            InCircle c => physics.OverlapCircleAll(new(c.X, c.Y), c.R, found),
            InBox b => physics.OverlapBoxAll(new(b.X, b.Y), new(b.W, b.H), b.Angle, found),
            _ => 0,
        };

        // The collider is never null here, so a query that finds nothing compares as false, which
        // is what a miss expects.
        Assert.Equal(expected, single == collider);
        // Compares the whole list, so a collider reported twice fails as surely as one left out.
        Assert.Equal(expected ? [collider] : [], found);
    }
}
