using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Tools.Particles;

namespace Quorvex.Game.Scenes.Salon;

/// <summary>The salon's own particles: sparkles behind the comb, the dryer's warm wind and the steam under the cap.</summary>
public static class SalonEffects
{
    const float Up = MathF.PI / 2;

    public static Particle2DSystem Comb(Node parent) => Place(parent, "hari_particle", "sparkle", Shader.ParticleAdditive, new()
    {
        maxParticles = 40,
        lifespan = 0.8f,
        lifespanVariance = 0.3f,
        emitAngle = Up,
        emitAngleVariance = MathF.PI,
        speed = 60,
        speedVariance = 30,
        emitterXVariance = 30,
        emitterYVariance = 30,
        startSize = 40,
        startSizeVariance = 14,
        endSize = 6,
        startColor = new Color(1f, 0.95f, 0.75f, 1f),
        endColor = new Color(1f, 0.8f, 0.9f, 0f),
    });

    /// <summary>
    /// Now and then a small twinkle on the ring of the new style, round the crown, the bow and the ringlets, and
    /// never over her face.
    /// </summary>
    public static Particle2DSystem Shine(Node parent) => Place(parent, "shine", "sparkle_gold", Shader.ParticleAdditive, new()
    {
        emitterType = Particle2D.EmitterType.RADIAL,
        maxParticles = 8,
        lifespan = 1.2f,
        lifespanVariance = 0.3f,
        // Angles measured from below: the arc above her, down to the ringlets' ends.
        emitAngle = -Up,
        emitAngleVariance = 2.1f,
        maxRadius = 168,
        maxRadiusVariance = 14,
        minRadius = 160,
        rotatePerSecond = 0.12f,
        startSize = 38,
        startSizeVariance = 8,
        endSize = 4,
        endSizeVariance = 2,
        startColor = new Color(1f, 1f, 0.9f, 1f),
        endColor = new Color(1f, 0.85f, 0.95f, 0f),
    });

    /// <summary>Airy swirls streaming out of the nozzle, to the right and a little up.</summary>
    public static Particle2DSystem Wind(Node parent, Sprite? gust) => Place(parent, "wind", gust, Shader.ParticleAlpha, new()
    {
        maxParticles = 60,
        lifespan = 0.7f,
        lifespanVariance = 0.2f,
        emitAngle = 0.15f,
        emitAngleVariance = 0.35f,
        speed = 420,
        speedVariance = 80,
        emitterYVariance = 16,
        startSize = 64,
        startSizeVariance = 10,
        endSize = 104,
        startColor = new Color(0.75f, 0.9f, 1f, 1f),
        endColor = new Color(1f, 0.95f, 0.8f, 0f),
    });

    /// <summary>Soft puffs rolling out from under the cap's rim.</summary>
    public static Particle2DSystem Steam(Node parent, Sprite? puff) => Place(parent, "bow_particle", puff, Shader.ParticleAlpha, new()
    {
        maxParticles = 60,
        lifespan = 1.6f,
        lifespanVariance = 0.4f,
        emitAngle = -Up,
        emitAngleVariance = 1.3f,
        speed = 60,
        speedVariance = 25,
        emitterXVariance = 190,
        emitterYVariance = 8,
        gravityY = 40,
        startSize = 50,
        startSizeVariance = 16,
        endSize = 130,
        startColor = new Color(1f, 1f, 1f, 0.75f),
        endColor = new Color(0.96f, 0.93f, 1f, 0f),
    });

    static Particle2DSystem Place(Node parent, string name, string picture, string shader, Particle2DConfig config) =>
        Place(parent, name, Kit.Particle(picture), shader, config);

    static Particle2DSystem Place(Node parent, string name, Sprite? picture, string shader, Particle2DConfig config)
    {
        config.sprite = picture;
        config.isLooop = true;
        var system = ParticleEffects.InScene(name, parent, new Material(Shader.Get(shader)) { Name = name }, config);
        // Woken when first shown; later showings play it again.
        system.playOnAwake = true;
        system.m_SortingOrder = 20;
        system.Node.SetActive(false);
        return system;
    }
}
