using Quorvex.Game.Framework.Loading;
using Quorvex.Game.Framework.Progress;

namespace Quorvex.Harness.Play.Scripts;

/// <summary>The home page: the loading screen goes, the title plays, the picture is taken and the player goes on.</summary>
public sealed class HomeScript : IScreenScript
{
    public string Scene => UnlockManager.LEVEL_NAME_HOMEPAGE;

    public void Play(PlayContext play)
    {
        play.Session.Until(() => Loading.current is null, 20f, "the loading screen to go");
        play.Session.Seconds(1f);
        play.Shot("02-home");
        // The way on to the map: the play button where the page has one, else the loading screen as the button would.
        if (play.Session.World.Find("BtnPlay") is { } button) play.Pointer.Tap(button);
        else Loading.Create(UnlockManager.LEVEL_NAME_MAPPAGE, false, 0);
    }
}
