/*
 * Runs a Particle2D emitter on a scene node and shows its mesh through the node's filter and
 * renderer. OnStart calls Init, which builds the emitter once a material, a picture and a
 * configuration are present, and binds its mesh. OnLateUpdate then steps the emitter each frame
 * after it has been played, and may destroy the node when a one-shot effect is spent. Until Init
 * succeeds, Play and Stop do nothing.
 */
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Game.Tools.Effects;

namespace Quorvex.Game.Tools.Particles;

/// <summary>A 2D particle effect on a scene object, drawn by the mesh renderer on its node.</summary>
public sealed class Particle2DSystem : Component, IParticlePlayer
{
    public Material? m_Material;
    public MeshFilter? m_MeshFilter;
    public MeshRenderer? m_MeshRenderer;
    public Color color = Color.White;
    public string m_SortingLayerName = "Default";
    public int m_SortingOrder;
    public float speedScale = 1f;
    public bool playOnAwake = true;
    public float delayPlay;
    public bool prewarm;
    public bool autoRemove;
    public SimulationSpace simulationSpace = SimulationSpace.World;
    /// <summary>The effect described as text, kept with the designer's record; only <see cref="configValues"/> is read.</summary>
    public string? effectConfig;
    public Particle2DConfig? configValues;
    public Particle2D? m_Particle2D;

    MaterialPropertyBlock? block;

    public Particle2D? Emitter => m_Particle2D;
    /// <summary>
    /// Adds the component to the node when it is missing, so merely reading this property can
    /// change the node.
    /// </summary>
    public MeshFilter meshFilter => m_MeshFilter ??= Node.GetOrAdd<MeshFilter>();
    public MeshRenderer meshRenderer => m_MeshRenderer ??= Node.GetOrAdd<MeshRenderer>();

    public Material? material
    {
        get => m_Material;
        set
        {
            m_Material = value;
            // The renderer takes the material at once; the emitter receives it at its next step.
            meshRenderer.SharedMaterial = value;
        }
    }

    public Texture? mainTexture => EmitterHost.MainTexture(configValues, m_Material);

    public string sortingLayerName
    {
        get => m_SortingLayerName;
        set
        {
            m_SortingLayerName = value;
            meshRenderer.SortingLayerName = value;
        }
    }

    public int sortingOrder
    {
        get => m_SortingOrder;
        set
        {
            m_SortingOrder = value;
            meshRenderer.SortingOrder = value;
        }
    }

    protected override void OnEnable()
    {
        // Looks the renderer up without adding one, and skips one that is already destroyed.
        if ((m_MeshRenderer ?? Node.Get<MeshRenderer>()) is { IsAlive: true } r) r.Enabled = true;
    }

    protected override void OnDisable()
    {
        if ((m_MeshRenderer ?? Node.Get<MeshRenderer>()) is { IsAlive: true } r) r.Enabled = false;
    }

    protected override void OnStart()
    {
        // Must come before Init: prewarming inside it creates particles, whose scale depends on
        // the configuration having a texture.
        EmitterHost.TakeMaterialTexture(configValues, m_Material);
        Init();
        if (playOnAwake && delayPlay > 0) CallLater(nameof(Play), delayPlay);
    }

    public void Init()
    {
        var renderer = meshRenderer;
        renderer.SortingLayerName = m_SortingLayerName;
        renderer.SortingOrder = m_SortingOrder;
        // A material set only on the renderer is adopted, so either place is enough.
        if (m_Material is null && renderer.SharedMaterial is { } shared) m_Material = shared;
        if (m_Material is null || mainTexture is not { } texture || configValues is null) return;
        // With a delay the emitter is built but not marked as played, so OnLateUpdate leaves it
        // still until the delayed Play.
        m_Particle2D = EmitterHost.Start(m_Particle2D, Node, m_Material, configValues, simulationSpace, playOnAwake && delayPlay <= 0, prewarm);
        renderer.SharedMaterial = m_Material;
        // Start gives the emitter a new mesh each time, so the filter has to be pointed at it
        // again after every Init.
        meshFilter.Mesh = m_Particle2D.mesh;
        block ??= new MaterialPropertyBlock();
        block.SetTexture(Material.MainTex, texture);
        renderer.SetPropertyBlock(block);
    }

    protected override void OnLateUpdate()
    {
        // The emitter's isPlaying means it has been played, and Stop leaves it set, so remaining
        // particles keep moving. This component's own isPlaying asks whether emission is still
        // running.
        if (m_Particle2D is not { isPlaying: true } emitter) return;
        UpdateParticles();
        if (EmitterHost.Spent(autoRemove, configValues, emitter)) World.Destroy(Node);
    }

    void UpdateParticles()
    {
        if (m_Material is null || mainTexture is not { } texture || m_Particle2D is not { mesh: not null } emitter) return;
        // Uses the result of the previous step, since the emitter is advanced on the next line.
        meshRenderer.Enabled = !emitter.isOver;
        // A speedScale of 2 turns a 0.02 s frame into a 0.04 s step; 0 freezes the effect.
        EmitterHost.Step(emitter, simulationSpace, m_Material, color, texture, Clock.DeltaTime * speedScale);
    }

    public void Play() => m_Particle2D?.Play();

    /// <summary>Whether the effect is giving out particles now (a tool's particle plays while the tool is used).</summary>
    public bool isPlaying => m_Particle2D?.isEmitting == true;

    /// <summary>Ends emission and lets the particles already out live on.</summary>
    public void Stop() => Stop(false);

    public void Stop(bool clear) => m_Particle2D?.Stop(clear);

    /// <summary>
    /// Drops the live particles and rebuilds pool and mesh from the current settings. An emitter
    /// already played carries on at once; the start delay is not scheduled again.
    /// </summary>
    public void ResetParticle()
    {
        m_Particle2D?.Stop(true);
        Init();
    }

    protected override void OnDestroy()
    {
        // The emitter lets go of its mesh, pool and node before the references here are dropped.
        m_Particle2D?.Destroy();
        m_Particle2D = null;
        m_Material = null;
        effectConfig = null;
        configValues = null;
    }
}
