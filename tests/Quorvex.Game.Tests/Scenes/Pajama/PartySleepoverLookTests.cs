/*
 * Checks that the hat, necklace and right earring of a kept boutique outfit stay hidden, both on
 * arrival and after the fight is declined and her pajamas come off.
 */
using Quorvex.Engine.Core;
using Quorvex.Game.Heroines;

namespace Quorvex.Game.Tests.Scenes.Pajama;

public sealed class PartySleepoverLookTests
{
    [Fact]
    public void Her_kept_beret_and_jewels_stay_off_all_evening_even_back_in_her_boutique_clothes()
    {
        using var party = new PartyGame(kept: (2, 2, 2));
        var rig = party.Pemma.Node.Get<PemmaMananger>()!;
        // ActiveInHierarchy also counts a piece as hidden when its parent is.
        Node[] worn = [rig.hat, rig.necklaceMesh.Node, rig.earRightMesh.Node];
        Assert.All(worn, n => Assert.False(n.ActiveInHierarchy));

        party.Dress(1, 2, 3, 4, 5);
        party.Answer(p => p.nostart);
        party.Game.Until(() => party.Popup is null && !party.BlockHeld, 10, "the dressing again");
        Assert.False(party.Pemma.ppajamas!.Enabled);
        Assert.All(worn, n => Assert.False(n.ActiveInHierarchy));
    }
}
