using System.Numerics;
using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Routines;

namespace Quorvex.Game.Framework.Resources;

public sealed partial class ResManager
{
    /// <summary>
    /// Loads a picture below the streaming-assets folder (or its data-folder copy) and hands it over; the caller
    /// owns it. On failure only <paramref name="onLoadFailed"/> hears, with the url that was tried.
    /// </summary>
    public void LoadTexture2DFromStreamingAsset(string url, Action<Texture>? onLoaded, bool isAsyncInIOS = true,
        bool readOnly = true, Action<string>? onLoadFailed = null, bool useSearchPath = true)
    {
        var located = LocateStreaming(url, useSearchPath);
        StartRoutine(WWWSyncLoadTexture2D(located, readOnly, onLoaded, onLoadFailed));
    }

    /// <summary>Loads a picture as a readable texture and hands over a sprite of all of it.</summary>
    public void LoadSpriteFromStreamingAsset(string url, Action<Sprite>? onLoaded, Vector2 pivot, bool isAsyncInIOS = true,
        Action<string>? onLoadFailed = null, bool useSearchPath = true, SpriteMeshKind meshType = SpriteMeshKind.FullRect) =>
        LoadTexture2DFromStreamingAsset(url,
            texture => onLoaded?.Invoke(WholeSprite(texture, pivot, meshType)),
            isAsyncInIOS, readOnly: false, onLoadFailed, useSearchPath);

    IEnumerator<IWait?> WWWSyncLoadTexture2D(Located located, bool readOnly, Action<Texture>? onLoaded, Action<string>? onLoadFailed)
    {
        var (first, second) = located.Order(priorityLoadEncrypted);
        var request = GetTexture(first, located, readOnly);
        yield return request;
        if (request.Error.Length > 0)
        {
            request = GetTexture(second, located, readOnly);
            yield return request;
        }
        if (!request.Succeeded)
        {
            if (debug) Log.Warning("ResManager>>>>> LoadTexture2DFromStreamingAsset Fail:" + located.Url);
            onLoadFailed?.Invoke(located.Url);
            yield break;
        }
        var texture = request.Value!;
        texture.Wrap = WrapMode.Clamp;
        onLoaded?.Invoke(texture);
    }

    /// <summary>The ".txt" variant holds the picture's bytes back to front.</summary>
    FileRequest<Texture> GetTexture(Located name, Located plain, bool readOnly) =>
        Track(Fetcher.FetchPicture(name.Address, readable: !readOnly, owner: this, reversed: !name.Equals(plain)));
}
