using Quorvex.Engine.Core;

namespace Quorvex.Engine.Interface;

public sealed partial class PointerEvents
{
    /// <summary>The handler calls, made once so that sending an event allocates nothing.</summary>
    static class Calls
    {
        public static readonly Action<IPressHandler, PointerEvent> Press = static (h, e) => h.OnPress(e);
        public static readonly Action<IReleaseHandler, PointerEvent> Release = static (h, e) => h.OnRelease(e);
        public static readonly Action<IClickHandler, PointerEvent> Click = static (h, e) => h.OnClick(e);
        public static readonly Action<IPointerEnterHandler, PointerEvent> Enter = static (h, e) => h.OnPointerEnter(e);
        public static readonly Action<IPointerExitHandler, PointerEvent> Exit = static (h, e) => h.OnPointerExit(e);
        public static readonly Action<IDragPrepareHandler, PointerEvent> DragPrepare = static (h, e) => h.OnDragPrepare(e);
        public static readonly Action<IDragStartHandler, PointerEvent> DragStart = static (h, e) => h.OnDragStart(e);
        public static readonly Action<IDragHandler, PointerEvent> Drag = static (h, e) => h.OnDrag(e);
        public static readonly Action<IDragEndHandler, PointerEvent> DragEnd = static (h, e) => h.OnDragEnd(e);
    }

    /// <summary>The nearest node from <paramref name="node"/> up the tree with a live handler of that kind.</summary>
    public static Node? FindHandler<T>(Node? node) where T : class
    {
        for (var n = node; n is not null; n = n.Parent)
            if (HasHandler<T>(n)) return n;
        return null;
    }

    static bool HasHandler<T>(Node node) where T : class
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T && components[i].IsActiveAndEnabled) return true;
        return false;
    }

    /// <summary>Sends to the nearest handler up the tree; answers the node that took it.</summary>
    Node? Bubble<T>(Node? node, Action<T, PointerEvent> call) where T : class
    {
        var target = FindHandler<T>(node);
        if (target is not null) Execute(target, call);
        return target;
    }

    /// <summary>Sends to every live handler of that kind on one node; a failing handler is logged and the rest go on.</summary>
    void Execute<T>(Node node, Action<T, PointerEvent> call) where T : class
    {
        if (!node.IsAlive) return;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is not T handler || !c.IsActiveAndEnabled) continue;
            try
            {
                call(handler, data);
            }
            catch (Exception e)
            {
                Log.Error($"Exception in {c}: {e}");
            }
        }
    }
}
