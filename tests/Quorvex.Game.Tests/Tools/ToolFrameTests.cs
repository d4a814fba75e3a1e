/*
 * Renders the tool bar to PNG files under the test output folder and checks a few facts about what
 * was drawn. ToolFrameTests lets a tick celebrate, then holds a tool over the face and compares
 * pixels of the saved picture. PageDotsTests turns the strip by one page and reads which dot is
 * lit. Both work on a StripScene and move it with the stage's finger.
 */
using System.Numerics;
using Quorvex.Engine.Drawing;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Tools.Icons;
using SkiaSharp;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Tests.Tools;

/// <summary>Frames of the tool bar as the child sees it, kept beside the test run to be looked at.</summary>
public sealed class ToolFrameTests
{
    static string ShotPath(string name) => Path.Combine(AppContext.BaseDirectory, "frames", name + ".png");

    [Fact]
    public void A_lifted_tool_over_the_face_shows_above_its_strip_beside_a_ticked_icon()
    {
        using var s = new StripScene();
        var page = s.Stage.Scene.Add(new Quorvex.Engine.Core.Node("Page")).Add<FixturePage>();
        var icon = Image("Icon", Kit.ToolFrame, at: (290, 440), size: (130, 130), catchesTouches: true);
        icon.SetParent(s.Stage.Canvas);
        Image("Comb", s.Stage.Picture("sparkle_gold"), size: (90, 90)).SetParent(icon);
        var tick = Image("Tick", Kit.Tick, at: (45, -45), size: (64, 64));
        tick.SetParent(icon);
        // m_ToolIndex stays at its default, and the test relies on that default answering to
        // STEP_1.
        var flag = icon.Add<ToolCompleteFlag>();
        flag.m_Flag = tick;
        s.Stage.Frames(2);
        page.STEP_1 = true;
        // At 1.2 seconds the star is in its pop, which runs from 0.5 to 1.5.
        s.Stage.Seconds(1.2f);
        Directory.CreateDirectory(Path.GetDirectoryName(ShotPath("tick-celebration"))!);
        FrameRenderer.Snapshot(s.Stage.World, ShotPath("tick-celebration"));
        // Brings the show to 3.2 seconds, past its 3 second length, so input is no longer blocked
        // when the drag begins.
        s.Stage.Seconds(2f);

        var tool = s.ToolNode(1);
        // The finger stays down, since a release would send the tool home before the snapshot.
        s.Stage.Finger.Drag(s.Stage.ScreenOf(tool), s.Stage.ScreenOf(s.Face) + new Vector2(30, -20), 0.4f, release: false);
        s.Stage.Frames(20);
        var path = ShotPath("tool-strip-hover-tick");
        FrameRenderer.Snapshot(s.Stage.World, path);

        // Screen points count upward and bitmap rows downward, so the row below is taken from the
        // image height.
        using var image = SKBitmap.Decode(path);
        // The lifted tool's picture is over the face, not on the strip.
        var over = image.GetPixel((int)s.Stage.ScreenOf(tool).X, image.Height - (int)s.Stage.ScreenOf(tool).Y);
        var backdrop = image.GetPixel(20, 20);
        Assert.NotEqual(backdrop, over);
        Assert.True(tick.ActiveSelf);
        Assert.Contains("Tool1 hover", s.Heard);
    }
}

public sealed class PageDotsTests
{
    [Fact]
    public void The_dots_under_the_strip_follow_the_page_it_settles_on()
    {
        using var s = new StripScene();
        var dots = Group("Dots", at: (0, StripScene.BarY - 110), size: (200, 30));
        dots.SetParent(s.Stage.Canvas);
        var indicator = dots.Add<Quorvex.Game.Tools.Strip.PageIndicator>();
        // Set before Init, after which the strip is expected to have one dot for each of its three
        // pages.
        s.Strip.pageIndicator = indicator;
        s.Strip.Init(0);
        s.Stage.Frames(2);
        Assert.Equal(3, dots.ChildCount);
        // A pull of 360 is more than half the strip's width, enough to turn the page even when
        // slow.
        s.Stage.Finger.Drag(s.GapOnBar, s.GapOnBar - new Vector2(360, 0), 0.5f);
        s.Stage.Seconds(1f);
        var path = Path.Combine(AppContext.BaseDirectory, "frames", "strip-second-page.png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        FrameRenderer.Snapshot(s.Stage.World, path);
        var lit = dots.Children.Select(d => d.Get<Quorvex.Engine.Interface.Image>()!.Sprite!.Name.EndsWith("active", StringComparison.Ordinal)).ToArray();
        Assert.Equal([false, true, false], lit);
    }
}
