using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Routines;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Scenes.Levels;

namespace Quorvex.Game.Scenes.Tea;

/// <summary>
/// The afternoon tea: five tasks (caps, cake stand, table cloth, tea, cookies), then a button that starts the tea
/// party, which ends the level when the dog has barked his thanks.
/// </summary>
public sealed class AfternoonTeaPageManager : LevelPage<AfternoonTeaPageManager, AfternoonTeaUIController, AfternoonTeaViewController>
{
    /// <summary>The completion button, at scale 0 until all five steps are set.</summary>
    public Node? complete;
    public SpriteRenderer? sofa;

    public override LevelData Data => LevelTables.Level4;

    protected override void InitLevel()
    {
        SetSprite(sofa, "sofa.png");
        viewController?.SetDesk(1);
    }

    /// <summary>All five set: the button grows in after a moment. Asked again, it grows in again.</summary>
    public override bool CheckLevelComplete(bool showChangeAnim)
    {
        foreach (var step in Data.Bar.Required)
            if (!IsStepSet(step)) return false;
        if (!HasEnded && viewController?.PartyStarted != true) StartRoutine(HideBarDelay());
        return true;
    }

    IEnumerator<IWait?> HideBarDelay()
    {
        yield return Wait.Seconds(1.5f);
        // The party may have begun in the meantime; the button stays gone then.
        if (complete is null || viewController?.PartyStarted == true) yield break;
        complete.KillTweens();
        // Once in, it breathes, so the child's eye goes to it.
        complete.Tween().Scale(1f, 1f).Ease(Ease.OutBack)
            .OnComplete(() => complete.Tween().Scale(1.08f, 0.7f).Ease(Ease.InOutSine).Loops(-1, LoopKind.Yoyo));
        AudioManager.Instance.PlaySoundEffect(S_ProjectCode + "/UI/shiny");
    }
}
