/*
 * Turns pointer events on the strip into scrolling and page turns. A drag start notes the
 * content's offset and the time; moves go through the base scroll view, with LoopCheck recycling
 * pages on an endless strip. OnDragEnd then picks Flick or ByDistance, which step through NextPage
 * and PrevPage to GotoPage. LateStep does the easing to m_end once m_drag is false, so each ending
 * must clear that flag.
 */
using System.Numerics;
using Quorvex.Engine.Interface;

namespace Quorvex.Game.Tools.Strip;

public sealed partial class PageView
{
    /// <summary>
    /// Read afresh on each event from the strip's own node: without a Graphic that is a raycast
    /// target, drags neither start nor settle here.
    /// </summary>
    bool TakesPointer => Node.Get<Graphic>() is { RaycastTarget: true };

    public override void OnDragStart(PointerEvent e)
    {
        if (World.Input.TouchCount > 1 || !TakesPointer || e.Button != PointerButton.Primary) return;
        // Setting _enableUpdate now means a pull too small to turn the page still eases back to
        // m_end after the release.
        m_drag = _enableUpdate = m_isIn = true;
        m_contentPos = Content?.AnchoredPosition ?? Vector2.Zero;
        m_dragTime = Clock.RealTime;
        m_dragEventData = e;
        // An endless strip has no ends to spring back from: pages come round instead.
        if (isLoop) Ends = ScrollEnds.Free;
        base.OnDragStart(e);
        onBeginDragAction?.Invoke(e.Delta);
    }

    public override void OnDrag(PointerEvent e)
    {
        // Once the pointer has left the strip, the drag goes on only while dragEnableOutSide is
        // set.
        if (World.Input.TouchCount > 1 || (!m_isIn && !dragEnableOutSide)) return;
        m_dragEventData = e;
        if (TakesPointer) base.OnDrag(e);
        if (isLoop) LoopCheck(e.Delta);
        onDragAction?.Invoke(e.Delta);
    }

    public override void OnDragEnd(PointerEvent e)
    {
        // A release and a drag end can both arrive for one gesture; m_drag lets only the first of
        // them settle the strip.
        if (World.Input.TouchCount > 1 || !TakesPointer || e.Button != PointerButton.Primary || !m_drag) return;
        m_drag = false;
        base.OnDragEnd(e);
        var d = IsHorizontal ? MathF.Abs(e.PressPosition.X - e.Position.X) : MathF.Abs(e.PressPosition.Y - e.Position.Y);
        var t = Clock.RealTime - m_dragTime;
        // A pull of 80 in 0.1 s is a flick; the same pull in 0.5 s, or one of 30 at any speed, is
        // judged by how far the content moved.
        if (d > 50 && t < nextPageDuring) Flick(e);
        else ByDistance();
        onEndDragAction?.Invoke(e.Delta);
    }

    void Flick(PointerEvent e)
    {
        var way = e.Position - e.PressPosition;
        if (IsHorizontal)
        {
            if (way.X >= nextPageDelta) PrevPage();
            else if (way.X <= -nextPageDelta) NextPage();
        }
        else if (way.Y >= nextPageDelta) NextPage();
        else if (way.Y <= -nextPageDelta) PrevPage();
    }

    /// <summary>
    /// Compares the content's travel since the drag began with a share of the view: at 800 wide and
    /// nextPageDistance 0.5, a move of -450 passes -400 and turns to the next page, while -300
    /// turns none.
    /// </summary>
    void ByDistance()
    {
        if (Content is not { } content) return;
        var moved = content.AnchoredPosition - m_contentPos;
        var view = ViewRect.Size;
        var m = IsHorizontal ? moved.X : moved.Y;
        var s = (IsHorizontal ? view.X : view.Y) * nextPageDistance;
        // Pulled to the right shows the page before; pulled up shows the next one.
        if (IsHorizontal)
        {
            if (m > s) PrevPage();
            else if (m < -s) NextPage();
        }
        else if (m > s) NextPage();
        else if (m < -s) PrevPage();
    }

    /// <summary>Letting go on the strip ends its drag as the end of a drag would.</summary>
    public void OnRelease(PointerEvent e) => OnDragEnd(e);

    public void OnPointerExit(PointerEvent e) => m_isIn = false;

    protected override void OnFocusChanged(bool focused)
    {
        if (focused) return;
        m_isIn = false;
        // The last event seen stands in for the release; OnDragEnd ignores it if the drag is
        // already over.
        if (m_dragEventData is { } e) OnDragEnd(e);
    }

    /// <summary>An endless strip moves the page at one end to the other as the finger nears it.</summary>
    void LoopCheck(Vector2 delta)
    {
        if (Content is not { } content || content.Node.ChildCount < 2) return;
        var node = content.Node;
        var first = node.GetChild(0).Get<RectTransform>();
        var last = node.GetChild(node.ChildCount - 1).Get<RectTransform>();
        if (first is null || last is null) return;
        var view = ViewRect.Size;
        var c = content.AnchoredPosition;
        if (IsHorizontal)
        {
            // With pages 800 wide at 0, 800 and 1600 in a view of 800, content at -700 puts the
            // first page at -700, above -800, so the last page moves to -800. Dragged left to
            // -900, the last page stands at 700, under 800, so the first moves to 2400.
            if (delta.X > 0)
            {
                if (first.AnchoredX + c.X > -first.Width) MoveEnd(last, new Vector2(first.AnchoredX - view.X, last.AnchoredY), toFront: true);
            }
            else if (last.AnchoredX + c.X < last.Width) MoveEnd(first, new Vector2(last.AnchoredX + view.X, first.AnchoredY), toFront: false);
        }
        else if (delta.Y < 0)
        {
            if (first.AnchoredY + c.Y < first.Height) MoveEnd(last, new Vector2(last.AnchoredX, first.AnchoredY + view.Y), toFront: true);
        }
        else if (last.AnchoredY + c.Y > -last.Height) MoveEnd(first, new Vector2(first.AnchoredX, last.AnchoredY - view.Y), toFront: false);
    }

    /// <summary>
    /// Place and sibling order change together because LoopCheck takes the first and last child for
    /// the strip's ends. The page's PageItem number stays, so GotoPage still finds it.
    /// </summary>
    void MoveEnd(RectTransform page, Vector2 at, bool toFront)
    {
        page.AnchoredPosition = at;
        if (toFront) page.Node.SetAsFirstSibling();
        else page.Node.SetAsLastSibling();
    }
}
