using Quorvex.Game.Scenes.Levels;

namespace Quorvex.Game.Tests.Scenes.Spa;

/// <summary>The spa's own step rules: what its item bars and its two face masks set, and how often they chime.</summary>
public sealed class SpaStepTests
{
    const string Chime = "Quorvex/UI/magic";

    static int Chimes(SpaVisit spa) => spa.Session.Audio.Named(Chime).Count();

    /// <summary>Opens the bar of a tool icon, waits for its panel to settle, and closes it with OK (no pick).</summary>
    static void OpenAndClose(SpaVisit spa, string icon)
    {
        spa.Session.Pointer.Tap(spa.Find(icon));
        spa.Session.Seconds(2.4f);
        spa.Session.Pointer.Tap(spa.Page.uiController!.secondBar!.Node.Find("OK")!);
        spa.Session.Seconds(1.6f);
        spa.Settle();
    }

    [Fact]
    public void Water_and_flower_bars_set_their_step_at_every_close_without_a_pick_and_the_eye_masks_once()
    {
        using var spa = new SpaVisit();
        var ui = spa.Page.uiController!;

        OpenAndClose(spa, "tool1");
        Assert.True(spa.Page.STEP_1);
        Assert.Equal(1, Chimes(spa));
        OpenAndClose(spa, "tool1");
        Assert.Equal(2, Chimes(spa));

        // The flower bar parks the water panel out of sight, so the content holds the flowers alone.
        spa.Session.Pointer.Tap(spa.Find("tool2"));
        spa.Session.Seconds(2.4f);
        var water = ui.m_SecondDecoIcons[0];
        Assert.Same(ui.Node, water.Node.Parent);
        Assert.False(water.Node.ActiveSelf);
        Assert.Equal(PanelSlot.Parked, water.AnchoredPosition);
        Assert.Equal(1, ui.m_SecondContent!.Node.ChildCount);
        spa.Session.Pointer.Tap(ui.secondBar!.Node.Find("OK")!);
        spa.Session.Seconds(1.6f);
        spa.Settle();
        Assert.True(spa.Page.STEP_2);
        Assert.Equal(3, Chimes(spa));

        OpenAndClose(spa, "tool5");
        Assert.True(spa.Page.STEP_5);
        Assert.Equal(4, Chimes(spa));
        OpenAndClose(spa, "tool5");
        Assert.Equal(4, Chimes(spa));

        Assert.False(spa.Page.CheckLevelComplete(true));
        Assert.False(spa.Page.HasEnded);
        Assert.Empty(spa.Session.LogLines.Problems);
    }

    [Theory]
    [InlineData(new[] { 0, 0 }, false)]
    [InlineData(new[] { 1, 1 }, false)]
    [InlineData(new[] { 1, 0 }, true)]
    [InlineData(new[] { 0, 7 }, true)]
    [InlineData(new[] { 0, 1, 1, 0 }, true)]
    public void The_mask_step_needs_both_faces_and_comes_once(int[] reports, bool done)
    {
        using var spa = new SpaVisit();
        var chimes = Chimes(spa);
        foreach (var face in reports) spa.View.CheckMaskFinish(face);
        spa.Session.Seconds(0.5f);
        Assert.Equal(done, spa.Page.STEP_4);
        Assert.Equal(done, spa.View.GetIsMaskFinished());
        Assert.Equal(done ? 1 : 0, Chimes(spa) - chimes);
        Assert.Equal(done ? 1 : 0, spa.Session.Audio.Named("Quorvex/Level2/212").Count());
        Assert.Empty(spa.Session.LogLines.Problems);
    }
}
