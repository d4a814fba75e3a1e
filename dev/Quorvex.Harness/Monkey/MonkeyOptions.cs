using Quorvex.Engine.Core;
using Quorvex.Engine.Platform;

namespace Quorvex.Harness.Monkey;

/// <summary>One monkey run: its seed, how long it plays in game time, where it starts and on which platform.</summary>
public sealed record MonkeyOptions
{
    public int Seed { get; init; } = 1;
    public float Minutes { get; init; } = 5f;
    public PlatformKind Platform { get; init; } = PlatformKind.Desktop;

    /// <summary>The scene it is sent to first; by default the seed picks one, so a run of seeds covers them all.</summary>
    public string? StartScene { get; init; }

    /// <summary>Longest an input block or a loading screen may hold the screen.</summary>
    public float BlockLimit { get; init; } = 20f;

    /// <summary>Longest a level may show no way out: no reachable home button, no popup and no ending.</summary>
    public float WayOutLimit { get; init; } = 20f;

    /// <summary>Whether the process is killed and restarted now and then.</summary>
    public bool Kills { get; init; } = true;

    /// <summary>Something done to the game once it has reached its first scene; the monkey's own tests plant faults with it.</summary>
    public Action<World>? AtStart { get; init; }

    /// <summary>Grace after a scene change before a loop still sounding from the scene before counts.</summary>
    public float LoopGrace { get; init; } = 3f;
}
