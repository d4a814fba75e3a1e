using System.Numerics;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Routines;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Pages;
using Quorvex.Game.Tools.Base;
using Quorvex.Game.Tools.Drag;
using Quorvex.Game.Tools.Painting;

namespace Quorvex.Game.Tools.Scribble;

/// <summary>
/// Colours a picture in. Dragged as a pen it paints at its tip; picked up with a tap it gives the child a hand that
/// paints wherever the finger then moves, until a second tap puts it down. With a measure it tells once when
/// more than <see cref="completeRate"/> is painted.
/// </summary>
public partial class ScribbleTool : BaseTool
{
    public enum ScribbleMode { MouseMove = 0, DragPen = 1 }

    /// <summary>Pixels the finger must move before a press paints.</summary>
    public const float MoveThreshold = 10f;

    public ScribbleMode scribbleMode = ScribbleMode.MouseMove;
    public RenderTexturePainter? painterCanvas;
    public Image? hand;
    public Texture? penTex;
    public float penScale = 1f;
    public Texture? sourceTex;
    public string? sourceTexPath;
    public PaintCompleteChecker? check;
    public float completeRate = 0.9f;
    public EventList OnCheckComplete = new();
    public bool m_SendComplete;
    public Vector3 m_cacheHandPos;
    public bool m_isMouseMoved;
    public Vector3 m_mousePressPos;

    Routine? fading;

    protected override void OnStart()
    {
        base.OnStart();
        if (hand is not null) m_cacheHandPos = hand.Node.LocalPosition;
    }

    public override void InitStatus()
    {
    }

    public override void ResetStatus()
    {
        if (!keepStatus)
        {
            fading?.Stop();
            fading = StartRoutine(FadeOutPaintCanvas());
            m_SendComplete = false;
        }
        DisableCurrentScribbleTool();
    }

    /// <summary>The picture to colour, as the tool gives it: its own texture, else the page's preloaded one.</summary>
    internal static Texture? Source(Texture? texture, string? path) =>
        texture ?? (!string.IsNullOrEmpty(path) && BasePageManager.loadedTexture2D.TryGetValue(path, out var loaded) ? loaded : null);

    void PrepareCanvas()
    {
        if (painterCanvas is not { IsAlive: true } canvas) return;
        if (Source(sourceTex, sourceTexPath) is { } source) canvas.sourceTexture = source;
        if (!canvas.isInited)
        {
            canvas.brushScale = penScale;
            if (penTex is not null) canvas.penTex = penTex;
            canvas.Init();
        }
        canvas.brushScale = penScale;
        if (penTex is not null) canvas.penTex = penTex;
        canvas.isErase = false;
    }

    protected override void OnDragToolBegin(UGUIDrag drag, PointerEvent? eventData)
    {
        base.OnDragToolBegin(drag, eventData);
        if (scribbleMode != ScribbleMode.DragPen) return;
        currentTool = this;
        PrepareCanvas();
    }

    protected override void OnDragTool(UGUIDrag drag, PointerEvent? eventData)
    {
        base.OnDragTool(drag, eventData);
        if (scribbleMode != ScribbleMode.DragPen || m_drag is null) return;
        Paint(ToolPoint.Screen(World, m_drag));
    }

    protected override void OnDragToolEnd(UGUIDrag? drag, PointerEvent? eventData)
    {
        base.OnDragToolEnd(drag, eventData);
        if (scribbleMode != ScribbleMode.DragPen) return;
        painterCanvas?.EndDraw();
        m_OnToolEnd.Invoke();
        check?.EndDraw();
    }

    /// <summary>Paints the canvas and feeds the measure at one screen point, and tells of the task's end once.</summary>
    void Paint(Vector3 screen)
    {
        if (painterCanvas is { IsAlive: true, isInited: true } canvas) canvas.Drawing(screen);
        if (check is null) return;
        check.Drawing(screen);
        if (m_SendComplete || check.Progress() <= completeRate) return;
        m_SendComplete = true;
        OnCheckComplete.Invoke();
    }

    /// <summary>Fades the painting out over fifty frames, then lets the canvas go; the next use starts afresh.</summary>
    public IEnumerator<IWait?> FadeOutPaintCanvas()
    {
        if (painterCanvas is not { isInited: true } canvas) yield break;
        for (var i = 0; i < 100; i += 2)
        {
            canvas.canvasAlpha = 1 - 0.01f * i;
            yield return Wait.EndOfFrame;
        }
        canvas.Dispose();
    }

    /// <summary>Puts down the scribble tool in use, if one is.</summary>
    public static void DisableCurrentScribbleTool()
    {
        if (currentTool is not ScribbleTool tool) return;
        if (tool.scribbleMode == ScribbleMode.MouseMove) tool.ResetAnim();
        tool.PutHandAway();
        currentTool = null;
    }

    void PutHandAway()
    {
        if (hand is not { IsAlive: true } h) return;
        h.KillTweens();
        h.Tween().Fade(0f, 0.5f).OnComplete(() => h.Node.SetActive(false));
    }
}
