/*
 * Answers the game's ad calls at once with yes or no, then carries out accepted ones later through
 * Sdk.After, which counts real time, and reports progress with Tell. A full-screen ad goes from
 * Show to OpenPlacard and ends in ClosePlacard or FailPlacard, both of which use TakeDown. The
 * banner has its own path through ShowBanner and Remove, with bannerAsked covering the wait before
 * BannerShowing turns true.
 */
using Quorvex.Game.Sdk.Ads;
using Quorvex.Game.Sdk.Bridge;

namespace Quorvex.Game.Sdk.InProcess;

/// <summary>
/// The ads manager. It serves a banner and full-screen placards for this game, one full-screen ad at a time,
/// and answers each request the way the script says.
/// </summary>
internal sealed class JavaAdsManager : SdkObject
{
    int served;
    /// <summary>
    /// Checked only when an ad is asked for, so an answer already waiting still arrives after
    /// interruptAds.
    /// </summary>
    bool interrupted;
    bool bannerAsked;

    public JavaAdsManager(InProcessSdk sdk, JavaClass javaClass) : base(sdk, javaClass)
    {
        Offer("setGameObjName", a => Target = Arg<string>(a, 0));
        Offer("showAd", a => Show((AdType)Arg<int>(a, 0)));
        Offer("showAdWithInfo", a => Show((AdType)Arg<int>(a, 0)));
        Offer("removeAd", a => Remove((AdType)Arg<int>(a, 0)));
        Offer("setBannerPosition");
        Offer("getAdBannerWidth", _ => BannerStrip.PixelWidth(Sdk.World.Screen));
        Offer("getAdBannerHeight", _ => BannerStrip.PixelHeight(Sdk.World.Screen));
        Offer("interruptAds", _ => interrupted = true);
        Offer("recoveryAds", _ => interrupted = false);
        Offer("notifyToPreloadAds", _ => Sdk.Note("ads preloaded"));
        Offer("isBannerShowing", _ => BannerShowing);
    }

    public AdPlacard? Placard { get; private set; }
    public bool BannerShowing { get; private set; }
    /// <summary>
    /// True from acceptance until the delayed answer runs, so a second full-screen request is
    /// refused even before Placard is set.
    /// </summary>
    bool placardComing;

    bool Show(AdType kind)
    {
        if (interrupted) return false;
        if (kind == AdType.AdTypeBannerAds) return ShowBanner();
        if (!kind.IsFullScreen() || Placard is not null || placardComing) return false;
        var outcome = Sdk.Script[kind];
        if (outcome == AdOutcome.Refuse) return false;
        // Returns before placardComing is set, so a request left unanswered does not block the
        // next one.
        if (outcome == AdOutcome.Never) return true;
        var id = $"quorvex-{++served}";
        placardComing = true;
        Sdk.After(Sdk.Script.AdAnswerAfter, () =>
        {
            placardComing = false;
            if (outcome == AdOutcome.Fail)
            {
                Tell("OnAdsFailed", Json(kind, id, PluginManager.ShowingError));
                return;
            }
            OpenPlacard(kind, id);
            if (outcome == AdOutcome.FailWhileShowing)
                Sdk.After(Sdk.Script.FailWhileShowingAfter, () => FailPlacard(kind, id));
        });
        return true;
    }

    void OpenPlacard(AdType kind, string id)
    {
        Placard = AdPlacard.Open(Sdk.World, kind, id, ClosePlacard);
        Tell("OnAdsLoaded", Json(kind, id));
        Tell("OnAdsExpanded", Json(kind, id));
        if (Sdk.Script.PlacardClosesAfter is { } after)
            Sdk.After(after, () =>
            {
                // The id keeps an old timer off a newer ad: if quorvex-1 was closed by hand and
                // quorvex-2 is up, the timer of quorvex-1 does nothing.
                if (Placard?.Id == id) ClosePlacard();
            });
    }

    /// <summary>Takes the placard away and tells the game it has gone.</summary>
    public void ClosePlacard()
    {
        if (Placard is not { } placard) return;
        // Placard is cleared before the messages go out, so the SDK no longer counts an ad as
        // showing when they are sent, and a repeated close stops at the check above.
        TakeDown();
        if (Sdk.Script.SendWillCollapse) Tell("OnAdsWillCollapse", Json(placard.Kind, placard.Id));
        Tell("OnAdsCollapsed", Json(placard.Kind, placard.Id));
    }

    void FailPlacard(AdType kind, string id)
    {
        // The player may have closed this ad already; it has then been reported as collapsed and
        // gets no failure as well.
        if (Placard?.Id != id) return;
        TakeDown();
        Tell("OnAdsFailed", Json(kind, id, PluginManager.ShowingError));
    }

    void TakeDown()
    {
        if (Placard is null) return;
        Sdk.World.Destroy(Placard.Node);
        Placard = null;
    }

    bool ShowBanner()
    {
        if (!Sdk.Script.ServeBanner) return false;
        if (bannerAsked) return true;
        bannerAsked = true;
        Sdk.After(Sdk.Script.AdAnswerAfter, () =>
        {
            // Remove clears the flag if the banner is withdrawn during the wait, and nothing is
            // opened or reported.
            if (!bannerAsked) return;
            BannerShowing = true;
            BannerStrip.Open(Sdk.World);
            Tell("OnAdsExpanded", Json(AdType.AdTypeBannerAds, "quorvex-banner"));
        });
        return true;
    }

    void Remove(AdType kind)
    {
        if (kind.IsFullScreen())
        {
            // Closes whichever placard is up, even if its kind differs from the one named.
            ClosePlacard();
            return;
        }
        if (kind != AdType.AdTypeBannerAds || !bannerAsked) return;
        bannerAsked = false;
        if (!BannerShowing) return;
        BannerShowing = false;
        Sdk.World.Destroy(Sdk.World.Find("[AdBanner]"));
        Tell("OnAdsCollapsed", Json(kind, "quorvex-banner"));
    }

    /// <summary>
    /// The id and error go in unescaped, so neither may contain a quote or a backslash.
    /// </summary>
    static string Json(AdType kind, string id, string error = "") =>
        $$"""{"ad_type":{{(int)kind}},"ad_id":"{{id}}","error_msg":"{{error}}"}""";
}
