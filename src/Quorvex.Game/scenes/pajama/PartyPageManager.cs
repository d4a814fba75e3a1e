using Quorvex.Engine.Drawing;
using Quorvex.Engine.Routines;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Popups;
using Quorvex.Game.Scenes.Levels;

namespace Quorvex.Game.Scenes.Pajama;

/// <summary>
/// The pajama party's page: Pemma is dressed for the night by five tools, then Tavine asks for a pillow fight, and
/// only a won fight ends the level.
/// </summary>
public sealed class PartyPageManager : LevelPage<PartyPageManager, PartyUIController, PartyViewController>
{
    public SpriteRenderer? bg1, bg2, bg2_1, bg2_2, bg2_3, pillow, pillow1;

    bool inviting;

    public override LevelData Data => LevelTables.Level7;

    /// <summary>Whether the fight's invitation is on its way or open.</summary>
    public bool IsInviting => inviting;

    protected override void InitLevel()
    {
        SetSprite(bg1, "bg1.png");
        SetSprite(bg2, "bg2.png");
        SetSprite(bg2_1, "bg2_1.png");
        SetSprite(bg2_2, "bg2_2.png");
        SetSprite(bg2_3, "bg2_3.png");
        SetSprite(pillow, "pillow1.png");
        SetSprite(pillow1, "pillow1.png");
    }

    /// <summary>
    /// Dressed for the night, she is asked to a pillow fight. The invitation opens once for each finished dressing:
    /// a piece put on again while it is on its way opens no second popup and holds no second block.
    /// </summary>
    protected override void OnStepsComplete()
    {
        if (inviting) return;
        inviting = true;
        BlockLayer.Show();
        StartRoutine(ShowGame());
    }

    public IEnumerator<IWait?> ShowGame()
    {
        yield return Wait.Seconds(2.5f);
        uiController?.HideFirstBar();
        yield return Wait.Seconds(1f);
        BasePopUp.Show<HitWindw>(HitWindw.TemplateName)?.SetType(2);
        BlockLayer.Remove();
    }

    /// <summary>The fight was declined: the five steps start again, and so may a new invitation.</summary>
    public void ClearSteps()
    {
        for (var step = 1; step <= 5; step++) SetStepFlag(step, false);
        inviting = false;
    }
}
