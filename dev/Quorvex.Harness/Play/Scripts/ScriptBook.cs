using Quorvex.Game.Framework;

namespace Quorvex.Harness.Play.Scripts;

/// <summary>Every scene's script, as the scripted player and the tests use them.</summary>
public static class ScriptBook
{
    public static IReadOnlyList<IScreenScript> All { get; } =
    [
        new LaunchScript(),
        new HomeScript(),
        new StoryScript(),
        new WaitThrough(ProjectCode.S_ProjectCode + "_LoadingPage"),
        // The map's loading screen goes by itself; the play-through ends there for now.
        new WaitThrough(ProjectCode.S_ProjectCode + "_MapPage"),
    ];
}
