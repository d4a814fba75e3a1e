/*
 * Runs a World for tests and moves its time only when told to. The constructor becomes the log
 * sink before building the world, so start-up messages are recorded too, then it asks for the
 * scene and steps once. Tests go on with Frames or Seconds and must dispose the object to restore
 * the earlier sink.
 */
using Quorvex.Engine.Core;

namespace Quorvex.Engine.Tests;

/// <summary>A fresh world on a hand-driven clock, with one empty scene loaded and the log recorded.</summary>
public sealed class TestWorld : IDisposable, ILogSink
{
    readonly ILogSink previous;

    public TestWorld(Action<Scene>? build = null, int seed = 1)
    {
        previous = Log.Sink;
        Log.Sink = this;
        var scenes = new SceneRegistry().Add("Test", s => build?.Invoke(s));
        World = new World(new WorldSetup { Seed = seed, Scenes = scenes });
        World.Scenes.LoadAsync("Test");
        World.Step();
    }

    public World World { get; }
    public List<(LogLevel Level, string Message)> Lines { get; } = [];
    public IEnumerable<string> Problems => Lines.Where(l => l.Level != LogLevel.Info).Select(l => l.Message);

    public void Write(LogLevel level, string message) => Lines.Add((level, message));

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) World.Step();
    }

    /// <summary>
    /// Counts 60 frames a second and rounds up: 0.26 seconds is 15.6, so 16 frames. Taking off a
    /// thousandth first keeps a float result just above a whole number from costing an extra frame.
    /// </summary>
    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * 60f - 1e-3f));

    public void Dispose()
    {
        // The world goes first, so anything it logs while closing still lands in Lines.
        World.Dispose();
        Log.Sink = previous;
    }
}
