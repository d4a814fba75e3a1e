using Quorvex.Engine.Platform;

namespace Quorvex.Desktop;

/// <summary>What the command line asked for.</summary>
/// <param name="DataFolder">Where progress is kept; null for the user's own application-data folder.</param>
/// <param name="Platform">Which kind of machine the game behaves as.</param>
sealed record HostOptions(string? DataFolder, PlatformKind Platform);
