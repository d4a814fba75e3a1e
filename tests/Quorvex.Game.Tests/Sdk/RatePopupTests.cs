/*
 * Walks the home page's rate-us questions by pointer through three ways out: rating at once,
 * asking why first, and closing. AskedToRate brings a home page to the first question and hands it
 * over only when Opened has seen the popup settle, so the taps that follow meet a finished box.
 * The results are read from UnlockManager, which holds the rated mark and the level count, and
 * from the popups still in the world.
 */
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Popups;
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Sdk.Rate;
using Quorvex.Game.Tests.Scenes;

namespace Quorvex.Game.Tests.Sdk;

/// <summary>The rate-us questions, opened from the home page's heart and answered by pointer.</summary>
public sealed class RatePopupTests
{
    /// <summary>The popup has preloaded its pictures, its box has entered and its input block is gone.</summary>
    static void Opened<T>(HomeVisit home) where T : BasePopUp
    {
        // The list pattern wants exactly one popup of the type, so none or two keep the wait going
        // until it gives up after 5 seconds.
        home.Session.Until(() => home.Session.World.FindAll<T>() is [{ loadedSprite.Count: > 0, container.Node.LocalScale.X: 1f }] && BlockLayer.blocks.Count == 0,
            5f, "the " + typeof(T).Name);
    }

    static HomeVisit AskedToRate()
    {
        var home = new HomeVisit().Awake();
        // Raises the count above zero, so that a later zero proves a reset.
        for (var i = 0; i < 3; i++) UnlockManager.instance.SaveLvCompleteCount();
        home.Tap("btnRateUs");
        Opened<RateUsPopUpAuto>(home);
        return home;
    }

    [Fact]
    public void Rating_in_the_first_question_keeps_the_mark_resets_the_count_and_opens_nothing_more()
    {
        using var home = AskedToRate();
        home.Tap("btnRateus", thenSeconds: 3f);

        Assert.True(UnlockManager.instance.GetRateused());
        Assert.Equal(0, UnlockManager.instance.GetLvCompleteCount());
        Assert.Empty(home.Session.World.FindAll<RateUsPopUpAuto>());
        Assert.Empty(home.Session.World.FindAll<RateUsPopUpCustomPress>());
    }

    [Fact]
    public void Why_closes_the_first_question_and_opens_the_second_whose_rate_button_keeps_the_mark()
    {
        using var home = AskedToRate();
        home.Tap("btnNotNow", thenSeconds: 0.2f);
        Opened<RateUsPopUpCustomPress>(home);
        Assert.Empty(home.Session.World.FindAll<RateUsPopUpAuto>());
        // The count is already zero while the second question is open, so leaving the first one
        // resets it, not rating.
        Assert.Equal(0, UnlockManager.instance.GetLvCompleteCount());
        Assert.False(UnlockManager.instance.GetRateused());

        home.Tap("btnRateus", thenSeconds: 3f);
        Assert.True(UnlockManager.instance.GetRateused());
        Assert.Empty(home.Session.World.FindAll<RateUsPopUpCustomPress>());
    }

    [Fact]
    public void Closing_resets_the_count_without_the_mark_and_a_disabled_popup_ignores_its_rate_button()
    {
        using var home = AskedToRate();
        var popup = Assert.Single(home.Session.World.FindAll<RateUsPopUpAuto>());
        // The handlers are called directly, past the pointer, so a disabled popup has to ignore
        // them by itself. The last check, that no second question exists, covers OnClickWhy.
        popup.Enabled = false;
        popup.OnClickRateUs();
        popup.OnClickWhy();
        Assert.False(UnlockManager.instance.GetRateused());
        popup.Enabled = true;

        home.Tap("btnClose", thenSeconds: 3f);
        Assert.False(UnlockManager.instance.GetRateused());
        Assert.Equal(0, UnlockManager.instance.GetLvCompleteCount());
        Assert.Empty(home.Session.World.FindAll<RateUsPopUpAuto>());
        Assert.Empty(home.Session.World.FindAll<RateUsPopUpCustomPress>());
    }
}
