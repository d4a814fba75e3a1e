/*
 * Casts rays at mesh colliders and checks the texture coordinate, point, distance and triangle
 * they answer. Quad places a rectangle in the active scene and Down aims a ray along +z at a world
 * point, so most tests need only those two and the expected numbers. Because these rays start at z
 * = -10, the distance to a surface at depth z is z + 10. One test casts through a camera, and the
 * last checks mesh input without any world.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Physics;

namespace Quorvex.Engine.Tests.Physics;

/// <summary>3D ray casts onto mesh colliders: texture coordinates, distances, triangles and order.</summary>
public sealed class MeshRaycastTests : IDisposable
{
    readonly TestWorld t = new();
    World W => t.World;

    public void Dispose() => t.Dispose();

    /// <summary>
    /// The scale is nullable because a defaulted Vector3 would be zero and flatten the quad; null
    /// stands for a scale of one. For the rotation, the zero default is the one wanted.
    /// </summary>
    MeshCollider Quad(Vector3 position, Vector2 size, Vector3 euler = default, Vector3? scale = null, string name = "quad", int layer = 0)
    {
        var node = new Node(name) { LocalPosition = position, LocalEuler = euler, LocalScale = scale ?? Vector3.One, Layer = layer };
        var quad = node.Add<MeshCollider>();
        quad.SetQuad(size);
        W.Scenes.Active.Add(node);
        return quad;
    }

    /// <summary>
    /// Uses only x and y of the point; its depth is what the cast has to find.
    /// </summary>
    static Ray Down(Vector3 world) => new(new Vector3(world.X, world.Y, -10), Vector3.UnitZ);

    static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    // Local corners of a 2 by 1 quad and the centre, with the texture coordinates they must answer.
    static readonly (Vector3 Local, Vector2 Uv)[] Marks =
    [
        (new(-1, -0.5f, 0), new(0, 0)), (new(1, -0.5f, 0), new(1, 0)), (new(1, 0.5f, 0), new(1, 1)),
        (new(-1, 0.5f, 0), new(0, 1)), (new(0, 0, 0), new(0.5f, 0.5f)), (new(0.5f, 0.25f, 0), new(0.75f, 0.75f)),
    ];

    /// <summary>
    /// The first value labels the node and the failure messages. The mirrored case has a negative x
    /// scale, which reverses the winding the ray sees, and shrinks the 2 by 1 quad to 0.02 by 0.01
    /// units.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, Vector3> Placements => new()
    {
        { "moved", new(1, 2, 3), Vector3.Zero, Vector3.One },
        { "turned in the plane", new(-1, 0, 2), new(0, 0, 90), Vector3.One },
        { "tilted away", new(0, 1, 1), new(0, 60, 0), Vector3.One },
        { "tilted and turned, unevenly scaled", new(0.5f, 0, 4), new(30, 20, 35), new(2, 0.5f, 1) },
        { "mirrored in a canvas", new(0, 0, 0), new(0, 0, 0), new(-0.01f, 0.01f, 1) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void Corners_and_centre_answer_their_texture_coordinates_wherever_the_quad_lies(string how, Vector3 position, Vector3 euler, Vector3 scale)
    {
        // The size must stay 2 by 1 to match the corners in Marks.
        var quad = Quad(position, new(2, 1), euler, scale, how);
        foreach (var (local, uv) in Marks)
        {
            // Aim a hair inside each corner, so the test does not lean on how edges round.
            var world = quad.Node.TransformPoint(local * 0.999f);
            // Texture coordinates run evenly across the quad, so they move towards 0.5 by the same
            // factor as the point: 0 becomes 0.0005.
            var expected = new Vector2(0.5f) + (uv - new Vector2(0.5f)) * 0.999f;

            Assert.True(W.Physics3D().Raycast(Down(world), out var hit), $"{how}: no hit at {local}");

            Assert.Same(quad, hit.Collider);
            Assert.True(Vector2.Distance(expected, hit.TextureCoord) < 1e-4f, $"{how}: {local} answered {hit.TextureCoord}, not {expected}");
            Near(world, hit.Point);
            Assert.Equal(world.Z + 10, hit.Distance, 1e-4f);
        }
    }

    [Fact]
    public void The_centre_of_a_quad_is_found_although_it_lies_on_the_edge_two_triangles_share()
    {
        var quad = Quad(Vector3.Zero, new(2, 2));
        Assert.True(quad.Raycast(Down(Vector3.Zero), out var hit));
        Near(new Vector2(0.5f, 0.5f), hit.TextureCoord);
        Assert.True(quad.Raycast(Down(new(-0.5f, 0.5f, 0)), out hit));
        Assert.Equal(1, hit.Triangle);
        // A quarter of the lower left corner, a quarter of the upper right and half of the upper
        // left add up to (-0.5, 0.5), so triangle 1 is the one above the shared diagonal.
        Near(new Vector3(0.25f, 0.25f, 0.5f), hit.Barycentric);
    }

    [Fact]
    public void Hits_come_nearest_first_and_skip_what_cannot_be_found()
    {
        // Added out of depth order, so the answer must really be sorted. From z = -10 the three
        // that count lie at 14, 11 and 12.
        Quad(new(0, 0, 4), new(4, 4), name: "back");
        Quad(new(0, 0, 1), new(4, 4), name: "front");
        Quad(new(0, 0, 2), new(4, 4), name: "middle", layer: 5);
        Quad(new(0, 0, -20), new(4, 4), name: "behind the ray");
        var off = Quad(new(0, 0, 0), new(4, 4), name: "disabled");
        off.Enabled = false;
        Quad(new(0, 0, 0.5f), new(4, 4), name: "hidden").Node.SetActive(false);
        var hits = new List<MeshHit>();
        var p = W.Physics3D();

        p.RaycastAll(Down(Vector3.Zero), hits);
        Assert.Equal(["front", "middle", "back"], hits.Select(h => h.Node.Name));
        Assert.Equal([11f, 12f, 14f], hits.Select(h => h.Distance));

        // The distance limit drops "back" at 14 and the mask drops "middle" on layer 5. The list
        // still holds the earlier hits, so the query has to clear it first.
        p.RaycastAll(Down(Vector3.Zero), hits, maxDistance: 12.5f, layerMask: ~(1 << 5));
        Assert.Equal(["front"], hits.Select(h => h.Node.Name));
        Assert.True(p.Raycast(Down(Vector3.Zero), out var nearest, layerMask: 1 << 5));
        Assert.Equal("middle", nearest.Node.Name);
        // The quads end at x = 2, so a ray at 2.5 passes them by.
        Assert.False(p.Raycast(Down(new(2.5f, 0, 0)), out _));
    }

    [Fact]
    public void A_screen_point_casts_from_the_camera_along_its_view()
    {
        var cam = new Node("Camera") { Tag = Camera.MainTag, LocalPosition = new(1, -1, -10) };
        var camera = cam.Add<Camera>();
        W.Scenes.Active.Add(cam);
        var quad = Quad(new(1, -1, 0), new(2, 1));

        // 100 screen pixels to a world unit; the screen's centre is the camera's.
        var ray = camera.ScreenPointToRay(new(384 + 50, 512 + 25));
        // 50 pixels right and 25 up are 0.5 and 0.25 units, added to the camera at (1, -1).
        Assert.Equal(new Vector3(1.5f, -0.75f, -10), ray.Origin);
        Assert.True(W.Physics3D().Raycast(camera, new(384 + 50, 512 + 25), out var hit));

        Assert.Same(quad, hit.Collider);
        // Offsets from the quad's centre over its size: 0.5 / 2 and 0.25 / 1, each plus 0.5, give
        // 0.75 twice.
        Near(new Vector2(0.75f, 0.75f), hit.TextureCoord);
        Assert.Equal(10, hit.Distance, 1e-4f);
    }

    [Fact]
    public void A_mesh_is_checked_when_it_is_given()
    {
        var mesh = new MeshCollider();
        Vector3[] three = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY];

        // Four meshes are refused in turn: fewer texture coordinates than vertices, an index count
        // that is not a multiple of three, an index past the last vertex, and a negative index.
        Assert.Throws<ArgumentException>(() => mesh.SetMesh(three, [Vector2.Zero], [0, 1, 2]));
        Assert.Throws<ArgumentException>(() => mesh.SetMesh(three, [default, default, default], [0, 1]));
        Assert.Throws<ArgumentException>(() => mesh.SetMesh(three, [default, default, default], [0, 1, 3]));
        Assert.Throws<ArgumentException>(() => mesh.SetMesh(three, [default, default, default], [0, -1, 2]));
        mesh.SetMesh(three, [new(0, 0), new(1, 0), new(0, 1)], [0, 1, 2]);
        // Triangles holds indices, three for each triangle, so this is a single triangle.
        Assert.Equal(3, mesh.Triangles.Count);
    }
}
