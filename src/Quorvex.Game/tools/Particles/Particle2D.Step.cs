/*
 * Runs the emitter's simulation. AdvanceTime ages the live particles, then emits, then draws;
 * births come after ageing so that a newborn is advanced only by its own share of the step. Live
 * particles fill the first m_NumParticles slots of the pool, and dead ones wait behind them to be
 * initialised again. InitParticle turns the configuration into start values and changes per
 * second, which AdvanceParticle then applies.
 */
namespace Quorvex.Game.Tools.Particles;

public partial class Particle2D
{
    /// <summary>One step: age the live particles, emit what is owed, and draw them all into the mesh.</summary>
    public void AdvanceTime(float passedTime)
    {
        if (m_particleConfigVO is null) return;
        Age(passedTime);
        if (emissionTime > 0) Emit(passedTime);
        Draw();
    }

    /// <summary>
    /// A particle that reaches its full age in one step is still drawn in that step and is removed
    /// in the next.
    /// </summary>
    void Age(float passedTime)
    {
        var i = 0;
        while (i < m_NumParticles)
        {
            var p = m_Particles[i];
            if (p.currentTime < p.totalTime)
            {
                AdvanceParticle(p, passedTime);
                i++;
                continue;
            }
            // The dead particle trades places with the last live one, which keeps the live ones
            // packed without allocating. i stays put so that the particle moved into its slot is
            // examined too.
            var last = m_NumParticles - 1;
            if (i != last)
            {
                m_Particles[i] = m_Particles[last];
                m_Particles[last] = p;
                HideSlot(last);
            }
            m_NumParticles--;
            // Reports the end when particles have outlived the emission; Emit reports it when none
            // are live as the emission runs out.
            if (m_NumParticles == 0 && emissionTime == 0) OnComplete?.Invoke();
        }
    }

    /// <summary>
    /// m_FrameTime is the time for which births are owed, and what is left carries over to the next
    /// step.
    /// </summary>
    void Emit(float passedTime)
    {
        m_FrameTime += passedTime;
        if (emissionRate <= 0)
        {
            // An empty pool gives a rate of 0: nothing is born, and no birth is owed for later.
            m_FrameTime = 0;
        }
        // At full capacity the clock still runs: particles that find no slot are lost, not owed.
        while (m_FrameTime > 0)
        {
            if (m_NumParticles < m_Capacity)
            {
                var p = m_Particles[m_NumParticles];
                InitParticle(p);
                if (p.totalTime > 0)
                {
                    // The time still owed is also the newborn's age. At 10 per second, a 0.25 s
                    // step from a clock of 0 bears particles aged 0.25, 0.15 and 0.05 s and leaves
                    // about -0.05 on the clock.
                    AdvanceParticle(p, m_FrameTime);
                    m_NumParticles++;
                }
            }
            m_FrameTime -= 1f / emissionRate;
        }
        // Lands on exactly 0, since Age, Draw and the line below compare with 0; Forever is never
        // counted down.
        if (emissionTime != Forever) emissionTime = passedTime >= emissionTime ? 0 : emissionTime - passedTime;
        if (m_NumParticles == 0 && emissionTime == 0) OnComplete?.Invoke();
    }

    /// <summary>Adds up to <paramref name="count"/> particles at once, each already part way through its life.</summary>
    public void Populate(int count)
    {
        // Limited to the free slots; a negative count adds nothing. A configuration must be set
        // first, and the particles reach the mesh at the next AdvanceTime.
        var n = Math.Min(count, m_Capacity - m_NumParticles);
        for (var i = 0; i < n; i++)
        {
            var p = m_Particles[m_NumParticles + i];
            InitParticle(p);
            AdvanceParticle(p, random.NextSingle() * p.totalTime);
        }
        m_NumParticles += Math.Max(0, n);
    }

    /// <summary>
    /// Called for every slot when the capacity is set, so a subclass can supply its own particle
    /// type.
    /// </summary>
    protected virtual PDParticle CreateParticle() => new();

