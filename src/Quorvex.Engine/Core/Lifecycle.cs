namespace Quorvex.Engine.Core;

/// <summary>
/// Runs the component callbacks in the engine's order: creation and enable when a node becomes active,
/// first frame at the start of the next frame, the per-frame lists, and disable and destruction.
/// </summary>
internal sealed class Lifecycle(World world)
{
    readonly LinkedList<Component> startQueue = new();
    // Queue entries of components already started, for the next to wait in: a hint or a button shown for the
    // first time on a quiet screen then makes nothing new. Only as many are kept as a busy frame wakes.
    const int SpareEntriesKept = 64;
    readonly Stack<LinkedListNode<Component>> spareEntries = new(SpareEntriesKept);
    // Scratch lists, one per depth of nesting: a callback may wake or hide other nodes while one is walked.
    readonly Stack<List<Node>> spareLists = new();
    public UpdateList Updates { get; } = new();
    public UpdateList LateUpdates { get; } = new();
    public UpdateList FixedSteps { get; } = new();
    public UpdateList Focus { get; } = new();

    /// <summary>A tree built apart has joined the world: wake every active node in tree order.</summary>
    public void Attached(Node root)
    {
        if (!root.ActiveInHierarchy || InBuild(root)) return;
        Wake(root);
    }

    public void ComponentAdded(Component c)
    {
        if (c.Node.ActiveInHierarchy && !InBuild(c.Node)) WakeComponent(c);
    }

    public void ActivityChanged(Node node, bool active)
    {
        if (InBuild(node)) return;
        if (active) Wake(node);
        else Sleep(node);
    }

    public void EnabledChanged(Component c)
    {
        if (!c.Created || !c.Node.ActiveInHierarchy || c.Destroyed) return;
        if (c.Enabled) Enable(c);
        else Disable(c);
    }

    /// <summary>Nodes of a scene still being built wait until the whole scene stands.</summary>
    static bool InBuild(Node node) => node.Scene?.Building == true;

    void Wake(Node root)
    {
        // Collect first: a creation callback may change the tree it is woken in.
        var nodes = Rent();
        CollectActive(root, nodes);
        foreach (var node in nodes)
        {
            if (!node.ActiveInHierarchy) continue;
            for (var i = 0; i < node.Components.Count; i++) WakeComponent(node.Components[i]);
        }
        Return(nodes);
    }

    List<Node> Rent() => spareLists.TryPop(out var list) ? list : [];

    void Return(List<Node> list)
    {
        list.Clear();
        spareLists.Push(list);
    }

    static void CollectAll(Node node, List<Node> into)
    {
        into.Add(node);
        // Counted: a read-only list's enumerator is made anew, and a hint shown or hidden on a quiet screen makes nothing.
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) CollectAll(children[i], into);
    }

    static void CollectActive(Node node, List<Node> into)
    {
        if (!node.ActiveSelf || !node.IsAlive) return;
        into.Add(node);
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) CollectActive(children[i], into);
    }

    void WakeComponent(Component c)
    {
        if (c.Destroyed) return;
        if (!c.Created)
        {
            c.Created = true;
            Guard(c, static x => x.OnCreate());
            if (c.Destroyed || !c.Node.ActiveInHierarchy) return;
        }
        if (c.Enabled) Enable(c);
    }

    void Enable(Component c)
    {
        if (c.EnabledCalled) return;
        c.EnabledCalled = true;
        Guard(c, static x => x.OnEnable());
        if (!c.EnabledCalled) return;
        if (c.Started) Register(c);
        else if (c.StartEntry is null) c.StartEntry = Queue(c);
    }

    void Sleep(Node root)
    {
        var nodes = Rent();
        CollectAll(root, nodes);
        foreach (var node in nodes)
        {
            if (!node.ActiveSelf && node != root) continue;
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
            {
                world.Routines.StopAll(components[i]);
                Disable(components[i]);
            }
        }
        Return(nodes);
    }

    void Disable(Component c)
    {
        if (!c.EnabledCalled) return;
        c.EnabledCalled = false;
        Unregister(c);
        if (c.StartEntry is not null)
        {
            startQueue.Remove(c.StartEntry);
            GiveBack(c.StartEntry);
            c.StartEntry = null;
        }
        Guard(c, static x => x.OnDisable());
    }

    /// <summary>First-frame callbacks of everything enabled since the last frame began, newcomers included.</summary>
    public void RunStarts()
    {
        while (startQueue.First is { } first)
        {
            startQueue.RemoveFirst();
            var c = first.Value;
            GiveBack(first);
            c.StartEntry = null;
            if (c.Started || !c.IsActiveAndEnabled) continue;
            c.Started = true;
            Guard(c, static x => x.OnStart());
            if (c.IsActiveAndEnabled && c.EnabledCalled) Register(c);
        }
    }

    LinkedListNode<Component> Queue(Component c)
    {
        if (!spareEntries.TryPop(out var entry)) return startQueue.AddLast(c);
        entry.Value = c;
        startQueue.AddLast(entry);
        return entry;
    }

    void GiveBack(LinkedListNode<Component> entry)
    {
        entry.Value = null!;
        if (spareEntries.Count < SpareEntriesKept) spareEntries.Push(entry);
    }

    void Register(Component c)
    {
        var kinds = CallbackTable.Of(c.GetType());
        if ((kinds & CallbackKinds.Update) != 0) Updates.Add(c);
        if ((kinds & CallbackKinds.LateUpdate) != 0) LateUpdates.Add(c);
        if ((kinds & CallbackKinds.FixedStep) != 0) FixedSteps.Add(c);
        if ((kinds & CallbackKinds.Focus) != 0) Focus.Add(c);
    }

    void Unregister(Component c)
    {
        Updates.Remove(c);
        LateUpdates.Remove(c);
        FixedSteps.Remove(c);
        Focus.Remove(c);
    }

    /// <summary>Disable then destroy: the component leaves every list and its routines stop.</summary>
    public void Destroy(Component c)
    {
        if (c.Destroyed) return;
        if (c.Created && c.EnabledCalled) Disable(c);
        c.Destroyed = true;
        world.Routines.StopAll(c);
        world.Messages.CancelCallLater(c, null);
        if (c.Created) Guard(c, static x => x.OnDestroy());
    }

    /// <summary>Runs one callback; an exception is logged with the node's path and the frame goes on.</summary>
    public static void Guard(Component c, Action<Component> call)
    {
        try
        {
            call(c);
        }
        catch (Exception e)
        {
            Log.Error($"Exception in {c}: {e}");
        }
    }
}
