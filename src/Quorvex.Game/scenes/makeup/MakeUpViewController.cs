using Quorvex.Engine.Core;
using Quorvex.Game.Framework.Popups;
using Quorvex.Game.Heroines;
using Quorvex.Game.Scenes.Levels;

namespace Quorvex.Game.Scenes.MakeUp;

/// <summary>The make-up chosen in this visit, and the four buttons' windows.</summary>
public sealed class MakeUpViewController : LevelViewController
{
    public PemmaMananger? pemma;
    public int pemmaLipIndex1, pemmaLipIndex2, pemmaLipIndex3, pemmaEyeShadow1, pemmaEyeShadow2, pemmaEyeline, pemmaEyeLash;

    /// <summary>She starts the level bare: nothing kept until the level is finished.</summary>
    public void ResetRole() => pemma?.ResetMakeUp();

    public void ClickTool1(Node trans) => Open<MouthWindow>(MouthWindow.TemplateName, trans);

    public void ClickTool2(Node trans) => Open<BlushWindow>(BlushWindow.TemplateName, trans);

    public void ClickTool3(Node trans) => Open<EyeWindow>(EyeWindow.TemplateName, trans);

    public void ClickTool4(Node trans) => Open<EyeBrownWindow>(EyeBrownWindow.TemplateName, trans);

    /// <summary>One window at a time: a second tap before the first window's block is up opens nothing more.</summary>
    void Open<T>(string template, Node button) where T : MakeUpWindow
    {
        if (World.FindFirst<MakeUpWindow>() is { IsAlive: true }) return;
        BasePopUp.Show<T>(template, button);
    }

    /// <summary>The make-up of this visit becomes hers for the rest of the run.</summary>
    public void FinishGame()
    {
        PemmaMananger.lip1Index = pemmaLipIndex1;
        PemmaMananger.lip2Index = pemmaLipIndex2;
        PemmaMananger.lip3Index = pemmaLipIndex3;
        PemmaMananger.eyeshadow1_index = pemmaEyeShadow1;
        PemmaMananger.eyeshadow2_index = pemmaEyeShadow2;
        PemmaMananger.eyelash_index = pemmaEyeLash;
        PemmaMananger.eyeliner_index = pemmaEyeline;
    }
}
