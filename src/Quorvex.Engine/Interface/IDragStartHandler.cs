namespace Quorvex.Engine.Interface;

/// <summary>The pointer moved past the drag threshold and this node drags: the nearest drag handler at the press.</summary>
public interface IDragStartHandler
{
    void OnDragStart(PointerEvent e);
}
