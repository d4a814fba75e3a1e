using System.Numerics;
using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Scenes.Levels;
using Quorvex.Game.Tools.Icons;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Scenes.Cloth;

public static partial class Level1Scene
{
    /// <summary>The item bars hang below the top buttons and the cross-promotion button, clear of a phone's banner.</summary>
    const float BarY = -70f;
    const float BarWidth = 170f, BarHeight = 680f, ItemStep = 150f, ItemSize = 132f, ContentWidth = 134f;
    /// <summary>How the card tool looks while it sleeps.</summary>
    public static readonly Color Asleep = new(0.62f, 0.58f, 0.68f, 0.65f);
    /// <summary>The padlock on the sleeping card tool.</summary>
    public const string CardPadlock = "Padlock";

    /// <summary>The tool bar down the left wall: its strip, then the five tools, each with the tick of its step.</summary>
    static Node ToolBar(ClothUIController ui, ClothViewController view, ClothPageManager page)
    {
        var bar = Group("firstBar", at: (-90, -20), size: (150, 660)).Anchor(0, 0.5f);
        ui.firstBar = bar.Get<RectTransform>();
        bar.With(Image("barBg", Kit.ToolStrip, size: (150, 660)));
        (string Picture, Action<Node> Open)[] tools =
        [
            ("clothes", _ => view.OnTool1Event()),
            ("skirt", _ => view.OnTool2Event()),
            ("accessories", view.OnTool3Event),
            ("shoes", _ => view.OnTool4Event()),
            ("card", view.OnTool5Event),
        ];
        for (var i = 0; i < tools.Length; i++) bar.AddChild(Tool(i + 1, 252 - i * 126, tools[i].Picture, tools[i].Open));
        // The card waits, dimmed, deaf and padlocked (as every waiting tool in the game shows), until the
        // shopping is chosen.
        var card = bar.GetChild(5);
        page.tool5 = card.Get<Image>();
        page.tool5!.RaycastTarget = false;
        card.GetChild(0).Get<Image>()!.Color = Asleep;
        card.AddChild(Image(CardPadlock, Kit.Padlock, at: (38, -34), size: (46, 62)));
        return bar;
    }

    static Node Tool(int index, float y, string picture, Action<Node> open)
    {
        // A button only for its squash: the tool answers through its icon's own event.
        var icon = Button("Tool" + index, Kit.ToolFrame, at: (0, y), size: (124, 124));
        var sprite = Builtin.Of(World.Current!).Sprite("Quorvex/Level1_Cloth/Tools/" + picture);
        var tick = Image("Tick", Kit.Tick, at: (42, 42), size: (56, 56));
        icon.With(Image("Icon", sprite, size: (100, 100)), tick);
        ToolCompleteFlag.On(icon, tick, index);
        icon.Add<ToolIconButton>().onClickEvent.Add(() => open(icon));
        return icon;
    }

    /// <summary>
    /// An item bar at its edge, waiting off screen: the strip and a scrolling column whose content the panels
    /// drop into. Pemma's is on the left, Tavine's on the right.
    /// </summary>
    static Node ItemBar(string name, bool left, out RectTransform? bar, out RectTransform? content)
    {
        var node = Group(name, at: (left ? LevelUIController.ItemBarOut : ClothUIController.RightBarOut, BarY), size: (BarWidth, BarHeight))
            .Anchor(left ? 0 : 1, 0.5f, pivot: left ? null : (0.75f, 0.5f));
        var view = Image("ScrollBar", null, size: (ContentWidth + 10, BarHeight - 40), color: Color.Clear, catchesTouches: true);
        view.Add<RectMask>();
        var scroll = view.Add<ScrollView>();
        scroll.Horizontal = false;
        var column = Group("Content", size: (ContentWidth, 0)).Anchor(0.5f, 1f, pivot: (0.5f, 1f));
        node.With(
            Image("barBg", Kit.ToolStrip, size: (BarWidth, BarHeight)),
            view.With(Stretch("Viewport").With(column)));
        scroll.Content = column.Get<RectTransform>();
        bar = node.Get<RectTransform>();
        content = column.Get<RectTransform>();
        return node;
    }

    /// <summary>The three panels of one heroine, clothes, skirts and shoes, parked until a bar takes one.</summary>
    static IEnumerable<RectTransform> Panels(Node parent, ClothViewController view, bool pemma)
    {
        var who = pemma ? "Pemma" : "Tavine";
        var w = pemma ? "pemma" : "tavine";
        (string Kind, string Folder, string File, int Count, Action<Node> Pick)[] kinds = pemma
            ? [("cloth", "Clothes", "clothes", Tops, view.ChangePemmaClothes), ("skirt", "Skirts", "skirt", Skirts, view.ChangePemmaSkirt),
                ("shoes", "Shoes", "shoes", Shoes, view.ChangePemmaShoes)]
            : [("cloth", "Clothes", "clothes", Tops, view.ChangeTavineClothes), ("skirt", "Skirts", "skirt", Skirts, view.ChangeTavineSkirt),
                ("shoes", "Shoes", "shoes", Shoes, view.ChangeTavineShoes)];
        foreach (var (kind, folder, file, count, pick) in kinds)
        {
            var panel = Group($"{who}_{folder}", size: (ContentWidth, count * ItemStep)).Anchor(1, 1, pivot: (0.5f, 1f));
            for (var i = 1; i <= count; i++)
            {
                var icon = Builtin.Of(World.Current!).Sprite($"Quorvex/Level1_Cloth/Icons/{who}/{folder}/{w}_{file}{i}");
                var item = Button(kind + i, Kit.ToolFrame, at: (0, -ItemStep / 2 - (i - 1) * ItemStep), size: (ItemSize, ItemSize)).Anchor(0.5f, 1f);
                item.With(Image("Icon", icon, size: (ItemSize - 8, ItemSize - 8)),
                    Image(ClothViewController.PickedMark, Kit.Tick, at: (44, 44), size: (46, 46)).Hidden());
                item.Get<Button>()!.Clicked.Add(() => pick(item));
                panel.AddChild(item);
            }
            panel.SetParent(parent);
            panel.Get<RectTransform>()!.AnchoredPosition = new Vector2(2000, 2000);
            panel.SetActive(false);
            yield return panel.Get<RectTransform>()!;
        }
    }

    /// <summary>
    /// How many tops, skirts and shoes each heroine's item bar offers, numbered from 1 (0 is the rig's own). Shoes 9
    /// exists as a picture but is never offered: it is shoes 5 as worn under skirt 2.
    /// </summary>
    public const int Tops = 8, Skirts = 8, Shoes = 8;
}
