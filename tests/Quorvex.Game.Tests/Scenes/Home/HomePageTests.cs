/*
 * Drives the home page with pointer taps and the back key in a real game session, and checks what
 * the page then shows, stores or opens. Each test owns a HomeVisit, which returns once the home
 * page is active and no loading screen remains. Awake has to run before a page button is tapped
 * for effect, because it waits until the play button's touch scale is enabled and the side buttons
 * have settled.
 */
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Scenes.Home;

namespace Quorvex.Game.Tests.Scenes.Home;

public sealed class HomePageTests
{
    [Fact]
    public void The_play_button_ignores_taps_until_the_title_has_played_and_then_starts_the_story()
    {
        using var home = new HomeVisit();
        // Awake is left out on purpose here, so the tap lands before the button's touch scale is
        // enabled.
        home.Tap("btnPlay", thenSeconds: 3f);
        Assert.Equal(UnlockManager.LEVEL_NAME_HOMEPAGE, home.Scene);

        home.Awake().Tap("btnPlay", thenSeconds: 0.2f);
        home.Session.Until(() => home.Scene == UnlockManager.LEVEL_NAME_STORYPAGE, 15f, "the story page");
    }

    [Theory]
    [InlineData("Yes", 1, false)]
    [InlineData("No", 4, true)]
    public void Reset_takes_effect_only_on_yes(string answer, int reachedAfter, bool clickedAfter)
    {
        using var home = new HomeVisit();
        // Both stored values differ from what a reset leaves: "Yes" brings 4 down to 1 and clears
        // the click, while "No" keeps 4 and true.
        UnlockManager.instance.SetMapLevel(4);
        UnlockManager.instance.SaveLevel1Click();

        home.Awake().Tap("btnReset", thenSeconds: 1.5f);
        Assert.Equal(HomePageManager.ResetQuestion, ConfirmPopUpController.instance?.txtInfo?.Value);
        home.Tap(answer, thenSeconds: 2.5f);

        Assert.Null(ConfirmPopUpController.instance);
        Assert.Equal(reachedAfter, UnlockManager.instance.GetUnlockMapLevel());
        Assert.Equal(clickedAfter, UnlockManager.instance.GetClickLevel1());
    }

    [Fact]
    public void The_back_key_asks_once_whether_to_quit_and_quits_on_yes()
    {
        using var home = new HomeVisit();
        home.Session.Pointer.Back();
        var question = ConfirmPopUpController.instance;
        Assert.Equal(HomePageManager.QuitQuestion, question?.txtInfo?.Value);
        // The question's picture is the way out, not the cross button a child would try to press.
        Assert.NotNull(question?.picture?.Sprite);
        Assert.Same(Kit.Goodbye, question!.picture!.Sprite);
        Assert.NotSame(Kit.Close, question.picture.Sprite);

        home.Session.Seconds(1.5f);
        home.Session.Pointer.Back();
        Assert.Same(question, ConfirmPopUpController.instance);
        // Counting the pop-ups in the world also catches a second one that never became the static
        // instance.
        Assert.Single(home.Session.World.FindAll<ConfirmPopUpController>());

        home.Tap("Yes", thenSeconds: 2.5f);
        Assert.Equal(1, home.Session.QuitRequests);
    }

    [Fact]
    public void The_privacy_button_opens_the_shipped_page_which_says_nothing_is_collected()
    {
        using var home = new HomeVisit();
        home.Awake().Tap("btnPrivacy");

        var url = Assert.Single(home.Session.OpenedUrls);
        var file = new Uri(url);
        // IsFile is true only for a file address, so a web page fails here before LocalPath is
        // read.
        Assert.True(file.IsFile, url);
        var page = File.ReadAllText(file.LocalPath);
        Assert.Contains("We collect nothing", page);
        Assert.Contains("No accounts", page);
    }
}
