using System.Diagnostics;
using System.Numerics;
using Quorvex.Engine.Audio;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Storage;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Loading;
using Quorvex.Game.Framework.Pages;
using Quorvex.Game.Framework.Popups;
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Scenes.Home;
using Quorvex.Game.Scenes.Levels;
using Quorvex.Game.Sdk.InProcess;
using Quorvex.Game.Tools.Drag;

namespace Quorvex.Harness.Monkey;

/// <summary>
/// A careless child at the screen: taps what looks tappable and anywhere else, drags things quickly and sloppily,
/// presses Escape, turns the window, wanders off and comes back, and now and then the game is killed. It watches
/// for what must never happen: an exception or a warning, a block that holds the screen too long, a loop that
/// outlives its scene, a level with no way out, and progress going down.
/// </summary>
public sealed class Monkey : IPlayedWorld
{
    /// <summary>The stage sizes a window turned and stretched gives: the host letterboxes, so the stage keeps its 3:4.</summary>
    static readonly (int W, int H)[] ScreenSizes = [(768, 1024), (600, 800), (450, 600), (1080, 1440), (300, 400), (738, 984)];

    readonly MonkeyOptions options;
    readonly GameSession session;
    readonly Random random;
    readonly MonkeyReport report;

    string scene = "";
    float blockedFor, noWayOutFor, sinceResetAsked = float.MaxValue;
    int bestUnlock, bestCount, checkedLines;
    long sceneChangedFrame;
    List<RecordedVoice> outgoing = [];
    bool broken;

    Monkey(GameSession session, MonkeyOptions options)
    {
        this.session = session;
        this.options = options;
        random = new Random(options.Seed);
        report = new MonkeyReport(options.Seed);
    }

    public World World => session.World;

    /// <summary>The scenes a run of seeds is sent to in turn: every screen of the game.</summary>
    public static IReadOnlyList<string> StartScenes { get; } =
    [
        UnlockManager.LEVEL_NAME_HOMEPAGE, UnlockManager.LEVEL_NAME_STORYPAGE, UnlockManager.LEVEL_NAME_MAPPAGE,
        .. UnlockManager.LEVEL_NAME_LIST,
    ];

    /// <summary>Plays one seed and reports what it saw.</summary>
    public static MonkeyReport Run(MonkeyOptions options)
    {
        // Two seeds in three start with the whole map open; the third starts as a new player.
        var progress = options.Seed % 3 == 0 ? null : new MemoryPreferenceStore(new Dictionary<string, string>
        {
            ["UnlockMapLevel"] = "7",
            ["Lv"] = "6",
            ["Click"] = "1",
        });
        using var session = new GameSession(new SessionOptions { Seed = options.Seed, Platform = options.Platform, Preferences = progress });
        var monkey = new Monkey(session, options);
        var clock = Stopwatch.StartNew();
        monkey.Play();
        monkey.report.RealSeconds = clock.Elapsed.TotalSeconds;
        return monkey.report;
    }

    void Play()
    {
        var limit = options.Minutes * 60f;
        ReadProgress(initial: true);
        SendToStart();
        while (!broken && report.GameSeconds < limit) Act();
    }

    /// <summary>Lets the launch reach its first page, then takes the game's own loading to the run's first scene.</summary>
    void SendToStart()
    {
        var start = startScene = options.StartScene ?? StartScenes[(int)((uint)options.Seed % StartScenes.Count)];
        for (var i = 0; i < 60 * 30 && !broken; i++)
        {
            if (StartScenes.Contains(World.Scenes.Active.Name) && Loading.current is null) break;
            Frames(1);
        }
        options.AtStart?.Invoke(World);
        if (broken || World.Scenes.Active.Name == start) return;
        Loading.Create(start);
        report.Count("start " + Short(start));
    }

    /// <summary>Game seconds since the run was last in the scene it was sent to.</summary>
    float awayFromStart;
    string startScene = "";

    void Act()
    {
        // A child sent to a level who wandered off comes back to it before long, so each seed stays on its scene.
        if (awayFromStart > 15f && Loading.current is null && StartScenes.Contains(World.Scenes.Active.Name))
        {
            awayFromStart = 0f;
            Loading.Create(startScene);
            report.Count("back to " + Short(startScene));
        }
        var roll = random.NextDouble();
        var pointer = new Pointer(this);
        if (roll < 0.40) TapSomething(pointer);
        else if (roll < 0.62) DragSomething(pointer);
        else if (roll < 0.74) TapAnywhere(pointer);
        else if (roll < 0.79) Scribble(pointer);
        else if (roll < 0.83)
        {
            report.Count("escape", Short(scene));
            pointer.Back();
        }
        else if (roll < 0.87) Resize();
        else if (roll < 0.91) DropFocus();
        else if (roll < 0.92 && options.Kills) Kill();
        else Idle();
    }

    void TapSomething(Pointer pointer)
    {
        if (Pick(Tappables()) is not { } node)
        {
            TapAnywhere(pointer);
            return;
        }
        report.Count("tap", node.Name);
        pointer.Tap(Jitter(ScreenPointOf(node), 12f));
        Frames(random.Next(1, 40));
    }

