using System.Numerics;
using SkiaSharp;

namespace Quorvex.Engine.Drawing.Shaders;

/// <summary>
/// What a material (with a renderer's block) comes to for the canvas: a fill in texture space, a tint, the
/// blend and an optional clip. Rebuilt only when the material, the block or a texture it uses changes, so a
/// frame in which nothing changed makes nothing.
/// </summary>
internal sealed class PaintState : IDisposable
{
    static readonly SKShader white = SKShader.CreateColor(SKColors.White);
    readonly List<(Texture Texture, int Version)> textures = [];
    readonly List<SKShader> owned = [];
    Material? material;
    Shader? shader;
    MaterialPropertyBlock? block;
    Texture? main;
    int materialVersion = -1;
    int blockVersion = -1;

    /// <summary>Fill in texture space (u right, v up, 0 to 1); null draws a sprite's picture as it is.</summary>
    public SKShader? Fill { get; set; }
    public Color Tint { get; set; } = Color.White;
    public SKBlendMode Mode { get; set; } = SKBlendMode.SrcOver;
    public SKBlender? Blender { get; set; }
    public SpriteClip Clip { get; set; }
    public Vector4 ClipRect { get; set; }
    public float ClipRotation { get; set; }

    /// <summary>Brings the state up to date; false when the material cannot draw.</summary>
    public bool Refresh(Material m, MaterialPropertyBlock? b, Texture? mainTexture)
    {
        if (!m.IsAlive) return false;
        if (IsCurrent(m, b, mainTexture)) return true;
        Release();
        material = m;
        shader = m.Shader;
        block = b;
        main = mainTexture;
        materialVersion = m.Version;
        blockVersion = b?.Version ?? -1;
        m.Shader.Build(new PropertyLookup(m, b, mainTexture), this);
        return true;
    }

    bool IsCurrent(Material m, MaterialPropertyBlock? b, Texture? mainTexture)
    {
        if (m != material || m.Shader != shader || m.Version != materialVersion || b != block || main != mainTexture) return false;
        if ((b?.Version ?? -1) != blockVersion) return false;
        for (var i = 0; i < textures.Count; i++)
            if (textures[i].Texture.Version != textures[i].Version) return false;
        return true;
    }

    /// <summary>A texture as a fill in texture space, remembered so a change to it rebuilds the state.</summary>
    public SKShader TextureFill(Texture? texture)
    {
        if (texture is null || !texture.IsAlive) return white;
        textures.Add((texture, texture.Version));
        var shader = texture.UvShader();
        owned.Add(shader);
        return shader;
    }

    public void Own(SKShader shader) => owned.Add(shader);

    void Release()
    {
        foreach (var s in owned) s.Dispose();
        owned.Clear();
        textures.Clear();
        Fill = null;
        Tint = Color.White;
        Mode = SKBlendMode.SrcOver;
        Blender = null;
        Clip = SpriteClip.None;
    }

    /// <summary>Forgets the material, so the next refresh rebuilds.</summary>
    public void Invalidate() => material = null;

    public void Dispose()
    {
        Release();
        material = null;
    }
}
