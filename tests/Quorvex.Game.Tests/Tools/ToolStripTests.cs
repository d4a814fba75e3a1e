/*
 * Exercises the paged tool strip with a simulated finger: turning pages, lifting a tool to the
 * face, and the tool's return to its slot. A StripScene supplies the strip, the tools, the face
 * and the Heard list of tool events, and its callback switches options on before the test begins.
 * After a release the tests usually run one second, so that flights and page turns have settled
 * before positions are compared. The later classes cover pulling a tool upward, the start voice
 * and looping pages.
 */
using System.Numerics;
using Quorvex.Engine.Physics;

namespace Quorvex.Game.Tests.Tools;

public sealed class ToolStripTests
{
    [Fact]
    public void A_tool_from_a_turned_page_hovers_the_face_and_flies_home_to_its_slot_on_that_page()
    {
        using var s = new StripScene();
        // A slow pull of two thirds of the bar to the left turns to the second page.
        s.Stage.Finger.Drag(s.GapOnBar, s.GapOnBar - new Vector2(400, 0), 0.6f);
        s.Stage.Seconds(1f);
        Assert.Equal(1, s.Strip.currentPage);
        // Tool4 sits on the second page, so it can be reached only now that the page has turned.
        var comb = s.ToolNode(4);
        // Slot and parent are noted before the drag, to prove that the tool returns to both.
        var slot = comb.LocalPosition;
        var parent = comb.Parent;

        // A quick, sloppy drag: grabbed off-centre, let go short of the face's middle, in a quarter of a second.
        s.Stage.Finger.Drag(s.Stage.ScreenOf(comb) + new Vector2(25, 20), s.Stage.ScreenOf(s.Face) + new Vector2(-70, -60), 0.25f);
        Assert.Equal(["Tool4 pre start", "Tool4 start"], s.Heard.Take(2));
        Assert.Contains("Tool4 hover", s.Heard);
        // A release is heard as two end entries, the same pair that a tap gives.
        Assert.Equal(["Tool4 end", "Tool4 end"], s.Heard.TakeLast(2));
        Assert.Same(s.Face.Get<Collider2D>(), s.Tools[4].currentCollider);
        // The face's collider is off again once the use has ended, though currentCollider still
        // names it.
        Assert.False(s.Face.Get<Collider2D>()!.Enabled);

        s.Stage.Seconds(1f);
        Assert.Same(parent, comb.Parent);
        Assert.Equal(slot, comb.LocalPosition);
        Assert.Equal(1, s.Strip.currentPage);
        Assert.Equal(-StripScene.PageWidth, s.Strip.Content!.AnchoredX, 1);

        // Home, it takes the finger again at once.
        s.Heard.Clear();
        // The list was emptied first, or the start from the earlier drag would satisfy the check.
        s.Stage.Finger.Drag(comb, s.Face, 0.3f);
        Assert.Contains("Tool4 start", s.Heard);
        Assert.Empty(s.Stage.Problems);
    }

    [Fact]
    public void A_tap_on_a_tool_is_a_short_use_and_then_a_click()
    {
        using var s = new StripScene(t => t.enableClickAnim = true);
        s.Stage.Finger.Tap(s.ToolNode(1));
        // The click comes after the ends, so a listener hears a whole use before it.
        Assert.Equal(["Tool1 pre start", "Tool1 start", "Tool1 end", "Tool1 end", "Tool1 click"], s.Heard.Take(5));
    }

    [Fact]
    public void Losing_the_finger_mid_drag_sends_the_tool_home_with_no_click()
    {
        using var s = new StripScene();
        var tool = s.ToolNode(0);
        var slot = tool.LocalPosition;
        s.Stage.Finger.Drag(s.Stage.ScreenOf(tool), s.Stage.ScreenOf(s.Face), 0.3f, release: false);
        // Cancel takes the finger away without a release, so the use must end but no click may
        // follow.
        s.Stage.Finger.Cancel();
        Assert.Equal("Tool0 end", s.Heard[^1]);
        Assert.DoesNotContain("Tool0 click", s.Heard);
        s.Stage.Seconds(1f);
        Assert.Equal(slot, tool.LocalPosition);
        Assert.Equal(0, s.Strip.currentPage);
    }

    [Fact]
    public void Losing_the_focus_mid_drag_ends_the_use()
    {
        using var s = new StripScene();
        var tool = s.ToolNode(2);
        var slot = tool.LocalPosition;
        s.Stage.Finger.Drag(s.Stage.ScreenOf(tool), s.Stage.ScreenOf(s.Face), 0.3f, release: false);
        s.Stage.World.SetFocus(false);
        // Gives the loss of focus time to reach the tool while the finger is still down.
        s.Stage.Frames(2);
        Assert.Equal("Tool2 end", s.Heard[^1]);
        // The late release comes after the use has already ended, and the tool must still get
        // home.
        s.Stage.Finger.Release(s.Stage.World.Input.Position);
        s.Stage.Seconds(1f);
        Assert.Equal(slot, tool.LocalPosition);
    }

    [Fact]
    public void A_restricted_tool_never_leaves_its_zone()
    {
        using var s = new StripScene(t => t.restrict = true);
        var tool = s.ToolNode(0);
        // Starts at the lowest value so that the first reading replaces it.
        var highest = float.MinValue;
        // The point (-6, 9) is beyond both the zone's left limit of -3.84 and its top of 5.
        s.Stage.Finger.Drag(s.Stage.ScreenOf(tool), s.Stage.ScreenOf(new Vector2(-6, 9)), 0.3f, release: false);
        for (var i = 0; i < 60; i++)
        {
            // Shifting by one pixel on alternate frames keeps move events coming, so the limit is
            // tested on each of them.
            s.Stage.Finger.MoveTo(s.Stage.ScreenOf(new Vector2(-6, 9)) + new Vector2(i % 2, 0), 1);
            highest = MathF.Max(highest, tool.Position.Y);
            Assert.True(tool.Position.X >= -3.84f - 1e-4f);
        }
        // The highest point must equal the limit, which shows that the tool reached the top as
        // well as that it stopped there.
        Assert.Equal(5f, highest, 2);
    }

