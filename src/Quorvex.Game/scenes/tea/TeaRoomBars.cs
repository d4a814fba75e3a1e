using System.Numerics;
using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Physics;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Hints;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Framework.Widgets;
using Quorvex.Game.Tools.Base;
using Quorvex.Game.Tools.Drag;
using Quorvex.Game.Tools.Icons;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Scenes.Tea;

/// <summary>
/// The tea room's interface: the tool bar down the left edge (the two hats, the cake stand, the table cloths, the
/// tea and the cookies), the bar of cloths that takes its place, the home button, the party button and the finger.
/// </summary>
public static class TeaRoomBars
{
    const string Tools = TeaRoomLayout.Art + "Tools/", Icons = TeaRoomLayout.Art + "Icons/";
    public const int Cloths = 6;
    const float Slot = 138f, HiddenTop = 160f;

    public static void Build(Scene scene, AfternoonTeaPageManager page, AfternoonTeaViewController view)
    {
        var art = Builtin.Of(scene.World);
        AfternoonTeaUIController ui = null!;
        var common = new Node("Common").Add<CommUIButtonController>();
        scene.Add(common.Node);
        Node panel = null!, tool6 = null!;
        var headOfTavine = HeadZone(scene, "tavine_headcol", new Vector2(TeaRoomPlaces.TavineSeat.X, TeaRoomPlaces.TavineSeat.Y + TeaRoomPlaces.HeadZoneRise));
        var headOfPemma = HeadZone(scene, "pemma_headcol", new Vector2(TeaRoomPlaces.PemmaSeat.X, TeaRoomPlaces.PemmaSeat.Y + TeaRoomPlaces.HeadZoneRise));
        Stage.Build(scene, null,
            Group("FingerSpace", at: (TeaRoomPlaces.FingerSpace.X * 100f, TeaRoomPlaces.FingerSpace.Y * 100f), scale: 100f).Keep(out Node fingerSpace).With(
                FingerTipsTemplate.Build().Keep(out FingerTips finger).Hidden()),
            Stretch("UI").Has<AfternoonTeaUIController>(c => ui = c).With(
                Group("firstBar", at: (Levels.LevelUIController.BarOut, 0), size: (156, 5 * Slot + 40)).Anchor(0, 0.5f).Keep(out ui.firstBar).With(
                    Image("barBg", Kit.ToolStrip, size: (156, 5 * Slot + 40)),
                    CapTool(1, 2 * Slot, art.Sprite(Tools + "cap_tavine"), headOfTavine, view.OnTool1Event, view),
                    TapTool(2, Slot, art.Sprite(Tools + "stand"), view.OnTool2Event),
                    TapTool(3, 0, art.Sprite(Tools + "cloth"), _ => ui.ShowSecondBar(0)),
                    TapTool(4, -Slot, art.Sprite(Tools + "tea"), view.OnTool4Event),
                    TapTool(5, -2 * Slot, art.Sprite(Tools + "cookie"), view.OnTool5Event),
                    CapTool(6, 2 * Slot, art.Sprite(Tools + "cap_pemma"), headOfPemma, view.OnTool6Event, view).Keep(out tool6).Hidden()),
                Group("secondBar", at: (-120, 0), size: (170, 880)).Anchor(0, 0.5f).Keep(out ui.secondBar).With(
                    Image("secondBg", Kit.ToolStrip, size: (170, 880)),
                    Group("ScrollBar", at: (0, 50), size: (150, 760)).With(Group("Viewport", size: (150, 760)).With(Group("Content", size: (150, 0)))),
                    Button("OK", Kit.Ok, at: (0, -372), scale: 0.8f, onClick: () => ui.HideSecondBar(true))),
                ClothPanel(art, view).Keep(out panel),
                Group("btnHome", at: (-72, HiddenTop), size: (110, 110)).Anchor(1, 1).Keep(out ui.btnHome).With(
                    Button("Home", Kit.Home, scale: 0.85f, onClick: common.OnClickHomeButton)),
                Group("btnMoregame", at: (-72, HiddenTop), size: (120, 120), scale: 0.78f).Anchor(1, 1).Keep(out ui.btnMoregame),
                Button("complete", Kit.Ok, at: (268, -330), scale: 1.25f).Keep(out Node complete)));
        complete.LocalScale = new Vector3(0, 0, 1);
        complete.Get<Button>()!.Clicked.Add(() => view.ClickComplete(complete));
        page.complete = complete;
        page.uiController = ui;
        page.viewController = view;
        ui.page = page;
        ui.m_SecondDecoIcons = [panel.Get<RectTransform>()!];
        view.tool6 = tool6;
        view.finger = finger;
        // The finger's space is squeezed upright; the finger itself is not.
        fingerSpace.LocalScale = new Vector3(100f, 100f * TeaRoomPlaces.FingerSpaceSquash, 1f);
        finger.Node.LocalScale = new Vector3(0.01f, 0.01f / TeaRoomPlaces.FingerSpaceSquash, 1f);
        // On a phone the publisher's more-games button drops in under the home button, over the wall by the shelf.
        Sdk.MoreGames.MoreGameButton.ShowMoreGameBtn(ui.btnMoregame!.Node);
    }

