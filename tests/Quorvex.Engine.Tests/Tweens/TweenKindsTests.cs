/*
 * Checks what each kind of tween writes to a node, or to a component reached through an interface,
 * with fakes in place of real sprites, groups and rectangles. Each test starts its tweens, steps a
 * known number of frames at 60 a second and compares the result. Where an exact value is expected
 * part way, the tween uses Ease.Linear so that the number can be worked out by hand. The comparers
 * at the end allow for rounding in lists and vectors.
 */
using System.Numerics;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Tests.Fakes;
using Quorvex.Engine.Tweens;

namespace Quorvex.Engine.Tests.Tweens;

/// <summary>What each kind of tween changes, and how.</summary>
public sealed class TweenKindsTests
{
    /// <summary>
    /// Without spin the difference is reduced to the shorter turn: 10 to 350 is 340, taken as -20,
    /// so half time shows 0, and the end is still written as 350 and not -10. With spin the
    /// difference is used as given, and the result is not wrapped back into one turn.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, false, 30, 360f)]   // the short way: up through 360, not down through 180
    [InlineData(350f, 10f, false, 60, 10f)]    // and it lands on the angle it was given
    [InlineData(10f, 350f, false, 30, 0f)]
    [InlineData(10f, 350f, false, 60, 350f)]
    [InlineData(0f, 720f, true, 30, 360f)]     // spinning: two whole turns, one by half time
    [InlineData(0f, -360f, true, 60, -360f)]
    [InlineData(0f, 720f, false, 30, 0f)]      // without spin a whole turn is no turn at all
    public void Rotations_take_the_short_way_unless_they_spin(float from, float to, bool spin, int frames, float expected)
    {
        using var t = new TestWorld();
        var node = t.Node();
        node.LocalRotationZ = from;
        node.Tween().LocalRotate(to, 1f, spin).Ease(Ease.Linear);
        t.Frames(frames);
        Assert.Equal(expected, node.LocalRotationZ, 3);
    }

    [Fact]
    public void World_moves_and_turns_are_undone_by_the_parent()
    {
        using var t = new TestWorld();
        var parent = t.Node("parent");
        parent.LocalPosition = new Vector3(1, 1, 0);
        parent.LocalRotationZ = 30f;
        var child = parent.AddChild(new Engine.Core.Node("child"));
        // The targets are in world space, while the parent is shifted and turned by 30 degrees, so
        // the tween has to write different local values. That is why the local turn below ends at
        // 90 - 30 = 60.
        child.Tween().Move(new Vector3(-2, 3, 0), 0.2f);
        child.Tween().Rotate(90f, 0.2f);
        t.Frames(12);
        Assert.Equal(-2f, child.Position.X, 4);
        Assert.Equal(3f, child.Position.Y, 4);
        Assert.Equal(90f, child.RotationZ, 3);
        Assert.Equal(60f, child.LocalRotationZ, 3);
    }

    [Fact]
    public void Relative_moves_add_to_where_the_tween_starts_and_from_shows_its_start_at_once()
    {
        using var t = new TestWorld();
        var bar = t.Node("bar");
        var rect = bar.Add(new FakeRect { AnchoredPosition = new Vector2(-115, 40) });
        // The offset is added to the value found when the delay ends, so the end is -100 + 200 =
        // 100 and not -115 + 200 = 85. The delay takes 6 frames and the move 15, which makes the
        // 21 stepped below.
        rect.Tween().AnchoredX(200f, 0.25f).Relative().Delay(0.1f);
        var sprite = bar.Add(new FakeSprite());
        sprite.Tween().Fade(1f, 0.5f).From(0f);
        // No frame has run yet: From writes its value at once, so the sprite does not show its old
        // alpha before the first step.
        Assert.Equal(0f, sprite.Color.A);
        rect.AnchoredPosition = new Vector2(-100, 40); // moved before the delay ends
        t.Frames(21);
        Assert.Equal(new Vector2(100, 40), rect.AnchoredPosition);
        t.Frames(9);
        Assert.Equal(1f, sprite.Color.A);
    }

    [Fact]
    public void Colour_fade_size_and_group_tweens_drive_their_interfaces()
    {
        using var t = new TestWorld();
        var node = t.Node();
        var sprite = node.Add(new FakeSprite { Color = new Color(1, 1, 1, 0.5f) });
        var group = node.Add(new FakeGroup());
        var rect = node.Add(new FakeRect());
        // The target colour has full alpha, so a colour tween moves alpha as well: from 0.5 to 1,
        // with 0.75 half way.
        sprite.Tween().Color(new Color(68 / 255f, 68 / 255f, 68 / 255f), 1f).Ease(Ease.Linear);
        group.Tween().Fade(0.5f, 1f);
        rect.Tween().SizeDelta(new Vector2(2048, 2048), 1f);
        rect.Tween().AnchoredPos(new Vector2(-11, 300), 1f);
        t.Frames(30);
        Assert.Equal((1f + 68 / 255f) / 2f, sprite.Color.R, 4);
        Assert.Equal(0.75f, sprite.Color.A, 4);
        t.Frames(30);
        Assert.Equal(new Color(68 / 255f, 68 / 255f, 68 / 255f), sprite.Color);
        Assert.Equal(0.5f, group.Alpha);
        Assert.Equal(new Vector2(2048, 2048), rect.SizeDelta);
        Assert.Equal(new Vector2(-11, 300), rect.AnchoredPosition);
    }

