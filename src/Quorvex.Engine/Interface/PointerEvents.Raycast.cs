using System.Numerics;
using Quorvex.Engine.Core;

namespace Quorvex.Engine.Interface;

public sealed partial class PointerEvents
{
    readonly List<Canvas> canvases = [];
    long overFrame = -1;
    bool overAnswer;

    internal void AddCanvas(Canvas c)
    {
        if (!canvases.Contains(c)) canvases.Add(c);
    }

    internal void RemoveCanvas(Canvas c) => canvases.Remove(c);

    /// <summary>Whether the pointer, where it is now, is over an interface graphic that takes the pointer.</summary>
    public bool IsPointerOverInterface()
    {
        // Touch code asks this every frame; one raycast a frame answers them all.
        if (overFrame != World.Clock.Frame)
        {
            overFrame = World.Clock.Frame;
            overAnswer = IsOverInterface(World.Input.Position);
        }
        return overAnswer;
    }

    public bool IsOverInterface(Vector2 screen)
    {
        LayoutCanvases();
        return RaycastTop(screen) is not null;
    }

    /// <summary>Every graphic under a screen point that takes the pointer, front to back.</summary>
    public void Raycast(Vector2 screen, List<RaycastHit> into)
    {
        into.Clear();
        SortCanvases();
        var world = InterfacePoints.ScreenToWorld(World, screen);
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var c = canvases[i];
            if (c.IsVisible) Collect(c.Node, c, screen, world, InheritedBlock(c.Node), into);
        }
    }

    RaycastHit? RaycastTop(Vector2 screen)
    {
        Raycast(screen, hits);
        return hits.Count > 0 ? hits[0] : null;
    }

    void FollowScreen()
    {
        for (var i = 0; i < canvases.Count; i++)
            if (canvases[i].IsActiveAndEnabled) canvases[i].FollowScreen();
    }

    void LayoutCanvases()
    {
        for (var i = 0; i < canvases.Count; i++)
            if (canvases[i].IsRoot && canvases[i].IsActiveAndEnabled) canvases[i].Layout();
    }

    /// <summary>Walks a canvas's tree backwards, the last drawn first, gathering the graphics that are hit.</summary>
    static void Collect(Node node, Canvas owner, Vector2 screen, Vector3 world, bool blocked, List<RaycastHit> into)
    {
        if (!node.ActiveSelf || !node.IsAlive) return;
        // A node shrunk to nothing (a popup before it opens) is not there to touch.
        if (node.LocalScale.X == 0 || node.LocalScale.Y == 0) return;
        var nested = node.Get<Canvas>();
        if (nested is not null && nested != owner && nested.IsActiveAndEnabled && nested.OverrideSorting) return;
        var group = node.Get<CanvasGroup>();
        if (group is not null && group.IsActiveAndEnabled)
            blocked = group.Independent ? !group.BlocksRaycasts : blocked || !group.BlocksRaycasts;
        if (Clips(node) && !node.GetOrAdd<RectTransform>().Rect.Contains(InterfacePoints.WorldToLocal(node, world))) return;

        var children = node.Children;
        for (var i = children.Count - 1; i >= 0; i--) Collect(children[i], owner, screen, world, blocked, into);
        if (blocked) return;

        var components = node.Components;
        for (var i = components.Count - 1; i >= 0; i--)
        {
            if (components[i] is not Graphic g || !g.RaycastTarget || !g.IsActiveAndEnabled) continue;
            if (!g.HitTest(InterfacePoints.WorldToLocal(node, world))) continue;
            if (!FiltersAccept(node, screen, world)) continue;
            into.Add(new RaycastHit(g, owner, screen, world));
        }
    }

    /// <summary>A canvas nested in another still lets the pointer through where a group above it says so.</summary>
    static bool InheritedBlock(Node node)
    {
        for (var n = node.Parent; n is not null; n = n.Parent)
        {
            var group = n.Get<CanvasGroup>();
            if (group is null || !group.IsActiveAndEnabled) continue;
            if (!group.BlocksRaycasts) return true;
            if (group.Independent) break;
        }
        return false;
    }

    static bool Clips(Node node) =>
        node.Get<RectMask>() is { IsActiveAndEnabled: true } || node.Get<Mask>() is { IsActiveAndEnabled: true };

    static bool FiltersAccept(Node node, Vector2 screen, Vector3 world)
    {
        for (var n = node; n is not null; n = n.Parent)
        {
            var components = n.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is IRaycastFilter f && components[i].IsActiveAndEnabled && !f.AcceptsHit(screen, world))
                    return false;
        }
        return true;
    }

    /// <summary>
    /// Canvases in draw order: sorting layer, sorting order, far to near, tree order. There are a handful, and
    /// any of those keys may have changed since the last press, so they are sorted on every raycast.
    /// </summary>
    void SortCanvases() => canvases.Sort(DrawOrder);

    static readonly Comparison<Canvas> DrawOrder = static (a, b) =>
    {
        if (a.SortingLayer != b.SortingLayer) return a.SortingLayer.CompareTo(b.SortingLayer);
        if (a.SortingOrder != b.SortingOrder) return a.SortingOrder.CompareTo(b.SortingOrder);
        var za = a.Node.Position.Z;
        var zb = b.Node.Position.Z;
        if (za != zb) return zb.CompareTo(za);
        return TreeOrder.Compare(a.Node, b.Node);
    };
}
