using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Sound;

namespace Quorvex.Game.Scenes.Levels;

/// <summary>
/// A level's bars: the tool bar that slides in from the left edge, the item bar that takes its place with one
/// panel of items, and the home and more-games buttons that drop in from the top.
/// </summary>
public partial class LevelUIController : Component
{
    public const float BarIn = 85f, BarOut = -90f, ItemBarOut = -120f;
    public const string Swing = "Quorvex/UI/RopeSwing";

    public RectTransform? btnHome, btnMoregame, firstBar, secondBar, m_SecondContent;
    public RectTransform[] m_SecondDecoIcons = [];
    public LevelPageManager? page;

    protected override void OnStart()
    {
        m_SecondContent ??= secondBar?.Node.Find("ScrollBar/Viewport/Content")?.Get<RectTransform>();
        firstBar?.Node.SetActive(false);
        secondBar?.Node.SetActive(false);
        foreach (var panel in m_SecondDecoIcons) panel.Node.SetActive(false);
        if (HintsIdleTools && firstBar is not null) Node.Add<ToolBarHint>().ui = this;
    }

    /// <summary>Whether a quiet child is shown the next tool by <see cref="ToolBarHint"/>; levels with waiting fingers of their own leave it off.</summary>
    protected virtual bool HintsIdleTools => false;

    public void ShowFirstBar()
    {
        if (firstBar is null) return;
        firstBar.KillTweens();
        firstBar.Node.SetActive(true);
        Play(Swing);
        firstBar.Tween().AnchoredX(BarIn, 0.4f).Ease(Ease.InBack);
    }

    /// <summary>The tool bar leaves to the left and stays active there.</summary>
    public void HideFirstBar()
    {
        if (firstBar is null) return;
        firstBar.KillTweens();
        Play(Swing);
        firstBar.Tween().AnchoredX(BarOut, 0.4f).Ease(Ease.InBack);
    }

    bool topButtonsShown;

    /// <summary>The home and more-games buttons drop in, once a visit: a level that shows them early keeps them.</summary>
    public void ShowTopButton()
    {
        if (topButtonsShown) return;
        topButtonsShown = true;
        Play(Swing);
        btnHome?.Tween().AnchoredY(-60f, 0.2f).Ease(Ease.OutBack).Delay(0.1f);
        btnMoregame?.Tween().AnchoredY(-170f, 0.2f).Ease(Ease.OutBack).Delay(0.2f);
        Play(Swing, 0.2f);
    }

    public void HideBtns()
    {
        Play(Swing);
        btnMoregame?.Node.Tween().Scale(0f, 0.2f);
        btnHome?.Node.Tween().Scale(0f, 0.2f);
    }

    protected static void Play(string sound, float delay = 0f) => AudioManager.Instance.PlaySoundEffect(sound, 1f, delay);
}
