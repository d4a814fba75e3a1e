/*
 * Drives the more-games tile inside a real map visit, where its timing, its visibility and its
 * taps all pass through the running scene. Tile finds the component by object name, the session's
 * clock moves the rotation on, and the session's pointer sends taps by hit position. On a phone
 * the outcome is read from the calls recorded by InProcessSdk; off a phone the test listens to the
 * tile's own click event instead.
 */
using Quorvex.Engine.Platform;
using Quorvex.Game.Sdk.InProcess;
using Quorvex.Game.Sdk.MoreGames;
using Quorvex.Game.Tests.Scenes.Map;

namespace Quorvex.Game.Tests.Sdk;

/// <summary>The more-games tile on the map, on a phone with the studio's own offer and off a phone with none.</summary>
public sealed class MoreGameButtonTests
{
    static Dictionary<string, string> Returning => new() { ["UnlockMapLevel"] = "1", ["Click"] = "1" };

    static MoreGameButton Tile(MapVisit map) => map.Session.Find(MoreGameButton.ObjectName).Get<MoreGameButton>()!;

    [Fact]
    public void On_a_phone_the_icons_take_turns_never_twice_in_a_row_and_a_tap_reports_the_one_on_show()
    {
        using var map = new MapVisit(Returning, platform: PlatformKind.Phone);
        var tile = Tile(map);
        var shown = new List<int>();
        // One pass lasts 5.3 s, so waiting 2 s and then 3.3 s samples each pass at the same point,
        // when the icon is fully opaque and can be tapped.
        for (var pass = 0; pass < 6; pass++)
        {
            map.Session.Seconds(2f);
            Assert.NotNull(tile.m_childImage!.Sprite);
            Assert.True(tile.m_childImage.RaycastTarget);
            Assert.Equal(1f, tile.m_childImage.Color.A, 0.01f);
            shown.Add(tile.m_showingIconIndex);
            map.Session.Seconds(3.3f);
        }
        Assert.All(shown, i => Assert.InRange(i, 0, 2));
        // Zipping the list with itself shifted by one pairs neighbours: 0, 2, 1 gives (0, 2) and
        // (2, 1), and neither pair may repeat an index.
        Assert.All(shown.Zip(shown.Skip(1)), p => Assert.NotEqual(p.First, p.Second));
        Assert.True(tile.m_Image!.Node.ActiveInHierarchy);

        map.Session.Seconds(1f);
        // The index is read just before the tap, because the rotation goes on and a later reading
        // could name another icon.
        var onShow = tile.m_showingIconIndex;
        map.Session.Pointer.Tap(tile.m_childImage!.Node);
        var report = Assert.Single(InProcessSdk.Of(map.Session.World).Calls, c => c.Method == "clickedMoreGameButton");
        Assert.Equal(onShow, Convert.ToInt32(report.Args[0]));
    }

    [Fact]
    public void Off_a_phone_the_tile_shows_nothing_and_a_tap_on_its_place_reaches_no_one()
    {
        using var map = new MapVisit(Returning);
        var tile = Tile(map);
        var clicks = 0;
        tile.OnMoreGameButtonClicked.Add(() => clicks++);
        map.Session.Seconds(6f);
        Assert.False(tile.m_Image!.Node.ActiveInHierarchy);
        Assert.Equal(0f, tile.m_bgImage!.Color.A);
        Assert.Equal(0f, tile.m_childImage!.Color.A);
        Assert.False(tile.m_childImage.RaycastTarget);

        map.Session.Pointer.Tap(tile.m_childImage.Node);
        Assert.Equal(0, clicks);
        // An index of -1 means that no icon was ever picked.
        Assert.Equal(-1, tile.m_showingIconIndex);
    }
}
