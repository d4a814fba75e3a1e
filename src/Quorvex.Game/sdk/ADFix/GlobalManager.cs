using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Utilities;
using Quorvex.Game.Sdk.Ads;

namespace Quorvex.Game.Sdk.ADFix;

/// <summary>
/// Asks for a cross-promotion card when the game comes back to the foreground, behind an input block so the
/// card cannot be tapped through. It lifts the one block it showed, once, whichever way the card ends.
/// </summary>
public sealed class GlobalManager : Component
{
    public const string ObjectName = "[GlobalManager]";
    public const string ResumeLog = "ADFix OnApplicationWillEnterForeground: will show interstitial.";

    static GlobalManager? m_instance;

    public int frameRate = 60;
    public bool multiTouchEnabled;
    public readonly EventList onAppResume = new();

    /// <summary>The block shown for the resume card, until it is lifted.</summary>
    BlockLayer? resumeBlock;

    public static GlobalManager Instance => SingleInstance.Get(m_instance, ObjectName);

    protected override void OnCreate()
    {
        if (!SingleInstance.Claim(this, ref m_instance)) return;
        Node.Name = ObjectName;
        Clock.TargetFrameRate = frameRate;
    }

    protected override void OnStart()
    {
        var plugin = PluginManager.Instance;
        plugin.OnAdsWillRemoveHandler += OnAdsRemoveHandler;
        // A card that fails to show raises no removal: its time-out gives the input back instead.
        plugin.OnAdsShowTimeoutHandler += OnAdsRemoveHandler;
    }

    protected override void OnDestroy()
    {
        if (m_instance != this) return;
        m_instance = null;
        if (World.Current == World && !World.IsDisposed)
        {
            var plugin = PluginManager.Instance;
            plugin.OnAdsWillRemoveHandler -= OnAdsRemoveHandler;
            plugin.OnAdsShowTimeoutHandler -= OnAdsRemoveHandler;
        }
        LiftBlock();
    }

    /// <summary>Nothing to tell the publisher here; kept for the pages that announce the game has started.</summary>
    public void SendEnterGame() { }

    public void RemoveNativeBlack() { }

    /// <summary>The Java side's message on every return to the foreground.</summary>
    public void OnApplicationWillEnterForeground()
    {
        onAppResume.Invoke();
        var plugin = PluginManager.Instance;
        if (World.Scenes.Active.BuildIndex < plugin.showBannerSceneIdx || plugin.CheckScreenAdIsShowed()) return;
        // A card already on its way keeps its own block.
        if (resumeBlock is { IsAlive: true }) return;
        Log.Info(ResumeLog);
        BlockLayer.Show(BlockLayer.DefaultTemplate);
        resumeBlock = BlockLayer.blocks.Count > 0 ? BlockLayer.blocks[^1] : null;
        // Only this manager lifts it: a popup closing under the card must not take it instead of its own.
        if (resumeBlock is not null) resumeBlock.owned = true;
        if (!plugin.adsPlugin.ShowAd((int)AdType.AdTypeCrossPromoAds)) LiftBlock();
    }

    public void OnAdsRemoveHandler(AdType kind)
    {
        if (!kind.IsFullScreen()) return;
        Log.Info("ADFix OnAdsRemoveHandler.");
        LiftBlock();
    }

    void LiftBlock()
    {
        if (resumeBlock is { } block) BlockLayer.Remove(block);
        resumeBlock = null;
    }
}
