namespace Quorvex.Engine.Interface;

/// <summary>
/// A control that is on or off and flips when tapped. Its check mark shows while it is on. In a group, turning
/// one on turns the others off, and the last one on stays on unless the group allows none.
/// </summary>
public sealed class Toggle : Pressable, IClickHandler
{
    EventList<bool> changed = new();
    ToggleGroup? group;
    bool isOn;

    /// <summary>Called with the new state whenever it changes.</summary>
    public EventList<bool> Changed => changed;

    /// <summary>Shown while the toggle is on, hidden while off.</summary>
    public Graphic? Checkmark { get; set; }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public void SetQuietly(bool value) => Set(value, notify: false);

    public ToggleGroup? Group
    {
        get => group;
        set
        {
            if (group == value) return;
            group?.Unregister(this);
            group = value;
            group?.Register(this);
            if (isOn) group?.TurnedOn(this, notify: true);
        }
    }

    public void OnClick(PointerEvent e)
    {
        if (IsInteractable()) IsOn = !isOn;
    }

    internal void Set(bool value, bool notify)
    {
        if (!value && isOn && group is not null && !group.AllowSwitchOff && !group.AnyOtherOn(this)) return;
        if (isOn == value) return;
        isOn = value;
        ShowCheckmark();
        if (value) group?.TurnedOn(this, notify);
        if (notify) changed.Invoke(value);
    }

    void ShowCheckmark()
    {
        if (Checkmark is not null) Checkmark.Enabled = isOn;
    }

    protected internal override void OnEnable()
    {
        ShowCheckmark();
        group?.Register(this);
    }

    protected internal override void OnDestroy() => group?.Unregister(this);

    protected override void OnCloned()
    {
        base.OnCloned();
        changed = changed.Copy();
    }
}
