/*
 * Covers the two components that put an emitter into the world: one for the interface canvas, one
 * for the scene. Nodes are built and configured first, and the frames that follow start the
 * effect. The tests then watch, over simulated time, when it plays, when its renderer shows and
 * when its node goes away.
 */
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Game.Tools.Particles;

namespace Quorvex.Game.Tests.Tools.Particles;

public sealed class ParticleComponentTests
{
    static Material Material() => new(Shader.Get(Shader.ParticleAlpha)) { MainTexture = Texture.Blank(8, 8) };

    [Fact]
    public void An_interface_effect_without_a_picture_ignores_play_and_only_a_short_effect_removes_itself()
    {
        using var stage = new PaintStage();
        var bare = new Node("Bare");
        stage.Canvas.AddChild(bare);
        var unready = bare.Add<Particle2DUGUI>();
        // It has a record but no material or texture, so no emitter is made and Play has nothing
        // to start.
        unready.configValues = EmitterFixture.Exact();
        stage.Frames(1);
        unready.Play();
        stage.Frames(2);
        Assert.Null(unready.Emitter);

        Particle2DUGUI Effect(bool loop)
        {
            var node = new Node(loop ? "Loop" : "Once");
            stage.Canvas.AddChild(node);
            var ui = node.Add<Particle2DUGUI>();
            ui.material = Material();
            // Set on both effects, so the looping one shows that autoRemove waits for an end that
            // a loop never reaches.
            ui.autoRemove = true;
            ui.configValues = EmitterFixture.Exact(c =>
            {
                c.isLooop = loop;
                c.defaultDuration = 0.2f;
                c.lifespan = 0.3f;
            });
            return ui;
        }
        var once = Effect(loop: false);
        var looping = Effect(loop: true);
        stage.Frames(1);
        Assert.False(once.RaycastTarget);
        Assert.True(once.isPlaying && looping.isPlaying);
        // Emitting for 0.2 s, the last particle born then lives 0.3 s: gone by the end of the half second.
        stage.Seconds(0.45f);
        Assert.True(once.IsAlive);
        // Brings the total to about 0.55 s, just past the 0.2 + 0.3 s at which the last particle
        // dies.
        stage.Seconds(0.1f);
        Assert.False(once.IsAlive);
        stage.Seconds(2f);
        Assert.True(looping.IsAlive);
        looping.Stop();
        Assert.False(looping.isPlaying);
        // Stop without clear ends the emission but lets living particles run out their time.
        Assert.True(looping.Emitter!.numParticles > 0);
    }

    [Fact]
    public void A_scene_effect_waits_for_its_delay_and_shows_its_renderer_only_while_particles_live()
    {
        using var stage = new PaintStage();
        var system = stage.Add(new Node("Scene effect")).Add<Particle2DSystem>();
        system.m_Material = Material();
        system.delayPlay = 0.5f;
        system.configValues = EmitterFixture.Exact(c => c.lifespan = 0.2f);
        stage.Frames(2);
        Assert.False(system.Emitter!.isPlaying);
        // The filter holds the emitter's own mesh object, so new quads show without being handed
        // over again.
        Assert.Same(system.Emitter.mesh, system.meshFilter.Mesh);
        stage.Seconds(0.5f);
        Assert.True(system.Emitter.isPlaying);
        stage.Frames(2);
        Assert.True(system.meshRenderer.Enabled);
        // With clear the particles go at once, and the frames after it let the component notice
        // and switch its renderer off.
        system.Stop(clear: true);
        stage.Frames(2);
        Assert.False(system.meshRenderer.Enabled);
        system.Enabled = false;
        system.Enabled = true;
        // Read straight after enabling, before another frame runs, so it is the enabling itself
        // that turns the renderer on.
        Assert.True(system.meshRenderer.Enabled);
    }
}
