namespace Quorvex.Harness.Play.Scripts;

/// <summary>A scene the player only watches, such as the loading scene between two others.</summary>
public sealed class WaitThrough(string scene) : IScreenScript
{
    public string Scene { get; } = scene;

    public void Play(PlayContext play) => play.Session.Seconds(0.5f);
}
