namespace Quorvex.Game.Scenes.Levels;

/// <summary>
/// What makes one level's frame its own: how it opens, how its item bar closes, what finishes it and how it ends.
/// Each level hands one of these to the level base; everything else about bars and endings is shared.
/// </summary>
/// <param name="Number">The level's place on the map, 1 to 7.</param>
/// <param name="Folder">The level's picture folder under the project root, as in "Level2_LuxurySpa".</param>
/// <param name="Intro">How it opens.</param>
/// <param name="Bar">Its item bar's steps and its finishing steps.</param>
/// <param name="Ending">Its lead into the shared end.</param>
public sealed record LevelData(int Number, string Folder, LevelIntro Intro, ItemBarRule Bar, LevelEnding Ending)
{
    /// <summary>The reached map level the end stores: the next level, but never past the last one.</summary>
    public int MapLevelAfter => Math.Min(Number + 1, LevelEnding.LastLevel);
}

/// <summary>How the level opens once the loading screen has gone.</summary>
/// <param name="Module">The module reported on entry.</param>
/// <param name="OpeningVoice">The voice played on entry, or null.</param>
/// <param name="FirstWait">Seconds before the tool bar slides in.</param>
public sealed record LevelIntro(string Module, string? OpeningVoice, float FirstWait = 3f);

/// <summary>
/// The item bar's panels and the step each one sets when the bar closes on it. A level whose panels are all one
/// (<see cref="SinglePanel"/>) takes panel 0 whatever type it is asked for.
/// </summary>
public sealed record ItemBarRule(PanelStep[] Panels, float PanelStartX = -11f, bool SinglePanel = false, int[]? CompletionSteps = null)
{
    /// <summary>The steps whose flags finish the level (all five unless said otherwise).</summary>
    public int[] Required => CompletionSteps ?? [1, 2, 3, 4, 5];
}

/// <summary>The step a closing item bar sets for one panel (0: none); <paramref name="OnlyOnce"/> stays quiet once set.</summary>
public readonly record struct PanelStep(int Step, bool OnlyOnce = false);
