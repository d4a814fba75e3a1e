using Quorvex.Engine.Drawing;

namespace Quorvex.Game.Framework.Pages;

/// <summary>A pair of picture tables keyed by full path, and the rule by which their pictures are freed.</summary>
public sealed class PictureTables
{
    public readonly Dictionary<string, Sprite> sprites = [];
    public readonly Dictionary<string, Texture> textures = [];

    /// <summary>
    /// Frees every whole-picture sprite, then every texture, and empties both tables. A sprite cut from part of a
    /// sheet is left alone: its sheet is freed with the textures.
    /// </summary>
    public void Release()
    {
        foreach (var sprite in sprites.Values)
            if (sprite.Texture.IsAlive && sprite.Rect.Width == sprite.Texture.Width && sprite.Rect.Height == sprite.Texture.Height)
                sprite.Texture.Dispose();
        foreach (var texture in textures.Values)
            if (texture.IsAlive) texture.Dispose();
        sprites.Clear();
        textures.Clear();
    }
}
