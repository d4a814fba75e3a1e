using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;

namespace Quorvex.Game.Tools.Drag;

/// <summary>
/// Drags an interface item with the finger, driven by the interface's pointer events. The handlers only work out
/// where the item should go; each frame it is led there with a damped step. While dragged the item is lifted out of
/// its layout into a drag parent and tested against the scene's colliders under its trigger point; let go, it drops
/// back into its old parent where it is, or goes back by its release behaviour.
/// </summary>
public sealed partial class UGUIDrag : DragBase, IPressHandler, IReleaseHandler, IDragStartHandler, IDragHandler, IDragEndHandler
{
    public RectTransform? dragTarget;
    public Camera? rayCastCamera;
    /// <summary>No layers until the designer picks them.</summary>
    public int rayCastMask;
    public Node? dragingParentNode;
    public string dragingParent = "Canvas";
    public bool dragOnPointerDown = true;
    public bool backKeepTop = true;

    /// <summary>Takes the pointer event; false refuses a drag.</summary>
    public delegate bool DragValidCheck(PointerEvent? eventData);

    Vector3 m_cachePosition, m_cacheScale, m_defaultPosition, m_defaultScale;
    float m_cacheRotation, m_defaultRotation;
    int m_cacheIndex, m_defaultIndex;
    Vector3 m_worldPos, m_touchDownTargetOffset;
    Node? m_parent;
    Canvas? m_keepTopCanvas;

    public UGUIDrag() : base(1f, Vector2.One)
    {
    }

    protected override Node? TargetNode => dragTarget?.Node;
    protected override int TriggerMask => rayCastMask;

    /// <summary>Where the item is being led; strip tools clamp it right after each drag step.</summary>
    public Vector3 dragTargetWorldPos { get => m_worldPos; set => m_worldPos = value; }
    public Node? prevParent => m_parent;

    protected override void OnStart()
    {
        dragTarget ??= Node.GetOrAdd<RectTransform>();
        triggerPos ??= dragTarget.Node;
        rayCastCamera ??= Camera.Main(World);
        var n = dragTarget.Node;
        m_defaultPosition = n.LocalPosition;
        m_defaultScale = n.LocalScale;
        m_defaultRotation = n.LocalRotationZ;
        m_defaultIndex = n.SiblingIndex;
    }

    protected override void OnUpdate()
    {
        if (!m_canDrag || !m_isDragging || TargetNode is not { } target) return;
        if (m_dragMoveDamp < 1f) m_dragMoveDamp += 0.01f;
        target.Position = Vector3.Lerp(target.Position, m_worldPos, Math.Min(1f, m_dragMoveDamp));
        if (Vector2.Distance(target.Position2, new Vector2(m_worldPos.X, m_worldPos.Y)) > 0.001f)
            OnDragTargetMoveAction?.Invoke(this);
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused && m_canDrag && m_isDragging) Release(null);
    }

    /// <summary>The pointer's world point on the item's own plane.</summary>
    Vector3 PointerOnItemPlane(Vector2 screen)
    {
        var z = TargetNode?.Position.Z ?? 0f;
        if (rayCastCamera is not { } camera) return InterfacePoints.ScreenToWorld(World, screen) with { Z = z };
        return camera.ScreenToWorld(new Vector3(screen, z - camera.Node.Position.Z));
    }

    /// <summary>The item's own graphic takes the pointer or lets it through.</summary>
    /// <summary>Whether the moved item caught the pointer before it was lifted, so letting go gives that back.</summary>
    bool m_targetCatches = true;

    /// <summary>
    /// Lifted, the item lets the pointer through; let go, it catches it again only if it did before. An item that
    /// is the picture on a tool's frame must keep letting presses through to the frame, or the next press would
    /// start on the picture, which the drag then lifts out from under the frame.
    /// </summary>
    void SetCatchesPointer(bool value)
    {
        if (TargetNode?.Get<Graphic>() is not { } graphic) return;
        if (!value) m_targetCatches = graphic.RaycastTarget;
        graphic.RaycastTarget = value && m_targetCatches;
    }

    void MoveUnder(Node parent)
    {
        var target = TargetNode!;
        if (target.Parent != parent) target.SetParent(parent, keepWorldPosition: true);
    }

    /// <summary>The drag parent, when one is named and exists.</summary>
    Node? DragParent()
    {
        if (dragingParentNode is not null) return dragingParentNode;
        return dragingParent.Length > 0 ? World.Find(dragingParent) : null;
    }

    public void SetDefaultPosition()
    {
        if (TargetNode is { } n) n.LocalPosition = m_defaultPosition;
    }

    public void SetDefaultRotation()
    {
        if (TargetNode is { } n) n.LocalRotationZ = m_defaultRotation;
    }

    public void SetDefaultScale()
    {
        if (TargetNode is { } n) n.LocalScale = m_defaultScale;
    }

    public void SetDefaultIndex()
    {
        if (TargetNode is { } n) n.SiblingIndex = m_defaultIndex;
    }

    /// <summary>Keeps the item drawn above the rest of the interface while it flies back; answers the canvas used.</summary>
    public Canvas? BackKeepTop()
    {
        if (!backKeepTop || TargetNode is not { } target) return null;
        var canvas = target.Get<Canvas>();
        if (canvas is null)
        {
            canvas = target.Add<Canvas>();
            m_keepTopCanvas = canvas;
        }
        canvas.OverrideSorting = true;
        if (canvas.ParentCanvas?.RootCanvas is { } root)
        {
            canvas.SortingLayer = root.SortingLayer;
            canvas.SortingOrder = root.SortingOrder + 1;
        }
        return canvas;
    }

    /// <summary>The keep-on-top canvas goes once the item is home; a canvas the designer put there stays.</summary>
    void DropKeepTop()
    {
        if (m_keepTopCanvas is null) return;
        m_keepTopCanvas.Destroy();
        m_keepTopCanvas = null;
    }
}
