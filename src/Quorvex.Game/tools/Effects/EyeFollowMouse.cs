using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;

namespace Quorvex.Game.Tools.Effects;

/// <summary>
/// A pupil that moves within a box while the finger is down, sideways to the finger's direction (so the eye
/// rolls), and drifts back to rest when the finger is up.
/// </summary>
public sealed class EyeFollowMouse : Component
{
    public float radiusX = 1f;
    public float radiusY = 1f;
    public float followDamp = 2f;
    public float backDamp = 10f;

    Vector3 m_Pos;
    float m_MinX;
    float m_MinY;
    float m_MaxX;
    float m_MaxY;

    protected override void OnStart()
    {
        m_Pos = Node.LocalPosition;
        (m_MinX, m_MaxX) = (m_Pos.X - radiusX, m_Pos.X + radiusX);
        (m_MinY, m_MaxY) = (m_Pos.Y - radiusY, m_Pos.Y + radiusY);
    }

    protected override void OnUpdate()
    {
        var local = Node.LocalPosition;
        if (!World.Input.IsDown || Camera.Main(World) is not { } camera)
        {
            Node.LocalPosition = Vector3.Lerp(local, m_Pos, backDamp * Clock.DeltaTime);
            return;
        }
        var toFinger = camera.ScreenToWorld(World.Input.Position) - Node.Position;
        toFinger.Z = 0;
        var n = toFinger == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(toFinger);
        var target = local + new Vector3(-n.Y, n.X, n.Z);
        target.X = Math.Clamp(target.X, m_MinX, m_MaxX);
        target.Y = Math.Clamp(target.Y, m_MinY, m_MaxY);
        target.Z = local.Z;
        Node.LocalPosition = Vector3.Lerp(local, target, followDamp * Clock.DeltaTime);
    }
}
