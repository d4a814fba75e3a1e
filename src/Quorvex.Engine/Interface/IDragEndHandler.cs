namespace Quorvex.Engine.Interface;

/// <summary>The pointer that dragged this node was let go.</summary>
public interface IDragEndHandler
{
    void OnDragEnd(PointerEvent e);
}
