/*
 * Holds the interface drag's events and clears them, with the borrowed canvas reference, on
 * cloning. Begin, DragStep and Release raise the ones that carry a pointer event; the others come
 * from hovering, following and returning.
 */
using Quorvex.Engine.Interface;
using Quorvex.Engine.Physics;

namespace Quorvex.Game.Tools.Drag;

public sealed partial class UGUIDrag
{
    public event Action<UGUIDrag, PointerEvent?>? OnPrevBeginDragAction;
    public event Action<UGUIDrag, PointerEvent?>? OnBeginDragAction;
    public event Action<UGUIDrag, PointerEvent?>? OnDragAction;
    /// <summary>
    /// The event is null when lost focus ended the drag, here and in OnEndDragAction.
    /// </summary>
    public event Action<UGUIDrag, PointerEvent?>? OnPrevEndDragAction;
    public event Action<UGUIDrag, PointerEvent?>? OnEndDragAction;
    /// <summary>
    /// Raised on frames where the item is still more than 0.001 from its aim in x and y after the
    /// damped step.
    /// </summary>
    public event Action<UGUIDrag>? OnDragTargetMoveAction;
    public event Action<UGUIDrag>? OnTweenStartAction;
    public event Action<UGUIDrag>? OnTweenOverAction;
    public event Action<UGUIDrag>? OnHoverColliderOutAction;
    public event Action<UGUIDrag, Collider2D[]>? OnHoverColliderAction;
    public event Action<UGUIDrag, Collider2D[]>? OnDropColliderAction;
    /// <summary>
    /// A drag begun on press asks twice, in OnPress and again in Begin, so a check should not count
    /// its calls.
    /// </summary>
    public event DragValidCheck? DragValidCheckEvent;

    protected override void OnCloned()
    {
        OnPrevBeginDragAction = OnBeginDragAction = OnDragAction = OnPrevEndDragAction = OnEndDragAction = null;
        OnDragTargetMoveAction = OnTweenStartAction = OnTweenOverAction = OnHoverColliderOutAction = null;
        OnHoverColliderAction = OnDropColliderAction = null;
        DragValidCheckEvent = null;
        // Forgotten so that the copy's DropKeepTop cannot destroy a canvas the source added for
        // its own flight.
        m_keepTopCanvas = null;
    }
}
