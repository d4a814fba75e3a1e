using System.Numerics;
using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Physics;
using Quorvex.Game.Scenes.LevelTools;
using Quorvex.Game.Tools.Base;
using Quorvex.Game.Tools.Drag;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Scenes.Salon;

/// <summary>
/// The salon's tools on their bar, each bound to what it does to Pemma's hair: the shampoo and the shower it brings
/// in, the comb, the dryer, the four curlers (each for its own lock) and the steam cap. Every tool after the shampoo
/// waits dim until the one before it is done.
/// </summary>
public static class SalonTools
{
    public static void Build(Builtin art, Node bar, HairSalonViewController view)
    {
        var area = SalonHair.Area(view);
        var foam = SalonHair.FoamPieces(view).Cast<Collider2D>().ToArray();

        var shampoo = SalonToolBar.Frame(art, bar, "tool1", 1, "shampoo", due: true, out var shampooDrag).Add<ShampooTool>();
        SalonToolBar.Wire(shampoo, shampooDrag);
        view.tool1 = shampooDrag;
        shampoo.colliders = foam;
        // A full bottle has done its work: once home it stays put, so the foam never comes back.
        shampooDrag.OnTweenOverAction += d =>
        {
            if (shampoo.value < 1f) return;
            d.Enabled = false;
            // The shower is still gliding in and already swells: only the finger is added.
            if (shampoo.shower?.Get<UGUIDrag>() is { } shower) view.Beckon(shower, swell: false);
        };

        var comb = SalonToolBar.Frame(art, bar, "tool2", 2, "comb", due: false, out var combDrag).Add<CollisionTriggerTool>();
        SalonToolBar.Wire(comb, combDrag);
        comb.colliders = [area];
        comb.onHoverCollisionsEvt.Add(() => view.OnTool2Event(combDrag));
        view.tool2 = combDrag;

        var dryer = SalonToolBar.Frame(art, bar, "tool3", 3, "dryer", due: false, out var dryerDrag).Add<RubTool>();
        SalonToolBar.Wire(dryer, dryerDrag);
        dryer.collidersContainer = area.Node;
        dryer.rubCount = DryerStrokes;
        dryer.onToolStart.Add(() => view.ShowWind(true));
        dryer.onToolEnd.Add(() => view.ShowWind(false));
        dryer.onHoverCollisionsEvt.Add(() => view.OnTool3Event(dryer));
        view.tool3 = dryer;

        var curlerFrame = SalonToolBar.Frame(art, bar, "tool4", 4, "curler", due: false, out var curlerDrag);
        view.tool4 = curlerDrag;
        var curlers = new[] { curlerFrame, SalonToolBar.Curler(art, curlerFrame, "tool7"), SalonToolBar.Curler(art, curlerFrame, "tool6"), SalonToolBar.Curler(art, curlerFrame, "tool8") };
        view.tool7 = curlers[1];
        view.tool6 = curlers[2];
        view.tool8 = curlers[3];
        Action<CollisionTriggerTool>[] drops = [view.OnTool4Event1, view.OnTool4Event2, view.OnTool4Event3, view.OnTool4Event4];
        for (var i = 0; i < curlers.Length; i++)
        {
            var drag = curlers[i].Get<UGUIDrag>()!;
            var tool = curlers[i].Add<CollisionTriggerTool>();
            SalonToolBar.Wire(tool, drag);
            // Its own lock first: that is the one that flashes when the curler is picked up.
            tool.colliders = [.. Enumerable.Range(0, 4).Select(k => (Collider2D)SalonHair.Lock(view, SalonHair.Locks[(i + k) % 4].Name))];
            tool.onToolStart.Add(() => view.OnTool4StartEvent(tool));
            var drop = drops[i];
            drag.OnDropColliderAction += (_, _) => drop(tool);
        }
        // The curlers' lock order: left 1, left 2, right 1, right 2 (their tools: 4, 7, 6, 8).
        SalonToolBar.MoveChildToSlot(curlerFrame);

        var cap = SalonToolBar.Frame(art, bar, "tool5", 5, "steamcap", due: false, out var capDrag).Add<CollisionTriggerTool>();
        SalonToolBar.Wire(cap, capDrag);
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
    static void Shower(Builtin art, Node bar, ShampooTool shampoo, Collider2D[] foam, HairSalonViewController view)
    {
        var rail = Group("showerRail", at: (-FoamPieceTool.ShowerRestX, SalonToolBar.SlotY(1)), size: (0, 0));
        bar.AddChild(rail);
        var frame = Image("shower", art.Sprite(SalonToolBar.Icons + "shower"), size: (SalonToolBar.FrameSize, SalonToolBar.FrameSize), catchesTouches: true);
        rail.AddChild(frame);
        var drag = frame.Add<UGUIDrag>();
        SalonToolBar.Drag(drag, frame);
        frame.Get<RectTransform>()!.AnchoredPosition = new Vector2(ShowerTool.LeaveX, 0);
        var shower = frame.Add<ShowerTool>();
        shower.isLevel2 = false;
        shower.foamtool = shampoo;
        shower.colliders = foam;
        SalonToolBar.Wire(shower, drag);
        shower.onToolStart.Add(view.StartWashVoice);
        shampoo.shower = frame;
        HairSalonViewController.CallForAttention(drag);
        frame.SetActive(false);
    }
}
