/*
 * Keeps the tree that scenes are made of. A node's parent link and the parent's child list change
 * together, while a node without a parent sits in its scene's Roots, if it has a scene. World and
 * Scene are handed down when a subtree joins another, so a subtree can be built apart with both
 * null and wakes only on joining. Changes of activity, arrivals and added components are reported
 * to the world's Lifecycle, which runs the callbacks.
 */
namespace Quorvex.Engine.Core;

/// <summary>
/// A thing in a scene: a name, a place in the tree, a transform and its components.
/// Positions are local to the parent; one world unit is 100 stage pixels and y is up.
/// </summary>
public sealed partial class Node
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    Node? parent;
    bool activeSelf = true;

    public Node(string name = "Node") => Name = name;

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    /// <summary>Physics and hit-test layer, 0 to 31.</summary>
    public int Layer { get; set; }
    public World? World { get; internal set; }
    public Scene? Scene { get; internal set; }

    /// <summary>False once the node has been destroyed; a dead node does nothing and is skipped everywhere.</summary>
    public bool IsAlive { get; private set; } = true;
    internal bool DestroyQueued { get; set; }

    public Node? Parent => parent;
    public IReadOnlyList<Node> Children => children;
    public int ChildCount => children.Count;
    public Node GetChild(int index) => children[index];
    public IReadOnlyList<Component> Components => components;

    public int SiblingIndex
    {
        // A parentless node with no scene answers 0.
        get => parent is null ? Scene?.Roots.IndexOf(this) ?? 0 : parent.children.IndexOf(this);
        set
        {
            var list = parent is null ? Scene?.Roots : parent.children;
            if (list is null) return;
            // Removed first, so the index counts the list without this node: in [A, B, C], setting
            // A to 1 gives [B, A, C], and int.MaxValue is clamped to 2, the end.
            list.Remove(this);
            list.Insert(Math.Clamp(value, 0, list.Count), this);
            World?.MarkOrderChanged();
        }
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;
    public void SetAsFirstSibling() => SiblingIndex = 0;

    public string Path => parent is null ? Name : parent.Path + "/" + Name;

    // ---------------------------------------------------------------- activity

    public bool ActiveSelf => activeSelf;
    /// <summary>
    /// Worked out up to the root on each read, so one inactive or dead ancestor makes the whole
    /// subtree inactive without touching its own flags.
    /// </summary>
    public bool ActiveInHierarchy => activeSelf && (parent?.ActiveInHierarchy ?? true) && IsAlive;

    public void SetActive(bool value)
    {
        if (activeSelf == value) return;
        var was = ActiveInHierarchy;
        activeSelf = value;
        var now = ActiveInHierarchy;
        // Under an inactive parent only the flag changes and Lifecycle hears nothing. The flag is
        // already set here, so callbacks see the new state.
        if (was != now) World?.Lifecycle.ActivityChanged(this, now);
    }

    // ---------------------------------------------------------------- hierarchy

    public void SetParent(Node? newParent, bool keepWorldPosition = false)
    {
        if (newParent == parent) return;
        // IsDescendantOf counts the node itself, so this also stops a node from becoming its own
        // parent.
        if (newParent is not null && newParent.IsDescendantOf(this))
            throw new InvalidOperationException($"{Path} cannot become a child of its own descendant.");
        // Activity and world matrix must be read before the links change; afterwards they would be
        // those under the new parent.
        var wasActive = ActiveInHierarchy;
        var arriving = World is null && newParent?.World is not null;
        var worldMatrix = keepWorldPosition ? WorldMatrix : default;

        if (parent is not null) parent.children.Remove(this);
        else Scene?.Roots.Remove(this);

        parent = newParent;
        // With a null parent, World and Scene are kept, and the node becomes a root of the scene
        // it was in.
        if (newParent is not null)
        {
            newParent.children.Add(this);
            AdoptWorld(newParent.World, newParent.Scene);
        }
        else Scene?.Roots.Add(this);

        if (keepWorldPosition) SetWorldMatrix(worldMatrix);
        // Needed without keepWorldPosition too, since the cached world matrices of this subtree
        // were worked out under the old parent.
        MarkTransformDirty();
        ParentChanged?.Invoke(this);
        World?.MarkOrderChanged();
        // A subtree built apart may count as active both before and after, so the comparison below
        // would miss it and its components would never be created. Attached wakes it instead, if
        // it is active in its new place.
        if (arriving)
        {
            World!.Lifecycle.Attached(this);
            return;
        }
        var nowActive = ActiveInHierarchy;
        if (wasActive != nowActive) World?.Lifecycle.ActivityChanged(this, nowActive);
    }

    public Node AddChild(Node child)
    {
        child.SetParent(this);
        return child;
    }

    public bool IsDescendantOf(Node other)
    {
        for (var n = this; n is not null; n = n.parent)
            if (n == other) return true;
        return false;
    }

    internal void AdoptWorld(World? world, Scene? scene)
    {
        World = world;
        Scene = scene;
        foreach (var c in children) c.AdoptWorld(world, scene);
    }

    /// <summary>
    /// Only this node is marked dead and unlinked. Its children keep their parent link, and through
    /// it they read as inactive.
    /// </summary>
    internal void DetachForDestroy()
    {
        IsAlive = false;
        if (parent is not null) parent.children.Remove(this);
        else Scene?.Roots.Remove(this);
        parent = null;
    }

    // ---------------------------------------------------------------- lookup

    /// <summary>Finds a descendant by a slash-separated path of names, as "Panel/Ok".</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var part in path.Split('/'))
        {
            // The first sibling of that name is taken with no going back: if two children are
            // named Panel and only the second holds Ok, "Panel/Ok" gives null.
            Node? next = null;
            foreach (var c in node.children)
                if (c.Name == part) { next = c; break; }
            if (next is null) return null;
            node = next;
        }
        return node;
    }

    /// <summary>Depth-first search below this node for the first node of that name.</summary>
    public Node? FindDeep(string name)
    {
        // A child's whole subtree is searched before its next sibling, so a deep match under the
        // first child wins over a direct second child.
        foreach (var c in children)
        {
            if (c.Name == name) return c;
            var found = c.FindDeep(name);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>
    /// Lazy: child lists are read while the caller iterates, so adding or removing a child in a
    /// list being walked makes its enumerator throw.
    /// </summary>
    public IEnumerable<Node> SelfAndDescendants()
    {
        yield return this;
        foreach (var c in children)
            foreach (var d in c.SelfAndDescendants())
                yield return d;
    }

    // ---------------------------------------------------------------- components

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        // Node is never cleared on a component once attached, so one that was removed cannot be
        // added again.
        if (component.Node is not null) throw new InvalidOperationException("A component belongs to one node.");
        component.Attach(this);
        components.Add(component);
        // Comes last because it may run OnCreate and OnEnable at once, and they must find the
        // component on its node and in the list.
        World?.Lifecycle.ComponentAdded(component);
        return component;
    }

    /// <summary>
    /// T may be an interface as well as a component type. The first live match in order of adding
    /// wins.
    /// </summary>
    public T? Get<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && c.IsAlive) return t;
        return null;
    }

    public bool TryGet<T>(out T component) where T : class
    {
        component = Get<T>()!;
        return component is not null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public void GetAll<T>(List<T> into) where T : class
    {
        foreach (var c in components)
            if (c is T t && c.IsAlive) into.Add(t);
    }

    /// <summary>The first component of that kind on this node or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive node cuts off its whole subtree, since nothing below it can be active.
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = Get<T>();
        if (own is not null) return own;
        foreach (var c in children)
        {
            var found = c.GetInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    /// <summary>The same added to a list the caller keeps.</summary>
    public void GetAllInChildren<T>(List<T> into, bool includeInactive = false) where T : class => CollectInChildren(into, includeInactive);

    void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        // Appends without clearing, so a list the caller keeps must be emptied by the caller.
        GetAll(list);
        foreach (var c in children) c.CollectInChildren(list, includeInactive);
    }

    /// <summary>
    /// Starts at this node and climbs to the root, whether or not the nodes are active.
    /// </summary>
    public T? GetInParent<T>() where T : class
    {
        for (var n = this; n is not null; n = n.parent)
        {
            var c = n.Get<T>();
            if (c is not null) return c;
        }
        return null;
    }

    /// <summary>
    /// Only drops the list entry; OnDisable and OnDestroy are run by Lifecycle.Destroy.
    /// </summary>
    internal void RemoveComponent(Component component) => components.Remove(component);

    public override string ToString() => Path;
}
