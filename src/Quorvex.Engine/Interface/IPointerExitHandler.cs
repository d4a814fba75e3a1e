namespace Quorvex.Engine.Interface;

/// <summary>A held pointer left this node and everything below it, or was let go over it.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent e);
}
