/*
 * Checks how the card shown on a return to the foreground shares the static BlockLayer.blocks list
 * with blocks the page put up itself. ComeBack plays the platform's message, and the tests then
 * compare block objects by identity, because a count alone cannot tell whose block was lifted. The
 * script decides how the card ends, and PlacardClosesAfter keeps it up long enough for something
 * else to happen beneath it.
 */
using Quorvex.Engine.Platform;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Sdk;
using Quorvex.Game.Sdk.Ads;
using Quorvex.Game.Sdk.InProcess;
using Quorvex.Game.Tests.Scenes;

namespace Quorvex.Game.Tests.Sdk;

/// <summary>The card asked for on a return to the foreground, behind its own input block.</summary>
public sealed class ResumeAdTests
{
    static void ComeBack(HomeVisit home)
    {
        // The message finds its receiver by object name and method name, as a call from the
        // platform would. The frame after it gives the game a turn to act on it.
        InProcessSdk.Of(home.Session.World).Bridge.SendMessage(Game.Sdk.ADFix.GlobalManager.ObjectName, "OnApplicationWillEnterForeground", "");
        home.Session.Frames(1);
    }

    [Theory]
    [InlineData(AdOutcome.Show)]
    [InlineData(AdOutcome.Refuse)]
    [InlineData(AdOutcome.Fail)]
    [InlineData(AdOutcome.FailWhileShowing)]
    public void The_resume_card_lifts_only_the_block_it_showed_and_only_once(AdOutcome outcome)
    {
        using var home = new HomeVisit(PlatformKind.Phone).Awake();
        InProcessSdk.Of(home.Session.World).Script[AdType.AdTypeCrossPromoAds] = outcome;
        // Something of the page's own is moving behind its block when the game comes back.
        BlockLayer.Show();
        home.Session.Frames(1);
        // New blocks go to the end of the list, so the page's block must be picked out before the
        // card adds another.
        var pageBlock = BlockLayer.blocks[^1];

        ComeBack(home);
        home.Session.Until(() => !PluginManager.Instance.CheckScreenAdIsShowed() && BlockLayer.blocks.Count == 1, 10f,
            "the card to end");
        // Leaves time for a second lift to show itself: it would take the page's block and empty
        // the list.
        home.Session.Seconds(1f);

        Assert.Same(pageBlock, Assert.Single(BlockLayer.blocks));
        Assert.True(pageBlock.IsAlive);
        Assert.Empty(home.Session.LogLines.Problems);
    }

    [Fact]
    public void Something_that_ends_under_the_card_lifts_its_own_block_and_the_card_lifts_its_own()
    {
        using var home = new HomeVisit(PlatformKind.Phone).Awake();
        InProcessSdk.Of(home.Session.World).Script.PlacardClosesAfter = 3f;
        // A window is opening behind its block when the game comes back, and finishes while the card is up.
        BlockLayer.Show();
        home.Session.Frames(1);
        var windowBlock = BlockLayer.blocks[^1];
        ComeBack(home);
        var cardBlock = BlockLayer.blocks[^1];
        Assert.NotSame(windowBlock, cardBlock);
        // The list now holds the window's block, then the card's. Remove has to take the older
        // one, so simply dropping the newest block would fail the checks below.
        BlockLayer.Remove();
        home.Session.Frames(1);

        Assert.False(windowBlock.IsAlive);
        Assert.Same(cardBlock, Assert.Single(BlockLayer.blocks));
        home.Session.Until(() => BlockLayer.blocks.Count == 0, 10f, "the card to close and lift its block");
        Assert.False(cardBlock.IsAlive);
    }

    [Fact]
    public void No_card_is_asked_for_while_one_shows_or_off_a_phone()
    {
        // The phone's world is disposed before the desktop's is made, since both go through the
        // same static block list and manager instance.
        using (var phone = new HomeVisit(PlatformKind.Phone).Awake())
        {
            // Five seconds keep the first card up when the second return comes about one second
            // later.
            InProcessSdk.Of(phone.Session.World).Script.PlacardClosesAfter = 5f;
            ComeBack(phone);
            phone.Session.Seconds(1f);
            ComeBack(phone);
            Assert.Single(BlockLayer.blocks);
            // The log line is counted as well as the block, which shows that the request itself
            // was made once.
            Assert.Single(phone.Session.LogLines.Lines, l => l.Message == Game.Sdk.ADFix.GlobalManager.ResumeLog);
        }
        using var desktop = new HomeVisit().Awake();
        // Called directly instead of through ComeBack, so the test needs no bridge off a phone.
        Game.Sdk.ADFix.GlobalManager.Instance.OnApplicationWillEnterForeground();
        desktop.Session.Frames(1);
        Assert.Empty(BlockLayer.blocks);
    }
}
