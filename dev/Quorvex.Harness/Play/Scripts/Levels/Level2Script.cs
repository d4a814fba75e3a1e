using Quorvex.Game.Scenes.Spa;

namespace Quorvex.Harness.Play.Scripts.Levels;

/// <summary>
/// Level 2, played by pointer: the bath water, the flowers, the face wash (cleanser, shower, towels), the face mask
/// (the window's recipe, the pestle, the brush on both faces) and the eye masks. An even seed plays them in that
/// order, an odd one from the last to the first, as two children would.
/// </summary>
public sealed class Level2Script() : LevelScript(2)
{
    public override bool Playable => true;

    protected override void PlayLevel(PlayContext play)
    {
        var spa = new SpaHands(play);
        spa.WaitForToolBar();
        play.Shot("12-level2-bar");
        Action[] tasks =
        [
            () => spa.Pick(1, "WaterPanel", 3, 1, "12-level2-water"),
            () => spa.Pick(2, "FlowerPanel", 5, 2, "12-level2-flowers"),
            spa.Wash,
            spa.FaceMask,
            () => spa.Pick(5, "EyeMaskPanel", 2, 5, "12-level2-eyemasks"),
        ];
        if (play.Options.Seed % 2 != 0) Array.Reverse(tasks);
        foreach (var task in tasks) task();
        play.Session.Until(() => LuxurySpaPageManager.Instance?.HasEnded == true, 5f, "the spa's ending");
        play.Shot("12-level2-done");
    }
}
