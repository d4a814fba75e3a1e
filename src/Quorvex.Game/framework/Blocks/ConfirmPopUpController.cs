using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Tweens;

namespace Quorvex.Game.Framework.Blocks;

/// <summary>A yes-or-no question that answers once, through its callback, 1.3 s after the tap.</summary>
public sealed class ConfirmPopUpController : AlertPopUp<ConfirmPopUpController>
{
    public const string TemplateName = "ConfirmPopUp";

    public Text? txtInfo;
    /// <summary>The picture that asks the question for a child who cannot read the words.</summary>
    public Image? picture;

    public event Action<bool>? OnCallBack;
    bool m_result;

    /// <summary>Opens a confirm popup under the scene's "Canvas"; null when the template is missing.</summary>
    public static ConfirmPopUpController? CreateAlert()
    {
        var world = RunningWorld;
        return Open(world, TemplateName, world.Scenes.Active.RootNodes.FirstOrDefault(static n => n.Name == "Canvas"));
    }

    /// <summary>Asks the question; an empty <paramref name="info"/> keeps the template's own, and <paramref name="question"/> replaces its picture.</summary>
    public void Show(string info, Action<bool> callBack, Sprite? question = null)
    {
        if (!string.IsNullOrEmpty(info) && txtInfo is not null) txtInfo.Value = info;
        if (question is not null && picture is not null) picture.Sprite = question;
        if (container is not null) container.LocalScale = new System.Numerics.Vector3(0, 0, 1);
        OnCallBack += callBack;
        Enter(soundDelay: 0.5f, grow: 0.7f, Ease.OutQuart, growDelay: 0.5f);
    }

    public void OnClickYES() => Answer(true);

    public void OnClickNO() => Answer(false);

    void Answer(bool result)
    {
        if (!Pressed()) return;
        m_result = result;
        Close();
    }

    public void Close()
    {
        Leave(soundDelay: 0.5f);
        foreach (var button in Node.GetAllInChildren<Button>(includeInactive: true)) button.Enabled = false;
        container?.Tween().Scale(0f, 0.7f).Ease(Ease.InQuart).Delay(0.5f);
        if (mask is null)
        {
            Finish();
            return;
        }
        mask.Tween().Fade(0f, 0.3f).Delay(1f).OnComplete(Finish);
    }

    void Finish()
    {
        var answer = OnCallBack;
        OnCallBack = null;
        answer?.Invoke(m_result);
        World.Destroy(Node);
    }
}
