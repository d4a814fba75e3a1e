using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Scenes.Levels;
using Quorvex.Game.Scenes.Spa;

namespace Quorvex.Harness.Play.Scripts.Levels;

/// <summary>The child's hands in the spa: taps on the bars, drags of the tools, and scribbles over the faces.</summary>
internal sealed class SpaHands(PlayContext play)
{
    readonly GameSession session = play.Session;

    static LuxurySpaPageManager Page => LuxurySpaPageManager.Instance ?? throw new InvalidOperationException("The spa is not open.");

    Vector2 At(Node node) => session.ScreenPointOf(node);

    /// <summary>Nothing moves on the bars and no block holds the screen.</summary>
    void Settle(string what)
    {
        session.Until(() => BlockLayer.blocks.Count == 0, 10f, what);
        session.Seconds(0.3f);
    }

    public void WaitForToolBar()
    {
        var bar = Page.uiController!.firstBar!;
        session.Until(() => MathF.Abs(bar.AnchoredX - LevelUIController.BarIn) < 0.5f, 15f, "the spa's tool bar");
        Settle("the tool bar's icons");
    }

    /// <summary>Opens a tool's item bar, picks an item, and closes the bar with its OK; the bar's step follows.</summary>
    public void Pick(int tool, string panel, int item, int step, string shot)
    {
        play.Pointer.Tap(session.Find("tool" + tool));
        Settle("the item bar");
        session.Seconds(1f);
        play.Pointer.Tap(session.Find(panel).Find("frame" + item + "/Item" + item)!);
        session.Seconds(1f);
        play.Shot(shot);
        play.Pointer.Tap(session.Find("secondBar").Find("OK")!);
        session.Until(() => Page.IsStepSet(step), 5f, $"step {step} from the item bar");
        // The last task's step starts the ending, which holds the screen until the gift.
        if (!Page.HasEnded) Settle("the tool bar's return");
    }

    /// <summary>Foam on both faces, the shower over it, then each towel rubbed on its friend's hair.</summary>
    public void Wash()
    {
        var pieces = FoamPieces();
        Sweep(session.Find("Cleanser"), pieces, "12-level2-lather");
        session.Seconds(0.6f);
        play.Shot("12-level2-foam");
        var shower = session.Find("Shower");
        session.Until(() => MathF.Abs(shower.LocalPosition.X - Game.Scenes.LevelTools.FoamPieceTool.ShowerRestX) < 1f, 3f, "the shower");
        session.Seconds(0.5f);
        Sweep(shower, pieces, "12-level2-rinse");
        session.Until(() => !shower.ActiveInHierarchy, 3f, "the shower to leave");
        play.Shot("12-level2-wet");
        var towel = session.Find("PemmaTowel");
        session.Until(() => MathF.Abs(towel.LocalPosition.X - LuxurySpaViewController.PemmaTowelX) < 1f, 3f, "the towels");
        Rub(towel, session.Find("p_hair"), () => !towel.ActiveInHierarchy);
        var other = session.Find("TavineTowel");
        Rub(other, session.Find("t_hair"), () => !other.ActiveInHierarchy);
        session.Until(() => Page.STEP_3, 3f, "the wash's step");
        Settle("the wash");
    }

    /// <summary>The mask window: the recipe's plants into the bowl, the pestle until the mask is ground, OK; then the brush on both faces.</summary>
    public void FaceMask()
    {
        play.Pointer.Tap(session.Find("tool4"));
        FacialMaskWindow? window = null;
        session.Until(() => (window = FacialMaskWindow._intance) is { } w && w.plant_id.Count == 3 && BlockLayer.blocks.Count == 0, 10f, "the mask window");
        session.Seconds(1f);
        play.Shot("12-level2-mask-window");
        foreach (var index in window!.plant_id.ToArray())
        {
            play.Pointer.Drag(At(window.plantTrans!.Find(FacialMaskWindow.PlantPrefix + index)!), At(window.grind_trans!), 0.5f);
            session.Seconds(0.6f);
        }
        var pestle = window.stick_bar!;
        session.Until(() => window.slider_fill!.Node.Parent!.ActiveInHierarchy, 4f, "the pestle");
        Rub(pestle, window.grind_trans!.Find("mix")!, () => window.isfinish);
        session.Seconds(1.3f);
        play.Shot("12-level2-mask-ground");
        play.Pointer.Tap(window.okBtn!);
        session.Until(() => FacialMaskWindow._intance is null, 5f, "the mask window to close");
        var brush = session.Find("MaskBrush");
        session.Until(() => Vector3.Distance(brush.LocalPosition, LuxurySpaViewController.BrushRest) < 0.5f, 5f, "the mask brush");
        Settle("the mask brush");
        Paint(brush, session.Find("PemmaMask"), () => Page.viewController!.mask_finish[0]);
        play.Shot("12-level2-mask-pemma");
        session.Seconds(1f);
        Paint(brush, session.Find("TavineMask"), () => Page.STEP_4);
        session.Seconds(1f);
        play.Shot("12-level2-masks");
        Settle("the masks");
    }

