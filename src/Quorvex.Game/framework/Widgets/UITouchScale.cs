using System.Numerics;
using Quorvex.Engine.Audio;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Sound;

namespace Quorvex.Game.Framework.Widgets;

/// <summary>Press feedback: a squash (or a plain scale-up) of its target, a click sound and press and click events.</summary>
public sealed class UITouchScale : Component, IPressHandler, IClickHandler
{
    public const string LogoTrack = "Quorvex/Home/7391logo";

    public Node? target;
    public float changeScale = 0.14f;
    public float during = 0.5f;
    public bool animable = true;
    public bool onlyScale;
    public Vector3 baseScale = Vector3.One;
    public Button? m_btn;
    public Toggle? m_Toggle;
    public readonly EventList onTouchDown = new(), onTouchClick = new();
    /// <summary>Below the project root.</summary>
    public string clickSound = "UI/button_common";
    public AudioClip? clickSoundClip;
    public bool downPlaySound;
    public bool isLogo;

    protected override void OnStart()
    {
        target ??= Node;
        m_btn = target.Get<Button>();
        m_Toggle = target.Get<Toggle>();
        // This bounce replaces the button's own squash; both at once would fight over the scale.
        if (animable && m_btn is not null) m_btn.SquashAmount = 0;
    }

    public bool CheckEnable() => PressCheck.Allows(this, m_btn, m_Toggle);

    public void OnPress(PointerEvent e)
    {
        if (!CheckEnable()) return;
        onTouchDown.Invoke();
        if (animable) Anim();
        if (!downPlaySound) return;
        if (clickSoundClip is not null) AudioManager.Instance.PlaySoundEffect(clickSoundClip);
        PlayClickSound();
    }

    public void OnClick(PointerEvent e)
    {
        if (!CheckEnable()) return;
        if (!downPlaySound)
        {
            if (clickSoundClip is not null)
            {
                if (isLogo)
                {
                    AudioManager.Instance.StopMusicByPath(LogoTrack);
                    AudioManager.Instance.PlayMusic(LogoTrack, 1, false, true, true);
                }
                else AudioManager.Instance.PlaySoundEffect(clickSoundClip);
            }
            PlayClickSound();
        }
        onTouchClick.Invoke();
    }

    void PlayClickSound()
    {
        if (clickSound.Length > 0) AudioManager.Instance.PlaySoundEffect(ProjectCode.S_ProjectCode + "/" + clickSound);
    }

    /// <summary>The bounce: a squash one way and the other and back, or a scale-up and back.</summary>
    public void Anim()
    {
        var node = target ?? Node;
        node.KillTweens();
        var (bx, by, c) = (baseScale.X, baseScale.Y, changeScale);
        var sequence = node.Sequence();
        if (onlyScale)
        {
            sequence.Append(node.Tween().Scale(baseScale * (1 + c), during * 0.5f));
            sequence.Append(node.Tween().Scale(new Vector3(bx, by, 1), during * 0.5f));
            return;
        }
        // A mirrored picture squashes along its mirrored axis the other way round.
        var (first, second) = bx * by > 0
            ? (new Vector3(bx + c, by - c, 1), new Vector3(bx - c, by + c, 1))
            : (new Vector3(bx - c, by - c, 1), new Vector3(bx + c, by + c, 1));
        sequence.Append(node.Tween().Scale(first, during * 0.25f));
        sequence.Append(node.Tween().Scale(second, during * 0.25f));
        sequence.Append(node.Tween().Scale(new Vector3(bx, by, 1), during / 3f));
    }
}
