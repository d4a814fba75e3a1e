using System.Numerics;
using Quorvex.Engine.Core;

namespace Quorvex.Engine.Interface;

/// <summary>
/// Places an interface node inside its parent's rectangle. The anchors pick a point or a stretch of the parent
/// rectangle (0 to 1 from its bottom left); the pivot is the node's own origin within its rectangle; the anchored
/// position offsets the pivot from the anchor point; the size delta is what the rectangle adds to the anchor
/// stretch. The component drives its node's local x and y; moving the node by any other means moves the anchored
/// position with it. A rectangle with no interface parent (a canvas) is placed by its local position alone.
/// </summary>
public sealed partial class RectTransform : Component, IAnchored
{
    Vector2 anchorMin = new(0.5f), anchorMax = new(0.5f), pivot = new(0.5f);
    Vector2 anchoredPosition, sizeDelta = new(100f, 100f);
    Node? hookedNode, placedIn;
    Rect placedInRect;
    bool anchoredSet, writing;
    // The rectangle as last worked out; a change of shape, parent or parent rectangle marks it and every
    // rectangle laid out below it to be worked out again.
    Rect rect;
    bool rectValid;

    public Vector2 AnchorMin { get => anchorMin; set => SetShape(ref anchorMin, value); }
    public Vector2 AnchorMax { get => anchorMax; set => SetShape(ref anchorMax, value); }
    public Vector2 Pivot { get => pivot; set => SetShape(ref pivot, value); }
    public Vector2 SizeDelta { get => sizeDelta; set => SetShape(ref sizeDelta, value); }

    public Vector2 AnchoredPosition
    {
        get { Sync(); return anchoredPosition; }
        set
        {
            anchoredPosition = value;
            anchoredSet = true;
            if (Hook()) Apply(ParentRect());
        }
    }

    /// <summary>Both anchors at once, as when stretching to fill the parent.</summary>
    public void SetAnchors(Vector2 min, Vector2 max)
    {
        if (Hook()) Sync();
        anchorMin = min;
        anchorMax = max;
        Reapply();
    }

    /// <summary>Fills the parent rectangle exactly.</summary>
    public void Stretch()
    {
        if (Hook()) Sync();
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        sizeDelta = Vector2.Zero;
        anchoredPosition = Vector2.Zero;
        anchoredSet = true;
        Reapply();
    }

    /// <summary>The node's rectangle in its own local units, the pivot at the origin.</summary>
    public Rect Rect
    {
        get
        {
            if (rectValid) return rect;
            Sync();
            var r = RectWithin(ParentRect());
            if (hookedNode is not null)
            {
                rect = r;
                rectValid = true;
            }
            return r;
        }
    }

    public Vector2 Size => Rect.Size;

    /// <summary>Width and height as the layout sees them; setting one changes the size delta to match.</summary>
    public float Width { get => Rect.Width; set => SetSizeAlong(0, value); }
    public float Height { get => Rect.Height; set => SetSizeAlong(1, value); }

    public float AnchoredX { get => AnchoredPosition.X; set => AnchoredPosition = AnchoredPosition with { X = value }; }
    public float AnchoredY { get => AnchoredPosition.Y; set => AnchoredPosition = AnchoredPosition with { Y = value }; }

    void SetSizeAlong(int axis, float size)
    {
        var parent = ParentRect().Size;
        var stretch = axis == 0 ? (anchorMax.X - anchorMin.X) * parent.X : (anchorMax.Y - anchorMin.Y) * parent.Y;
        SizeDelta = axis == 0 ? sizeDelta with { X = size - stretch } : sizeDelta with { Y = size - stretch };
    }

    Rect RectWithin(Rect parent)
    {
        var size = (anchorMax - anchorMin) * parent.Size + sizeDelta;
        return new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
    }

    Vector2 AnchorPoint(Rect parent)
    {
        var lo = parent.PointAt(anchorMin);
        var hi = parent.PointAt(anchorMax);
        return lo + (hi - lo) * pivot;
    }

    /// <summary>The parent's rectangle in the parent's local units, or nothing when there is no interface parent.</summary>
    Rect ParentRect() => Node?.Parent?.Get<RectTransform>()?.Rect ?? Rect.Zero;

    void SetShape(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        if (Hook()) Sync();
        field = value;
        Reapply();
    }

    /// <summary>The shape changed: place the node again, and everything laid out inside it.</summary>
    void Reapply()
    {
        if (hookedNode is null) return;
        Invalidate();
        Apply(ParentRect());
        SettleChildren();
    }

    /// <summary>Marks this rectangle and every interface rectangle laid out inside it to be worked out again.</summary>
    void Invalidate()
    {
        rectValid = false;
        InvalidateChildren();
    }

    void InvalidateChildren()
    {
        var children = Node.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].Get<RectTransform>()?.Invalidate();
    }

    protected override void OnCloned()
    {
        rectValid = false;
        hookedNode = placedIn = null;
        anchoredSet = true;
        writing = false;
    }
}
