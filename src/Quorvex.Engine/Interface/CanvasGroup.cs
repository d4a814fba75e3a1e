using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;

namespace Quorvex.Engine.Interface;

/// <summary>
/// Treats an interface subtree as one: its alpha multiplies everything drawn below it, and it can make the
/// subtree ignore the pointer or refuse interaction. An independent group starts afresh.
/// </summary>
public sealed class CanvasGroup : Component, IFadable
{
    float alpha = 1f;

    public float Alpha { get => alpha; set => alpha = Math.Clamp(value, 0f, 1f); }
    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;
    /// <summary>Takes no alpha, interaction or pointer setting from the groups above it.</summary>
    public bool Independent { get; set; }

    /// <summary>Whether every group above <paramref name="node"/> (itself included) allows interaction.</summary>
    public static bool AllowsInteraction(Node node)
    {
        for (var n = node; n is not null; n = n.Parent)
        {
            var g = n.Get<CanvasGroup>();
            if (g is null || !g.IsActiveAndEnabled) continue;
            if (!g.Interactable) return false;
            if (g.Independent) return true;
        }
        return true;
    }
}
