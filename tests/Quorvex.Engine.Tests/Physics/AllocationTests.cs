/*
 * Measures the bytes allocated by 500 frames of mixed 2D and 3D queries and expects none. Frame
 * moves a polygon's parent and turns a mesh quad before it queries, so shapes cannot simply be
 * reused from the frame before. The result lists are created once and refilled by each call.
 */
using System.Numerics;
using Quorvex.Engine.Physics;

namespace Quorvex.Engine.Tests.Physics;

/// <summary>The list-filling queries are for every frame: once warm, they allocate nothing, even while things move.</summary>
public sealed class AllocationTests
{
    [Fact]
    public void List_filling_queries_allocate_nothing_while_their_colliders_move()
    {
        using var t = new TestWorld();
        var w = t.World;
        var group = Stage.Group(w);
        // The fifth point pulls the left side in to (0, 0.5), which makes the outline concave.
        var moving = Stage.Put<PolygonCollider2D>(w, parent: group, setup: c => c.Points = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1), new(0, 0.5f)]);
        // Equal depths, so sorting has to fall back on tree order.
        for (var i = 0; i < 6; i++) Stage.Put<BoxCollider2D>(w, new(i * 0.1f, 0, 0), rotation: i * 10);
        Stage.Put<CircleCollider2D>(w, new(0, 0, -1), scale: new(2, 1));
        var quad = new Quorvex.Engine.Core.Node("quad").Add<MeshCollider>();
        quad.SetQuad(new(4, 4));
        w.Scenes.Active.Add(quad.Node);

        var p2 = w.Physics2D();
        var p3 = w.Physics3D();
        // Capacity well above the eight flat colliders in the world, so the list never has to grow
        // while being measured.
        var colliders = new List<Collider2D>(64);
        var hits = new List<Hit2D>(64);
        var meshHits = new List<MeshHit>(8);
        var found = 0;

        void Frame(int i)
        {
            group.LocalPosition = new(i * 0.001f, 0, 0);
            quad.Node.LocalEuler = new(0, 0, i);
            found += p2.OverlapPointAll(new(0.1f, 0.1f), colliders);
            found += p2.OverlapCircleAll(new(0.2f, 0), 0.5f, colliders, layerMask: 1, minDepth: -2, maxDepth: 2);
            found += p2.OverlapBoxAll(Vector2.Zero, new(1, 0.5f), 15, colliders);
            found += p2.RaycastAll(new(-5, 0.1f), Vector2.UnitX, hits);
            found += p2.RaycastAll(new(0.1f, 0.1f), Vector2.Zero, hits, 0);
            found += p2.OverlapPoint(Vector2.Zero) is null ? 0 : 1;
            found += p2.Raycast(new(-5, 0), Vector2.UnitX, out _) ? 1 : 0;
            found += p3.RaycastAll(new Ray(new(0, 0, -10), Vector3.UnitZ), meshHits);
            found += p3.Raycast(new Ray(new(0.5f, 0.5f, -10), Vector3.UnitZ), out _) ? 1 : 0;
            found += moving.OverlapPoint(Vector2.Zero) ? 1 : 0;
        }

        // Warm-up: one-time costs such as compiling the methods fall before the first reading. The
        // tally is then reset to cover the measured frames alone.
        for (var i = 0; i < 10; i++) Frame(i);
        found = 0;
        // Counts this thread only, so tests running in parallel do not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 10; i < 510; i++) Frame(i);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Guards against an empty success: the queries must find more than 30 things a frame on
        // average.
        Assert.True(found > 500 * 30, $"the queries found only {found} things");
    }
}
