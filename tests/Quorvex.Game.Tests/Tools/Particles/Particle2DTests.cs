/*
 * Tests the particle emitter by stepping AdvanceTime by hand, so that births, deaths and positions
 * can be worked out on paper. EmitterFixture supplies a record without random spread and a 20 by
 * 10 texture, and each test changes just the numbers it needs. Applying the record also sets the
 * emission rate, so a test that wants another rate assigns it after the emitter is made. The cases
 * run from the pool and its clock through duration and lifespan to the quads written for drawing
 * and the memory a step uses.
 */
using System.Numerics;
using Quorvex.Engine.Drawing;

namespace Quorvex.Game.Tests.Tools.Particles;

public sealed class Particle2DTests
{
    const float Step = EmitterFixture.Step;

    [Fact]
    public void A_full_pool_keeps_its_clock_and_lost_births_are_not_owed()
    {
        using var stage = new PaintStage();
        // Three slots, a birth every frame, and lives of ten frames.
        var emitter = EmitterFixture.Emitter(stage, EmitterFixture.Exact(c =>
        {
            c.maxParticles = 3;
            c.lifespan = 10 * Step;
        }));
        // The record alone would give 3 particles over a sixth of a second, 18 a second. At 60
        // there is one birth due in each step.
        emitter.emissionRate = 60;
        var counts = new List<int>();
        for (var i = 0; i < 40; i++)
        {
            emitter.AdvanceTime(Step);
            counts.Add(emitter.numParticles);
        }
        Assert.Equal([1, 2, 3], counts.Take(3));
        // From the third step on the count never dips, so a slot freed by a death is filled again
        // within the same step.
        Assert.All(counts.Skip(2), n => Assert.Equal(3, n));
        // Emptied at once, the pool refills at the regular rate: the births lost while it was full are gone.
        emitter.Clear();
        emitter.AdvanceTime(Step);
        Assert.Equal(1, emitter.numParticles);
        emitter.AdvanceTime(Step);
        Assert.Equal(2, emitter.numParticles);

        // An empty pool has a rate of 0: steps pass without owing a birth, and a pool given back emits at once.
        emitter.capacity = 0;
        // Read back at once: the rate follows the capacity down to 0 without waiting for a step.
        Assert.Equal(0, emitter.emissionRate);
        for (var i = 0; i < 5; i++) emitter.AdvanceTime(Step);
        emitter.capacity = 3;
        emitter.AdvanceTime(Step);
        Assert.Equal(1, emitter.numParticles);
    }

    [Fact]
    public void A_short_effect_emits_for_its_duration_then_completes_once_when_the_last_particle_dies()
    {
        using var stage = new PaintStage();
        var emitter = EmitterFixture.Emitter(stage, EmitterFixture.Exact(c =>
        {
            c.isLooop = false;
            c.defaultDuration = 0.5f;
            c.maxParticles = 20;
            c.lifespan = 1f;
        }));
        var completed = new List<int>();
        var emitting = 0;
        for (var frame = 1; frame <= 120; frame++)
        {
            // The callback reads the loop variable when it runs, so the list receives the frame in
            // which the effect completed. Running on to frame 120 gives a second completion the
            // chance to show.
            emitter.OnComplete = () => completed.Add(frame);
            emitter.AdvanceTime(Step);
            if (emitter.isEmitting) emitting = frame;
        }
        // Half a second is 30 steps. One frame of slack allows for the rounding in adding up
        // sixtieths.
        Assert.InRange(emitting, 29, 30);
        // The last birth, just before 0.5 s, lives one second.
        var only = Assert.Single(completed);
        Assert.InRange(only, 89, 92);
        Assert.True(emitter.isOver);

        var silent = EmitterFixture.Emitter(stage, EmitterFixture.Exact(c => c.lifespan = 0), play: false);
        // With time, rate and lifespan all 0 there is nothing to derive a duration from. Play must
        // still start and leave emissionTime at 0.
        silent.emissionTime = 0;
        silent.emissionRate = 0;
        silent.Play();
        Assert.True(silent.isPlaying);
        Assert.Equal(0, silent.emissionTime);
    }

    /// <summary>
    /// The columns are lifespan, its variance and the number of particles shown after 0.47 s.
    /// </summary>
    public static TheoryData<float, float, int> Lives => new() { { 0, 0, 0 }, { -1, 0, 0 }, { 0.5f, 0, 10 } };

