namespace Quorvex.Playtest.Play.Scripts;

/// <summary>A scene the player only watches (the launch scene, the loading scene between two others).</summary>
public sealed class WaitThrough(string scene, string? shot = null) : IScreenScript
{
    public string Scene { get; } = scene;

    public void Play(PlayContext play)
    {
        play.Session.Seconds(0.5f);
        if (shot is not null) play.Shot(shot);
    }
}