    /// <summary>
    /// Slots are reused, so every value of the former particle must be overwritten here.
    /// </summary>
    protected virtual void InitParticle(PDParticle p)
    {
        var c = m_particleConfigVO!;
        var life = Spread(c.lifespan, c.lifespanVariance);
        p.currentTime = 0;
        p.totalTime = MathF.Max(life, 0);
        // The changes per second below divide by life. Emit does not count a particle without life
        // as live.
        if (life <= 0) return;

        var (bx, by) = (emitterX, emitterY);
        if (m_transform is not null && simulationSpace == SimulationSpace.World && c.emitterType != EmitterType.RADIAL)
        {
            // The inverse transform of a point near the world origin gives the negated node
            // offset; negating it again gives the birth place that Draw's origin shift expects.
            var local = m_transform.InverseTransformPoint(new System.Numerics.Vector3(emitterX, emitterY, 0));
            (bx, by) = (-local.X, -local.Y);
        }
        p.x = Spread(bx, c.emitterXVariance);
        p.y = Spread(by, c.emitterYVariance);
        // The start point leaves out the position variance, so radial and tangential pulls are
        // measured from the emitter, not from the particle's own birth place.
        p.startX = bx;
        p.startY = by;

        var angle = Spread(c.emitAngle, c.emitAngleVariance);
        var speed = Spread(c.speed, c.speedVariance);
        p.velocityX = speed * MathF.Cos(angle);
        p.velocityY = speed * MathF.Sin(angle);

        p.emitRadius = Spread(c.maxRadius, c.maxRadiusVariance);
        // The radius runs from the maximum to the minimum over the life: 100 to 20 in 2 s is -40
        // per second.
        p.emitRadiusDelta = (Spread(c.minRadius, c.minRadiusVariance) - p.emitRadius) / life;
        p.emitRotation = Spread(c.emitAngle, c.emitAngleVariance);
        p.emitRotationDelta = Spread(c.rotatePerSecond, c.rotatePerSecondVariance);
        p.radialAcceleration = Spread(c.radialAcceleration, c.radialAccelerationVariance);
        p.tangentialAcceleration = Spread(c.tangentialAcceleration, c.tangentialAccelerationVariance);

        var startSize = Spread(c.startSize, c.startSizeVariance);
        var endSize = Spread(c.endSize, c.endSizeVariance);
        if (c.texture is not null)
        {
            startSize = MathF.Max(0.1f, startSize);
            endSize = MathF.Max(0.1f, endSize);
            // Sizes are widths in units of the picture's width: 32 on a 64 wide picture gives
            // scale 0.5. Without a configured texture the sizes are ignored.
            p.scale = startSize / textureWidth;
            p.scaleDelta = (endSize - startSize) / life / textureWidth;
        }
        else
        {
            p.scale = 1;
            p.scaleDelta = 0;
        }

        var start = SpreadColor(c.startColor, c.startColorVariance);
        var end = SpreadColor(c.endColor, c.endColorVariance);
        p.colorArgb = start;
        p.color = start;
        p.colorArgbDelta = new((end.R - start.R) / life, (end.G - start.G) / life, (end.B - start.B) / life, (end.A - start.A) / life);

        var startRotation = Spread(c.startRotation, c.startRotationVariance);
        var endRotation = Spread(c.endRotation, c.endRotationVariance);
        p.rotation = startRotation;
        p.rotationDelta = c.enableEndRotation ? (endRotation - startRotation) / life : 0;
    }

    protected virtual void AdvanceParticle(PDParticle p, float passedTime)
    {
        var c = m_particleConfigVO!;
        // The step is cut at the end of life, so values stop at their end settings instead of
        // running past them.
        var t = MathF.Min(passedTime, p.totalTime - p.currentTime);
        p.currentTime += t;
        if (c.emitterType == EmitterType.RADIAL)
        {
            p.emitRotation += p.emitRotationDelta * t;
            p.emitRadius += p.emitRadiusDelta * t;
            // The position is recomputed from the emitter, so radial particles follow it and
            // ignore velocity and birth position.
            p.x = emitterX - MathF.Cos(p.emitRotation) * p.emitRadius;
            p.y = emitterY - MathF.Sin(p.emitRotation) * p.emitRadius;
        }
        else
        {
            var dx = p.x - p.startX;
            var dy = p.y - p.startY;
            // The floor avoids dividing by zero while the particle is still at its start point.
            var length = MathF.Max(MathF.Sqrt(dx * dx + dy * dy), 0.01f);
            var rx = dx / length;
            var ry = dy / length;
            // (rx, ry) points away from the start and (-ry, rx) is that direction turned a quarter
            // circle. Velocity changes first, and the move below uses the new value.
            p.velocityX += t * (c.gravityX + rx * p.radialAcceleration - ry * p.tangentialAcceleration);
            p.velocityY += t * (c.gravityY + ry * p.radialAcceleration + rx * p.tangentialAcceleration);
            p.x += p.velocityX * t;
            p.y += p.velocityY * t;
        }
        p.scale += p.scaleDelta * t;
        p.rotation += p.rotationDelta * t;
        var d = p.colorArgbDelta;
        var a = p.colorArgb;
        p.colorArgb = new(a.R + d.R * t, a.G + d.G * t, a.B + d.B * t, a.A + d.A * t);
        p.color = p.colorArgb;
    }

    /// <summary>
    /// Each channel gets its own draw; one without variance keeps its exact value and uses up no
    /// random number.
    /// </summary>
    Engine.Drawing.Color SpreadColor(Engine.Drawing.Color value, Engine.Drawing.Color variance) => new(
        variance.R != 0 ? Spread(value.R, variance.R) : value.R,
        variance.G != 0 ? Spread(value.G, variance.G) : value.G,
        variance.B != 0 ? Spread(value.B, variance.B) : value.B,
        variance.A != 0 ? Spread(value.A, variance.A) : value.A);
}
