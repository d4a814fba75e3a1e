namespace Quorvex.Engine.Interface;

/// <summary>The pointer went down over this node's drag, before it is known whether a drag will follow (a glide can stop here).</summary>
public interface IDragPrepareHandler
{
    void OnDragPrepare(PointerEvent e);
}