    [Theory]
    [InlineData(-80f, 0.1f, 1)]
    [InlineData(-280f, 0.6f, 0)]
    [InlineData(-320f, 0.6f, 1)]
    [InlineData(320f, 0.6f, 0)]
    public void The_strip_turns_on_a_flick_or_a_pull_of_more_than_half_its_width(float pull, float seconds, int page)
    {
        // Half the width is 300. A pull of 280 in 0.6 seconds falls back and 320 turns; 80 turns
        // because 0.1 seconds makes it a flick; 320 to the right has no page before the first to
        // go to.
        using var s = new StripScene();
        var turned = 0;
        s.Strip.onPageChange.Add(() => turned++);
        s.Stage.Finger.Drag(s.GapOnBar, s.GapOnBar + new Vector2(pull, 0), seconds);
        s.Stage.Seconds(1f);
        Assert.Equal(page, s.Strip.currentPage);
        // Starting from page 0, the expected page is also the number of turns, so a strip that
        // springs back must report none.
        Assert.Equal(page, turned);
        Assert.Equal(-page * StripScene.PageWidth, s.Strip.Content!.AnchoredX, 1);
    }

    [Fact]
    public void Page_turns_stop_at_the_ends_unless_the_strip_loops()
    {
        using var s = new StripScene();
        s.Strip.GotoPage(2, false);
        Assert.False(s.Strip.HasNextPage());
        // On the last page without looping this changes nothing and the strip stays at 2.
        s.Strip.NextPage();
        Assert.Equal(2, s.Strip.currentPage);
        s.Strip.isLoop = true;
        s.Strip.NextPage();
        Assert.Equal(0, s.Strip.currentPage);

        // With one page there is no neighbour to turn to, even when looping.
        using var single = new StripScene(pages: 1);
        single.Strip.isLoop = true;
        Assert.False(single.Strip.HasNextPage() || single.Strip.HasPrevPage());
    }
}

public sealed class PullUpToolTests
{
    [Fact]
    public void With_pull_up_a_sideways_swipe_on_a_tool_pages_the_strip_and_an_upward_pull_takes_the_tool()
    {
        using var s = new StripScene(t => t.pullUpToDrag = true);
        var tool = s.ToolNode(1);
        var at = s.Stage.ScreenOf(tool);
        // A sideways swipe that begins on the tool must go to the strip, so the page turns and the
        // tool reports no start.
        s.Stage.Finger.Drag(at, at - new Vector2(360, 0), 0.6f);
        s.Stage.Seconds(1f);
        Assert.Equal(1, s.Strip.currentPage);
        Assert.DoesNotContain("Tool1 start", s.Heard);

        var lifted = s.ToolNode(4);
        // The way to the face leads upward, so this time the tool is taken and the page must stay
        // where it is.
        s.Stage.Finger.Drag(s.Stage.ScreenOf(lifted), s.Stage.ScreenOf(s.Face), 0.3f);
        Assert.Contains("Tool4 start", s.Heard);
        Assert.Contains("Tool4 hover", s.Heard);
        s.Stage.Seconds(1f);
        Assert.Equal(1, s.Strip.currentPage);
        Assert.Equal(-StripScene.PageWidth, s.Strip.Content!.AnchoredX, 1);
    }

    [Fact]
    public void The_start_voice_cheers_the_first_two_drags_only()
    {
        using var s = new StripScene(t => t.startDragVoicePath = "Common/socute");
        var tool = s.Tools[0];
        for (var i = 0; i < 3; i++)
        {
            // Checked before each drag: the path is present for the first and second, and the tool
            // has cleared it before the third.
            Assert.Equal(i < 2, tool.startDragVoicePath is not null);
            s.Stage.Finger.Drag(s.Stage.ScreenOf(tool.Node), s.Stage.ScreenOf(s.Face), 0.2f);
            // The tool must be home before the next pass grabs it.
            s.Stage.Seconds(1f);
        }
        Assert.Null(tool.startDragVoicePath);
    }
}

public sealed class LoopingStripTests
{
    [Fact]
    public void A_looping_strip_pulled_right_from_its_first_page_brings_the_last_page_round_in_front()
    {
        using var s = new StripScene();
        s.Strip.isLoop = true;
        // Held as a node, because looping reorders the children and an index would then point to
        // another page.
        var first = s.Strip.Content!.Node.GetChild(0);
        s.Stage.Finger.Drag(s.GapOnBar, s.GapOnBar + new Vector2(320, 0), 0.6f);
        s.Stage.Seconds(1f);
        // Pages came round from the far end while the first one showed, so the first is now the last.
        Assert.Same(first, s.Strip.Content.Node.GetChild(2));
        Assert.Equal(2, s.Strip.currentPage);
        // The content rests one width to the right of its start, because the last page was placed
        // in front of the first rather than reached by passing the middle one.
        Assert.Equal(StripScene.PageWidth, s.Strip.Content.AnchoredX, 1);
        // The page that came round shows its tools where the first page was.
        Assert.Equal(s.Stage.ScreenOf(s.Strip.Node).X - 200, s.Stage.ScreenOf(s.ToolNode(6)).X, 0);
    }
}
