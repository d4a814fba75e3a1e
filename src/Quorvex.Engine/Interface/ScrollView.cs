using System.Numerics;
using Quorvex.Engine.Core;

namespace Quorvex.Engine.Interface;

/// <summary>
/// A viewport onto content larger than itself. Dragging moves the content along the allowed axes; let go, it
/// glides on and slows down, and past an end it springs back. Put a <see cref="RectMask"/> on the viewport to
/// clip the content, and a graphic (it may be clear) on the scroll view so the pointer finds it between items.
/// The handlers are open to a paged strip built on it, and to tools that pass their own drags to it.
/// </summary>
public partial class ScrollView : Component, IDragPrepareHandler, IDragStartHandler, IDragHandler, IDragEndHandler
{
    Vector2 pointerStart, contentStart, previousPosition;
    bool dragging;
    EventList<Vector2> scrolled = new();

    public RectTransform? Content { get; set; }
    /// <summary>The visible window; the scroll view's own rectangle when not set.</summary>
    public RectTransform? Viewport { get; set; }
    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;
    public ScrollEnds Ends { get; set; } = ScrollEnds.Springy;
    /// <summary>Roughly how long, in seconds, content pulled past an end takes to spring back.</summary>
    public float SpringSeconds { get; set; } = 0.1f;
    /// <summary>Whether the content goes on moving after the finger lets go of a flick.</summary>
    public bool Glides { get; set; } = true;
    /// <summary>The share of its speed a glide keeps after one second.</summary>
    public float GlideKeptPerSecond { get; set; } = 0.135f;
    /// <summary>Content speed in units a second.</summary>
    public Vector2 Velocity { get; set; }
    public bool IsDragging => dragging;

    /// <summary>Called with the normalised position whenever the content moves.</summary>
    public EventList<Vector2> Scrolled => scrolled;

    public RectTransform ViewRect => Viewport ?? Node.GetOrAdd<RectTransform>();

    /// <summary>Ends a glide where the content is.</summary>
    public void Stop() => Velocity = Vector2.Zero;

    /// <summary>A touch on the view stops a glide, whether or not a drag follows.</summary>
    public virtual void OnDragPrepare(PointerEvent e) => Velocity = Vector2.Zero;

    public virtual void OnDragStart(PointerEvent e)
    {
        if (!IsActiveAndEnabled || Content is null) return;
        // From where the finger went down, so the content stays under it once the drag threshold is passed.
        pointerStart = ViewRect.ScreenToLocal(e.PressPosition);
        contentStart = Content.AnchoredPosition;
        dragging = true;
    }

    public virtual void OnDrag(PointerEvent e)
    {
        if (!dragging || !IsActiveAndEnabled || Content is null) return;
        var bounds = Bounds();
        var target = contentStart + ViewRect.ScreenToLocal(e.Position) - pointerStart;
        var offset = bounds.OffsetFor(target - Content.AnchoredPosition);
        target += offset;
        if (Ends == ScrollEnds.Springy)
        {
            // Pulled past an end, the content gives less the further it goes.
            target.X -= Stretch(offset.X, bounds.View.Width);
            target.Y -= Stretch(offset.Y, bounds.View.Height);
        }
        MoveContent(target);
    }

    public virtual void OnDragEnd(PointerEvent e) => dragging = false;

    static float Stretch(float offset, float viewSize)
    {
        if (offset == 0 || viewSize <= 0) return 0;
        var reach = viewSize * 0.4f;
        return MathF.Sign(offset) * reach * (1 - MathF.Exp(-0.5f * MathF.Abs(offset) / reach));
    }

    protected internal override void OnLateUpdate() => LateStep();

    protected internal override void OnDisable()
    {
        dragging = false;
        Velocity = Vector2.Zero;
    }

    protected override void OnCloned() => scrolled = scrolled.Copy();
}
