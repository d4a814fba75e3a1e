namespace Quorvex.Engine.Drawing;

/// <summary>
/// A shader and the named properties it reads ("_MainTex", "_Color", "_BlendSrc" ...). Renderers share a
/// material; what one renderer needs of its own goes in its <see cref="MaterialPropertyBlock"/>.
/// </summary>
public sealed class Material : PropertySet
{
    public const string MainTex = "_MainTex";
    public const string ColorProperty = "_Color";

    public Material(Shader shader) => Shader = shader;

    /// <summary>A copy with the same shader and properties, changed independently from then on.</summary>
    public Material(Material source)
    {
        Shader = source.Shader;
        Name = source.Name;
        CopyFrom(source);
    }

    public Shader Shader { get; set; }
    public string Name { get; set; } = "";
    public bool IsAlive { get; private set; } = true;

    public Texture? MainTexture
    {
        get => GetTexture(MainTex);
        set => SetTexture(MainTex, value);
    }

    /// <summary>"_Color", white when the material has none.</summary>
    public Color Color
    {
        get => TryGet(ColorProperty, out var v) ? v.Color : Color.White;
        set => SetColor(ColorProperty, value);
    }

    /// <summary>Marks the material as released; renderers holding it draw nothing from then on.</summary>
    public void Destroy() => IsAlive = false;

    public override string ToString() => $"{Name} ({Shader.Name})";
}
