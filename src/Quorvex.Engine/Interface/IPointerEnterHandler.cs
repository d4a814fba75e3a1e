namespace Quorvex.Engine.Interface;

/// <summary>A held pointer came over this node or one below it. There is no hover: this happens only from press to release.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent e);
}
