/*
 * Checks which touch messages SpriteLayerInputManager sends, in what order and to which node. Each
 * test builds its own Scene, drives it through the stage's finger or raw input, then reads the
 * message names that the Recorder on a node has collected. The Scene is disposed when the test
 * ends, and its stage goes with it.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Tools.Touch;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Tests.Tools;

public sealed class TouchRouterTests
{
    sealed class Scene : IDisposable
    {
        public readonly ToolStage Stage;
        /// <summary>
        /// The callback given to ToolStage fills these, so it must have run before the constructor
        /// returns; null! only quiets the compiler until then.
        /// </summary>
        public Node A = null!, B = null!, Receiver = null!, Button = null!;
        public SpriteLayerInputManager Router = null!;

        public Scene()
        {
            Stage = new ToolStage(s =>
            {
                A = s.Sprite("A", new Vector2(-2, 0), new Vector2(1.5f, 1.5f));
                B = s.Sprite("B", new Vector2(2, 0), new Vector2(1.5f, 1.5f));
                A.Add<Recorder>();
                B.Add<Recorder>();
                Receiver = s.Scene.Add(new Node("Receiver"));
                Receiver.Add<Recorder>();
                Router = s.Scene.Add(new Node("Router")).Add<SpriteLayerInputManager>();
                Button = Image("Button", Kit.Ok, at: (0, -350), catchesTouches: true);
                Button.SetParent(s.Canvas);
            });
        }

        public List<string> Heard(Node n) => n.Get<Recorder>()!.Heard;

        public void Dispose() => Stage.Dispose();
    }

    [Fact]
    public void A_quick_touch_on_a_sprite_presses_moves_clicks_and_lifts_in_that_order()
    {
        using var s = new Scene();
        s.Stage.Finger.Tap(s.A);
        // The whole list is compared, so the number of OnMove entries counts too, and a change to
        // how Tap spreads over frames can break it.
        Assert.Equal(["OnDown", "OnMove", "OnMove", "OnMove", "OnClick", "OnUp"], s.Heard(s.A));
        Assert.Empty(s.Heard(s.B));
    }

    [Fact]
    public void Pressed_on_one_sprite_and_let_go_over_another_is_no_click_and_both_hear_the_lift()
    {
        using var s = new Scene();
        // 0.2 s is well under the half-second click limit, so the missing click comes from
        // changing sprites, not from holding too long.
        s.Stage.Finger.Drag(s.A, s.B, seconds: 0.2f);
        Assert.DoesNotContain("OnClick", s.Heard(s.A));
        Assert.DoesNotContain("OnClick", s.Heard(s.B));
        Assert.Equal("OnUp", s.Heard(s.A)[^1]);
        Assert.Equal("OnUp", s.Heard(s.B)[^1]);
        // The lift goes to what lies under the finger first, then to what was pressed.
        var ups = s.Stage.World.Find("B")!.Get<Recorder>()!.Arguments[^1];
        // Both sprites must receive the very same event object, not an equal copy.
        Assert.Same(ups, s.A.Get<Recorder>()!.Arguments[^1]);
        var e = (SpriteLayerInputManager.TouchEvent)ups!;
        Assert.Equal(s.A, e.pressObject);
        Assert.Equal(s.B, e.pointerOnObject);
    }

    [Fact]
    public void A_touch_on_empty_space_clicks_nothing_but_its_receiver_hears_the_rest()
    {
        using var s = new Scene();
        s.Router.messageReceiver = s.Receiver;
        s.Stage.Finger.Tap(s.Stage.ScreenOf(new Vector2(0, 3)));
        Assert.Equal(["OnMove", "OnMove", "OnMove", "OnClickNone", "OnUp"], s.Heard(s.Receiver));
        Assert.Empty(s.Heard(s.A));
    }

    /// <summary>
    /// The cases straddle the limit: at 60 frames a second, 20 frames last about 0.33 s and 40
    /// about 0.67 s.
    /// </summary>
    [Theory]
    [InlineData(20, true)]
    [InlineData(40, false)]
    public void Only_a_release_within_half_a_second_is_a_click(int heldFrames, bool clicks)
    {
        using var s = new Scene();
        var at = s.Stage.ScreenOf(s.A);
        s.Stage.World.Input.Press(at);
        s.Stage.Frames(heldFrames);
        s.Stage.Finger.Release(at);
        Assert.Equal(clicks, s.Heard(s.A).Contains("OnClick"));
        Assert.Equal("OnUp", s.Heard(s.A)[^1]);
    }

    [Fact]
    public void A_press_on_the_interface_is_ignored_whole()
    {
        using var s = new Scene();
        // With a receiver set, a touch that got past the button would be recorded, which gives the
        // empty list its meaning.
        s.Router.messageReceiver = s.Receiver;
        s.Stage.Finger.Tap(s.Button);
        Assert.Empty(s.Heard(s.Receiver));
    }

    [Fact]
    public void A_listener_replaces_the_message_of_its_kind_only()
    {
        using var s = new Scene();
        var clicks = 0;
        // Only OnClick gets a listener, so OnDown must still reach the sprite as a message.
        s.Router.OnClick += _ => clicks++;
        s.Stage.Finger.Tap(s.A);
        Assert.Equal(1, clicks);
        Assert.DoesNotContain("OnClick", s.Heard(s.A));
        Assert.Contains("OnDown", s.Heard(s.A));
    }
}
