using System.Numerics;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Routines;
using Quorvex.Game.Framework.Resources;

namespace Quorvex.Game.Framework.Popups;

public abstract partial class BasePopUp
{
    /// <summary>Loads a streaming picture onto an image at its own size, freeing the one it replaces.</summary>
    public IEnumerator<IWait?> LoadSpriteAndReplace(string url, Image? image, Action<Sprite?>? callback)
    {
        Sprite? sprite = null;
        var done = false;
        ResManager.Instance.LoadSpriteFromStreamingAsset(url, s => (sprite, done) = (s, true), new Vector2(0.5f),
            onLoadFailed: _ => done = true);
        while (!done) yield return null;
        if (image is not { IsAlive: true } || sprite is null)
        {
            callback?.Invoke(null);
            yield break;
        }
        if (image.Sprite is { } old && old.Texture.IsAlive) old.Texture.Dispose();
        image.Sprite = sprite;
        image.SetNativeSize();
        callback?.Invoke(sprite);
    }
}
