using System.Numerics;

namespace Quorvex.Engine.Interface;

/// <summary>The view and the content's extent, both in the viewport's units.</summary>
public readonly record struct ScrollBounds(Rect View, Rect Content, ScrollEnds Ends, bool Horizontal, bool Vertical)
{
    /// <summary>How far the content, moved by <paramref name="delta"/>, must come back to fill the view.</summary>
    public Vector2 OffsetFor(Vector2 delta)
    {
        if (Ends == ScrollEnds.Free) return Vector2.Zero;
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
