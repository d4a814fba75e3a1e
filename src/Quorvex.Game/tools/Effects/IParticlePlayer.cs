namespace Quorvex.Game.Tools.Effects;

/// <summary>A particle effect a tool starts and stops as it is used.</summary>
public interface IParticlePlayer
{
    bool isPlaying { get; }
    void Play();
    void Stop();
}
