/*
 * Checks the sprite and image flip animations against a stepped game clock of sixty frames a
 * second. Each test adds a component to a node, hands it frames directly or by path, and steps the
 * world to see which frame shows. Watch does the stepping for the timing tests and turns the shown
 * sprite into an index in the shared frames array. The expected runs rest on FrameTime, which lies
 * between six and seven game frames.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Frames;
using Quorvex.Game.Tests.Support;

namespace Quorvex.Game.Tests.Framework.Frames;

public sealed class FrameAnimTests : IDisposable
{
    // Six frames of a sixtieth make 0.1 s, which is not above it; the seventh is.
    const float FrameTime = 0.105f;

    readonly ServiceWorld game = new();
    /// <summary>
    /// The textures are 10, 11 and 12 wide.
    /// </summary>
    readonly Sprite[] frames = [.. Enumerable.Range(0, 3).Select(i => Sprite.Whole(Texture.Blank(10 + i, 10)))];

    public void Dispose() => game.Dispose();

    Node Add(string name) => game.World.Scenes.Active.Add(new Node(name));

    /// <summary>The frame shown after each game frame, by its index in <see cref="frames"/>.</summary>
    List<int> Watch(Func<Sprite?> shown, int count)
    {
        var seen = new List<int>();
        for (var i = 0; i < count; i++)
        {
            // The step comes before the look, so the first entry is what shows after one game
            // frame. A sprite that is null or not among the frames is recorded as -1.
            game.Frames(1);
            seen.Add(Array.IndexOf(frames, shown()));
        }
        return seen;
    }

    [Fact]
    public void A_play_once_run_shows_each_frame_for_a_frame_time_stops_on_the_last_and_plays_again_from_the_first()
    {
        var anim = Add("Flower").Add<SpriteFrameAnim>();
        var renderer = anim.Node.Add<SpriteRenderer>();
        anim.m_Frames = frames;
        anim.FrameTime = FrameTime;
        game.Frames(1);
        anim.Play();

        var seen = Watch(() => renderer.Sprite, 24);

        // The changes fall on the 7th and 14th game frame, which leaves 24 - 13 = 11 for the last
        // picture. The time over is dropped at a change: if it were carried on, the second change
        // would come on the 13th, as 13/60 is already above 0.21.
        int[] expected = [.. Enumerable.Repeat(0, 6), .. Enumerable.Repeat(1, 7), .. Enumerable.Repeat(2, 11)];
        Assert.Equal(expected, seen);
        Assert.True(anim.IsOver());
        Assert.False(anim.CanPlay);
        anim.Play();
        // No game frame passes between Play and this check, so Play itself must put the first
        // picture back and clear the over state.
        Assert.Equal((0, false), (Array.IndexOf(frames, renderer.Sprite), anim.IsOver()));
    }

    [Fact]
    public void The_designer_frames_loop_and_turning_the_flip_off_and_on_starts_again_at_the_first_frame()
    {
        var anim = Add("Lamp").Add<SpriteRenderFrameAnim>();
        var renderer = anim.Node.Add<SpriteRenderer>();
        anim.Frames = frames;
        anim.FrameTime = FrameTime;
        anim.CanPlay = true;
        var seen = Watch(() => renderer.Sprite, 22);
        // Changes come on game frames 7, 14 and 21, the last one wrapping round to the first
        // picture.
        Assert.Equal([0, 0, 0, 0, 0, 0, 1, 1, 1, 1, 1, 1, 1, 2, 2, 2, 2, 2, 2, 2, 0, 0], seen);

        anim.CanPlay = false;
        game.Frames(1);
        anim.CanPlay = true;
        // The loop was already back at the first picture with a game frame of time counted. Had
        // that time been kept, the change would come on the sixth frame here, not the seventh.
        Assert.Equal([0, 0, 0, 0, 0, 0, 1], Watch(() => renderer.Sprite, 7));
    }

    [Theory]
    [InlineData(1f, 0.5f)]
    [InlineData(0.2f, 0.2f)]
    public void Each_frame_change_pops_the_sprite_for_the_shorter_of_the_frame_time_and_half_a_second(float frameTime, float pop)
    {
        var anim = Add("Star").Add<SpriteFrameAnim>();
        anim.Node.Add<SpriteRenderer>();
        anim.m_Frames = frames;
        anim.FrameTime = frameTime;
        anim.m_ChangeEffect = SpriteFrameAnim.ChangeEffect.SCALE;
        anim.Loop = true;
        game.Frames(1);
        anim.Play();
        // Play applies the enlarged scale at once, before any game frame.
        Assert.Equal(1.2f, anim.Node.LocalScale.X, 3);
        // Near the end of the pop the sprite is almost back to its size; a longer pop would still be halfway.
        game.Frames((int)(pop * 60 * 0.9f));
        // That is 27 of 30 frames for the half-second pop and 10 of 12 for the 0.2 s one. The
        // lower bound shows that the pop is still running.
        Assert.InRange(anim.Node.LocalScale.X, 1.0001f, 1.05f);
    }

    [Fact]
    public void Loaded_frames_keep_the_order_of_their_paths_whatever_order_they_arrive_in()
    {
        // The first frame is stored back to front, so it is found on a second try and arrives after the others.
        game.Put(game.Streaming, "Quorvex/Anim/f0.png.txt", TestFiles.Reversed(TestFiles.Png(20, 4)));
        // The widths 20, 21 and 22 tell the pictures apart once they are loaded.
        game.Put(game.Streaming, "Quorvex/Anim/f1.png", TestFiles.Png(21, 4));
        game.Put(game.Streaming, "Quorvex/Anim/f2.png", TestFiles.Png(22, 4));
        var anim = Add("Loaded").Add<SpriteFrameAnim>();
        var renderer = anim.Node.Add<SpriteRenderer>();
        anim.FrameTime = FrameTime;
        anim.Loop = true;
        game.Frames(1);

        anim.SetSprite(["Quorvex/Anim/f0.png", "Quorvex/Anim/f1.png", "Quorvex/Anim/f2.png"]);
        game.Frames(1);
        // One frame is not enough for the reversed file, and the animation counts as loaded only
        // when the whole set is there.
        Assert.False(anim.m_IsLoad);
        game.Frames(3);

        Assert.True(anim.m_IsLoad);
        Assert.Equal([20, 21, 22], anim.m_Frames!.Select(f => f!.Texture.Width));
        Assert.Equal(["Quorvex/Anim/f0.png", "Quorvex/Anim/f1.png", "Quorvex/Anim/f2.png"], anim.m_Frames!.Select(f => f!.Texture.Name));
        game.Seconds(0.15f);
        // Nine frames here and at most three since loading lie between the first change, on the
        // 7th, and the second, on the 14th, so the middle picture shows.
        Assert.Equal(21, renderer.Sprite!.Texture.Width);
    }

    [Fact]
    public void A_frame_that_never_arrives_keeps_the_animation_still_and_an_interface_flip_shows_frames_at_their_size()
    {
        game.Put(game.Streaming, "Quorvex/Anim/g0.png", TestFiles.Png(30, 12));
        game.Put(game.Streaming, "Quorvex/Anim/g1.png", TestFiles.Png(40, 16));
        var waiting = Add("Waiting").Add<SpriteFrameAnim>();
        waiting.Node.Add<SpriteRenderer>();
        waiting.m_UseLoadFrame = true;
        waiting.m_FramesPath = ["Quorvex/Anim/g0.png", "Quorvex/Anim/missing.png"];
        waiting.CanPlay = true;
        // The image is made on a loose node and then put under a canvas node.
        var image = new Node("Badge").Add<Image>();
        Add("Canvas").AddChild(image.Node);
        var flip = image.Node.Add<ImageFrameAnim>();
        flip.m_UseLoadFrame = true;
        flip.m_FramesPath = ["Quorvex/Anim/g0.png", "Quorvex/Anim/g1.png"];
        flip.FrameTime = FrameTime;
        flip.CanPlay = true;

        game.Seconds(0.2f);

        Assert.False(waiting.m_IsLoad);
        // Playing is switched on, yet neither the index nor the time moves while one picture is
        // missing.
        Assert.Equal((0, 0f), (waiting.CurrentFrameIndex, waiting.PastTime));
        Assert.Equal(40, image.Sprite!.Texture.Width);
        Assert.Equal(new Vector2(40, 16), image.Node.GetOrAdd<RectTransform>().SizeDelta);
        game.Seconds(0.12f);
        // The second change wraps round to g0, and the rectangle follows the picture from 40 by 16
        // to 30 by 12.
        Assert.Equal(new Vector2(30, 12), image.Node.GetOrAdd<RectTransform>().SizeDelta);
        Assert.DoesNotContain(game.Lines, l => l.Message.Contains("SpriteFrameAnim"));
    }
}
