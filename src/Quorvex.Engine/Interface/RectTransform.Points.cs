using System.Numerics;

namespace Quorvex.Engine.Interface;

public sealed partial class RectTransform
{
    /// <summary>Whether a screen point falls inside this rectangle, whatever its rotation and scale.</summary>
    public bool ContainsScreenPoint(Vector2 screen) => Rect.Contains(InterfacePoints.ScreenToLocal(Node, screen));

    public bool ContainsWorldPoint(Vector3 world) => Rect.Contains(InterfacePoints.WorldToLocal(Node, world));

    /// <summary>A screen point in this rectangle's local units (its pivot at the origin).</summary>
    public Vector2 ScreenToLocal(Vector2 screen) => InterfacePoints.ScreenToLocal(Node, screen);

    /// <summary>A screen point as an anchored position for this rectangle, so the node's pivot lands on it.</summary>
    public Vector2 ScreenToAnchored(Vector2 screen)
    {
        var parent = Node.Parent;
        if (parent is null) return screen;
        var local = InterfacePoints.ScreenToLocal(parent, screen);
        return local - AnchorPoint(ParentRect());
    }

    /// <summary>A world point as an anchored position for this rectangle (scene positions to interface ones).</summary>
    public Vector2 WorldToAnchored(Vector3 world)
    {
        var parent = Node.Parent;
        var local = parent is null ? new Vector2(world.X, world.Y) : InterfacePoints.WorldToLocal(parent, world);
        return local - AnchorPoint(ParentRect());
    }

    /// <summary>The four corners in world units: bottom left, top left, top right, bottom right.</summary>
    public void WorldCorners(Span<Vector3> corners)
    {
        var r = Rect;
        corners[0] = Node.TransformPoint(new Vector3(r.X, r.Y, 0));
        corners[1] = Node.TransformPoint(new Vector3(r.X, r.YMax, 0));
        corners[2] = Node.TransformPoint(new Vector3(r.XMax, r.YMax, 0));
        corners[3] = Node.TransformPoint(new Vector3(r.XMax, r.Y, 0));
    }

    /// <summary>Sets the size from the picture's pixels (a native-size image).</summary>
    public void SetSize(Vector2 size)
    {
        var parent = ParentRect().Size;
        SizeDelta = size - (anchorMax - anchorMin) * parent;
    }
}
