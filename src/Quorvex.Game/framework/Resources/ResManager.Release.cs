using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;

namespace Quorvex.Game.Framework.Resources;

public sealed partial class ResManager
{
    /// <summary>Frees what a loaded record made and forgets it. Pictures of the uncached loaders are never touched.</summary>
    public void DisposeAsset(Asset asset)
    {
        switch (asset.path)
        {
            case AssetPath.StreamingAssets:
            case AssetPath.PersistentData:
                if (asset.sprites is not null)
                    foreach (var s in asset.sprites.Values) s.Texture.Dispose();
                asset.texture?.Dispose();
                asset.Clear();
                break;
            case AssetPath.Resources:
                Builtin.Of(World).Unload(searchPath + asset.url);
                asset.Clear();
                break;
        }
        m_LoadedKV.Remove(asset.Key);
        Log.Info("ResManager>>>>> Dispose Asset:" + asset.url);
    }

    public void DisposeAsset(string url, AssetPath path = AssetPath.StreamingAssets)
    {
        if (m_LoadedKV.TryGetValue(KeyOf(url, path), out var asset)) DisposeAsset(asset);
    }

    public void DisposeAsset(Texture texture)
    {
        foreach (var asset in m_LoadedKV.Values)
            if (asset.texture == texture)
            {
                DisposeAsset(asset);
                return;
            }
    }

    public void DisposeAsset(Sprite sprite) => DisposeAsset(sprite.Texture);

    /// <summary>Forgets a key without freeing anything.</summary>
    public void RemoveAssetDontDispose(string url, AssetPath path = AssetPath.StreamingAssets)
    {
        var key = KeyOf(url, path);
        m_LoadedKV.Remove(key);
        m_LoadFailedKV.Remove(key);
    }

    /// <summary>Lets the next request of a failed key load again.</summary>
    public void RemoveFailedAsset(string url, AssetPath path) => m_LoadFailedKV.Remove(KeyOf(url, path));

    public void ClearFailedAssets() => m_LoadFailedKV.Clear();

    /// <summary>Drops every load under way, unanswered, and frees the loaded records (the cached ones too when asked).</summary>
    public void DisposeAll(bool containCache = false)
    {
        StopAllRoutines();
        foreach (var request in requests) request.Cancel();
        requests.Clear();
        m_CurrentCount = 0;
        foreach (var asset in m_LoadedKV.Values.ToArray())
            if (containCache || !asset.cached) DisposeAsset(asset);
        m_LoadingAssets.Clear();
        m_LoadFailedKV.Clear();
    }
}
