using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;

namespace Quorvex.Engine.Interface;

/// <summary>
/// Converts between screen pixels (origin bottom left), world units and the local units of interface nodes.
/// The screen is seen through the main camera, or as the whole stage when the scene has none.
/// </summary>
public static class InterfacePoints
{
    /// <summary>The middle of a node's interface rectangle in world units, whatever its pivot; a node without one
    /// gives its own position.</summary>
    public static Vector3 WorldCentre(Node node)
    {
        if (node.Get<RectTransform>() is not { } rect) return node.Position;
        var centre = rect.Rect.Center;
        return node.TransformPoint(new Vector3(centre.X, centre.Y, 0));
    }

    public static Vector3 ScreenToWorld(World world, Vector2 screen)
    {
        var camera = Camera.Main(world);
        if (camera is not null) return camera.ScreenToWorld(screen);
        var s = world.Screen;
        var perPixel = StageUnitsHigh / s.Height;
        return new Vector3((screen.X - s.Width / 2f) * perPixel, (screen.Y - s.Height / 2f) * perPixel, 0);
    }

    public static Vector2 WorldToScreen(World world, Vector3 point)
    {
        var camera = Camera.Main(world);
        if (camera is not null) return camera.WorldToScreen(point);
        var s = world.Screen;
        var perUnit = s.Height / StageUnitsHigh;
        return new Vector2(point.X * perUnit + s.Width / 2f, point.Y * perUnit + s.Height / 2f);
    }

    /// <summary>A screen point in the local units of <paramref name="node"/>, on its own plane.</summary>
    public static Vector2 ScreenToLocal(Node node, Vector2 screen)
    {
        var world = node.World ?? throw new InvalidOperationException($"{node.Path} is not in a world.");
        return WorldToLocal(node, ScreenToWorld(world, screen));
    }

    public static Vector2 WorldToLocal(Node node, Vector3 point)
    {
        // Flatten onto the node's plane: an orthographic view has no depth to project through.
        // A node scaled to nothing has no inside: no point lands in it.
        if (!Matrix4x4.Invert(node.WorldMatrix, out var inverse)) return new Vector2(float.NaN);
        var local = Vector3.Transform(point with { Z = node.Position.Z }, inverse);
        return new Vector2(local.X, local.Y);
    }

    public static Vector3 LocalToWorld(Node node, Vector2 local) => node.TransformPoint(new Vector3(local, 0));

    public static Vector2 LocalToScreen(Node node, Vector2 local)
    {
        var world = node.World ?? throw new InvalidOperationException($"{node.Path} is not in a world.");
        return WorldToScreen(world, LocalToWorld(node, local));
    }

    /// <summary>A point given in <paramref name="from"/>'s local units, in <paramref name="to"/>'s.</summary>
    public static Vector2 LocalToLocal(Node from, Node to, Vector2 local) => WorldToLocal(to, LocalToWorld(from, local));

    const float StageUnitsHigh = Screen.StageHeight / 100f;
}
