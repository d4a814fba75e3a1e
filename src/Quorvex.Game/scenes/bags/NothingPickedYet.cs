using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;

namespace Quorvex.Game.Scenes.Bags;

/// <summary>
/// A group of picks that opens with none picked, and from the first pick on always keeps one: the group starts
/// free to have none, so it picks nothing by itself, and is made to keep one once it has started.
/// </summary>
public sealed class NothingPickedYet : Component
{
    /// <summary>Adds the group and this after it, so the group has started before it is made to keep a pick.</summary>
    public static ToggleGroup On(Node node)
    {
        var group = node.Add<ToggleGroup>();
        group.AllowSwitchOff = true;
        node.Add<NothingPickedYet>();
        return group;
    }

    bool started;

    protected override void OnStart()
    {
        started = true;
        if (Node.Get<ToggleGroup>() is { } group) group.AllowSwitchOff = false;
    }

    /// <summary>Every pick goes; a group that has started keeps its next pick, one that has not stays free until it starts.</summary>
    public static void Clear(ToggleGroup group)
    {
        group.AllowSwitchOff = true;
        foreach (var toggle in group.Toggles.ToArray()) toggle.IsOn = false;
        group.AllowSwitchOff = group.Node.Get<NothingPickedYet>() is not { started: false };
    }
}
