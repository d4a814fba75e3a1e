/*
 * Checks how tweens end early: killed through a handle, node or component, or ended along with
 * their owner or the scene. A test builds its own TestWorld, starts tweens through Tween(), steps
 * the clock with Frames, then compares positions, counters and callback logs. One second is 60
 * frames, so the frame counts decide whether a tween is waiting, midway or done when its end
 * comes.
 */
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Tests.Fakes;
using Quorvex.Engine.Tweens;

namespace Quorvex.Engine.Tests.Tweens;

/// <summary>Killing, and dying with what a tween belongs to.</summary>
public sealed class TweenLifetimeTests
{
    [Fact]
    public void Killing_a_node_stops_its_own_and_its_components_tweens_and_nobody_elses()
    {
        using var t = new TestWorld();
        var bar = t.Node("bar");
        var other = t.Node("other");
        var sprite = bar.Add(new FakeSprite());
        var completed = 0;
        bar.Tween().LocalMoveX(1f, 1f).OnComplete(() => completed++);
        sprite.Tween().Fade(0f, 1f).OnComplete(() => completed++);
        other.Tween().LocalMoveX(1f, 1f).OnComplete(() => completed++);
        t.Frames(30);
        var x = bar.LocalPosition.X;
        var alpha = sprite.Color.A;

        // The count of 2 is the node's own move plus its sprite's fade. Both were halfway, at 30
        // of 60 frames, so a later step would change the saved values.
        Assert.Equal(2, bar.KillTweens());
        // The other node's move reaches 70 of its 60 frames, which accounts for the one
        // completion.
        t.Frames(40);
        Assert.Equal(x, bar.LocalPosition.X);
        Assert.Equal(alpha, sprite.Color.A);
        Assert.Equal(1f, other.LocalPosition.X);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void Killing_a_component_stops_only_its_tweens()
    {
        using var t = new TestWorld();
        var node = t.Node();
        var sprite = node.Add(new FakeSprite());
        node.Tween().LocalMoveX(1f, 0.5f);
        sprite.Tween().Fade(0f, 0.5f);
        Assert.Equal(1, sprite.KillTweens());
        t.Frames(30);
        Assert.Equal(1f, node.LocalPosition.X);
        // The fade was killed before any frame ran, so alpha keeps its starting value.
        Assert.Equal(1f, sprite.Color.A);
    }

    [Fact]
    public void Killing_with_completion_jumps_to_the_end_and_completes_once()
    {
        using var t = new TestWorld();
        var node = t.Node();
        var completed = 0;
        // Three incremental passes of 2 end at 6. The kill comes at frame 3 of a 60-frame delay,
        // so completing has to work for a tween that has not started moving.
        var tween = node.Tween().LocalMoveX(2f, 1f).Loops(3, LoopKind.Incremental).Delay(1f).OnComplete(() => completed++);
        t.Frames(3);
        node.KillTweens(complete: true);
        Assert.Equal(6f, node.LocalPosition.X, 5);
        // The handle is already spent, so this must neither complete again nor move the node.
        tween.Kill(complete: true);
        t.Frames(200);
        Assert.Equal(1, completed);
        Assert.Equal(6f, node.LocalPosition.X, 5);
    }

    [Fact]
    public void Ending_without_completing_runs_the_kill_callback_once_and_completing_does_not()
    {
        using var t = new TestWorld();
        var node = t.Node();
        var log = new List<string>();
        node.Tween().LocalMoveX(1f, 0.1f).OnKill(() => log.Add("a killed")).OnComplete(() => log.Add("a done"));
        var b = node.Tween().LocalMoveY(1f, 1f).OnKill(() => log.Add("b killed"));
        var c = t.Node("c").Tween().ScaleX(2f, 1f).OnKill(() => log.Add("c killed"));
        // Ten frames outlast the 6 of the first move, while the one-second tweens are still
        // running.
        t.Frames(10);
        node.KillTweens();
        // The node's kill already ended this tween, so its callback must not be logged twice.
        b.Kill();
        t.World.Destroy(c.Owner);
        t.Frames(1);
        Assert.Equal(["a done", "b killed", "c killed"], log);
    }

    [Fact]
    public void Tweens_of_a_node_never_placed_end_with_the_scene()
    {
        using var t = new TestWorld();
        // This node is in no scene and its tween loops without end, so neither its own destruction
        // nor completion would stop the tween.
        var loose = new Engine.Core.Node("loose");
        var tween = loose.Tween().LocalMoveX(1f, 1f).Loops(-1);
        t.Frames(5);
        Assert.True(tween.IsActive);
        t.World.Scenes.LoadAsync("Test");
        t.Frames(1);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void A_kept_handle_of_a_finished_tween_cannot_stop_a_newer_one()
    {
        using var t = new TestWorld();
        var node = t.Node();
        var first = node.Tween().LocalMoveX(1f, 0.1f);
        t.Frames(10);
        var second = node.Tween().LocalMoveY(1f, 0.5f);
        // The first move ended after 6 frames. If its handle could reach the second tween, the Y
        // move would stop at 0.
        first.Kill();
        first.Kill(complete: true);
        t.Frames(30);
        Assert.True(second.IsComplete);
        Assert.Equal(1f, node.LocalPosition.Y);
    }

    [Fact]
    public void A_tween_dies_with_its_node_without_completing_and_a_waiting_routine_elsewhere_goes_on()
    {
        using var t = new TestWorld();
        var doomed = t.Node("doomed");
        var child = doomed.AddChild(new Engine.Core.Node("child"));
        var watcher = t.Node("watcher");
        var completed = 0;
        var resumed = false;
        var tween = child.Tween().LocalMoveX(1f, 1f).OnComplete(() => completed++);
        watcher.Add(new Host { OnFirstFrame = _ => WaitFor(tween, () => resumed = true) });
        t.Frames(10);

        // The tween belongs to the child, so destroying the parent has to reach down to it.
        t.World.Destroy(doomed);
        t.Frames(1);
        Assert.False(tween.IsActive);
        Assert.Equal(0, t.World.System<TweenSystem>().Count);
        // The routine resumes because the tween is no longer active, even though OnComplete never
        // ran.
        t.Frames(2);
        Assert.True(resumed);
        Assert.Equal(0, completed);

        static IEnumerator<Routines.IWait?> WaitFor(Tween tween, Action then)
        {
            yield return tween;
            then();
        }
    }

    [Fact]
    public void A_tween_of_a_destroyed_component_stops_while_its_node_lives_on()
    {
        using var t = new TestWorld();
        var node = t.Node();
        var sprite = node.Add(new FakeSprite());
        var fade = sprite.Tween().Color(Color.Black, 1f);
        t.Frames(10);
        sprite.Destroy();
        t.Frames(1); // a destroyed component goes at the end of the frame
        // Read after the frame that removes the component, so a last step within that frame does
        // not matter.
        var colour = sprite.Color;
        t.Frames(10);
        Assert.False(fade.IsActive);
        Assert.False(fade.IsComplete);
        Assert.Equal(colour, sprite.Color);
    }

    [Fact]
    public void An_exception_in_a_callback_is_logged_with_the_node_and_the_frame_goes_on()
    {
        using var t = new TestWorld();
        var node = t.Node("Boom");
        var other = t.Node("Fine");
        node.Tween().LocalMoveX(1f, 0.1f).OnComplete(() => throw new InvalidOperationException("no"));
        other.Tween().LocalMoveX(1f, 0.2f);
        // The throw comes at frame 6, and the other move needs all 12 frames, so it lands only if
        // later frames still step it.
        t.Frames(12);
        Assert.Contains(t.Problems, p => p.Contains("Boom") && p.Contains("no"));
        Assert.Equal(1f, other.LocalPosition.X);
    }
}
