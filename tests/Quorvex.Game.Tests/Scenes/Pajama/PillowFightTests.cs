/*
 * Plays the pillow fight in the running game and checks its countdown, clock, hits, popup and the
 * two ways on from a lost round. A test builds a PartyGame, brings the fight on, then often sets
 * public state such as time or hit_cout to stand just short of the moment of interest, and lets
 * game time run before it asserts. Single throws go through the party's tap helpers; whole rounds
 * are played by SlowThrower, whose Play returns the popup that is then checked. The test of the
 * popup's number mapping alone needs no game.
 */
using Quorvex.Engine.Drawing;
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Scenes.Pajama;
using Quorvex.Harness.Play.Scripts.Levels;
using SkiaSharp;
using Xunit.Abstractions;

namespace Quorvex.Game.Tests.Scenes.Pajama;

public sealed class PillowFightTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_slow_child_who_misses_now_and_then_wins_in_time(int seed)
    {
        using var party = new PartyGame(seed);
        party.JumpToFight();
        var child = new SlowThrower(party.Game, party.Fight, reaction: 0.6f, missEvery: 10);
        var spots = new HashSet<int>();
        // Only throws that count as a hit add their spot, and the set drops repeats, so its size
        // is the number of different places where she was hit.
        var popup = child.Play(afterThrow: _ =>
        {
            if (party.Fight.hit_type == PillowGameManager.HitType.Hit) spots.Add(party.Fight.Spot);
        });

        // Written before the asserts, so the throws and seconds can be read even when one of them
        // fails.
        output.WriteLine($"seed {seed}: 19 hits in {child.Throws} throws and {child.Seconds:0.0} s");
        // She was hit at every hiding place: none of them is out of a child's reach.
        Assert.Equal(4, spots.Count);
        Assert.Equal(HitWindw.ShowType.Win, popup.current_type);
        Assert.Equal(PillowGameManager.HitsToWin, party.Fight.hit_cout);
        // With time to spare, not by a whisker.
        Assert.True(child.Seconds < 55, $"won after {child.Seconds:0.0} s and {child.Throws} throws");
        Assert.Empty(party.Game.LogLines.Problems);
    }

    [Fact]
    public void The_countdown_shows_no_empty_box_while_the_room_waits_for_it()
    {
        using var party = new PartyGame();
        // The scene is shown by hand instead of through JumpToFight, because the moment to look at
        // lies before the first number.
        party.Page.uiController!.HideBtns();
        party.Fight.ShowScene();
        // The room has slid in and the dim is up; the first number comes a second later.
        party.Game.Seconds(1.6f);
        var number = party.Fight.goStart!.image!;
        // The node is active while its image has no sprite, so only the drawn pixel can tell
        // whether a white box is on screen.
        Assert.True(party.Fight.goStart.Node.ActiveInHierarchy);
        Assert.Null(number.Sprite);
        Assert.NotEqual(SKColors.White, PixelAt(party, number.Node));

        party.Game.Until(() => number.Sprite is not null, 3, "the first number");
        party.Game.Seconds(0.7f);
        // White at the same point once the number is up proves that the sampled pixel does lie on
        // it; without this the earlier check could pass by looking at the wrong place.
        Assert.Equal(SKColors.White, PixelAt(party, number.Node));
    }

    /// <summary>
    /// Draws the world afresh and reads the pixel at the node's screen point. Screen Y counts up
    /// from the bottom and bitmap rows count down from the top, hence the flip: in a bitmap 1000
    /// high, Y 0 reads row 999. The point is not scaled, so screen units and pixels must match.
    /// </summary>
    static SKColor PixelAt(PartyGame party, Engine.Core.Node node)
    {
        using var image = FrameRenderer.Render(party.Game.World);
        using var bitmap = SKBitmap.FromImage(image);
        var at = party.Game.ScreenPointOf(node);
        return bitmap.GetPixel((int)at.X, bitmap.Height - 1 - (int)at.Y);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_nineteenth_hit_wins_at_once_and_eighteen_at_the_bell_lose(bool hitAgain)
    {
        using var party = new PartyGame();
        party.JumpToFight();
        party.WaitUntilUp();
        // One short of the goal: a tap makes it 19 and wins, while in the other case the 0.2 s
        // left on the clock run out within the 0.4 s played.
        party.Fight.hit_cout = 18;
        if (hitAgain) party.TapHer();
        else
        {
            party.Fight.time = 0.2f;
            party.Game.Seconds(0.4f);
        }

        var popup = party.Popup;
        Assert.NotNull(popup);
        Assert.False(party.Fight.startGame);
        Assert.True(party.Fight.isfinish);
        Assert.Equal(hitAgain ? HitWindw.ShowType.Win : HitWindw.ShowType.Lose, popup.current_type);
        // The last argument is the number of decimals compared, which leaves room for float
        // rounding in the bar.
        Assert.Equal(hitAgain ? 1f : 0f, party.Fight.fill!.FillAmount, 3);
        // The cheer waits for her "you got me" to end.
        Assert.Equal(hitAgain ? 0 : 1, party.Played(hitAgain ? "Level7/714" : "Level7/fail"));
        party.Game.Seconds(2.5f);
        // Still exactly one: the winning cheer has now started, and the losing sound, already
        // heard above, has not played a second time.
        Assert.Equal(1, party.Played(hitAgain ? "Level7/714" : "Level7/fail"));
        Assert.False(party.Fight.coutDown!.Node.Parent!.ActiveSelf);
    }

    [Fact]
    public void The_clock_shows_whole_seconds_and_hurries_once_at_fifty()
    {
        using var party = new PartyGame();
        party.JumpToFight();
        // The clock rounds to the nearest second: 59.62 less one frame still shows 60, and 50.03
        // less one second is 49.03 and shows 49, where rounding up would give 50.
        party.Fight.time = 59.62f;
        party.Game.Frames(1);
        Assert.Equal("60", party.Fight.coutDown!.Value);
        party.Fight.time = 50.03f;
        party.Game.Seconds(1f);
        Assert.Equal("49", party.Fight.coutDown.Value);
        // Less than a frame is left, so the time runs out within this step and the clock must stop
        // at two zeros.
        party.Fight.time = 0.001f;
        party.Game.Frames(1);
        Assert.Equal("00", party.Fight.coutDown.Value);
        // Counted over the whole test: the step from 50.03 to 49.03 sets the sound off, and the
        // later jump to the end must not repeat it.
        Assert.Equal(1, party.Played("Level7/countdown10"));
    }

    [Fact]
    public void A_lost_round_starts_again_from_nothing_and_can_be_won()
    {
        using var party = new PartyGame();
        party.JumpToFight();
        party.WaitUntilUp();
        // One hit first, so that the count and the bar have something to lose when the round is
        // reset.
        party.TapHer();
        party.Fight.time = 0.1f;
        party.Answer(p => p.restart, 5f);
        party.Game.Seconds(0.9f);

        // Between the tap and the next countdown, everything is back to the start.
        Assert.Equal(0, party.Fight.hit_cout);
        Assert.Equal(0f, party.Fight.fill!.FillAmount);
        Assert.Equal(PillowGameManager.RoundSeconds, party.Fight.time);
        Assert.False(party.Fight.tavine!.Node.ActiveSelf);
        Assert.Equal(1, party.Played("Level7/715"));
        party.Game.Until(() => party.Fight.startGame, 5, "the next round");
        // Playing the second round to a win shows that the restart left nothing behind that blocks
        // throws or hits.
        var popup = new SlowThrower(party.Game, party.Fight).Play();
        Assert.Equal(HitWindw.ShowType.Win, popup.current_type);
    }

    [Fact]
    public void A_lost_round_can_be_left_for_the_map_and_the_reached_level_stays()
    {
        // The stored level is fixed here so that the check on the map can show that leaving a lost
        // round neither raises nor lowers it.
        using var party = new PartyGame(storedMapLevel: 7);
        party.JumpToFight();
        party.Fight.time = 0.1f;
        party.Answer(p => p.backmap, 5f);
        party.Game.Until(() => party.Game.World.Scenes.Active.Name == UnlockManager.LEVEL_NAME_MAPPAGE, 20, "the map");
        Assert.Equal(7, UnlockManager.instance.GetUnlockMapLevel());
        Assert.Empty(party.Game.LogLines.Problems);
    }

    [Fact]
    public void A_bonk_after_the_last_hit_leaves_her_hidden()
    {
        using var party = new PartyGame();
        party.JumpToFight();
        party.WaitUntilUp();
        party.Fight.hit_cout = 18;
        party.TapHer();
        // The pillow has to land before she is bonked; the extra 0.1 s keeps the check clear of
        // the exact landing frame.
        party.Game.Seconds(PillowGameManager.FlightSeconds + 0.1f);
        Assert.True(party.Fight.tavine!.Node.ActiveSelf, "she is bonked where she stands");
        party.Game.Seconds(2f);
        Assert.False(party.Fight.tavine.Node.ActiveSelf);
    }

    [Fact]
    public void A_throw_while_she_hops_is_a_miss_she_does_not_answer()
    {
        using var party = new PartyGame();
        party.JumpToFight();
        party.WaitUntilUp();
        // Too late: the first appearance is over and she is on her way.
        party.Game.Until(() => !party.Fight.IsUp, 2, "her first hop");
        party.TapAt(new(0, 0, 0));
        Assert.Equal(PillowGameManager.HitType.NotHit, party.Fight.hit_type);
        Assert.Equal(0, party.Fight.hit_cout);
        party.WaitUntilUp();
        // Popped up after a throw, she stays up a full second: the pillow landing does not chase her off.
        party.Game.Seconds(0.9f);
        Assert.True(party.Fight.IsUp);
        // The miss recorded above is cleared by the time she is up again, so an old result is not
        // taken for an answer to the new appearance.
        Assert.Equal(PillowGameManager.HitType.None, party.Fight.hit_type);
    }

    /// <summary>
    /// 0 is a win and 1 a loss; other numbers, below zero as well as above one, fall back to the
    /// start form.
    /// </summary>
    [Theory]
    [InlineData(0, HitWindw.ShowType.Win)]
    [InlineData(1, HitWindw.ShowType.Lose)]
    [InlineData(2, HitWindw.ShowType.Start)]
    [InlineData(3, HitWindw.ShowType.Start)]
    [InlineData(-1, HitWindw.ShowType.Start)]
    public void The_popup_takes_its_form_from_the_number(int index, HitWindw.ShowType form)
    {
        // Built with no scene around it, so SetType has to work before the popup is attached to
        // anything.
        var popup = new HitWindw();
        popup.SetType(index);
        Assert.Equal(form, popup.current_type);
    }
}
