using System.Numerics;
using Quorvex.Engine.Core;

namespace Quorvex.Engine.Interface;

public sealed partial class RectTransform
{
    /// <summary>
    /// Starts listening to the node the first time the rectangle is used on one. An anchored position set before
    /// then (a layout built apart) places the node; otherwise the node's place gives the anchored position.
    /// </summary>
    bool Hook()
    {
        var node = Node;
        if (node is null) return false;
        if (hookedNode == node) return true;
        Unhook();
        rectValid = false;
        hookedNode = node;
        node.LocalTransformSet += OnLocalMoved;
        node.ParentChanged += OnParentChanged;
        var parent = ParentRect();
        if (anchoredSet) Apply(parent);
        else
        {
            placedIn = node.Parent;
            placedInRect = parent;
            anchoredPosition = Local2(node) - AnchorPoint(parent);
        }
        SettleChildren();
        return true;
    }

    void Unhook()
    {
        if (hookedNode is null) return;
        hookedNode.LocalTransformSet -= OnLocalMoved;
        hookedNode.ParentChanged -= OnParentChanged;
        hookedNode = null;
        rectValid = false;
    }

    internal override void OnAttached()
    {
        // A graphic adds a rectangle when it first needs one; a second one added later would never be read.
        if (Node.Get<RectTransform>() is { } other && other != this)
            Log.Error($"{Node.Path} already has a RectTransform; set the one it has.");
        // Rectangles already below this node measured their parent as having none.
        InvalidateChildren();
        Hook();
    }

    void OnParentChanged(Node node)
    {
        if (node != Node) return;
        Invalidate();
        Settle();
    }

    /// <summary>Follows a new parent or a parent that changed size, keeping the anchored position.</summary>
    void Sync()
    {
        if (!Hook()) return;
        var parent = ParentRect();
        if (Node.Parent != placedIn || parent != placedInRect) Apply(parent);
    }

    /// <summary>Brings this rectangle and every interface rectangle below it up to date.</summary>
    internal void Settle()
    {
        Sync();
        SettleChildren();
    }

    void SettleChildren()
    {
        var children = Node.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].Get<RectTransform>()?.Settle();
    }

    void Apply(Rect parent)
    {
        placedIn = Node.Parent;
        placedInRect = parent;
        var p = AnchorPoint(parent) + anchoredPosition;
        var local = Node.LocalPosition;
        if (local.X == p.X && local.Y == p.Y) return;
        writing = true;
        Node.LocalPosition = new Vector3(p.X, p.Y, local.Z);
        writing = false;
    }

    /// <summary>Someone else moved the node: its new place is the truth, measured against its parent now.</summary>
    void OnLocalMoved(Node node)
    {
        if (writing || node != Node) return;
        var parent = ParentRect();
        placedIn = node.Parent;
        placedInRect = parent;
        anchoredPosition = Local2(node) - AnchorPoint(parent);
    }

    static Vector2 Local2(Node node) => new(node.LocalPosition.X, node.LocalPosition.Y);

    protected internal override void OnDestroy()
    {
        Unhook();
        if (Node is not null) InvalidateChildren();
    }
}
