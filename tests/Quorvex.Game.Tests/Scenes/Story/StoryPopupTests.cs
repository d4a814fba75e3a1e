/*
 * Covers the triples that story lines are written in and the two popups that play them, the intro
 * and the storyboard. Each line is a caption, a sound path and a duration in seconds, and the
 * tests step the session's clock by those durations to look at a popup in the middle of a line or
 * after its end. Sounds are judged through the shared AudioManager, with Playing as the common
 * check.
 */
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Scenes.Story;

namespace Quorvex.Game.Tests.Scenes.Story;

/// <summary>The story-telling popups, opened over the home page.</summary>
public sealed class StoryPopupTests
{
    const string Op1 = "Quorvex/Story/op1", Op3 = "Quorvex/Story/op3", Op6 = "Quorvex/Story/op6";

    /// <summary>
    /// A path for which the manager returns no sound counts as not playing, so the check also holds
    /// before a sound was first used.
    /// </summary>
    static bool Playing(string path) => AudioManager.Instance.GetMusicByPath(path) is { IsPlaying: true };

    [Fact]
    public void Lines_are_read_in_triples_and_a_short_last_one_is_ignored()
    {
        // Eight strings make two full triples; the remaining two cannot form a third and are
        // dropped without an error.
        var (captions, sounds, durations) = StoryLines.Read(["Hi!", Op1, "2.5", "Hello!", Op3, "1.25", "left", "over"]);
        Assert.Equal(["Hi!", "Hello!"], captions);
        Assert.Equal([Op1, Op3], sounds);
        Assert.Equal([2.5f, 1.25f], durations);
    }

    [Fact]
    public void Closing_an_intro_mid_line_stops_its_voice_and_the_typing_patter()
    {
        using var home = new HomeVisit();
        var intro = IntroPopup.CreateIntro(["Once upon a time, two friends lived side by side.", Op1, "3", "The end.", Op3, "2"])!;
        intro.StartIntro();
        // One second into a line of three, so both the voice and the typing are under way when the
        // popup is closed.
        home.Session.Seconds(1f);
        Assert.True(Playing(IntroPopup.TypeSound));
        Assert.True(Playing(Op1));
        Assert.StartsWith("Once", intro.m_Txt!.Value);

        intro.Close();
        home.Session.Seconds(0.1f);
        Assert.False(Playing(IntroPopup.TypeSound));
        Assert.False(Playing(Op1));
        // Long enough for the first line's time to have run out, which shows that the closed popup
        // does not go on to type the second.
        home.Session.Seconds(3f);
        Assert.False(intro.IsAlive);
        Assert.False(Playing(IntroPopup.TypeSound));
    }

    [Fact]
    public void An_intro_types_each_line_in_its_time_then_fades_and_closes_with_the_patter_stopped()
    {
        using var home = new HomeVisit();
        var intro = IntroPopup.CreateIntro(["One.", Op1, "1", "Two!", Op3, "1"])!;
        intro.StartIntro();
        home.Session.Seconds(1.5f);
        // At 1.5 seconds the first line's second is over and the next is half typed. Three
        // characters are compared because the last one may still be missing.
        Assert.Equal("Two", intro.m_Txt!.Value[..3]);
        // Now 2.1 seconds in, just past both one-second lines, so the text must be whole and the
        // patter silent before the fade ends.
        home.Session.Seconds(0.6f);
        Assert.Equal("Two!", intro.m_Txt.Value);
        Assert.False(Playing(IntroPopup.TypeSound));

        home.Session.Seconds(4f);
        Assert.False(intro.IsAlive);
    }

    [Fact]
    public void A_storyboard_plays_its_lines_one_after_the_other_and_closes_itself()
    {
        using var home = new HomeVisit();
        var board = StoryBoardPopup.ShowStoyBoardWithText("StoryPage/story_bg1.png", ["Hi!", Op1, "1", "Hello!", Op3, "1", "Off we go!", Op6, "1"])!;
        // The half second puts this check and the next two at 0.5, 1.5 and 2.5 seconds, in the
        // middle of each one-second line and away from the changes.
        home.Session.Seconds(0.5f);
        Assert.Equal("Hi!", board.txt!.Value);
        Assert.True(Playing(Op1));
        home.Session.Seconds(1f);
        Assert.Equal("Hello!", board.txt.Value);
        Assert.False(Playing(Op1));
        Assert.True(Playing(Op3));
        home.Session.Seconds(1f);
        Assert.Equal("Off we go!", board.txt.Value);

        home.Session.Seconds(4f);
        Assert.False(board.IsAlive);
        Assert.False(Playing(Op6));
    }
}
