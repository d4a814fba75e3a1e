/*
 * Runs the tap-to-pick mode: OnClickTool makes this tool the current one, and OnUpdate then
 * follows the pointer. A press is at first only remembered; once it has moved far enough it
 * becomes a stroke, which FollowAndPaint draws until release. In this mode a tool that is not
 * currentTool ignores the pointer.
 */
using System.Numerics;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Tweens;

namespace Quorvex.Game.Tools.Scribble;

public partial class ScribbleTool
{
    /// <summary>A tap picks the tool up (the hand fades in) or, when it is the one in use, puts it down.</summary>
    public override void OnClickTool()
    {
        base.OnClickTool();
        if (scribbleMode != ScribbleMode.MouseMove) return;
        if (currentTool is ScribbleTool picked) picked.ResetAnim();
        if (currentTool == this)
        {
            currentTool = null;
            PutHandAway();
            return;
        }
        PlayRotateAnim();
        currentTool = this;
        PrepareCanvas();
        if (hand is not { IsAlive: true } h) return;
        // FollowAndPaint refuses to paint unless the hand is the last sibling.
        h.Node.SetAsLastSibling();
        h.Node.SetActive(true);
        // A fade from an earlier put-down may still be running, and its completion would
        // deactivate the hand just shown.
        h.KillTweens();
        h.Node.LocalPosition = m_cacheHandPos;
        h.Color = new Color(1, 1, 1, 0);
        h.Tween().Fade(1f, 0.5f);
    }

    protected override void OnUpdate()
    {
        if (scribbleMode != ScribbleMode.MouseMove || currentTool != this) return;
        var input = World.Input;
        var pointer = new Vector3(input.Position, 0);
        if (input.WentDown)
        {
            if (!m_isMouseMoved) m_mousePressPos = pointer;
            m_OnToolStart.Invoke();
            PlayOnce(startDragSound, startDragSoundPath);
        }
        if (input.IsDown)
        {
            // After a press at (100, 100), a pointer at (106, 108) is exactly 10 away and paints
            // nothing, while (107, 108) starts the stroke. The flag then holds until release, so
            // moving back near the start keeps painting.
            if (!m_isMouseMoved && Vector3.Distance(pointer, m_mousePressPos) > MoveThreshold)
            {
                m_isMouseMoved = true;
                m_dragingToolSoundId = StartTrack(dragingToolSound, dragingToolSoundPath, loop: true);
            }
            if (m_isMouseMoved) FollowAndPaint(input.Position);
        }
        // A press that stayed within the threshold skips this block, so m_OnToolStart can come
        // without a matching m_OnToolEnd.
        if (input.WentUp && m_isMouseMoved)
        {
            PlayOnce(endDragSound, endDragSoundPath);
            StopSounds();
            m_isMouseMoved = false;
            painterCanvas?.EndDraw();
            check?.EndDraw();
            m_OnToolEnd.Invoke();
        }
    }

    /// <summary>The hand goes to the finger and paints there, but only while nothing lies over it.</summary>
    void FollowAndPaint(Vector2 screen)
    {
        if (hand is { IsAlive: true } h && h.Node.Parent is { } parent)
        {
            if (h.Node.SiblingIndex != parent.ChildCount - 1) return;
            var local = InterfacePoints.ScreenToLocal(parent, screen);
            var world = InterfacePoints.LocalToWorld(parent, local);
            // Only X and Y follow the finger; the hand keeps its own depth.
            h.Node.Position = world with { Z = h.Node.Position.Z };
            Paint(new Vector3(InterfacePoints.WorldToScreen(World, h.Node.Position), 0));
            return;
        }
        Paint(new Vector3(screen, 0));
    }
}
