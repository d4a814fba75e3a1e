/*
 * Handles a tool's drag from pick-up to its return to the strip. The begin handler shows the tips,
 * swaps the picture and starts the sounds; each move clamps the target and may mirror the picture;
 * the end handler hides the tips and stops the sounds; the tween-over handler restores the default
 * picture. The flag m_isDragTool is shared with the pointer handlers, which use it to choose
 * between snapping the page view back and ending a scroll.
 */
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Tools.Drag;

namespace Quorvex.Game.Tools.Base;

public partial class BaseTool
{
    /// <summary>The drag has begun: hints, the used picture, the begin sounds and the level's events.</summary>
    protected virtual void OnDragToolBegin(UGUIDrag drag, PointerEvent? eventData)
    {
        // Raised before anything changes, whereas m_OnToolStart comes once tips, picture and
        // sounds are set.
        m_OnToolPreStart.Invoke();
        if (dragDestroyTip is not null)
        {
            // Destroyed on the first drag and cleared, so later drags skip it.
            World.Destroy(dragDestroyTip);
            dragDestroyTip = null;
        }
        draggingTip?.SetActive(true);
        dragHideTip?.SetActive(false);
        if (draggingTips is not null)
            foreach (var tip in draggingTips) tip?.SetActive(true);
        if (tool_used_sprite is not null) ShowPicture(tool_used_sprite);
        EnablePicture(true);
        if (tool_bottom_img is not null)
        {
            tool_bottom_img.KillTweens();
            tool_bottom_img.Tween().Fade(0f, 0.5f);
        }
        m_isDragTool = true;
        PlayOnce(startDragSound, startDragSoundPath);
        m_dragingToolSoundId = StartTrack(dragingToolSound, dragingToolSoundPath, loop: true);
        StartTrack(startDragVoice, startDragVoicePath, loop: false);
        // Counted after the voice has started: the second drag still plays it, then makes the
        // count 2 and clears both sources.
        m_VoiceTime++;
        if (m_VoiceTime > 1)
        {
            // The voice cheers the first two drags only.
            startDragVoice = null;
            startDragVoicePath = null;
        }
        m_OnToolStart.Invoke();
        if (hideDragginTipsTime > 0)
        {
            // Drops the timer of an earlier drag, which would hide the new tips too soon. With a
            // time of zero or less the tips stay until the drag ends.
            CancelCallLater(nameof(HideTips));
            CallLater(nameof(HideTips), hideDragginTipsTime);
        }
    }

    protected virtual void OnDragTool(UGUIDrag drag, PointerEvent? eventData)
    {
        DragZoneRestrict();
        FlipTool();
    }

    /// <summary>Mirrors the picture near the left edge, and turns it back near the right one.</summary>
    protected virtual void FlipTool()
    {
        if (!canEdgeFlip || PictureNode is not { } picture) return;
        // Goes by the pointer, not the picture. With an edgeDistance of 100 on a screen 1000 wide,
        // 99 mirrors, 901 turns back, and anything from 100 to 900 keeps the last state.
        var x = World.Input.Position.X;
        if (x < edgeDistance) picture.LocalScale = m_cacheToolScale with { X = -m_cacheToolScale.X };
        else if (x > World.Screen.Width - edgeDistance) picture.LocalScale = m_cacheToolScale;
    }

    protected virtual void OnDragToolEnd(UGUIDrag? drag, PointerEvent? eventData)
    {
        HideDraggingTip();
        // With a page view the flag stays set until OnDragToolTweenOver clears it; without one it
        // is cleared at once.
        m_isDragTool = true;
        if (m_pageView is not null) m_pageView.GotoPage(m_pageView.currentPage, true);
        else m_isDragTool = false;
        m_OnToolEnd.Invoke();
        StopSounds();
    }

    protected virtual void OnDragToolTweenStart(UGUIDrag drag) => PlayOnce(endDragSound, endDragSoundPath);

    /// <summary>The tool is back on the strip.</summary>
    protected virtual void OnDragToolTweenOver(UGUIDrag drag)
    {
        // The picture is put back only if a used sprite replaced it, but the enabled state is
        // restored either way, since the drag forces it on.
        if (tool_used_sprite is not null) ShowPicture(m_tool_default_sprite);
        EnablePicture(m_tool_default_enable_flag);
        tool_bottom_img?.Tween().Fade(1f, 0.5f);
        m_isDragTool = false;
    }

    /// <summary>Keeps the dragged tool inside its zone, right after the drag worked out where it goes.</summary>
    protected virtual void DragZoneRestrict()
    {
        if (!restrict || m_drag is null) return;
        var p = m_drag.dragTargetWorldPos;
        // For a zone from 2 to 8, a target of 9.5 becomes 8. Math.Clamp throws if the lower bound
        // exceeds the upper one.
        p.X = Math.Clamp(p.X, dragZone.X, dragZone.XMax);
        p.Y = Math.Clamp(p.Y, dragZone.Y, dragZone.YMax);
        m_drag.dragTargetWorldPos = p;
    }

    public void HideDraggingTip()
    {
        draggingTip?.SetActive(false);
        if (draggingTips is null) return;
        foreach (var tip in draggingTips) tip?.SetActive(false);
    }

    /// <summary>
    /// CallLater finds this by its name when the tip time runs out.
    /// </summary>
    public void HideTips() => HideDraggingTip();

    protected void ShowPicture(Engine.Drawing.Sprite? sprite)
    {
        if (UseSpriteRender)
        {
            if (tool_default_SpriteRender is not null) tool_default_SpriteRender.Sprite = sprite;
        }
        else if (tool_default_Image is not null)
        {
            tool_default_Image.Sprite = sprite;
            // Sprites may differ in size, so the image is resized to each new one.
            tool_default_Image.SetNativeSize();
        }
    }

    protected void EnablePicture(bool value)
    {
        if (UseSpriteRender)
        {
            if (tool_default_SpriteRender is not null) tool_default_SpriteRender.Enabled = value;
        }
        else if (tool_default_Image is not null) tool_default_Image.Enabled = value;
    }
}
