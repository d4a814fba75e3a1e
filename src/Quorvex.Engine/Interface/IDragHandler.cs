namespace Quorvex.Engine.Interface;

/// <summary>The pointer moved while this node was being dragged.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent e);
}
