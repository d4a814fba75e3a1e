/*
 * Converts between where the content lies and a scroll position from 0 to 1. Both directions rest
 * on Bounds, which measures the content in the viewport's units, so the getter and setter agree.
 * Writes go through MoveContent, which holds locked axes still and notifies listeners.
 */
using System.Numerics;

namespace Quorvex.Engine.Interface;

public partial class ScrollView
{
    /// <summary>0 to 1 on each axis: left to right, bottom to top.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var b = Bounds();
            return new Vector2(Normalized(b.View.X, b.Content.X, b.Content.Width - b.View.Width),
                Normalized(b.View.Y, b.Content.Y, b.Content.Height - b.View.Height));
        }
        set
        {
            // Values outside 0 to 1 are not clamped here and put the content past its end.
            // Clearing the velocity afterwards keeps an earlier glide from carrying it off the new
            // position.
            if (Content is null) return;
            var b = Bounds();
            var shift = new Vector2(
                b.View.X - value.X * (b.Content.Width - b.View.Width) - b.Content.X,
                b.View.Y - value.Y * (b.Content.Height - b.View.Height) - b.Content.Y);
            MoveContent(Content.AnchoredPosition + shift);
            Velocity = Vector2.Zero;
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => NormalizedPosition.X;
        set => NormalizedPosition = NormalizedPosition with { X = value };
    }

    public float VerticalNormalizedPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    /// <summary>
    /// With a view 100 wide at 0 and content 300 wide at -50, 200 is hidden and the result is 50 /
    /// 200 = 0.25. When nothing is hidden it returns 0 rather than dividing by zero.
    /// </summary>
    static float Normalized(float viewMin, float contentMin, float hidden) =>
        hidden <= 0.001f ? 0f : (viewMin - contentMin) / hidden;

    /// <summary>Moves the content along the allowed axes and tells the listeners.</summary>
    protected void MoveContent(Vector2 position)
    {
        var current = Content!.AnchoredPosition;
        if (!Horizontal) position.X = current.X;
        if (!Vertical) position.Y = current.Y;
        // Listeners hear only of real moves, and get the position measured after the move.
        if (position == current) return;
        Content.AnchoredPosition = position;
        scrolled.Invoke(NormalizedPosition);
    }

    /// <summary>The view and the content's extent in viewport units; content smaller than the view fills it.</summary>
    protected ScrollBounds Bounds()
    {
        var view = ViewRect;
        var viewRect = view.Rect;
        if (Content is null) return new ScrollBounds(viewRect, viewRect, Ends, Horizontal, Vertical);
        // All four corners are needed because a rotated content's extent isn't set by two opposite
        // ones.
        Span<Vector3> corners = stackalloc Vector3[4];
        Content.WorldCorners(corners);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in corners)
        {
            var p = InterfacePoints.WorldToLocal(view.Node, corner);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        var size = max - min;
        var pivot = Content.Pivot;
        // Short content stays where its pivot puts it and the view counts it as full.
        if (size.X < viewRect.Width) { min.X -= (viewRect.Width - size.X) * pivot.X; size.X = viewRect.Width; }
        // Content 60 high in a view of 100 with pivot 0.5 has its bottom lowered by 20.
        if (size.Y < viewRect.Height) { min.Y -= (viewRect.Height - size.Y) * pivot.Y; size.Y = viewRect.Height; }
        return new ScrollBounds(viewRect, new Rect(min.X, min.Y, size.X, size.Y), Ends, Horizontal, Vertical);
    }
}
