/*
 * Carries only a message, which the thrower must make explain itself.
 */
namespace Quorvex.Harness;

public sealed class StallException(string message) : Exception(message);
