using Quorvex.Game.Scenes.LevelTools;

namespace Quorvex.Game.Tests.Scenes.Spa;

public sealed class SpaWashTests
{
    [Fact]
    public void The_wash_survives_early_releases_and_a_cleanser_taken_up_again_and_ends_clean_and_quiet()
    {
        using var spa = new SpaVisit();
        var cleanser = spa.Find("Cleanser");
        var shower = cleanser.Get<FacialCleanserTool>()!.shower!;
        spa.Sweep(cleanser, spa.Foam("p"));
        Assert.Equal(7, spa.FoamShown);
        Assert.Empty(spa.Loops);
        spa.Session.Seconds(1f);
        // Back over Pemma and on to Tavine: the laid foam is not laid twice, and the shower comes when all is foamed.
        spa.Sweep(cleanser, [.. spa.Foam("p").Take(2), .. spa.Foam("t")]);
        Assert.Equal(14, spa.FoamShown);
        spa.Session.Seconds(1.5f);
        Assert.True(shower.ActiveInHierarchy);

        spa.Sweep(shower, spa.Foam("p"));
        Assert.Equal(7, spa.FoamShown);
        Assert.Empty(spa.Loops);
        spa.Session.Seconds(1f);
        spa.Sweep(shower, spa.Foam("t"), release: false);
        Assert.Equal(0, spa.FoamShown);
        Assert.Single(spa.Session.Audio.Named("Quorvex/Common/Lock On Button"));
        spa.LetGo();
        spa.Session.Seconds(1.5f);
        Assert.False(shower.ActiveInHierarchy);
        Assert.Empty(spa.Loops);

        // The cleanser, home for good, does nothing when taken up again: no foam comes back that could not be rinsed.
        var at = cleanser.Position;
        spa.Sweep(cleanser, spa.Foam("t").Take(2));
        Assert.Equal(at, cleanser.Position);
        Assert.Equal(0, spa.FoamShown);

        // One towel does not finish the wash; the second does, and the hair is dry again.
        var pemmaTowel = spa.Find("PemmaTowel");
        var tavineTowel = spa.Find("TavineTowel");
        spa.Session.Pointer.Drag(spa.At(pemmaTowel), spa.At(spa.Find("p_hair")), 0.4f, release: false);
        spa.Session.Pointer.Scribble(spa.Find("p_hair"), 40f, 2.5f);
        Assert.True(spa.View.tower_finish[1]);
        Assert.False(spa.Page.STEP_3);
        Assert.False(pemmaTowel.ActiveInHierarchy);
        spa.Session.Pointer.Drag(spa.At(tavineTowel), spa.At(spa.Find("t_hair")), 0.4f, release: false);
        spa.Session.Pointer.Scribble(spa.Find("t_hair"), 40f, 2.5f);
        Assert.True(spa.Page.STEP_3);
        Assert.True(spa.View.t_hair!.Enabled && spa.View.p_hair!.Enabled);
        Assert.Empty(spa.Loops);
        Assert.Empty(spa.Session.LogLines.Problems);
    }

    [Fact]
    public void The_bar_shows_the_foam_share_and_then_the_rinse()
    {
        using var spa = new SpaVisit();
        var slider = LevelSliders.Spa!;
        spa.Sweep(spa.Find("Cleanser"), spa.Foam("p"), release: false);
        Assert.True(slider.Node.Parent!.ActiveInHierarchy);
        Assert.Equal(0.5f, slider.FillAmount, 2);
        spa.LetGo();
        Assert.Empty(spa.Session.LogLines.Problems);
    }
}
