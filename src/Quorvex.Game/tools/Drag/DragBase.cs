using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Physics;
using Quorvex.Engine.Tweens;

namespace Quorvex.Game.Tools.Drag;

/// <summary>
/// What a scene sprite's drag and an interface item's drag have in common: the lift while dragged, the test of what
/// lies under the trigger point with its hover and drop reports, the pressed and dragging state, and the choice of
/// release behaviour. Each drag keeps its own timing, event order and way of putting things back.
/// </summary>
public abstract partial class DragBase : Component
{
    public Node? triggerPos;
    public TriggerType triggerType = TriggerType.Point;
    public float triggerRadius;
    public Vector2 triggerRange;
    /// <summary>The tests see colliders whose depth lies within this distance of z 0, either way.</summary>
    public float raycastDepth = 100f;
    public bool isDragOriginPoint;
    public Vector2 dragOffset;
    public float dragOffsetZ;
    public float dragChangeScale = 1f;
    public float dragChangeRotate;
    public bool sendHoverEvent;
    public string onHoverMethodName = "OnHover";
    public string onHoverOutMethodName = "OnHoverOut";
    public string onDropMethodName = "OnDrop";
    public bool releaseAutoBack;
    public DragBackEffect backEffect = DragBackEffect.None;
    public float backDuring = 0.5f;
    public Ease tweenEase = Ease.Linear;
    /// <summary>
    /// Let go, the thing lands where the finger led it rather than where the damped follow had got to, so a quick
    /// flick onto a target lands on it.
    /// </summary>
    public bool landUnderFinger = true;

    protected bool m_isDown;
    protected bool m_isDragging;
    protected bool m_canDrag = true;
    protected float m_dragMoveDamp;

    readonly List<Collider2D> found = [];

    protected DragBase(float radius, Vector2 range)
    {
        triggerRadius = radius;
        triggerRange = range;
    }

    /// <summary>Dragging and still held.</summary>
    public bool isDragging => m_isDragging && m_isDown;

    /// <summary>False stops a drag under way on the spot: no release handling, no events.</summary>
    public bool canDrag
    {
        get => m_canDrag;
        set
        {
            m_canDrag = value;
            if (value) return;
            m_isDown = false;
            m_isDragging = false;
        }
    }

    /// <summary>The node that moves.</summary>
    protected abstract Node? TargetNode { get; }
    /// <summary>The layers the hover and drop tests see.</summary>
    protected abstract int TriggerMask { get; }

    public Vector3 orginToTriggerOffset =>
        TargetNode is { } t ? t.Position - (triggerPos ?? t).Position : Vector3.Zero;

    protected override void OnEnable() => m_isDown = m_isDragging = false;

    protected override void OnDisable() => m_isDown = m_isDragging = false;

    /// <summary>Runs the test shape at the trigger point; the colliders found stay in <see cref="Found"/>, nearest first.</summary>
    protected bool TestTrigger()
    {
        found.Clear();
        var centreNode = triggerPos ?? TargetNode;
        if (centreNode is null) return false;
        var physics = World.Physics2D();
        var centre = centreNode.Position2;
        switch (triggerType)
        {
            case TriggerType.Circle:
                physics.OverlapCircleAll(centre, triggerRadius, found, TriggerMask, -raycastDepth, raycastDepth);
                break;
            case TriggerType.Range:
                physics.OverlapBoxAll(centre, triggerRange * 2f, centreNode.RotationZ, found, TriggerMask, -raycastDepth, raycastDepth);
                break;
            default:
                physics.OverlapPointAll(centre, found, TriggerMask, -raycastDepth, raycastDepth);
                break;
        }
        return found.Count > 0;
    }

    protected IReadOnlyList<Collider2D> Found => found;

    protected Collider2D[] FoundArray() => [.. found];

    /// <summary>
    /// The message form of a hover or a drop: each collider found (or only the first) hears of the dragged thing,
    /// then this object hears of every collider found.
    /// </summary>
    protected void SendFound(string method, bool firstOnly)
    {
        var target = TargetNode;
        for (var i = 0; i < found.Count; i++)
        {
            // The dragged thing's own collider is always under its trigger point; it is never the one that counts.
            var other = found[i].Node;
            if (other == Node) continue;
            MessageRunner.Send(other, method, target);
            if (firstOnly) break;
        }
        MessageRunner.Send(Node, method, FoundArray());
    }

    protected void SendHoverOut() => MessageRunner.Send(Node, onHoverOutMethodName);

    /// <summary>The lift at a drag's begin: bigger and turned a little, from the scale and turn it had.</summary>
    protected void TweenLift(Node target, Vector3 cachedScale, float cachedRotation, float scaleSeconds, bool scaleChanges)
    {
        if (scaleChanges) target.Tween().Scale(cachedScale * dragChangeScale, scaleSeconds);
        if (dragChangeRotate != 0) target.Tween().LocalRotate(cachedRotation + dragChangeRotate, 0.4f);
    }

    /// <summary>The lift undone at the release.</summary>
    protected void TweenSettle(Node target, Vector3 cachedScale, float cachedRotation)
    {
        if (dragChangeScale != 0) target.Tween().Scale(cachedScale, 0.25f);
        if (dragChangeRotate != 0) target.Tween().LocalRotate(cachedRotation, 0.25f);
    }
}
