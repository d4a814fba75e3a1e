using System.Numerics;
using Quorvex.Engine.Core;

namespace Quorvex.Engine.Interface;

public partial class ScrollView
{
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
            if (Ends == ScrollEnds.Firm) position += bounds.OffsetFor(position - Content.AnchoredPosition);
            MoveContent(position);
        }
        if (dragging && Glides && dt > 0)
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
        if (Ends == ScrollEnds.Springy && offset != 0)
        {
            // Close enough to see no difference: land exactly, so the spring ends.
            if (MathF.Abs(offset) < 0.05f)
            {
                velocity = 0;
                return position + offset;
            }
            return Spring(position, position + offset, ref velocity, Math.Max(0.001f, SpringSeconds), dt);
        }
        if (!Glides)
        {
            velocity = 0;
            return position;
        }
        velocity *= MathF.Pow(GlideKeptPerSecond, dt);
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
}
