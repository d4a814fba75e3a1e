/*
 * Covers small helpers that share no state: rectangle overlap, a random ordering and the timed
 * removal of a plain node. The first two are checked on plain values, the last by moving a world's
 * clock.
 */
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Effects;
using Quorvex.Game.Framework.Utilities;
using Quorvex.Game.Tests.Support;

namespace Quorvex.Game.Tests.Framework.Utilities;

public sealed class SmallUtilityTests
{
    /// <summary>
    /// Touching is not overlapping: the first row shares an edge at x = 10 and the last a corner,
    /// and both give false. A rectangle drawn from (10, 10) by -10 each way covers 0 to 10.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, 10, 10, 0, 5, 5, false)]
    [InlineData(10, 10, -10, -10, 5, 5, 1, 1, true)]
    [InlineData(0, 0, 10, 10, 9.9f, 9.9f, 5, 5, true)]
    [InlineData(0, 0, 10, 10, 0, 10, 10, 10, false)]
    public void Rectangles_intersect_only_when_they_overlap_whichever_way_they_were_drawn(
        float ax, float ay, float aw, float ah, float bx, float by, float bw, float bh, bool expected)
    {
        var a = new Rect(ax, ay, aw, ah);
        var b = new Rect(bx, by, bw, bh);
        Assert.Equal(expected, MathUtil.Intersect(ref a, ref b));
        Assert.True(a.Width >= 0 && a.Height >= 0);
    }

    [Fact]
    public void A_flipped_rectangle_is_normalised_in_place()
    {
        var a = new Rect(10, 10, -10, -10);
        var b = new Rect(5, 5, 1, 1);
        MathUtil.Intersect(ref a, ref b);
        Assert.Equal(new Rect(0, 0, 10, 10), a);
    }

    [Fact]
    public void A_random_sort_keeps_every_element_once_and_leaves_the_input_alone()
    {
        using var world = new ServiceWorld();
        int[] input = [1, 2, 3, 4, 5, 6, 7, 8];
        var sorted = MathUtil.RandomSort(input);
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], input);
        // The result is sorted before comparing, so the test holds for any random order while a
        // lost or doubled element still fails it.
        Assert.Equal(input, sorted.Order());
        Assert.Empty(MathUtil.RandomSort(Array.Empty<int>()));
    }

    [Fact]
    public void An_object_destroys_itself_its_delay_after_its_first_frame_and_a_reset_counts_again()
    {
        using var world = new ServiceWorld();
        var node = world.World.Scenes.Active.Add(new Node("Spark"));
        var auto = node.Add<AutoDestroy>();
        auto.delay = 1f;
        world.Seconds(0.6f);
        // Reset at 0.6 seconds moves the end from about 1 to about 1.6, so the node is alive at
        // 1.5 and gone at 1.7.
        auto.Reset();
        world.Seconds(0.9f);
        Assert.True(node.IsAlive);
        world.Seconds(0.2f);
        Assert.False(node.IsAlive);
    }
}
