using System.Numerics;

namespace Quorvex.Engine.Interface;

public sealed partial class Canvas
{
    /// <summary>A screen point in canvas units (stage pixels from the canvas's centre on a stage canvas).</summary>
    public Vector2 ScreenToCanvas(Vector2 screen) => InterfacePoints.ScreenToLocal(Node, screen);

    /// <summary>A scene position in canvas units.</summary>
    public Vector2 WorldToCanvas(Vector3 world) => InterfacePoints.WorldToLocal(Node, world);

    public Vector2 CanvasToScreen(Vector2 local) => InterfacePoints.LocalToScreen(Node, local);

    public Vector3 CanvasToWorld(Vector2 local) => InterfacePoints.LocalToWorld(Node, local);
}