    Node[] FoamPieces() =>
        [.. new[] { "p", "t" }.SelectMany(who => Enumerable.Range(0, SpaCast.FoamSpots.Length).Select(i => session.World.Find($"{who}_foam{i}")!))];

    /// <summary>
    /// How far the finger is from the point of the tool it holds (a brush's bristles, a bottle's nozzle): a child
    /// watches that point, not the finger, and steers it onto what is to be washed or painted.
    /// </summary>
    Vector2 TipOffset(Node tool) =>
        tool.Get<Game.Tools.Drag.UGUIDrag>()?.triggerPos is { } tip ? At(tip) - session.World.Input.Position : Vector2.Zero;

    /// <summary>Picks a tool up and passes it over each node in turn, then lets go.</summary>
    void Sweep(Node tool, Node[] over, string? midway = null)
    {
        var input = session.World.Input;
        play.Pointer.Drag(At(tool), At(over[0]), 0.4f, release: false);
        session.Frames(20);
        var offset = TipOffset(tool);
        foreach (var node in over)
        {
            var from = input.Position;
            var to = At(node) - offset;
            for (var i = 1; i <= 16; i++)
            {
                input.Move(Vector2.Lerp(from, to, i / 16f));
                session.Frames(1);
            }
            for (var i = 0; i < 14; i++)
            {
                input.Move(to + new Vector2(i % 2 == 0 ? 6 : -6, 0));
                session.Frames(1);
                if (i == 8 && midway is not null && node == over[over.Length / 2]) play.Shot(midway);
            }
        }
        input.Release(input.Position);
        session.Frames(2);
    }

    /// <summary>Picks a tool up and rubs it to and fro over a node until the task is done.</summary>
    void Rub(Node tool, Node over, Func<bool> done)
    {
        var input = session.World.Input;
        play.Pointer.Drag(At(tool), At(over), 0.4f, release: false);
        session.Frames(20);
        var centre = At(over) - TipOffset(tool);
        for (var f = 0; !done() && f < 60 * 12; f++)
        {
            input.Move(centre + new Vector2(MathF.Sin(f * 0.35f) * 40f, MathF.Sin(f * 0.13f) * 14f));
            session.Frames(1);
        }
        input.Release(input.Position);
        session.Frames(2);
        if (!done()) throw new StallException($"Rubbing {over.Name} with {tool.Name} did not finish.");
    }

    /// <summary>Picks the brush up and colours a face in, row by row, until the face is done.</summary>
    void Paint(Node brush, Node face, Func<bool> done)
    {
        var input = session.World.Input;
        play.Pointer.Drag(At(brush), At(face), 0.4f, release: false);
        session.Frames(20);
        var centre = At(face) - TipOffset(brush);
        const float half = 80f;
        for (var pass = 0; !done() && pass < 6; pass++)
            for (var row = 0; row <= 8 && !done(); row++)
            {
                var y = centre.Y + half - row * (2 * half / 8f);
                var (from, to) = row % 2 == 0 ? (-half, half) : (half, -half);
                for (var i = 0; i <= 12; i++)
                {
                    input.Move(new Vector2(centre.X + from + (to - from) * i / 12f, y));
                    session.Frames(1);
                }
            }
        input.Release(input.Position);
        session.Frames(2);
        if (!done()) throw new StallException($"Painting {face.Name} did not finish.");
    }
}
