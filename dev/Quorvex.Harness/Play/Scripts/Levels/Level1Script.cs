namespace Quorvex.Harness.Play.Scripts.Levels;

/// <summary>Level 1, played by pointer.</summary>
public sealed class Level1Script() : LevelScript(1)
{
    public override bool Playable => false;

    protected override void PlayLevel(PlayContext play)
    {
    }
}
