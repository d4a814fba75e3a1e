using Quorvex.Engine.Platform;
using Quorvex.Game.Framework.Loading;
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Sdk;
using Quorvex.Game.Tests.Scenes;

namespace Quorvex.Game.Tests.Sdk;

/// <summary>A full-screen card that outlives the page it came up on: the game's time comes back when it goes.</summary>
public sealed class AdAcrossSceneChangeTests
{
    [Fact]
    public void A_card_that_closes_after_its_page_is_gone_gives_the_time_back_and_the_loading_goes_on()
    {
        using var home = new HomeVisit(PlatformKind.Phone).Awake();
        var session = home.Session;
        const string card = """{"ad_type":2723,"ad_id":"card","error_msg":""}""";
        // The map is asked for. Just as the loading screen starts loading, a card comes up (the game came back to the
        // foreground, say) and the home page, still there, stops the time. Then the home page goes, and the card.
        var loading = Loading.Create(UnlockManager.LEVEL_NAME_MAPPAGE, false, 0);
        session.Until(() => loading.IsSceneLoading, 3f, "the loading to start loading");
        PluginManager.Instance.OnAdsExpanded(card);
        Assert.Equal(0f, session.World.Clock.TimeScale);
        session.Until(() => session.World.Scenes.Active.Name != UnlockManager.LEVEL_NAME_HOMEPAGE, 5f, "the home page to go");
        PluginManager.Instance.OnAdsCollapsed(card);

        session.Until(() => session.World.Scenes.Active.Name == UnlockManager.LEVEL_NAME_MAPPAGE && Loading.current is null, 20f,
            "the map after the card");
        Assert.Equal(1f, session.World.Clock.TimeScale);
        Assert.Empty(session.LogLines.Problems);
    }
}
