/*
 * Opens a message box from a template, shows its text and tells the caller when it has gone. Show
 * must follow CreateAlert to set the words and register the callback. A tap then runs
 * OnClickClose, Close and Finish in that order.
 */
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Tweens;

namespace Quorvex.Game.Framework.Blocks;

/// <summary>A one-button message that calls back when it has closed.</summary>
public sealed class GameTipPopUpController : AlertPopUp<GameTipPopUpController>
{
    public const string TemplateName = "GameTipAlertPop";

    public Text? word;

    public event Action? OnCallBack;

    /// <summary>Opens a tip under the object tagged "Canvas"; null when the template is missing.</summary>
    public static GameTipPopUpController? CreateAlert()
    {
        var world = RunningWorld;
        return Open(world, TemplateName, world.FindWithTag("Canvas"));
    }

    public void Show(string tip, Action callBack)
    {
        if (word is not null) word.Value = tip;
        Enter(soundDelay: 0f, grow: 0.3f, Ease.OutBack, growDelay: 0.2f);
        // Adds to the event, so a second Show on the same box makes both callbacks run in Finish.
        OnCallBack += callBack;
    }

    public void OnClickClose()
    {
        if (Pressed()) Close();
    }

    public void Close()
    {
        Leave(soundDelay: 0f);
        mask?.Tween().Fade(0f, 0.25f);
        if (container is null)
        {
            Finish();
            return;
        }
        // Finish hangs on this 0.3 s shrink, which outlasts the mask's 0.25 s fade, so the node is
        // destroyed after both.
        container.Tween().Scale(0f, 0.3f).Ease(Ease.InBack).OnComplete(Finish);
    }

    void Finish()
    {
        OnCallBack?.Invoke();
        World.Destroy(Node);
    }
}
