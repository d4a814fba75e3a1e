using Quorvex.Engine.Core;
using Quorvex.Game.Framework.Loading;
using Quorvex.Game.Framework.Popups;
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Framework.Sound;

namespace Quorvex.Game.Scenes.Pajama;

/// <summary>
/// The pillow fight's popup in its three forms: the invitation (play or not), the win (on to the gift) and the
/// loss (again, or the map).
/// </summary>
public sealed class HitWindw : BasePopUp
{
    public const string TemplateName = "HitWindow";

    public enum ShowType { Start = 0, Win = 1, Lose = 2 }

    public Node? nostart, start, restart, backmap, win, win_text, lose_text, start_text;
    public ShowType current_type = ShowType.Start;

    bool answered;

    /// <summary>0 win, 1 lose, 2 the invitation; any other number leaves the form as it was.</summary>
    public void SetType(int index)
    {
        current_type = index switch
        {
            0 => ShowType.Win,
            1 => ShowType.Lose,
            2 => ShowType.Start,
            _ => current_type,
        };
    }

    protected override void OnShow()
    {
        base.OnShow();
        Node?[] shown = current_type switch
        {
            ShowType.Win => [win, win_text],
            ShowType.Lose => [lose_text, backmap, restart],
            _ => [start_text, start, nostart],
        };
        foreach (var node in shown) node?.SetActive(true);
    }

    static PillowGameManager? Fight => PartyPageManager.Instance?.viewController?.manager;

    /// <summary>Each form takes one answer: a second tap while the box leaves changes nothing.</summary>
    bool Answer()
    {
        if (answered) return false;
        answered = true;
        return true;
    }

    public void ClickStartGame()
    {
        if (!Answer()) return;
        PartyPageManager.Instance?.uiController?.HideBtns();
        onCloseEvent.Add(() => Fight?.ShowScene());
        Close();
    }

    public void ClickNoStartGame()
    {
        if (!Answer()) return;
        onCloseEvent.Add(() =>
        {
            if (PartyPageManager.Instance is not { } page) return;
            page.viewController?.Reset();
            page.viewController?.pemma?.ResetGame();
        });
        Close();
    }

    public void ClickWin()
    {
        if (!Answer()) return;
        PartyPageManager.Instance?.ShowLevelComplete();
        Close();
    }

    public void ClickRestart()
    {
        if (!Answer()) return;
        AudioManager.Instance.PlaySoundEffect("Quorvex/Level7/715");
        Fight?.StartRestart();
        Close();
    }

    public void OnClickMap()
    {
        if (!Answer()) return;
        Loading.Create(UnlockManager.LEVEL_NAME_MAPPAGE, true, 0);
        Close();
    }
}
