using System.Numerics;
using Quorvex.Engine.Core;

namespace Quorvex.Engine.Interface;

/// <summary>
/// Lines up the active children one after another: a row from the left edge, or a column from the top edge,
/// each centred across the line, with a gap between them and a margin inside the edges. With
/// <see cref="FitContent"/> the node grows or shrinks along the line to hold them (a scroll view's content).
/// Arranged after the frame's callbacks, before drawing; <see cref="Arrange"/> does it at once.
/// </summary>
public sealed class LinearLayout : Component
{
    public bool Vertical { get; set; }
    public float Spacing { get; set; }
    public float Padding { get; set; }
    public bool FitContent { get; set; }

    protected internal override void OnLateUpdate() => Arrange();

    public void Arrange()
    {
        var own = Node.GetOrAdd<RectTransform>();
        var children = Node.Children;
        var length = Padding;
        var placed = 0;
        for (var i = 0; i < children.Count; i++)
        {
            if (!children[i].ActiveSelf || children[i].Get<RectTransform>() is not { } child) continue;
            if (placed++ > 0) length += Spacing;
            var size = child.Size;
            var pivot = child.Pivot;
            child.SetAnchors(Vertical ? new Vector2(0.5f, 1) : new Vector2(0, 0.5f), Vertical ? new Vector2(0.5f, 1) : new Vector2(0, 0.5f));
            child.AnchoredPosition = Vertical
                ? new Vector2((pivot.X - 0.5f) * size.X, -length - (1 - pivot.Y) * size.Y)
                : new Vector2(length + pivot.X * size.X, (pivot.Y - 0.5f) * size.Y);
            length += Vertical ? size.Y : size.X;
        }
        length += Padding;
        if (!FitContent) return;
        if (Vertical) own.Height = length;
        else own.Width = length;
    }
}
