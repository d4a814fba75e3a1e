using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Game.Tools.Effects;
using SkiaSharp;

namespace Quorvex.Game.Tools.Particles;

/// <summary>
/// A 2D particle effect on the interface canvas, in canvas units: it steps its emitter after every frame and
/// draws the emitter's mesh where the canvas draws the graphic. It takes no touches.
/// </summary>
public sealed class Particle2DUGUI : Graphic, IParticlePlayer
{
    static readonly SKMatrix FlipY = SKMatrix.CreateScale(1, -1);

    public float speedScale = 1f;
    public bool playOnAwake = true;
    public float delayPlay;
    public bool prewarm;
    public bool autoRemove;
    public SimulationSpace simulationSpace = SimulationSpace.World;
    /// <summary>Not read: the canvas rectangle keeps the size the designer gave it.</summary>
    public bool rectTransAutosize = true;
    /// <summary>The effect described as text, kept with the designer's record; only <see cref="configValues"/> is read.</summary>
    public string? effectConfig;
    public Particle2DConfig? configValues;
    public Particle2D? m_Particle2D;

    readonly MeshPainter painter = new();
    MaterialPropertyBlock? block;
    DrawContext? context;
    bool showMesh;

    /// <summary>The material the particles are drawn with (the particle shaders read "_MainTex" and vertex colours).</summary>
    public Material? material { get; set; }
    public Particle2D? Emitter => m_Particle2D;
    public Texture? mainTexture => EmitterHost.MainTexture(configValues, material);

    protected override void OnStart()
    {
        RaycastTarget = false;
        EmitterHost.TakeMaterialTexture(configValues, material);
        Init();
        if (playOnAwake && delayPlay > 0) CallLater(nameof(Play), delayPlay);
    }

    public void Init()
    {
        if (material is null || mainTexture is not { } texture || configValues is null) return;
        m_Particle2D = EmitterHost.Start(m_Particle2D, Node, material, configValues, simulationSpace, playOnAwake && delayPlay <= 0, prewarm);
        block ??= new MaterialPropertyBlock();
        block.SetTexture(Material.MainTex, texture);
    }

    protected override void OnLateUpdate()
    {
        if (m_Particle2D is not { isPlaying: true } emitter) return;
        UpdateParticles();
        if (EmitterHost.Spent(autoRemove, configValues, emitter)) World.Destroy(Node);
    }

    void UpdateParticles()
    {
        if (material is null || mainTexture is not { } texture || m_Particle2D is not { mesh: not null } emitter) return;
        block?.SetTexture(Material.MainTex, texture);
        EmitterHost.Step(emitter, simulationSpace, material, Color, texture, Clock.DeltaTime * speedScale);
        showMesh = !emitter.isOver;
    }

    /// <summary>Starts the effect; before the emitter is built (no material or picture yet) it does nothing.</summary>
    public void Play() => m_Particle2D?.Play();

    /// <summary>Whether the effect is giving out particles now (a tool's particle plays while the tool is used).</summary>
    public bool isPlaying => m_Particle2D?.isEmitting == true;

    /// <summary>Ends emission and lets the particles already out live on.</summary>
    public void Stop() => Stop(false);

    public void Stop(bool clear)
    {
        m_Particle2D?.Stop(clear);
        if (clear) showMesh = false;
    }

    public void ResetParticle()
    {
        m_Particle2D?.Stop(true);
        showMesh = false;
        Init();
    }

    /// <summary>The graphic has no geometry of its own: it shows the emitter's mesh, or nothing before it plays.</summary>
    protected override void Paint(SKCanvas canvas, float alpha, SKBlendMode blend)
    {
        if (!showMesh || blend == SKBlendMode.DstIn || material is null) return;
        if (m_Particle2D is not { isPlaying: true, mesh: { } mesh }) return;
        if (context is null || context.Canvas != canvas) context = new DrawContext(canvas, SKMatrix.Identity, 0, 0);
        var local = canvas.TotalMatrix.PreConcat(FlipY);
        painter.Draw(context, mesh, material, local, block, Color.White.WithAlpha(alpha));
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        m_Particle2D?.Destroy();
        m_Particle2D = null;
        material = null;
        effectConfig = null;
        configValues = null;
        painter.Dispose();
    }
}
