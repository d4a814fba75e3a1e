using Quorvex.Engine.Core;

namespace Quorvex.Engine.Interface;

public sealed partial class PointerEvents
{
    // The node under the held pointer and its ancestors, deepest first.
    readonly List<Node> hovered = [];

    /// <summary>Exits what the pointer left, deepest first, then enters what it came over, deepest first.</summary>
    void UpdateHover(Node? target)
    {
        if (hovered.Count > 0 && hovered[0] == target) return;
        if (hovered.Count == 0 && target is null) return;

        var keep = 0;
        while (keep < hovered.Count && (target is null || !target.IsDescendantOf(hovered[keep]))) keep++;
        var common = keep < hovered.Count ? hovered[keep] : null;
        for (var i = 0; i < keep; i++) Execute(hovered[i], Calls.Exit);

        hovered.Clear();
        for (var n = target; n is not null; n = n.Parent) hovered.Add(n);
        for (var i = 0; i < hovered.Count && hovered[i] != common; i++) Execute(hovered[i], Calls.Enter);
    }
}
