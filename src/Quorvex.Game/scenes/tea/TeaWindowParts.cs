using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Physics;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Framework.Popups;
using Quorvex.Game.Tools.Base;
using Quorvex.Game.Tools.Drag;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Scenes.Tea;

/// <summary>What the three tea windows are built from: the dimmed frame, the buttons, and a treat to carry.</summary>
internal static class TeaWindowParts
{
    public const float Width = 700f, Height = 860f;
    public const string Art = TeaRoomLayout.Art;

    public static Sprite? Picture(string path) => Engine.Assets.Builtin.Of(World.Current!).Sprite(Art + path);

    /// <summary>The popup's root: the dim and the box that grows from the tool.</summary>
    public static Node Frame<T>(string name, Action<T> setUp, out Node container) where T : BasePopUp, new()
    {
        T popup = null!;
        var root = Stretch(name).Has<T>(p => popup = p);
        Node box = null!;
        root.With(PopupVeil.Build().Keep(out Image mask),
            Group("container", size: (Width, Height)).Keep(out box).With(
                Image("bg", null, size: (Width, Height))));
        popup.mask = mask;
        popup.container = box.Get<RectTransform>();
        popup.preLoadTextures = [];
        container = box;
        setUp(popup);
        return root;
    }

    public static Node Close(BasePopUp popup) => Button("close", Kit.Close, at: (Width / 2 - 70, Height / 2 - 70), onClick: popup.Close);

    public static Node Ok(string name, Action onClick) =>
        Button(name, Kit.Ok, at: (0, -Height / 2 + 40), onClick: onClick).Scaled(0f);

    /// <summary>A cake or cookie the child carries to its place; reaching <paramref name="target"/> calls the window.</summary>
    public static Node Treat(string name, Sprite? sprite, (float X, float Y) at, Collider2D target, Action<CollisionTriggerTool> arrived, Action hideFinger)
    {
        var node = Image(name, sprite, at: at, catchesTouches: true);
        var drag = node.Add<UGUIDrag>();
        drag.rayCastMask = Physics2D.AllLayers;
        drag.releaseAutoBack = true;
        drag.backEffect = DragBackEffect.TweenPosition;
        drag.dragChangeScale = 1.1f;
        drag.dragingParent = "";
        var tool = node.Add<CollisionTriggerTool>();
        tool.colliders = [target];
        tool.sendHoverEvtOnce = true;
        tool.onHoverCollisionsEvt.Add(() => arrived(tool));
        tool.onToolStart.Add(hideFinger);
        return node;
    }

    /// <summary>A place that takes what is carried onto it, as big as it looks.</summary>
    public static Collider2D Catch(Node node, float w, float h, float y = 0f)
    {
        var box = node.Add<BoxCollider2D>();
        box.Size = new Vector2(w, h);
        box.Offset = new Vector2(0, y);
        return box;
    }

    public static Node Scaled(this Node node, float scale)
    {
        node.LocalScale = new Vector3(scale, scale, 1f);
        return node;
    }
}
