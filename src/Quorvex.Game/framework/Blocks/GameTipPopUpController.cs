using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Launch;
using Quorvex.Game.Framework.Messaging;
using Quorvex.Game.Framework.Sound;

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
        Messenger.DispatchEvent(GameManager.EVENT_POPUP);
        if (word is not null) word.Value = tip;
        mask?.Tween().Fade(0.5f, 0.25f);
        AudioManager.Instance.PlaySoundEffect(ProjectCode.S_ProjectCode + "/UI/pop_up_open");
        container?.Tween().Scale(1f, 0.3f).Ease(Ease.OutBack).Delay(0.2f);
        OnCallBack += callBack;
    }

    public void OnClickClose()
    {
        if (!Enabled) return;
        AudioManager.Instance.PlaySoundEffect(ProjectCode.S_ProjectCode + "/UI/button_common");
        Close();
    }

    public void Close()
    {
        Enabled = false;
        mask?.Tween().Fade(0f, 0.25f);
        AudioManager.Instance.PlaySoundEffect(ProjectCode.S_ProjectCode + "/UI/pop_up_close");
        if (container is null)
        {
            Finish();
            return;
        }
        container.Tween().Scale(0f, 0.3f).Ease(Ease.InBack).OnComplete(Finish);
    }

    void Finish()
    {
        OnCallBack?.Invoke();
        World.Destroy(Node);
    }
}
