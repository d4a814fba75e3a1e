/*
 * Tries the collision tools with a simulated finger: the dragged tool's hover reports, and the
 * click tool's paste after a tap. Scene adds two targets and a table to the tool strip, so one
 * drag can cross a target, something that is no target, and empty space. Reports are counted from
 * the strip's record, and Sparkle tells whether the hover effect is on. The click test builds its
 * own stage, because its tool is a button on the canvas.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Physics;
using Quorvex.Game.Tools.Base;
using Quorvex.Game.Tools.Effects;

namespace Quorvex.Game.Tests.Tools;

public sealed class CollisionToolTests
{
    /// <summary>
    /// Draws nothing; it turns Play and Stop into a flag and two counts. Repeated calls each add to
    /// a count, while the flag only follows the latest.
    /// </summary>
    sealed class Sparkle : IParticlePlayer
    {
        public bool isPlaying { get; private set; }
        public int Plays, Stops;

        public void Play()
        {
            isPlaying = true;
            Plays++;
        }

        public void Stop()
        {
            isPlaying = false;
            Stops++;
        }
    }

    /// <summary>The strip's first tool with two targets (the face and a cheek) and a table that is no target.</summary>
    sealed class Scene : IDisposable
    {
        public readonly StripScene Strip;
        public readonly Node Cheek, Table;
        public readonly Sparkle Hover = new();
        public CollisionTriggerTool Tool => Strip.Tools[0];

        public Scene(Action<CollisionTriggerTool>? setUp = null)
        {
            Strip = new StripScene(setUp);
            Cheek = Strip.Stage.Sprite("Cheek", new Vector2(-2.2f, 1.5f), new Vector2(1.4f, 1.4f), "petal_rose");
            Table = Strip.Stage.Sprite("Table", new Vector2(2.2f, -1f), new Vector2(1.6f, 1.2f), "pearl");
            // The cheek starts switched off, so the finger can find it only if the tool turns its
            // targets on for the drag. After the release it must be off again.
            Cheek.Get<Collider2D>()!.Enabled = false;
            Tool.colliders = [Strip.Face.Get<Collider2D>()!, Cheek.Get<Collider2D>()!];
            Tool.hoverParticle = Hover;
        }

        public Vector2 At(Node n) => Strip.Stage.ScreenOf(n);

        /// <summary>
        /// Counts the first tool's reports alone, by their exact text.
        /// </summary>
        public int Hovers => Strip.Heard.Count(h => h == "Tool0 hover");

        public void Dispose() => Strip.Dispose();
    }

    [Fact]
    public void Only_targets_are_reported_and_only_empty_space_ends_a_hover()
    {
        using var s = new Scene();
        var finger = s.Strip.Stage.Finger;
        // The finger stays down, so everything until Release belongs to one drag.
        finger.Drag(s.At(s.Tool.Node), s.At(s.Strip.Face), 0.3f, release: false);
        finger.MoveTo(s.At(s.Strip.Face) + new Vector2(5, 0), 10);
        Assert.True(s.Hover.isPlaying);
        var onFace = s.Hovers;
        Assert.True(onFace > 0);
        // Straight over to the table, which is no target: no reports, and the sparkle is not put out by it...
        finger.MoveTo(s.At(s.Table), 4);
        finger.MoveTo(s.At(s.Table) + new Vector2(3, 0), 20);
        // The tool still names the face while the finger is over the table: something that is no
        // target neither replaces the current one nor clears it.
        Assert.Equal(s.Strip.Face.Get<Collider2D>(), s.Tool.currentCollider);
        // ...but empty space is.
        finger.MoveTo(s.Strip.Stage.ScreenOf(new Vector2(0, -1.8f)), 20);
        Assert.False(s.Hover.isPlaying);
        finger.MoveTo(s.At(s.Cheek), 30);
        Assert.Same(s.Cheek.Get<Collider2D>(), s.Tool.currentCollider);
        finger.Release(s.At(s.Cheek));
        // The target stays named after the release, and the targets are off again.
        Assert.Same(s.Cheek.Get<Collider2D>(), s.Tool.currentCollider);
        Assert.False(s.Cheek.Get<Collider2D>()!.Enabled);
        Assert.False(s.Hover.isPlaying);
    }

    [Fact]
    public void Reporting_once_a_drag_leaves_the_second_target_for_the_next_drag()
    {
        // With one report a drag, the face uses it up. The cheek, crossed by the same drag, is not
        // reported and does not become the current target.
        using var s = new Scene(t => t.sendHoverEvtOnce = true);
        var finger = s.Strip.Stage.Finger;
        finger.Drag(s.At(s.Tool.Node), s.At(s.Strip.Face), 0.3f, release: false);
        finger.MoveTo(s.At(s.Cheek), 30);
        finger.Release(s.At(s.Cheek));
        Assert.Equal(1, s.Hovers);
        Assert.Same(s.Strip.Face.Get<Collider2D>(), s.Tool.currentCollider);
        // The next drag reads the tool's position after this pause, so it starts from where the
        // tool has come to rest.
        s.Strip.Stage.Seconds(1f);

        // A new drag may report again, so the count goes from 1 to 2 and the cheek is named at
        // last.
        finger.Drag(s.At(s.Tool.Node), s.At(s.Cheek), 0.4f);
        Assert.Equal(2, s.Hovers);
        Assert.Same(s.Cheek.Get<Collider2D>(), s.Tool.currentCollider);
    }

    [Fact]
    public void A_tap_while_a_click_tool_squashes_does_nothing_at_all()
    {
        using var s = new ToolStage(stage =>
        {
            var face = stage.Sprite("Face", new Vector2(0, 1.5f), new Vector2(2, 2), "flower_cream");
            var button = Quorvex.Game.Framework.Layout.Ui.Image("Powder", stage.Picture("pearl"), at: (0, -380), size: (130, 130), catchesTouches: true);
            button.SetParent(stage.Canvas);
            var tool = button.Add<CollisionClickTool>();
            tool.colliders = [face.Get<Collider2D>()!];
        });
        // Found by node name, since the tool made inside the stage's set-up is local to it.
        var tool = s.World.Find("Powder")!.Get<CollisionClickTool>()!;
        var heard = new List<string>();
        tool.onToolClick.Add(() => heard.Add("click"));
        tool.OnPastered += (_, c) => heard.Add("pastered " + c.Name);
        s.Finger.Tap(tool.Node);
        // This tap falls within the squash begun by the first one. It must give no click now and
        // no second paste later.
        s.Finger.Tap(tool.Node);
        Assert.Equal(["click"], heard);
        // The click is heard at once, but the paste comes only when the squash is over, within
        // these 0.7 seconds. After that the tool takes a tap again, and the test ends before the
        // third tap's paste is due.
        s.Seconds(0.7f);
        Assert.Equal(["click", "pastered Face"], heard);
        s.Finger.Tap(tool.Node);
        Assert.Equal(["click", "pastered Face", "click"], heard);
    }
}
