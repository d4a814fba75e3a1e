using Quorvex.Engine.Drawing;

namespace Quorvex.Game.Tools.Particles;

/// <summary>One particle as it is drawn: where, how large, how turned and what colour, and how far through its life.</summary>
public class ParticleVO
{
    public float x;
    public float y;
    public float scale = 1f;
    /// <summary>Radians, counter-clockwise.</summary>
    public float rotation;
    public Color color = Color.White;
    public float currentTime;
    public float totalTime = 1f;
}
