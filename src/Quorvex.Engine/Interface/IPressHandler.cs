namespace Quorvex.Engine.Interface;

/// <summary>The pointer went down on this node or below it (the nearest handler up the tree hears it).</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent e);
}
