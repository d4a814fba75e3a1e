/*
 * Plays small clips on a Rig, steps a TestWorld by whole frames and compares nodes, sprites and
 * the slot with values worked out by hand. A frame lasts a sixtieth of a second, so the frame
 * count divided by 60 is the clip time. Most tests define a clip, add it to the rig's player,
 * start it by name and step the world before looking at the result.
 */
using System.Numerics;
using Quorvex.Engine.Clips;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Tweens;

namespace Quorvex.Engine.Tests.Clips;

/// <summary>Keys sampled frame by frame on the hand-driven clock.</summary>
public sealed class ClipSamplingTests
{
    /// <summary>
    /// Each property has its own run of keys: the arm turns, moves and fades between 0.25 s and
    /// 0.75 s, while its scale has a single key at 1 s. An ease shapes the way into the key it is
    /// written on, so OutQuad governs the move from 0.25 s to 0.75 s.
    /// </summary>
    static Clip Wave() => Clip.Define("wave", 1f)
        .Part("Body/Arm")
            .At(0.25f).Rotate(0).Move(0, 0).Fade(1)
            .At(0.75f).Rotate(90).Move(1, -2, Ease.OutQuad).Fade(0.5f)
            .At(1f).ScaleAll(1.2f)
        .Part("Body")
            .At(0).Scale(1, 1)
            .At(1).Scale(1.1f, 0.9f, Ease.InOutSine);

    [Theory]
    [InlineData(6, 0f, 0f, 1f)]      // before the first key: held at it
    [InlineData(30, 45f, 0.75f, 0.75f)]   // halfway between keys; OutQuad is three quarters there
    [InlineData(45, 90f, 1f, 0.5f)]  // on the last key
    [InlineData(55, 90f, 1f, 0.5f)]  // after it: held
    public void Keys_blend_linearly_or_by_their_ease_and_hold_outside_their_range(int frames, float degrees, float moved, float alpha)
    {
        using var t = new TestWorld();
        var rig = new Rig(t);
        rig.Arm.LocalPosition = new Vector3(0, 0, -0.5f);
        rig.Player.Add(Wave()).Play("wave");
        t.Frames(frames);

        // At 30 frames the time is 0.5 s, halfway from 0.25 to 0.75. Rotation and fade are linear,
        // giving 45 and 0.75; OutQuad gives 1 - 0.5 * 0.5 = 0.75, so the move reaches (0.75,
        // -1.5).
        Assert.Equal(degrees, rig.Arm.LocalRotationZ, 3);
        // Depth must stay at the -0.5 set before playing: a Move key writes x and y and leaves z,
        // which would otherwise change the drawing order.
        Assert.Equal(new Vector3(moved, -2 * moved, -0.5f), rig.Arm.LocalPosition, new Near());
        Assert.Equal(alpha, rig.ArmSprite.Color.A, 4);
    }

    [Fact]
    public void A_flattening_key_written_with_whole_numbers_squashes_one_axis()
    {
        // A blink is written Scale(1, 0): the 0 must be the height, never taken for an ease.
        using var t = new TestWorld();
        var rig = new Rig(t);
        rig.Player.Add(Clip.Define("shut", 0.5f).Part("Body/Arm").At(0).Scale(1, 0)).Play("shut");
        t.Frames(2);

        Assert.Equal(new Vector3(1, 0, 1), rig.Arm.LocalScale, new Near());
    }

    [Fact]
    public void A_clip_played_once_ends_on_its_last_pose_and_stays_there()
    {
        using var t = new TestWorld();
        var rig = new Rig(t);
        rig.Player.Add(Wave()).Play("wave");
        t.Frames(60);
        Assert.False(rig.Player.IsPlaying());
        Assert.Equal(new Vector3(1.2f, 1.2f, 1), rig.Arm.LocalScale);
        Assert.Equal(new Vector3(1.1f, 0.9f, 1), rig.Body.LocalScale);
        // A finished clip no longer writes its pose, so a value set from outside must survive
        // further frames, though Current still names the clip.
        rig.Arm.LocalRotationZ = 10;
        t.Frames(5);
        Assert.Equal(10f, rig.Arm.LocalRotationZ);
        Assert.Equal("wave", rig.Player.Current()?.Name);
    }

