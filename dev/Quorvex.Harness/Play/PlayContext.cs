
namespace Quorvex.Harness.Play;

/// <summary>What a script works with: the session, the options, and naming the pictures it takes.</summary>
public sealed class PlayContext(GameSession session, PlayOptions options)
{
    public GameSession Session { get; } = session;
    public PlayOptions Options { get; } = options;
    public Pointer Pointer => Session.Pointer;

    /// <summary>The levels played to their end and back to the map in this run.</summary>
    public HashSet<int> Finished { get; } = [];

    /// <summary>Saves the current frame under a name, when pictures were asked for.</summary>
    public void Shot(string name)
    {
        if (Options.ShotsFolder is null) return;
        Session.Shot(Path.Combine(Options.ShotsFolder, name + ".png"));
    }
}
