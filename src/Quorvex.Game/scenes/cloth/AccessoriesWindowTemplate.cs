using System.Numerics;
using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Physics;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Framework.Popups;
using Quorvex.Game.Tools.Base;
using Quorvex.Game.Tools.Drag;
using static Quorvex.Game.Framework.Layout.Ui;
using Asset = Quorvex.Game.Framework.Pages.BasePageManager.Asset;

namespace Quorvex.Game.Scenes.Cloth;

/// <summary>
/// The jewellery window: the vanity with Pemma in the left mirror and Tavine in the right, and below them two
/// velvet trays, necklaces above and earrings below, each a strip of ten that pages two at a time.
/// </summary>
public static class AccessoriesWindowTemplate
{
    public const int Items = 10;
    const float Item = 212f, BustScale = 1f;
    const string Icons = "Quorvex/Level1_Cloth/Icons/";
    /// <summary>The room one jewel of a pair has in a tray slot, in canvas units.</summary>
    static readonly Vector2 JewelSlot = new(82, 104);
    static readonly Vector2 PemmaMirror = new(-150, 140), TavineMirror = new(150, 140), MirrorSize = new(228, 316);

    public static Node Build()
    {
        var root = PopupFrame.Build<AccessoriesPopUp>(ClothViewController.AccessoriesTemplate, (700, 860), out var popup, out var box);
        popup.preLoadTextures = [new Asset("Level1_Cloth/accessories/bg1.png")];
        var mirrors = new Node[2];
        box.With(
            Image("bg1", null, size: (700, 860), catchesTouches: true).Keep(out popup.bg1),
            Mirror("pemma", PemmaMirror, pemma: true, out mirrors[0], out var pemma),
            Mirror("tavine", TavineMirror, pemma: false, out mirrors[1], out var tavine),
            Tip("leftTip", PemmaMirror).Keep(out popup.leftTip),
            Tip("rightTip", TavineMirror).Keep(out popup.rightTip),
            Row("necklace_Content", -162, popup, necklaces: true),
            Row("earring_Content", -304, popup, necklaces: false),
            Button("closeBtn", Kit.Close, at: (300, 400), scale: 0.8f, onClick: popup.CloseWindow).Keep(out popup.closeBtn),
            Button("okBtn", Kit.Ok, at: (300, 400), onClick: popup.Ok).Keep(out popup.okBtn));
        (popup.pemma_necklace, popup.pemma_leftEarring, popup.pemma_rightEarring) = (pemma.Necklace, pemma.LeftEarring, pemma.RightEarring);
        (popup.tavine_necklace, popup.tavine_leftEarring, popup.tavine_rightEarring) = (tavine.Necklace, tavine.LeftEarring, tavine.RightEarring);
        popup.okBtn!.LocalScale = Vector3.Zero;
        popup.leftTip!.SetActive(false);
        popup.rightTip!.SetActive(false);
        var art = Builtin.Of(World.Current!);
        for (var i = 1; i <= Items; i++)
        {
            popup.ear_sp.Add(art.Sprite($"{Icons}Pemma/Earring/pemma_earring{i}_single")!);
            popup.tavine_ear_sp.Add(art.Sprite($"{Icons}Tavine/Earring/tavine_earring{i}_single")!);
        }
        var targets = mirrors.Select(m => m.Get<Collider2D>()!).ToArray();
        foreach (var tool in root.GetAllInChildren<CollisionTriggerTool>(includeInactive: true)) tool.colliders = targets;
        return root;
    }

    /// <summary>A mirror's glass with the heroine in it; the glass is the shape she is cut to and the drop target.</summary>
    static Node Mirror(string name, Vector2 at, bool pemma, out Node target, out MirrorBust.Jewels jewels)
    {
        var glass = Image(name, Builtin.Of(World.Current!).Sprite("Quorvex/Level1_Cloth/Accessories/mirror_glass"),
            at: (at.X, at.Y), size: (MirrorSize.X, MirrorSize.Y));
        glass.Add<Mask>();
        glass.Add<BoxCollider2D>().Size = MirrorSize;
        glass.With(MirrorBust.Build("Bust", pemma, BustScale, out jewels));
        // She stands a little low in the glass, so her shoulders fill its lower half.
        glass.Find("Bust")!.Get<RectTransform>()!.AnchoredPosition = new Vector2(0, -45);
        target = glass;
        return glass;
    }

    /// <summary>A ring that breathes over a mirror while a jewel is carried, to say "bring it here".</summary>
    static Node Tip(string name, Vector2 at)
    {
        var ring = Image(name, Kit.TapRing, at: (at.X, at.Y), size: (200, 200), color: new Color(1f, 0.85f, 0.95f, 0.9f));
        ring.Add<Framework.Dialogs.PulseWhileShown>().Amount = 0.12f;
        return ring;
    }

