using System.Numerics;
using Quorvex.Engine.Assets;
using Quorvex.Engine.Clips;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Physics;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Tools.Base;
using Quorvex.Game.Tools.Drag;
using Quorvex.Game.Tools.Painting;
using static Quorvex.Game.Framework.Layout.Ui;
using Asset = Quorvex.Game.Framework.Pages.BasePageManager.Asset;

namespace Quorvex.Game.Scenes.Cloth;

/// <summary>
/// The card window: the shop counter with the card machine standing on it, the toy card lying in front, and the
/// receipt that comes up to be signed. The machine, the card and the receipt are pictures at a hundred times the
/// interface's scale, drawn over the window; the hint finger draws over them all.
/// </summary>
public static class CreditCardWindowTemplate
{
    const string Card = "Quorvex/Level1_Cloth/Card/";
    const int Behind = 4, Machine = 5, Screen = 6, Carried = 8, Paper = 10;
    /// <summary>The card's centre once it is in: most of it down the slot, its top with the heart still showing.</summary>
    const float CardIn = 1.3f;
    public static readonly Color Ink = new(0.74f, 0.18f, 0.52f);

    public static Node Build()
    {
        CreditCardWindow window = null!;
        var root = Stretch(ClothViewController.CardTemplate).Has<CreditCardWindow>(w => window = w);
        window.preLoadTextures = [new Asset("Level1_Cloth/accessories/bg2.png"), new Asset("Level1_Cloth/accessories/bill.png")];
        var machine = MachineNode(out var slot, out var slip);
        var hints = Ui.Canvas("Hints", order: 20, tag: "Untagged");
        var hintCanvas = hints.Get<Engine.Interface.Canvas>()!;
        hintCanvas.OverrideSorting = true;
        hintCanvas.SortingLayerName = "UI";
        hintCanvas.SortingOrder = 20;
        hintCanvas.RectTransform.Stretch();
        root.With(
            PopupVeil.Build().Keep(out window.mask),
            Group("container", size: (700, 860)).Keep(out window.container).With(
                Image("bg1", null, size: (700, 860), catchesTouches: true).Keep(out window.bg1),
                machine,
                Button("btnMachine", Kit.Dim, at: (0, -20), size: (170, 270)).Keep(out Node button),
                CardToDrag(window, slot),
                ReceiptNode(window),
                Button("close", Kit.Close, at: (300, 400), scale: 0.8f, onClick: window.CloseWindow).Keep(out window.close),
                Button("ok", Kit.Ok, at: (300, 400), onClick: window.Ok).Keep(out window.ok),
                hints));
        // The machine itself takes the tap: its button is a clear rectangle over it.
        button.Get<Image>()!.Color = Color.Clear;
        button.Get<Button>()!.Clicked.Add(() => window.ClickMachine(button));
        window.ok!.LocalScale = Vector3.Zero;
        window.creditCard = machine.Get<ClipPlayer>();
        window.card = slot;
        window.bill = slip;
        window.hintLayer = hints;
        return root;
    }

    static SpriteRenderer Sprite(Node node, string picture, int order)
    {
        var r = node.Add<SpriteRenderer>();
        r.Sprite = Builtin.Of(World.Current!).Sprite(Card + picture);
        r.SortingLayerName = "UI";
        r.SortingOrder = order;
        return r;
    }

    /// <summary>The machine, small on the counter: its screen, the slot the card goes down, and the slip it prints.</summary>
    static Node MachineNode(out Renderer slot, out Renderer slip)
    {
        var machine = new Node("machine") { LocalPosition = new Vector3(0, -20, 0), LocalScale = new Vector3(62, 62, 1) };
        Sprite(machine, "machine", Machine);
        var screen = new Node("screen");
        var display = Sprite(screen, "screen_wait", Screen);
        var displays = screen.Add<SpriteSlot>();
        displays.Add("wait", display.Sprite);
        displays.Add("paid", Builtin.Of(World.Current!).Sprite(Card + "screen_paid"));
        displays.Show(0);
        // The card goes down the slot upright, its lower half behind the body.
        var card = new Node("card") { LocalPosition = new Vector3(0, CardIn, 0), LocalRotationZ = 90f };
        slot = Sprite(card, "card", Behind);
        slot.Enabled = false;
        card.Add<BoxCollider2D>().Size = new Vector2(2.2f, 2.6f);
        var paper = new Node("bill") { LocalPosition = new Vector3(0, -1.95f, 0), LocalScale = new Vector3(1, 0, 1) };
        slip = Sprite(paper, "slip", Behind);
        slip.Enabled = false;
        var tap = paper.Add<BoxCollider2D>();
        tap.Size = new Vector2(1.6f, 1.9f);
        tap.Offset = new Vector2(0, -0.84f);
        tap.Enabled = false;
        machine.With(screen, card, paper);
        machine.Add<ClipPlayer>().Add(Printing());
        return machine;
    }

