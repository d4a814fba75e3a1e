using Quorvex.Engine.Drawing;

namespace Quorvex.Game.Tools.Particles;

/// <summary>A particle with its motion and its changes per second, reused in place by its emitter's pool.</summary>
public class PDParticle : ParticleVO
{
    public Color colorArgb;
    public Color colorArgbDelta;
    public float startX;
    public float startY;
    public float velocityX;
    public float velocityY;
    public float radialAcceleration;
    public float tangentialAcceleration;
    public float emitRadius;
    public float emitRadiusDelta;
    public float emitRotation;
    public float emitRotationDelta;
    public float rotationDelta;
    public float scaleDelta;
}
