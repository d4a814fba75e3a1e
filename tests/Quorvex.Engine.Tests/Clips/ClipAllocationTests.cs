/*
 * Runs two looping clips on separate tracks, between them moving, turning, scaling, tinting,
 * fading and swapping slots, and checks that the frames allocate nothing.
 */
using Quorvex.Engine.Clips;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Tests.Fakes;
using Quorvex.Engine.Tweens;

namespace Quorvex.Engine.Tests.Clips;

public sealed class ClipAllocationTests
{
    [Fact]
    public void Playing_layered_looping_clips_allocates_nothing_per_frame()
    {
        using var t = new TestWorld();
        var rig = new Rig(t);
        rig.Player.Add(
            Clip.Define("breathe", 3f, loop: true)
                .Part("Body").At(0).ScaleAll(1).At(1.5f).Scale(1.02f, 0.98f, Ease.InOutSine).At(3).ScaleAll(1, Ease.InOutSine)
                .Part("Body/Arm").At(0).Rotate(0).Move(0, 0).Tint(Color.White).At(1.5f).Rotate(4).Move(0.01f, 0.02f).Fade(0.8f).At(3).Rotate(0),
            Clip.Define("blink", 0.5f, loop: true)
                .Part("Body/Head/Eyes").At(0).Slot("open").At(0.2f).Slot("shut").At(0.3f).Slot("open"));
        rig.Player.SetAnimation(0, "breathe", loop: true);
        rig.Player.SetAnimation(1, "blink", loop: true);
        var passes = 0;
        rig.Player.Completed += (_, _, _) => passes++;

        Assert.Equal(0, t.AllocatedOver(240));
        // At 60 frames a second, 240 frames are 4 seconds: eight blinks and one breath. The bound
        // shows that the measured frames included wraps and their completion calls, not just plain
        // sampling.
        Assert.True(passes >= 8);
    }
}
