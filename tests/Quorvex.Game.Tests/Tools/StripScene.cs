/*
 * Builds a paged tool strip and a face to use the tools on, and logs every tool's events as words
 * in one list. The constructor does all the work inside the ToolStage callback: the face first,
 * because each tool takes its collider, then the pages with their tools, and last the PageView
 * that scrolls them. Tools are numbered through all pages, and that number picks the node's name,
 * its picture and its place in the Tools list.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Physics;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Tools.Base;
using Quorvex.Game.Tools.Drag;
using Quorvex.Game.Tools.Strip;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Tests.Tools;

/// <summary>
/// A level's bottom bar in small: a strip of three pages of three tools each at the foot of the screen, and a
/// heroine's face (200 pixels across) above it that the tools are used on.
/// </summary>
public sealed class StripScene : IDisposable
{
    public const float PageWidth = 600f, BarY = -400f;
    /// <summary>
    /// Indexed by tool number, three to a page. Nine names serve three pages; a fourth would ask
    /// for index 9 and throw.
    /// </summary>
    public static readonly string[] Pictures = ["star_gold", "heart", "bubble", "flower_rose", "star_pink", "pearl", "flower_sun", "star_blue", "petal_rose"];

    public readonly ToolStage Stage;
    public PageView Strip = null!;
    public Node Face = null!;
    public readonly List<CollisionTriggerTool> Tools = [];
    public readonly List<string> Heard = [];
    /// <summary>
    /// Stands in for Stage while the callback runs, since Stage is assigned only once the ToolStage
    /// constructor returns.
    /// </summary>
    ToolStage building = null!;

    public StripScene(Action<CollisionTriggerTool>? setUp = null, int pages = 3)
    {
        Stage = new ToolStage(s =>
        {
            building = s;
            Face = s.Sprite("Face", new Vector2(0, 1.5f), new Vector2(2, 2), "flower_cream");
            var strip = Image("Strip", Kit.ToolStrip, at: (0, BarY), size: (PageWidth, 170), catchesTouches: true);
            strip.SetParent(s.Canvas);
            strip.Add<RectMask>();
            var content = new Node("Pages");
            var rect = content.Add<RectTransform>();
            // Anchors and pivot at the left edge make the content grow to the right, so page 0 is
            // the one in view at position 0.
            rect.SetAnchors(new Vector2(0, 0.5f), new Vector2(0, 0.5f));
            rect.Pivot = new Vector2(0, 0.5f);
            // Three pages give 3 * 600 = 1800, of which the strip shows 600 at a time.
            rect.SizeDelta = new Vector2(PageWidth * pages, 170);
            content.SetParent(strip);
            for (var p = 0; p < pages; p++) content.AddChild(Page(p, setUp));
            Strip = strip.Add<PageView>();
            Strip.Content = rect;
            Strip.Horizontal = true;
            Strip.Vertical = false;
        });
    }

    Node Page(int index, Action<CollisionTriggerTool>? setUp)
    {
        var page = new Node("Page" + index);
        var rect = page.Add<RectTransform>();
        rect.SetAnchors(new Vector2(0, 0.5f), new Vector2(0, 0.5f));
        rect.Pivot = new Vector2(0, 0.5f);
        rect.SizeDelta = new Vector2(PageWidth, 170);
        // Pages stand side by side: page 2 starts at 1200.
        rect.AnchoredPosition = new Vector2(index * PageWidth, 0);
        // Tools sit at 100, 300 and 500 on the page. Frames 130 wide leave gaps of 70, and
        // GapOnBar aims at one of them. Page 1 holds numbers 3, 4 and 5.
        for (var i = 0; i < 3; i++) page.AddChild(Tool(index * 3 + i, 100 + i * 200, setUp));
        return page;
    }

    /// <summary>A tool on its frame: the frame takes the finger, the picture on it is what the child sees lifted.</summary>
    Node Tool(int number, float x, Action<CollisionTriggerTool>? setUp)
    {
        var frame = Image("Tool" + number, Kit.ToolFrame, at: (0, 0), size: (130, 130), catchesTouches: true);
        var rect = frame.Get<RectTransform>()!;
        rect.SetAnchors(new Vector2(0, 0.5f), new Vector2(0, 0.5f));
        // Set after the anchors, since the position is measured from them; it replaces the (0, 0)
        // given above.
        rect.AnchoredPosition = new Vector2(x, 0);
        var picture = Image("Picture", building.Picture(Pictures[number]), size: (96, 96));
        picture.SetParent(frame);
        var drag = frame.Add<UGUIDrag>();
        drag.rayCastMask = Physics2D.AllLayers;
        drag.releaseAutoBack = true;
        drag.backEffect = DragBackEffect.TweenPosition;
        drag.dragChangeScale = 1.15f;
        var tool = frame.Add<CollisionTriggerTool>();
        tool.tool_default_Image = picture.Get<Image>();
        tool.colliders = [Face.Get<Collider2D>()!];
        // Goes into the log entries, as in "Tool4 start", so tests can tell the tools apart in the
        // shared list.
        var name = frame.Name;
        tool.onToolPreStart.Add(() => Heard.Add(name + " pre start"));
        tool.onToolStart.Add(() => Heard.Add(name + " start"));
        tool.onToolEnd.Add(() => Heard.Add(name + " end"));
        tool.onToolClick.Add(() => Heard.Add(name + " click"));
        tool.onHoverCollisionsEvt.Add(() => Heard.Add(name + " hover"));
        Tools.Add(tool);
        // Runs last, so a test's settings override the defaults above and can already find the
        // tool in Tools.
        setUp?.Invoke(tool);
        return frame;
    }

    public Node ToolNode(int number) => Tools[number].Node;

    /// <summary>A point of the bar between two tools, where a drag takes the strip itself.</summary>
    public Vector2 GapOnBar => Stage.ScreenOf(Strip.Node) + new Vector2(-100, 0);

    public void Dispose() => Stage.Dispose();
}
