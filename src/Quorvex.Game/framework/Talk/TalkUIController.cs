using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Sound;

namespace Quorvex.Game.Framework.Talk;

/// <summary>
/// A two-sided speech bubble: the line is a picture from the streaming folder, with a name plate sliding in beside
/// it, a speaker icon, a voice and a next button. A line on the other side resets the widget first; a second line
/// on the same side only changes the picture, the slides and the voice.
/// </summary>
public sealed partial class TalkUIController : Component
{
    public enum Person { None = 0, Left = 1, Right = 2 }

    public RectTransform? leftBg;
    public RectTransform? rightTxt;
    public RectTransform? leftIcon;
    public RectTransform? rightBg;
    public RectTransform? leftTxt;
    public RectTransform? rightIcon;
    public RectTransform? btnNext;
    public Action? onNext;
    public RectTransform?[]? m_LeftTextList;
    public RectTransform?[]? m_RightTextList;
    public Person m_currPersion = Person.None;
    public string? m_currentSound;
    public float m_btnNextSc;
    public RectTransform? m_CurrentRightText;
    public RectTransform? m_CurrentLeftText;

    /// <summary>How one side differs from the other: which parts it shows, where they slide and how the bubble faces.</summary>
    readonly record struct Side(Person Person, RectTransform? Bubble, RectTransform? Plate, RectTransform?[]? Plates,
        RectTransform? Icon, float PlateFrom, float PlateTo, float IconFrom, float IconTo, float Facing);

    Side Left => new(Person.Left, leftBg, rightTxt, m_RightTextList, leftIcon, 600, 307, -480, -238, 1);
    Side Right => new(Person.Right, rightBg, leftTxt, m_LeftTextList, rightIcon, -600, -307, 480, 238, -1);

    protected override void OnCreate()
    {
        if (btnNext is not null) m_btnNextSc = btnNext.Node.LocalScale.X;
        Reset();
    }

    public void ShowLeft(string infoUrl, string? soundUrl = null, bool showIcon = true, int nameIndex = 0) =>
        Show(Left, infoUrl, soundUrl, showIcon, nameIndex);

    public void ShowRight(string infoUrl, string? soundUrl, bool showIcon = true, int nameIndex = 0) =>
        Show(Right, infoUrl, soundUrl, showIcon, nameIndex);

    void Show(Side side, string infoUrl, string? soundUrl, bool showIcon, int nameIndex)
    {
        var changed = m_currPersion != side.Person;
        m_currentSound = soundUrl;
        if (changed) Reset();
        side.Bubble?.Node.SetActive(true);
        if (changed && side.Bubble is { } b) b.Node.LocalScale = Vector3.Zero;
        var plate = nameIndex == 0 ? side.Plate : side.Plates?.ElementAtOrDefault(nameIndex - 1);
        if (side.Person == Person.Left) m_CurrentRightText = plate;
        else m_CurrentLeftText = plate;
        plate?.Node.SetActive(true);
        if (changed && plate is not null) plate.AnchoredPosition = plate.AnchoredPosition with { X = side.PlateFrom };
        if (showIcon && side.Icon is { } icon)
        {
            icon.Node.SetActive(true);
            if (changed) icon.AnchoredPosition = icon.AnchoredPosition with { X = side.IconFrom };
        }
        if (changed) AudioManager.Instance.PlaySoundEffect("Quorvex/UI/pop_up_open");
        var picture = side.Bubble is { Node.ChildCount: > 0 } bubble ? bubble.Node.GetChild(0).Get<Image>() : null;
        StartRoutine(LoadSpriteAndReplace(infoUrl, picture, _ => Arrive(side, plate, showIcon, soundUrl)));
        m_currPersion = side.Person;
    }

    /// <summary>The line's picture is in: the bubble pops up, the plate and icon slide in and the voice starts.</summary>
    void Arrive(Side side, RectTransform? plate, bool showIcon, string? soundUrl)
    {
        if (side.Bubble is { } bubble)
        {
            bubble.Node.KillTweens();
            bubble.Node.Tween().Scale(new Vector3(side.Facing, 1, 1), 0.5f).Ease(Ease.OutBack);
        }
        if (plate is not null)
        {
            plate.Node.KillTweens();
            plate.Tween().AnchoredX(side.PlateTo, 0.3f).Ease(Ease.OutBack).Delay(0.5f);
        }
        if (showIcon && side.Icon is { } icon)
        {
            icon.Node.KillTweens();
            icon.Tween().AnchoredX(side.IconTo, 0.3f).Ease(Ease.OutBack).Delay(0.5f);
        }
        if (!string.IsNullOrEmpty(soundUrl)) AudioManager.Instance.PlayMusic(soundUrl, 1, false, false, true);
    }

    public void ShowNextBtn()
    {
        if (btnNext is not { } button) return;
        var node = button.Node;
        node.SetActive(true);
        node.KillTweens();
        node.LocalScale = Vector3.Zero;
        node.Tween().Scale(m_btnNextSc, 0.5f).Ease(Ease.OutBack).OnComplete(() =>
            node.Tween().Scale(m_btnNextSc * 1.2f, 1f).Loops(-1, LoopKind.Yoyo));
    }

    /// <summary>Bound to the next button: runs the line's follow-up once, and the widget waits for its next line.</summary>
    public void OnClickNext()
    {
        if (!Enabled) return;
        if (btnNext is not null)
        {
            btnNext.Node.KillTweens();
            btnNext.Node.SetActive(false);
        }
        onNext?.Invoke();
        Enabled = false;
        onNext = null;
    }

    public void StopSound()
    {
        if (!string.IsNullOrEmpty(m_currentSound)) AudioManager.Instance.StopMusicByPath(m_currentSound);
    }
}
