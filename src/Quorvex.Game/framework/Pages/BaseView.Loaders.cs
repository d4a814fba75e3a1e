/*
 * Wraps PictureLoads.Texture in routines for views; nothing is requested until the routine runs,
 * and a failed fetch reaches the callback as null.
 */
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Routines;

namespace Quorvex.Game.Framework.Pages;

public abstract partial class BaseView
{
    /// <summary>A streaming picture onto a scene sprite; with <paramref name="autoRelease"/> the old picture is freed.</summary>
    public IEnumerator<IWait?> LoadSpriteAndReplace(string url, SpriteRenderer? renderer, Action<Sprite?>? callback = null,
        bool autoRelease = true) =>
        PictureLoads.Texture(url, texture =>
        {
            // The renderer can die while the picture loads, so it is checked on arrival; on
            // failure the old sprite stays.
            if (renderer is not { IsAlive: true } || texture is null)
            {
                callback?.Invoke(null);
                return;
            }
            // Runs before the assignment, while the renderer still holds the old sprite.
            if (autoRelease) PictureLoads.Free(renderer.Sprite);
            var sprite = Sprite.Whole(texture, new System.Numerics.Vector2(0.5f));
            renderer.Sprite = sprite;
            callback?.Invoke(sprite);
        });

    public IEnumerator<IWait?> LoadTexture(string url, Action<Texture?>? callback = null) =>
        PictureLoads.Texture(url, t => callback?.Invoke(t));
}
