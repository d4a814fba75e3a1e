/*
 * Covers the two ways a ScribbleTool paints: as a pen carried over the picture itself, and as a
 * crayon that is tapped to bring up a hand image which then follows the finger. The crayon tests
 * start from Picked, which returns a stage with the tool already chosen and leaves disposal to the
 * caller. Painting is judged by sampling rendered frames, where black means untouched.
 * BaseTool.currentTool is static, so a test that ends with a tool still chosen sets it back to
 * null.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Tools.Base;
using Quorvex.Game.Tools.Scribble;
using SkiaSharp;
using static Quorvex.Game.Tests.Tools.Scribble.ScribbleStage;

namespace Quorvex.Game.Tests.Tools.Scribble;

public sealed class ScribbleToolTests
{
    /// <summary>
    /// Shifts a point given from the picture's centre into world units, so strokes, check points
    /// and samples share the same numbers.
    /// </summary>
    static Vector2 World(float x, float y) => Centre + new Vector2(x, y);

    [Fact]
    public void A_pen_dragged_over_the_picture_colours_it_in_under_its_tip_and_tells_once_past_its_rate()
    {
        using var s = new ScribbleStage();
        // Four points along the stroke: at half of them the task is not yet done, past half it is.
        var checker = s.Checker(new(-0.9f, 0), new(-0.3f, 0), new(0.3f, 0), new(0.9f, 0));
        var pen = s.Hand.Tool<ScribbleTool>("Pen", -120, "star_gold", t =>
        {
            t.scribbleMode = ScribbleTool.ScribbleMode.DragPen;
            t.painterCanvas = s.Picture;
            t.sourceTex = Source;
            t.check = checker;
            t.completeRate = 0.5f;
        });
        var (done, ends) = (new List<float>(), 0);
        // Stores the progress at the moment of the event, so the list shows both how often it
        // fired and how far the painting was.
        pen.OnCheckComplete.Add(() => done.Add(checker.Progress()));
        pen.onToolEnd.Add(() => ends++);
        s.Stage.Frames(1);

        // This leg passes the points at -0.9 and -0.3, which makes 2/4 = 0.5. That equals the
        // rate, and the event must still be silent.
        s.Hand.Carry(pen.Node, World(-1.1f, 0), World(0, 0));
        Assert.Same(pen, BaseTool.currentTool);
        Assert.Equal(0.5f, checker.Progress());
        Assert.Empty(done);
        s.Hand.Carry(pen.Node, World(1.1f, 0));
        s.Hand.Release();
        // The third point brings 3/4 = 0.75 and the event. The fourth is also on the path, but
        // must not fire it again.
        Assert.Equal([0.75f], done);
        // The second Carry presses again with no Release before it, and an end is expected for
        // each of the two carries.
        Assert.Equal(2, ends);

        using var frame = s.Frame("scribble-pen");
        Assert.True(Near(Green, At(frame, -0.6f, 0)), $"{At(frame, -0.6f, 0)}");
        Assert.True(Near(Blue, At(frame, 0.6f, 0)), $"{At(frame, 0.6f, 0)}");
        Assert.True(Near(SKColors.Black, At(frame, -0.6f, 0.8f)));
        BaseTool.currentTool = null;
    }

    /// <summary>
    /// Builds a stage with a crayon already picked up. The stage is returned undisposed, so each
    /// caller takes it into a using of its own.
    /// </summary>
    static (ScribbleStage Stage, ScribbleTool Tool, Image Hand) Picked(Action<ScribbleTool>? configure = null)
    {
        var s = new ScribbleStage();
        // The hand has a layer of its own above the picture.
        var layer = Ui.Stretch("Hands");
        s.Stage.Canvas.AddChild(layer);
        var hand = Ui.Image("Hand", Kit.Particle("heart"), at: (0, 0), size: (60, 60));
        layer.AddChild(hand);
        // Hidden at first, so a hand seen later was brought up by the tap.
        hand.SetActive(false);
        var tool = s.Hand.Tool<ScribbleTool>("Crayon", 120, "star_pink", t =>
        {
            t.painterCanvas = s.Picture;
            t.sourceTex = Source;
            t.hand = hand.Get<Image>();
            // The tool's path leaves out the "Quorvex/" under which the stage registers the sound
            // and the tests look it up.
            t.startDragSoundPath = "UI/magic";
            configure?.Invoke(t);
        });
        s.Stage.Frames(1);
        s.Stage.Pointer.Tap(tool.Node);
        // Gives the hand time to appear in full; the first test below checks that its alpha is 1
        // by now.
        s.Stage.Seconds(0.6f);
        return (s, tool, hand.Get<Image>()!);
    }

    [Fact]
    public void A_picked_crayon_gives_a_hand_that_paints_only_once_the_finger_has_moved()
    {
        var (s, tool, hand) = Picked();
        using var _ = s;
        Assert.Same(tool, BaseTool.currentTool);
        Assert.Equal((true, 1f), (hand.Node.ActiveSelf, hand.Color.A));
        var (starts, ends) = (0, 0);
        tool.onToolStart.Add(() => starts++);
        tool.onToolEnd.Add(() => ends++);
        var input = s.Stage.World.Input;
        // Counted before the press, so only sounds made from here on matter.
        var sounds = s.Stage.Audio.Named("Quorvex/UI/magic").Count();

        // A press that barely moves paints nothing, starts the task and plays the start sound, and ends nothing.
        input.Press(s.Stage.Screen(-0.6f, 1));
        s.Stage.Frames(3);
        // Moves just 0.05 world units, too little to count as painting.
        input.Move(s.Stage.Screen(-0.55f, 1));
        s.Stage.Frames(3);
        input.Release(s.Stage.Screen(-0.55f, 1));
        s.Stage.Frames(2);
        Assert.Equal((1, 0), (starts, ends));
        Assert.Equal(sounds + 1, s.Stage.Audio.Named("Quorvex/UI/magic").Count());
        using (var still = s.Frame())
            Assert.True(Near(SKColors.Black, At(still, -0.6f, 0)));

        s.Stage.Pointer.Drag(s.Stage.Screen(-1, 1), s.Stage.Screen(1, 1), 0.4f);
        // Both presses count as starts, but only the second, which painted, counts as an end.
        Assert.Equal((2, 1), (starts, ends));
        using var frame = s.Frame("scribble-hand");
        Assert.True(Near(Green, At(frame, -0.6f, 0)), $"{At(frame, -0.6f, 0)}");
        Assert.True(Near(Blue, At(frame, 0.6f, 0)));
        // The hand must finish under the finger, within 1.5 screen units.
        Assert.Equal(s.Stage.Screen(1, 1), s.Stage.ScreenPointOf(hand.Node), new Vector2Comparer(1.5f));
        BaseTool.currentTool = null;
    }

    [Fact]
    public void The_hand_stops_while_something_lies_over_it_and_a_second_tap_puts_the_crayon_down()
    {
        var (s, tool, hand) = Picked();
        using var _ = s;
        var cover = Ui.Image("Sticker", Kit.Particle("pearl"), at: (300, 400), size: (40, 40));
        // Added to the hand's own parent after the hand, so the cover comes later among the
        // siblings. It is small and set away from the hand's starting place.
        hand.Node.Parent!.AddChild(cover);
        s.Stage.Pointer.Drag(s.Stage.Screen(-1, 1), s.Stage.Screen(1, 1), 0.4f);
        using (var frame = s.Frame())
            Assert.True(Near(SKColors.Black, At(frame, -0.6f, 0)));

        s.Stage.Pointer.Tap(tool.Node);
        Assert.Null(BaseTool.currentTool);
        s.Stage.Seconds(0.3f);
        // Samples the fade part way: the hand is neither solid nor gone after 0.3 seconds, and is
        // switched off after 0.6.
        Assert.InRange(hand.Color.A, 0.1f, 0.9f);
        s.Stage.Seconds(0.3f);
        Assert.False(hand.Node.ActiveSelf);
    }

    [Fact]
    public void Resetting_fades_the_painting_out_over_fifty_frames_and_lets_the_canvas_go_on_the_next()
    {
        var (s, tool, _) = Picked();
        using var __ = s;
        s.Stage.Pointer.Drag(s.Stage.Screen(-1, 1), s.Stage.Screen(1, 1), 0.3f);
        var alphas = new List<float>();
        // Added before the reset so that it sees the very first frame of the fade.
        s.Picture.Node.Add<AlphaWatch>().Alphas = alphas;

        tool.ResetStatus();
        Assert.Null(BaseTool.currentTool);
        for (var i = 0; i < 50; i++)
        {
            // Checked before each step, so the canvas must survive all the frames in which it is
            // still fading.
            Assert.True(s.Picture.isInited);
            s.Stage.Frames(1);
        }
        Assert.Equal(50, alphas.Distinct().Count());
        // Fifty values from 1 down to 0.02 are 49 steps, and 0.98 / 49 = 0.02 a step. The next
        // frame would reach zero, and there the canvas is let go.
        Assert.Equal((1f, 0.02f), (alphas[0], alphas[^1]), new FloatPairComparer());
        s.Stage.Frames(1);
        Assert.False(s.Picture.isInited);
    }

    /// <summary>The canvas's alpha as each frame ends.</summary>
    sealed class AlphaWatch : Component
    {
        public List<float> Alphas = [];

        protected override void OnLateUpdate()
        {
            // Skips a canvas that is not set up and a value equal to the last one, so the list
            // grows only when the alpha changes.
            if (Node.Get<Game.Tools.Painting.RenderTexturePainter>() is { isInited: true } p && (Alphas.Count == 0 || Alphas[^1] != p.canvasAlpha))
                Alphas.Add(p.canvasAlpha);
        }
    }

    /// <summary>
    /// Equality within a distance has no matching hash, so GetHashCode gives one constant: two
    /// points that count as equal can then never differ in hash.
    /// </summary>
    sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
        public int GetHashCode(Vector2 v) => 0;
    }

    /// <summary>
    /// Allows for rounding in the repeated float steps of the fade; the constant hash keeps to the
    /// same rule as above.
    /// </summary>
    sealed class FloatPairComparer : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => MathF.Abs(a.Item1 - b.Item1) < 1e-4f && MathF.Abs(a.Item2 - b.Item2) < 1e-4f;
        public int GetHashCode((float, float) v) => 0;
    }
}
