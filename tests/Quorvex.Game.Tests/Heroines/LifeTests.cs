/*
 * Steps the rigs through time and reads the display names in their sprite slots to check blinking,
 * talking, eating and barking. Time moves only through the world's Frames and Seconds, so a frame
 * count stands for an exact moment at 60 frames a second. Blinks run beside the idle clip, while a
 * sip, a bite or a bark takes its place and must hand back to it.
 */
using Quorvex.Engine.Clips;
using Quorvex.Engine.Core;
using Quorvex.Game.Heroines;

namespace Quorvex.Game.Tests.Heroines;

public sealed class LifeTests : IDisposable
{
    readonly HeroineWorld w = new();

    public void Dispose() => w.Dispose();

    /// <summary>
    /// A wrong path or a node without a slot throws here instead of returning null.
    /// </summary>
    static string? Shown(Node rig, string path) => rig.Find(path)!.Get<SpriteSlot>()!.DisplayName;

    [Fact]
    public void She_blinks_at_uneven_moments_and_her_make_up_closes_in_the_same_frame_as_her_eyes()
    {
        w.Picture("Quorvex/Level3_MakeUp/eye/eyeliner_1.png", 8);
        PemmaMananger.eyeliner_index = 1;
        var rig = HeroineRigBuilder.BuildPemma(w.World).Node;
        var lines = rig.Find("Body/Torso/Neck/Head/EyeMakeup/Lines")!;
        var lids = rig.Find("Body/Torso/Neck/Head/EyeMakeup/Lids")!;
        var starts = new List<int>();
        var wasOpen = true;
        // Twenty seconds of frames; the 4 to 12 blinks expected below mean one every 1.7 to 5
        // seconds on average.
        for (var frame = 0; frame < 60 * 20; frame++)
        {
            w.Frames(1);
            var eye = Shown(rig, "Body/Torso/Neck/Head/EyeR");
            Assert.Equal(eye, Shown(rig, "Body/Torso/Neck/Head/EyeL"));
            var shut = eye == "closed";
            // EyeDefault must read closed whenever the eye is anything but open, so a state
            // between open and closed counts as closed too.
            Assert.Equal(eye == "open" ? "open" : "closed", Shown(rig, "Body/Torso/Neck/Head/EyeDefault/Right"));
            if (shut) Assert.True(lines.LocalScale.Y == 0f, $"frame {frame}: {lines.LocalScale.Y} t={rig.Get<ClipPlayer>()!.TimeOf(1)}");
            if (eye == "open") Assert.Equal((1f, 1f), (lines.LocalScale.Y, lids.LocalScale.Y));
            // Records only the first frame of a blink; wasOpen keeps its remaining frames from
            // counting as new blinks.
            if (wasOpen && eye != "open") starts.Add(frame);
            wasOpen = eye == "open";
        }
        Assert.InRange(starts.Count, 4, 12);
        // Frames between neighbouring blinks: starts at 100, 280 and 400 give gaps of 180 and 120.
        // The check below wants at least three different gaps, which takes the four blinks already
        // required.
        var gaps = starts.Zip(starts.Skip(1), (a, b) => b - a).ToList();
        Assert.True(gaps.Distinct().Count() > 2, "blinks come like a clock");
        Assert.True(rig.Get<ClipPlayer>()!.IsPlaying(HeroineClips.PemmaIdle), "blinking stopped her breathing");
    }

    [Fact]
    public void Her_mouth_moves_while_her_line_plays_and_rests_when_it_ends()
    {
        var tone = Path.Combine(AppContext.BaseDirectory, "Fixtures", "tone.ogg");
        var clip = Engine.Audio.OggDecoder.Decode("line", File.ReadAllBytes(tone))!;
        var pemma = HeroineRigBuilder.BuildPemma(w.World);
        w.Frames(1);
        pemma.Life.Talk(clip);
        var shapes = new HashSet<string?>();
        var talking = 0;
        // The cap of 600 frames, ten seconds, keeps a mouth that never stops from hanging the
        // test.
        while (pemma.Life.IsTalking && talking < 600)
        {
            w.Frames(1);
            talking++;
            shapes.Add(Shown(pemma.Node, "Body/Torso/Neck/Head/Mouth"));
            // The lip mesh may be active only while the mouth shows smile, so it has to be off
            // during the talk shapes.
            Assert.False(pemma.lip_mesh.IsActiveAndEnabled && Shown(pemma.Node, "Body/Torso/Neck/Head/Mouth") != "smile");
        }
        // The slack of 0.05 s is three frames either way.
        Assert.InRange(talking / 60f, clip.Length - 0.05f, clip.Length + 0.05f);
        // The first set is the required part: the three talk shapes must have been seen, and
        // others may appear as well.
        Assert.Superset(new HashSet<string?> { "talk1", "talk2", "talk3" }, shapes);
        Assert.NotEmpty(w.Audio.Named("line"));
        w.Frames(30);
        Assert.Equal("smile", Shown(pemma.Node, "Body/Torso/Neck/Head/Mouth"));
        Assert.True(pemma.lip_mesh.IsActiveAndEnabled);

        // A sound that is not found makes Say return false, starts no talking and logs a problem.
        Assert.False(pemma.Life.Say("Quorvex/Story/nobody_said_this"));
        Assert.False(pemma.Life.IsTalking);
        Assert.Contains("Sound not found: Quorvex/Story/nobody_said_this", w.Problems);
    }

