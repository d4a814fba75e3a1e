/*
 * Carries a drag from the first held frame to letting go. DragStep calls Begin until a drag
 * starts, then moves the sprite and reports hovering; Release settles it, sends it back or leaves
 * it, and tests the drop. They share m_isDown (press taken) and m_isDragging (drag begun), so a
 * press released before any drag began raises no end event.
 */
using System.Numerics;

namespace Quorvex.Game.Tools.Drag;

public sealed partial class SpriteDrag
{
    /// <summary>One held frame: begins the drag on the first, then leads the sprite toward the finger.</summary>
    void DragStep()
    {
        if (!IsActiveAndEnabled || dragTarget is null) return;
        if (!m_isDragging)
        {
            Begin();
            // Begin may have refused; m_isDown stays set, so the check is asked again on the next
            // held frame.
            if (!m_isDragging) return;
        }
        // Begin sets 0.3, so the first step covers 0.31 of the gap, and after about 70 steps the
        // sprite sits right on its aim.
        if (m_dragMoveDamp < 1f) m_dragMoveDamp += 0.01f;
        // Refreshed before the aim is worked out, because the pointer is projected at the depth
        // stored here.
        m_screenPosition = ScreenPointOfTarget();
        var aim = PointerAtTargetDepth() + (isDragOriginPoint ? new Vector3(dragOffset, 0) : m_dragOffset);
        m_currentPosition = aim;
        dragTarget.Position = Vector3.Lerp(dragTarget.Position, aim, Math.Min(1f, m_dragMoveDamp));
        if (sendHoverEvent) ReportHover();
        OnDragAction?.Invoke(this);
    }

    void Begin()
    {
        if (!IsActiveAndEnabled || !m_isDown || dragTarget is null) return;
        if (DragValidCheckEvent is { } check && !check())
        {
            m_canDrag = false;
            return;
        }
        OnPrevBeginDragAction?.Invoke(this);
        m_dragMoveDamp = 0.3f;
        m_isDragging = true;
        m_canDrag = true;
        // Running tweens stop before the pose is cached, or a half-finished one could still change
        // what is taken as home.
        KillTargetTweens();
        m_cachePosition = dragTarget.Position;
        m_cacheScale = dragTarget.LocalScale;
        m_cacheRotation = dragTarget.LocalRotationZ;
        TweenLift(dragTarget, m_cacheScale, m_cacheRotation, 0.25f, dragChangeScale != 1f);
        // Added after caching, so the cached position keeps the undragged depth.
        dragTarget.Position += new Vector3(0, 0, dragOffsetZ);
        m_currentPosition = m_cachePosition;
        m_dragOffset = Vector3.Zero;
        foreach (var r in Renderers())
        {
            r.SortingLayerName = dragSortLayerName;
            // Added rather than set, so renderers within the sprite keep their order among
            // themselves; RestoreSorting takes the same amount off.
            r.SortingOrder += dragChangeOrder;
        }
        // Needed before the grab offset below, which reads the new depth from m_screenPosition.
        m_screenPosition = ScreenPointOfTarget();
        // Measured from where the finger went down: by the first held frame it has already moved a step.
        if (!isDragOriginPoint) m_dragOffset = dragTarget.Position - ScreenAtTargetDepth(m_mousePressPosition);
        OnBeginDragAction?.Invoke(this);
    }

    void ReportHover()
    {
        if (TestTrigger())
        {
            if (OnHoverColliderAction is { } hover) hover(this, FoundArray());
            else SendFound(onHoverMethodName, dropIgnoreBottom);
        }
        else if (OnHoverColliderOutAction is { } outAction) outAction(this);
        else SendHoverOut();
    }

    void Release()
    {
        // Cleared before the guards, so the press ends even when no drag had begun.
        m_isDown = false;
        if (!IsActiveAndEnabled || !m_isDragging || dragTarget is null) return;
        m_isDragging = false;
        if (landUnderFinger)
        {
            // Landed where the finger let go, it is over whatever lies there: the tool that follows hears so once.
            dragTarget.Position = m_currentPosition;
            if (sendHoverEvent) ReportHover();
        }
        OnPrevEndDragAction?.Invoke(this);
        // Stops a lift still under way, which would otherwise compete with the settling tween.
        KillTargetTweens();
        TweenSettle(dragTarget, m_cacheScale, m_cacheRotation);
        if (releaseAutoBack) BackPosition();
        else
        {
            // Left where it is in x and y, the sprite only gives back the depth added in Begin.
            dragTarget.Position -= new Vector3(0, 0, dragOffsetZ);
            RestoreSorting();
        }
        if (sendHoverEvent && TestTrigger())
        {
            if (OnDropColliderAction is { } drop) drop(this, FoundArray());
            else SendFound(onDropMethodName, dropIgnoreBottom);
        }
        OnEndDragAction?.Invoke(this);
    }
}
