using Quorvex.Game;

namespace Quorvex.Harness.Play.Scripts;

/// <summary>The launch: the studio mark plays on black, then the loading hands over to the home page.</summary>
public sealed class LaunchScript : IScreenScript
{
    public string Scene => GameApp.LaunchScene;

    public void Play(PlayContext play)
    {
        play.Session.Seconds(1.5f);
        play.Shot("00-studio-drop");
        play.Session.Seconds(2f);
        play.Shot("01-studio-open");
    }
}