    static BoxCollider2D HeadZone(Scene scene, string name, Vector2 at)
    {
        var box = scene.Add(new Node(name) { LocalPosition = new Vector3(at, 0) }).Add<BoxCollider2D>();
        box.Size = new Vector2(1.6f, 1.6f);
        return box;
    }

    /// <summary>The cloths, one under the other, each laying its own cloth on the table.</summary>
    static Node ClothPanel(Builtin art, AfternoonTeaViewController view)
    {
        const float step = 118f;
        var panel = Group("Panel0", size: (150, Cloths * step + 20));
        for (var i = 1; i <= Cloths; i++)
        {
            var index = i;
            panel.With(Button("table" + i, art.Sprite(Icons + "table_" + i), at: (0, (Cloths - 1) / 2f * step - (i - 1) * step),
                size: (112, 112), onClick: () => view.SetDesk(index)));
        }
        return panel;
    }

    /// <summary>A tool that is tapped: its frame, its picture and its tick.</summary>
    static Node TapTool(int number, float y, Engine.Drawing.Sprite? picture, Action<Node> onTap)
    {
        var frame = Frame(number, y, picture, number);
        frame.Add<ToolIconButton>().onClickEvent.Add(() => onTap(frame));
        // The picture bounces under the finger, with the click.
        frame.Has<UITouchScale>(t => t.target = frame.Find("Picture"));
        return frame;
    }

    /// <summary>A hat lifted off the bar and carried to a heroine's head; it flies home if let go elsewhere.</summary>
    static Node CapTool(int number, float y, Engine.Drawing.Sprite? picture, Collider2D head, Action<CollisionTriggerTool> onHead, AfternoonTeaViewController view)
    {
        var frame = Frame(number, y, picture, 1);
        var icon = frame.Find("Picture")!;
        var drag = frame.Add<UGUIDrag>().FliesHome(1.2f, icon.Get<RectTransform>());
        // The hat stays in its frame's tree, so hiding the tool hides it wherever it is.
        drag.dragingParent = "";
        var tool = frame.Add<CollisionTriggerTool>();
        tool.tool_default_Image = icon.Get<Image>();
        tool.colliders = [head];
        tool.sendHoverEvtOnce = true;
        tool.onHoverCollisionsEvt.Add(() => onHead(tool));
        tool.onToolClick.Add(() => view.ShowWhereItGoes(frame, head.Node));
        tool.onToolStart.Add(view.HideWhereItGoes);
        return frame;
    }

    static Node Frame(int number, float y, Engine.Drawing.Sprite? picture, int step)
    {
        var frame = Image("Tool" + number, Kit.ToolFrame, at: (0, y), size: (130, 130), catchesTouches: true);
        var tick = Image("Tick", Kit.Tick, at: (44, 44), size: (58, 58));
        frame.With(Image("Picture", picture, size: (104, 104)), tick);
        ToolCompleteFlag.On(frame, tick, step);
        return frame;
    }
}
