using Quorvex.Engine.Platform;
using Quorvex.Game.Scenes.Pajama;

namespace Quorvex.Game.Tests.Scenes.Pajama;

public sealed class PillowFightHideoutTests
{
    /// <summary>
    /// Wherever she peeks out, on a desktop and on a phone with its banner, her face is on the stage, clear below
    /// the hit bar, and a tap on it is a hit: her hit area follows her figure.
    /// </summary>
    [Theory]
    [InlineData(PlatformKind.Desktop)]
    [InlineData(PlatformKind.Phone)]
    public void At_every_hiding_place_her_face_is_in_sight_and_a_tap_on_it_hits(PlatformKind platform)
    {
        using var party = new PartyGame(seed: 3, platform: platform);
        party.JumpToFight();
        var hit = new bool[PillowGameManager.Spots.Length];
        for (var tries = 0; tries < 60 && hit.Contains(false); tries++)
        {
            party.WaitUntilUp();
            var spot = party.Fight.Spot;
            var bar = party.Game.Find("HitBar");
            var face = party.Fight.tavine!.Node.Find("Body/Torso/Neck/Head")!.Position;
            Assert.InRange(face.X, -3.84f, 3.84f);
            // The bar is 0.9 high; her puffs rise about 0.65 above the middle of her face.
            var underBar = bar.Position.Y - 0.45f - face.Y;
            Assert.True(underBar > 0.7f, $"at spot {spot} her face is {underBar:0.00} under the hit bar");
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
