using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Physics;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Tools.Base;
using Quorvex.Game.Tools.Drag;
using Quorvex.Game.Tools.Icons;
using Quorvex.Game.Tools.Level;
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
    const string Icons = "Quorvex/Level5_HairSalon/Tools/";

    public static HairSalonUIController Build(Scene scene, HairSalonPageManager page, HairSalonViewController view)
    {
        HairSalonUIController ui = null!;
        Node bar = null!;
        Stage.Build(scene, null,
            Stretch("UI").Has<HairSalonUIController>(c => ui = c).With(
                Left(Group("firstBar", at: (LevelUIControllerOut, BarY), size: (150, BarHeight))).Keep(out bar).With(
                    Image("barBg", Kit.ToolStrip, size: (150, BarHeight))),
                Group("Slider", at: (40, 452), size: (420, 60)).With(
                    Image("track", Kit.ProgressTrack, size: (420, 46)),
                    Image("fill", Kit.ProgressFill, size: (404, 32)).Keep(out ui.slider),
                    Image("knob", Kit.ProgressKnob, at: (220, 0), size: (64, 64))),
                Top(Button("btnHome", Kit.Home, at: (80, 100), onClick: () => page.Node.GetOrAdd<CommUIButtonController>().OnClickHomeButton()))
                    .Keep(out ui.btnHome),
                Top(Group("btnMoregame", at: (80, 100), size: (120, 120), scale: 0.78f)).Keep(out ui.btnMoregame)));
        ui.slider!.Kind = ImageKind.Filled;
        ui.slider.FillMethod = FillMethod.Horizontal;
        ui.slider.FillAmount = 0f;
        ui.firstBar = bar.Get<RectTransform>();
        Sdk.MoreGames.MoreGameButton.ShowMoreGameBtn(ui.btnMoregame!.Node);
        Tools(Engine.Assets.Builtin.Of(scene.World!), bar, view);
        page.shower = bar.Find("showerRail/shower")?.Get<Image>();
        return ui;
    }

    const float LevelUIControllerOut = Levels.LevelUIController.BarOut;

    static void Tools(Engine.Assets.Builtin art, Node bar, HairSalonViewController view)
    {
        var area = SalonHair.Area(view);
        var foam = SalonHair.FoamPieces(view).Cast<Collider2D>().ToArray();

        var shampoo = Frame(art, bar, "tool1", 1, "shampoo", due: true, out var shampooDrag).Add<ShampooTool>();
        Wire(shampoo, shampooDrag);
        view.tool1 = shampooDrag;
        shampoo.colliders = foam;
        // A full bottle has done its work: once home it stays put, so the foam never comes back.
        shampooDrag.OnTweenOverAction += d =>
        {
            if (shampoo.value >= 1f) d.Enabled = false;
        };

        var comb = Frame(art, bar, "tool2", 2, "comb", due: false, out var combDrag).Add<CollisionTriggerTool>();
        Wire(comb, combDrag);
        comb.colliders = [area];
        comb.onHoverCollisionsEvt.Add(() => view.OnTool2Event(combDrag));
        view.tool2 = combDrag;

        var dryer = Frame(art, bar, "tool3", 3, "dryer", due: false, out var dryerDrag).Add<RubTool>();
        Wire(dryer, dryerDrag);
        dryer.collidersContainer = area.Node;
        dryer.rubCount = DryerStrokes;
        dryer.onToolStart.Add(() => view.ShowWind(true));
        dryer.onToolEnd.Add(() => view.ShowWind(false));
        dryer.onHoverCollisionsEvt.Add(() => view.OnTool3Event(dryer));
        view.tool3 = dryer;

        var curlerFrame = Frame(art, bar, "tool4", 4, "curler", due: false, out var curlerDrag);
        view.tool4 = curlerDrag;
        var curlers = new[] { curlerFrame, Curler(art, curlerFrame, "tool7"), Curler(art, curlerFrame, "tool6"), Curler(art, curlerFrame, "tool8") };
        view.tool7 = curlers[1];
        view.tool6 = curlers[2];
        view.tool8 = curlers[3];
        Action<CollisionTriggerTool>[] drops = [view.OnTool4Event1, view.OnTool4Event2, view.OnTool4Event3, view.OnTool4Event4];
        for (var i = 0; i < curlers.Length; i++)
        {
            var drag = curlers[i].Get<UGUIDrag>()!;
            var tool = curlers[i].Add<CollisionTriggerTool>();
            Wire(tool, drag);
            // Its own lock first: that is the one that flashes when the curler is picked up.
            tool.colliders = [.. Enumerable.Range(0, 4).Select(k => (Collider2D)SalonHair.Lock(view, SalonHair.Locks[(i + k) % 4].Name))];
            tool.onToolStart.Add(() => view.OnTool4StartEvent(tool));
            var drop = drops[i];
            drag.OnDropColliderAction += (_, _) => drop(tool);
        }
        // The curlers' lock order: left 1, left 2, right 1, right 2 (their tools: 4, 7, 6, 8).
        MoveChildToSlot(curlerFrame);

        var cap = Frame(art, bar, "tool5", 5, "steamcap", due: false, out var capDrag).Add<CollisionTriggerTool>();
        Wire(cap, capDrag);
        cap.colliders = [area];
        capDrag.OnDropColliderAction += (_, found) =>
        {
            if (found.Contains(area)) view.onTool5Event(cap);
        };
        view.tool5 = capDrag;

        Shower(art, bar, shampoo, foam, view);
    }

    /// <summary>Dryer strokes to dry the hair: about four seconds of loose waving over it.</summary>
    public const int DryerStrokes = 220;

    /// <summary>The shower waits off to the right, level with the shampoo; the foam brings it in over the shampoo.</summary>
    static void Shower(Engine.Assets.Builtin art, Node bar, ShampooTool shampoo, Collider2D[] foam, HairSalonViewController view)
    {
        var rail = Group("showerRail", at: (-FoamPieceTool.ShowerRestX, SlotY(1)), size: (0, 0));
        bar.AddChild(rail);
        var frame = Image("shower", art.Sprite(Icons + "shower"), size: (FrameSize, FrameSize), catchesTouches: true);
        rail.AddChild(frame);
        var drag = frame.Add<UGUIDrag>();
        Drag(drag, frame);
        frame.Get<RectTransform>()!.AnchoredPosition = new Vector2(ShowerTool.LeaveX, 0);
        var shower = frame.Add<ShowerTool>();
        shower.isLevel2 = false;
        shower.foamtool = shampoo;
        shower.colliders = foam;
        Wire(shower, drag);
        shower.onToolStart.Add(view.StartWashVoice);
        shampoo.shower = frame;
        HairSalonViewController.CallForAttention(drag);
        frame.SetActive(false);
    }

    static float SlotY(int n) => (3 - n) * Slot;

    static Node Frame(Engine.Assets.Builtin art, Node bar, string name, int number, string icon, bool due, out UGUIDrag drag)
    {
        var frame = ToolFrame(art, name, icon, out drag);
        frame.Get<RectTransform>()!.AnchoredPosition = new Vector2(0, SlotY(number));
        bar.AddChild(frame);
        var tick = Image("Tick", Kit.Tick, at: (42, 42), size: (56, 56));
        frame.AddChild(tick);
        var flag = frame.Add<ToolCompleteFlag>();
        flag.m_Flag = tick;
        flag.m_ToolIndex = number;
        if (!due)
        {
            drag.Enabled = false;
            frame.GetChild(0).Get<Image>()!.Color = Dim;
        }
        return frame;
    }

    /// <summary>A further curler, waiting hidden in the first one's frame until its turn.</summary>
    static Node Curler(Engine.Assets.Builtin art, Node firstFrame, string name)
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
    static void MoveChildToSlot(Node frame)
    {
        frame.Find("Tick")?.SetAsLastSibling();
    }

    static Node ToolFrame(Engine.Assets.Builtin art, string name, string icon, out UGUIDrag drag)
    {
        var frame = Image(name, Kit.ToolFrame, size: (FrameSize, FrameSize), catchesTouches: true);
        var picture = Image("Icon", art.Sprite(Icons + icon), size: (IconSize, IconSize));
        frame.AddChild(picture);
        drag = frame.Add<UGUIDrag>();
        Drag(drag, picture);
        return frame;
    }

    static void Drag(UGUIDrag drag, Node picture)
    {
        drag.dragTarget = picture.Get<RectTransform>();
        drag.rayCastMask = Physics2D.AllLayers;
        drag.releaseAutoBack = true;
        drag.backEffect = DragBackEffect.TweenPosition;
        drag.dragChangeScale = 1.25f;
    }

    static void Wire(BaseTool tool, UGUIDrag drag) => tool.tool_default_Image = drag.dragTarget?.Node.Get<Image>();

    static Node Left(Node node)
    {
        node.Get<RectTransform>()!.SetAnchors(new Vector2(0, 0.5f), new Vector2(0, 0.5f));
        return node;
    }

    static Node Top(Node node)
    {
        node.Get<RectTransform>()!.SetAnchors(new Vector2(0, 1f), new Vector2(0, 1f));
        return node;
    }
}
