
namespace Quorvex.Harness.Play;

/// <summary>
/// Plays the game scene by scene: whichever scene is showing, its script plays it. It ends when the goal is
/// reached; a scene without a script, a stall, an exception or a warning ends it as a failure.
/// </summary>
public sealed class Journey(PlayContext play, IReadOnlyList<IScreenScript> scripts)
{
    /// <summary>Longest a scene change may take, loading screen and its waits included.</summary>
    const float SceneChangeLimit = 30f;

    public void Run(Func<GameSession, bool> goal)
    {
        var session = play.Session;
        // Nothing is loaded until the first frame has run.
        string? last = "";
        while (!goal(session))
        {
            var scene = session.World.Scenes.Active.Name;
            if (scene == last)
            {
                session.Until(() => session.World.Scenes.Active.Name != last || goal(session), SceneChangeLimit,
                    $"a new scene after {last}");
                continue;
            }
            var script = scripts.FirstOrDefault(s => s.Scene == scene)
                ?? throw new InvalidOperationException($"No script plays the scene {scene}.");
            Console.Error.WriteLine($"play: {scene}");
            script.Play(play);
            last = scene;
            ThrowOnProblems();
        }
        ThrowOnProblems();
    }

    void ThrowOnProblems()
    {
        var problems = play.Session.LogLines.Problems.ToList();
        if (problems.Count > 0) throw new PlayFailure(string.Join(Environment.NewLine, problems));
    }
}
