/*
 * Checks how a scroll view moves its content under drags, flings, pulls past an end, taps and
 * direct setting. Strip builds the same sideways window for every test, and only the length of the
 * content differs. The content starts at x 0 and scrolls towards negative x, with its far end at
 * 200 - length. Gestures go through the stage's pointer, so they also exercise the way presses and
 * drags are shared between the strip and a button on it.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;

namespace Quorvex.Engine.Tests.Interface;

public class ScrollViewTests
{
    /// <summary>A 200 by 100 window onto a row <paramref name="length"/> long, its left edge at the window's.</summary>
    static (ScrollView View, RectTransform Content) Strip(Stage stage, float length)
    {
        // The content has no graphic of its own, so this clear one is what the pointer hits when
        // the strip is dragged.
        var window = Stage.Solid(stage.Root, "Strip", Vector2.Zero, new(200, 100), Color.Clear).Node;
        window.Add(new RectMask());
        var content = new Node("Content");
        var rect = content.Add(new RectTransform
        {
            AnchorMin = new(0, 0.5f),
            AnchorMax = new(0, 0.5f),
            Pivot = new(0, 0.5f),
            SizeDelta = new(length, 100),
        });
        window.AddChild(content);
        var view = window.Add(new ScrollView { Content = rect, Vertical = false });
        return (view, rect);
    }

    [Fact]
    public void The_content_follows_the_drag_along_its_axis_only()
    {
        using var stage = new Stage();
        var (view, content) = Strip(stage, 1000);
        // The pointer travels -80 across and 20 up; only the first may show. It is held at the end
        // so that IsDragging can be read.
        stage.Drag(new(50, 0), new(-30, 20), steps: 8, release: false);
        Assert.Equal(-80, content.AnchoredPosition.X, 2);
        Assert.Equal(0, content.AnchoredPosition.Y);
        Assert.True(view.IsDragging);
        stage.Release(new(-30, 20));
        Assert.False(view.IsDragging);
    }

    [Fact]
    public void A_flung_strip_glides_slows_and_stops_and_a_touch_stops_it_sooner()
    {
        using var stage = new Stage();
        var (view, content) = Strip(stage, 20000);
        stage.Drag(new(80, 0), new(-40, 0), steps: 4); // 30 units a frame
        var released = content.AnchoredPosition.X;
        stage.Test.Frames(10);
        Assert.True(content.AnchoredPosition.X < released - 100, "it glides on after the release");
        Assert.True(view.Velocity.X < 0);

        stage.Test.Seconds(8);
        Assert.Equal(Vector2.Zero, view.Velocity);
        var stopped = content.AnchoredPosition;
        stage.Test.Frames(30);
        Assert.Equal(stopped, content.AnchoredPosition);

        stage.Drag(new(80, 0), new(-40, 0), steps: 4);
        stage.Test.Frames(5);
        // The press alone, with no movement, must end the glide; the strip is still moving when it
        // lands.
        stage.Press(Vector2.Zero);
        var held = content.AnchoredPosition;
        stage.Test.Frames(10);
        Assert.Equal(held, content.AnchoredPosition);
        stage.Release(Vector2.Zero);
    }

    [Fact]
    public void Pulled_past_an_end_it_gives_less_than_the_pull_and_springs_back()
    {
        using var stage = new Stage();
        var (view, content) = Strip(stage, 600);
        stage.Drag(new(-50, 0), new(50, 0), steps: 10, release: false);
        var stretched = content.AnchoredPosition.X;
        // The pull is 100 units from a strip already at its near end, so it must give way, but by
        // less than the pull.
        Assert.InRange(stretched, 10, 90);
        stage.Release(new(50, 0));
        stage.Test.Seconds(1);
        Assert.Equal(0, content.AnchoredPosition.X, 2);
        Assert.Equal(Vector2.Zero, view.Velocity);

        view.Ends = ScrollEnds.Firm;
        // The window is only 200 wide, so one drag cannot cross the range of 400. The three add up
        // to 140 + 180 + 180 = 500, enough to push against the far end at 200 - 600 = -400.
        stage.Drag(new(50, 0), new(-90, 0), steps: 4);
        stage.Drag(new(90, 0), new(-90, 0), steps: 4);
        stage.Drag(new(90, 0), new(-90, 0), steps: 4);
        stage.Test.Seconds(3);
        Assert.Equal(-400, content.AnchoredPosition.X, 2); // the far end, and no further
        Assert.Equal(1, view.HorizontalNormalizedPosition, 3);
    }

    [Fact]
    public void A_button_on_the_strip_clicks_on_a_tap_but_not_when_the_strip_is_dragged()
    {
        using var stage = new Stage();
        var (_, content) = Strip(stage, 1000);
        var item = Stage.Solid(content.Node, "Item", new(100, 0), new(80, 80), Color.White).Node;
        // Anchored to the content's left edge, the item lies at -100 + 100 = 0, under the tap.
        // Anchored to the middle of the 1000 long row it would be outside the window.
        item.Get<RectTransform>()!.AnchorMin = item.Get<RectTransform>()!.AnchorMax = new(0, 0.5f);
        var clicks = 0;
        item.Add(new Button()).Clicked.Add(() => clicks++);

        stage.Tap(new(0, 0));
        Assert.Equal(1, clicks);
        stage.Drag(new(0, 0), new(-60, 0), steps: 3);
        Assert.Equal(1, clicks);
        Assert.True(content.AnchoredPosition.X < -50);
    }

    [Fact]
    public void Setting_the_normalized_position_moves_the_content_between_its_ends()
    {
        using var stage = new Stage();
        var (view, content) = Strip(stage, 600);
        // The content can travel 600 - 200 = 400 units, so halfway is -200.
        view.HorizontalNormalizedPosition = 0.5f;
        Assert.Equal(-200, content.AnchoredPosition.X, 2);
        var heard = new List<Vector2>();
        // Listening starts after the first move, so the list must hold just the one report from
        // the second.
        view.Scrolled.Add(heard.Add);
        view.HorizontalNormalizedPosition = 0;
        Assert.Equal(0, content.AnchoredPosition.X, 2);
        Assert.Equal([Vector2.Zero], heard);
    }
}
