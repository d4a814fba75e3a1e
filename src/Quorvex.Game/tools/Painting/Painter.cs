using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Physics;
using SkiaSharp;
using InterfaceRect = Quorvex.Engine.Interface.Rect;

namespace Quorvex.Game.Tools.Painting;

/// <summary>
/// The general painter a designer can put on any object: a sprite-like object (100 canvas pixels to a unit,
/// centred), an interface element (its rectangle and pivot, the canvas shown by its raw image), or listed mesh
/// colliders hit by a ray (the hit's texture coordinate). The overlay type paints into a second canvas.
/// </summary>
public sealed partial class Painter : PainterCore
{
    public enum PaintType { Scribble = 0, ScribbleOverlay = 1, DrawLine = 2, DrawColorfulLine = 3, None = 100 }

    public PaintType paintType = PaintType.Scribble;
    public bool m_isUGUI;
    /// <summary>The canvas rectangle stamps are culled against; every stroke sets its size to the canvas size.</summary>
    public InterfaceRect m_uv = new(0, 0, 1, 1);
    public Color m_canvasColor = new(1, 1, 1, 0);
    public MeshCollider[]? m_colliders;

    protected override bool IsLine => paintType is PaintType.DrawLine or PaintType.DrawColorfulLine;
    protected override bool IsColorful => paintType == PaintType.DrawColorfulLine;
    protected override bool IsPlainStamp => paintType == PaintType.None;

    protected override void OnStart()
    {
        if (isAutoInit) Init();
    }

    public void Init()
    {
        if (m_inited) return;
        if (penMat is null || canvasMat is null)
        {
            Log.Error("Pen And CanvasMat is Null.");
            return;
        }
        m_inited = true;
        if (canvasMat.HasProperty(Material.ColorProperty)) m_canvasColor = canvasMat.GetColor(Material.ColorProperty);
        if (paintType == PaintType.ScribbleOverlay)
        {
            if (canvasMat2 is null)
            {
                Log.Error("canvasMat2 is Null.");
                return;
            }
            SetUpOverlay(penMat, canvasMat, canvasMat2);
        }
        else
        {
            m_rt ??= MakeCanvas();
            if (paintType == PaintType.Scribble)
            {
                canvasMat.SetTexture("_SourceTex", m_sourceTex);
                canvasMat.SetTexture("_RenderTex", m_rt.Texture);
            }
            else canvasMat.SetTexture(Material.MainTex, m_rt.Texture);
            ApplyPenBlend(penMat);
        }
        if (m_isUGUI && Node.Get<RawImage>() is { } raw) raw.Texture = m_rt!.Texture;
        StartCanvas();
    }

    public void ResetCanvas() => ResetCanvas(null);

    /// <summary>Opaque cover in the canvas colour when erasing; otherwise transparent (black for lines).</summary>
    public override void ResetCanvas(RenderTarget? rt)
    {
        rt ??= m_rt;
        if (rt is null) return;
        if (m_isEraser) rt.Clear(m_canvasColor.WithAlpha(1));
        else rt.Clear(IsLine ? Color.Clear : m_canvasColor.WithAlpha(0));
    }

    /// <summary>Shows the task as done: all cover gone when erasing, the whole source when colouring in.</summary>
    public void ShowScribbleComplete()
    {
        if (m_rt is null || IsLine) return;
        if (m_isEraser) m_rt.Clear(m_canvasColor.WithAlpha(0));
        else ShowTexture(m_sourceTex);
    }

    /// <summary>Paints the stroke from the previous point to this position into <paramref name="target"/> (the canvas when none).</summary>
    public void Drawing(Vector3 position, Camera? camera = null, RenderTarget? target = null, bool drawOutside = false, bool posIsUV = false)
    {
        if (!m_inited) return;
        target ??= m_rt;
        if (target is null || !TryCanvasPoint(position, camera, posIsUV, out var uv)) return;
        m_uv = new InterfaceRect(m_uv.X, m_uv.Y, m_renderTexWidth, m_renderTexHeight);
        var cull = new SKRect(m_uv.X, m_uv.Y, m_uv.X + m_uv.Width, m_uv.Y + m_uv.Height);
        PaintTo(target, ToPixel(uv, m_renderTexWidth, m_renderTexHeight), drawOutside ? null : cull);
    }

    /// <summary>One stamp at the position, into a canvas (by default this one), without culling.</summary>
    public void ClickDraw(Vector3 position, Camera? camera = null, Texture? pen = null, float penScale = 1f,
        Material? mat = null, RenderTarget? rt = null, bool posIsUV = false)
    {
        pen ??= penMat?.MainTexture;
        mat ??= penMat;
        rt ??= m_rt;
        if (mat is null || rt is null || !TryCanvasPoint(position, camera, posIsUV, out var uv) || !InUnitSquare(uv)) return;
        penMat?.SetColor(Material.ColorProperty, m_penColor);
        var at = ToPixel(uv, rt.Width, rt.Height);
        Stamp(rt, new Vector2(at.X, at.Y), pen, penScale, mat);
    }
}
