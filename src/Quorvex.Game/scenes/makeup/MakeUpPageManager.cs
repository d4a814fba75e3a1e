using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Scenes.Levels;

namespace Quorvex.Game.Scenes.MakeUp;

/// <summary>
/// The make-up level's page: four windows set its four steps, each showing its badge; when all four are set the
/// completion button grows in, and only its press ends the level and keeps the make-up.
/// </summary>
public sealed class MakeUpPageManager : LevelPage<MakeUpPageManager, MakeUpUIController, MakeUpViewController>
{
    /// <summary>The badges, one per window: 0 lips, 1 blush, 2 eyes, 3 brows.</summary>
    public List<Node> finish_flag = [];
    /// <summary>The completion button, at scale 0 until every window is done.</summary>
    public Node? complete;
    /// <summary>The dressing table in front of her.</summary>
    public SpriteRenderer? table;

    public override LevelData Data => LevelTables.Level3;

    protected override void InitLevel() => SetSprite(table, "table.png");

    protected override void StartIntro()
    {
        PlayOpeningVoice();
        uiController?.StartShowUI();
        viewController?.ResetRole();
    }

    /// <summary>Every window is done: the completion button grows in (again, if a window was done again).</summary>
    protected override void OnStepsComplete()
    {
        complete?.Tween().Scale(1f, 1f);
        AudioManager.Instance.PlaySoundEffect("Quorvex/UI/shiny");
    }

    /// <summary>The completion button: it shrinks away, the make-up is kept, and the level ends.</summary>
    public void Levelfinish(Node btn)
    {
        if (HasEnded) return;
        btn.Tween().Scale(0f, 1f);
        viewController?.FinishGame();
        ShowLevelComplete();
    }
}
