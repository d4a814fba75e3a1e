namespace Quorvex.Harness.Play.Scripts.Levels;

/// <summary>Level 4, played by pointer.</summary>
public sealed class Level4Script() : LevelScript(4)
{
    public override bool Playable => false;

    protected override void PlayLevel(PlayContext play)
    {
    }
}
