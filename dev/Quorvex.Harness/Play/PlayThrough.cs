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
    public static void Run(GameSession session, PlayOptions options) =>
        new Journey(new PlayContext(session, options), ScriptBook.All).Run(Goal(options));

    /// <summary>Where a play-through ends: the asked level (level 1 by default) entered from the map, its loading gone.</summary>
    static Func<GameSession, bool> Goal(PlayOptions options) => LevelEntered(options.Level ?? 1);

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
