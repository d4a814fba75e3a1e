using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using SkiaSharp;

namespace Quorvex.Game.Tools.Painting;

/// <summary>
/// What the two general painters share: a canvas (and, for overlays, a second one) painted by the game's stroke
/// model through materials the designer supplies, who also supplies whatever shows the canvas. They differ in how
/// a pointer becomes a canvas pixel and in the few settings their own classes give.
/// </summary>
public abstract class PainterCore : Component
{
    public bool useVectorGraphic = true;
    public bool m_renderTexMipmap;
    public Texture? m_sourceTex;
    public int m_renderTexWidth = 256;
    public int m_renderTexHeight = 256;
    public Color m_penColor = Color.White;
    public float brushScale = 1f;
    public float drawLerpDamp = 0.02f;
    public bool m_isEraser;
    public Color[]? paintColorful;
    public float colorChangeRate = 1f;
    public bool isAutoInit;
    /// <summary>Kept with the designer's settings: the canvases live as long as the assets that hold them.</summary>
    public bool isAutoDestroy = true;
    public bool isShowSource;
    public Material? penMat;
    public Material? canvasMat;
    public Material? canvasMat2;
    public RenderTarget? m_rt;
    public RenderTarget? m_rt2;
    public bool m_inited;

    StrokeModel? stroke;

    internal StrokeModel Stroke => stroke ??= new StrokeModel(Node?.Name ?? GetType().Name);

    public bool m_isDrawing => Stroke.IsDrawing;
    public Vector3 m_prevMousePosition => Stroke.Previous;
    public int m_colorfulIndex => Stroke.ColorfulIndex;
    public float m_colorfulTime => Stroke.ColorfulTime;
    public bool isInited => m_inited;

    protected abstract bool IsLine { get; }
    protected abstract bool IsColorful { get; }
    protected abstract bool IsPlainStamp { get; }
    /// <summary>Whether erasing and painting lines also set the pen's "_FactorA".</summary>
    protected virtual bool SetsFactorA => true;

    public bool isErase
    {
        get => m_isEraser;
        set
        {
            if (value == m_isEraser) return;
            m_isEraser = value;
            if (m_inited && penMat is not null) PenBlend.Apply(penMat, value, IsLine, IsPlainStamp, SetsFactorA);
        }
    }

    public Color penColor
    {
        get => m_penColor;
        set => m_penColor = value;
    }

    public Texture? sourceTex
    {
        get => m_sourceTex;
        set
        {
            m_sourceTex = value;
            (canvasMat2 ?? canvasMat)?.SetTexture("_SourceTex", value);
        }
    }

    public RenderTarget? renderTexture
    {
        get => m_rt;
        set
        {
            m_rt = value;
            canvasMat?.SetTexture("_RenderTex", value?.Texture);
        }
    }

    public RenderTarget? renderTexture2
    {
        get => m_rt2;
        set
        {
            m_rt2 = value;
            canvasMat2?.SetTexture("_RenderTex", value?.Texture);
        }
    }

    public int renderTexWidth => m_renderTexWidth;
    public int renderTexHeight => m_renderTexHeight;

    /// <summary>A new canvas of the configured size, transparent.</summary>
    protected RenderTarget MakeCanvas() => new(m_renderTexWidth, m_renderTexHeight);

    /// <summary>The overlay: strokes go into the second canvas, shown over the source by the second material.</summary>
    protected void SetUpOverlay(Material pen, Material canvas, Material canvas2)
    {
        m_rt ??= MakeCanvas();
        canvas.SetTexture(Material.MainTex, m_rt.Texture);
        if (m_rt2 is null) m_rt2 = MakeCanvas();
        m_rt2.Clear(Color.Clear);
        canvas2.SetTexture("_SourceTex", m_sourceTex);
        canvas2.SetTexture("_RenderTex", m_rt2.Texture);
        pen.SetFloat("_BlendSrc", PenBlend.SourceAlpha);
        pen.SetFloat("_BlendDst", PenBlend.OneMinusSourceAlpha);
        canvas2.SetFloat("_BlendSrc", PenBlend.One);
        canvas2.SetFloat("_BlendDst", PenBlend.Zero);
    }

    /// <summary>The pen blend of the configured mode, as switching to it would set it.</summary>
    protected void ApplyPenBlend(Material pen) => PenBlend.Apply(pen, m_isEraser, IsLine, IsPlainStamp, SetsFactorA);

    /// <summary>Starts the canvas as a copy of the source, or clears it to its starting state.</summary>
    protected void StartCanvas()
    {
        if (isShowSource) ShowTexture(m_sourceTex);
        else ResetCanvas(null);
    }

    public abstract void ResetCanvas(RenderTarget? rt);

    public void ClearCanvas(RenderTarget? rt = null) => (rt ?? m_rt)?.Clear(Color.Clear);

    public void ShowTexture(Texture? texture)
    {
        if (texture is not null && m_rt is not null) m_rt.CopyFrom(texture);
    }

    public void EndDraw() => Stroke.End();

    /// <summary>Draws the whole of one canvas over another through a material (the pen's when none is given).</summary>
    public void DrawRT2OtherRT(RenderTarget? source, RenderTarget? target, Material? mat = null)
    {
        mat ??= penMat;
        if (source is null || target is null || mat is null) return;
        target.DrawTexture(new SKRect(0, 0, source.Width, source.Height), source.Texture, mat);
    }

    /// <summary>The stroke from the previous point to canvas point <paramref name="p"/> of <paramref name="target"/>.</summary>
    internal void PaintTo(RenderTarget target, Vector3 p, SKRect? cull)
    {
        if (penMat is null) return;
        Stroke.Begin(p);
        if (IsColorful) m_penColor = Stroke.CycleColor(m_penColor, paintColorful, Clock.DeltaTime * colorChangeRate);
        if (IsLine) penMat.SetColor(Material.ColorProperty, m_penColor);
        Stroke.Segment(target, p, new StrokePen(penMat, penMat.MainTexture, brushScale, drawLerpDamp, m_penColor, useVectorGraphic), cull);
    }

    /// <summary>One pen stamp centred on canvas point <paramref name="at"/>, without culling.</summary>
    internal static void Stamp(RenderTarget target, Vector2 at, Texture? pen, float penScale, Material mat)
    {
        if (pen is null) return;
        target.DrawTexture(StrokeModel.StampRect(at, pen.Width * penScale, pen.Height * penScale), pen, mat);
    }

    /// <summary>A canvas coordinate (u right, v up) as a pixel of a canvas, y down.</summary>
    internal static Vector3 ToPixel(Vector2 uv, int width, int height) => new(uv.X * width, height - uv.Y * height, 0);

    internal static bool InUnitSquare(Vector2 uv) => uv.X >= 0 && uv.X < 1 && uv.Y >= 0 && uv.Y < 1;
}
