/*
 * Plays the dressing part of the pajama party through PartyGame, which returns once the tool bar
 * is in and no block is held. Dress drags numbered tools onto Pemma and waits out each block; with
 * all five steps set an invitation opens, and its answer either undresses her for another round or
 * starts the fight. Where order or timing matters, tests call the view's handlers or Pemma's own
 * methods directly instead of dragging.
 */
using Quorvex.Game.Framework.Hints;
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Scenes.Gift;
using Quorvex.Game.Scenes.Pajama;
using Quorvex.Game.Tools.Base;
using Quorvex.Game.Tools.Icons;

namespace Quorvex.Game.Tests.Scenes.Pajama;

public sealed class PartyDressingTests
{
    /// <summary>
    /// Steps are numbered from 1, so index 0 of the result is step 1.
    /// </summary>
    static bool[] Steps(PartyPageManager page) => [.. Enumerable.Range(1, 5).Select(page.IsStepSet)];

    [Fact]
    public void Declining_the_fight_undresses_her_and_every_tool_works_again()
    {
        using var party = new PartyGame();
        party.Dress(1, 2, 3, 4, 5);
        Assert.All(new[] { party.Pemma.peyeshade, party.Pemma.ppajamas, party.Pemma.pRobe, party.Pemma.pslipper }, r => Assert.True(r!.Enabled));
        party.Answer(p => p.nostart);
        // Waits for the popup to go, the bar to slide back in and the block to lift, so the checks
        // below see the finished reset.
        party.Game.Until(() => party.Popup is null && party.Page.uiController!.firstBar!.AnchoredX > 80f && !party.BlockHeld, 10, "the dressing again");

        Assert.All(Steps(party.Page), Assert.False);
        Assert.All(new[] { party.Pemma.peyeshade, party.Pemma.ppajamas, party.Pemma.pRobe, party.Pemma.pslipper }, r => Assert.False(r!.Enabled));
        Assert.True(party.Pemma.cloth_mesh!.Enabled && party.Pemma.skirts_mesh!.Enabled && party.Pemma.shoes_mesh!.Enabled && party.Pemma.hand!.Enabled);
        Assert.False(party.Pemma.pillow!.ActiveSelf);
        Assert.All(party.View.flags, f => Assert.Equal(ToolCompleteFlag.STATE_NOT_COMPLETE, f.m_State));

        // Four pieces are not enough; the fifth opens the invitation again.
        party.Dress(5, 3, 1, 4);
        // Gives a wrongly triggered invitation time to appear before its absence is taken as
        // proof.
        party.Game.Seconds(4f);
        Assert.Null(party.Popup);
        party.Dress(2);
        party.StartFight();
        Assert.False(party.Pemma.Node.ActiveSelf);
    }

    [Fact]
    public void A_child_who_waits_is_shown_the_next_piece_to_drag()
    {
        using var party = new PartyGame();
        party.Game.Seconds(2f);
        var finger = party.Game.World.FindFirst<FingerTips>();
        Assert.NotNull(finger);
        party.Dress(1);
        Assert.Null(party.Game.World.FindFirst<FingerTips>());
        // Putting on a piece took the finger away, so a new one has to come from the waiting
        // alone.
        party.Game.Seconds(7f);
        Assert.NotNull(party.Game.World.FindFirst<FingerTips>());
    }

    [Fact]
    public void A_piece_let_go_beside_her_flies_home_and_can_be_tried_again()
    {
        using var party = new PartyGame();
        var picture = party.Game.Find("Tool3").Find("Picture")!;
        var home = picture.Position;
        party.Game.Pointer.Drag(party.Game.ScreenPointOf(picture), new(700, 300), 0.3f);
        party.Game.Seconds(1f);
        Assert.False(party.Page.IsStepSet(3));
        Assert.False(party.Pemma.pillow!.ActiveSelf);
        // The tool must land exactly where it started, not merely near it, within the second
        // allowed.
        Assert.Equal(home, picture.Position);
        party.Dress(3);
        Assert.True(party.Page.IsStepSet(3));
        Assert.True(party.Pemma.pillow.ActiveSelf);
    }

