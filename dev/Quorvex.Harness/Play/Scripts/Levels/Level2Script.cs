namespace Quorvex.Harness.Play.Scripts.Levels;

/// <summary>Level 2, played by pointer.</summary>
public sealed class Level2Script() : LevelScript(2)
{
    public override bool Playable => false;

    protected override void PlayLevel(PlayContext play)
    {
    }
}
