using System.Numerics;
using Quorvex.Engine.Core;

namespace Quorvex.Engine.Interface;

public partial class ScrollView
{
    /// <summary>The view and the content's extent, both in the viewport's units.</summary>
    protected readonly record struct ScrollBounds(Rect View, Rect Content, ScrollMovement Movement, bool Horizontal, bool Vertical)
    {
        /// <summary>How far the content, moved by <paramref name="delta"/>, must come back to fill the view.</summary>
        public Vector2 OffsetFor(Vector2 delta)
        {
            if (Movement == ScrollMovement.Unrestricted) return Vector2.Zero;
            var min = Content.Min + delta;
            var max = Content.Max + delta;
            var offset = Vector2.Zero;
            if (Horizontal)
            {
                if (min.X > View.X) offset.X = View.X - min.X;
                else if (max.X < View.XMax) offset.X = View.XMax - max.X;
            }
            if (Vertical)
            {
                if (max.Y < View.YMax) offset.Y = View.YMax - max.Y;
                else if (min.Y > View.Y) offset.Y = View.Y - min.Y;
            }
            return offset;
        }
    }

    /// <summary>
    /// Settles the content after the frame's drags: springs back past an end, glides and slows down, and while
    /// dragged measures the speed the glide will start with.
    /// </summary>
    public virtual void LateStep()
    {
        if (Content is null) return;
        var dt = Clock.UnscaledDeltaTime;
        var bounds = Bounds();
        var offset = bounds.OffsetFor(Vector2.Zero);
        var position = Content.AnchoredPosition;
        if (!dragging && (offset != Vector2.Zero || Velocity != Vector2.Zero))
        {
            var v = Velocity;
            position.X = Settle(position.X, offset.X, ref v.X, dt, Horizontal);
            position.Y = Settle(position.Y, offset.Y, ref v.Y, dt, Vertical);
            Velocity = v;
            if (Movement == ScrollMovement.Clamped) position += bounds.OffsetFor(position - Content.AnchoredPosition);
            MoveContent(position);
        }
        if (dragging && Inertia && dt > 0)
        {
            var measured = (Content.AnchoredPosition - previousPosition) / dt;
            Velocity = Vector2.Lerp(Velocity, measured, Math.Min(1f, dt * 10f));
        }
        previousPosition = Content.AnchoredPosition;
    }

    float Settle(float position, float offset, ref float velocity, float dt, bool axis)
    {
        if (!axis)
        {
            velocity = 0;
            return position;
        }
        if (Movement == ScrollMovement.Elastic && offset != 0)
        {
            // Close enough to see no difference: land exactly, so the spring ends.
            if (MathF.Abs(offset) < 0.05f)
            {
                velocity = 0;
                return position + offset;
            }
            return Spring(position, position + offset, ref velocity, Math.Max(0.001f, Elasticity), dt);
        }
        if (!Inertia)
        {
            velocity = 0;
            return position;
        }
        velocity *= MathF.Pow(DecelerationRate, dt);
        if (MathF.Abs(velocity) < 1) velocity = 0;
        return position + velocity * dt;
    }

    /// <summary>A critically damped spring toward the target, solved exactly over the step.</summary>
    static float Spring(float from, float to, ref float velocity, float time, float dt)
    {
        var w = 2f / time;
        var x = from - to;
        var decay = MathF.Exp(-w * dt);
        var k = velocity + w * x;
        velocity = (velocity - w * k * dt) * decay;
        return to + (x + k * dt) * decay;
    }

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

    static float Normalized(float viewMin, float contentMin, float hidden) =>
        hidden <= 0.001f ? 0f : (viewMin - contentMin) / hidden;

    /// <summary>Moves the content along the allowed axes and tells the listeners.</summary>
    protected void MoveContent(Vector2 position)
    {
        var current = Content!.AnchoredPosition;
        if (!Horizontal) position.X = current.X;
        if (!Vertical) position.Y = current.Y;
        if (position == current) return;
        Content.AnchoredPosition = position;
        scrolled.Invoke(NormalizedPosition);
    }

    /// <summary>The view and the content's extent in viewport units; content smaller than the view fills it.</summary>
    protected ScrollBounds Bounds()
    {
        var view = ViewRect;
        var viewRect = view.Rect;
        if (Content is null) return new ScrollBounds(viewRect, viewRect, Movement, Horizontal, Vertical);
        Span<Vector3> corners = stackalloc Vector3[4];
        Content.GetWorldCorners(corners);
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
        if (size.Y < viewRect.Height) { min.Y -= (viewRect.Height - size.Y) * pivot.Y; size.Y = viewRect.Height; }
        return new ScrollBounds(viewRect, new Rect(min.X, min.Y, size.X, size.Y), Movement, Horizontal, Vertical);
    }
}
