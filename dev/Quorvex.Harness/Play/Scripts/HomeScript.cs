using Quorvex.Game.Framework.Loading;
using Quorvex.Game.Framework.Progress;

namespace Quorvex.Harness.Play.Scripts;

/// <summary>The home page: the loading screen goes, the title plays, and the picture is taken.</summary>
public sealed class HomeScript : IScreenScript
{
    public string Scene => UnlockManager.LEVEL_NAME_HOMEPAGE;

    public void Play(PlayContext play)
    {
        play.Session.Until(() => Loading.current is null, 20f, "the loading screen to go");
        play.Session.Seconds(1f);
        play.Shot("02-home");
    }
}
