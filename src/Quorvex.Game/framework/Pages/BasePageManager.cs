using Quorvex.Engine.Audio;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Game.Framework.Sound;

namespace Quorvex.Game.Framework.Pages;

/// <summary>
/// Preloads a page's pictures into tables that the page, its views and its popups read by full path, starts its
/// music and frees the pictures when the page goes. Cached records stay for the whole run.
/// </summary>
public abstract partial class BasePageManager : Component
{
    public AudioClip? bgMusic;
    public Asset[]? preLoadTextures;

    protected int m_loadIndex, m_loadTotal;

    static readonly PictureTables loaded = new(), cached = new();

    public static Dictionary<string, Sprite> loadedSprite => loaded.sprites;
    public static Dictionary<string, Texture> loadedTexture2D => loaded.textures;
    public static Dictionary<string, Sprite> cachedSprite => cached.sprites;
    public static Dictionary<string, Texture> cachedTexture2D => cached.textures;

    /// <summary>Values kept for the whole run; the level ends store the map level they open under "UnlockedMap".</summary>
    public static readonly Dictionary<string, object?> sharedData = [];

    public virtual void StartPreLoad()
    {
        if (preLoadTextures is not { Length: > 0 } list)
        {
            PreLoadComplete();
            return;
        }
        m_loadTotal = list.Length;
        foreach (var asset in list) StartRoutine(LoadAsset(asset));
    }

    IEnumerator<Engine.Routines.IWait?> LoadAsset(Asset asset)
    {
        Log.Info("asset.Path ====== " + asset.Path);
        return AssetLoading.Load(asset, asset.cache ? cached : loaded, _ => Count());
    }

    void Count()
    {
        m_loadIndex++;
        if (m_loadIndex == m_loadTotal) PreLoadComplete();
    }

    public virtual void PreLoadComplete()
    {
        if (bgMusic is not null) AudioManager.Instance.PlayBgMusic(bgMusic, true);
    }

    protected override void OnDestroy() => OnPageDestroyed();

    /// <summary>The destruction hook: the page's own pictures go.</summary>
    protected virtual void OnPageDestroyed() => DestroyLoaded();

    public static void DestroyLoaded() => loaded.Release();

    public static void DestroyCached() => cached.Release();

    public void AddPreloadAssets(IEnumerable<Asset> list) => preLoadTextures = [.. list, .. preLoadTextures ?? []];

    public static void DestoryAllChild(Node node)
    {
        foreach (var child in node.Children.ToArray()) node.World?.Destroy(child);
    }
}
