/*
 * Pans a map panel wider than the screen, by finger and by the scripted calls of DragManager, and
 * checks where its anchored X ends up. Scene builds the panel on a ToolStage and puts the
 * DragManager on it. The panel trails behind the finger and goes on after release, so the tests
 * let time pass before they read where it rests.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Game.Tools.Map;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Tests.Tools;

public sealed class MapPanTests
{
    sealed class Scene : IDisposable
    {
        public readonly ToolStage Stage;
        public Node Panel = null!;
        public DragManager Pan = null!;

        public Scene()
        {
            Stage = new ToolStage(s =>
            {
                // Twice the stage's width: 384 units of overhang each side.
                Panel = Fill("Map", new Quorvex.Engine.Drawing.Color(0.6f, 0.8f, 0.6f));
                var rect = Panel.Get<RectTransform>()!;
                // Both X anchors are at the middle, so SizeDelta.X is the whole width, while Y
                // stretches with the canvas. The overhang is (1536 - 768) / 2 = 384.
                rect.SetAnchors(new Vector2(0.5f, 0), new Vector2(0.5f, 1));
                rect.SizeDelta = new Vector2(1536, 0);
                Panel.SetParent(s.Canvas);
                Pan = Panel.Add<DragManager>();
            });
        }

        public void Dispose() => Stage.Dispose();
    }

    [Theory]
    [InlineData(300f, 384f)]
    [InlineData(-300f, -384f)]
    public void A_pan_never_goes_past_the_overhang(float pull, float limit)
    {
        using var s = new Scene();
        // Three long swipes the same way: the panel follows a way behind, and stops at its edge.
        var rect = s.Panel.Get<RectTransform>()!;
        for (var i = 0; i < 3; i++)
        {
            // A pull of 300 swipes from 84 to 684 and one of -300 from 684 to 84, so both stay on
            // the screen.
            var from = new Vector2(384 - pull, 600);
            s.Stage.Finger.Drag(from, from + new Vector2(pull * 2, 0), 1f);
            // Checked after each swipe as well as at the end, with a hundredth to spare for
            // rounding.
            Assert.InRange(MathF.Abs(rect.AnchoredX), 0f, 384.01f);
        }
        // leftPos is the positive limit: the panel has moved right and shows its left edge.
        Assert.Equal(384f, s.Pan.leftPos, 1);
        Assert.Equal(-384f, s.Pan.rightPos, 1);
        s.Stage.Seconds(1.2f);
        Assert.Equal(limit, rect.AnchoredX, 1);
        Assert.False(s.Pan.isDrag || s.Pan.canMove);
    }

    [Fact]
    public void A_small_pull_moves_ten_times_its_last_step_and_a_stop_keeps_that_step()
    {
        using var s = new Scene();
        var at = new Vector2(384, 600);
        s.Stage.Finger.Drag(at, at + new Vector2(-30, 0), 0.25f, release: false);
        Assert.True(s.Pan.canMove);
        Assert.False(s.Pan.isRight);
        // Thirty pixels over 15 frames is 2 a step. The offset is positive though the pull goes
        // left; isRight carries the direction.
        Assert.Equal(2f, s.Pan.moveOffset, 1);
        // The finger rests: the measure of the last step stays until it moves again.
        s.Stage.Frames(5);
        Assert.Equal(2f, s.Pan.moveOffset, 1);
        s.Stage.Finger.Release(s.Stage.World.Input.Position);
        s.Stage.Seconds(1.2f);
        // A wide range: the panel must have moved left, but far less than the limit of -384.
        Assert.InRange(s.Panel.Get<RectTransform>()!.AnchoredX, -200f, -10f);
    }

    [Fact]
    public void The_scripted_pans_reach_their_marks_and_then_call_back()
    {
        using var s = new Scene();
        var calls = new List<string>();
        s.Pan.ShowLevel2AndLevel5(() => calls.Add("2 and 5"));
        // The scripted pans take time, and each callback is expected only once its pan has ended.
        s.Stage.Seconds(2.1f);
        Assert.Equal(240f, s.Panel.Get<RectTransform>()!.AnchoredX, 1);
        s.Pan.ShowLevel3AndLevel6(() => calls.Add("3 and 6"));
        s.Stage.Seconds(2.1f);
        Assert.Equal(-240f, s.Panel.Get<RectTransform>()!.AnchoredX, 1);
        s.Pan.ShowLevel4(() => calls.Add("4"));
        s.Stage.Seconds(0.6f);
        Assert.Equal(384f, s.Panel.Get<RectTransform>()!.AnchoredX, 1);
        s.Pan.ShowLevel7(() => calls.Add("7"));
        s.Stage.Seconds(1f);
        // One second into the last pan its callback is still missing; after 1.1 more the panel is
        // at its mark and "7" has been added.
        Assert.Equal(["2 and 5", "3 and 6", "4"], calls);
        s.Stage.Seconds(1.1f);
        Assert.Equal(-384f, s.Panel.Get<RectTransform>()!.AnchoredX, 1);
        Assert.Equal(["2 and 5", "3 and 6", "4", "7"], calls);
    }
}
