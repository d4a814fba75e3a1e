
namespace Quorvex.Harness.Play;

/// <summary>
/// How a player gets through one scene: what to look at, where to tap and drag, by pointer alone. A script runs
/// until its scene is left (or, for the last one, its goal is reached); a stall is a failure.
/// </summary>
public interface IScreenScript
{
    /// <summary>The scene it plays, by name.</summary>
    string Scene { get; }

    void Play(PlayContext play);
}
