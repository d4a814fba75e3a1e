namespace Quorvex.Game.Tools.Drag;

/// <summary>
/// The handlers a scene-sprite tool gives the drag beside it, put on when the tool starts and taken off, the same
/// set, when it goes. A handler left null is not given.
/// </summary>
internal readonly record struct SpriteDragHandlers(
    Action<SpriteDrag>? Begin, Action<SpriteDrag>? Drag, Action<SpriteDrag>? End, Action<SpriteDrag>? Back = null)
{
    public void Attach(SpriteDrag? drag)
    {
        if (drag is null) return;
        drag.OnBeginDragAction += Begin;
        drag.OnDragAction += Drag;
        drag.OnEndDragAction += End;
        drag.OnTweenBackAction += Back;
    }

    public void Detach(SpriteDrag? drag)
    {
        if (drag is null) return;
        drag.OnBeginDragAction -= Begin;
        drag.OnDragAction -= Drag;
        drag.OnEndDragAction -= End;
        drag.OnTweenBackAction -= Back;
    }
}
