using Quorvex.Engine.Platform;
using Quorvex.Engine.Storage;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Loading;
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Sdk.InProcess;
using Quorvex.Harness;

namespace Quorvex.Game.Tests.Framework.Pages;

/// <summary>
/// A phone killed in the middle of things and started again: the launch brings it to the home page with its progress,
/// and nothing holds the screen for long on the way (the publisher's card aside, which closes with its own button).
/// </summary>
public sealed class RestartAfterKillTests
{
    [Theory]
    [InlineData(GameApp.LaunchScene, 30)] // the studio mark, before the network-ready answer
    [InlineData(GameApp.LaunchScene, 700)] // the launch's card over the loading screen
    [InlineData("Quorvex_Level3_MakeUp", 90)] // a level's loading, its scene half built
    [InlineData("Quorvex_Level6_BagDesign", 1200)] // a level in play
    public void A_killed_phone_starts_again_at_the_home_page_with_its_progress_and_no_long_hold(string scene, int frames)
    {
        var progress = new Dictionary<string, string> { ["UnlockMapLevel"] = "6", ["Lv"] = "5", ["Click"] = "1", ["audio"] = "0" };
        using var game = new GameSession(new SessionOptions { Platform = PlatformKind.Phone, Preferences = new MemoryPreferenceStore(progress) });
        if (scene != GameApp.LaunchScene)
        {
            game.Until(() => game.World.Scenes.Active.Name == UnlockManager.LEVEL_NAME_HOMEPAGE && Loading.current is null && !CardUp(game), 40f, "the home page");
            Loading.Create(scene);
        }
        game.Frames(frames);

        game.Restart();
        var held = 0f;
        var longest = 0f;
        game.Until(() =>
        {
            held = (Loading.current is not null || BlockLayer.blocks.Exists(static b => b.IsAlive)) && !CardUp(game) ? held + 1 / 60f : 0f;
            longest = MathF.Max(longest, held);
            return game.World.Scenes.Active.Name == UnlockManager.LEVEL_NAME_HOMEPAGE && Loading.current is null && !CardUp(game);
        }, 40f, "the home page after the restart");

        // The launch holds its studio mark for its eight seconds and a moment of loading; a kill adds nothing to it.
        Assert.InRange(longest, 0f, Loading.LaunchSeconds + 4f);
        Assert.Equal(6, UnlockManager.instance.GetUnlockMapLevel());
        Assert.Equal(0f, Game.Framework.Sound.AudioManager.Instance.volume);
        Assert.Empty(game.LogLines.Problems);
    }

    static bool CardUp(GameSession game) => game.World.FindFirst<AdPlacard>() is { Node.ActiveInHierarchy: true };
}
