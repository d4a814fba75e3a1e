namespace Quorvex.Game.Scenes.Levels;

/// <summary>The level's own lead into the shared end: its waits, tool-bar hides and voices, in order.</summary>
public sealed record LevelEnding(params EndBeat[] Lead)
{
    public const int LastLevel = 7;

    /// <summary>Seconds between the finishing sparkle and the gift popup.</summary>
    public const float Celebration = 2f;
}
