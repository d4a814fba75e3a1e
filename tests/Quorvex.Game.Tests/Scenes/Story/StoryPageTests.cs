/*
 * Checks the story page's next arrow: that it leads to the map without an ad, and that a phone's
 * banner does not cover it. Both tests start from AtTheStory, which goes through the home page's
 * play button as a child would. The banner test compares world corners of the two rectangles, read
 * through Corner.
 */
using Quorvex.Engine.Interface;
using Quorvex.Engine.Platform;
using Quorvex.Game.Framework.Loading;
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Sdk.ADFix;

namespace Quorvex.Game.Tests.Scenes.Story;

public sealed class StoryPageTests
{
    static HomeVisit AtTheStory(PlatformKind platform = PlatformKind.Desktop)
    {
        var visit = new HomeVisit(platform).Awake();
        visit.Tap("btnPlay", thenSeconds: 0.2f);
        visit.Session.Until(() => visit.Scene == UnlockManager.LEVEL_NAME_STORYPAGE && Loading.current is null, 20f, "the story");
        return visit;
    }

    [Fact]
    public void The_next_arrow_skips_the_story_straight_to_the_map_without_an_ad()
    {
        using var story = AtTheStory();
        story.Session.Seconds(2f);
        // The short wait matters: the loading screen must still be current for its target scene
        // and ad flag to be read below.
        story.Tap("Skip", thenSeconds: 0.2f);

        var loading = Assert.IsType<Loading>(Loading.current);
        Assert.Equal(UnlockManager.LEVEL_NAME_MAPPAGE, loading.nextScene);
        Assert.False(loading.m_ShowAd);
        story.Session.Until(() => story.Scene == UnlockManager.LEVEL_NAME_MAPPAGE, 10f, "the map");
        Assert.Empty(story.Session.LogLines.Problems);
    }

    [Fact]
    public void On_a_phone_the_banner_covers_no_part_of_the_next_arrow()
    {
        using var story = AtTheStory(PlatformKind.Phone);
        // The arrow's place is measured after the banner is up, with two more frames for the
        // layout to follow.
        story.Session.Until(() => AdAutoAnchor.s_BannerIsShow, 10f, "the banner");
        story.Session.Frames(2);

        var banner = story.Session.Find("Strip").Get<RectTransform>()!;
        var arrow = story.Session.Find("Skip").Get<RectTransform>()!;
        // Touching edges pass, because the arrow's bottom may equal the banner's top.
        Assert.True(Bottom(arrow) >= Top(banner), $"arrow bottom {Bottom(arrow)} under banner top {Top(banner)}");
    }

    static float Bottom(RectTransform rect) => Corner(rect, 0);
    static float Top(RectTransform rect) => Corner(rect, 1);

    /// <summary>
    /// Corner 0 is read as a bottom corner and corner 1 as a top one; only the height is used, so a
    /// sideways gap between arrow and banner would not count.
    /// </summary>
    static float Corner(RectTransform rect, int index)
    {
        Span<System.Numerics.Vector3> corners = stackalloc System.Numerics.Vector3[4];
        rect.WorldCorners(corners);
        return corners[index].Y;
    }
}
