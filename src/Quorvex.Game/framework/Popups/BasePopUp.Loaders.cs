using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Routines;
using Quorvex.Game.Framework.Pages;

namespace Quorvex.Game.Framework.Popups;

public abstract partial class BasePopUp
{
    /// <summary>Loads a streaming picture onto an image at its own size, freeing the one it replaces.</summary>
    public IEnumerator<IWait?> LoadSpriteAndReplace(string url, Image? image, Action<Sprite?>? callback) =>
        PictureLoads.Sprite(url, sprite =>
        {
            if (image is not { IsAlive: true } || sprite is null)
            {
                callback?.Invoke(null);
                return;
            }
            PictureLoads.Free(image.Sprite);
            image.Sprite = sprite;
            image.SetNativeSize();
            callback?.Invoke(sprite);
        });

    /// <summary>The same for a scene sprite, which keeps its size.</summary>
    public IEnumerator<IWait?> LoadSpriteAndReplace(string url, SpriteRenderer? renderer, Action<Sprite?>? callback) =>
        PictureLoads.Sprite(url, sprite =>
        {
            if (renderer is not { IsAlive: true } || sprite is null)
            {
                callback?.Invoke(null);
                return;
            }
            PictureLoads.Free(renderer.Sprite);
            renderer.Sprite = sprite;
            callback?.Invoke(sprite);
        });

    /// <summary>A streaming texture onto a raw image, freeing the one it replaces.</summary>
    public IEnumerator<IWait?> LoadSpriteAndReplace(string url, RawImage? image, Action<Texture?>? callback) =>
        PictureLoads.Texture(url, texture =>
        {
            if (image is not { IsAlive: true } || texture is null)
            {
                callback?.Invoke(null);
                return;
            }
            PictureLoads.Free(image.Texture);
            image.Texture = texture;
            callback?.Invoke(texture);
        });

    public IEnumerator<IWait?> LoadTexture(string url, Action<Texture?>? callback) =>
        PictureLoads.Texture(url, t => callback?.Invoke(t));
}
