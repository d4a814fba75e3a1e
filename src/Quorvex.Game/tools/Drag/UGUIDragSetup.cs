using Quorvex.Engine.Interface;
using Quorvex.Engine.Physics;

namespace Quorvex.Game.Tools.Drag;

/// <summary>How the levels set up the drag of a tool the finger lifts off a bar or out of a window.</summary>
public static class UGUIDragSetup
{
    /// <summary>
    /// The tool finds scene colliders of every layer under it, grows to <paramref name="lift"/> while it is held
    /// and flies home when it is let go. A <paramref name="picture"/> given is what moves, its frame staying put.
    /// </summary>
    public static UGUIDrag FliesHome(this UGUIDrag drag, float lift, RectTransform? picture = null)
    {
        if (picture is not null) drag.dragTarget = picture;
        drag.rayCastMask = Physics2D.AllLayers;
        drag.releaseAutoBack = true;
        drag.backEffect = DragBackEffect.TweenPosition;
        drag.dragChangeScale = lift;
        return drag;
    }
}
