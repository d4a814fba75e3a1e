using Quorvex.Game.Framework;
using Quorvex.Harness.Play.Scripts.Levels;

namespace Quorvex.Harness.Play.Scripts;

/// <summary>Every scene's script, as the scripted player and the tests use them.</summary>
public static class ScriptBook
{
    /// <summary>The seven levels' scripts in map order.</summary>
    public static IReadOnlyList<LevelScript> Levels { get; } =
    [
        new Level1Script(), new Level2Script(), new Level3Script(), new Level4Script(),
        new Level5Script(), new Level6Script(), new Level7Script(),
    ];

    public static IReadOnlyList<IScreenScript> All { get; } =
    [
        new LaunchScript(),
        new HomeScript(),
        new StoryScript(),
        new MapScript(),
        new WaitThrough(ProjectCode.S_ProjectCode + "_LoadingPage"),
        .. Levels,
    ];
}
