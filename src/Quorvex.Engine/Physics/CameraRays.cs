using System.Numerics;
using Quorvex.Engine.Drawing;

namespace Quorvex.Engine.Physics;

public static class CameraRays
{
    /// <summary>
    /// The ray through a screen point (pixels, origin bottom left) of an orthographic camera: it starts on the
    /// camera's plane, at the camera's z, and runs along +z, the way the camera looks. Things at a smaller z than
    /// the camera are behind it, so scenes keep their camera in front of everything it should see.
    /// </summary>
    public static Ray ScreenPointToRay(this Camera camera, Vector2 screen)
    {
        var p = camera.ScreenToWorld(screen);
        return new Ray(new Vector3(p.X, p.Y, camera.Node.Position.Z), Vector3.UnitZ);
    }
}
