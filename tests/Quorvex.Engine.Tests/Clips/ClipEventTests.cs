/*
 * Plays clips on a test rig whose log notes each event with its frame number, so a test can
 * compare the exact order and timing. Completion is followed two ways, through the player's
 * Completed event and through the callback on a single play. The last test changes the clip from
 * inside an event.
 */
using Quorvex.Engine.Clips;

namespace Quorvex.Engine.Tests.Clips;

/// <summary>Events arrive once per pass, at the start, in the middle, across a wrap and on the last frame.</summary>
public sealed class ClipEventTests
{
    [Fact]
    public void A_looping_clip_sends_each_event_once_per_pass_including_those_at_its_ends()
    {
        using var t = new TestWorld();
        var rig = new Rig(t);
        rig.Player.Add(Clip.Define("talk", 1f, loop: true)
            .At(0).Event("Say", "hello")
            .At(0.5f).Event("Speed", 1.5f).Event("Speed", 2)
            .At(1).Event("Step"));
        // Expected frames are counted from here; an event at time zero arrives on the first frame
        // after the play, f + 1.
        var f = t.World.Clock.Frame;
        rig.Player.Play("talk");
        t.Frames(150);

        // At the wrap on frame 60 the ending pass sends its Step before the new pass says hello.
        // Events at the same time keep the order they were defined in.
        Assert.Equal([
            $"{f + 1}:Say hello", $"{f + 30}:Speed 1.5", $"{f + 30}:Speed 2",
            $"{f + 60}:Step", $"{f + 60}:Say hello", $"{f + 90}:Speed 1.5", $"{f + 90}:Speed 2",
            $"{f + 120}:Step", $"{f + 120}:Say hello", $"{f + 150}:Speed 1.5", $"{f + 150}:Speed 2",
        ], rig.Log.Lines);
    }

    [Fact]
    public void A_clip_played_once_sends_its_last_frame_event_once_and_completes_once()
    {
        using var t = new TestWorld();
        var rig = new Rig(t);
        rig.Player.Add(Clip.Define("Pemma_drink", 2f).Part("Body/Arm").At(0).Rotate(0).At(1).Rotate(-60).At(2).Event("CupEnd"));
        var completions = new List<string>();
        rig.Player.Completed += (p, track, clip) => completions.Add($"event {track} {clip.Name}");
        var play = rig.Player.Play("Pemma_drink").OnComplete(() => completions.Add("callback"));
        // One frame short of the clip's two seconds, so nothing may have been sent yet.
        t.Frames(119);
        Assert.Empty(rig.Log.Lines);
        t.Frames(1);
        Assert.True(play.IsComplete);
        // Running on well past the end shows that neither the event nor the completion repeats.
        t.Frames(100);
        Assert.Single(rig.Log.Lines, l => l.EndsWith("CupEnd"));
        // The play's own callback runs before the player's event.
        Assert.Equal(["callback", "event 0 Pemma_drink"], completions);
    }

    [Fact]
    public void A_looping_play_completes_at_the_end_of_every_pass()
    {
        using var t = new TestWorld();
        var rig = new Rig(t);
        rig.Player.Add(Clip.Define("loading", 0.5f).Part("Body").At(0.5f).Rotate(360));
        var passes = 0;
        // The clip itself is not defined as looping; the loop comes from this call. 90 frames are
        // 1.5 seconds, three passes of 0.5.
        rig.Player.SetAnimation(0, "loading", loop: true).OnComplete(() => passes++);
        t.Frames(90);
        Assert.Equal(3, passes);
        Assert.True(rig.Player.IsPlaying("loading"));
    }

    [Fact]
    public void An_event_that_plays_another_state_ends_the_old_clip_there_and_then()
    {
        using var t = new TestWorld();
        var rig = new Rig(t);
        rig.Player.Add(
            Clip.Define("Pemma_drink", 1f).At(1).Event("CupEnd").Event("Say", "too late"),
            Clip.Define("Pemma", 2f, loop: true).Part("Body").At(0).Rotate(0).At(2).Rotate(20));
        var oldCompleted = false;
        // This runs while the old clip is still sending its events, so the "too late" event at the
        // same time must be dropped.
        rig.Log.OnCupEnd = () => rig.Player.Play("Pemma");
        var f = t.World.Clock.Frame;
        var drink = rig.Player.Play("Pemma_drink").OnComplete(() => oldCompleted = true);
        t.Frames(60);
        Assert.True(rig.Player.IsPlaying("Pemma"));
        Assert.False(drink.IsCurrent);
        drink.Stop(); // a handle of the old play cannot stop the new one
        t.Frames(30);
        Assert.Equal([$"{f + 60}:CupEnd"], rig.Log.Lines);
        // A play that was replaced does not count as completed, even on its last frame.
        Assert.False(oldCompleted);
        Assert.True(rig.Player.IsPlaying("Pemma"));
        // The new clip has run 30 frames, a quarter of its two seconds, so it stands at a quarter
        // of 20 degrees.
        Assert.Equal(5f, rig.Body.LocalRotationZ, 3);
    }
}