    void TapAnywhere(Pointer pointer)
    {
        report.Count("tap anywhere");
        pointer.Tap(RandomPoint());
        Frames(random.Next(1, 30));
    }

    void DragSomething(Pointer pointer)
    {
        var from = Pick(Draggables()) is { } node ? ScreenPointOf(node) : RandomPoint();
        var to = random.NextDouble() < 0.5 && Pick(Tappables()) is { } target ? Jitter(ScreenPointOf(target), 30f) : RandomPoint();
        var seconds = 0.08f + (float)random.NextDouble() * 0.7f;
        report.Count("drag", Short(scene));
        pointer.Drag(Jitter(from, 8f), to, seconds, release: random.NextDouble() > 0.1);
        if (!World.Input.IsDown) return;
        // Held a moment after the move, then let go where the finger is.
        Frames(random.Next(10, 90));
        World.Input.Release(to);
        Frames(2);
    }

    void Scribble(Pointer pointer)
    {
        if (Pick(Tappables().Concat(Draggables()).ToList()) is not { } node) return;
        report.Count("scribble");
        pointer.Scribble(node, 20f + (float)random.NextDouble() * 80f, 0.3f + (float)random.NextDouble() * 1.5f);
    }

    void Resize()
    {
        var (w, h) = ScreenSizes[random.Next(ScreenSizes.Length)];
        report.Count("resize");
        World.Screen.Resize(w, h);
        Frames(random.Next(2, 30));
    }

    void DropFocus()
    {
        report.Count("focus lost");
        World.SetFocus(false);
        Frames(random.Next(5, 200));
        World.SetFocus(true);
        Frames(2);
    }

    /// <summary>The process dies at once and the game starts again on what it had stored.</summary>
    void Kill()
    {
        report.Count("killed", Short(scene));
        var (unlock, count) = (Unlock, CompleteCount);
        session.Restart();
        scene = "";
        outgoing = [];
        // A hold belongs to the process that had it: the new one starts with the screen free.
        blockedFor = 0f;
        Frames(2);
        if (Unlock < unlock || CompleteCount < count)
            report.Fault($"a restart lost progress: map level {unlock} -> {Unlock}, finished {count} -> {CompleteCount}");
        // A player starts again where she was; the run goes on in its own scene.
        SendToStart();
    }

