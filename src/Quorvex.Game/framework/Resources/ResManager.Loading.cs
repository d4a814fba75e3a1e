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

        var found = new FoundBytes();
        var read = ReadEither(first, second, found);
        while (read.MoveNext()) yield return read.Current;
        if (found.Bytes is not { } bytes) yield break;
        if (debug) Log.Info("ResManager>>>>> Load Success :" + asset.pathName + "->" + asset.url);
        // A file read straight from the disk still answers a frame later, as a fetch would.
        if (found.FromDisk) yield return null;

        if (asset.type == AssetType.Sprites)
        {
            var atlas = LoadingSpritesByXML(asset, TextOf(bytes), outcome);
            while (atlas.MoveNext()) yield return atlas.Current;
            yield break;
        }
        outcome.Loaded = MakeRecord(asset, bytes, reversed: !found.From.Equals(located));
    }

    /// <summary>What <see cref="ReadEither"/> found: the bytes, under which of the two names, and whether from the disk.</summary>
    sealed class FoundBytes
    {
        public byte[]? Bytes;
        public Located From;
        public bool FromDisk;
    }

    /// <summary>A file kept under one of two names: read from the disk when either is there, else fetched, the
    /// first name before the second. No bytes when neither can be had.</summary>
    IEnumerator<IWait?> ReadEither(Located first, Located second, FoundBytes found)
    {
        found.From = first;
        found.Bytes = ReadFileBytes(first.Address);
        if (found.Bytes is null)
        {
            found.From = second;
            found.Bytes = ReadFileBytes(second.Address);
        }
        found.FromDisk = found.Bytes is not null;
        if (found.FromDisk) yield break;
        var fetch = Track(Fetcher.FetchBytes(first.Address, owner: this));
        found.From = first;
        yield return fetch;
        if (fetch.Error.Length > 0)
        {
            fetch = Track(Fetcher.FetchBytes(second.Address, owner: this));
            found.From = second;
            yield return fetch;
        }
        if (fetch.Succeeded) found.Bytes = fetch.Value!;
    }
}
