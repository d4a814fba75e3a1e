/*
 * Plays clips that mostly turn a rig's body at a steady rate, so the angle tells how much clip
 * time has passed. The tests hold the player back, speed it up, wait for it from a routine, swap a
 * part under it or copy its rig, then read the angle to see whether time ran, stood still or
 * carried on.
 */
using Quorvex.Engine.Clips;
using Quorvex.Engine.Routines;
using Quorvex.Engine.Tests.Fakes;

namespace Quorvex.Engine.Tests.Clips;

/// <summary>The player as a state machine: default state, pausing by disabling, speed, time scale, waiting.</summary>
public sealed class ClipPlayerTests
{
    /// <summary>
    /// Turns the body 60 degrees over the given time, so a one-second clip moves one degree a frame
    /// at normal speed.
    /// </summary>
    static Clip Turn(string name, float seconds = 1f, bool loop = false) =>
        Clip.Define(name, seconds, loop).Part("Body").At(0).Rotate(0).At(seconds).Rotate(60);

    [Fact]
    public void The_default_state_plays_from_the_first_frame_and_disabling_pauses_it_where_it_is()
    {
        using var t = new TestWorld();
        var rig = new Rig(t);
        rig.Player.Add(Turn("idle", loop: true));
        rig.Player.DefaultState = "idle";
        t.Frames(30);
        Assert.Equal(30f, rig.Body.LocalRotationZ, 3);

        rig.Player.Enabled = false;
        t.Frames(20);
        Assert.Equal(30f, rig.Body.LocalRotationZ, 3);
        rig.Player.Enabled = true;
        // The 20 disabled frames are not made up for: 30 degrees and 15 frames give 45.
        t.Frames(15);
        Assert.Equal(45f, rig.Body.LocalRotationZ, 3);

        rig.Root.SetActive(false);
        t.Frames(20);
        rig.Root.SetActive(true);
        t.Frames(1);
        // An inactive node pauses the clip just as disabling does, and the next frame carries on
        // from 45 to 46.
        Assert.Equal(46f, rig.Body.LocalRotationZ, 3);
    }

    [Fact]
    public void A_player_enabled_late_starts_its_default_state_then()
    {
        using var t = new TestWorld();
        var rig = new Rig(t);
        rig.Player.Enabled = false;
        rig.Player.Add(Turn("entrance")).DefaultState = "entrance";
        t.Frames(30);
        // A default state set on a disabled player waits; no clip is current until the player is
        // enabled.
        Assert.Null(rig.Player.Current());
        rig.Player.Enabled = true;
        t.Frames(61);
        // After the clip ends the body keeps its last pose rather than going back to zero.
        Assert.Equal(60f, rig.Body.LocalRotationZ, 3);
        Assert.False(rig.Player.IsPlaying());
    }

    [Fact]
    public void Speed_scales_every_track_and_time_scale_zero_holds_clips_still()
    {
        using var t = new TestWorld();
        var rig = new Rig(t);
        rig.Player.Add(Turn("turn", 2f));
        rig.Player.Play("turn");
        rig.Player.Speed = 2f;
        t.Frames(30);
        // 30 frames at double speed are one second of clip time, half of the two-second turn and
        // so 30 degrees.
        Assert.Equal(30f, rig.Body.LocalRotationZ, 3);
        t.World.Clock.TimeScale = 0f;
        t.Frames(30);
        Assert.Equal(30f, rig.Body.LocalRotationZ, 3);
        t.World.Clock.TimeScale = 1f;
        // A speed of zero holds the clip as a time scale of zero does, here with the clock running
        // again.
        rig.Player.Speed = 0f;
        t.Frames(30);
        Assert.Equal(30f, rig.Body.LocalRotationZ, 3);
    }

    [Fact]
    public void A_routine_waits_for_a_play_and_goes_on_when_it_ends_or_is_replaced()
    {
        using var t = new TestWorld();
        var dog = new Rig(t);
        dog.Player.Add(Turn("3-eat"), Turn("2-shout", 0.5f), Turn("1-standby", 1f, loop: true));
        var log = new List<string>();
        dog.Root.Add(new Host { OnFirstFrame = h => Feed(h, dog.Player, log) });
        // The two clips last 60 and 30 frames, so 200 leave room for both and for the routine's
        // own steps between them.
        t.Frames(200);
        Assert.Equal(["eaten", "shouted"], log);
        Assert.True(dog.Player.IsPlaying("1-standby"));

        static IEnumerator<IWait?> Feed(Host h, ClipPlayer dog, List<string> log)
        {
            // The play is itself something a routine can wait for; the next line runs only once
            // the clip has ended.
            yield return dog.SetAnimation(0, "3-eat", loop: false);
            log.Add("eaten");
            yield return dog.SetAnimation(0, "2-shout", loop: false);
            log.Add("shouted");
            // Not waited for: the routine ends here while the standby clip loops on.
            dog.SetAnimation(0, "1-standby", loop: true);
        }
    }

    [Fact]
    public void A_replaced_part_is_found_again_on_rebinding_while_the_clip_plays()
    {
        using var t = new TestWorld();
        var rig = new Rig(t);
        rig.Player.Add(Clip.Define("wave", 1f, loop: true).Part("Body/Arm").At(0).Rotate(0).At(1).Rotate(60));
        rig.Player.Play("wave");
        t.Frames(10);
        // The old arm has to be gone at once, so that the path "Body/Arm" leads only to the new
        // node when the player rebinds.
        t.World.DestroyNow(rig.Arm);
        var newArm = rig.Body.AddChild(new Engine.Core.Node("Arm"));
        rig.Player.Rebind();
        t.Frames(20);
        // Rebinding keeps the clip's time: 10 frames before and 20 after put the new arm at 30
        // degrees.
        Assert.Equal(30f, newArm.LocalRotationZ, 3);
    }

    [Fact]
    public void A_copied_rig_plays_on_its_own_parts()
    {
        using var t = new TestWorld();
        var rig = new Rig(t);
        rig.Player.Add(Turn("turn"));
        var copy = t.World.Instantiate(rig.Root);
        var copyPlayer = copy.Get<ClipPlayer>()!;
        copyPlayer.Play("turn");
        t.Frames(30);
        Assert.Equal(30f, copy.Find("Body")!.LocalRotationZ, 3);
        // The copy's clip must find parts under its own root; if it still held the original's
        // body, this one would have turned.
        Assert.Equal(0f, rig.Body.LocalRotationZ);
        Assert.Null(rig.Player.Current());
    }
}
