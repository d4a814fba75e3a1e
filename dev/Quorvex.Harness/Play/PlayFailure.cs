
/*
 * Carries the problem lines Journey finds logged, ending the play-through.
 */
namespace Quorvex.Harness.Play;

public sealed class PlayFailure(string message) : Exception(message);
