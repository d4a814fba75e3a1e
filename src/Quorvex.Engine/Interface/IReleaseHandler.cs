namespace Quorvex.Engine.Interface;

/// <summary>The pointer that went down here was let go, wherever it is now, or a drag elsewhere took it over.</summary>
public interface IReleaseHandler
{
    void OnRelease(PointerEvent e);
}
