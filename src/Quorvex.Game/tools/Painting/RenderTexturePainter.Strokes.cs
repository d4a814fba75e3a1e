using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;

namespace Quorvex.Game.Tools.Painting;

public sealed partial class RenderTexturePainter
{
    StrokeModel? stroke;

    StrokeModel Stroke => stroke ??= new StrokeModel(Node?.Name ?? nameof(RenderTexturePainter));

    /// <summary>
    /// Paints the stroke from the previous point to this screen position; the first call of a stroke only
    /// marks its start. Needs <see cref="Init"/> first.
    /// </summary>
    public void Drawing(Vector3 screenPos, Camera? camera = null, bool drawOutside = false)
    {
        var p = ScreenToCanvas(screenPos, camera);
        Stroke.Begin(p);
        UpdatePenColor();
        if (m_rt is not null && m_penMat is not null)
            Stroke.Segment(m_rt, p, new StrokePen(m_penMat, penTex, brushScale, drawLerpDamp, m_penColor, useVectorGraphic),
                drawOutside ? null : CanvasRect);
        else Stroke.Previous = p;
    }

    public void EndDraw() => Stroke.End();

    /// <summary>One stamp of a pen (by default this painter's) at the screen position, into a canvas (by default its own).</summary>
    public void ClickDraw(Vector3 screenPos, Camera? camera = null, Texture? pen = null, float penScale = 1f,
        Material? mat = null, RenderTarget? rt = null)
    {
        pen ??= penTex;
        mat ??= m_penMat;
        rt ??= m_rt;
        if (rt is null || mat is null) return;
        if (pen is null)
        {
            Stroke.LogNoPenOnce();
            return;
        }
        var uv = SpriteHitPoint2UV(ScreenToWorld(screenPos, camera));
        if (uv.X < 0 || uv.X >= 1 || uv.Y < 0 || uv.Y >= 1) return;
        var at = new Vector2(uv.X * m_canvasWidth, m_canvasHeight - uv.Y * m_canvasHeight);
        var rect = StrokeModel.StampRect(at, pen.Width * penScale, pen.Height * penScale);
        if (!StrokeModel.Overlaps(rect, CanvasRect)) return;
        mat.SetColor(Material.ColorProperty, m_penColor);
        rt.DrawTexture(rect, pen, mat);
    }

    /// <summary>A world point as a normalised canvas coordinate (u right, v up), for this node's own quad.</summary>
    public Vector2 SpriteHitPoint2UV(Vector3 worldPoint)
    {
        var local = Node.InverseTransformPoint(worldPoint) * PixelsPerUnit;
        return new Vector2((local.X + m_canvasWidth / 2f) / m_canvasWidth, (local.Y + m_canvasHeight / 2f) / m_canvasHeight);
    }

    Vector3 ScreenToWorld(Vector3 screenPos, Camera? camera)
    {
        camera ??= Camera.Main(World);
        return camera is null ? screenPos : camera.ScreenToWorld(new Vector2(screenPos.X, screenPos.Y));
    }

    Vector3 ScreenToCanvas(Vector3 screenPos, Camera? camera)
    {
        var uv = SpriteHitPoint2UV(ScreenToWorld(screenPos, camera));
        return new Vector3(uv.X * m_canvasWidth, m_canvasHeight - uv.Y * m_canvasHeight, 0);
    }

    void UpdatePenColor()
    {
        if (m_penMat is null) return;
        if (paintType == PaintType.DrawColorfulLine) m_penColor = Stroke.CycleColor(m_penColor, paintColorful, Clock.DeltaTime * colorChangeRate);
        if (IsLine) m_penMat.SetColor(Material.ColorProperty, m_penColor);
    }
}
