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

    /// <summary>Where a play-through ends: the map page shown with the loading gone, for now; each screen that gains a script moves it on.</summary>
    static Func<GameSession, bool> Goal(PlayOptions options) =>
        s => s.World.Scenes.Active.Name == UnlockManager.LEVEL_NAME_MAPPAGE && Loading.current is null;
}
