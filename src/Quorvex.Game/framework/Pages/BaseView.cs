using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Routines;
using Quorvex.Game.Framework.Effects;

namespace Quorvex.Game.Framework.Pages;

/// <summary>
/// The base of the level views: the sparkle that marks a finished change, and a preload of the view's own that
/// the views leave alone, since they read their page's pictures.
/// </summary>
public abstract partial class BaseView : Component
{
    public BasePageManager.Asset[]? preLoadTextures;
    readonly PictureTables tables = new();
    public Dictionary<string, Sprite> loadedSprite => tables.sprites;
    public Dictionary<string, Texture> loadedTexture2D => tables.textures;
    protected int m_loadIndex, m_loadTotal;
    bool m_IsPreLoaded, started;

    public event Action? OnPreloaded;
    public bool isPreloaded => m_IsPreLoaded;

    public virtual void StartPreLoad()
    {
        started = true;
        if (preLoadTextures is not { Length: > 0 } list)
        {
            PreLoadComplete();
            return;
        }
        m_loadTotal = list.Length;
        foreach (var asset in list) StartRoutine(AssetLoading.Load(asset, tables, _ => { }, countAtRequest: () => Count()));
    }

    /// <summary>Starts the preload once, for a popup that waits on this view.</summary>
    public void EnsurePreloadStarted()
    {
        if (!started) StartPreLoad();
    }

    void Count()
    {
        m_loadIndex++;
        if (m_loadIndex == m_loadTotal) StartRoutine(AfterABeat());
    }

    IEnumerator<IWait?> AfterABeat()
    {
        yield return Wait.Seconds(0.1f);
        PreLoadComplete();
    }

    public virtual void PreLoadComplete()
    {
        m_IsPreLoaded = true;
        OnPreloaded?.Invoke();
    }

    protected override void OnDestroy() => tables.Release();

    /// <summary>A sparkle burst and its chime on the node that changed.</summary>
    public void PlayParticle(Node trans, float scale = 1f) => Sparkle.Play(trans, scale);
}
