using System.Numerics;
using Quorvex.Engine.Assets;
using Quorvex.Engine.Audio;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Platform;
using Quorvex.Engine.Storage;
using Quorvex.Game;

namespace Quorvex.Harness;

/// <summary>
/// The real game on a hand-driven clock, with no window: a fresh, seeded world from the game's own entry point,
/// preferences in memory (kept across restarts of the session), every sound recorded and every log line kept.
/// It is played by pointing at nodes and pressing there, through the same input queue and hit tests a player uses.
/// </summary>
public sealed class GameSession : IDisposable, IPlayedWorld
{
    readonly ILogSink previousSink;
    readonly string dataFolder;
    readonly bool ownsDataFolder;

    public GameSession(SessionOptions? options = null)
    {
        Options = options ?? new SessionOptions();
        previousSink = Log.Sink;
        Log.Sink = LogLines;
        LogLines.Echo = Options.EchoLog;
        ownsDataFolder = Options.DataFolder is null;
        dataFolder = Options.DataFolder ?? Directory.CreateTempSubdirectory("quorvex-play-").FullName;
        Preferences = Options.Preferences ?? new MemoryPreferenceStore();
        World = Start();
    }

    public SessionOptions Options { get; }
    public World World { get; private set; }
    public LogRecorder LogLines { get; } = new();
    public RecordingAudioOutput Audio { get; private set; } = new();
    public MemoryPreferenceStore Preferences { get; }
    public Pointer Pointer => new(this);
    /// <summary>Every address the game asked the system to open, in order.</summary>
    public List<string> OpenedUrls { get; } = [];
    /// <summary>How often the game asked to quit.</summary>
    public int QuitRequests { get; private set; }

    /// <summary>The game's content folders, baked beside the test or tool that runs the session.</summary>
    public static string ContentFolder => Path.Combine(AppContext.BaseDirectory, "content");

    World Start()
    {
        Audio = new RecordingAudioOutput();
        var platform = new PlatformInfo
        {
            Kind = Options.Platform,
            StreamingFolder = Path.Combine(Options.ContentFolder ?? ContentFolder, "streaming"),
            BuiltinFolder = Path.Combine(Options.ContentFolder ?? ContentFolder, "builtin"),
            DataFolder = dataFolder,
            OpenUrl = OpenedUrls.Add,
            Quit = () => QuitRequests++,
        };
        IPreferenceStore store = Options.SaveToDataFolder ? new DiskMirroredPreferences(Preferences, dataFolder) : Preferences;
        var world = GameApp.Create(new GameHost(platform, Audio, store, Options.Seed));
        if (Options.DecodeSoundsAhead) Builtin.Of(world).DecodeSoundsAhead();
        if (Options.LoadOnWorkers) FileFetcher.Of(world).Threaded = true;
        return world;
    }

    /// <summary>Ends the run as if the process were killed, and starts the game again on the same stored data.</summary>
    public void Restart()
    {
        World.Dispose();
        World = Start();
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Step();
    }

    Action? draw;

    void Step()
    {
        var world = World;
        if (Options.LoadOnWorkers) WaitForWorkers(world);
        Options.Watch?.Before(world);
        if (Options.Presenter is not { } presenter) world.Step();
        else
        {
            // Through the options, not the local: a lambda holding a local would make a closure every frame.
            draw ??= () => Options.Presenter!.Draw(World);
            world.Step(draw);
            presenter.Present(world);
        }
        Options.Watch?.After(world);
    }

    /// <summary>
    /// The session's frames race ahead of the clock on the wall, so a load on a worker would seem to take many
    /// seconds of game time. While one is under way, each frame waits up to a real frame's time for it, as a
    /// window showing sixty frames a second would.
    /// </summary>
    static void WaitForWorkers(World world)
    {
        var fetcher = FileFetcher.Of(world);
        if (fetcher.Working == 0) return;
        var until = System.Diagnostics.Stopwatch.GetTimestamp() + System.Diagnostics.Stopwatch.Frequency / 60;
        while (fetcher.Working > 0 && System.Diagnostics.Stopwatch.GetTimestamp() < until) Thread.Sleep(1);
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * 60f - 1e-3f));

    /// <summary>Steps until the condition holds; a stall past the limit is a failure that names what was awaited.</summary>
    public void Until(Func<bool> condition, float limitSeconds, string what)
    {
        var frames = (int)(limitSeconds * 60);
        for (var i = 0; i < frames; i++)
        {
            if (condition()) return;
            Step();
        }
        if (!condition()) throw new StallException($"Stalled for {limitSeconds} s waiting for {what}.");
    }

    /// <summary>The first active node of that name, or a failure naming it.</summary>
    public Node Find(string name) =>
        World.Find(name) ?? throw new InvalidOperationException($"No active node named '{name}'.");

    /// <summary>Where a node's centre shows on the screen, in screen pixels from the bottom left.</summary>
    public Vector2 ScreenPointOf(Node node)
    {
        var camera = Camera.Main(World) ?? throw new InvalidOperationException("The scene has no main camera.");
        return camera.WorldToScreen(InterfacePoints.WorldCentre(node));
    }

    /// <summary>Draws the current frame and saves it as a PNG.</summary>
    public void Shot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        FrameRenderer.Snapshot(World, path);
    }

    public void Dispose()
    {
        World.Dispose();
        Log.Sink = previousSink;
        if (!ownsDataFolder) return;
        try
        {
            Directory.Delete(dataFolder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
