namespace Quorvex.Engine.Interface;

/// <summary>The pointer went down and came up on this node, and no other node's drag took it over.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent e);
}
