namespace Quorvex.Harness.Play.Scripts.Levels;

/// <summary>Level 7, played by pointer.</summary>
public sealed class Level7Script() : LevelScript(7)
{
    public override bool Playable => false;

    protected override void PlayLevel(PlayContext play)
    {
    }
}
