using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Game.Tools.Particles;

namespace Quorvex.Game.Tests.Tools.Particles;

/// <summary>An emitter on a node at the origin with a record of fixed numbers (no spread unless a test asks).</summary>
internal static class EmitterFixture
{
    public static Particle2DConfig Exact(Action<Particle2DConfig>? tune = null)
    {
        var c = new Particle2DConfig
        {
            texture = Texture.Blank(20, 10),
            lifespanVariance = 0,
            startSizeVariance = 0,
            endSizeVariance = 0,
            emitAngleVariance = 0,
            speedVariance = 0,
        };
        tune?.Invoke(c);
        return c;
    }

    public static Particle2D Emitter(PaintStage stage, Particle2DConfig config, bool play = true)
    {
        var emitter = new Particle2D();
        emitter.Init(stage.Add(new Node("Emitter")), play);
        emitter.SetParticle2DConfigVO(config, prewarm: false);
        return emitter;
    }

    public const float Step = 1f / 60f;
}