    [Fact]
    public void A_piece_put_on_again_in_the_same_moment_opens_one_invitation_under_one_block()
    {
        using var party = new PartyGame();
        var tools = party.Game.World.FindAll<CollisionTriggerTool>();
        var view = party.View;
        view.OnTool1Event(tools[0]);
        view.OnTool2Event(tools[1]);
        view.OnTool3Event(tools[2]);
        view.OnTool4Event(tools[3]);
        // Taken after four pieces, so any blocks they hold are already counted; the doubled fifth
        // call may add just one.
        var before = party.Blocks;
        view.OnTool5Event(tools[4]);
        view.OnTool5Event(tools[4]);
        Assert.Equal(before + 1, party.Blocks);
        party.Game.Seconds(8f);
        Assert.Single(party.Game.World.FindAll<HitWindw>());
        Assert.False(party.BlockHeld);
    }

    [Theory]
    [InlineData(new[] { 2, 4 }, true)]
    [InlineData(new[] { 4, 2 }, false)]
    public void The_robe_goes_over_the_pajamas_whichever_comes_first(int[] order, bool ownTopUnderRobe)
    {
        using var party = new PartyGame();
        Action<PemmaPartyManager>[] pieces = [p => p.ChangeEyeShade(), p => p.ChangePajamas(), p => p.Changepillow(), p => p.ChangeRobe(), p => p.ChangeSlipper()];
        // Piece numbers count from 1 and the array from 0: step 2 is ChangePajamas and step 4
        // ChangeRobe. Both garments show in either order, but her own top and skirt stay on only
        // when the robe comes last.
        foreach (var step in order) pieces[step - 1](party.Pemma);
        Assert.True(party.Pemma.ppajamas!.Enabled && party.Pemma.pRobe!.Enabled);
        Assert.Equal(ownTopUnderRobe, party.Pemma.cloth_mesh!.Enabled);
        Assert.Equal(ownTopUnderRobe, party.Pemma.skirts_mesh!.Enabled);
    }

    [Theory]
    [InlineData(0, 0, 0, null, -0.0001f)]
    [InlineData(2, 2, 5, "pemma_shoes9.png", -0.0001f)]
    [InlineData(3, 4, 5, "pemma_shoes5.png", -0.0001f)]
    [InlineData(1, 5, 3, "pemma_shoes3.png", -6f)]
    public void She_comes_in_the_outfit_she_chose_in_the_boutique(int clothes, int skirt, int shoes, string? shoesPicture, float shoesZ)
    {
        // An index of 0 keeps her own garment. The shoe picture depends on more than the shoes:
        // shoes 5 ask for pemma_shoes9.png with clothes 2 and skirt 2, but for pemma_shoes5.png
        // with clothes 3 and skirt 4.
        using var party = new PartyGame(kept: (clothes, skirt, shoes));
        var rig = party.Pemma.rig!;
        Assert.Equal(clothes == 0, party.Pemma.cloth_mesh!.Enabled);
        Assert.Equal(skirt == 0, party.Pemma.skirts_mesh!.Enabled);
        Assert.Equal(shoesZ, party.Pemma.shoes_mesh!.Node.LocalPosition.Z);
        if (shoesPicture is null) Assert.Null(rig.Slot(rig.shoes).Requested);
        else Assert.EndsWith(shoesPicture, rig.Slot(rig.shoes).Requested);
        // Clothes 2 is the one row whose top sits at z -2; the others stay at 0.
        Assert.Equal(clothes == 2 ? -2f : 0f, rig.clothes.Node.LocalPosition.Z);
        // The pajamas take the boutique top off, sleeves and all.
        party.Pemma.ChangePajamas();
        Assert.Null(rig.clothes.Sprite);
        Assert.False(rig.sleeveLeft.Node.ActiveSelf || rig.sleeveRight.Node.ActiveSelf);
        Assert.Empty(party.Game.LogLines.Problems);
    }

    [Theory]
    [InlineData(6, 7)]
    [InlineData(7, 7)]
    public void Winning_the_fight_opens_the_gift_and_never_stores_a_level_past_seven(int stored, int after)
    {
        using var party = new PartyGame(storedMapLevel: stored);
        var count = UnlockManager.instance.GetLvCompleteCount();
        party.Page.ShowLevelComplete();
        // The repeated call must count as one completion, hence count + 1 below, and the stored
        // level goes from 6 to 7 but stays 7 when it is already there.
        party.Page.ShowLevelComplete();
        party.Game.Until(() => party.Game.World.FindFirst<PresentPopupController>() is not null, 10, "the gift");
        Assert.Equal(after, UnlockManager.instance.GetUnlockMapLevel());
        Assert.Equal(count + 1, UnlockManager.instance.GetLvCompleteCount());
    }
}
