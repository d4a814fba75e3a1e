namespace Quorvex.Game.Scenes.Levels;

/// <summary>How the level opens once the loading screen has gone.</summary>
/// <param name="Module">The module reported on entry.</param>
/// <param name="OpeningVoice">The voice played on entry, or null.</param>
/// <param name="FirstWait">Seconds before the tool bar slides in.</param>
public sealed record LevelIntro(string Module, string? OpeningVoice, float FirstWait = 3f);
