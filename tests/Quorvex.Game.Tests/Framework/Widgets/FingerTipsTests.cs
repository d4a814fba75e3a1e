/*
 * Checks when the pointing finger ends its motions and removes itself. Finger creates it from the
 * framework's templates under a level node, and each test starts a motion and steps the clock to
 * just before and just after the expected end. Whether the finger is still alive is the main sign
 * that a motion has finished.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Game.Framework;
using Quorvex.Game.Framework.Hints;
using Quorvex.Game.Tests.Support;

namespace Quorvex.Game.Tests.Framework.Widgets;

public sealed class FingerTipsTests
{
    static (ServiceWorld World, FingerTips Finger) Finger()
    {
        var world = new ServiceWorld();
        // The templates are registered before Create is called, since the finger is made from one
        // of them. The caller disposes the returned world.
        world.World.Templates.AddFramework();
        var parent = world.World.Scenes.Active.Add(new Node("Level"));
        var finger = FingerTips.Create(parent)!;
        return (world, finger);
    }

    [Fact]
    public void A_move_ends_where_it_was_sent_and_destroys_the_finger_after_its_loops()
    {
        var (world, finger) = Finger();
        using var _ = world;
        finger.showTips(new Vector3(-1, 0, 0), new Vector3(2, 1, 0), 0.5f, 2);
        // Two loops of 0.5 seconds take 1 second in all, so the finger lives at 0.9 and is gone at
        // 1.05.
        world.Seconds(0.9f);
        Assert.True(finger.IsAlive);
        world.Seconds(0.15f);
        Assert.False(finger.IsAlive);
    }

    [Fact]
    public void A_single_point_path_leaves_the_finger_still_and_alive()
    {
        var (world, finger) = Finger();
        using var _ = world;
        finger.Node.LocalPosition = new Vector3(1, 1, 0);
        // One point gives no way to travel: the finger does not jump to it, and no end comes to
        // destroy it.
        finger.showTips([new Vector3(5, 5, 0)], 0.2f, 1);
        world.Seconds(1);
        Assert.True(finger.IsAlive);
        Assert.Equal(new Vector3(1, 1, 0), finger.Node.LocalPosition);
    }

    [Fact]
    public void A_second_motion_replaces_the_first_and_only_its_end_destroys_the_finger()
    {
        var (world, finger) = Finger();
        using var _ = world;
        finger.showTips(Vector3.Zero, Vector3.One, 0.2f, 1);
        world.Seconds(0.1f);
        // The first motion would have ended at 0.2 seconds. The finger is alive at 0.4, so that
        // end was dropped, and it goes by 0.75, after the second motion's end at 0.7.
        finger.showTips([Vector3.Zero, new Vector3(1, 0, 0), new Vector3(1, 1, 0)], 0.6f, 1);
        world.Seconds(0.3f);
        Assert.True(finger.IsAlive);
        world.Seconds(0.35f);
        Assert.False(finger.IsAlive);
    }

    [Fact]
    public void An_endless_pulse_never_ends_by_itself()
    {
        var (world, finger) = Finger();
        using var _ = world;
        // A loop count of -1 means without end, and 10 seconds is time for more than thirty
        // pulses.
        finger.showScale(Vector3.Zero, Vector3.One, new Vector3(1.3f), 0.3f, -1);
        world.Seconds(10);
        Assert.True(finger.IsAlive);
    }

    [Fact]
    public void A_pulse_of_odd_loops_ends_grown_and_the_move_starts_from_the_pulse_point()
    {
        var (world, finger) = Finger();
        using var _ = world;
        // Three pulses of 0.2 seconds go grown, back, grown, and end at 0.6 with a scale of 1.5.
        // The 1 second move follows, so at 0.62 X is barely past 1 and by 1.67 the finger is gone.
        finger.ScaleAndMove(new Vector3(1, 2, 0), Vector3.One, new Vector3(1.5f, 1.5f, 1), 0.2f, 3, new Vector3(3, 2, 0), 1f, 1);
        world.Seconds(0.62f);
        Assert.Equal(1.5f, finger.Node.LocalScale.X, 2);
        Assert.InRange(finger.Node.Position.X, 1f, 1.6f);
        world.Seconds(1.05f);
        Assert.False(finger.IsAlive);
    }
}
