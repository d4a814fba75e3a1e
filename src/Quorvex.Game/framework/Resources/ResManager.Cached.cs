using Quorvex.Engine.Core;
using Quorvex.Engine.Routines;

namespace Quorvex.Game.Framework.Resources;

public sealed partial class ResManager
{
    /// <summary>
    /// Answers with the loaded record (kept by the service), at once when it is known or after its load. A key that
    /// failed before fails at once until it is removed from the failed table.
    /// </summary>
    public void LoadAsset(Asset asset, Action<Asset>? onLoaded, Action<Asset>? onLoadFailed = null)
    {
        var key = asset.Key;
        if (m_LoadFailedKV.ContainsKey(key))
        {
            onLoadFailed?.Invoke(asset);
            return;
        }
        if (m_LoadedKV.TryGetValue(key, out var loaded))
        {
            if (loaded.textureReadonly != asset.textureReadonly) Log.Error("已加载:" + asset.url + ",但textureReadonly不一致!");
            onLoaded?.Invoke(loaded);
            return;
        }
        StartRoutine(m_LoadingAssets.ContainsKey(key) ? WaitLoad(asset, onLoaded, onLoadFailed) : LoadingAsset(asset, onLoaded, onLoadFailed));
    }

    /// <summary>Loads every record; answers fill the array from the front in the order they come, failures leaving gaps.</summary>
    public void LoadGroup(Asset?[] assetGroup, Action<Asset?[]>? onLoaded, Action<Asset?[], float>? onProgress = null)
    {
        var length = assetGroup.Length;
        var counter = length;
        void Answered(Asset? record)
        {
            if (record is not null) assetGroup[length - counter] = record;
            counter--;
            onProgress?.Invoke(assetGroup, 1f - counter / (float)length);
            if (counter == 0) onLoaded?.Invoke(assetGroup);
        }
        foreach (var asset in assetGroup.ToArray())
            if (asset is not null) LoadAsset(asset, Answered, _ => Answered(null));
    }

    public Asset? GetAsset(string url, AssetPath path = AssetPath.StreamingAssets) =>
        m_LoadedKV.GetValueOrDefault(KeyOf(url, path));

    IEnumerator<IWait?> WaitLoad(Asset asset, Action<Asset>? onLoaded, Action<Asset>? onLoadFailed)
    {
        var key = asset.Key;
        while (true)
        {
            if (m_LoadFailedKV.ContainsKey(key))
            {
                onLoadFailed?.Invoke(asset);
                yield break;
            }
            if (m_LoadedKV.TryGetValue(key, out var loaded))
            {
                onLoaded?.Invoke(loaded);
                yield break;
            }
            yield return Wait.FixedStep;
        }
    }

    IEnumerator<IWait?> LoadingAsset(Asset asset, Action<Asset>? onLoaded, Action<Asset>? onLoadFailed)
    {
        var key = asset.Key;
        if (m_LoadFailedKV.ContainsKey(key))
        {
            onLoadFailed?.Invoke(asset);
            yield break;
        }
        while (m_CurrentCount >= maxLoadingCount) yield return null;
        // Loaded meanwhile by a request that queued beside this one.
        if (m_LoadedKV.TryGetValue(key, out var loaded))
        {
            if (loaded.textureReadonly != asset.textureReadonly)
                Log.Error("ResManager>>>>> 已加载:" + asset.url + ",但textureReadonly不一致!");
            onLoaded?.Invoke(loaded);
            yield break;
        }
        m_CurrentCount++;
        if (debug) Log.Info("ResManager>>>>> Load CurrentCount :" + m_CurrentCount);
        m_LoadingAssets[key] = asset;

        var outcome = new LoadOutcome();
        var load = asset.path == AssetPath.Resources ? LoadBuiltin(asset, outcome) : LoadFile(asset, outcome);
        while (load.MoveNext()) yield return load.Current;

        m_LoadingAssets.Remove(key);
        try
        {
            if (outcome.Loaded) HandleLoadedAsset(asset, onLoaded);
            else HandleAssetFail(asset, onLoadFailed);
        }
        finally
        {
            // A callback that throws must not take a place in the queue with it.
            m_CurrentCount--;
            if (debug) Log.Info("ResManager>>>>> Load CurrentCount :" + m_CurrentCount);
        }
    }

    void HandleLoadedAsset(Asset asset, Action<Asset>? onLoaded)
    {
        m_LoadedKV[asset.Key] = asset;
        m_LoadFailedKV.Remove(asset.Key);
        onLoaded?.Invoke(asset);
    }

    void HandleAssetFail(Asset asset, Action<Asset>? onLoadFailed)
    {
        if (debug) Log.Warning("ResManager>>>>> Load error :" + asset.pathName + "->" + asset.url);
        m_LoadFailedKV[asset.Key] = asset;
        onLoadFailed?.Invoke(asset);
    }

    /// <summary>Whether a load made its record; steps of a load set it before they end.</summary>
    sealed class LoadOutcome
    {
        public bool Loaded;
    }
}
