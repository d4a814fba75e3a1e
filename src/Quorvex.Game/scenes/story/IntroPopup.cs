using Quorvex.Engine.Interface;
using Quorvex.Engine.Routines;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework;
using Quorvex.Game.Framework.Popups;
using Quorvex.Game.Framework.Sound;

namespace Quorvex.Game.Scenes.Story;

/// <summary>
/// A full-screen story told line by line: each line types itself out with its voice and a typing patter, and
/// the words fade away at the end. The patter never outlives the popup.
/// </summary>
public sealed class IntroPopup : BasePopUp
{
    public const string TemplateName = "IntroPopup";
    public const string TypeSound = ProjectCode.S_ProjectCode + "/UI/Type";

    public Text? m_Txt;
    /// <summary>A second text drawing the words' outline, where the design has one; it fades with them.</summary>
    public Text? m_OutLine;
    public string[] m_SoundList = [], m_txtInfoStrList = [];
    public float[] m_DurationTimeList = [];
    public string? m_CurrentMusic;
    bool typing;

    public static IntroPopup? CreateIntro(string[] txtInfoStr)
    {
        var popup = Show<IntroPopup>(TemplateName);
        if (popup is not null) (popup.m_txtInfoStrList, popup.m_SoundList, popup.m_DurationTimeList) = StoryLines.Read(txtInfoStr);
        return popup;
    }

    public void StartIntro() => StartRoutine(ChangeText());

    protected override void OnStartPopup()
    {
        if (Node.Get<RectTransform>() is { } rect)
        {
            rect.SizeDelta = default;
            rect.AnchoredPosition = default;
        }
        // Drawn behind the other popups.
        Node.SetAsFirstSibling();
        base.OnStartPopup();
    }

    public IEnumerator<IWait?> ChangeText()
    {
        var audio = AudioManager.Instance;
        for (var i = 0; i < m_txtInfoStrList.Length; i++)
        {
            if (m_Txt is not null) m_Txt.Value = "";
            m_CurrentMusic = m_SoundList[i];
            audio.PlayMusic(m_CurrentMusic, 1f, false, false);
            audio.PlayMusic(TypeSound, 1f, true, true);
            typing = true;
            var caption = m_txtInfoStrList[i];
            Node.Tween().Value(0f, caption.Length, m_DurationTimeList[i], n =>
            {
                if (m_Txt is not null) m_Txt.Value = caption[..(int)n];
            }).OnComplete(StopTyping);
            yield return Wait.Seconds(m_DurationTimeList[i]);
        }
        yield return Wait.Seconds(1.5f);
        m_Txt?.Tween().Fade(0f, 0.8f);
        m_OutLine?.Tween().Fade(0f, 0.8f);
        yield return Wait.Seconds(0.8f);
        Close();
    }

    void StopTyping()
    {
        if (!typing) return;
        typing = false;
        AudioManager.Instance.StopMusicByPath(TypeSound);
    }

    public override void Close()
    {
        StopAllRoutines();
        Node.KillTweens();
        StopTyping();
        base.Close();
        AudioManager.Instance.StopMusicByPath(m_CurrentMusic);
    }

    protected override void OnDestroy()
    {
        // A popup that goes with its scene takes its patter with it; the patter is kept across scenes.
        StopTyping();
        base.OnDestroy();
    }
}