    void Idle()
    {
        report.Count("idle");
        Frames(random.Next(30, 240));
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count && !broken; i++)
        {
            try
            {
                World.Step();
            }
            catch (Exception e)
            {
                report.Fault($"{e.GetType().Name} in {scene}: {e.Message} {FirstFrame(e)}");
                broken = true;
                return;
            }
            var dt = 1f / 60f;
            report.GameSeconds += dt;
            Watch(dt);
        }
    }

    static string FirstFrame(Exception e) => e.StackTrace?.Split('\n').FirstOrDefault()?.Trim() ?? "";

    void Watch(float dt)
    {
        var active = World.Scenes.Active.Name;
        report.Scenes[Short(active)] = report.Scenes.GetValueOrDefault(Short(active)) + dt;
        awayFromStart = active == startScene ? 0f : awayFromStart + dt;
        if (active != scene) SceneChanged(active);
        WatchBlocks(dt);
        WatchLoops();
        WatchWayOut(dt);
        var frame = World.Clock.Frame;
        if (frame % 30 == 0) WatchLog();
        if (frame % 60 == 0) ReadProgress(initial: false);
    }

    void SceneChanged(string active)
    {
        scene = active;
        sceneChangedFrame = World.Clock.Frame;
        noWayOutFor = 0f;
        outgoing = session.Audio.Sounding.Where(v => v.Loop && !IsMusic(v)).ToList();
    }

    static bool IsMusic(RecordedVoice voice) => voice.Name.Contains("/BGM/", StringComparison.Ordinal);

    void WatchBlocks(float dt)
    {
        // A full-screen ad over the loading screen takes touches (its close button), so it holds nothing.
        var held = (Loading.current is not null || BlockLayer.blocks.Exists(static b => b.IsAlive))
            && World.FindFirst<AdPlacard>() is not { Node.ActiveInHierarchy: true };
        blockedFor = held ? blockedFor + dt : 0f;
        if (blockedFor > options.BlockLimit)
            report.Fault($"input held for over {options.BlockLimit:0} s in {Short(scene)} ({(Loading.current is not null ? "loading screen" : "input block")})");
    }

    void WatchLoops()
    {
        if (outgoing.Count == 0 || World.Clock.Frame - sceneChangedFrame < options.LoopGrace * 60f) return;
        foreach (var voice in outgoing)
            if (!voice.Stopped) report.Fault($"the loop {voice.Name} still sounds in {Short(scene)}, after the scene that started it");
        outgoing = [];
    }

    /// <summary>In a level, something must always lead out: the home button within reach, a popup, or the ending under way.</summary>
    void WatchWayOut(float dt)
    {
        if (GamePageManager.gamePageInstance is not LevelPageManager { IsAlive: true } page || Loading.current is not null)
        {
            noWayOutFor = 0f;
            return;
        }
        // An ad over the level closes with its own button, a popup with its own: each is a way on.
        var open = page.HasEnded || World.FindAll<BasePopUp>().Exists(static p => p.Node.ActiveInHierarchy)
            || ConfirmPopUpController.instance is { IsAlive: true } || GameTipPopUpController.instance is { IsAlive: true }
            || World.FindFirst<AdPlacard>() is { Node.ActiveInHierarchy: true } || Reachable(page.uiController?.btnHome?.Node);
        noWayOutFor = open ? 0f : noWayOutFor + dt;
        if (noWayOutFor > options.WayOutLimit) report.Fault($"{Short(scene)} showed no way out for {options.WayOutLimit:0} s ({WhyNoWayOut(page.uiController?.btnHome?.Node)})");
    }

    readonly List<RaycastHit> hits = [];

    /// <summary>Whether a tap on the node's button (the node or its first button inside) would reach it first.</summary>
    bool Reachable(Node? node)
    {
        if (node is not { ActiveInHierarchy: true }) return false;
        var button = node.Get<Button>()?.Node ?? node.GetInChildren<Button>()?.Node ?? node;
        World.System<PointerEvents>().Raycast(ScreenPointOf(button), hits);
        return hits.Count > 0 && IsWithin(hits[0].Node, button);
    }

    string WhyNoWayOut(Node? home)
    {
        if (home is null) return "the level has no home button";
        if (!home.ActiveInHierarchy) return "the home button is hidden";
        home = home.Get<Button>()?.Node ?? home.GetInChildren<Button>()?.Node ?? home;
        World.System<PointerEvents>().Raycast(ScreenPointOf(home), hits);
        return hits.Count == 0 ? $"nothing takes a tap on the home button at {ScreenPointOf(home)}, scale {home.LocalScale.X:0.00}" : $"{Path(hits[0].Node)} covers the home button";
    }

    static string Path(Node node) => node.Parent is { } parent ? Path(parent) + "/" + node.Name : node.Name;

    static bool IsWithin(Node? node, Node root)
    {
        for (; node is not null; node = node.Parent)
            if (node == root) return true;
        return false;
    }

    void WatchLog()
    {
        var lines = session.LogLines.Lines;
        for (; checkedLines < lines.Count; checkedLines++)
        {
            var (level, message) = lines[checkedLines];
            if (level != LogLevel.Info) report.Fault($"logged in {Short(scene)}: {level}: {message.Split('\n')[0]}");
        }
    }

    static int Unlock => UnlockManager.instance.GetUnlockMapLevel();
    static int CompleteCount => UnlockManager.instance.GetLvCompleteCount();

    /// <summary>Progress only goes up, but for the reset the player asked for on the home page.</summary>
    void ReadProgress(bool initial)
    {
        var asked = World.FindAll<Text>().Exists(static t => t.Node.ActiveInHierarchy && t.Value == HomePageManager.ResetQuestion);
        sinceResetAsked = asked ? 0f : sinceResetAsked + 1f;
        var (unlock, count) = (Unlock, CompleteCount);
        if (!initial && sinceResetAsked > 5f && (unlock < bestUnlock || count < bestCount))
            report.Fault($"progress went down in {Short(scene)}: map level {bestUnlock} -> {unlock}, finished {bestCount} -> {count}");
        if (initial || sinceResetAsked <= 5f) (bestUnlock, bestCount) = (unlock, count);
        else (bestUnlock, bestCount) = (Math.Max(bestUnlock, unlock), Math.Max(bestCount, count));
    }

    List<Node> Tappables()
    {
        var nodes = new List<Node>();
        foreach (var handler in World.FindAll<IClickHandler>()) Add(nodes, handler);
        foreach (var handler in World.FindAll<IPressHandler>()) Add(nodes, handler);
        return nodes;
    }

    List<Node> Draggables()
    {
        var nodes = new List<Node>();
        foreach (var drag in World.FindAll<DragBase>()) Add(nodes, drag);
        return nodes;
    }

    static void Add(List<Node> nodes, object handler)
    {
        if (handler is Component { IsActiveAndEnabled: true } c && !nodes.Contains(c.Node)) nodes.Add(c.Node);
    }

    Node? Pick(List<Node> nodes) => nodes.Count == 0 ? null : nodes[random.Next(nodes.Count)];

    Vector2 RandomPoint() => new((float)random.NextDouble() * World.Screen.Width, (float)random.NextDouble() * World.Screen.Height);

    Vector2 Jitter(Vector2 at, float by) => at + new Vector2(((float)random.NextDouble() - 0.5f) * 2f * by, ((float)random.NextDouble() - 0.5f) * 2f * by);

    public Vector2 ScreenPointOf(Node node) => session.ScreenPointOf(node);

    static string Short(string sceneName) => sceneName.StartsWith("Quorvex_", StringComparison.Ordinal) ? sceneName["Quorvex_".Length..] : sceneName;
}
