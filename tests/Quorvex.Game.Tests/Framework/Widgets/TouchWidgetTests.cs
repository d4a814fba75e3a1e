/*
 * Tests the touch widgets on the started home page, where they sit on its canvas beside the page's
 * own parts. OnAPage puts a button with the chosen widget there and returns it with the session,
 * which the test disposes. Input comes either from the session's pointer or from calling a
 * widget's handlers directly, and results are read from raised events, recorded sounds and the
 * button's scale frame by frame. The countdown builds its own small group instead.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Framework.Widgets;
using Quorvex.Game.Tests.Framework.Pages;
using Quorvex.Harness;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Tests.Framework.Widgets;

/// <summary>The touch widgets pressed, tapped and pulled through the real pointer on a page.</summary>
public sealed class TouchWidgetTests
{
    /// <summary>A kit button on the page's canvas with the widget under test.</summary>
    static (GameSession Game, Node Button) OnAPage<T>(Action<T>? setUp = null) where T : Component, new()
    {
        var game = HomeGame.Start();
        // The set-up is handed over while the button is built, before it joins the page and runs
        // its first frame.
        var button = Button("Probe", Kit.Ok, at: (0, -300)).Has(setUp);
        game.World.FindWithTag("Canvas")!.AddChild(button);
        game.Frames(1);
        return (game, button);
    }

    static int Clicks(GameSession game) => game.Audio.Named("Quorvex/UI/button_common").Count();

    [Fact]
    public void The_squash_goes_wide_then_tall_then_home_in_the_given_times()
    {
        var (game, button) = OnAPage<UITouchScale>();
        using var _ = game;
        var widget = button.Get<UITouchScale>()!;
        Turns(game, widget, button, [(1.14f, 0.86f, 7), (0.86f, 1.14f, 15), (1f, 1f, 25)]);
        // A mirrored picture squashes both axes together.
        widget.baseScale = new Vector3(-1, 1, 1);
        Turns(game, widget, button, [(-1.14f, 0.86f, 7), (-0.86f, 1.14f, 15), (-1f, 1f, 25)]);
    }

    /// <summary>Where the bounce turns and comes to rest, rounded, with its frame within a sample (an eighth of a second falls between frames 7 and 8).</summary>
    static void Turns(GameSession game, UITouchScale widget, Node button, (float X, float Y, int Frame)[] expected)
    {
        widget.Anim();
        var scales = new List<Vector3>();
        // Forty frames outlast the bounce, which rests at frame 25, so the final standstill is
        // sampled too.
        for (var i = 0; i < 40; i++)
        {
            game.Frames(1);
            scales.Add(button.LocalScale);
        }
        var turns = new List<(float, float, int)>();
        for (var i = 1; i < scales.Count - 1; i++)
        {
            var before = scales[i].X - scales[i - 1].X;
            var after = scales[i + 1].X - scales[i].X;
            // A turn is where the width changes direction or stops. Widths of 1.12, 1.14 and 1.10
            // make 1.14 a turn, as a rise is followed by a fall. Asking for movement before it
            // counts the rest once and skips the still frames after it.
            if (before != 0 && (MathF.Sign(before) != MathF.Sign(after) || after == 0))
                turns.Add((scales[i].X, scales[i].Y, i + 1));
        }
        // Comparing the count first makes an extra or missing swing fail, which matching the
        // listed turns alone could miss.
        Assert.Equal(expected.Length, turns.Count);
        for (var i = 0; i < expected.Length; i++)
        {
            Assert.Equal(expected[i].X, turns[i].Item1, 0.015f);
            Assert.Equal(expected[i].Y, turns[i].Item2, 0.015f);
            Assert.Equal(expected[i].Frame, turns[i].Item3);
        }
    }

    /// <summary>
    /// The numbers are running totals: in the second row the press has already played the sound, so
    /// the click must leave the total at 1.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1)]
    [InlineData(true, 1, 1)]
    public void The_click_sound_plays_once_on_the_click_or_on_the_press(bool downPlaySound, int afterPress, int afterClick)
    {
        var (game, button) = OnAPage<UITouchScale>(w => w.downPlaySound = downPlaySound);
        using var _ = game;
        var widget = button.Get<UITouchScale>()!;
        var events = new List<string>();
        widget.onTouchDown.Add(() => events.Add("down"));
        widget.onTouchClick.Add(() => events.Add("click"));
        // The handlers are called without a pointer event, so they have to work without reading
        // it. Both events are raised whichever moment plays the sound.
        widget.OnPress(null!);
        game.Frames(1);
        Assert.Equal(afterPress, Clicks(game));
        widget.OnClick(null!);
        game.Frames(1);
        Assert.Equal(afterClick, Clicks(game));
        Assert.Equal(["down", "click"], events);
    }

    [Fact]
    public void A_press_on_a_button_that_cannot_be_pressed_does_nothing_at_all()
    {
        var (game, button) = OnAPage<UITouchScale>();
        using var _ = game;
        button.Get<Button>()!.Interactable = false;
        var widget = button.Get<UITouchScale>()!;
        var raised = 0;
        widget.onTouchDown.Add(() => raised++);
        widget.onTouchClick.Add(() => raised++);
        game.Pointer.Tap(button);
        game.Seconds(0.5f);
        Assert.Equal(0, raised);
        Assert.Equal(0, Clicks(game));
        // With no tween running, the refused press did not start the squash either, besides
        // raising no event and playing no sound.
        Assert.False(button.IsTweening());
    }

    [Fact]
    public void A_tap_on_the_real_button_raises_both_events_and_plays_one_click()
    {
        var (game, button) = OnAPage<UITouchScale>();
        using var _ = game;
        var widget = button.Get<UITouchScale>()!;
        var events = new List<string>();
        widget.onTouchDown.Add(() => events.Add("down"));
        widget.onTouchClick.Add(() => events.Add("click"));
        game.Pointer.Tap(button);
        game.Seconds(0.5f);
        Assert.Equal(["down", "click"], events);
        Assert.Equal(1, Clicks(game));
    }

    /// <summary>
    /// A drag of 59 pixels falls short and one of 150 reaches the distance, so the limit lies
    /// between them.
    /// </summary>
    [Theory]
    [InlineData(59f, 0)]
    [InlineData(150f, 1)]
    public void A_pull_fires_once_when_it_reaches_its_distance_from_where_the_drag_began(float pixels, int expected)
    {
        var (game, button) = OnAPage<UIPull>();
        using var _ = game;
        var pull = button.Get<UIPull>()!;
        var fired = 0;
        pull.m_onPullToMaxEvt.Add(() => fired++);
        var from = game.ScreenPointOf(button);
        game.Pointer.Drag(from, from + new Vector2(pixels, 0), 0.3f);
        game.Frames(2);
        Assert.Equal(expected, fired);
        // The widget switches itself off once it has fired and stays on after a pull that was too
        // short.
        Assert.Equal(expected == 0, pull.Enabled);
        game.Pointer.Drag(from, from + new Vector2(200, 0), 0.3f);
        game.Frames(2);
        // Both rows end with one firing: after the short pull the 200 pixel drag fires for the
        // first time, and after the long one the disabled widget ignores it.
        Assert.Equal(expected == 0 ? 1 : expected, fired);
    }

    [Fact]
    public void A_countdown_of_three_pictures_ends_about_two_seconds_after_it_starts_and_a_tap_then_hides_it()
    {
        var game = HomeGame.Start();
        using var _ = game;
        var countdown = Group("Countdown").With(
            Fill("Cover", new Color(0, 0, 0, 0.3f)).Has<Button>().Hidden(),
            Image("Number", Kit.Particle("star_gold")));
        // The cover begins hidden and takes the closing tap, while the number is the image that
        // steps through the three pictures.
        var go = countdown.Add<GoStart>();
        go.mask = countdown.Find("Cover");
        go.image = countdown.Find("Number")!.Get<Image>();
        go.sprites = [Kit.Particle("star_gold"), Kit.Particle("star_pink"), Kit.Particle("star_blue")];
        game.World.FindWithTag("Canvas")!.AddChild(countdown);
        // Starts below any clock time, so if the end is never raised the difference is negative
        // and the range check fails.
        var ended = -1.0;
        go.AnimationEnd += () => ended = game.World.Clock.Time;
        var started = game.World.Clock.Time;
        go.ShowGo();
        // Runs a little past the latest accepted end of 2.12 seconds, so the event has its chance
        // to arrive before the tap.
        game.Seconds(2.2f);
        Assert.InRange(ended - started, 2.08, 2.12);
        Assert.Single(game.Audio.Named("Quorvex/UI/ShortCountdown"));
        game.Pointer.Tap(go.mask!);
        game.Frames(2);
        Assert.False(countdown.ActiveSelf);
    }

}
