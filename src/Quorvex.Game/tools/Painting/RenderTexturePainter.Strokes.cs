using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using SkiaSharp;

namespace Quorvex.Game.Tools.Painting;

public sealed partial class RenderTexturePainter
{
    readonly StrokeGeometry strokeGeometry = new();
    StampBatch? stamps;
    bool loggedNoPen;
    bool loggedZeroStep;

    /// <summary>
    /// Paints the stroke from the previous point to this screen position; the first call of a stroke only
    /// marks its start. Needs <see cref="Init"/> first.
    /// </summary>
    public void Drawing(Vector3 screenPos, Camera? camera = null, bool drawOutside = false)
    {
        var p = ScreenToCanvas(screenPos, camera);
        if (!m_isDrawing)
        {
            m_isDrawing = true;
            m_prevMousePosition = p;
        }
        UpdatePenColor();
        if (m_rt is not null)
        {
            if (useVectorGraphic) DrawVectorSegment(m_prevMousePosition, p, drawOutside);
            else DrawStampedSegment(m_prevMousePosition, p, drawOutside);
        }
        m_prevMousePosition = p;
    }

    public void EndDraw() => m_isDrawing = false;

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
            LogNoPenOnce();
            return;
        }
        var uv = SpriteHitPoint2UV(ScreenToWorld(screenPos, camera));
        if (uv.X < 0 || uv.X >= 1 || uv.Y < 0 || uv.Y >= 1) return;
        var at = new Vector2(uv.X * m_canvasWidth, m_canvasHeight - uv.Y * m_canvasHeight);
        var rect = StampRect(at, pen.Width * penScale, pen.Height * penScale);
        if (!Overlaps(rect, CanvasRect)) return;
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
        if (paintType == PaintType.DrawLine)
        {
            m_penMat.SetColor(Material.ColorProperty, m_penColor);
        }
        else if (paintType == PaintType.DrawColorfulLine)
        {
            if (paintColorful is { Length: > 0 } colors)
            {
                if (m_colorfulIndex >= colors.Length) m_colorfulIndex = 0;
                var step = Clock.DeltaTime * colorChangeRate;
                m_penColor = Color.Lerp(m_penColor, colors[m_colorfulIndex], step);
                m_colorfulTime += step;
                if (m_colorfulTime > 1)
                {
                    m_colorfulTime = 0;
                    m_colorfulIndex = (m_colorfulIndex + 1) % colors.Length;
                }
            }
            m_penMat.SetColor(Material.ColorProperty, m_penColor);
        }
    }

    /// <summary>Pen stamps from a toward b, every step pixels; b itself is stamped by the next segment.</summary>
    void DrawStampedSegment(Vector3 a, Vector3 b, bool drawOutside)
    {
        var d = Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));
        if (d == 0 || m_penMat is null) return;
        if (penTex is null)
        {
            LogNoPenOnce();
            return;
        }
        var pw = penTex.Width * brushScale;
        var ph = penTex.Height * brushScale;
        var step = MathF.Min(pw, ph) * drawLerpDamp;
        if (!(step >= 1f / 64))
        {
            // A zero (or unset) spacing would never advance; one pixel keeps the stroke whole.
            if (!loggedZeroStep) Log.Warning($"Painter {Node.Name}: stamp spacing {step} is too small; stamping every pixel.");
            loggedZeroStep = true;
            step = 1;
        }
        var canvas = CanvasRect;
        stamps ??= new StampBatch();
        m_penMat.SetTexture(Material.MainTex, penTex);
        for (var t = 0f; t < d; t += step)
        {
            var at = Vector3.Lerp(a, b, t / d);
            var rect = StampRect(new Vector2(at.X, at.Y), pw, ph);
            if (drawOutside || Overlaps(rect, canvas)) stamps.Add(rect, m_rt!, m_penMat);
        }
        stamps.Flush(m_rt!, m_penMat);
    }

    /// <summary>A round-capped band from a to b, as one strip of caps and one quad.</summary>
    void DrawVectorSegment(Vector3 a, Vector3 b, bool drawOutside)
    {
        if (Vector3.Distance(a, b) == 0 || m_penMat is null) return;
        var r = penTex is not null ? penTex.Width * brushScale * 0.5f : brushScale;
        if (!drawOutside && !Overlaps(StampRect(new Vector2(b.X, b.Y), 2 * r, 2 * r), CanvasRect)) return;
        // Every vertex samples the pen's middle, so a tinted pen tints the stroke.
        m_penMat.SetTexture(Material.MainTex, penTex);
        strokeGeometry.Build(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y), r, m_penColor);
        strokeGeometry.Draw(m_rt!, m_penMat);
    }

    void LogNoPenOnce()
    {
        if (!loggedNoPen) Log.Warning($"Painter {Node.Name} has no pen texture; its stamps paint nothing.");
        loggedNoPen = true;
    }

    static SKRect StampRect(Vector2 centre, float w, float h) =>
        new(centre.X - w / 2, centre.Y - h / 2, centre.X + w / 2, centre.Y + h / 2);

    /// <summary>Strict overlap: rectangles that only touch do not overlap.</summary>
    static bool Overlaps(SKRect a, SKRect b) =>
        a.Left < b.Right && a.Right > b.Left && a.Top < b.Bottom && a.Bottom > b.Top;
}
