using Quorvex.Game.Framework;
using Quorvex.Game.Framework.Progress;

namespace Quorvex.Harness.Play.Scripts;

/// <summary>Every scene's script, as the scripted player and the tests use them.</summary>
public static class ScriptBook
{
    public static IReadOnlyList<IScreenScript> All { get; } =
    [
        new LaunchScript(),
        new HomeScript(),
        new StoryScript(),
        new MapScript(),
        new WaitThrough(ProjectCode.S_ProjectCode + "_LoadingPage"),
        .. UnlockManager.LEVEL_NAME_LIST.Select((scene, i) => new LevelArrival(scene, i + 1)),
    ];
}
