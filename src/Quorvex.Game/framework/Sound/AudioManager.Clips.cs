using Quorvex.Engine.Assets;
using Quorvex.Engine.Audio;
using Quorvex.Engine.Core;
using Quorvex.Engine.Routines;

namespace Quorvex.Game.Framework.Sound;

public sealed partial class AudioManager
{
    /// <summary>A built-in clip at once; null when there is none or when the clip comes later from a file.</summary>
    AudioClip? FindClip(string path, bool useSearchPath, Action<AudioClip> arrived)
    {
        var prefix = useSearchPath ? searchPath : "";
        if (loadPath == LoadPath.Resources) return Builtin.Of(World).Clip(prefix + path);
        StartRoutine(LoadFromStreaminAssets(path, arrived, useSearchPath));
        return null;
    }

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