    [Fact]
    public void Slots_and_shown_parts_switch_at_their_keys_and_are_written_only_when_they_change()
    {
        using var t = new TestWorld();
        var rig = new Rig(t);
        rig.Player.Add(Clip.Define("blink", 1f, loop: true)
            .Part("Body/Head/Eyes").At(0).Slot("open").At(0.9f).Slot("shut").At(0.95f).Slot("open")
            .Part("Body/Arm").At(0).Show().At(0.5f).Hide());
        rig.Player.Play("blink");

        // 53 frames is 0.883 s, just short of the "shut" key at 0.9 s, which frame 54 reaches. The
        // arm has been hidden since 0.5 s.
        t.Frames(53);
        Assert.Same(Rig.Open, rig.EyesSprite.Sprite);
        Assert.False(rig.Arm.ActiveSelf);
        t.Frames(1);
        Assert.Same(Rig.Shut, rig.EyesSprite.Sprite);
        Assert.Equal("shut", rig.Slot.DisplayName);
        rig.EyesSprite.Sprite = null; // someone else's change holds until the next key
        // Frame 56 is 0.933 s, still before the key at 0.95 s, so the null stays; frame 57 lands
        // on that key and writes the open sprite again.
        t.Frames(2);
        Assert.Null(rig.EyesSprite.Sprite);
        t.Frames(1);
        Assert.Same(Rig.Open, rig.EyesSprite.Sprite);
        t.Frames(4); // into the second pass: the arm comes back
        Assert.True(rig.Arm.ActiveSelf);
    }

    [Fact]
    public void A_slot_shows_displays_by_index_or_name_and_nothing_out_of_range()
    {
        using var t = new TestWorld();
        var rig = new Rig(t);
        rig.Slot.Show(1);
        Assert.Same(Rig.Shut, rig.EyesSprite.Sprite);
        // An unknown name returns false and leaves the current display alone, whereas an index out
        // of range, as below, clears the picture and sets the index to -1.
        Assert.False(rig.Slot.Show("squint"));
        Assert.Equal(1, rig.Slot.DisplayIndex);
        rig.Slot.Show(8);
        Assert.Equal(-1, rig.Slot.DisplayIndex);
        Assert.Null(rig.EyesSprite.Sprite);
        var late = Sprite.Whole(Texture.Blank(1, 1));
        rig.Slot.Show(0);
        // Replacing the display that is showing must reach the sprite at once, without another
        // Show.
        rig.Slot.Set(0, late);
        Assert.Same(late, rig.EyesSprite.Sprite);

        // Built apart, the slot before its picture holder: the display shows when the node joins the scene.
        var hair = new Engine.Core.Node("Hair");
        hair.Add(new SpriteSlot()).Add("dry", Rig.Open).Add("wet", Rig.Shut).Show("wet");
        var holder = hair.Add(new Fakes.FakeSprite());
        t.World.Scenes.Active.Add(hair);
        Assert.Same(Rig.Shut, holder.Sprite);
    }

    [Fact]
    public void Tracks_layer_and_a_higher_track_has_the_last_word_on_a_shared_part()
    {
        using var t = new TestWorld();
        var rig = new Rig(t);
        rig.Player.Add(
            Clip.Define("sway", 1f).Part("Body").At(0).Rotate(0).At(1).Rotate(10).Part("Body/Arm").At(0).Rotate(0).At(1).Rotate(20),
            Clip.Define("wave", 1f).Part("Body/Arm").At(0).Rotate(0).At(1).Rotate(-40));
        rig.Player.SetAnimation(0, "sway", loop: true);
        rig.Player.SetAnimation(1, "wave", loop: false);
        t.Frames(30);
        Assert.Equal(5f, rig.Body.LocalRotationZ, 3);
        // At 0.5 s "sway" alone would put the arm at 10 degrees, but "wave" on track 1 is applied
        // over it and gives -20. The values are replaced, not added.
        Assert.Equal(-20f, rig.Arm.LocalRotationZ, 3);
        rig.Player.Stop(1);
        t.Frames(6);
        // With track 1 stopped, the arm falls back to "sway", which kept running underneath: 36
        // frames is 0.6 s, and 0.6 of 20 degrees is 12.
        Assert.Equal(12f, rig.Arm.LocalRotationZ, 3);
        Assert.True(rig.Player.IsPlaying("sway"));
    }

    [Fact]
    public void A_part_the_rig_lacks_is_reported_once_and_the_rest_still_plays()
    {
        using var t = new TestWorld();
        var rig = new Rig(t);
        // Two things cannot be bound here: the rig has no Body/Tail, and Body has no sprite to
        // tint. The rotation of Body can be, and must still play.
        rig.Player.Add(Clip.Define("reach", 1f).Part("Body/Tail").At(1).Rotate(30).Part("Body").At(1).Rotate(5)
            .Part("Body").At(1).Tint(Color.Black));
        rig.Player.Play("reach");
        rig.Player.Play("reach");
        t.Frames(60);
        Assert.Equal(5f, rig.Body.LocalRotationZ, 4);
        // Two problems after two plays: starting the clip again must not repeat the reports.
        Assert.Equal(2, t.Problems.Count());
        Assert.Contains(t.Problems, p => p.Contains("Body/Tail"));
        Assert.Contains(t.Problems, p => p.Contains("Color of Body"));
        rig.Player.Play("nothing");
        Assert.Contains(t.Problems, p => p.Contains("no clip named nothing"));
    }

    sealed class Near : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;
        /// <summary>
        /// Vectors within the tolerance count as equal and so must share a hash code; a constant is
        /// the simple way to keep that rule.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
