using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;

namespace Quorvex.Game.Scenes.Spa;

/// <summary>The spa's built-in pictures: its props, its icons and the mask window's pieces.</summary>
public static class SpaArt
{
    public const string Root = "Quorvex/Level2_LuxurySpa/";

    /// <summary>A prop of the bath: the tub, the swimsuits, foam, towels, the masks' shapes.</summary>
    public static Sprite? Prop(string name) => Get(Root + "Spa/" + name);

    /// <summary>A tool or item icon.</summary>
    public static Sprite? Icon(string name) => Get(Root + "Icons/" + name);

    /// <summary>A piece of the mask window: plants, chips, the bowl and its stages, the pestle.</summary>
    public static Sprite? Mask(string name) => Get(Root + "Mask/" + name);

    /// <summary>A picture whose pixels are read (a face mask's shape).</summary>
    public static Texture? ReadableProp(string name) => Builtin.Of(Current).Texture(Root + "Spa/" + name, readable: true);

    static Sprite? Get(string path) => Builtin.Of(Current).Sprite(path);

    static World Current => World.Current ?? throw new InvalidOperationException("The spa's art needs a running world.");
}
