using Quorvex.Engine.Drawing;

namespace Quorvex.Game.Tools.Particles;

/// <summary>The numbers of the game's particle effects, in canvas units, seconds and radians.</summary>
internal static class ParticleRecipes
{
    const float Up = MathF.PI / 2;

    /// <summary>A quick ring of stars flung outward that spin, slow, fall a little and fade.</summary>
    public static Particle2DConfig Stars() => new()
    {
        maxParticles = 28,
        isLooop = false,
        defaultDuration = 0.12f,
        lifespan = 1.0f,
        lifespanVariance = 0.25f,
        emitAngle = Up,
        emitAngleVariance = MathF.PI,
        speed = 330,
        speedVariance = 110,
        gravityY = -420,
        radialAcceleration = -160,
        startSize = 54,
        startSizeVariance = 16,
        endSize = 14,
        endSizeVariance = 6,
        startRotation = 0,
        startRotationVariance = MathF.PI,
        endRotation = 0,
        endRotationVariance = MathF.Tau,
        startColor = Color.White,
        endColor = new Color(1, 0.95f, 0.8f, 0),
    };

    /// <summary>Sparkles that appear over an area, swell, twinkle and go, drifting only a little.</summary>
    public static Particle2DConfig Sparkles() => new()
    {
        maxParticles = 22,
        isLooop = false,
        defaultDuration = 0.7f,
        emitterXVariance = 110,
        emitterYVariance = 80,
        lifespan = 0.8f,
        lifespanVariance = 0.3f,
        emitAngle = Up,
        emitAngleVariance = MathF.PI,
        speed = 24,
        speedVariance = 14,
        startSize = 18,
        startSizeVariance = 8,
        endSize = 58,
        endSizeVariance = 14,
        startRotationVariance = 0.6f,
        endRotationVariance = 1.4f,
        startColor = Color.White,
        endColor = Color.White,
        enableLifeColor = true,
        lifeColors = Twinkle(),
    };

    /// <summary>Soap bubbles that rise, wobble sideways, grow a little and fade near the top.</summary>
    public static Particle2DConfig Bubbles() => new()
    {
        maxParticles = 26,
        isLooop = false,
        defaultDuration = 0.6f,
        emitterXVariance = 60,
        emitterYVariance = 20,
        lifespan = 1.7f,
        lifespanVariance = 0.4f,
        emitAngle = Up,
        emitAngleVariance = 0.45f,
        speed = 130,
        speedVariance = 45,
        gravityY = 30,
        tangentialAcceleration = 0,
        tangentialAccelerationVariance = 70,
        startSize = 30,
        startSizeVariance = 14,
        endSize = 48,
        endSizeVariance = 12,
        startRotationVariance = 0.3f,
        enableEndRotation = false,
        startColor = new Color(1, 1, 1, 0.95f),
        endColor = new Color(1, 1, 1, 0.75f),
        enableLifeColor = true,
        lifeColors = FadeOutLate(),
    };

    /// <summary>Clear, bright at a third of the life, clear again: a twinkle.</summary>
    static Gradient Twinkle()
    {
        var g = new Gradient();
        g.SetKeys([(0f, Color.White), (0.5f, new Color(1f, 0.97f, 0.85f)), (1f, Color.White)], [(0f, 0f), (0.3f, 1f), (0.6f, 0.8f), (1f, 0f)]);
        return g;
    }

    static Gradient FadeOutLate()
    {
        var g = new Gradient();
        g.SetKeys([(0f, Color.White), (1f, Color.White)], [(0f, 0f), (0.1f, 1f), (0.75f, 1f), (1f, 0f)]);
        return g;
    }
}
