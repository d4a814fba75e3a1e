/*
 * Holds the drag's events and drops their subscribers when the component is cloned. Release and
 * ReportHover use the drop and hover events in place of a named message when someone has
 * subscribed.
 */
using Quorvex.Engine.Physics;

namespace Quorvex.Game.Tools.Drag;

public sealed partial class SpriteDrag
{
    public event Action<SpriteDrag>? OnPrevBeginDragAction;
    public event Action<SpriteDrag>? OnBeginDragAction;
    public event Action<SpriteDrag>? OnDragAction;
    public event Action<SpriteDrag>? OnPrevEndDragAction;
    public event Action<SpriteDrag>? OnEndDragAction;
    public event Action<SpriteDrag>? OnTweenStartAction;
    public event Action<SpriteDrag>? OnTweenBackAction;
    public event Action<SpriteDrag>? OnHoverColliderOutAction;
    public event Action<SpriteDrag, Collider2D[]>? OnHoverColliderAction;
    public event Action<SpriteDrag, Collider2D[]>? OnDropColliderAction;
    /// <summary>
    /// With several subscribers the answer of the last one added decides, as for any delegate that
    /// returns a value.
    /// </summary>
    public event DragValidCheck? DragValidCheckEvent;

    protected override void OnCloned()
    {
        // Handlers belong to whoever subscribed to the source, so a copy starts with none; a new
        // event needs clearing here too.
        OnPrevBeginDragAction = OnBeginDragAction = OnDragAction = OnPrevEndDragAction = OnEndDragAction = null;
        OnTweenStartAction = OnTweenBackAction = OnHoverColliderOutAction = null;
        OnHoverColliderAction = OnDropColliderAction = null;
        DragValidCheckEvent = null;
    }
}
