using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;
using Quorvex.Engine.Routines;

namespace Quorvex.Game.Framework.Resources;

public sealed partial class ResManager
{
    /// <summary>A built-in resource by name; it answers a frame later, as a load would.</summary>
    IEnumerator<IWait?> LoadBuiltin(Asset asset, LoadOutcome outcome)
    {
        var builtin = Builtin.Of(World);
        var name = searchPath + asset.url;
        if (asset.type != AssetType.Sprites) yield return null;
        switch (asset.type)
        {
            case AssetType.Sprite:
                asset.sprite = builtin.Sprite(name);
                asset.texture = asset.sprite?.Texture;
                outcome.Loaded = asset.sprite is not null;
                break;
            case AssetType.Texture2D:
                asset.texture = builtin.Texture(name, readable: !asset.textureReadonly);
                outcome.Loaded = asset.texture is not null;
                break;
            case AssetType.Sprites:
                var sheet = builtin.Sprites(name);
                if (sheet.Count == 0) break;
                asset.sprites = [];
                foreach (var s in sheet) asset.sprites[s.Name] = s;
                outcome.Loaded = true;
                break;
            case AssetType.AudioClip:
                asset.audioClip = builtin.Clip(name);
                outcome.Loaded = asset.audioClip is not null;
                break;
            case AssetType.Text:
                asset.text = builtin.Text(name);
                outcome.Loaded = asset.text is not null;
                break;
            case AssetType.Bytes:
                asset.bytes = builtin.Bytes(name);
                outcome.Loaded = asset.bytes is not null;
                break;
        }
    }

    /// <summary>A file: read directly when it can be, else fetched; plain name or ".txt" variant first as set.</summary>
    IEnumerator<IWait?> LoadFile(Asset asset, LoadOutcome outcome)
    {
        if (debug) Log.Info("ResManager>>>>> Load Start :" + asset.pathName + "->" + asset.url);
        var located = GetPath(asset);
        // An atlas description is never stored reversed, so its plain name comes first.
        var (first, second) = asset.type == AssetType.Sprites
            ? (located, priorityLoadEncrypted ? located : located.Encrypted)
            : located.Order(priorityLoadEncrypted);

        if (asset.type == AssetType.AudioClip)
        {
            var clip = Track(Fetcher.FetchClip(first.Address, asset.url, owner: this));
            yield return clip;
            if (clip.Error.Length > 0)
            {
                clip = Track(Fetcher.FetchClip(second.Address, asset.url, owner: this));
                yield return clip;
            }
            if (!clip.Succeeded) yield break;
            if (debug) Log.Info("ResManager>>>>> Load Success :" + located.Url);
            asset.audioClip = clip.Value;
            outcome.Loaded = true;
            yield break;
        }

        var from = first;
        var bytes = ReadFileBytes(first.Address);
        if (bytes is null)
        {
            from = second;
            bytes = ReadFileBytes(second.Address);
        }
        if (bytes is not null)
        {
            if (debug) Log.Info("ResManager>>>>> Load Success :" + asset.pathName + "->" + asset.url);
            yield return null;
        }
        else
        {
            var fetch = Track(Fetcher.FetchBytes(first.Address, owner: this));
            from = first;
            yield return fetch;
            if (fetch.Error.Length > 0)
            {
                fetch = Track(Fetcher.FetchBytes(second.Address, owner: this));
                from = second;
                yield return fetch;
            }
            if (!fetch.Succeeded) yield break;
            if (debug) Log.Info("ResManager>>>>> Load Success :" + located.Url);
            bytes = fetch.Value!;
        }

        if (asset.type == AssetType.Sprites)
        {
            var atlas = LoadingSpritesByXML(asset, TextOf(bytes), outcome);
            while (atlas.MoveNext()) yield return atlas.Current;
            yield break;
        }
        outcome.Loaded = MakeRecord(asset, bytes, reversed: !from.Equals(located));
    }
}
