using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;

namespace Quorvex.Game.Framework.Layout;

/// <summary>How a layout hangs its tree together and hands out the parts its behaviour needs.</summary>
public static class UiTree
{
    /// <summary>Hangs the children under the node, in order, and answers the node.</summary>
    public static Node With(this Node node, params ReadOnlySpan<Node?> children)
    {
        foreach (var child in children)
            if (child is not null) node.AddChild(child);
        return node;
    }

    /// <summary>Hands out the node's component of that kind, so a behaviour gets its parts without looking them up by name.</summary>
    public static Node Keep<T>(this Node node, [NotNull] out T? part) where T : Component
    {
        part = node.Get<T>() ?? throw new InvalidOperationException($"{node.Name} has no {typeof(T).Name}.");
        return node;
    }

    /// <summary>Hands out the node itself.</summary>
    public static Node Keep(this Node node, out Node self)
    {
        self = node;
        return node;
    }

    /// <summary>Adds a behaviour to the node and lets the layout set its fields.</summary>
    public static Node Has<T>(this Node node, Action<T>? setUp = null) where T : Component, new()
    {
        var behaviour = node.Add<T>();
        setUp?.Invoke(behaviour);
        return node;
    }

    /// <summary>
    /// Hangs the node from a point of its parent's rectangle (0 to 1 across and up), keeping its anchored
    /// position; a <paramref name="pivot"/> moves the node's own point to match.
    /// </summary>
    public static Node Anchor(this Node node, float x, float y, (float X, float Y)? pivot = null)
    {
        var rect = node.GetOrAdd<RectTransform>();
        rect.SetAnchors(new Vector2(x, y), new Vector2(x, y));
        if (pivot is { } p) rect.Pivot = new Vector2(p.X, p.Y);
        return node;
    }

    /// <summary>Hangs the node from a point of its parent's rectangle, <paramref name="at"/> away from it.</summary>
    public static Node AnchorAt(this Node node, float x, float y, (float X, float Y) at)
    {
        node.Anchor(x, y).Get<RectTransform>()!.AnchoredPosition = new Vector2(at.X, at.Y);
        return node;
    }

    /// <summary>Starts the node switched off.</summary>
    public static Node Hidden(this Node node)
    {
        node.SetActive(false);
        return node;
    }
}
