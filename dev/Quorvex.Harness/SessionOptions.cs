using Quorvex.Engine.Platform;
using Quorvex.Engine.Storage;

namespace Quorvex.Harness;

public sealed record SessionOptions
{
    public int Seed { get; init; } = 1;
    public PlatformKind Platform { get; init; } = PlatformKind.Desktop;
    /// <summary>A data folder to keep; by default a fresh one is made and removed afterwards.</summary>
    public string? DataFolder { get; init; }
    public MemoryPreferenceStore? Preferences { get; init; }
    /// <summary>Also writes every save to <c>preferences.json</c> in the data folder, as the desktop game does.</summary>
    public bool SaveToDataFolder { get; init; }
    public bool EchoLog { get; init; }
    /// <summary>Draws and shows every frame, as a window does; by default nothing is drawn.</summary>
    public IFramePresenter? Presenter { get; init; }
    /// <summary>The content folder the game reads; by default the one baked beside the tool or test.</summary>
    public string? ContentFolder { get; init; }
    /// <summary>Decodes the built-in sounds on a worker thread from the start, as the desktop game does.</summary>
    public bool DecodeSoundsAhead { get; init; }
    /// <summary>
    /// Reads and decodes the files the game fetches on worker threads, as the desktop game does; the answers then
    /// come a frame or more later, as the workers finish, so a run is no longer the same every time.
    /// </summary>
    public bool LoadOnWorkers { get; init; }
    /// <summary>Told of every frame the session steps, just before and just after it.</summary>
    public IStepWatch? Watch { get; init; }
}
