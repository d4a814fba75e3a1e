using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Framework.Sound;

namespace Quorvex.Game.Tools.Particles;

/// <summary>
/// The game's particle effects, their pictures and their sounds, and one call to play each on the interface
/// canvas or in the scene. Sizes and speeds are in canvas units (a stage pixel); a scene effect is scaled so
/// one unit is a pixel of a 100-pixels-per-unit sprite.
/// </summary>
public static class ParticleEffects
{
    public const string StarsSound = SoundConfig.Sound_StarsFlash;
    public const string SparklesSound = SoundConfig.Sound_Shiny;
    public const string BubblesSound = "Quorvex/Map/Bubble";

    public static string SoundOf(ParticleEffect effect) => effect switch
    {
        ParticleEffect.Stars => StarsSound,
        ParticleEffect.Sparkles => SparklesSound,
        _ => BubblesSound,
    };

    public static string PictureOf(ParticleEffect effect) => effect switch
    {
        ParticleEffect.Stars => "star_gold",
        ParticleEffect.Sparkles => "sparkle",
        _ => "bubble",
    };

    /// <summary>A fresh record of the effect, with its picture from the interface kit.</summary>
    public static Particle2DConfig Config(ParticleEffect effect)
    {
        var config = effect switch
        {
            ParticleEffect.Stars => ParticleRecipes.Stars(),
            ParticleEffect.Sparkles => ParticleRecipes.Sparkles(),
            _ => ParticleRecipes.Bubbles(),
        };
        config.sprite = Kit.Particle(PictureOf(effect));
        return config;
    }

    /// <summary>A material for the effect: sparkles glow by adding light, the others lie over what is behind.</summary>
    public static Material Material(ParticleEffect effect) =>
        new(Shader.Get(effect == ParticleEffect.Sparkles ? Shader.ParticleAdditive : Shader.ParticleAlpha)) { Name = effect + " particles" };

    /// <summary>Plays the effect once on the interface, at a point of <paramref name="parent"/>'s rectangle, with its sound.</summary>
    public static Particle2DUGUI PlayOnCanvas(ParticleEffect effect, Node parent, Vector2 at, bool withSound = true)
    {
        var node = new Node(effect + "Effect");
        parent.AddChild(node);
        node.GetOrAdd<RectTransform>().AnchoredPosition = at;
        var ui = node.Add<Particle2DUGUI>();
        ui.material = Material(effect);
        ui.configValues = Config(effect);
        ui.autoRemove = true;
        if (withSound) AudioManager.Instance.PlaySoundEffect(SoundOf(effect));
        return ui;
    }

    /// <summary>Plays the effect once in the scene at a world point, with its sound.</summary>
    public static Particle2DSystem PlayInScene(ParticleEffect effect, Vector3 at, Node? parent = null, bool withSound = true)
    {
        var system = InScene(effect + "Effect", parent, Material(effect), Config(effect));
        system.Node.Position = at;
        system.autoRemove = true;
        system.m_SortingLayerName = "UI";
        system.m_SortingOrder = 900;
        if (withSound) AudioManager.Instance.PlaySoundEffect(SoundOf(effect));
        return system;
    }

    /// <summary>
    /// A scene effect under <paramref name="parent"/> (or at the top of the scene), scaled so one unit of the
    /// recipe is a pixel of a 100-pixels-per-unit sprite.
    /// </summary>
    public static Particle2DSystem InScene(string name, Node? parent, Material material, Particle2DConfig config)
    {
        var node = new Node(name) { LocalScale = new Vector3(0.01f) };
        if (parent is not null) parent.AddChild(node);
        else World.Current!.Scenes.Active.Add(node);
        var system = node.Add<Particle2DSystem>();
        system.m_Material = material;
        system.configValues = config;
        return system;
    }
}
