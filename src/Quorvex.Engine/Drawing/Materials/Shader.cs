using Quorvex.Engine.Drawing.Shaders;

namespace Quorvex.Engine.Drawing;

/// <summary>
/// How a material's properties become pixels. Shaders are found by name; each reads the properties it
/// documents and ignores the rest. Every shader honours "_BlendSrc"/"_BlendDst" (<see cref="BlendFactor"/>
/// numbers) and "_Cutoff" (pixels whose alpha falls below it leave the destination untouched).
/// </summary>
public abstract class Shader
{
    public const string Sprite = "Sprites/Default";
    public const string SpriteWorldMask = "Sprites/WorldMask";
    public const string SpriteLocalMask = "Sprites/LocalMask";
    public const string ParticleAlpha = "Particles/Alpha";
    public const string ParticleAdditive = "Particles/Additive";
    public const string Paint = "Painting/Paint";
    public const string Scribble = "Painting/Scribble";

    static readonly Dictionary<string, Shader> byName = new(StringComparer.Ordinal)
    {
        [Sprite] = new SpriteShader(Sprite, SpriteClip.None, BlendFactor.SrcAlpha, BlendFactor.OneMinusSrcAlpha),
        [SpriteWorldMask] = new SpriteShader(SpriteWorldMask, SpriteClip.World, BlendFactor.SrcAlpha, BlendFactor.OneMinusSrcAlpha),
        [SpriteLocalMask] = new SpriteShader(SpriteLocalMask, SpriteClip.Local, BlendFactor.SrcAlpha, BlendFactor.OneMinusSrcAlpha),
        [ParticleAlpha] = new SpriteShader(ParticleAlpha, SpriteClip.None, BlendFactor.SrcAlpha, BlendFactor.OneMinusSrcAlpha),
        [ParticleAdditive] = new SpriteShader(ParticleAdditive, SpriteClip.None, BlendFactor.SrcAlpha, BlendFactor.One),
        [Paint] = new PaintShader(Paint),
        [Scribble] = new ScribbleShader(Scribble),
    };

    private protected Shader(string name) => Name = name;

    public string Name { get; }

    /// <summary>The shader of that name, or null when there is none.</summary>
    public static Shader? Find(string name) => byName.GetValueOrDefault(name);

    /// <summary>The shader of that name; an unknown name is a programming error.</summary>
    public static Shader Get(string name) =>
        Find(name) ?? throw new ArgumentException($"There is no shader named {name}.", nameof(name));

    /// <summary>Fills <paramref name="state"/> from the properties, block first, then material.</summary>
    internal abstract void Build(in PropertyLookup props, PaintState state);

    /// <summary>Whether a sprite can be drawn as a plain picture under this shader (tint, blend and clip only).</summary>
    internal virtual bool DrawsPlainSprites => false;

    public override string ToString() => Name;
}
