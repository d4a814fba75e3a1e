/*
 * Builds a one-scene world on temporary folders, with preferences in memory and audio recorded,
 * and takes over the global log sink while it lives. The constructor asks for the scene, steps the
 * world once and resets the static look fields; a test then writes pictures, builds rigs and moves
 * time on with Frames or Seconds. The sink and the kept look are static, so Dispose puts both
 * back, and two instances alive at once would disturb each other.
 */
using System.Numerics;
using Quorvex.Engine.Audio;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Platform;
using Quorvex.Engine.Storage;
using Quorvex.Game.Heroines;

namespace Quorvex.Game.Tests.Heroines;

/// <summary>
/// A world with the game's real built-in pictures (the cast), a streaming folder of the test's own (or the game's
/// real one), every sound recorded and the log kept. It starts every test from the run's first kept look.
/// </summary>
public sealed class HeroineWorld : IDisposable, ILogSink
{
    readonly ILogSink previous;
    readonly string root;

    public static string Content => Path.Combine(AppContext.BaseDirectory, "content");

    public HeroineWorld(bool realStreaming = false, int seed = 7)
    {
        // Swapped before the world is built, so lines logged during set-up also land in Lines.
        previous = Log.Sink;
        Log.Sink = this;
        root = Directory.CreateTempSubdirectory("quorvex-heroines-").FullName;
        Streaming = realStreaming ? Path.Combine(Content, "streaming") : Directory.CreateDirectory(Path.Combine(root, "streaming")).FullName;
        var scenes = new SceneRegistry().Add("Test", static _ => { });
        World = new World(new WorldSetup { Seed = seed, Scenes = scenes });
        World.Provide(new PlatformInfo
        {
            Kind = PlatformKind.Desktop,
            StreamingFolder = Streaming,
            BuiltinFolder = Path.Combine(Content, "builtin"),
            DataFolder = Directory.CreateDirectory(Path.Combine(root, "data")).FullName,
        });
        World.Provide<IAudioOutput>(Audio);
        World.Provide<IPreferenceStore>(new MemoryPreferenceStore());
        World.Scenes.LoadAsync("Test");
        World.Step();
        ResetKeptLook();
    }

    public World World { get; }
    public RecordingAudioOutput Audio { get; } = new();
    public string Streaming { get; }
    public List<(LogLevel Level, string Message)> Lines { get; } = [];
    /// <summary>
    /// Filtered anew at each enumeration, so a later look at it includes whatever was logged in
    /// between.
    /// </summary>
    public IEnumerable<string> Problems => Lines.Where(l => l.Level != LogLevel.Info).Select(l => l.Message);

    public void Write(LogLevel level, string message) => Lines.Add((level, message));

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) World.Step();
    }

    /// <summary>
    /// Rounds up to whole frames at 60 a second. The small subtraction keeps float error from
    /// adding a frame: 0.2 s gives 11.999 and runs 12 frames, while 0.21 s gives 12.599 and runs
    /// 13.
    /// </summary>
    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * 60f - 1e-3f));

    /// <summary>A picture below the streaming folder; <paramref name="slow"/> stores it reversed as ".txt", which arrives a frame later.</summary>
    public void Picture(string path, int width, bool slow = false)
    {
        // The height is fixed at 4, so tests tell pictures apart by their width.
        var bytes = Support.TestFiles.Png(width, 4);
        var file = Path.Combine(Streaming, path + (slow ? ".txt" : ""));
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, slow ? Support.TestFiles.Reversed(bytes) : bytes);
    }

    public Camera Camera(Vector2 centre, float halfHeight, int width, int height)
    {
        World.Screen.Resize(width, height);
        var node = new Node("Camera") { Tag = Engine.Drawing.Camera.MainTag, LocalPosition = new Vector3(centre, -10) };
        var camera = node.Add<Camera>();
        camera.OrthographicSize = halfHeight;
        camera.Background = new Color(0.93f, 0.9f, 0.96f, 1f);
        World.Scenes.Active.Add(node);
        return camera;
    }

    public static void ResetKeptLook()
    {
        // Garments go back to 0, the default piece, but make-up goes back to -1, which means none
        // is worn.
        PemmaMananger.necklaceIndex = PemmaMananger.earringIndex = PemmaMananger.clothesIndex = PemmaMananger.skirtIndex = PemmaMananger.shoesIndex = 0;
        TavineMananger.necklaceIndex = TavineMananger.earringIndex = TavineMananger.clothesIndex = TavineMananger.skirtIndex = TavineMananger.shoesIndex = 0;
        PemmaMananger.lip1Index = PemmaMananger.lip2Index = PemmaMananger.lip3Index = -1;
        PemmaMananger.eyelash_index = PemmaMananger.eyeliner_index = PemmaMananger.eyeshadow1_index = PemmaMananger.eyeshadow2_index = -1;
        HeroineOutfit.LiveOutfit = null;
        TeaParty.Current = null;
    }

    public void Dispose()
    {
        ResetKeptLook();
        World.Dispose();
        Log.Sink = previous;
        // A folder that cannot be deleted because of an IOException is left behind instead of
        // failing the test; other exceptions still get out.
        try
        {
            Directory.Delete(root, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
