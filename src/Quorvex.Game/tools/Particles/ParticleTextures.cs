using Quorvex.Engine.Drawing;

namespace Quorvex.Game.Tools.Particles;

/// <summary>The picture a particle effect draws with, as both effect components choose it.</summary>
internal static class ParticleTextures
{
    /// <summary>The configuration's sprite texture, else its texture, else the material's "_MainTex".</summary>
    public static Texture? MainTexture(Particle2DConfig? config, Material? material) =>
        config?.sprite?.Texture ?? config?.texture ?? material?.MainTexture;
}
