using Quorvex.Game;
using Quorvex.Game.Framework;

namespace Quorvex.Playtest.Play.Scripts;

/// <summary>Every scene's script, as the scripted player and the tests use them.</summary>
public static class ScriptBook
{
    public static IReadOnlyList<IScreenScript> All { get; } =
    [
        new WaitThrough(GameApp.LaunchScene, "00-launch"),
        new WaitThrough(ProjectCode.S_ProjectCode + "_LoadingPage"),
    ];
}
