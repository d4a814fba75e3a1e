using System.Collections.Concurrent;
using Quorvex.Engine.Routines;

namespace Quorvex.Engine.Core;

/// <summary>
/// A running game: its clock, scenes, services and the frame loop. A test makes a fresh world with a seed
/// and steps it by hand; the desktop host steps it sixty times a second.
/// </summary>
public sealed partial class World : IDisposable
{
    readonly ConcurrentQueue<Action> inbox = new();
    readonly List<Node> destroyQueue = [];
    readonly List<Component> componentDestroyQueue = [];
    readonly List<WorldSystem> systems = [];
    WorldSystem[] systemsInOrder = [];
    readonly Dictionary<Type, WorldSystem> systemsByType = [];
    readonly Dictionary<Type, object> services = [];

    public World(WorldSetup setup)
    {
        Assets.FreedMemory.Configure();
        Setup = setup;
        Random = new Random(setup.Seed);
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineRunner(this);
        Messages = new MessageRunner(this);
        Scenes = new SceneManager(this, setup.Scenes);
        Templates = setup.Templates;
        Current = this;
        Created?.Invoke(this);
    }

    /// <summary>
    /// Raised by every new world, before anything runs in it: state the game keeps for a run (statics) starts
    /// afresh here, so a restarted game or the next test never sees the last one's.
    /// </summary>
    public static event Action<World>? Created;

    /// <summary>The world being run. One world runs at a time in a process.</summary>
    public static World? Current { get; private set; }

    public WorldSetup Setup { get; }
    public Clock Clock { get; } = new();
    public Screen Screen { get; } = new();
    public Input.PointerInput Input { get; } = new();
    /// <summary>The game's only source of randomness, seeded by the host or the test.</summary>
    public Random Random { get; }
    public SceneManager Scenes { get; }
    public TemplateLibrary Templates { get; }
    internal Lifecycle Lifecycle { get; }
    public RoutineRunner Routines { get; }
    public MessageRunner Messages { get; }

    /// <summary>Raised after a frame's late callbacks, for the host to draw.</summary>
    public bool IsDisposed { get; private set; }
    /// <summary>Bumped when any node's place in the tree changes; drawing re-sorts on it.</summary>
    public int OrderVersion { get; private set; }
    internal void MarkOrderChanged() => OrderVersion++;

    /// <summary>The engine subsystem of that kind, made on first use.</summary>
    public T System<T>() where T : WorldSystem, new()
    {
        if (systemsByType.TryGetValue(typeof(T), out var s)) return (T)s;
        var made = new T { World = this };
        systemsByType[typeof(T)] = made;
        systems.Add(made);
        systems.Sort(static (a, b) => a.Phase != b.Phase ? a.Phase.CompareTo(b.Phase) : a.Order.CompareTo(b.Order));
        // A system made while the systems step joins from the next walk on.
        systemsInOrder = [.. systems];
        return made;
    }

    /// <summary>The engine subsystems made so far, in frame order.</summary>
    internal IReadOnlyList<WorldSystem> Systems => systems;

    /// <summary>Host-provided services (audio output, storage, platform), looked up by type.</summary>
    public void Provide<T>(T service) where T : class => services[typeof(T)] = service;
    public T? Service<T>() where T : class => services.TryGetValue(typeof(T), out var s) ? (T)s : null;
    public T Require<T>() where T : class =>
        Service<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided to the world.");

    /// <summary>Runs an action on the main thread at the start of the next frame (decoded loads, outside messages).</summary>
    public void Post(Action action) => inbox.Enqueue(action);

    // ---------------------------------------------------------------- destruction

    public void Destroy(Node? node)
    {
        if (node is null || !node.IsAlive || node.DestroyQueued) return;
        node.DestroyQueued = true;
        destroyQueue.Add(node);
    }

    public void Destroy(Component? component)
    {
        if (component is null || component.Destroyed) return;
        componentDestroyQueue.Add(component);
    }

    /// <summary>Destroys at once, for the rare case where the rest of the frame must not see the node.</summary>
    public void DestroyNow(Node node)
    {
        if (!node.IsAlive) return;
        // Copied first, as a destruction callback may change them; into lists kept for the next node, so that a
        // sparkle ending on a quiet screen makes nothing and a scene taken down makes no array per node.
        var components = spareComponents.TryPop(out var c0) ? c0 : [];
        components.AddRange(node.Components);
        foreach (var c in components) Lifecycle.Destroy(c);
        components.Clear();
        spareComponents.Push(components);
        var children = spareChildren.TryPop(out var n0) ? n0 : [];
        children.AddRange(node.Children);
        foreach (var child in children) DestroyNow(child);
        children.Clear();
        spareChildren.Push(children);
        node.DetachForDestroy();
        foreach (var s in systems) s.NodeDestroyed(node);
        MarkOrderChanged();
    }

