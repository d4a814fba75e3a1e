using System.Numerics;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Routines;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Sound;

namespace Quorvex.Game.Framework.Dialogs;

public sealed partial class DialogManager
{
    /// <summary>Shows one line for its duration (for good when it has none); nothing while the player is disabled.</summary>
    public void ShowDialog(int index)
    {
        StopAllRoutines();
        if (!m_Enable) return;
        HideAll();
        StartRoutine(ShowDialogByIndex(index));
    }

    /// <summary>A routine to start or wait on: every line in turn, each for its duration, then the bubble goes.</summary>
    public IEnumerator<IWait?> ShowDialog()
    {
        if (!m_Enable) yield break;
        foreach (var line in m_DialogDataList.ToArray())
        {
            HideAll();
            ShowDialog(line);
            yield return Wait.Seconds(line.m_Duration);
        }
        HideAll();
    }

    /// <summary>Puts a line's text in the bubble of its side without the rest of the show, even while disabled.</summary>
    public void ChangeText(int index)
    {
        StopAllRoutines();
        StartRoutine(ShowDialogOnlyCHangeText(index));
    }

    IEnumerator<IWait?> ShowDialogByIndex(int index)
    {
        if (index < 0 || index >= m_DialogDataList.Count) yield break;
        var line = m_DialogDataList[index];
        ShowDialog(line);
        if (line.m_Duration <= 0f) yield break;
        yield return Wait.Seconds(line.m_Duration);
        HideAll();
    }

    IEnumerator<IWait?> ShowDialogOnlyCHangeText(int index)
    {
        if (index < 0 || index >= m_DialogDataList.Count) yield break;
        var line = m_DialogDataList[index];
        FillContent(line.m_DiaplayType == DISPLAY_TYPE.RIGHT ? m_LeftContentTxt : m_RightContentTxt, line);
        if (line.m_Duration <= 0f) yield break;
        yield return Wait.Seconds(line.m_Duration);
        HideAll();
    }

    /// <summary>
    /// Shows a line now. A right-hand speaker talks from the left bubble with her plate on the right; a left-hand
    /// one from the mirrored right bubble with her plate on the left.
    /// </summary>
    public void ShowDialog(DialogData dialogData)
    {
        m_CurrentDialog = dialogData;
        if (dialogData.m_SoundFilePath.Length > 0) AudioManager.Instance.PlayMusic(dialogData.m_SoundFilePath, 1f, false, false, true);
        var right = dialogData.m_DiaplayType == DISPLAY_TYPE.RIGHT;
        var bubble = right ? m_ContentLeftBg : m_ContentRightBg;
        if (bubble is not null)
        {
            bubble.Node.LocalScale = Vector3.Zero;
            bubble.Node.KillTweens();
            bubble.Node.Tween().Scale(right ? Vector3.One : new Vector3(-1f, 1f, 1f), 0.5f).Ease(Ease.OutBack);
            bubble.Node.SetActive(true);
        }
        var content = right ? m_LeftContentTxt : m_RightContentTxt;
        content?.Node.SetActive(true);
        FillContent(content, dialogData);

        var plate = right ? m_RightNameTxt : m_LeftNameTxt;
        if (plate is not null)
        {
            plate.AnchoredPosition = right ? new Vector2(600f, 168f) : new Vector2(-600f, 165f);
            plate.KillTweens();
            plate.Tween().AnchoredX(right ? 307f : -307f, 0.5f).Ease(Ease.OutBack).Delay(0.5f);
            plate.Node.SetActive(true);
            FillName(plate, dialogData);
        }
        ShowHeadIcon(right ? m_LeftHeadIcon : m_RightHeadIcon, dialogData.m_HeadIcon);
    }

    /// <summary>Stops the voice and hides every part; no line is current any more.</summary>
    public void HideAll()
    {
        StopAllSound();
        foreach (var part in Parts)
            part?.Node.SetActive(false);
        m_CurrentDialog = null;
    }

    public void HideDialog(DialogData dialogData) => HideAll();

    public void StopAllSound()
    {
        if (m_CurrentDialog is { m_SoundFilePath.Length: > 0 } line) AudioManager.Instance.StopMusicByPath(line.m_SoundFilePath);
    }

    /// <summary>The next button's tap: once, then the player waits to be enabled again.</summary>
    public void OnClickNext()
    {
        if (!Enabled) return;
        if (m_BtnNext is not null)
        {
            m_BtnNext.Node.KillTweens();
            m_BtnNext.Node.SetActive(false);
        }
        OnNext?.Invoke();
        Enabled = false;
        OnNext = null;
    }

    public void ShowNextButton() => m_BtnNext?.Node.SetActive(true);

    RectTransform?[] Parts =>
    [
        m_ContentLeftBg, m_ContentRightBg, m_LeftHeadIcon, m_RightHeadIcon,
        m_LeftNameTxt, m_RightNameTxt, m_LeftContentTxt, m_RightContentTxt, m_BtnNext,
    ];
}
