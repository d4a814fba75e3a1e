using Quorvex.Engine.Core;
using Quorvex.Game.Sdk;
using Quorvex.Game.Sdk.Ads;

namespace Quorvex.Game.Framework.Pages;

/// <summary>
/// The contract of every page: time stands still while a full-screen ad shows; on its first frame the page
/// preloads, then sets itself up (<see cref="Init"/>), tells the loading screen to go, and starts
/// (<see cref="OnLoadingRemoved"/>) once it has gone.
/// </summary>
public abstract partial class GamePageManager : BasePageManager
{
    public const string S_ProjectCode = ProjectCode.S_ProjectCode;

    /// <summary>The current scene's page; kept until the next page's first frame.</summary>
    public static GamePageManager? gamePageInstance;

    public bool STEP_1, STEP_2, STEP_3, STEP_4, STEP_5;

    /// <summary>The step sparkle, the level's finale, and two more the levels may place.</summary>
    public Node? quanpingParticle, levelfinishParticle, togetherParticle, quanpingsmallParticle;

    protected override void OnStart()
    {
        var plugin = PluginManager.Instance;
        plugin.OnAdsShowHandler += OnAdsShowHandler;
        plugin.OnAdsRemoveHandler += OnAdsRemoveHandler;
        gamePageInstance = this;
        StartPreLoad();
    }

    protected abstract void Init();

    protected abstract void OnLoadingRemoved();

    public override void PreLoadComplete()
    {
        base.PreLoadComplete();
        Init();
        RemoveLoading();
    }

    void RemoveLoading()
    {
        if (Loading.Loading.current is not { IsAlive: true } loading)
        {
            OnLoadingRemoved();
            return;
        }
        loading.OnRemoved += _ => OnLoadingRemoved();
        loading.Remove();
    }

    public void OnAdsShowHandler(AdType adType)
    {
        if (adType.IsFullScreen()) Clock.TimeScale = 0;
    }

    public void OnAdsRemoveHandler(AdType adType)
    {
        if (adType.IsFullScreen()) Clock.TimeScale = 1;
    }

    protected override void OnPageDestroyed()
    {
        if (World.Current == World && !World.IsDisposed)
        {
            var plugin = PluginManager.Instance;
            plugin.OnAdsShowHandler -= OnAdsShowHandler;
            plugin.OnAdsRemoveHandler -= OnAdsRemoveHandler;
        }
        base.OnPageDestroyed();
    }
}
