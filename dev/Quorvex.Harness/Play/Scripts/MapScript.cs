using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Loading;
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Scenes.Map;
using Quorvex.Game.Sdk.Rate;

namespace Quorvex.Harness.Play.Scripts;

/// <summary>
/// The map: on the first visit the guide talks until level 1's spot takes touches; then the asked level's spot is
/// tapped, as a child would, once its cover listens.
/// </summary>
public sealed class MapScript : IScreenScript
{
    /// <summary>The guide's three lines, the figure's exit and a margin.</summary>
    const float GuideLimit = 20f;

    public string Scene => UnlockManager.LEVEL_NAME_MAPPAGE;

    /// <summary>Every few arrivals the map asks for a rating; the player closes it, as most children would.</summary>
    public static void CloseRatingQuestion(PlayContext play)
    {
        var session = play.Session;
        session.Seconds(1f);
        if (session.World.FindFirst<RateUsPopUpAuto>() is not { } question) return;
        play.Shot("05-map-rate");
        // It takes touches once its entrance is over and the entrance's block has gone.
        session.Until(() => question.btnClose is { Node.ActiveInHierarchy: true } && !BlockLayer.blocks.Exists(static b => b.IsAlive),
            5f, "the rating question to open");
        play.Pointer.Tap(question.btnClose!.Node);
        session.Until(() => !question.IsAlive, 5f, "the rating question to close");
    }

    public void Play(PlayContext play)
    {
        var session = play.Session;
        session.Until(() => Loading.current is null, 30f, "the loading screen to go");
        var ui = session.World.Find("Canvas")?.Get<MapUIController>()
            ?? throw new InvalidOperationException("The map has no controller.");
        if (ui.open_role is { Node.ActiveInHierarchy: true })
        {
            session.Seconds(2f);
            play.Shot("05-map-guide");
            session.Until(() => ui.close_btn[0].RaycastTarget, GuideLimit, "the guide to hand over to level 1");
        }
        CloseRatingQuestion(play);
        session.Seconds(3f);
        play.Shot("05-map");
        var level = play.Options.Level ?? UnlockManager.instance.GetUnlockMapLevel();
        var cover = ui.close_btn[level - 1];
        session.Until(() => cover.RaycastTarget && cover.Node.Get<Game.Framework.Widgets.UITouchScale>()!.IsActiveAndEnabled,
            5f, $"level {level} to open on the map");
        play.Pointer.Tap(cover.Node);
        session.Seconds(0.8f);
        play.Shot("05-map-enter");
    }
}
