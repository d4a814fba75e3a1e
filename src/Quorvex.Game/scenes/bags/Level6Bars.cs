using System.Numerics;
using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Scenes.Levels;
using Quorvex.Game.Sdk.ADFix;
using Quorvex.Game.Tools.Icons;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Scenes.Bags;

/// <summary>
/// The studio's interface: the tool bar of four tools at the left edge, the item bar that takes its place with
/// one of four panels (three cloths of six, eight badges), the home, more-games and map buttons in the top right
/// corner, the gift box on the bench and the finished button.
/// </summary>
public static class Level6Bars
{
    public const string IconFolder = "Quorvex/Level6_BagDesign/";
    public const int Fabrics = 6, Badges = 8;
    const float ItemBarHeight = 900f, ItemPitch = 126f, BadgePitch = 92f, HiddenTop = 140f;
    static readonly string[] Tools = ["cloth1", "cloth2", "cloth3", "brand"];
    /// <summary>The gift box stands on the bench's round stand, where the bag will stand.</summary>
    public static readonly (float X, float Y) GiftAt = (85, -15);
    /// <summary>
    /// The finished button waits on the rug between the two friends (and over the bench's middle drawer), clear of
    /// both girls and the bags in their hands.
    /// </summary>
    public static readonly (float X, float Y) FinishedAt = (0, -400);

    /// <summary>
    /// The gift box sits on the canvas itself, over the bench's bag spot; everything else keeps clear of a banner
    /// along the bottom, in an area that gives up its lower edge to it.
    /// </summary>
    public static Node[] Build(World world, BagDesignPageManager page, BagDesignViewController view, out BagDesignUIController ui)
    {
        var art = Builtin.Of(world);
        BagDesignUIController c = null!;
        var commons = new Node("CommonButtons").Add<CommUIButtonController>();
        var root = Stretch("UI").Has<BagDesignUIController>(u => c = u).Has<AdAutoAnchor>();
        root.Get<RectTransform>()!.Pivot = new Vector2(0.5f, 1f);
        c.page = page;
        var gift = Button("gift", null, at: GiftAt, size: (280, 280), scale: 0f, onClick: view.ClickBox);
        root.With(
            commons.Node,
            Group("firstBar", at: (LevelUIController.BarOut, 0), size: (150, 560)).Anchor(0, 0.5f).Keep(out c.firstBar).With(
                [Image("barBg", Kit.ToolStrip, size: (150, 560)), .. Tools.Select((t, i) => Tool(art, page, i, t, () => c.ShowSecondBar(i)))]),
            Group("secondBar", at: (LevelUIController.ItemBarOut, 0), size: (160, ItemBarHeight)).Anchor(0, 0.5f).Keep(out c.secondBar).With(
                Image("secondBg", Kit.ToolStrip, size: (160, ItemBarHeight)),
                ScrollBar(),
                Button("OK", Kit.Ok, at: (0, -ItemBarHeight / 2f + 20f), scale: 0.9f, onClick: () => c.HideSecondBar(true)).Has<Bob>(b => b.pulse = true)),
            Panel(art, "Panel0", "cloth1_", Fabrics, ItemPitch, view.ChangeBagCloth1, out var p0),
            Panel(art, "Panel1", "cloth2_", Fabrics, ItemPitch, view.ChangeBagCloth2, out var p1),
            Panel(art, "Panel2", "cloth3_", Fabrics, ItemPitch, view.ChangeBagCloth3, out var p2),
            Panel(art, "Panel3", "brand_", Badges, BadgePitch, view.ChangeBrand, out var p3),
            Button("btnHome", Kit.Home, onClick: commons.OnClickHomeButton).AnchorAt(1, 1, (-72, HiddenTop)).Keep(out c.btnHome),
            Group("btnMoregame", size: (120, 120), scale: 0.78f).AnchorAt(1, 1, (-72, HiddenTop)).Keep(out c.btnMoregame),
            Button("mapBtn", Kit.Map, onClick: commons.OnClickMapButton).AnchorAt(1, 1, (-72, -60f)).Keep(out c.mapBtn),
            Button("completeBtn", Kit.Ok, at: FinishedAt, onClick: page.ClickComplete).Has<Bob>(b => b.pulse = true).Keep(out var done).Hidden());
        c.m_SecondDecoIcons = [p0, p1, p2, p3];
        page.gift = gift.Get<Image>();
        // The box listens only once it has grown on the bench.
        page.gift!.RaycastTarget = false;
        page.completeBtn = done;
        ui = c;
        return [gift, root];
    }

    /// <summary>The item bar's scroll view, in which one panel at a time drops from the top.</summary>
    static Node ScrollBar()
    {
        var bar = Group("ScrollBar", at: (0, 40), size: (150, ItemBarHeight - 140f));
        var viewport = Stretch("Viewport");
        viewport.Add<RectMask>();
        var content = Group("Content", size: (150, 0));
        content.Anchor(0.5f, 1f, pivot: (0.5f, 1f));
        var scroll = bar.Add<ScrollView>();
        scroll.Horizontal = false;
        scroll.Viewport = viewport.Get<RectTransform>();
        scroll.Content = content.Get<RectTransform>();
        return bar.With(viewport.With(content));
    }

    /// <summary>A tool icon in its frame, with the tick its step earns and the bar it opens.</summary>
    static Node Tool(Builtin art, BagDesignPageManager page, int index, string picture, Action open)
    {
        var icon = Image("Tool" + (index + 1), Kit.ToolFrame, at: (0, 195 - index * 130), size: (124, 124), catchesTouches: true);
        var tick = Image("Tick", Kit.Tick, at: (42, -40), size: (54, 54));
        icon.With(Image("Icon", art.Sprite(IconFolder + "Tools/" + picture), size: (100, 100)), tick);
        var flag = ToolCompleteFlag.On(icon, tick, index + 1);
        page.flags.Add(flag);
        icon.Add<ToolIconButton>().onClickEvent.Add(open);
        return icon;
    }

    /// <summary>One panel of items: toggles in a group, each handing its index to the view.</summary>
    static Node Panel(Builtin art, string name, string stem, int count, float pitch, Action<int> pick, out RectTransform rect)
    {
        var height = count * pitch + 16f;
        var panel = Group(name, at: (2000, 2000), size: (150, height));
        rect = panel.Get<RectTransform>()!;
        var group = NothingPickedYet.On(panel);
        var size = pitch - 12f;
        for (var i = 1; i <= count; i++)
        {
            var index = i;
            var selected = Image("Selected", Kit.ToolFrameSelected, size: (size + 10, size + 10));
            var item = Image("Item" + i, Kit.ToolFrame, at: (0, height / 2f - 8 - pitch * (i - 0.5f)), size: (size, size), catchesTouches: true).With(
                selected,
                Image("Swatch", art.Sprite(IconFolder + "Icons/" + stem + i), size: (size - 20, size - 20)));
            var toggle = item.Add<Toggle>();
            toggle.Checkmark = selected.Get<Image>();
            selected.Get<Image>()!.Enabled = false;
            toggle.Group = group;
            toggle.Changed.Add(on =>
            {
                if (on) pick(index);
            });
            panel.AddChild(item);
        }
        return panel;
    }
}
