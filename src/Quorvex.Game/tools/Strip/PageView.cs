using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;

namespace Quorvex.Game.Tools.Strip;

/// <summary>
/// The paged strip that holds a level's tools: a scroll view whose content is a row (or column) of pages. A drag
/// scrolls it freely; let go, it settles on the page before, the same or the next, by a quick flick or by how far
/// it was pulled. Tools on it pass it the drags that do not carry them off.
/// </summary>
public sealed partial class PageView : ScrollView, IPage, IReleaseHandler, IPointerExitHandler
{
    public float nextPageDuring = 0.2f;
    public float nextPageDistance = 0.5f;
    public float nextPageDelta = 0.5f;
    public float pageDamp = 0.2f;
    public bool dragEnableOutSide = true;
    public bool autoInit = true;
    public bool isLoop;
    public PageIndicator? pageIndicator;
    public EventList onScrollOver = new();
    public EventList onPageChange = new();
    public Action<Vector2>? onBeginDragAction, onDragAction, onEndDragAction;

    bool m_drag;
    bool _enableUpdate;
    Vector2 m_end;
    int m_totalPage;
    int m_currentPage;
    Vector2 m_contentPos;
    double m_dragTime;
    PointerEvent? m_dragEventData;
    bool m_isIn;
    int layoutVersion = -1;

    public int totalPage => m_totalPage;

    /// <summary>
    /// The number of the page now chosen. Pages are found by their number, not their place: an endless strip moves
    /// pages from one end to the other, and a tool let go must bring back the page it came from.
    /// </summary>
    public int currentPage => m_currentPage;

    bool IsHorizontal => Horizontal;
    bool HasAxis => Horizontal || Vertical;

    protected override void OnStart()
    {
        if (autoInit) Init(0);
    }

    /// <summary>Numbers the pages and puts the content on the first; the argument is not used.</summary>
    public PageView Init(int page)
    {
        _ = page;
        if (Content is not { } content) return this;
        content.Pivot = IsHorizontal ? new Vector2(0, 0.5f) : new Vector2(0.5f, 1);
        m_totalPage = content.Node.ChildCount - 1;
        if (Node.GetInChildren<LinearLayout>() is { } layout) layout.Enabled = false;
        for (var i = 0; i < content.Node.ChildCount; i++) content.Node.GetChild(i).GetOrAdd<PageItem>().index = i;
        if (content.Node.ChildCount > 0) m_end = -PagePosition(content.Node.GetChild(0));
        content.AnchoredPosition = m_end;
        layoutVersion = content.Node.ChildCount;
        if (pageIndicator is not null)
        {
            pageIndicator.pageView = this;
            pageIndicator.Build(m_totalPage + 1);
        }
        return this;
    }

    static Vector2 PagePosition(Node page) => page.Get<RectTransform>()?.AnchoredPosition ?? Vector2.Zero;

    public void GotoPage(int pageIndex, bool anim)
    {
        m_drag = false;
        if (IsDragging && m_dragEventData is { } e) base.OnDragEnd(e);
        if (pageIndex == m_currentPage || Content is not { } content) return;
        if (pageIndex < 0) pageIndex = isLoop ? m_totalPage : 0;
        else if (pageIndex > m_totalPage) pageIndex = isLoop ? 0 : m_totalPage;
        m_currentPage = pageIndex;
        Node? page = null;
        for (var i = 0; i < content.Node.ChildCount; i++)
            if (content.Node.GetChild(i).Get<PageItem>() is { } item && item.index == pageIndex)
            {
                page = item.Node;
                break;
            }
        if (page is null) return;
        m_end = -PagePosition(page);
        _enableUpdate = true;
        onPageChange.Invoke();
        pageIndicator?.ShowPage(pageIndex);
        if (anim) return;
        _enableUpdate = false;
        content.AnchoredPosition = m_end;
    }

    public void ShowPage(int index) => GotoPage(index, true);

    public bool PageIsLoop() => isLoop;

    public bool HasNextPage() => (isLoop && m_totalPage > 0) || m_currentPage < m_totalPage;

    public bool HasPrevPage() => (isLoop && m_totalPage > 0) || m_currentPage >= 1;

    public void NextPage()
    {
        if (HasNextPage()) GotoPage(m_currentPage + 1, true);
    }

    public void PrevPage()
    {
        if (HasPrevPage()) GotoPage(m_currentPage - 1, true);
    }

    /// <summary>Settles after the frame's drags: the scroll view's own motion while dragged, else the ease to the page.</summary>
    public override void LateStep()
    {
        if (autoInit && Content is { } c && c.Node.ChildCount != layoutVersion) Init(0);
        if (m_drag)
        {
            base.LateStep();
            return;
        }
        if (!_enableUpdate || !HasAxis || Content is not { } content) return;
        var position = content.AnchoredPosition;
        var along = IsHorizontal ? position.X - m_end.X : position.Y - m_end.Y;
        if (MathF.Abs(along) > 1f)
        {
            content.AnchoredPosition = IsHorizontal
                ? position with { X = position.X + (m_end.X - position.X) * pageDamp }
                : position with { Y = position.Y + (m_end.Y - position.Y) * pageDamp };
            return;
        }
        content.AnchoredPosition = IsHorizontal ? position with { X = m_end.X } : position with { Y = m_end.Y };
        _enableUpdate = false;
        onScrollOver.Invoke();
    }
}
