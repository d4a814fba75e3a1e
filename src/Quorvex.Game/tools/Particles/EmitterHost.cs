using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;

namespace Quorvex.Game.Tools.Particles;

/// <summary>
/// How both effect components, the scene one and the interface one, run their emitter: they differ only in how
/// they draw its mesh.
/// </summary>
internal static class EmitterHost
{
    /// <summary>The configuration's sprite texture, else its texture, else the material's "_MainTex".</summary>
    public static Texture? MainTexture(Particle2DConfig? config, Material? material) =>
        config?.sprite?.Texture ?? config?.texture ?? material?.MainTexture;

    /// <summary>A configuration without a picture of its own draws with the material's.</summary>
    public static void TakeMaterialTexture(Particle2DConfig? config, Material? material)
    {
        if (config is { texture: null } c && material?.MainTexture is { } t) c.texture = t;
    }

    /// <summary>Builds the emitter on first use and (re)starts it with the configuration.</summary>
    public static Particle2D Start(Particle2D? emitter, Node node, Material material, Particle2DConfig config,
        SimulationSpace space, bool playNow, bool prewarm)
    {
        emitter ??= new Particle2D();
        emitter.simulationSpace = space;
        emitter.material = material;
        emitter.Init(node, playNow);
        emitter.SetParticle2DConfigVO(config, prewarm);
        return emitter;
    }

    /// <summary>One frame of the effect, at the component's own speed.</summary>
    public static void Step(Particle2D emitter, SimulationSpace space, Material material, Color color, Texture texture, float seconds)
    {
        emitter.simulationSpace = space;
        emitter.material = material;
        emitter.color = color;
        if (emitter.config is { } config) config.texture = texture;
        emitter.AdvanceTime(seconds);
    }

    /// <summary>A one-shot effect that has played out goes when it was asked to.</summary>
    public static bool Spent(bool autoRemove, Particle2DConfig? config, Particle2D emitter) =>
        autoRemove && config is { isLooop: false } && emitter.isOver;
}
