/*
 * Checks that the party's hint coordinates still meet the room's colliders. Each row of the table
 * is carried from the finger's parent space into the world, where its start must lie in the box of
 * at least one listed thing and its end in the taker's box. The rows are written out here and not
 * read from the game, so a hint moved there needs its row moved too.
 */
using System.Numerics;
using Quorvex.Engine.Physics;

namespace Quorvex.Game.Tests.Scenes.Tea;

/// <summary>The friends sit low behind the table; the party's finger must still run from the table to them.</summary>
public sealed class TeaSeatingTests
{
    /// <summary>The party's hints in the finger's own space, what each starts on and where each should end.</summary>
    static readonly (Vector3 From, Vector3 To, string[] Things, string Taker)[] Hints =
    [
        (new(0, -3.13f, 0), new(0.25f, -0.96f, 0), ["cup1"], "pemma_cupcol"),
        (new(1.29f, -3.11f, 0), new(0.25f, -0.96f, 0), ["cake1", "cake2", "cake3", "cake4"], "pemma_mouthcol"),
        (new(2.68f, -3.23f, 0), new(2.68f, -1f, 0), ["cup2"], "tavine_cupcol"),
        (new(1.29f, -3.11f, 0), new(2.68f, -1f, 0), ["cake1", "cake2", "cake3", "cake4"], "tavine_mouthcol"),
        (new(-1.05f, -3.46f, 0), new(-0.84f, -2.75f, 0), ["food1", "food2", "food3", "food4"], "dogcol"),
    ];

    [Fact]
    public void Every_hint_of_the_party_starts_on_a_thing_to_give_and_ends_on_the_one_who_takes_it()
    {
        using var room = new TeaRoom();
        room.FinishTasks();
        // The hint points are local positions of the finger, so its parent's transform, not its
        // own, takes them into the world.
        var space = room.View.finger!.Node.Parent!;
        foreach (var (from, to, things, taker) in Hints)
        {
            var start = At(space.TransformPoint(from));
            var end = At(space.TransformPoint(to));
            Assert.True(things.Any(t => room.Find(t).Get<BoxCollider2D>()!.OverlapPoint(start)), $"the hint to {taker} starts at {start}, on none of {string.Join(", ", things)}");
            Assert.True(room.Find(taker).Get<BoxCollider2D>()!.OverlapPoint(end), $"the hint to {taker} ends at {end}, off its target");
        }
    }

    [Fact]
    public void The_finger_keeps_its_shape_in_its_squeezed_space()
    {
        using var room = new TeaRoom();
        var scale = room.View.finger!.Node.LossyScale;
        // The lossy scale includes the parents' scales, so equal X and Y mean that the finger's
        // own scale evens out the squeeze around it.
        Assert.Equal(scale.X, scale.Y, 3);
    }

    static Vector2 At(Vector3 world) => new(world.X, world.Y);
}
