using Quorvex.Engine.Routines;

namespace Quorvex.Engine.Core;

/// <summary>
/// Behaviour attached to a node. Override the callbacks you need; the world calls only those a type overrides.
/// Order within a frame: first frame, fixed steps, pointer events, update, routines, tweens and clips, late update.
/// </summary>
public abstract class Component
{
    bool enabled = true;

    public Node Node { get; private set; } = null!;
    public World World => Node.World ?? throw new InvalidOperationException($"{GetType().Name} is not in a world.");
    public string Name => Node.Name;

    internal bool Created { get; set; }
    internal bool Started { get; set; }
    internal bool EnabledCalled { get; set; }
    internal bool Destroyed { get; set; }
    internal LinkedListNode<Component>? StartEntry { get; set; }

    public bool IsAlive => !Destroyed && Node is not null && Node.IsAlive;

    /// <summary>Whether the component runs. Disabling calls <see cref="OnDisable"/>; enabling calls <see cref="OnEnable"/>.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            Node?.World?.Lifecycle.EnabledChanged(this);
        }
    }

    /// <summary>Enabled and on an active node.</summary>
    public bool IsActiveAndEnabled => enabled && IsAlive && Node.ActiveInHierarchy && Created;

    internal void Attach(Node node)
    {
        Node = node;
        OnAttached();
    }

    /// <summary>The component has just been put on its node, before any creation callback (layout starts here).</summary>
    internal virtual void OnAttached() { }

    /// <summary>A field-by-field copy, detached and not yet created, for copying a subtree.</summary>
    internal Component CopyForClone()
    {
        var copy = (Component)MemberwiseClone();
        copy.Node = null!;
        copy.Created = copy.Started = copy.EnabledCalled = copy.Destroyed = false;
        copy.StartEntry = null;
        copy.OnCloned();
        return copy;
    }

    /// <summary>Called on a fresh copy made by copying a subtree, for state that must not be shared.</summary>
    protected virtual void OnCloned() { }

    // ---------------------------------------------------------------- callbacks

    /// <summary>Once, when the node is first active, after the whole scene or template it came with is built.</summary>
    protected internal virtual void OnCreate() { }
    protected internal virtual void OnEnable() { }
    /// <summary>Once, at the start of the first frame in which the component is enabled.</summary>
    protected internal virtual void OnStart() { }
    protected internal virtual void OnUpdate() { }
    protected internal virtual void OnLateUpdate() { }
    protected internal virtual void OnFixedStep() { }
    protected internal virtual void OnFocusChanged(bool focused) { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    // ---------------------------------------------------------------- conveniences

    public Clock Clock => World.Clock;

    /// <summary>Starts a routine owned by this component's node; it runs to its first wait at once.</summary>
    public Routine StartRoutine(IEnumerator<IWait?> steps) => World.Routines.Start(this, steps);

    public void StopAllRoutines() => World.Routines.StopAll(this);

    /// <summary>Calls the named method of this component after <paramref name="delay"/> seconds of game time.</summary>
    public void CallLater(string method, float delay) => World.Messages.CallLater(this, method, delay);

    public void CancelCallLater(string? method = null) => World.Messages.CancelCallLater(this, method);

    public bool IsCallPending(string method) => World.Messages.IsPending(this, method);

    public void Destroy() => World.Destroy(this);

    public override string ToString() => Node is null ? GetType().Name : $"{Node.Path} ({GetType().Name})";
}
