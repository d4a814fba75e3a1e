using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Game.Tools.Drag;

namespace Quorvex.Game.Tools.Scribble;

/// <summary>Where a painting tool paints: the screen point, through the main camera, of its drag's trigger point.</summary>
internal static class ToolPoint
{
    public static Vector3 Screen(World world, DragBase drag)
    {
        var at = (drag.triggerPos ?? drag.Node).Position;
        return Camera.Main(world) is { } camera ? new Vector3(camera.WorldToScreen(at), 0) : at;
    }
}
