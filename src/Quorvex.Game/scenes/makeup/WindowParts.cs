using System.Numerics;
using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Tools.Drag;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Scenes.MakeUp;

/// <summary>
/// The pieces every make-up window is made of: the dim, the full-screen box, her close-up between the window's
/// back and its front, and the cross and OK.
/// </summary>
public static class WindowParts
{
    public const float Width = 768f, Height = 1024f;
    /// <summary>The cross at the top right; the OK of a window that grows it in stands over the tray's right end.</summary>
    public static readonly (float X, float Y) CloseAt = (300, 440), OkAt = (300, -160);

    /// <summary>A window's level-3 picture, built into the game (icons, tools, paint), or null.</summary>
    public static Sprite? Art(string path) => Builtin.Of(World.Current!).Sprite("Quorvex/Level3_MakeUp/" + path);

    /// <summary>The root, with the dim and the box; the box's children are the window's.</summary>
    public static Node Window<T>(string name, out T window, out Node box) where T : MakeUpWindow, new()
    {
        T popup = null!;
        var root = Stretch(name).Has<T>(w => popup = w);
        root.With(
            PopupVeil.Build().Keep(out popup.mask),
            Group("container", size: (Width, Height)).Keep(out popup.container).Keep(out box));
        window = popup;
        return root;
    }

    /// <summary>The window's back picture, over the whole box.</summary>
    public static Node Back(out Image? bg) =>
        Image("bg", null, size: (Width, Height), catchesTouches: true).Keep(out bg);

    /// <summary>Where her close-up stands: a node at world scale at the box's centre.</summary>
    public static Node FaceHolder(MakeUpWindow window)
    {
        var holder = new Node("Face") { LocalScale = new Vector3(Engine.Interface.Canvas.UnitsPerWorldUnit, Engine.Interface.Canvas.UnitsPerWorldUnit, 1f) };
        window.faceHolder = holder;
        return holder;
    }

    /// <summary>The window's front: a canvas of its own, drawn over her face and the paint.</summary>
    public static Node Front(string name = "Front")
    {
        var node = Stretch(name);
        var canvas = node.Add<Engine.Interface.Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = CloseUp.FrontOrder;
        return node;
    }

    /// <summary>
    /// A tool on a window's tray: dragged by its picture, lifted into the drag layer so it shows over the paint,
    /// working at <paramref name="tipBelowTop"/> below the top of its picture (the bristles, the lead), and flying
    /// home when let go.
    /// </summary>
    public static Node Tool(string name, string picture, (float X, float Y) at, Node dragLayer, out UGUIDrag drag, float tipBelowTop)
    {
        var node = Image(name, Art(picture), at: at, catchesTouches: true);
        var tip = Group("tip", at: (0, node.Get<RectTransform>()!.Height / 2f - tipBelowTop));
        node.AddChild(tip);
        drag = node.Add<UGUIDrag>();
        drag.triggerPos = tip;
        drag.dragingParentNode = dragLayer;
        drag.releaseAutoBack = true;
        drag.backEffect = DragBackEffect.TweenPosition;
        drag.backDuring = 0.35f;
        return node;
    }

    /// <summary>The cover over a tool that waits its turn, with a padlock; it does not take the touch.</summary>
    public static Node Cover(out Node? cover) => Image("dark", Art("Tools/cover"), catchesTouches: false).Keep(out cover);

    /// <summary>A window's top layer, over its front: where a dragged tool and the hint finger go.</summary>
    public static Node DragLayer()
    {
        var top = Front("DragLayer");
        top.Get<Engine.Interface.Canvas>()!.SortingOrder = CloseUp.FrontOrder + 1;
        return top;
    }

    public static Node CloseButton(Action onClick, float scale = 1f) => Button("closeBtn", Kit.Close, at: CloseAt, scale: scale, onClick: onClick);

    public static Node OkButton(Action onClick, float scale = 1f) => Button("okBtn", Kit.Ok, at: OkAt, scale: scale, onClick: onClick);
}
