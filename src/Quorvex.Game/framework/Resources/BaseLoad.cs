using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Routines;
using Quorvex.Game.Framework.Pages;

namespace Quorvex.Game.Framework.Resources;

/// <summary>
/// Picture loaders a designer can put on any node: each fetches a picture of the streaming folder itself (no data
/// folder copy, no reversed file, no tables), frees what its target showed and shows the new picture. Start them as
/// routines of this component. A missing file leaves the target empty and hands the callback null.
/// </summary>
public sealed class BaseLoad : Component
{
    public IEnumerator<IWait?> LoadSpriteAndReplace(string url, SpriteRenderer? renderer, Action<Texture?>? callback = null)
    {
        var texture = default(Texture);
        yield return Fetch(url, t => texture = t);
        if (renderer is { IsAlive: true }) PictureReplacer.Replace(renderer, texture, url);
        callback?.Invoke(texture);
    }

    public IEnumerator<IWait?> LoadSpriteAndReplace(string url, Image? image, bool setNativeSize = false, Action<Texture?>? callback = null)
    {
        var texture = default(Texture);
        yield return Fetch(url, t => texture = t);
        if (image is { IsAlive: true }) PictureReplacer.Replace(image, texture, url, setNativeSize);
        if (texture is null) Log.Error("Loading image error" + url);
        callback?.Invoke(texture);
    }

    public IEnumerator<IWait?> LoadSpriteAndReplace(string url, RawImage? image, Action<Texture?>? callback = null)
    {
        var texture = default(Texture);
        yield return Fetch(url, t => texture = t);
        if (image is { IsAlive: true }) PictureReplacer.Replace(image, texture);
        callback?.Invoke(texture);
    }

    public IEnumerator<IWait?> LoadTexture(string url, Action<Texture?>? callback = null)
    {
        var texture = default(Texture);
        yield return Fetch(url, t => texture = t);
        callback?.Invoke(texture);
    }

    /// <summary>The request, waited on by the loaders; a picture that arrives is readied, a failure hands on null.</summary>
    FileRequest<Texture> Fetch(string url, Action<Texture?> arrived) =>
        FileFetcher.Of(World).FetchPicture(FileAddress.Streaming(url), readable: false, owner: this, done: request =>
        {
            if (request.Value is { } texture) PictureReplacer.Prepare(texture, url);
            arrived(request.Value);
        });
}
