/*
 * Checks the timed removal of a node that carries a particle effect: the effect stops first and
 * the node follows later.
 */
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Game.Framework.Effects;
using Quorvex.Game.Tests.Tools;
using Quorvex.Game.Tests.Tools.Particles;
using Quorvex.Game.Tools.Particles;

namespace Quorvex.Game.Tests.Framework.Utilities;

public sealed class AutoDestroyEffectTests
{
    [Fact]
    public void A_particle_effect_stops_at_the_delay_and_its_object_goes_half_the_effect_s_duration_later()
    {
        using var stage = new PaintStage();
        var node = stage.Add(new Node("Burst"));
        var effect = node.Add<Particle2DSystem>();
        effect.m_Material = new Material(Shader.Get(Shader.ParticleAlpha)) { MainTexture = Texture.Blank(8, 8) };
        effect.configValues = EmitterFixture.Exact(c =>
        {
            // The effect loops, so its stop can only come from the delay and not from running out.
            c.isLooop = true;
            c.defaultDuration = 2f;
        });
        node.Add<AutoDestroy>().delay = 1f;
        stage.Frames(1);
        Assert.True(effect.isPlaying);

        stage.Seconds(1.05f);
        Assert.False(effect.isPlaying);
        Assert.True(node.IsAlive);
        // Stopped at 1 second, the node stays for half of the 2 second duration, until about 2. It
        // is alive at 1.9 and gone at 2.1.
        stage.Seconds(0.85f);
        Assert.True(node.IsAlive);
        stage.Seconds(0.2f);
        Assert.False(node.IsAlive);
    }
}
