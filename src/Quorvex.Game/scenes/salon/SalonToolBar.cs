using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Tools.Base;
using Quorvex.Game.Tools.Drag;
using Quorvex.Game.Tools.Icons;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Scenes.Salon;

/// <summary>
/// The salon's canvas: the tool bar at the left edge (shampoo, comb, dryer, curlers, steam cap), the shower that
/// comes in over the shampoo, the washing slider at the top, and the home and more-games buttons.
/// </summary>
public static class SalonToolBar
{
    public const float Slot = 126f, IconSize = 92f, FrameSize = 114f;
    /// <summary>The bar sits a little low, clear of the more-games button under the home button.</summary>
    public const float BarY = -50f, BarHeight = 660f;
    /// <summary>A tool not yet due shows dim until its turn lights it up.</summary>
    public static readonly Color Dim = new(0.5f, 0.45f, 0.6f, 0.38f);
    internal const string Icons = "Quorvex/Level5_HairSalon/Tools/";

    public static HairSalonUIController Build(Scene scene, HairSalonPageManager page, HairSalonViewController view)
    {
        HairSalonUIController ui = null!;
        Node bar = null!;
        var home = page.Node.GetOrAdd<CommUIButtonController>();
        Stage.Build(scene, null,
            Stretch("UI").Has<HairSalonUIController>(c => ui = c).With(
                Group("firstBar", at: (Levels.LevelUIController.BarOut, BarY), size: (150, BarHeight)).Anchor(0, 0.5f).Keep(out bar).With(
                    Image("barBg", Kit.ToolStrip, size: (150, BarHeight))),
                Group("Slider", at: (40, 452), size: (420, 60)).With(
                    Image("track", Kit.ProgressTrack, size: (420, 46)),
                    Image("fill", Kit.ProgressFill, size: (404, 32)).Keep(out ui.slider),
                    Image("knob", Kit.ProgressKnob, at: (220, 0), size: (64, 64))),
                Button("btnHome", Kit.Home, at: (80, 100), onClick: () => home.OnClickHomeButton()).Anchor(0, 1).Keep(out ui.btnHome),
                Group("btnMoregame", at: (80, 100), size: (120, 120), scale: 0.78f).Anchor(0, 1).Keep(out ui.btnMoregame)));
        ui.slider!.Kind = ImageKind.Filled;
        ui.slider.FillMethod = FillMethod.Horizontal;
        ui.slider.FillAmount = 0f;
        ui.firstBar = bar.Get<RectTransform>();
        Sdk.MoreGames.MoreGameButton.ShowMoreGameBtn(ui.btnMoregame!.Node);
        SalonTools.Build(Engine.Assets.Builtin.Of(scene.World!), bar, view);
        page.shower = bar.Find("showerRail/shower")?.Get<Image>();
        return ui;
    }

    internal static float SlotY(int n) => (3 - n) * Slot;

    internal static Node Frame(Engine.Assets.Builtin art, Node bar, string name, int number, string icon, bool due, out UGUIDrag drag)
    {
        var frame = ToolFrame(art, name, icon, out drag);
        frame.Get<RectTransform>()!.AnchoredPosition = new Vector2(0, SlotY(number));
        bar.AddChild(frame);
        var tick = Image("Tick", Kit.Tick, at: (42, 42), size: (56, 56));
        frame.AddChild(tick);
        ToolCompleteFlag.On(frame, tick, number);
        if (!due)
        {
            drag.Enabled = false;
            frame.GetChild(0).Get<Image>()!.Color = Dim;
        }
        return frame;
    }

    /// <summary>A further curler, waiting hidden in the first one's frame until its turn.</summary>
    internal static Node Curler(Engine.Assets.Builtin art, Node firstFrame, string name)
    {
        var frame = new Node(name);
        var rect = frame.Add<RectTransform>();
        rect.SizeDelta = new Vector2(FrameSize, FrameSize);
        var hit = frame.Add<Image>();
        hit.Color = new Color(1, 1, 1, 0);
        hit.RaycastTarget = true;
        var icon = Image("Icon", art.Sprite(Icons + "curler"), size: (IconSize, IconSize));
        frame.AddChild(icon);
        var drag = frame.Add<UGUIDrag>();
        Drag(drag, icon);
        firstFrame.AddChild(frame);
        frame.SetActive(false);
        return frame;
    }

    /// <summary>Keeps the tick the last child of the first curler's frame, over the curlers waiting in it.</summary>
    internal static void MoveChildToSlot(Node frame)
    {
        frame.Find("Tick")?.SetAsLastSibling();
    }

    internal static Node ToolFrame(Engine.Assets.Builtin art, string name, string icon, out UGUIDrag drag)
    {
        var frame = Image(name, Kit.ToolFrame, size: (FrameSize, FrameSize), catchesTouches: true);
        var picture = Image("Icon", art.Sprite(Icons + icon), size: (IconSize, IconSize));
        frame.AddChild(picture);
        drag = frame.Add<UGUIDrag>();
        Drag(drag, picture);
        return frame;
    }

    internal static void Drag(UGUIDrag drag, Node picture)
    {
        drag.FliesHome(1.25f, picture.Get<RectTransform>());
    }

    internal static void Wire(BaseTool tool, UGUIDrag drag) => tool.tool_default_Image = drag.dragTarget?.Node.Get<Image>();
}
