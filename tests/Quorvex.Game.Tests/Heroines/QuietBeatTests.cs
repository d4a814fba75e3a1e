/*
 * Measures what idle motion allocates on the test's own thread and checks the shape of that motion
 * at chosen moments. AllocatedOver takes the thread's counter before and after a stretch of world
 * time, and Add puts a bare node in the active scene to carry a ButtonBeckon or a Bob. The
 * allocation tests run some frames first, so building and starting stay outside the count.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Game.Heroines;
using Quorvex.Game.Scenes.Bags;
using Quorvex.Game.Scenes.MakeUp;

namespace Quorvex.Game.Tests.Heroines;

/// <summary>What moves on a screen nobody touches (blinks, wiggles, bobbing hints) makes nothing new on any beat, the first included.</summary>
public sealed class QuietBeatTests : IDisposable
{
    readonly HeroineWorld w = new();

    public void Dispose() => w.Dispose();

    /// <summary>
    /// Counts bytes handed out, not bytes still alive, so a collection in between hides nothing.
    /// </summary>
    long AllocatedOver(float seconds)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        w.Seconds(seconds);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    Node Add(string name, Vector3 at = default)
    {
        var node = new Node(name) { LocalPosition = at };
        w.World.Scenes.Active.Add(node);
        return node;
    }

    [Fact]
    public void The_heroines_and_the_dog_blink_for_the_first_time_without_allocating()
    {
        HeroineRigBuilder.BuildPemma(w.World);
        HeroineRigBuilder.BuildTavine(w.World, RigPose.Seated);
        var dog = TuffloRigBuilder.Build(w.World);
        // Only two frames pass before measuring, so whatever a first blink costs is not lost in a
        // long warm-up.
        w.Frames(2);
        var blinks = 0;
        // Track 1 carries the dog's blinks. Without this count, a dog that never blinked would
        // pass with zero bytes.
        dog.Animator.Completed += (_, track, _) => blinks += track == 1 ? 1 : 0;

        Assert.Equal(0, AllocatedOver(6f));
        Assert.True(blinks > 0, "the dog blinked");
    }

    [Fact]
    public void A_make_up_button_wiggles_every_beat_by_hand_and_keeps_still_once_its_badge_shows()
    {
        var button = Add("button");
        // A badge at scale zero counts as not showing; scaling it to one later is what stills the
        // button.
        var badge = new Node("badge") { LocalScale = Vector3.Zero };
        button.AddChild(badge);
        button.Add(new ButtonBeckon { badge = badge });
        w.Frames(2);

        // A quarter of the way through the wiggle is near its positive peak, three quarters near
        // its negative one, and five quarters is past the end, where the rotation must be exactly
        // 0.
        w.Seconds(ButtonBeckon.Every - 0.05f + ButtonBeckon.WiggleSeconds / 4f);
        Assert.InRange(button.LocalRotationZ, ButtonBeckon.Swing * 0.8f, ButtonBeckon.Swing);
        w.Seconds(ButtonBeckon.WiggleSeconds / 2f);
        Assert.InRange(button.LocalRotationZ, -ButtonBeckon.Swing, -ButtonBeckon.Swing * 0.8f);
        w.Seconds(ButtonBeckon.WiggleSeconds / 2f);
        Assert.Equal(0f, button.LocalRotationZ);

        Assert.Equal(0, AllocatedOver(3 * ButtonBeckon.Every));

        badge.LocalScale = Vector3.One;
        for (var frame = 0; frame < 60 * 2 * (int)ButtonBeckon.Every; frame++)
        {
            w.Frames(1);
            Assert.Equal(0f, button.LocalRotationZ);
        }
    }

    /// <summary>
    /// Odd passes run backwards: 1.25 passes is a quarter of the way back, so 0.75, and 3.5 is
    /// halfway back, so 0.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, 1f)]
    [InlineData(1.25f, 0.75f)]
    [InlineData(2f, 0f)]
    [InlineData(3.5f, 0.5f)]
    public void A_bob_swings_out_over_one_pass_and_back_over_the_next(float passes, float swing) =>
        Assert.Equal(swing, Bob.Swing(passes), 4);

    [Fact]
    public void A_bobbing_hint_shown_again_allocates_nothing_and_rests_where_it_was_when_hidden()
    {
        var arrow = Add("arrow", new Vector3(1f, 2f, 0f));
        arrow.Add(new Bob());
        var pulse = Add("ok", new Vector3(0f, 0f, 0f));
        // Starting at 1.25 tells a return to its own scale from a return to 1.
        pulse.LocalScale = new Vector3(1.25f, 1.25f, 1f);
        pulse.Add(new Bob { pulse = true });
        w.Seconds(0.3f);
        Assert.InRange(arrow.LocalPosition.Y, 2.05f, 2.18f);
        Assert.InRange(pulse.LocalScale.X, 1.26f, 1.35f);

        var allocated = 0L;
        for (var beat = 0; beat < 3; beat++)
        {
            // Hiding and showing are measured apart, so anything the assertions between them
            // allocate stays out of the sum.
            var before = GC.GetAllocatedBytesForCurrentThread();
            arrow.SetActive(false);
            pulse.SetActive(false);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            // No frame has run since the hiding, so SetActive(false) itself must put the arrow
            // back.
            Assert.Equal(new Vector3(1f, 2f, 0f), arrow.LocalPosition);
            Assert.Equal(1.25f, pulse.LocalScale.X);
            before = GC.GetAllocatedBytesForCurrentThread();
            arrow.SetActive(true);
            pulse.SetActive(true);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            allocated += AllocatedOver(1f);
        }
        Assert.Equal(0, allocated);
    }
}
