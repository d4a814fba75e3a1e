using Quorvex.Game.Tools.Base;

namespace Quorvex.Game.Scenes.Tea;

/// <summary>What the cake and cookie windows do with a treat once it is in its place.</summary>
internal static class TeaTools
{
    /// <summary>It stays where it was put: no hint, no way home, no second drag.</summary>
    public static void Settle(CollisionTriggerTool tool)
    {
        tool.HideDraggingTip();
        tool.SetDragEnable(false);
        if (tool.drager is { } drag)
        {
            drag.releaseAutoBack = false;
            drag.Enabled = false;
        }
    }
}
