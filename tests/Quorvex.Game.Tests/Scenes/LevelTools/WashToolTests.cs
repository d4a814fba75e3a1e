/*
 * Plays the two halves of washing on a WashStage: foam laid piece by piece, then the shower
 * rinsing it off. Foam and shower share one progress bar and the same pieces, so rinsing can start
 * only after FoamAll has laid the foam and the shower has had time to arrive. A drag starts with
 * Over, crosses further pieces with MoveTo and ends with Release. The checks compare the tools'
 * own counters, the pieces that show, the bar's fill and the loops still sounding.
 */
using System.Numerics;
using Quorvex.Engine.Physics;
using Quorvex.Game.Scenes.LevelTools;

namespace Quorvex.Game.Tests.Scenes.LevelTools;

public sealed class WashToolTests
{
    /// <summary>
    /// Runs with both values of the stage's spa flag, because laying the foam must behave the same
    /// in either setting.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Foam_is_laid_piece_by_piece_and_the_bar_follows_across_drags(bool spa)
    {
        using var w = new WashStage(spa);
        w.Over(w.Foam, w.Pieces[0]);
        Assert.True(w.BarShown);
        Assert.Equal(1, w.Shown);
        // One piece of four gives 1 / 4 = 0.25, and the second piece brings the bar to 0.5.
        Assert.Equal(0.25f, w.Slider.FillAmount, 3);
        Assert.Contains(FoamPieceTool.FoamLoop, w.Sounding);
        w.MoveTo(w.Pieces[1]);
        Assert.Equal(0.5f, w.Slider.FillAmount, 3);
        // Let go halfway: the loops stop, the share stays.
        w.Release();
        Assert.Empty(w.Sounding);
        w.Stage.Seconds(1f);

        // The next drag goes back over the laid pieces first: they are not laid twice.
        w.Over(w.Foam, w.Pieces[0]);
        w.MoveTo(w.Pieces[1]);
        // The count stays at 2 although four touches have landed on pieces by now, so a touch on a
        // laid piece must not add to it.
        Assert.Equal(2, w.Foam.add_count);
        Assert.Equal(0.5f, w.Slider.FillAmount, 3);
        w.MoveTo(w.Pieces[2]);
        w.MoveTo(w.Pieces[3]);
        Assert.Equal(4, w.Shown);
        Assert.Equal(1f, w.Foam.value);
        // Done: the tool goes home for good with nothing left sounding, and the shower is on its way in.
        Assert.Empty(w.Sounding);
        Assert.False(w.Foam.drager!.Enabled);
        Assert.True(w.Shower.Node.ActiveSelf);
        w.Release();
        w.Stage.Seconds(1.2f);
        Assert.Equal(FoamPieceTool.ShowerRestX, w.Shower.Node.LocalPosition.X, 1);
        Assert.Empty(w.Stage.Problems);
    }

    [Fact]
    public void A_collider_without_a_picture_is_passed_over_by_the_foam_and_the_shower()
    {
        using var w = new WashStage();
        w.Bare.Get<Collider2D>()!.Enabled = true;
        w.Over(w.Foam, w.Bare);
        // Moves on while still over the same collider, so the tool gets further positions there
        // and not just the first touch.
        w.Stage.Finger.MoveTo(w.At(w.Bare) + new Vector2(4, 0), 10);
        Assert.Equal(0, w.Foam.add_count);
        Assert.Equal(0f, w.Slider.FillAmount);
        w.Release();
        w.Stage.Seconds(1f);
        // The shower half needs laid foam. It also shows that the earlier pass over the bare
        // collider left the foam tool able to finish.
        FoamAll(w);
        w.Stage.Seconds(1.5f);

        w.Over(w.Shower, w.Bare);
        w.Stage.Finger.MoveTo(w.At(w.Bare) + new Vector2(4, 0), 10);
        Assert.Equal(0, w.Shower.removeCount);
        // The foam must still show in full: a hit on the bare collider may neither count as a
        // rinse nor hide a piece.
        Assert.Equal(WashStage.PieceCount, w.Shown);
        w.Release();
        Assert.Empty(w.Stage.Problems);
    }

    [Fact]
    public void The_spa_shower_rinses_what_shows_counts_each_piece_once_and_leaves_when_clean()
    {
        using var w = new WashStage();
        FoamAll(w);
        w.Stage.Seconds(1.5f);
        // The foam left the bar full, so the shower has to start again from zero on the same
        // slider.
        Assert.Equal(0f, w.Slider.FillAmount);

        w.Over(w.Shower, w.Pieces[0]);
        Assert.True(w.BarShown);
        Assert.Contains(ShowerTool.WaterLoop, w.Sounding);
        w.MoveTo(w.Pieces[1]);
        // The rinsed pieces are the total minus those still showing, here 4 - 2 = 2, which matches
        // the bar at 0.5.
        Assert.Equal(2, WashStage.PieceCount - w.Shown);
        Assert.Equal(0.5f, w.Slider.FillAmount, 3);
        w.Release();
        Assert.False(w.BarShown);
        Assert.Empty(w.Sounding);
        w.Stage.Seconds(1f);

        // Back over the rinsed pieces: they count no more.
        w.Over(w.Shower, w.Pieces[1]);
        w.MoveTo(w.Pieces[0]);
        Assert.Equal(2, w.Shower.removeCount);
        w.MoveTo(w.Pieces[2]);
        w.MoveTo(w.Pieces[3]);
        Assert.Equal(0, w.Shown);
        Assert.Equal(1f, w.Slider.FillAmount);
        Assert.False(w.Shower.drager!.Enabled);
        w.Release();
        w.Stage.Seconds(1.2f);
        Assert.False(w.Shower.Node.ActiveSelf);
        Assert.Empty(w.Sounding);
        Assert.Empty(w.Stage.Problems);
    }

    [Fact]
    public void The_salon_shower_finishes_the_first_step()
    {
        using var w = new WashStage(spa: false);
        FoamAll(w);
        w.Stage.Seconds(1.5f);
        w.Over(w.Shower, w.Pieces[0]);
        // One unbroken drag over the remaining pieces; the step is expected as soon as the last
        // one is rinsed, before the finger lifts.
        for (var i = 1; i < WashStage.PieceCount; i++) w.MoveTo(w.Pieces[i]);
        Assert.True(w.Page.STEP_1);
        Assert.Single(w.Stage.Audio.Named("Quorvex/UI/magic"));
        w.Release();
        Assert.Empty(w.Sounding);
    }

    /// <summary>
    /// Lays the foam in a single drag and lets go. The shower is then still moving in, so callers
    /// wait 1.5 seconds before they pick it up.
    /// </summary>
    static void FoamAll(WashStage w)
    {
        w.Over(w.Foam, w.Pieces[0]);
        for (var i = 1; i < WashStage.PieceCount; i++) w.MoveTo(w.Pieces[i]);
        w.Release();
    }
}
