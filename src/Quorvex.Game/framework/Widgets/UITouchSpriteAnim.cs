/*
 * Steps an image through a list of picture paths, one per allowed press. OnStart finds the button
 * and toggle that gate input and shows the first picture; each press then advances through
 * ChangeSprite, which loads the picture and assigns it in a callback. The sound plays on press or
 * on click, as downPlaySound decides.
 */
using System.Numerics;
using Quorvex.Engine.Audio;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Resources;
using Quorvex.Game.Framework.Sound;

namespace Quorvex.Game.Framework.Widgets;

/// <summary>Each press shows the next picture of a list, looping or stopping on the last.</summary>
public sealed class UITouchSpriteAnim : Component, IPressHandler, IClickHandler
{
    public Node? target;
    /// <summary>Picture paths below the streaming-assets folder; at least one.</summary>
    public string[] m_FrameList = [];
    public bool m_IsLoop = true;
    public int m_CurrentIndex;
    public Image? m_ChangeTarget;
    public Button? m_btn;
    public Toggle? m_Toggle;
    public readonly EventList onTouchDown = new(), onTouchClick = new();
    /// <summary>A full built-in sound path, taken as it stands.</summary>
    public string clickSound = "UI/button_common";
    public AudioClip? clickSoundClip;
    public bool downPlaySound;
    public int m_LastFrameIndex = -1;

    protected override void OnStart()
    {
        target ??= Node;
        m_btn = target.Get<Button>();
        m_Toggle = target.Get<Toggle>();
        // Starts before the list, because ChangeSprite increments first and so lands on picture 0.
        m_CurrentIndex = -1;
        m_LastFrameIndex = -1;
        ChangeSprite();
    }

    public bool CheckEnable() => PressCheck.Allows(this, m_btn, m_Toggle);

    public void ChangeSprite()
    {
        if (m_FrameList.Length == 0) return;
        m_CurrentIndex++;
        // With three pictures, the step after index 2 gives 3, which becomes 0 when looping and 2
        // otherwise.
        if (m_CurrentIndex >= m_FrameList.Length) m_CurrentIndex = m_IsLoop ? 0 : m_FrameList.Length - 1;
        // Skips a reload when the index has not changed, as on the last picture without looping or
        // in a list of one.
        if (m_CurrentIndex == m_LastFrameIndex) return;
        var image = m_ChangeTarget;
        ResManager.Instance.LoadSpriteFromStreamingAsset(m_FrameList[m_CurrentIndex], sprite =>
        {
            // The image may be gone by the time the picture arrives, and it may never have been
            // set; either way the sprite is dropped, though the index has still advanced.
            if (image is not { IsAlive: true }) return;
            image.Sprite = sprite;
            image.SetNativeSize();
        }, new Vector2(0.5f));
        m_LastFrameIndex = m_CurrentIndex;
    }

    public void OnPress(PointerEvent e)
    {
        if (!CheckEnable()) return;
        onTouchDown.Invoke();
        ChangeSprite();
        if (downPlaySound) PlayClickSound();
    }

    public void OnClick(PointerEvent e)
    {
        if (!CheckEnable()) return;
        if (!downPlaySound) PlayClickSound();
        onTouchClick.Invoke();
    }

    void PlayClickSound()
    {
        // An assigned clip takes the place of the path; only one of them plays.
        if (clickSoundClip is not null) AudioManager.Instance.PlaySoundEffect(clickSoundClip);
        else AudioManager.Instance.PlaySoundEffect(clickSound);
    }
}
