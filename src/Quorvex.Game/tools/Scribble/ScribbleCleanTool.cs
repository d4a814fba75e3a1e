/*
 * Feeds one drag to two receivers: the canvases, which are wiped at the tool's screen point, and
 * an optional checker, which gets the same point and measures progress. Beginning a drag sets the
 * brush and erase mode; ending it closes the strokes and turns erasing off. m_SendComplete is the
 * latch that holds back a second OnCheckComplete.
 */
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Game.Tools.Base;
using Quorvex.Game.Tools.Drag;
using Quorvex.Game.Tools.Effects;
using Quorvex.Game.Tools.Painting;

namespace Quorvex.Game.Tools.Scribble;

/// <summary>
/// A cleaning strip tool: while dragged it turns its canvases to erasing and wipes them under its tip, telling once
/// when its measure passes <see cref="completeRate"/>.
/// </summary>
public class ScribbleCleanTool : BaseTool
{
    public IParticlePlayer? draggingParticle;
    public RenderTexturePainter[]? painterCanvas;
    public Texture? penTex;
    public float penScale = 1f;
    public PaintCompleteChecker? check;
    public float completeRate = 0.9f;
    public EventList OnCheckComplete = new();
    public bool m_SendComplete;

    public override void ResetStatus()
    {
    }

    public override void InitStatus()
    {
    }

    protected override void OnDragToolBegin(UGUIDrag drag, PointerEvent? eventData)
    {
        base.OnDragToolBegin(drag, eventData);
        draggingParticle?.Play();
        foreach (var canvas in painterCanvas ?? [])
        {
            if (!PainterLists.Ready(canvas)) continue;
            if (penTex is not null) canvas.penTex = penTex;
            canvas.brushScale = penScale;
            canvas.isErase = true;
        }
        // With no scribble tool current, a picked-up hand stops following the finger and painting
        // during the cleaning.
        ScribbleTool.DisableCurrentScribbleTool();
        m_OnToolStart.Invoke();
    }

    protected override void OnDragTool(UGUIDrag drag, PointerEvent? eventData)
    {
        base.OnDragTool(drag, eventData);
        var at = ToolPoint.Screen(World, drag);
        foreach (var canvas in painterCanvas ?? [])
            if (PainterLists.Ready(canvas)) canvas.Drawing(at);
        if (check is null) return;
        check.Drawing(at);
        // The rate must be passed, not just met: with 0.9, a progress of 0.9 stays silent and 0.91
        // reports. The latch is set before the event, so a listener that leads back here cannot
        // raise it again.
        if (m_SendComplete || check.Progress() <= completeRate) return;
        m_SendComplete = true;
        OnCheckComplete.Invoke();
    }

    protected override void OnDragToolEnd(UGUIDrag? drag, PointerEvent? eventData)
    {
        base.OnDragToolEnd(drag, eventData);
        foreach (var canvas in painterCanvas ?? [])
        {
            if (!PainterLists.Ready(canvas)) continue;
            canvas.EndDraw();
            canvas.isErase = false;
        }
        m_OnToolEnd.Invoke();
        check?.EndDraw();
    }

    protected override void OnDragToolTweenOver(UGUIDrag drag)
    {
        base.OnDragToolTweenOver(drag);
        draggingParticle?.Stop();
    }

    /// <summary>
    /// Disabling closes the strokes as lifting the finger does. Listeners of m_OnToolEnd can
    /// therefore be called with no drag under way.
    /// </summary>
    protected override void OnDisable() => OnDragToolEnd(m_drag, null);
}
