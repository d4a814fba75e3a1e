using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Loading;
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Framework.Widgets;

namespace Quorvex.Harness.Play.Scripts;

/// <summary>The home page: the title plays, the play button swells in, and the player taps it.</summary>
public sealed class HomeScript : IScreenScript
{
    public string Scene => UnlockManager.LEVEL_NAME_HOMEPAGE;

    public void Play(PlayContext play)
    {
        var session = play.Session;
        session.Until(() => Loading.current is null, 20f, "the loading screen to go");
        session.Seconds(1.2f);
        play.Shot("02-home-title");
        var button = session.Find("btnPlay");
        session.Until(() => button.Get<UITouchScale>() is { Enabled: true }, 10f, "the play button to wake");
        // The side buttons swing down on their ropes after the play button.
        session.Seconds(1.5f);
        play.Shot("03-home");
        LookAtBoxes(play);
        play.Pointer.Tap(button);
        session.Until(() => session.World.Scenes.Active.Name != Scene, 10f, "the play button to leave the home page");
    }

    /// <summary>The reset button's question, pictured and answered "no" by tapping its cross.</summary>
    static void LookAtBoxes(PlayContext play)
    {
        var session = play.Session;
        play.Pointer.Tap(session.Find("btnReset"));
        session.Until(() => ConfirmPopUpController.instance is not null, 5f, "the reset question");
        var confirm = ConfirmPopUpController.instance!;
        session.Seconds(1.5f);
        play.Shot("03-home-confirm");
        play.Pointer.Tap(confirm.Node.Find("container/No")!);
        session.Until(() => !confirm.IsAlive, 5f, "the question box to close");
    }
}
