/*
 * Works on two layers during a stroke: the real canvas is erased under the brush while a temporary
 * canvas, made for this stroke alone, takes the colour. OnDragToolBegin readies the real canvases
 * and builds the temporary ones, OnDragTool draws on both at the same screen point, and
 * OnDragToolEnd merges the temporary into the real and destroys it. A second pair of canvases is
 * optional and takes the same path.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Game.Tools.Base;
using Quorvex.Game.Tools.Drag;
using Quorvex.Game.Tools.Painting;

namespace Quorvex.Game.Tools.Scribble;

/// <summary>
/// A make-up brush. Each stroke is drawn on a temporary canvas laid just in front of the real one, while the real
/// one is cleared under the brush's core; on lifting the finger the stroke is stamped into the real canvas whole,
/// so a stroke over an old one replaces it rather than piling up.
/// </summary>
public class MakeupTool : BaseTool
{
    const float StrokeCutoff = 0.99f;

    public RenderTexturePainter? painterCanvas;
    public Texture? penTex;
    public Texture? sourceTex;
    public string? sourceTexPath;
    public float penScale = 1f;
    public RenderTexturePainter? painterCanvas2;
    public Texture? sourceTex2;
    public string? sourceTexPath2;
    public RenderTexturePainter? m_tempPainterCanvas;
    public RenderTexturePainter? m_tempPainterCanvas2;

    protected override void OnDragToolBegin(UGUIDrag drag, PointerEvent? eventData)
    {
        base.OnDragToolBegin(drag, eventData);
        currentTool = this;
        // The real canvases come first, because TempFor copies their size, shaders, mask and
        // sorting.
        ReadyForStroke(painterCanvas, sourceTex, sourceTexPath);
        ReadyForStroke(painterCanvas2, sourceTex2, sourceTexPath2);
        CreateTempPainter();
        m_OnToolStart.Invoke();
    }

    /// <summary>Readies a real canvas for a stroke: its picture, and erasing under the brush's opaque core.</summary>
    void ReadyForStroke(RenderTexturePainter? canvas, Texture? texture, string? path)
    {
        if (canvas is not { IsAlive: true }) return;
        var source = ScribbleTool.Source(texture, path);
        if (canvas.isInited)
        {
            // A canvas already set up keeps its picture when neither texture nor path yields one.
            if (source is not null) canvas.sourceTexture = source;
        }
        else
        {
            // On first use a Scribble canvas with a 512 by 256 source gets a blank of 512 by 256.
            // Other paint types keep what Source returned, which may be null.
            canvas.sourceTexture = source;
            var blank = canvas.paintType == PaintType.Scribble && source is not null;
            // A colouring-in canvas holds the finished strokes themselves over a blank picture.
            if (blank) canvas.sourceTexture = Texture.Blank(source!.Width, source.Height);
            canvas.Init();
            if (blank) canvas.canvasMat?.SetFloat("_ShowCanvas", 1);
        }
        canvas.penColor = Color.White;
        canvas.canvasColor = Color.White;
        // Needed for each stroke, because Merge leaves erasing off.
        canvas.isErase = true;
        if (penTex is not null) canvas.penTex = penTex;
        // The erasing brush is a little smaller than the drawing one: a penScale of 1 gives 0.9
        // here and 1 in TempFor, so the cleared track stays inside the stroke's edge.
        canvas.brushScale = penScale * 0.9f;
        canvas.penMat?.SetFloat("_Cutoff", StrokeCutoff);
    }

    public virtual void CreateTempPainter()
    {
        m_tempPainterCanvas = TempFor(painterCanvas, sourceTex, sourceTexPath);
        m_tempPainterCanvas2 = TempFor(painterCanvas2, sourceTex2, sourceTexPath2);
    }

    /// <summary>
    /// Gives null for a missing or dead real canvas, which Paint and Merge both accept.
    /// </summary>
    RenderTexturePainter? TempFor(RenderTexturePainter? real, Texture? texture, string? path)
    {
        if (real is not { IsAlive: true }) return null;
        var node = new Node("temp paint canvas");
        var temp = node.Add(new RenderTexturePainter
        {
            m_SortingLayerName = real.sortingLayerName,
            m_SortingOrder = real.sortingOrder,
            useSourceTexSize = false,
            m_canvasWidth = real.canvasWidth,
            m_canvasHeight = real.canvasHeight,
            m_paintShader = real.paintShader,
            m_scribbleShader = real.scribbleShader,
            paintType = PaintType.Scribble,
            m_sourceTex = ScribbleTool.Source(texture, path),
            penTex = penTex ?? real.penTex,
            m_maskTex = real.maskTexture,
            brushScale = penScale,
            isAutoInit = false,
            isAutoDestroy = true,
        });
        // Automatic set-up is off, so the node is first placed beside the real canvas and only
        // then initialised by hand.
        if (real.Node.Parent is { } parent) node.SetParent(parent);
        else real.Node.Scene?.Add(node);
        // Place, scale and turn match the real canvas, so one screen point means the same spot on
        // both. The small Z step keeps them from sharing a depth.
        node.LocalPosition = real.Node.LocalPosition + new Vector3(0, 0, -1e-4f);
        node.LocalScale = real.Node.LocalScale;
        node.LocalEuler = real.Node.LocalEuler;
        temp.Init();
        temp.penMat?.SetFloat("_Cutoff", StrokeCutoff);
        if (node.Get<MeshFilter>() is { } filter && real.Node.Get<MeshFilter>() is { } realFilter) filter.Mesh = realFilter.Mesh;
        return temp;
    }

    protected override void OnDragTool(UGUIDrag drag, PointerEvent? eventData)
    {
        base.OnDragTool(drag, eventData);
        var at = ToolPoint.Screen(World, drag);
        Paint(painterCanvas, at);
        Paint(m_tempPainterCanvas, at);
        // The second real canvas is erased only when a temporary partner exists to take the
        // stroke.
        if (m_tempPainterCanvas2 is null) return;
        Paint(painterCanvas2, at);
        Paint(m_tempPainterCanvas2, at);
    }

    static void Paint(RenderTexturePainter? canvas, Vector3 at)
    {
        if (PainterLists.Ready(canvas)) canvas.Drawing(at);
    }

    protected override void OnDragToolEnd(UGUIDrag? drag, PointerEvent? eventData)
    {
        base.OnDragToolEnd(drag, eventData);
        Merge(painterCanvas, m_tempPainterCanvas);
        // Clearing the field means a repeated end call finds no stroke to merge.
        m_tempPainterCanvas = null;
        Merge(painterCanvas2, m_tempPainterCanvas2);
        m_tempPainterCanvas2 = null;
        m_OnToolEnd.Invoke();
    }

    /// <summary>Stamps the stroke, as the temporary canvas shows it, over the real canvas, and lets the temporary one go.</summary>
    void Merge(RenderTexturePainter? real, RenderTexturePainter? temp)
    {
        if (temp is null) return;
        if (real is { IsAlive: true } && temp.renderTexture is { } stroke && temp.canvasMat is { } look)
        {
            // Erasing was on for the whole stroke and must be off before the stamp, which is meant
            // to lay colour down.
            real.isErase = false;
            // One and Zero weigh the stroke by 1 and what lies beneath by 0, so old colour is
            // replaced and not mixed in.
            look.SetFloat("_BlendSrc", PenBlend.One);
            look.SetFloat("_BlendDst", PenBlend.Zero);
            // The stamp is placed by screen point and so needs a camera. Without one nothing is
            // stamped, yet the temporary canvas is still destroyed below.
            if (Camera.Main(World) is { } camera)
                real.ClickDraw(new Vector3(camera.WorldToScreen(temp.Node.Position), 0), null, stroke.Texture, 1f, look);
            real.EndDraw();
        }
        temp.EndDraw();
        temp.Node.World?.Destroy(temp.Node);
    }
}
