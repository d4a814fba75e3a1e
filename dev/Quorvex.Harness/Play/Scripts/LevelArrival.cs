using Quorvex.Game.Framework.Loading;

namespace Quorvex.Harness.Play.Scripts;

/// <summary>A level reached from the map: the player waits for the loading screen to go and looks.</summary>
public sealed class LevelArrival(string scene, int level) : IScreenScript
{
    public string Scene { get; } = scene;

    public void Play(PlayContext play)
    {
        play.Session.Until(() => Loading.current is null, 30f, "the loading screen to go");
        play.Shot($"1{level}-level{level}");
    }
}