    sealed class Table : ITeaPartyView
    {
        public List<string> Calls { get; } = [];
        public void RoleCupEnd() => Calls.Add("cup");
        public void RoleCakeEnd() => Calls.Add("cake");
    }

    [Theory]
    [InlineData(true, "Pemma_drink", "cup", "Pemma")]
    [InlineData(true, "Pemma_eat", "cake", "Pemma")]
    [InlineData(false, "tavine_drink", "cup", "tavine")]
    [InlineData(false, "tavine_eat", "cake", "tavine")]
    public void A_sip_or_a_bite_calls_the_tea_table_back_once_at_its_end_and_she_rests_again(bool pemma, string state, string call, string rest)
    {
        var table = new Table();
        // Current is static, so the rig needs no reference to the table; HeroineWorld sets it back
        // to null when disposed.
        TeaParty.Current = table;
        HeroineOutfit rig = pemma ? HeroineRigBuilder.BuildPemma(w.World, RigPose.Seated) : HeroineRigBuilder.BuildTavine(w.World, RigPose.Seated);
        w.Frames(1);
        rig.Animator.Play(state);
        // Stops six frames before the clip's end, where a callback would be early; the next 0.2 s
        // carries it past the end.
        w.Seconds(rig.Animator.Current()!.Length - 0.1f);
        Assert.Empty(table.Calls);
        w.Seconds(0.2f);
        Assert.Equal([call], table.Calls);
        Assert.True(rig.Animator.IsPlaying(rest));
        // Long enough to catch a callback that repeats while she rests.
        w.Seconds(5f);
        Assert.Single(table.Calls);
    }

    [Fact]
    public void Every_clip_of_every_rig_finds_the_parts_it_moves()
    {
        var rigs = new[] { HeroineRigBuilder.BuildPemma(w.World).Animator, HeroineRigBuilder.BuildTavine(w.World, RigPose.Seated).Animator,
            TuffloRigBuilder.Build(w.World).Animator };
        w.Frames(1);
        foreach (var player in rigs)
            foreach (var clip in player.Clips.ToList())
                player.SetAnimation(4, clip.Name, false);
        w.Frames(2);
        // A clip that cannot find a part it moves is expected to show up as a logged problem, so
        // this empty list is the real check.
        Assert.Empty(w.Problems);
        Assert.True(rigs[1].Has("3-not to hit\\") && rigs[1].Has("1-make faces") && rigs[1].Has("2-hit"));
    }

    [Fact]
    public void Tufflo_barks_with_his_sound_eats_and_sits_back_down()
    {
        var dog = TuffloRigBuilder.Build(w.World);
        w.Frames(1);
        var bark = dog.Bark();
        w.Seconds(0.2f);
        Assert.Equal("bark", Shown(dog.Node, "Pup/Neck/Head/Mouth"));
        Assert.NotEmpty(w.Audio.Named(Tufflo.BarkSound));
        w.Seconds(1.2f);
        // Finished or replaced by another clip: either way the bark is over.
        Assert.True(bark.IsComplete || !bark.IsCurrent);
        Assert.True(dog.Animator.IsPlaying(TuffloClips.Standby));

        var ate = false;
        dog.Animator.SetAnimation(0, TuffloClips.Eat, false).OnComplete(() => ate = true);
        w.Seconds(1f);
        Assert.Contains(Shown(dog.Node, "Pup/Neck/Head/Mouth"), new[] { "eat", "chomp" });
        Assert.Equal("happy", Shown(dog.Node, "Pup/Neck/Head/Eyes"));
        // Brings the total to 3.1 s, by which time the eating clip must have completed.
        w.Seconds(2.1f);
        Assert.True(ate);
    }

    [Fact]
    public void Breathing_blinking_and_wagging_allocate_nothing_per_frame()
    {
        HeroineRigBuilder.BuildPemma(w.World);
        HeroineRigBuilder.BuildTavine(w.World, RigPose.Seated);
        TuffloRigBuilder.Build(w.World);
        // Twelve seconds of warm-up keep first-use allocations out of the count, which covers only
        // this thread.
        w.Seconds(12f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        w.Seconds(8f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
