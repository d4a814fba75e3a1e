using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Scenes.Levels;
using Quorvex.Game.Scenes.LevelTools;
using Quorvex.Game.Tools.Base;
using Quorvex.Game.Tools.Drag;
using Quorvex.Game.Tools.Icons;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Scenes.Spa;

/// <summary>
/// The spa's interface: the tool bar on the left (water, flowers, washing, the mask, eye masks), the item bar that
/// takes its place, the progress bar at the top, the map and more-games buttons, and the two towels that wait
/// beyond the right edge until the faces are rinsed.
/// </summary>
public static partial class SpaBars
{
    public const int Waters = 6, Flowers = 6, EyeMasks = 6;
    public const float SlotGap = 150f, FrameSize = 136f;
    /// <summary>
    /// The tool bar hangs a little low, clear of the progress bar above it. The taller item bar stands a touch above
    /// the middle, so its OK stays clear of a phone's banner below.
    /// </summary>
    public const float ItemBarY = 6f, ToolBarY = -20f;
    /// <summary>The shower waits this far left of its slot, off the screen, until the foam is done.</summary>
    public const float ShowerStartX = FoamPieceTool.ShowerRestX - 330f;
    /// <summary>Where the mask brush waits, off the screen, until the mask is ground.</summary>
    public static readonly Vector2 BrushStart = new(-330f, -4f);
    /// <summary>The towels' dock on the tub's rim, and where they wait beyond the right edge.</summary>
    public static readonly Vector2 TowelDock = new(-292f, -318f);
    public const float TowelStartX = 1100f;
    /// <summary>
    /// The more-games button drops to 170 below its anchor like every level's; anchored a quarter up the right edge,
    /// that lands it in the bottom corner by the tub's foot, clear of both faces and both bars. It waits below the screen.
    /// </summary>
    static readonly Vector2 MoreGamesAnchor = new(1f, 0.25f);
    static readonly (float X, float Y) MoreGamesStart = (-66f, -480f);
    /// <summary>Strokes of a towel that dry a head.</summary>
    public const int TowelStrokes = 90;

    public static void Build(Scene scene, LuxurySpaPageManager page, LuxurySpaViewController view, SpaCast.Bathers bathers)
    {
        LuxurySpaUIController ui = null!;
        Node bar = null!, items = null!;
        // Hung from the top, the interface gives up its bottom strip to a phone's banner and the bars rise above it.
        Stage.Build(scene, null,
            AboveBanner(Stretch("UI")).Has<LuxurySpaUIController>(c => ui = c).Has<CommUIButtonController>().With(
                Group("firstBar", at: (LevelUIController.BarOut, ToolBarY), size: (170, 790)).Anchor(0, 0.5f).Keep(out bar),
                Group("secondBar", at: (LevelUIController.ItemBarOut, ItemBarY), size: (180, 900)).Anchor(0, 0.5f).Keep(out items)));
        ui.page = page;
        page.uiController = ui;
        ui.firstBar = bar.Get<RectTransform>();
        ui.secondBar = items.Get<RectTransform>();
        var comm = ui.Node.Get<CommUIButtonController>()!;

        bar.With(
            Image("barBg", Kit.ToolStrip, size: (170, 790)),
            Slot(1, 2 * SlotGap, Icon("tool1", "tool1", view.OnTool1Event)),
            Slot(2, SlotGap, Icon("tool2", "tool2", view.OnTool2Event)),
            WashSlot(view, bathers),
            MaskSlot(view, bathers),
            Slot(5, -2 * SlotGap, Icon("tool5", "tool5", view.OnTool5Event)));

        items.With(
            Image("secondBg", Kit.ToolStrip, size: (180, 900)),
            // The panels drop in from above the bar: the viewport keeps them inside it on the way.
            Group("ScrollBar", size: (160, 760)).With(Group("Viewport", size: (160, 760)).Has<RectMask>().With(Group("Content", size: (160, 760)))),
            Button("OK", Kit.Ok, at: (0, -410), scale: 0.8f, onClick: () => ui.HideSecondBar(true)));
        ui.m_SecondContent = items.Find("ScrollBar/Viewport/Content")!.Get<RectTransform>();
        ui.m_SecondDecoIcons =
        [
            Panel(ui, "WaterPanel", Waters, i => ("water" + i, () => view.ChangeWaterColor(i))),
            Panel(ui, "FlowerPanel", Flowers, i => ("flower" + i, () => view.ChangeFlower(i))),
            Panel(ui, "EyeMaskPanel", EyeMasks, i => ("eyemask" + i, () => view.ChangeEyeMask(i))),
        ];

        var top = ui.Node;
        top.With(
            Button("btnHome", Kit.Map, onClick: comm.OnClickMapButton).AnchorAt(1, 1, (-80, 130)).Keep<RectTransform>(out ui.btnHome),
            Group("btnMoregame", size: (120, 120), scale: 0.78f).AnchorAt(MoreGamesAnchor.X, MoreGamesAnchor.Y, MoreGamesStart).Keep<RectTransform>(out ui.btnMoregame),
            Image("SliderBar", Kit.ProgressTrack, size: (380, 46)).AnchorAt(0.5f, 1f, (-10f, -60f)).Hidden().With(
                Image("star", Kit.ProgressKnob, at: (-205, 0), size: (64, 64)),
                Image("fill", Kit.ProgressFill, size: (356, 30)).Keep(out ui.slider)),
            Image("tips", Kit.Finger, size: (110, 110)).Hidden().Keep<RectTransform>(out ui.m_Tips),
            Towels(view, bathers));
        Filled(ui.slider);
        var hints = ui.Node.Add<SpaHints>();
        hints.parent = ui.Node;
        hints.shower = view.showerTool?.Node;
        hints.towel = view.p_tower;
        hints.cleanser = bar.Find("Tool3/Cleanser");
        hints.face = bathers.PemmaMask.Node;
        hints.hair = bathers.PemmaHead.Node;
        Sdk.MoreGames.MoreGameButton.ShowMoreGameBtn(ui.btnMoregame.Node);
    }

