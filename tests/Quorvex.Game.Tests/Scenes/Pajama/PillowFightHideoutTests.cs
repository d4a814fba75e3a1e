using Quorvex.Game.Scenes.Pajama;

namespace Quorvex.Game.Tests.Scenes.Pajama;

public sealed class PillowFightHideoutTests
{
    /// <summary>
    /// Wherever she peeks out, her face is on the stage and a tap on it is a hit: her hit area follows her figure.
    /// </summary>
    [Fact]
    public void At_every_hiding_place_her_face_is_in_sight_and_a_tap_on_it_hits()
    {
        using var party = new PartyGame(seed: 3);
        party.JumpToFight();
        var hit = new bool[PillowGameManager.Spots.Length];
        for (var tries = 0; tries < 60 && hit.Contains(false); tries++)
        {
            party.WaitUntilUp();
            var spot = party.Fight.Spot;
            var face = party.Fight.tavine!.Node.Find("Body/Torso/Neck/Head")!.Position;
            Assert.InRange(face.X, -3.84f, 3.84f);
            Assert.InRange(face.Y, -5.12f, 5.12f);
            var before = party.Fight.hit_cout;
            party.TapHer();
            Assert.True(party.Fight.hit_cout == before + 1, $"a tap on her face at spot {spot} missed");
            hit[spot] = true;
            party.Game.Until(() => !party.Fight.IsUp, 3, "her reaction");
            party.Fight.hit_cout = 0;
        }
        Assert.DoesNotContain(false, hit);
    }
}