    [Theory]
    [MemberData(nameof(Lives))]
    public void Particles_born_without_life_are_never_shown_and_a_lifeless_record_keeps_the_rate(float life, float variance, int shown)
    {
        using var stage = new PaintStage();
        var emitter = EmitterFixture.Emitter(stage, EmitterFixture.Exact(c =>
        {
            c.maxParticles = 10;
            c.lifespan = life;
            c.lifespanVariance = variance;
        }));
        // A life of 0.5 s with 10 slots gives 10 / 0.5 = 20 a second. A life of 0 or below can't
        // be divided by, and the rate reads 10.
        Assert.Equal(life > 0 ? 20 : 10, emitter.emissionRate);
        // Twenty a second for 0.47 s: births at 0.47, 0.42 ... 0.02 s owed.
        emitter.AdvanceTime(0.47f);
        // The births owed run from 0.47 s down to 0.02 s in steps of 0.05, which makes ten. All
        // are younger than 0.5 s, so all ten are alive.
        Assert.Equal(shown, emitter.numParticles);
        Assert.Equal(shown == 0, emitter.isOver);
    }

    [Fact]
    public void A_gravity_particle_on_its_start_point_gets_no_push_and_small_sizes_count_as_a_tenth()
    {
        using var stage = new PaintStage();
        var emitter = EmitterFixture.Emitter(stage, EmitterFixture.Exact(c =>
        {
            c.maxParticles = 1;
            c.speed = 0;
            c.radialAcceleration = 500;
            c.tangentialAcceleration = 500;
            c.startSize = -3;
            c.endSize = 0.05f;
        }));
        for (var i = 0; i < 30; i++) emitter.AdvanceTime(Step);
        var p = emitter.liveParticles[0];
        // With speed 0 the particle sits exactly on its start point, where the direction away from
        // it has no length. Dividing by that length would give NaN, and this exact comparison
        // would fail.
        Assert.Equal((0f, 0f), (p.x, p.y));
        // Start size -3 and end size 0.05 are both raised to 0.1, so the size stays the same
        // through life. The scale is that size over the texture's width of 20.
        Assert.Equal(0.1f / 20, p.scale, 6);
    }

    [Fact]
    public void Quads_are_drawn_at_their_particles_turned_by_their_rotation_with_the_sprite_mirrored()
    {
        using var stage = new PaintStage();
        var sheet = Texture.Blank(100, 50);
        var sprite = new Sprite(sheet, new SkiaSharp.SKRectI(10, 5, 30, 15), new Vector2(0.5f, 0.5f));
        var emitter = EmitterFixture.Emitter(stage, EmitterFixture.Exact(c =>
        {
            c.texture = null;
            c.sprite = sprite;
            c.maxParticles = 1;
            c.speed = 60;
            c.emitAngle = 0;
            c.startRotation = MathF.PI / 2;
            c.enableEndRotation = false;
            c.startColor = new Color(1, 0.5f, 0, 1);
            c.endColor = new Color(1, 0.5f, 0, 1);
        }));
        emitter.color = new Color(1, 1, 1, 0.5f);
        // One step of half a second at speed 60 and angle 0 puts the particle at x 30, so it is
        // born at the start of the step and moves for all of it.
        emitter.AdvanceTime(0.5f);
        var v = emitter.vertices;
        // No texture: scale 1, so the quad is the sprite's 20 by 10, turned a quarter: 10 wide, 20 high, at x 30.
        Assert.Equal(new Vector2(30 + 5, -10), new Vector2(MathF.Round(v[1].X, 3), MathF.Round(v[1].Y, 3)));
        // Corners 1 and 3 lie opposite each other, so the two checks together fix the centre, the
        // size and the turn. Rounding hides the small error of the sine and cosine.
        Assert.Equal(new Vector2(30 - 5, 10), new Vector2(MathF.Round(v[3].X, 3), MathF.Round(v[3].Y, 3)));
        // The particle colour is multiplied by the emitter's: green 0.5 * 255 and alpha 1 * 0.5 *
        // 255 both round to 128.
        Assert.Equal(new Color32(255, 128, 0, 128), emitter.colors[0]);
        // Rows 5 to 15 from the top of a 50-high sheet are 35 to 45 from its bottom; left and right trade places.
        Assert.Equal(new Vector2(30 / 100f, 45 / 50f), emitter.uvs[0]);
        Assert.Equal(new Vector2(10 / 100f, 35 / 50f), emitter.uvs[2]);
    }

    [Fact]
    public void A_step_of_five_hundred_particles_allocates_nothing()
    {
        using var stage = new PaintStage();
        var emitter = EmitterFixture.Emitter(stage, EmitterFixture.Exact(c =>
        {
            c.maxParticles = 500;
            c.lifespan = 2;
            c.lifespanVariance = 0.5f;
            c.startRotationVariance = 1;
            c.enableLifeColor = true;
            c.lifeColors = new Gradient();
        }));
        // The pool is filled and stepped once before measuring, so that one-time allocations are
        // not counted.
        emitter.Populate(500);
        emitter.AdvanceTime(Step);
        Assert.Equal(500, emitter.numParticles);
        // Counts this thread alone, so tests running beside it don't disturb the figure.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++) emitter.AdvanceTime(Step);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Shows that the measured steps had a nearly full pool to work on and were not cheap
        // because it had emptied.
        Assert.InRange(emitter.numParticles, 400, 500);
    }
}
