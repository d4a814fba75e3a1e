using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using SkiaSharp;

namespace Quorvex.Game.Tools.Painting;

/// <summary>
/// A painting surface: an off-screen canvas shown on a quad of its own (100 canvas pixels to a unit, centred
/// on the node) and painted along the pointer's path with a pen. Every stroke is drawn by the graphics device
/// into the canvas; nothing is read back while painting.
/// </summary>
public sealed partial class RenderTexturePainter : Component
{
    /// <summary>Canvas pixels per local unit of the quad.</summary>
    public const float PixelsPerUnit = 100f;

    public string m_SortingLayerName = "Default";
    public int m_SortingOrder;
    public bool useSourceTexSize = true;
    public int m_canvasWidth = 512;
    public int m_canvasHeight = 512;
    public Color m_canvasColor = new(1, 1, 1, 0);
    public PaintType paintType = PaintType.Scribble;
    public bool useVectorGraphic = true;
    public Texture? penTex;
    public Texture? m_sourceTex;
    public Texture? m_maskTex;
    public Shader? m_paintShader;
    public Shader? m_scribbleShader;
    /// <summary>Face culling written into every material (2: back faces); the flat quad always faces the camera.</summary>
    public int m_cullMode = 2;
    public Color m_penColor = new(1, 0, 0, 1);
    public float brushScale = 1f;
    public float drawLerpDamp = 0.02f;
    public bool m_isEraser;
    public Color[]? paintColorful;
    public float colorChangeRate = 1f;
    public bool isAutoInit;
    public bool isAutoDestroy = true;
    public bool isShowSource;

    RenderTarget? m_rt;
    bool m_inited;
    Material? m_penMat;
    Material? m_canvasMat;

    public RenderTarget? renderTexture => m_rt;
    public bool isInited => m_inited;
    public Material? penMat => m_penMat;
    public Material? canvasMat => m_canvasMat;
    public bool isDrawing => Stroke.IsDrawing;

    /// <summary>The canvas in pixels, against which stamps are culled.</summary>
    SKRect CanvasRect => new(0, 0, m_canvasWidth, m_canvasHeight);

    public bool isErase
    {
        get => m_isEraser;
        set => SetErase(value);
    }

    public Color penColor
    {
        get => m_penColor;
        set => m_penColor = value;
    }

    public Color canvasColor
    {
        get => m_canvasColor;
        set
        {
            m_canvasColor = value;
            m_canvasMat?.SetColor(Material.ColorProperty, value);
        }
    }

    public float canvasAlpha
    {
        get => m_canvasColor.A;
        set
        {
            m_canvasColor = m_canvasColor.WithAlpha(value);
            m_canvasMat?.SetFloat("_Alpha", value);
        }
    }

    public Texture? sourceTexture
    {
        get => m_sourceTex;
        set
        {
            m_sourceTex = value;
            m_canvasMat?.SetTexture("_SourceTex", value);
        }
    }

    public Texture? maskTexture
    {
        get => m_maskTex;
        set
        {
            m_maskTex = value;
            m_canvasMat?.SetTexture("_MaskTex", value);
        }
    }

    public int canvasWidth
    {
        get => m_canvasWidth;
        set
        {
            if (value < 2) return;
            m_canvasWidth = value;
            m_rt?.Resize(m_canvasWidth, m_canvasHeight);
        }
    }

    public int canvasHeight
    {
        get => m_canvasHeight;
        set
        {
            if (value < 2) return;
            m_canvasHeight = value;
            m_rt?.Resize(m_canvasWidth, m_canvasHeight);
        }
    }

    public string sortingLayerName
    {
        get => m_SortingLayerName;
        set
        {
            m_SortingLayerName = value;
            if (Node?.Get<MeshRenderer>() is { } r) r.SortingLayerName = value;
        }
    }

    public int sortingOrder
    {
        get => m_SortingOrder;
        set
        {
            m_SortingOrder = value;
            if (Node?.Get<MeshRenderer>() is { } r) r.SortingOrder = value;
        }
    }

    public Shader? paintShader
    {
        get => m_paintShader;
        set => m_paintShader = value;
    }

    public Shader? scribbleShader
    {
        get => m_scribbleShader;
        set => m_scribbleShader = value;
    }

    protected override void OnStart()
    {
        if (isAutoInit) Init();
    }

    protected override void OnDestroy()
    {
        if (isAutoDestroy) Dispose();
    }
}
