/*
 * Drags a frame's picture to a target twice and checks that the picture alone travels and comes
 * back the same each time. The finger presses the frame while `dragTarget` names the picture, so
 * the node that is touched and the node that lifts are different ones.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Physics;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Tools.Drag;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Tests.Tools;

/// <summary>A tool whose frame stays in the bar while only its picture is lifted, as the salon's tools are.</summary>
public sealed class PictureOnFrameDragTests
{
    [Fact]
    public void The_picture_lifts_off_its_frame_every_time_and_keeps_letting_presses_through()
    {
        Node frame = null!, picture = null!, target = null!;
        using var stage = new ToolStage(s =>
        {
            target = s.Sprite("Target", new Vector2(0, 2f), new Vector2(1.5f, 1.5f));
            frame = Image("Frame", Kit.ToolFrame, at: (0, -380), size: (120, 120), catchesTouches: true);
            picture = Image("Picture", s.Picture("heart"), size: (90, 90));
            frame.AddChild(picture);
            frame.SetParent(s.Canvas);
            var drag = frame.Add<UGUIDrag>();
            drag.dragTarget = picture.Get<RectTransform>();
            drag.rayCastMask = Physics2D.AllLayers;
            drag.releaseAutoBack = true;
            drag.backEffect = DragBackEffect.TweenPosition;
        });
        var home = picture.Position;
        // The second round starts from whatever the first left behind, so a position or parent
        // that was not restored would show up here.
        for (var round = 0; round < 2; round++)
        {
            stage.Finger.Drag(frame, target, 0.4f, release: false);
            Assert.True(Vector2.Distance(picture.Position2, target.Position2) < 0.3f, $"round {round}");
            stage.Finger.Release(stage.ScreenOf(target));
            stage.Seconds(0.8f);
            Assert.Equal(home, picture.Position);
            Assert.Same(frame, picture.Parent);
            // A picture that caught touches would take the next press in place of the frame
            // beneath it.
            Assert.False(picture.Get<Image>()!.RaycastTarget);
        }
    }
}
