using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;

namespace Quorvex.Game.Tools.Particles;

/// <summary>
/// A small 2D particle emitter: a pool of fixed size drawn as one mesh of textured quads. Gravity particles
/// leave with a speed and are pulled by gravity and radial and tangential accelerations; radial particles
/// circle the emitter on a growing or shrinking radius. Nothing is allocated per step.
/// </summary>
public partial class Particle2D
{
    public enum EmitterType
    {
        GRAVITY = 0,
        RADIAL = 1,
    }

    public const int MAX_NUM_PARTICLES = 16383;
    /// <summary>Emission time that never runs out.</summary>
    public const float Forever = float.MaxValue;

    protected Mesh? m_Mesh;
    protected Vector3[] m_Vertices = [];
    protected Vector2[] m_Uvs = [];
    protected Color32[] m_Colors = [];
    protected int[] m_Triangles = [];
    protected readonly Vector2[] m_CellUv = new Vector2[4];
    protected PDParticle[] m_Particles = [];
    protected float m_FrameTime;
    protected int m_NumParticles;
    protected int m_Capacity = 100;
    public float emissionRate = 10f;
    public float emissionTime;
    public float emitterX;
    public float emitterY;
    public Color color = Color.White;
    public Material? material;
    public SimulationSpace simulationSpace;
    protected Bounds m_bounds = new(Vector3.Zero, new Vector3(10000, 10000, 0.1f));
    public Action? OnComplete;
    protected Particle2DConfig? m_particleConfigVO;
    protected Node? m_transform;
    protected bool m_isOver;
    protected bool m_IsPlayed;
    Random random = new(1);

    public Vector3[] vertices => m_Vertices;
    public Vector2[] uvs => m_Uvs;
    public Color32[] colors => m_Colors;
    public Particle2DConfig? config => m_particleConfigVO;
    public bool isOver => m_isOver;
    public bool isPlaying => m_IsPlayed;
    public bool isEmitting => emissionTime > 0 && emissionRate > 0;
    public int numParticles => m_NumParticles;
    public Mesh? mesh => m_Mesh;
    /// <summary>The live particles, packed at the front of the pool.</summary>
    public ReadOnlySpan<PDParticle> liveParticles => m_Particles.AsSpan(0, m_NumParticles);

    public float textureWidth =>
        m_particleConfigVO?.sprite is { } s ? s.Rect.Width : m_particleConfigVO?.texture is { } t ? t.Width : 2;

    public float textureHeight =>
        m_particleConfigVO?.sprite is { } s ? s.Rect.Height : m_particleConfigVO?.texture is { } t ? t.Height : 2;

    /// <summary>The pool size, 0 to <see cref="MAX_NUM_PARTICLES"/>; setting it makes a new pool and mesh arrays.</summary>
    public int capacity
    {
        get => m_Capacity;
        set
        {
            m_Capacity = Math.Clamp(value, 0, MAX_NUM_PARTICLES);
            m_Particles = new PDParticle[m_Capacity];
            for (var i = 0; i < m_Capacity; i++) m_Particles[i] = CreateParticle();
            m_NumParticles = 0;
            UpdateMesh();
            UpdateEmissionRate();
        }
    }

    public void Init(Node transform, bool isPlayOnAwake)
    {
        m_transform = transform;
        if (transform.World is { } world) random = world.Random;
        m_Mesh = new Mesh { Name = "Particle2D", IsDynamic = true };
        m_FrameTime = 0;
        emitterX = emitterY = 0;
        if (isPlayOnAwake)
        {
            emissionTime = Forever;
            m_IsPlayed = true;
        }
        emissionRate = 10f;
        m_bounds = new Bounds(transform.Position, new Vector3(10000, 10000, 0.1f));
    }

    public void SetParticle2DConfigVO(Particle2DConfig config, bool prewarm)
    {
        m_particleConfigVO = config;
        emissionTime = config.isLooop ? Forever : config.defaultDuration;
        capacity = config.maxParticles;
        if (prewarm && config.isLooop) AdvanceTime(MathF.Max(0, Spread(config.lifespan, config.lifespanVariance)));
    }

    void UpdateEmissionRate()
    {
        if (m_particleConfigVO is { lifespan: > 0 } c) emissionRate = m_Capacity / c.lifespan;
    }

    /// <summary>Starts emitting; without a duration, for ever when the effect loops and for its own duration otherwise.</summary>
    public void Play(float duration = float.NaN)
    {
        m_IsPlayed = true;
        if (emissionRate == 0) return;
        if (!float.IsNaN(duration)) emissionTime = duration;
        else emissionTime = m_particleConfigVO is { isLooop: false } c ? c.defaultDuration : Forever;
    }

    public void Stop(bool clearParticles)
    {
        emissionTime = 0;
        if (clearParticles) Clear();
    }

    public void Clear()
    {
        m_NumParticles = 0;
        for (var i = 0; i < m_Vertices.Length; i++) m_Vertices[i] = new Vector3(0, 0, m_Vertices[i].Z);
        m_Mesh?.SetVertices(m_Vertices);
    }

    public void Destroy()
    {
        m_Particles = [];
        m_Vertices = [];
        m_Uvs = [];
        m_Colors = [];
        m_Triangles = [];
        m_NumParticles = 0;
        m_Mesh?.Clear();
        m_Mesh = null;
        m_particleConfigVO = null;
        m_transform = null;
    }

    /// <summary>a ± b: a plus b times a fresh draw in -1 to 1.</summary>
    protected float Spread(float a, float b) => a + b * (random.NextSingle() * 2f - 1f);
}
