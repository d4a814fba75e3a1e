namespace Quorvex.Harness.Play.Scripts.Levels;

/// <summary>Level 3, played by pointer.</summary>
public sealed class Level3Script() : LevelScript(3)
{
    public override bool Playable => false;

    protected override void PlayLevel(PlayContext play)
    {
    }
}
