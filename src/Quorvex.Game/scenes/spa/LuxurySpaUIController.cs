using System.Numerics;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Scenes.Levels;

namespace Quorvex.Game.Scenes.Spa;

/// <summary>The spa's bars, its pointing tip, and the progress slider of its cleaning and painting tools.</summary>
public sealed class LuxurySpaUIController : LevelUIController
{
    /// <summary>The slider's fill; its parent is the slider shown and hidden.</summary>
    public Image? slider;
    public RectTransform? m_Tips;
    public float mask_value;

    /// <summary>The spa's own fingers lead only the wash; the waiting finger shows the rest of the bar.</summary>
    protected override bool HintsIdleTools => true;

    public void ShowTips(Vector3 startPos, Vector3 toPos, float tweenTime, int loopCount)
    {
        if (m_Tips is null) return;
        m_Tips.KillTweens();
        m_Tips.Node.SetActive(true);
        m_Tips.AnchoredPosition = new Vector2(startPos.X, startPos.Y);
        m_Tips.Tween().AnchoredPos(new Vector2(toPos.X, toPos.Y), tweenTime).Ease(Ease.OutCubic).Loops(loopCount)
            .OnComplete(HideTips);
    }

    public void HideTips() => m_Tips?.Node.SetActive(false);

    public void SetSlider(float value)
    {
        if (slider is null) return;
        slider.Node.Parent?.SetActive(true);
        mask_value += value;
        slider.FillAmount = mask_value * 0.5f;
    }
}
