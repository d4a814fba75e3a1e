using System.Diagnostics.CodeAnalysis;
using Quorvex.Engine.Core;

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

    /// <summary>Starts the node switched off.</summary>
    public static Node Hidden(this Node node)
    {
        node.SetActive(false);
        return node;
    }
}
