/*
 * Checks that the water drops on Pemma's face fade in step with her towel's rubbing and that
 * progress survives a release. The hair is rubbed in two goes, a short one that must leave the
 * drops half faded and a longer one that must finish them.
 */
using Quorvex.Engine.Drawing;

namespace Quorvex.Game.Tests.Scenes.Spa;

public sealed class SpaTowelTests
{
    [Fact]
    public void The_drops_on_a_face_thin_out_as_its_towel_rubs_and_are_gone_when_the_hair_is_dry()
    {
        using var spa = new SpaVisit();
        spa.View.ShowWet();
        spa.Session.Seconds(1.5f);
        var drops = spa.View.p_wet!;
        var towel = spa.Find("PemmaTowel");
        spa.Session.Pointer.Drag(spa.At(towel), spa.At(spa.Find("p_hair")), 0.4f, release: false);
        spa.Session.Pointer.Scribble(spa.Find("p_hair"), 40f, 0.6f);
        Assert.False(spa.View.tower_finish[1]);
        // After 0.6 seconds of rubbing the alpha must lie strictly between untouched and gone, so
        // the range leaves out both 1 and 0.
        Assert.InRange(drops.Get<SpriteRenderer>()!.Color.A, 0.05f, 0.9f);
        // Tavine's face keeps all its drops.
        Assert.Equal(1f, spa.View.t_wet!.Get<SpriteRenderer>()!.Color.A);
        // Taken up again, it goes on from where it stopped.
        spa.Session.Seconds(1.5f);
        spa.Session.Pointer.Drag(spa.At(towel), spa.At(spa.Find("p_hair")), 0.4f, release: false);
        spa.Session.Pointer.Scribble(spa.Find("p_hair"), 40f, 2.5f);
        Assert.True(spa.View.tower_finish[1]);
        Assert.False(drops.ActiveSelf);
        Assert.Empty(spa.Session.LogLines.Problems);
    }
}
