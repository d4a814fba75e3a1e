using System.Numerics;
using System.Runtime.CompilerServices;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Routines;
using Quorvex.Game.Framework.Resources;

namespace Quorvex.Game.Framework.Pages;

/// <summary>Streaming pictures fetched for views and popups, waited on as routines; a failed fetch hands over null.</summary>
public static class PictureLoads
{
    /// <summary>Pictures fetched from the streaming folder: only these are a replacer's to free; kit pictures are shared.</summary>
    static readonly ConditionalWeakTable<Texture, object> fetched = [];

    public static void MarkFetched(Texture texture) => fetched.AddOrUpdate(texture, fetched);

    public static IEnumerator<IWait?> Texture(string url, Action<Texture?> arrived)
    {
        Texture? texture = null;
        var done = false;
        ResManager.Instance.LoadTexture2DFromStreamingAsset(url, t => (texture, done) = (t, true), isAsyncInIOS: true,
            readOnly: true, onLoadFailed: _ => done = true);
        while (!done) yield return null;
        if (texture is not null)
        {
            MarkFetched(texture);
            texture.Wrap = WrapMode.Clamp;
            texture.Name = url;
        }
        arrived(texture);
    }

    public static IEnumerator<IWait?> Sprite(string url, Action<Sprite?> arrived)
    {
        Sprite? sprite = null;
        var done = false;
        ResManager.Instance.LoadSpriteFromStreamingAsset(url, s => (sprite, done) = (s, true), new Vector2(0.5f),
            onLoadFailed: _ => done = true);
        while (!done) yield return null;
        if (sprite is not null) MarkFetched(sprite.Texture);
        arrived(sprite);
    }

    public static void Free(Texture? old)
    {
        if (old is not null && old.IsAlive && fetched.TryGetValue(old, out _)) old.Dispose();
    }

    /// <summary>Frees a fetched picture being replaced, unless it is cut from a shared sheet.</summary>
    public static void Free(Sprite? old)
    {
        if (old is not null && old.Texture.IsAlive && fetched.TryGetValue(old.Texture, out _) && old.Rect.Width == old.Texture.Width && old.Rect.Height == old.Texture.Height)
            old.Texture.Dispose();
    }
}
