namespace Quorvex.Harness.Play.Scripts.Levels;

/// <summary>Level 5, played by pointer.</summary>
public sealed class Level5Script() : LevelScript(5)
{
    public override bool Playable => false;

    protected override void PlayLevel(PlayContext play)
    {
    }
}
