using Quorvex.Engine.Core;

namespace Quorvex.Engine.Interface;

/// <summary>Toggles of which at most one is on (exactly one, unless switching all off is allowed).</summary>
public sealed class ToggleGroup : Component
{
    // Copying a subtree gives the copy its own list, of the copied toggles.
    readonly List<Toggle> toggles = [];

    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<Toggle> Toggles => toggles;

    public bool AnyOn()
    {
        foreach (var t in toggles)
            if (t.IsOn) return true;
        return false;
    }

    public Toggle? FirstOn()
    {
        foreach (var t in toggles)
            if (t.IsOn) return t;
        return null;
    }

    /// <summary>Turns every toggle off, even when the group asks for one to stay on.</summary>
    public void SetAllOff()
    {
        var allow = AllowSwitchOff;
        AllowSwitchOff = true;
        foreach (var t in toggles.ToArray()) t.IsOn = false;
        AllowSwitchOff = allow;
    }

    internal void Register(Toggle t)
    {
        if (!toggles.Contains(t)) toggles.Add(t);
    }

    internal void Unregister(Toggle t) => toggles.Remove(t);

    internal bool AnyOtherOn(Toggle except)
    {
        foreach (var t in toggles)
            if (t != except && t.IsOn) return true;
        return false;
    }

    internal void TurnedOn(Toggle on, bool notify)
    {
        foreach (var t in toggles.ToArray())
            if (t != on && t.IsOn) t.Set(false, notify);
    }

    /// <summary>A group that must keep one on starts with its first toggle on when none is.</summary>
    protected internal override void OnStart()
    {
        if (!AllowSwitchOff && !AnyOn() && toggles.Count > 0) toggles[0].IsOn = true;
    }
}
