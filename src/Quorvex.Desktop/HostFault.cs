namespace Quorvex.Desktop;

/// <summary>The machine cannot run the game (no display, no usable OpenGL): said in one line, not as a crash.</summary>
sealed class HostFault(string message) : Exception(message);
