using Quorvex.Game.Framework;

namespace Quorvex.Harness.Play.Scripts;

/// <summary>Every scene's script, as the scripted player and the tests use them.</summary>
public static class ScriptBook
{
    public static IReadOnlyList<IScreenScript> All { get; } =
    [
        new LaunchScript(),
        new HomeScript(),
        new WaitThrough(ProjectCode.S_ProjectCode + "_LoadingPage"),
    ];
}