    internal static void Filled(Image image)
    {
        image.Kind = ImageKind.Filled;
        image.FillMethod = FillMethod.Horizontal;
        image.FillOrigin = FillOrigin.Left;
        image.FillAmount = 0f;
    }

    /// <summary>A slot of the tool bar: its frame, what it holds, and over them the tick that shows once its task is done.</summary>
    static Node Slot(int tool, float y, params ReadOnlySpan<Node?> holds)
    {
        var frame = Image("Tool" + tool, Kit.ToolFrame, at: (0, y), size: (FrameSize, FrameSize));
        var mark = Image("Tick", Kit.Tick, at: (48, 48), size: (58, 58));
        ToolCompleteFlag.On(frame, mark, tool);
        return frame.With(holds).With(mark);
    }

    /// <summary>A tool icon that opens its bar or window at a tap.</summary>
    static Node Icon(string name, string picture, Action onClick)
    {
        var icon = Image(name, SpaArt.Icon(picture), size: (112, 112), catchesTouches: true);
        icon.Add<ToolIconButton>().onClickEvent.Add(onClick);
        return icon;
    }

    static Node AboveBanner(Node area)
    {
        area.Get<RectTransform>()!.Pivot = new Vector2(0.5f, 1f);
        return area.Has<Sdk.ADFix.AdAutoAnchor>();
    }

    /// <summary>An item panel: a column of picks, each a picture on its frame.</summary>
    static RectTransform Panel(LevelUIController ui, string name, int count, Func<int, (string Picture, Action Pick)> item)
    {
        const float gap = 120f;
        var panel = Group(name, size: (160, count * gap));
        for (var i = 1; i <= count; i++)
        {
            var (picture, pick) = item(i);
            var y = ((count + 1) / 2f - i) * gap;
            panel.AddChild(Image("frame" + i, Kit.ToolFrame, at: (0, y), size: (124, 124)).With(
                Button("Item" + i, SpaArt.Icon(picture), size: (104, 104), onClick: pick)));
        }
        ui.Node.AddChild(panel);
        return panel.Get<RectTransform>()!;
    }

    /// <summary>A strip tool on the bar: picked up and dragged over the scene, then home again when let go.</summary>
    internal static T StripTool<T>(Node node, float reach, Vector2 tip) where T : CollisionTriggerTool, new()
    {
        var drag = node.Add<UGUIDrag>().FliesHome(1.15f);
        drag.triggerType = TriggerType.Circle;
        drag.triggerRadius = reach;
        var point = new Node("Tip");
        point.Add<RectTransform>().AnchoredPosition = tip;
        node.AddChild(point);
        drag.triggerPos = point;
        drag.dragTarget = node.Get<RectTransform>();
        var tool = node.Add<T>();
        tool.tool_default_Image = node.Get<Image>();
        return tool;
    }
}