    /// <summary>The card slides down the slot, the screen says paid, and the slip rolls out underneath.</summary>
    static Clip Printing() => Clip.Define(CreditCardWindow.Printing, 2.2f)
        .Part("card").At(0).Move(0, 2.7f).At(0.5f).Move(0, CardIn, Ease.InOutSine)
        .Part("screen").At(0).Slot("wait").At(0.7f).Slot("paid")
        .Part("bill").At(0).Scale(1, 0).At(0.9f).Scale(1, 0).At(2.1f).Scale(1, 1, Ease.OutSine);

    /// <summary>The toy card on the counter, hidden until the machine is awake; it is dragged to the slot.</summary>
    static Node CardToDrag(CreditCardWindow window, Renderer slot)
    {
        var node = new Node("card_drag") { LocalPosition = new Vector3(190, -250, 0), LocalScale = new Vector3(72, 72, 1), LocalRotationZ = -8f };
        Sprite(node, "card", Carried);
        node.Add<BoxCollider2D>().Size = new Vector2(2.4f, 1.6f);
        var drag = node.Add<SpriteDrag>();
        drag.dragCheckUGUI = false;
        drag.releaseAutoBack = true;
        drag.backEffect = DragBackEffect.TweenPosition;
        drag.dragChangeScale = 1.1f;
        var tool = node.Add<SpriteCollisionTriggerTool>();
        tool.cols = [slot.Node.Get<Collider2D>()!];
        drag.OnDropColliderAction += (_, found) =>
        {
            if (found.Any(c => Array.IndexOf(tool.cols, c) >= 0)) window.CreditCardEvent(tool);
        };
        window.card_drag = node;
        node.SetActive(false);
        return node;
    }

    /// <summary>The receipt, folded away until the slip is tapped; its signature line is a canvas the finger writes on.</summary>
    static Node ReceiptNode(CreditCardWindow window)
    {
        var receipt = new Node("receipt") { LocalPosition = new Vector3(0, 20, 0), LocalScale = Vector3.Zero };
        var paper = receipt.Add<SpriteRenderer>();
        paper.SortingLayerName = "UI";
        paper.SortingOrder = Paper;
        var pad = new Node("pad") { LocalPosition = new Vector3(0, -2.18f, 0) };
        var painter = pad.Add<RenderTexturePainter>();
        painter.useSourceTexSize = false;
        painter.m_canvasWidth = 300;
        painter.m_canvasHeight = 100;
        painter.paintType = PaintType.DrawLine;
        painter.m_penColor = Ink;
        painter.brushScale = 4f;
        painter.m_SortingLayerName = "UI";
        painter.m_SortingOrder = Paper + 1;
        pad.Add<BoxCollider2D>().Size = new Vector2(3f, 1f);
        var pen = new Node("sign_anim") { LocalPosition = new Vector3(-1.1f, -2.1f, 0), LocalRotationZ = 20f };
        Sprite(pen, "pen", Paper + 2);
        var hand = pen.Add<ClipPlayer>();
        hand.Add(Clip.Define("sign", 1.8f, loop: true)
            .Part("").At(0).Move(-1.1f, -2.0f).At(0.45f).Move(-0.4f, -2.25f, Ease.InOutSine).At(0.9f).Move(0.3f, -1.95f, Ease.InOutSine)
            .At(1.35f).Move(1.0f, -2.2f, Ease.InOutSine).At(1.8f).Move(-1.1f, -2.0f, Ease.InOutSine));
        hand.DefaultState = "sign";
        hand.Enabled = false;
        pen.SetActive(false);
        receipt.With(pad, pen);
        window.receipt = receipt;
        window.m_Paint = painter;
        window.sign_anim = hand;
        return receipt;
    }
}
