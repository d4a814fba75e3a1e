/*
 * Checks how RubTool counts strokes and how CutTool turns those counts into cut strands. RubStage
 * lays the targets out in a row under one container and builds the tool through a callback, so
 * each test picks the tool type and its settings. Rub then plays one pick-up with a chosen number
 * of moves. Counts are kept by target name and carry over between pick-ups unless resetOnStart is
 * set, so the order of the rubs matters.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Physics;
using Quorvex.Game.Scenes.LevelTools;
using Quorvex.Game.Scenes.Salon;
using Quorvex.Game.Tests.Tools;
using Quorvex.Game.Tools.Drag;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Tests.Scenes.LevelTools;

public sealed class RubToolTests
{
    /// <summary>A rub tool at the foot of the screen and its targets, laid out under one container.</summary>
    sealed class RubStage : IDisposable
    {
        public readonly ToolStage Stage;
        public RubTool Tool = null!;
        public readonly List<Node> Targets = [];

        public RubStage(string[] names, Func<Node, RubTool> make, int rubCount)
        {
            Stage = new ToolStage(s =>
            {
                var container = new Node("Targets");
                s.Scene.Add(container);
                // Targets stand 1.2 apart from x -1.8, so four of them land at -1.8, -0.6, 0.6 and
                // 1.8; they are 0.8 wide and do not touch.
                for (var i = 0; i < names.Length; i++)
                    Targets.Add(s.Sprite(names[i], new Vector2(-1.8f + 1.2f * i, 1.5f), new Vector2(0.8f, 0.8f), "petal_rose", container));
                var node = Image("Rub", s.Picture("pearl"), at: (0, -400), size: (120, 120), catchesTouches: true);
                node.SetParent(s.Canvas);
                var drag = node.Add<UGUIDrag>();
                drag.rayCastMask = Physics2D.AllLayers;
                drag.releaseAutoBack = true;
                drag.backEffect = DragBackEffect.TweenPosition;
                Tool = make(node);
                Tool.tool_default_Image = node.Get<Quorvex.Engine.Interface.Image>();
                Tool.collidersContainer = container;
                Tool.rubCount = rubCount;
            });
            Stage.Frames(2);
        }

        /// <summary>Picks the tool up and rubs back and forth over a target for about the given number of frames.</summary>
        public void Rub(Node target, int frames, bool release = true)
        {
            var at = Stage.ScreenOf(target);
            Stage.Finger.Drag(Stage.ScreenOf(Tool.Node), at, 0.3f, release: false);
            // Each move takes one frame and jumps 12 pixels across the centre, which stays well
            // inside the target.
            for (var i = 0; i < frames; i++) Stage.Finger.MoveTo(at + new Vector2(i % 2 == 0 ? 6 : -6, 0), 1);
            if (release) Stage.Finger.Release(at);
        }

        public void Dispose() => Stage.Dispose();
    }

    [Fact]
    public void Strokes_count_per_name_report_the_count_before_and_success_once_full()
    {
        // Two nodes deliberately share the name "Lock", to show that the count belongs to the name
        // and not to the node.
        using var r = new RubStage(["Lock", "Lock", "Other"], n => n.Add<RubTool>(), 8);
        var reports = new List<(float Before, float Needed)>();
        var successes = 0;
        r.Tool.OnRubCount += (before, needed) => reports.Add((before, needed));
        r.Tool.OnRubSuccessEvent += _ => successes++;
        r.Rub(r.Targets[0], 5);
        // Each counted stroke raises exactly one report, so the two numbers must agree however
        // many moves were counted.
        Assert.Equal(r.Tool.CountOf("Lock"), reports.Count);
        r.Stage.Seconds(1f);
        // The second target of the same name goes on from the first one's count.
        r.Rub(r.Targets[1], 12);
        Assert.Equal(8, r.Tool.CountOf("Lock"));
        Assert.Equal(0, r.Tool.CountOf("Other"));
        // The reports run from (0, 8) to (7, 8): each carries the count before its stroke, and
        // none follows once the count is full.
        Assert.Equal(Enumerable.Range(0, 8).Select(n => ((float)n, 8f)), reports);
        Assert.True(successes > 0);
        Assert.Empty(r.Stage.Problems);
    }

    [Fact]
    public void Reset_on_start_forgets_the_counts_at_each_pick_up()
    {
        using var r = new RubStage(["Lock"], n =>
        {
            var t = n.Add<RubTool>();
            t.resetOnStart = true;
            return t;
        }, 100);
        r.Rub(r.Targets[0], 6);
        Assert.True(r.Tool.CountOf("Lock") > 0);
        r.Stage.Seconds(1f);
        // No rubbing moves are made, only the pick-up and the trip to the target.
        r.Rub(r.Targets[0], 0);
        // The trip itself may graze the target, so up to two strokes are allowed instead of zero.
        Assert.True(r.Tool.CountOf("Lock") <= 2);
    }

    [Fact]
    public void The_scissors_cut_each_strand_at_its_twentieth_stroke_and_then_offer_ok()
    {
        HairWindow window = null!;
        using var r = new RubStage(["1", "2", "3", "4"], n =>
        {
            var w = new Node("HairWindow");
            window = w.Add<HairWindow>();
            window.close = new Node("close");
            // OK starts at zero scale and close at full scale, so the swap at the end of the test
            // can be seen in both nodes.
            window.ok = new Node("ok") { LocalScale = Vector3.Zero };
            w.AddChild(window.close);
            w.AddChild(window.ok);
            n.AddChild(w);
            var cut = n.Add<CutTool>();
            cut.hair_window = window;
            // The stage sets rubCount to 100, well above StrokesToCut, so the count is not full
            // before a strand can be cut.
            return cut;
        }, 100);
        var cutTool = (CutTool)r.Tool;
        // Ten moves are too few to cut the strand; its collider stays on, and the tool is kept
        // held so the snipping loop can be heard.
        r.Rub(r.Targets[0], 10, release: false);
        Assert.Contains(r.Stage.Audio.Sounding, v => v.Name == CutTool.SnipLoop);
        Assert.True(r.Targets[0].Get<Collider2D>()!.Enabled);
        r.Stage.Finger.Release(r.Stage.ScreenOf(r.Targets[0]));
        Assert.DoesNotContain(r.Stage.Audio.Sounding, v => v.Name == CutTool.SnipLoop);
        r.Stage.Seconds(1f);
        foreach (var strand in r.Targets)
        {
            r.Rub(strand, 30);
            r.Stage.Seconds(1f);
        }
        Assert.Equal(4, cutTool.count);
        // The first strand had strokes from the earlier rub and each gets 30 more moves, yet all
        // counts stop exactly at StrokesToCut, so a cut strand no longer counts.
        Assert.All(r.Targets, t => Assert.Equal(CutTool.StrokesToCut, cutTool.CountOf(t.Name)));
        Assert.DoesNotContain(r.Stage.Audio.Sounding, v => v.Name == CutTool.SnipLoop);
        Assert.Equal(Vector3.Zero, window.close!.LocalScale);
        Assert.Equal(Vector3.One, window.ok!.LocalScale);
        // The last strand began at a local height of 1.5, so -305 shows that it has dropped away.
        Assert.Equal(-305f, r.Targets[3].LocalPosition.Y, 1);
        // The sound plays once for the whole set, not once per strand.
        Assert.Single(r.Stage.Audio.Named("Quorvex/UI/shiny"));
    }

    [Fact]
    public void Scissors_that_never_reach_twenty_cut_nothing()
    {
        // With rubCount at 12 the count stops short of StrokesToCut, so even 40 moves cut nothing
        // and the strand keeps its height.
        using var r = new RubStage(["1"], n => n.Add<CutTool>(), 12);
        r.Rub(r.Targets[0], 40);
        Assert.Equal(12, r.Tool.CountOf("1"));
        Assert.Equal(0, ((CutTool)r.Tool).count);
        Assert.Equal(1.5f, r.Targets[0].LocalPosition.Y, 3);
    }
}
