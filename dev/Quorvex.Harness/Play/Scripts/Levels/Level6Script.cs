namespace Quorvex.Harness.Play.Scripts.Levels;

/// <summary>Level 6, played by pointer.</summary>
public sealed class Level6Script() : LevelScript(6)
{
    public override bool Playable => false;

    protected override void PlayLevel(PlayContext play)
    {
    }
}
