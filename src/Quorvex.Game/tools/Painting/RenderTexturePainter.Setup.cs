/*
 * Builds and tears down the painter's canvas, quad and materials, and switches the pen between
 * painting and erasing. Init makes the canvas first, because the canvas material binds its
 * texture, then the quad that shows this material, then the pen material, whose making also
 * settles the alpha of m_canvasColor before the first clear. Dispose undoes this and lowers
 * m_inited so that Init can run again. In between, SetErase changes the pen's blend in place,
 * while the reset, clear and completion methods write straight to m_rt and do nothing while it is
 * null.
 */
using System.Numerics;
using Quorvex.Engine.Drawing;

namespace Quorvex.Game.Tools.Painting;

public sealed partial class RenderTexturePainter
{
    const int Premultiplied = (int)BlendFactor.One;
    const int SourceAlpha = (int)BlendFactor.SrcAlpha;
    const int OneMinusSourceAlpha = (int)BlendFactor.OneMinusSrcAlpha;
    const int Additive = (int)BlendFactor.One;

    /// <summary>
    /// Dispose records here what it destroyed, so that an Init in the same frame can tell those
    /// components from live ones.
    /// </summary>
    MeshFilter? releasedFilter;
    MeshRenderer? releasedRenderer;

    bool IsLine => paintType is PaintType.DrawLine or PaintType.DrawColorfulLine;

    /// <summary>Makes the canvas, its quad and both materials; later calls do nothing until <see cref="Dispose"/>.</summary>
    public void Init()
    {
        if (m_inited) return;
        m_inited = true;
        // The source's size replaces the configured one in the fields themselves, so the quad, the
        // culling rectangle and the pointer mapping all follow it; without a source the configured
        // size stands.
        if (useSourceTexSize && m_sourceTex is not null)
        {
            m_canvasWidth = m_sourceTex.Width;
            m_canvasHeight = m_sourceTex.Height;
        }
        m_rt = new RenderTarget(m_canvasWidth, m_canvasHeight);
        m_rt.Texture.Name = Node.Name + " canvas";
        m_canvasMat = CreateCanvasMat();
        CreateQuad();
        m_penMat = CreatePenMat();
        if (isShowSource)
        {
            if (m_sourceTex is not null) m_rt.CopyFrom(m_sourceTex);
        }
        else
        {
            ResetCanvas();
        }
    }

    Material CreateCanvasMat()
    {
        Material mat;
        if (IsLine)
        {
            // Line modes overwrite the configured canvas colour with white; ResetCanvas then
            // ignores it when painting and clears to opaque white when erasing.
            m_canvasColor = Color.White;
            mat = CreateMat(m_paintShader, Color.White, Premultiplied, OneMinusSourceAlpha, 1, 0);
            mat.SetTexture(Material.MainTex, m_rt!.Texture);
        }
        else if (paintType == PaintType.Scribble)
        {
            // The canvas goes in as "_RenderTex" beside the picture in "_SourceTex", where the
            // other modes bind the canvas itself as the main texture.
            mat = CreateMat(m_scribbleShader ?? Shader.Get(Shader.Scribble), m_canvasColor, SourceAlpha, OneMinusSourceAlpha, 1, 0.02f);
            mat.SetTexture("_SourceTex", m_sourceTex);
            mat.SetTexture("_RenderTex", m_rt!.Texture);
        }
        else
        {
            mat = CreateMat(m_paintShader, m_canvasColor, SourceAlpha, OneMinusSourceAlpha, 1, 0.02f);
            mat.SetTexture(Material.MainTex, m_rt!.Texture);
        }
        if (m_maskTex is not null) mat.SetTexture("_MaskTex", m_maskTex);
        mat.Name = Node.Name + " canvas";
        return mat;
    }

    Material? CreatePenMat()
    {
        if (m_isEraser) m_canvasColor = m_canvasColor.WithAlpha(1);
        else if (paintType == PaintType.Scribble) m_canvasColor = m_canvasColor.WithAlpha(0);
        // Erasing wins over the paint type: with a source factor of 0 and a destination factor of
        // one minus source alpha, a stamp alpha of 0.25 leaves 75% of what the canvas held. A type
        // without an arm gives null, and Drawing then only moves the stroke's previous point.
        var mat = (m_isEraser, paintType) switch
        {
            (true, _) => CreateMat(m_paintShader, m_penColor, 0, OneMinusSourceAlpha, 1, 0.01f),
            (false, PaintType.DrawLine or PaintType.DrawColorfulLine) =>
                CreateMat(m_paintShader, m_penColor, SourceAlpha, OneMinusSourceAlpha, m_penColor.A, 0),
            (false, PaintType.None) => CreateMat(m_paintShader, m_penColor, SourceAlpha, OneMinusSourceAlpha, 1, 0.01f),
            (false, PaintType.Scribble) => CreateMat(m_paintShader, m_penColor, SourceAlpha, Additive, 1, 0.01f),
            _ => null,
        };
        if (mat is not null) mat.Name = Node.Name + " pen";
        return mat;
    }