    readonly Stack<List<Component>> spareComponents = new();
    readonly Stack<List<Node>> spareChildren = new();

    void FlushDestroyed()
    {
        for (var i = 0; i < componentDestroyQueue.Count; i++)
        {
            var c = componentDestroyQueue[i];
            Lifecycle.Destroy(c);
            c.Node.RemoveComponent(c);
        }
        componentDestroyQueue.Clear();
        for (var i = 0; i < destroyQueue.Count; i++) DestroyNow(destroyQueue[i]);
        destroyQueue.Clear();
    }

    // ---------------------------------------------------------------- making things

    /// <summary>Builds the named template whole, places it under <paramref name="parent"/> (or at the root of the active scene) and wakes it.</summary>
    public Node? Instantiate(string template, Node? parent = null)
    {
        var node = Templates.Build(template);
        if (node is null)
        {
            Log.Error($"No template named {template}.");
            return null;
        }
        return Place(node, parent);
    }

    /// <summary>Copies a subtree and places the copy beside the original (or under <paramref name="parent"/>).</summary>
    public Node Instantiate(Node original, Node? parent = null) =>
        Place(Cloning.Clone(original), parent ?? original.Parent);

    public Node Place(Node node, Node? parent)
    {
        if (parent is not null) node.SetParent(parent);
        else Scenes.Active.Add(node);
        return node;
    }

    // ---------------------------------------------------------------- lookup

    /// <summary>The first active node of that name in any loaded scene, searching roots first and then depth first.</summary>
    public Node? Find(string name)
    {
        foreach (var scene in Scenes.Loaded)
            foreach (var root in scene.Roots)
            {
                if (root.ActiveInHierarchy && root.Name == name) return root;
                var found = FindActive(root, name);
                if (found is not null) return found;
            }
        return null;
    }

    static Node? FindActive(Node node, string name)
    {
        if (!node.ActiveInHierarchy) return null;
        foreach (var c in node.Children)
        {
            if (c.ActiveInHierarchy && c.Name == name) return c;
            var f = FindActive(c, name);
            if (f is not null) return f;
        }
        return null;
    }

    public Node? FindWithTag(string tag)
    {
        // Walked by index: the main camera is looked up every frame, and an idle frame allocates nothing.
        var loaded = Scenes.Loaded;
        for (var s = 0; s < loaded.Count; s++)
        {
            var roots = loaded[s].Roots;
            for (var r = 0; r < roots.Count; r++)
                if (FindTagged(roots[r], tag) is { } found) return found;
        }
        return null;
    }

    static Node? FindTagged(Node node, string tag)
    {
        if (node.Tag == tag && node.ActiveInHierarchy) return node;
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            if (FindTagged(children[i], tag) is { } found) return found;
        return null;
    }

    /// <summary>Every live component of that kind on an active node, in scene and tree order.</summary>
    public List<T> FindAll<T>() where T : class
    {
        var list = new List<T>();
        FindAll(list);
        return list;
    }

    /// <summary>The same into a list the caller keeps, emptied first: a check made a few times a second allocates nothing.</summary>
    public void FindAll<T>(List<T> into) where T : class
    {
        into.Clear();
        var loaded = Scenes.Loaded;
        for (var i = 0; i < loaded.Count; i++)
        {
            var roots = loaded[i].Roots;
            for (var j = 0; j < roots.Count; j++) roots[j].GetAllInChildren(into);
        }
    }

    public T? FindFirst<T>() where T : class
    {
        // Counted loops: the hints ask this several times a second, and a read-only list's enumerator is made anew.
        var loaded = Scenes.Loaded;
        for (var i = 0; i < loaded.Count; i++)
        {
            var roots = loaded[i].Roots;
            for (var j = 0; j < roots.Count; j++)
                if (roots[j].GetInChildren<T>() is { } c) return c;
        }
        return null;
    }

    // ---------------------------------------------------------------- focus

    bool focused = true;

    /// <summary>The window gained or lost focus; components hear of it at the start of the next frame.</summary>
    public void SetFocus(bool value) => Post(() =>
    {
        if (focused == value) return;
        focused = value;
        Lifecycle.Focus.ForEach(c => Lifecycle.Guard(c, x => x.OnFocusChanged(value)));
    });

    public bool IsFocused => focused;

    public void Dispose()
    {
        if (IsDisposed) return;
        IsDisposed = true;
        foreach (var scene in Scenes.Loaded.ToArray())
            foreach (var root in scene.Roots.ToArray())
                DestroyNow(root);
        if (Current == this) Current = null;
    }
}
