/*
 * Passes a strip tool's drag on to a list of canvases: the start plays the particles, a move draws
 * at the tool's screen point, and the end closes the strokes. Whether drawing erases depends on
 * the canvas's own settings, which this class leaves alone. PainterLists.Ready is asked before a
 * canvas is touched, so null, dead or uninitialised entries are passed over.
 */
using Quorvex.Engine.Interface;
using Quorvex.Game.Tools.Base;
using Quorvex.Game.Tools.Drag;
using Quorvex.Game.Tools.Effects;
using Quorvex.Game.Tools.Painting;

namespace Quorvex.Game.Tools.Scribble;

/// <summary>An eraser strip tool: its canvases, set to erase by the designer, lose their cover under its tip.</summary>
public class EarserTool : BaseTool
{
    public RenderTexturePainter[]? painterCanvas;
    public IParticlePlayer? dragingParticle;

    public override void ResetStatus()
    {
    }

    public override void InitStatus()
    {
    }

    protected override void OnDragToolBegin(UGUIDrag drag, PointerEvent? eventData)
    {
        base.OnDragToolBegin(drag, eventData);
        dragingParticle?.Play();
        m_OnToolStart.Invoke();
    }

    protected override void OnDragTool(UGUIDrag drag, PointerEvent? eventData)
    {
        base.OnDragTool(drag, eventData);
        var at = ToolPoint.Screen(World, drag);
        foreach (var canvas in painterCanvas ?? [])
            if (PainterLists.Ready(canvas)) canvas.Drawing(at);
    }

    protected override void OnDragToolEnd(UGUIDrag? drag, PointerEvent? eventData)
    {
        base.OnDragToolEnd(drag, eventData);
        foreach (var canvas in painterCanvas ?? [])
            if (PainterLists.Ready(canvas)) canvas.EndDraw();
        m_OnToolEnd.Invoke();
    }

    protected override void OnDragToolTweenOver(UGUIDrag drag)
    {
        base.OnDragToolTweenOver(drag);
        // The particles stop here and not in OnDragToolEnd, so closing the strokes leaves them
        // playing.
        dragingParticle?.Stop();
    }
}
