using System.Diagnostics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Loading;
using Quorvex.Game.Framework.Popups;
using Quorvex.Harness;

namespace Quorvex.Playtest.Bench;

/// <summary>
/// Times the logic of every frame a play-through steps and counts what it allocates, filed under the screen it
/// showed: the scene, with the popup on top of it if one is open, or the loading screen. The first time a screen
/// is quiet (nothing held, nothing queued, no input block, no loading), the player is made to wait there: a few
/// seconds for it to settle, then a stretch of frames whose allocation is the screen's idle figure. Painting into
/// render targets, which the window gives to the graphics card, is timed apart from the logic around it.
/// </summary>
internal sealed class SceneWatch : IStepWatch
{
    public const string LoadingScreen = "loading screen";
    const int SettleFrames = 150, IdleFrames = 120, Tries = 3;

    long startedAt, allocatedBefore;
    TimeSpan paintedBefore;
    Scene? lastScene;
    Node? lastPopup;
    Screen current = null!;
    readonly Action? sceneChanged;

    /// <param name="sceneChanged">Told when another scene shows (the session forgets the sounds it recorded there).</param>
    public SceneWatch(Action? sceneChanged = null) => this.sceneChanged = sceneChanged;

    /// <summary>Whether quiet screens are still held for their idle figure (the first lap only).</summary>
    public bool Probing { get; set; } = true;
    public List<Screen> Screens { get; } = [];
    public long Frames { get; private set; }
    public double LogicMs { get; private set; }
    /// <summary>Milliseconds of painting into render targets, left out of <see cref="LogicMs"/>.</summary>
    public double PaintMs { get; private set; }

    public sealed class Screen(string scene, string? popup)
    {
        public string Scene { get; } = scene;
        public string? Popup { get; } = popup;
        public string Name => Popup is null ? Scene : Scene + " + " + Popup;
        public List<float> LogicMs { get; } = [];
        public double PaintMs { get; set; }
        public long MostBytes { get; set; }
        /// <summary>Bytes a settled idle frame allocates on average, once measured.</summary>
        public long? IdleBytes { get; set; }
        public int IdleAllocatingFrames { get; set; }
        public int Tries { get; set; }
    }

    public void Before(World world)
    {
        allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        paintedBefore = RenderTarget.PaintTime;
        startedAt = Stopwatch.GetTimestamp();
    }

    public void After(World world)
    {
        Record(world);
        if (Probing && current.IdleBytes is null && current.Tries < Tries && Quiet(world)) Probe(world);
    }

    long Record(World world)
    {
        var ms = Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds;
        var paint = Math.Min(ms, (RenderTarget.PaintTime - paintedBefore).TotalMilliseconds);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        Frames++;
        LogicMs += ms - paint;
        PaintMs += paint;
        current = ScreenOf(world);
        current.LogicMs.Add((float)(ms - paint));
        current.PaintMs += paint;
        current.MostBytes = Math.Max(current.MostBytes, bytes);
        return bytes;
    }

    /// <summary>Keeps the player waiting on a quiet screen; gives up if the screen moves on or blocks by itself.</summary>
    void Probe(World world)
    {
        var screen = current;
        screen.Tries++;
        for (var i = 0; i < SettleFrames; i++)
        {
            Before(world);
            world.Step();
            Record(world);
            if (current != screen || !Quiet(world)) return;
        }
        long total = 0;
        var allocating = 0;
        for (var i = 0; i < IdleFrames; i++)
        {
            Before(world);
            world.Step();
            var bytes = Record(world);
            if (current != screen || !Quiet(world)) return;
            total += bytes;
            if (bytes > 0) allocating++;
        }
        screen.IdleBytes = total / IdleFrames;
        screen.IdleAllocatingFrames = allocating;
    }

    static bool Quiet(World world) =>
        world.Input is { IsIdle: true, IsDown: false } && Loading.current is null && !BlockLayer.blocks.Exists(static b => b.IsAlive);

    Screen ScreenOf(World world)
    {
        if (Loading.current is not null)
        {
            lastScene = null;
            return Find(LoadingScreen, null);
        }
        var scene = world.Scenes.Active;
        var popup = TopPopup(world);
        if (scene == lastScene && popup == lastPopup) return current;
        if (scene != lastScene) sceneChanged?.Invoke();
        lastScene = scene;
        lastPopup = popup;
        return Find(ShortName(scene.Name), popup?.Name);
    }

    Screen Find(string scene, string? popup)
    {
        foreach (var s in Screens)
            if (s.Scene == scene && s.Popup == popup) return s;
        var made = new Screen(scene, popup);
        Screens.Add(made);
        return made;
    }

    /// <summary>The newest open popup: the last in tree order, as each opens under the canvas after the others.</summary>
    static Node? TopPopup(World world)
    {
        var popups = world.FindAll<BasePopUp>();
        return popups.Count == 0 ? null : popups[^1].Node;
    }

    public static string ShortName(string scene) =>
        scene.StartsWith("Quorvex_", StringComparison.Ordinal) ? scene["Quorvex_".Length..] : scene;
}