    /// <summary>
    /// A material on the shader (the painting shader when none is given) with the blend, colour, cutoff,
    /// opacity and culling set, in that order.
    /// </summary>
    Material CreateMat(Shader? shader, Color color, int src, int dst, float alpha, float cutoff)
    {
        var mat = new Material(shader ?? Shader.Get(Shader.Paint));
        mat.SetFloat("_BlendSrc", src);
        mat.SetFloat("_BlendDst", dst);
        mat.SetColor(Material.ColorProperty, color);
        mat.SetFloat("_Cutoff", cutoff);
        mat.SetFloat("_Alpha", alpha);
        mat.SetFloat("_CullMode", m_cullMode);
        return mat;
    }

    void CreateQuad()
    {
        // Half extents: 0.005 is half of 1 / PixelsPerUnit, so a 512 pixel width gives w = 2.56
        // and a quad 5.12 units wide. Changing one without the other would shift strokes away from
        // the pointer.
        var w = m_canvasWidth * 0.005f;
        var h = m_canvasHeight * 0.005f;
        var mesh = new Mesh { Name = Node.Name + " quad" };
        mesh.SetVertices([new Vector3(w, h, 0), new Vector3(w, -h, 0), new Vector3(-w, -h, 0), new Vector3(-w, h, 0)]);
        mesh.SetUVs([new Vector2(1, 1), new Vector2(1, 0), new Vector2(0, 0), new Vector2(0, 1)]);
        mesh.SetTriangles([0, 1, 2, 2, 3, 0]);
        mesh.RecalculateBounds();
        mesh.RecalculateNormals();
        // Components a dispose let go of may still be on the node until the frame ends: take fresh ones.
        var filter = Node.Get<MeshFilter>() is { } f && f != releasedFilter ? f : Node.Add<MeshFilter>();
        filter.Mesh = mesh;
        var renderer = Node.Get<MeshRenderer>() is { } r && r != releasedRenderer ? r : Node.Add<MeshRenderer>();
        renderer.SharedMaterial = m_canvasMat;
        renderer.SortingLayerName = m_SortingLayerName;
        renderer.SortingOrder = m_SortingOrder;
    }

    /// <summary>Clears the canvas to its starting state: opaque cover when erasing, transparent otherwise.</summary>
    public void ResetCanvas()
    {
        if (m_rt is null) return;
        var c = m_canvasColor;
        if (m_isEraser) m_rt.Clear(c.WithAlpha(1));
        else m_rt.Clear(IsLine ? Color.Clear : c.WithAlpha(0));
    }

    public void ClearCanvas() => m_rt?.Clear(Color.Clear);

    /// <summary>Shows the task as done: all cover gone when erasing, the whole source when colouring in.</summary>
    public void ShowScribbleComplete()
    {
        if (m_rt is null || paintType is not (PaintType.Scribble or PaintType.None)) return;
        if (m_isEraser) m_rt.Clear(m_canvasColor.WithAlpha(0));
        else if (m_sourceTex is not null) m_rt.CopyFrom(m_sourceTex);
    }

    void SetErase(bool value)
    {
        if (value == m_isEraser) return;
        m_isEraser = value;
        // Before Init there is no pen to change, and CreatePenMat reads the flag when it makes
        // one. The canvas pixels stay as they are.
        if (m_inited && m_penMat is not null) PenBlend.Apply(m_penMat, value, IsLine, paintType == PaintType.None);
    }

    /// <summary>Releases the canvas, the materials and the quad's components; a later <see cref="Init"/> remakes them.</summary>
    public void Dispose()
    {
        m_inited = false;
        Stroke.End();
        if (m_rt is not null)
        {
            ResetCanvas();
            m_rt.Dispose();
            m_rt = null;
        }
        // OnDestroy can lead here, so the components are looked up only while the node is still
        // alive.
        if (Node is { IsAlive: true } node)
        {
            releasedFilter = node.Get<MeshFilter>();
            releasedRenderer = node.Get<MeshRenderer>();
            releasedFilter?.Destroy();
            releasedRenderer?.Destroy();
        }
        m_canvasMat?.Destroy();
        m_canvasMat = null;
        m_penMat?.Destroy();
        m_penMat = null;
    }
}
