using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Game.Tools.Effects;

namespace Quorvex.Game.Tests.Tools.Effects;

public sealed class EyeFollowMouseTests
{
    [Fact]
    public void A_finger_held_to_one_side_rolls_the_pupil_sideways_to_its_box_and_letting_go_brings_it_back()
    {
        using var stage = new PaintStage();
        var eye = stage.Add(new Node("Eye") { LocalPosition = new Vector3(0.5f, 0.2f, 0) });
        var pupil = new Node("Pupil") { LocalPosition = new Vector3(0.1f, 0, 0) };
        eye.AddChild(pupil);
        var follow = pupil.Add<EyeFollowMouse>();
        follow.radiusX = 0.2f;
        follow.radiusY = 0.3f;
        stage.Frames(1);

        // The finger far to the right: the pupil moves a quarter turn from it, upward; rising, it leans toward
        // the finger's side too, until it rests in the box's upper right corner.
        stage.Pointer.Drag(stage.Screen(2.5f, 0.2f), stage.Screen(2.5f, 0.2f), seconds: 0.5f, release: false);
        Assert.True(pupil.LocalPosition.Y > 2 * (pupil.LocalPosition.X - 0.1f), $"{pupil.LocalPosition}");
        stage.Seconds(4f);
        Assert.Equal(new Vector3(0.3f, 0.3f, 0), Vector3.Round(pupil.LocalPosition * 100) / 100);
        stage.Frames(30);
        Assert.Equal(new Vector3(0.3f, 0.3f, 0), Vector3.Round(pupil.LocalPosition * 100) / 100);

        stage.World.Input.Release(stage.Screen(2.5f, 0.2f));
        stage.Seconds(1f);
        Assert.Equal(new Vector3(0.1f, 0, 0), Vector3.Round(pupil.LocalPosition * 1000) / 1000);
    }
}
