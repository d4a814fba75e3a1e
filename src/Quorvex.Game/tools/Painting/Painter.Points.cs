using System.Numerics;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Physics;

namespace Quorvex.Game.Tools.Painting;

public sealed partial class Painter
{
    readonly List<MeshHit> hits = [];

    /// <summary>
    /// A normalised canvas coordinate of a point: with <paramref name="isUV"/> the point is already local to this
    /// node, otherwise it is a world point.
    /// </summary>
    public Vector2 SpriteHitPoint2UV(Vector3 point, bool isUV = false)
    {
        var local = isUV ? point : Node.InverseTransformPoint(point);
        float w = m_renderTexWidth, h = m_renderTexHeight;
        if (m_isUGUI && Node.Get<RectTransform>() is { } rect)
            return new Vector2((local.X + rect.Pivot.X * w) / w, (local.Y + rect.Pivot.Y * h) / h);
        return new Vector2((100 * local.X + w / 2) / w, (100 * local.Y + h / 2) / h);
    }

    /// <summary>
    /// Where the position falls on the canvas. Through colliders, a miss of everything ends the stroke, and a hit
    /// on an unlisted collider paints nothing but lets the stroke go on.
    /// </summary>
    bool TryCanvasPoint(Vector3 position, Camera? camera, bool posIsUV, out Vector2 uv)
    {
        uv = default;
        camera ??= Camera.Main(World);
        if (m_colliders is { Length: > 0 } listed)
        {
            if (camera is null) return false;
            var ray = camera.ScreenPointToRay(new Vector2(position.X, position.Y));
            if (World.Physics3D().RaycastAll(ray, hits) == 0)
            {
                Stroke.End();
                return false;
            }
            if (Array.IndexOf(listed, hits[0].Collider) < 0) return false;
            uv = hits[0].TextureCoord;
            return true;
        }
        if (posIsUV)
        {
            uv = SpriteHitPoint2UV(position, isUV: true);
            return true;
        }
        var world = camera is null ? position : camera.ScreenToWorld(new Vector2(position.X, position.Y));
        uv = SpriteHitPoint2UV(world);
        return true;
    }
}
