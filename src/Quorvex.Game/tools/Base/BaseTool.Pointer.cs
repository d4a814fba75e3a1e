using System.Numerics;
using Quorvex.Engine.Interface;

namespace Quorvex.Game.Tools.Base;

public partial class BaseTool
{
    /// <summary>The tool takes the press, so that its release (and so its tap) comes back to it even without a drag.</summary>
    public virtual void OnPress(PointerEvent e)
    {
    }

    void IDragStartHandler.OnDragStart(PointerEvent e) => OnBeginDrag(e);

    void IDragEndHandler.OnDragEnd(PointerEvent e) => OnEndDrag(e);

    /// <summary>A drag that does not carry the tool off scrolls the strip instead.</summary>
    public virtual void OnBeginDrag(PointerEvent e)
    {
        if (m_isDown) return;
        m_isDown = true;
        m_pageView?.OnDragStart(e);
    }

    public virtual void OnDrag(PointerEvent e)
    {
        if (!m_isDown) return;
        m_isDragTool = false;
        if (m_drag is not null)
        {
            if (!m_drag.isDragging) m_pageView?.OnDrag(e);
            m_isDragTool = m_drag.isDragging;
        }
        else m_pageView?.OnDrag(e);
    }

    public virtual void OnEndDrag(PointerEvent e)
    {
        if (m_pageView is not null)
        {
            if (m_isDragTool) m_pageView.GotoPage(m_pageView.currentPage, true);
            else m_pageView.OnDragEnd(e);
        }
        m_isDown = false;
    }

    /// <summary>
    /// Letting go is where a tap is told. Since the tool's drag starts as the finger lands, a tap is also a short
    /// drag, so it counts when the finger barely moved: its last step under 1.1 pixels, its whole way under 12.
    /// </summary>
    public virtual void OnRelease(PointerEvent e)
    {
        if (World.Input.WasCancelled) return;
        var tap = !e.IsDragging || (e.Delta.Length() < 1.1f && Vector2.Distance(e.PressPosition, e.Position) < 12f);
        if (tap)
        {
            if (m_drag is not null && m_drag.Enabled && enableClickAnim) PlayJumpAnim();
            StartTrack(clickToolSound, clickToolSoundPath, loop: false);
            OnClickTool();
        }
        m_pageView?.OnDragEnd(e);
    }

    public virtual void OnClickTool() => m_OnToolClick.Invoke();
}
