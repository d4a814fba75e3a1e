namespace Quorvex.Game.Tools.Particles;

/// <summary>The game's own particle effects.</summary>
public enum ParticleEffect
{
    /// <summary>Gold stars burst out, spin and fall away: a task is done.</summary>
    Stars,
    /// <summary>Sparkles twinkle in and out over an area: something turned pretty.</summary>
    Sparkles,
    /// <summary>Soap bubbles wobble upward and fade: washing and foam.</summary>
    Bubbles,
}
