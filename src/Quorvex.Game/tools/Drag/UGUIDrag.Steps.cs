using System.Numerics;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Tweens;

namespace Quorvex.Game.Tools.Drag;

public sealed partial class UGUIDrag
{
    /// <summary>By default the drag begins as the finger lands, so a child's quick grab is never lost.</summary>
    public void OnPress(PointerEvent e)
    {
        if (!dragOnPointerDown) return;
        if (DragValidCheckEvent is { } check && !check(e)) return;
        Begin(e);
        if (!m_isDown) return;
        e.IsDragging = true;
        DragStep(e);
    }

    public void OnDragStart(PointerEvent e) => Begin(e);

    public void OnDrag(PointerEvent e) => DragStep(e);

    public void OnDragEnd(PointerEvent e) => Release(e);

    /// <summary>Letting go is the end of the drag, wherever the finger is.</summary>
    public void OnRelease(PointerEvent e) => Release(e);

    void Begin(PointerEvent e)
    {
        if (!IsActiveAndEnabled || m_isDown || TargetNode is not { } target) return;
        if (DragValidCheckEvent is { } check && !check(e))
        {
            m_canDrag = false;
            return;
        }
        OnPrevBeginDragAction?.Invoke(this, e);
        m_dragMoveDamp = 0.3f;
        m_isDown = true;
        m_canDrag = true;
        target.KillTweens();
        m_isDragging = true;
        SetCatchesPointer(false);
        m_cachePosition = target.LocalPosition;
        m_cacheScale = target.LocalScale;
        m_cacheRotation = target.LocalRotationZ;
        m_cacheIndex = target.SiblingIndex;
        TweenLift(target, m_cacheScale, m_cacheRotation, 0.4f, dragChangeScale != 0f);
        target.Position += new Vector3(0, 0, dragOffsetZ);
        m_touchDownTargetOffset = target.Position - PointerOnItemPlane(e.Position);
        m_worldPos = target.Position;
        m_parent = target.Parent;
        if (DragParent() is { } parent) MoveUnder(parent);
        OnBeginDragAction?.Invoke(this, e);
    }

    void DragStep(PointerEvent e)
    {
        if (!IsActiveAndEnabled || !m_canDrag || !m_isDown || TargetNode is null) return;
        if (DragParent() is { } parent) MoveUnder(parent);
        if (e.IsDragging)
        {
            m_isDragging = true;
            var aim = PointerOnItemPlane(e.Position);
            if (!isDragOriginPoint) aim += m_touchDownTargetOffset;
            m_worldPos = aim + new Vector3(dragOffset * 0.01f, 0);
            if (sendHoverEvent) ReportHover();
        }
        OnDragAction?.Invoke(this, e);
    }

    void ReportHover()
    {
        if (TestTrigger())
        {
            if (OnHoverColliderAction is { } hover) hover(this, FoundArray());
            else SendFound(onHoverMethodName, firstOnly: false);
        }
        else if (OnHoverColliderOutAction is { } outAction) outAction(this);
        else SendHoverOut();
    }

    /// <summary>The finger let go, or the game lost focus mid-drag (then with no event).</summary>
    void Release(PointerEvent? e)
    {
        if (!IsActiveAndEnabled || !m_canDrag || !m_isDown || TargetNode is not { } target) return;
        if (landUnderFinger && m_isDragging)
        {
            // Landed where the finger let go, it is over whatever lies there: the tool that follows hears so once.
            target.Position = m_worldPos;
            if (sendHoverEvent) ReportHover();
        }
        m_isDown = m_isDragging = false;
        OnPrevEndDragAction?.Invoke(this, e);
        target.KillTweens();
        TweenSettle(target, m_cacheScale, m_cacheRotation);
        // The drop is tested where the item was let go, before it goes anywhere.
        if (sendHoverEvent && TestTrigger())
        {
            if (OnDropColliderAction is { } drop) drop(this, FoundArray());
            else SendFound(onDropMethodName, firstOnly: false);
        }
        if (!releaseAutoBack)
        {
            target.Position -= new Vector3(0, 0, dragOffsetZ);
            if (m_parent is not null) MoveUnder(m_parent);
            target.SiblingIndex = m_cacheIndex;
            m_canDrag = true;
        }
        else BackPosition();
        OnEndDragAction?.Invoke(this, e);
        SetCatchesPointer(true);
    }
}
