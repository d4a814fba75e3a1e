/*
 * Follows a Loading from its creation to its removal, checking the active scene and the flags at
 * chosen moments. With a target, it leaves the home page for an intermediate scene, plays its bags
 * there, enters the target and then removes itself. Without one, it stays over the current page
 * until Remove is called. Loading.current and InputUtil.isOnUI are shared state, so both tests
 * also check that input is released at the end.
 */
using Quorvex.Game.Framework.Loading;
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Framework.Utilities;

namespace Quorvex.Game.Tests.Framework.Pages;

/// <summary>An ordinary loading between two pages, step by step on the hand-driven clock.</summary>
public sealed class SceneChangeTests
{
    [Fact]
    public void An_ordinary_loading_fades_in_plays_its_bags_loads_the_target_and_fades_out_round_the_page_start()
    {
        using var game = HomeGame.Start();
        var loading = Loading.Create(UnlockManager.LEVEL_NAME_MAPPAGE, false, 0);
        // A second request while one is under way changes nothing.
        Assert.Same(loading, Loading.Create(UnlockManager.LEVEL_NAME_STORYPAGE, true, 5));
        Assert.Equal((UnlockManager.LEVEL_NAME_MAPPAGE, false, 0f), (loading.nextScene, loading.m_ShowAd, loading.delay));
        Assert.True(InputUtil.isOnUI);
        var removed = new List<string>();
        // Notes which scene is active when the removal is announced; the map's name here proves
        // that the event comes after the scene change.
        loading.OnRemoved += _ => removed.Add(game.World.Scenes.Active.Name);
        // The fade-in ends between 0.8 s and three frames later: the home page is still active now
        // and the intermediate scene is active then.
        game.Seconds(0.8f);
        Assert.Equal(UnlockManager.LEVEL_NAME_HOMEPAGE, game.World.Scenes.Active.Name);
        game.Frames(3);
        Assert.Equal(Loading.IntermediateScene, game.World.Scenes.Active.Name);
        game.Frames(2);
        Assert.True(loading.m_LoadingAnim!.IsPlaying("appear"));
        game.Seconds(1);
        Assert.True(loading.bag_group!.ActiveInHierarchy);
        Assert.True(loading.m_LoadingAnim.IsPlaying("loading"));
        if (Environment.GetEnvironmentVariable("QUORVEX_SHOTS") is { } dir) game.Shot(Path.Combine(dir, "loading-bags.png"));
        game.Seconds(1.8f);
        Assert.Equal(Loading.IntermediateScene, game.World.Scenes.Active.Name);
        // About 2.83 s have passed in the intermediate scene, so the 0.3 s limit puts the change
        // no later than about 3.13 s.
        game.Until(() => game.World.Scenes.Active.Name == UnlockManager.LEVEL_NAME_MAPPAGE, 0.3f, "the map after the bags' three seconds");
        // Without an ad the curtain closes over half a second before the page starts, and opens after.
        Assert.Empty(removed);
        game.Seconds(0.5f);
        Assert.Equal([UnlockManager.LEVEL_NAME_MAPPAGE], removed);
        Assert.Null(Loading.current);
        // Removal is announced and Loading.current cleared while the object is still fading out;
        // it dies only in the next half second.
        Assert.True(loading.IsAlive);
        game.Seconds(0.55f);
        Assert.False(loading.IsAlive);
        Assert.False(InputUtil.isOnUI);
        Assert.All(game.LogLines.Problems, p => Assert.Contains("HomePage/bg.jpg", p));
    }

    [Fact]
    public void A_loading_without_a_target_starts_and_stays_until_it_is_asked_to_go()
    {
        using var game = HomeGame.Start();
        var loading = Loading.Create("", false, 0);
        var started = 0;
        loading.OnLoadStart += _ => started++;
        game.Seconds(5);
        // Five seconds are more than a whole ordinary loading needs up to its target, yet the
        // start is announced once and nothing else happens.
        Assert.Equal(1, started);
        Assert.Equal(UnlockManager.LEVEL_NAME_HOMEPAGE, game.World.Scenes.Active.Name);
        Assert.Same(loading, Loading.current);
        loading.Remove();
        game.Seconds(1.05f);
        Assert.False(loading.IsAlive);
        Assert.False(InputUtil.isOnUI);
    }
}
