/*
 * Watches the pointer and turns it into the stages of a drag: OnUpdate sends a new press to
 * TryPress, held frames to DragStep and the lift to Release. OnStart must run first, as it fills
 * in the target and camera and records the default pose. That default pose serves the SetDefault
 * methods, while a separate cached pose, taken anew at each drag, serves the returns.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Physics;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Utilities;

namespace Quorvex.Game.Tools.Drag;

/// <summary>
/// Drags a scene sprite with the finger. It watches the pointer itself each frame, takes the press when its own
/// collider is under the finger, follows with a damped move that firms up as the drag goes on, reports what lies
/// under its trigger point, and on release leaves the sprite where it is or sends it back.
/// </summary>
public sealed partial class SpriteDrag : DragBase
{
    public Node? dragTarget;
    public Camera? rayCastCamera;
    public int dragRayCastMask = Physics2D.AllLayers;
    public int dropRayCastMask = Physics2D.AllLayers;
    public bool dragCheckUGUI = true;
    /// <summary>
    /// When true, only the first hit under the finger counts, so another collider listed ahead of
    /// this one blocks the press.
    /// </summary>
    public bool dragIgnoreTop = true;
    public bool dropIgnoreBottom = true;
    /// <summary>
    /// Left empty, it takes the sprite's own layer at start, so dragging changes only the order.
    /// </summary>
    public string dragSortLayerName = "";
    public int dragChangeOrder;

    /// <summary>No arguments; false refuses a drag.</summary>
    public delegate bool DragValidCheck();

    Vector3 m_cachePosition, m_cacheScale, m_defaultPosition, m_defaultScale;
    float m_cacheRotation, m_defaultRotation;
    /// <summary>
    /// The Z of m_screenPosition is not a screen value but the target's depth from the camera.
    /// </summary>
    Vector3 m_dragOffset, m_screenPosition, m_currentPosition;
    Vector2 m_mousePressPosition;
    double m_downTime;
    string m_sortLayerName = "Default";
    readonly List<Hit2D> pressHits = [];
    readonly List<SpriteRenderer> renderers = [];

    public SpriteDrag() : base(0.5f, new Vector2(0.5f, 0.5f))
    {
    }

    protected override Node? TargetNode => dragTarget;
    protected override int TriggerMask => dropRayCastMask;

    public double mouseDownTime => m_downTime;
    public Vector2 mousePressPosition => m_mousePressPosition;

    protected override void OnStart()
    {
        dragTarget ??= Node;
        // Relies on the line above: an unset trigger point becomes the target.
        triggerPos ??= dragTarget;
        rayCastCamera ??= Camera.Main(World);
        m_defaultPosition = dragTarget.Position;
        m_defaultScale = dragTarget.LocalScale;
        m_defaultRotation = dragTarget.LocalRotationZ;
        if (dragTarget.GetInChildren<SpriteRenderer>(includeInactive: true) is { } first) m_sortLayerName = first.SortingLayerName;
        if (dragSortLayerName.Length == 0) dragSortLayerName = m_sortLayerName;
    }

    protected override void OnUpdate()
    {
        var input = World.Input;
        // With two or more touches the frame is skipped, so a held sprite gets no drag step.
        if (input.TouchCount >= 2) return;
        if (input.WentDown)
        {
            TryPress(input.Position);
            // The press frame only takes the press; the drag itself begins on the next held frame.
            return;
        }
        if (!m_isDown) return;
        if (input.IsDown) DragStep();
        else if (input.WentUp) Release();
    }

    void TryPress(Vector2 screen)
    {
        if (m_isDown || InputUtil.isOnUI || (dragCheckUGUI && InputUtil.CheckMouseOnUI()) || rayCastCamera is null) return;
        var point = rayCastCamera.ScreenToWorld(screen);
        // A ray of zero length and direction tests just the point under the finger.
        World.Physics2D().RaycastAll(new Vector2(point.X, point.Y), Vector2.Zero, pressHits, 0f, dragRayCastMask);
        foreach (var hit in pressHits)
        {
            if (hit.Node == Node)
            {
                m_isDown = true;
                m_downTime = Clock.RealTime;
                m_mousePressPosition = screen;
                break;
            }
            // With hits [cover, this], true stops at the cover and the press is not taken; false
            // goes on and finds this node.
            if (dragIgnoreTop) break;
        }
        pressHits.Clear();
    }

    /// <summary>The pointer's world point at the depth the target shows at.</summary>
    Vector3 PointerAtTargetDepth() => ScreenAtTargetDepth(World.Input.Position);

    /// <summary>
    /// Uses the depth last stored by ScreenPointOfTarget, so that must have run first.
    /// </summary>
    Vector3 ScreenAtTargetDepth(Vector2 screen) => rayCastCamera!.ScreenToWorld(new Vector3(screen, m_screenPosition.Z));

    Vector3 ScreenPointOfTarget()
    {
        var camera = rayCastCamera!;
        var position = dragTarget!.Position;
        var screen = camera.WorldToScreen(position);
        // For example, a target at z 0 and a camera at z -10 give a depth of 10.
        return new Vector3(screen, position.Z - camera.Node.Position.Z);
    }

    public void SetDefaultPosition()
    {
        if (dragTarget is not null) dragTarget.Position = m_defaultPosition;
    }

    public void SetDefaultRotation()
    {
        if (dragTarget is not null) dragTarget.LocalRotationZ = m_defaultRotation;
    }

    public void SetDefaultScale()
    {
        if (dragTarget is not null) dragTarget.LocalScale = m_defaultScale;
    }

    /// <summary>
    /// Call it once per drag, as each call subtracts again: with a change of 100, order 3 becomes
    /// 103 and returns to 3, but a second call would make it -97.
    /// </summary>
    void RestoreSorting()
    {
        foreach (var r in Renderers())
        {
            r.SortingLayerName = m_sortLayerName;
            r.SortingOrder -= dragChangeOrder;
        }
    }

    /// <summary>
    /// Fills and returns one shared list, so the result holds only until the next call; do not call
    /// it again while looping over it. Collecting afresh takes in children added since.
    /// </summary>
    List<SpriteRenderer> Renderers()
    {
        renderers.Clear();
        if (dragTarget is not null)
            foreach (var n in dragTarget.SelfAndDescendants())
                if (n.Get<SpriteRenderer>() is { } r) renderers.Add(r);
        return renderers;
    }

    protected override void OnFocusChanged(bool focused)
    {
        // Ends the drag as if the finger had lifted, since the lift may go unseen without focus.
        if (!focused && m_canDrag && isDragging) Release();
    }

    void KillTargetTweens() => dragTarget?.KillTweens();
}
