using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Scenes.Levels;
using Quorvex.Game.Tools.Base;
using Quorvex.Game.Tools.Icons;

namespace Quorvex.Game.Scenes.Pajama;

/// <summary>What the five night-time tools do to Pemma: each dropped on her puts one piece on and sets its step.</summary>
public sealed class PartyViewController : LevelViewController
{
    public PemmaPartyManager? pemma;
    public PillowGameManager? manager;
    public List<ToolCompleteFlag> flags = [];

    public void OnTool1Event(CollisionTriggerTool tool) => PutOn(tool, 1, p => p.ChangeEyeShade());

    public void OnTool2Event(CollisionTriggerTool tool) => PutOn(tool, 2, p => p.ChangePajamas());

    public void OnTool3Event(CollisionTriggerTool tool) => PutOn(tool, 3, p => p.Changepillow());

    public void OnTool4Event(CollisionTriggerTool tool) => PutOn(tool, 4, p => p.ChangeRobe());

    public void OnTool5Event(CollisionTriggerTool tool) => PutOn(tool, 5, p => p.ChangeSlipper());

    /// <summary>The tool flies home (its drag sends it back on release) and the piece goes on.</summary>
    void PutOn(CollisionTriggerTool tool, int step, Action<PemmaPartyManager> piece)
    {
        AudioManager.Instance.PlaySoundEffect("Quorvex/UI/Click");
        tool.HideDraggingTip();
        if (pemma is not null) piece(pemma);
        FinishStep(step);
    }

    /// <summary>The dressing starts over: the tool bar comes back and every tick waits for its step again.</summary>
    public void Reset()
    {
        foreach (var flag in flags)
        {
            Page?.uiController?.ShowFirstBar();
            flag.Reset();
            flag.Node.GetInChildren<BaseTool>()?.SetTouchEnable(true);
        }
    }
}
