using Quorvex.Engine.Platform;

namespace Quorvex.Harness.Play;

/// <summary>How a scripted play-through runs: which level, where its pictures go, which platform.</summary>
public sealed record PlayOptions
{
    /// <summary>Play only this level, entered from the map; null plays the whole game from launch.</summary>
    public int? Level { get; init; }
    public string? ShotsFolder { get; init; }
    public string? DataFolder { get; init; }
    public PlatformKind Platform { get; init; } = PlatformKind.Desktop;
    public int Seed { get; init; } = 1;
    /// <summary>A whole run from launch ends once this level is finished (default: the last).</summary>
    public int? Through { get; init; }
}
