/*
 * Foams all the pieces, then rinses in two separate goes to check that the shower's water loop
 * starts on each go and stops on each release, on both the spa and the salon stand.
 */
using Quorvex.Game.Scenes.LevelTools;

namespace Quorvex.Game.Tests.Scenes.LevelTools;

public sealed class ShowerSoundTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_go_of_the_shower_that_reaches_foam_sounds_its_water_and_every_release_stops_it(bool spa)
    {
        using var w = new WashStage(spa);
        w.Over(w.Foam, w.Pieces[0]);
        // Piece 0 was foamed by the pick-up; the rest must follow, because the shower stays hidden
        // until the foam is done.
        for (var i = 1; i < WashStage.PieceCount; i++) w.MoveTo(w.Pieces[i]);
        w.Release();
        w.Stage.Seconds(1.5f);

        // A child rinses in several goes: the water is heard each time, not only the first.
        for (var go = 0; go < 2; go++)
        {
            w.Over(w.Shower, w.Pieces[go]);
            Assert.Contains(ShowerTool.WaterLoop, w.Sounding);
            w.Release();
            Assert.DoesNotContain(ShowerTool.WaterLoop, w.Sounding);
            w.Stage.Seconds(1f);
        }
        // Each go rinses one piece, so two goes give two.
        Assert.Equal(2, w.Shower.removeCount);
        Assert.Empty(w.Stage.Problems);
    }
}