    [Fact]
    public void Tweens_reach_interfaces_held_by_their_interface_type()
    {
        using var t = new TestWorld();
        var node = t.Node();
        // Declared by interface on purpose: Tween and KillTweens must be callable without knowing
        // the concrete component.
        IAnchored rect = node.Add(new FakeRect());
        IColored colored = node.Add(new FakeSprite());
        rect.Tween().AnchoredY(-60f, 0.2f).Ease(Ease.OutBack).Delay(0.1f);
        colored.Tween().Fade(0f, 0.2f);
        t.Frames(18);
        // OutBack goes past -60 on the way but ends on it exactly, at frame 18: 6 of delay and 12
        // of movement.
        Assert.Equal(-60f, rect.AnchoredPosition.Y);
        Assert.Equal(0f, colored.Color.A);
        // Finished tweens are no longer held, so there is nothing left to kill.
        Assert.Equal(0, rect.KillTweens());
    }

    [Fact]
    public void A_value_tween_hands_each_frame_its_value()
    {
        using var t = new TestWorld();
        var node = t.Node();
        var seen = new List<float>();
        node.Tween().Value(0.5f, 1f, 0.05f, seen.Add).Ease(Ease.Linear);
        t.Frames(5);
        // 0.05 seconds is three frames, at 1/3, 2/3 and all of the 0.5 span. The start value is
        // not handed over, and the two extra frames add nothing after the end.
        Assert.Equal([0.5f + 1 / 6f, 0.5f + 2 / 6f, 1f], seen, new Close(1e-4f));
    }

    [Fact]
    public void A_linear_path_goes_through_every_point_at_an_even_speed()
    {
        using var t = new TestWorld();
        var finger = t.Node();
        finger.LocalPosition = new Vector3(0, 0, 0);
        // Legs of length 3, 4 and 3: a tenth of the time is a tenth of the way.
        finger.Tween().LocalPath([new(3, 0, 0), new(3, 4, 0), new(0, 4, 0)], 1f).Ease(Ease.Linear);
        // The whole path is 10 long, so 18 of 60 frames cover 3 and reach the first corner. Frame
        // 42 covers 7, the second corner, and frame 51 covers 8.5, half way along the last leg.
        t.Frames(18);
        Assert.Equal(new Vector3(3, 0, 0), finger.LocalPosition, new CloseV(1e-4f));
        t.Frames(24);
        Assert.Equal(new Vector3(3, 4, 0), finger.LocalPosition, new CloseV(1e-4f));
        t.Frames(9);
        Assert.Equal(new Vector3(1.5f, 4, 0), finger.LocalPosition, new CloseV(1e-4f));
        t.Frames(9);
        Assert.Equal(new Vector3(0, 4, 0), finger.LocalPosition);
    }

    [Fact]
    public void A_smooth_path_passes_through_its_points_on_a_curve()
    {
        using var t = new TestWorld();
        var comb = t.Node();
        // The node's own position, (0, 0), is where the path begins, so it is not listed among the
        // points.
        var points = new Vector3[] { new(1, 1, 0), new(2, 0, 0) };
        var path = comb.Tween().Path(points, 1f, PathKind.Smooth).Ease(Ease.Linear);
        var trail = new List<Vector3>();
        path.OnStep(() => trail.Add(comb.Position));
        t.Frames(60);
        // The path is close to 3 long over 60 frames, about 0.05 a frame, so a sample need not
        // fall right on the middle point.
        Assert.Contains(trail, p => Vector3.Distance(p, points[0]) < 0.05f);
        Assert.Equal(points[1], comb.Position);
        // Rounded: halfway along the first span it bulges beyond the straight line from (0,0) to (1,1).
        Assert.Contains(trail, p => p.X < 0.5f && p.Y > p.X + 0.02f);
    }

    sealed class Close(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) <= tolerance;
        /// <summary>
        /// Closeness within a tolerance cannot be split into hash groups, so all values share one
        /// hash; otherwise two values that compare equal could have different hashes.
        /// </summary>
        public int GetHashCode(float v) => 0;
    }

    sealed class CloseV(float tolerance) : IEqualityComparer<Vector3>
    {
        /// <summary>
        /// Measures straight-line distance, so the tolerance covers the error of the three axes
        /// together.
        /// </summary>
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        public int GetHashCode(Vector3 v) => 0;
    }
}
