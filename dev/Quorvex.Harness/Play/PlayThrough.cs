using System.Globalization;
using Quorvex.Engine.Storage;
using Quorvex.Game.Framework.Loading;
using Quorvex.Game.Framework.Progress;
using Quorvex.Harness.Play.Scripts;

namespace Quorvex.Harness.Play;

/// <summary>A whole scripted play-through of a session, as the scripted player and the tests run it.</summary>
public static class PlayThrough
{
    /// <summary>Plays to the goal of the options; throws <see cref="PlayFailure"/> or <see cref="StallException"/> when stuck.</summary>
    public static void Run(GameSession session, PlayOptions options)
    {
        var play = new PlayContext(session, options);
        new Journey(play, ScriptBook.All).Run(Goal(play));
    }

    /// <summary>
    /// Where a play-through ends. One level: played to its end and back on the map, or only entered while it cannot
    /// yet be played. The whole game: the last level finished, or the first one that cannot be played entered.
    /// </summary>
    static Func<GameSession, bool> Goal(PlayContext play)
    {
        var levels = ScriptBook.Levels;
        if (play.Options.Level is { } level)
            return levels[level - 1].Playable ? _ => play.Finished.Contains(level) : LevelEntered(level);
        var last = Math.Clamp(play.Options.Through ?? levels.Count, 1, levels.Count);
        var stop = levels.Take(last).FirstOrDefault(s => !s.Playable);
        return stop is null ? _ => play.Finished.Contains(last) : LevelEntered(stop.Level);
    }

    /// <summary>
    /// What a one-level run starts from: the map opened up to that level and the guide already seen, so the map
    /// lets the player straight in. A whole run starts fresh.
    /// </summary>
    public static MemoryPreferenceStore? ProgressFor(PlayOptions options) => options.Level is { } level and > 1
        ? new MemoryPreferenceStore(new Dictionary<string, string>
        {
            ["UnlockMapLevel"] = level.ToString(CultureInfo.InvariantCulture),
            ["Lv"] = (level - 1).ToString(CultureInfo.InvariantCulture),
            ["Click"] = "1",
        })
        : null;

    public static Func<GameSession, bool> LevelEntered(int level) =>
        s => s.World.Scenes.Active.Name == UnlockManager.LEVEL_NAME_LIST[level - 1] && Loading.current is null;
}
