using Quorvex.Engine.Audio;
using Quorvex.Engine.Core;
using Quorvex.Engine.Platform;
using Quorvex.Engine.Storage;

namespace Quorvex.Game.Tests.Support;

/// <summary>
/// A fresh world on a hand-driven clock for testing the game's services on their own: scenes of the caller's,
/// its own streaming, built-in and data folders, preferences in memory, every sound recorded and the log kept.
/// </summary>
public sealed class ServiceWorld : IDisposable, ILogSink
{
    readonly ILogSink previous;
    readonly string root;

    /// <summary>The local time every test sees: the morning of the day this fixture was written.</summary>
    public static readonly DateTimeOffset Now = new(2026, 12, 29, 9, 30, 5, TimeSpan.Zero);

    public ServiceWorld(SceneRegistry? scenes = null, PlatformKind platform = PlatformKind.Desktop, int seed = 1,
        MemoryPreferenceStore? preferences = null)
    {
        previous = Log.Sink;
        Log.Sink = this;
        root = Directory.CreateTempSubdirectory("quorvex-test-").FullName;
        Streaming = Directory.CreateDirectory(System.IO.Path.Combine(root, "streaming")).FullName;
        Builtin = Directory.CreateDirectory(System.IO.Path.Combine(root, "builtin")).FullName;
        Data = Directory.CreateDirectory(System.IO.Path.Combine(root, "data")).FullName;
        scenes ??= new SceneRegistry().Add("Test", static _ => { });
        World = new World(new WorldSetup { Seed = seed, Scenes = scenes });
        Preferences = preferences ?? new MemoryPreferenceStore();
        World.Provide(new PlatformInfo
        {
            Kind = platform,
            StreamingFolder = Streaming,
            BuiltinFolder = Builtin,
            DataFolder = Data,
            LocalNow = static () => Now,
        });
        World.Provide<IAudioOutput>(Audio);
        World.Provide<IPreferenceStore>(Preferences);
        World.Scenes.LoadAsync(scenes.NameAt(0));
        World.Step();
    }

    public World World { get; }
    public RecordingAudioOutput Audio { get; } = new();
    public MemoryPreferenceStore Preferences { get; }
    public string Streaming { get; }
    public string Builtin { get; }
    public string Data { get; }
    public List<(LogLevel Level, string Message)> Lines { get; } = [];
    public IEnumerable<string> Problems => Lines.Where(l => l.Level != LogLevel.Info).Select(l => l.Message);

    public void Write(LogLevel level, string message) => Lines.Add((level, message));

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) World.Step();
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * 60f - 1e-3f));

    /// <summary>Writes a file below one of the folders, making its folders.</summary>
    public string Put(string folder, string relative, byte[] bytes)
    {
        var path = System.IO.Path.Combine(folder, relative);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    public void Dispose()
    {
        World.Dispose();
        Log.Sink = previous;
        try
        {
            Directory.Delete(root, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
