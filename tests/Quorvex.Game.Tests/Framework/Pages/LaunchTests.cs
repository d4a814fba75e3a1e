using Quorvex.Engine.Platform;
using Quorvex.Game.Framework.Launch;
using Quorvex.Game.Framework.Loading;
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Framework.Utilities;
using Quorvex.Game.Sdk.InProcess;
using Quorvex.Harness;

namespace Quorvex.Game.Tests.Framework.Pages;

/// <summary>The real game from its first frame: the launch loading, its waits, and the hand-over to the home page.</summary>
public sealed class LaunchTests
{
    static string? Shots => Environment.GetEnvironmentVariable("QUORVEX_SHOTS");

    static void Shot(GameSession game, string name)
    {
        if (Shots is { } dir) game.Shot(Path.Combine(dir, name + ".png"));
    }

    /// <summary>Steps to just after the home scene has loaded under the launch loading, checking the way there.</summary>
    static Loading ThroughTheIntermediateScene(GameSession game)
    {
        game.Frames(2);
        var loading = Loading.current;
        Assert.NotNull(loading);
        Assert.True(loading.isLaunchLoading);
        Assert.True(InputUtil.isOnUI);
        Assert.True(game.Find("StudioAnim").ActiveInHierarchy);
        game.Seconds(1.9f);
        Assert.Equal(Loading.IntermediateScene, game.World.Scenes.Active.Name);
        Shot(game, $"launch-{game.Options.Platform}-2s");
        game.Seconds(0.3f);
        Assert.Equal(UnlockManager.LEVEL_NAME_HOMEPAGE, game.World.Scenes.Active.Name);
        return loading;
    }

    [Fact]
    public void Off_a_phone_the_studio_stays_eight_seconds_and_the_home_page_starts_when_it_goes()
    {
        using var game = new GameSession();
        var loading = ThroughTheIntermediateScene(game);
        game.Seconds(1.3f);
        Shot(game, "launch-Desktop-3.5s");
        // The answer counted as given at once, so the count started on the first frame.
        Assert.True(loading.NetworkIsOk);
        game.Seconds(4.3f);
        Assert.Same(loading, Loading.current);
        Assert.Equal(LaunchPageManager.StudioModule, ModuleManager.Instance._currentModuleName);
        game.Seconds(0.3f);
        Assert.Null(Loading.current);
        Assert.False(InputUtil.isOnUI);
        Assert.Equal("comb1.0_home", ModuleManager.Instance._currentModuleName);
        Assert.Empty(game.LogLines.Problems);
    }

    [Fact]
    public void On_a_phone_whose_sdk_never_answers_the_launch_gives_up_after_five_seconds_and_counts_eight_from_there()
    {
        using var game = new GameSession(new SessionOptions { Platform = PlatformKind.Phone });
        InProcessSdk.Of(game.World).Script.NetworkReadyAfter = null;
        var loading = ThroughTheIntermediateScene(game);
        game.Seconds(2.7f);
        Assert.False(loading.NetworkIsOk);
        game.Seconds(0.2f);
        Assert.True(loading.NetworkIsOk);
        Assert.True(game.LogLines.Saw("no network-ready answer after 5 s"));
        game.Seconds(7.9f);
        Assert.Same(loading, Loading.current);
        // Then the cross-promotion ad ends the launch; the page starts when it has gone.
        game.Until(() => Loading.current is null, 30, "the launch loading to go after its ad");
        Assert.Equal("comb1.0_home", ModuleManager.Instance._currentModuleName);
        Assert.Equal(1f, game.World.Clock.TimeScale);
    }
}