    /// <summary>
    /// A tray's row: the arrows either side and, between them, a window onto the strip of ten jewels, two to a page.
    /// The row waits off to the right until the window has opened.
    /// </summary>
    static Node Row(string name, float y, AccessoriesPopUp popup, bool necklaces)
    {
        var row = Group(name, at: (800, y), size: (588, 120));
        var window = Group("Window", size: (Item * 2, 116));
        window.Add<RectMask>();
        var strip = Group("Strip", size: (Item * Items, 116));
        for (var i = 1; i <= Items; i++) strip.AddChild(Jewel(i, -Item / 2 + (i - 1) * Item, popup, necklaces));
        window.With(strip);
        // The strip's first page sits in the window: item 1 on the left, item 2 on the right.
        strip.Get<RectTransform>()!.AnchoredPosition = new Vector2(Item * (Items - 2) / 2f, 0);
        foreach (var jewel in strip.Children) jewel.Get<RectTransform>()!.AnchoredX -= Item * (Items - 2) / 2f;
        var back = Button("Back", Kit.Back, at: (-262, 0), scale: 0.68f).Hidden();
        var next = Button("Next", Kit.Next, at: (262, 0), scale: 0.68f).Hidden();
        row.With(window, back, next);
        if (necklaces)
        {
            popup.necklace_Content = row.Get<RectTransform>();
            popup.necklaceGroup_trans = strip.Get<RectTransform>();
            (popup.necklaceNextBtn, popup.necklacePreBtn) = (back.Get<Image>(), next.Get<Image>());
            back.Get<Button>()!.Clicked.Add(popup.ClickNecklaceNext);
            next.Get<Button>()!.Clicked.Add(popup.ClickNecklacePre);
        }
        else
        {
            popup.earring_Content = row.Get<RectTransform>();
            popup.earringGroup_trans = strip.Get<RectTransform>();
            (popup.earringNextBtn, popup.earringPreBtn) = (back.Get<Image>(), next.Get<Image>());
            back.Get<Button>()!.Clicked.Add(popup.ClickEarringNext);
            next.Get<Button>()!.Clicked.Add(popup.ClickEarringPre);
        }
        return row.Hidden();
    }

    /// <summary>The scale that fits a jewel's picture to its half of a tray slot, never blown up past what its picture is baked for.</summary>
    static float FitScale(Sprite? sprite, bool necklace)
    {
        if (sprite is null) return 1f;
        var size = sprite.Size * Engine.Interface.Canvas.UnitsPerWorldUnit;
        var fit = MathF.Min(JewelSlot.X / size.X, JewelSlot.Y / size.Y);
        return MathF.Min(fit, necklace ? 2.6f : 4.5f);
    }

    /// <summary>
    /// One jewel of a row, named by its number: Pemma's version on child 0 and Tavine's on child 1, side by side,
    /// so the child sees what each heroine will wear. It is dragged onto a mirror.
    /// </summary>
    static Node Jewel(int index, float x, AccessoriesPopUp popup, bool necklace)
    {
        var art = Builtin.Of(World.Current!);
        string Picture(string who) => necklace
            ? $"{Icons}{who}/Neckalce/{who.ToLowerInvariant()}_necklace{index}_plain"
            : $"{Icons}{who}/Earring/{who.ToLowerInvariant()}_earring{index}_single";
        var item = Image(index.ToString(System.Globalization.CultureInfo.InvariantCulture), null, at: (x, 0), size: (190, 110),
            color: Color.Clear, catchesTouches: true);
        // Each as large as its half of the slot allows, so a short choker reads as well as a long chain.
        var pemmaArt = art.Sprite(Picture("Pemma"));
        var tavineArt = art.Sprite(Picture("Tavine"));
        var pemma = Image("Pemma", pemmaArt, at: (-42, 0), scale: FitScale(pemmaArt, necklace));
        var tavine = Image("Tavine", tavineArt, at: (42, 0), scale: FitScale(tavineArt, necklace));
        // A jewel hangs from its hook or clasp; in the tray it sits by its middle, so the row's window does not cut it.
        foreach (var jewel in new[] { pemma, tavine }) jewel.Get<RectTransform>()!.Pivot = new Vector2(0.5f);
        item.With(pemma, tavine);
        var drag = item.Add<UGUIDrag>().FliesHome(1.2f);
        var tool = item.Add<CollisionTriggerTool>();
        tool.onToolStart.Add(popup.ShowTips);
        tool.onToolEnd.Add(popup.HideTips);
        drag.OnDropColliderAction += (_, found) =>
        {
            if (tool.colliders is not { } targets || !found.Any(c => Array.IndexOf(targets, c) >= 0)) return;
            if (necklace) popup.NecklaceEvent(tool);
            else popup.EarringEvent(tool);
        };
        return item;
    }
}
