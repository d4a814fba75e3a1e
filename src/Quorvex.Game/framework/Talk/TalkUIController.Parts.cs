using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Routines;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Pages;
using Quorvex.Game.Framework.Resources;
using Quorvex.Game.Framework.Sound;

namespace Quorvex.Game.Framework.Talk;

public sealed partial class TalkUIController
{
    /// <summary>Hides everything at once and waits for a line on either side.</summary>
    public void Reset()
    {
        Enabled = true;
        foreach (var part in new[] { leftBg, rightBg, rightTxt, leftTxt, leftIcon, rightIcon, btnNext })
        {
            if (part is null) continue;
            part.Node.KillTweens();
            part.Node.SetActive(false);
        }
        foreach (var plate in (m_LeftTextList ?? []).Concat(m_RightTextList ?? []))
        {
            if (plate is null) continue;
            plate.Node.KillTweens();
            plate.Node.SetActive(false);
        }
        m_currPersion = Person.None;
    }

    /// <summary>The widget steps aside: plates and icons slide out, bubbles shrink away; the next line starts afresh.</summary>
    public void Hide()
    {
        Enabled = false;
        SlideOut(m_CurrentRightText is { Node.ActiveSelf: true } ? m_CurrentRightText : rightTxt, 600);
        SlideOut(m_CurrentLeftText is { Node.ActiveSelf: true } ? m_CurrentLeftText : leftTxt, -600);
        SlideOut(rightIcon, 580);
        SlideOut(leftIcon, -580);
        foreach (var bubble in new[] { leftBg, rightBg })
        {
            if (bubble is not { Node.ActiveSelf: true }) continue;
            bubble.Node.KillTweens();
            AudioManager.Instance.PlaySoundEffect("Quorvex/UI/pop_up_close");
            bubble.Node.Tween().Scale(0f, 0.5f).Ease(Ease.InBack);
        }
        m_currPersion = Person.None;
    }

    static void SlideOut(RectTransform? part, float x)
    {
        if (part is not { Node.ActiveSelf: true }) return;
        part.Node.KillTweens();
        part.Tween().AnchoredX(x, 0.3f).Ease(Ease.InBack).OnComplete(() => part.Node.SetActive(false));
    }

    /// <summary>
    /// Loads the line's picture and shows it at its own size in place of the old one; ends with the frame while the
    /// load goes on. A picture that cannot be read never answers.
    /// </summary>
    public IEnumerator<IWait?> LoadSpriteAndReplace(string url, Image? image, Action<Texture?>? callBack)
    {
        ResManager.Instance.LoadTexture2DFromStreamingAsset(url, texture =>
        {
            if (image is not { IsAlive: true })
            {
                callBack?.Invoke(null);
                return;
            }
            PictureReplacer.Prepare(texture, url);
            PictureReplacer.Replace(image, texture, url, setNativeSize: true);
            callBack?.Invoke(texture);
        }, readOnly: true, useSearchPath: true);
        yield return Wait.EndOfFrame;
    }
}
