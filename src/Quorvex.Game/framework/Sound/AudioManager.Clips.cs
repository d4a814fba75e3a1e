using Quorvex.Engine.Assets;
using Quorvex.Engine.Audio;
using Quorvex.Engine.Core;
using Quorvex.Engine.Routines;

namespace Quorvex.Game.Framework.Sound;

public sealed partial class AudioManager
{
    /// <summary>Whether clips come later from files rather than at once from the built-in ones.</summary>
    bool Streams => loadPath != LoadPath.Resources;

    /// <summary>A built-in clip at once; null when there is none. Names are joined to the search path once each, not per sound.</summary>
    AudioClip? FindClip(string path, bool useSearchPath)
    {
        if (!useSearchPath || searchPath.Length == 0) return Builtin.Of(World).Clip(path);
        if (!searched.TryGetValue(path, out var known) || known.Prefix != searchPath)
            searched[path] = known = (searchPath, searchPath + path);
        return Builtin.Of(World).Clip(known.Full);
    }

    readonly Dictionary<string, (string Prefix, string Full)> searched = [];

    /// <summary>Fetches the clip from its file and hands it over when it arrives.</summary>
    void StreamClip(string path, bool useSearchPath, Action<AudioClip> arrived) =>
        StartRoutine(LoadFromStreaminAssets(path, arrived, useSearchPath));

    /// <summary>Fetches "path.ogg"-less file names as given, from the data folder's copy when there is one.</summary>
    IEnumerator<IWait?> LoadFromStreaminAssets(string path, Action<AudioClip> onLoaded, bool useSearchPath = true)
    {
        var relative = (useSearchPath ? searchPath : "") + path;
        var fetcher = FileFetcher.Of(World);
        var inData = fetcher.Exists(FileAddress.Data(relative));
        var address = inData ? FileAddress.Data(relative) : FileAddress.Streaming(relative);
        var request = fetcher.FetchClip(address, path, owner: this);
        yield return request;
        if (request.Error.Length > 0)
        {
            Log.Warning("Sound not found: " + request.Error);
            yield break;
        }
        if (request.Value is { } clip) onLoaded(clip);
    }

}
