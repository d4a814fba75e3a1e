using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Game.Tools.Touch;

namespace Quorvex.Game.Tests.Tools;

public sealed class TouchClickNoneTests
{
    /// <summary>A sprite in the middle of an empty stage, and the router with no receiver of its own.</summary>
    sealed class Scene : IDisposable
    {
        public readonly ToolStage Stage;
        public Node Crossed = null!;
        public SpriteLayerInputManager Router = null!;

        public Scene()
        {
            Stage = new ToolStage(s =>
            {
                Crossed = s.Sprite("Crossed", new Vector2(0, 0), new Vector2(1.5f, 1.5f));
                Crossed.Add<Recorder>();
                Router = s.Scene.Add(new Node("Router")).Add<SpriteLayerInputManager>();
            });
        }

        /// <summary>
        /// A quick touch that starts on empty space, crosses the sprite and leaves it in the very frame it lifts:
        /// the last move still named the sprite when the finger came up over nothing.
        /// </summary>
        public void CrossAndLift()
        {
            Stage.World.Input.Press(Stage.ScreenOf(new Vector2(-3, 2)));
            Stage.Frames(1);
            Stage.Finger.MoveTo(Stage.ScreenOf(Crossed), frames: 4);
            Stage.Finger.Release(Stage.ScreenOf(new Vector2(3, 2)));
        }

        public void Dispose() => Stage.Dispose();
    }

    [Fact]
    public void A_click_on_nothing_is_not_sent_to_a_sprite_the_finger_only_crossed()
    {
        using var s = new Scene();
        s.CrossAndLift();
        var heard = s.Crossed.Get<Recorder>()!.Heard;
        Assert.Contains("OnMove", heard);
        Assert.DoesNotContain("OnClickNone", heard);
        Assert.DoesNotContain("OnUp", heard);
    }

    [Fact]
    public void A_listener_of_a_click_on_nothing_sees_nothing_under_the_finger()
    {
        using var s = new Scene();
        var clicks = 0;
        Node? under = null;
        // Read while the click is told: the record is cleared afterwards in any case.
        s.Router.OnClickNone += e =>
        {
            clicks++;
            under = e.pointerOnObject;
        };
        s.CrossAndLift();
        Assert.Equal(1, clicks);
        Assert.Null(under);
    }
}
